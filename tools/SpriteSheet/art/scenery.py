from common import *
import random

def track_group(y0=0, x0=-178, width=356, sleepers=16):
    """Rail line with its top at y0: ballast, sleepers, rail. Tileable horizontally."""
    sp = width / sleepers
    out = [f'<g transform="translate(0 {f(y0)})">']
    out.append(f'<rect x="{f(x0)}" y="3" width="{f(width)}" height="9" fill="#cdb48c"/>')
    out.append(f'<path d="M{f(x0)} 12 L{f(x0+width)} 12" stroke="#a88e68" stroke-width="2"/>')
    # gravel specks
    rnd = random.Random(7)
    for i in range(int(width / 9)):
        x = x0 + (i + rnd.random()) * 9
        out.append(f'<ellipse cx="{f(x)}" cy="{f(9 + rnd.random()*2)}" rx="1.4" ry="0.9" fill="#b89d74"/>')
    out.append(f'<g fill="#9a6a44" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round">')
    for i in range(sleepers):
        cx = x0 + sp * (i + 0.5)
        out.append(f'<rect x="{f(cx-5.5)}" y="1.5" width="11" height="8.5" rx="2"/>')
    out.append('</g>')
    out.append(f'<g fill="#b8794f">' + ''.join(f'<rect x="{f(x0 + sp*(i+0.5) - 3.7)}" y="3" width="7.4" height="1.6" rx="0.8"/>' for i in range(sleepers)) + '</g>')
    # rail bar: no outline at the cut ends so it tiles
    out.append(f'<rect x="{f(x0)}" y="0" width="{f(width)}" height="4.6" fill="#a3adb8"/>')
    out.append(f'<rect x="{f(x0)}" y="0.4" width="{f(width)}" height="1.4" fill="#dfe5ea"/>')
    out.append(f'<path d="M{f(x0)} 0 L{f(x0+width)} 0 M{f(x0)} 4.6 L{f(x0+width)} 4.6" stroke="{INK}" stroke-width="1.6"/>')
    out.append('</g>')
    return '\n  '.join(out)

def flower(x, y, petal, r=2.0, centre='#ffd43b'):
    s = ''.join(f'<circle cx="{f(x + r*1.1*math.cos(math.radians(a)))}" cy="{f(y + r*1.1*math.sin(math.radians(a)))}" r="{f(r)}"/>' for a in range(-90, 270, 72))
    return f'<g fill="{petal}" stroke="{INK}" stroke-width="0.9">{s}<circle cx="{f(x)}" cy="{f(y)}" r="{f(r*0.85)}" fill="{centre}"/></g>'

def tuft(x, y, c='#5ea83a', k=1.0):
    return f'<path d="M{f(x-3*k)} {f(y)} Q{f(x-3.5*k)} {f(y-4*k)} {f(x-4.5*k)} {f(y-6*k)} M{f(x)} {f(y)} Q{f(x)} {f(y-5*k)} {f(x+0.8*k)} {f(y-8*k)} M{f(x+3*k)} {f(y)} Q{f(x+3.5*k)} {f(y-4*k)} {f(x+5*k)} {f(y-5.5*k)}" fill="none" stroke="{c}" stroke-width="{f(1.3*k)}" stroke-linecap="round"/>'

def tree(x, y, k=1.0, c1='#5cb848', c2='#3f9636', c3='#8fd86a', sw=2.2):
    # trunk then a cloud-like crown with a darker underside
    t = lambda v: f(v * k)
    crown = [(0, -38, 15), (-12, -28, 12), (12, -28, 12), (-7, -46, 10), (8, -45, 10), (0, -24, 12)]
    body = f'<g transform="translate({f(x)} {f(y)})" stroke="{INK}" stroke-width="{f(sw)}" stroke-linejoin="round">'
    body += f'<path d="M{t(-4)} 0 L{t(-3)} {t(-22)} L{t(3)} {t(-22)} L{t(4)} 0 Z" fill="#9a6a44"/>'
    body += f'<g fill="{c2}">' + ''.join(f'<circle cx="{t(cx)}" cy="{t(cy)}" r="{t(r)}"/>' for cx, cy, r in crown) + '</g>'
    body += f'<g fill="{c1}" stroke="none">' + ''.join(f'<circle cx="{t(cx)}" cy="{t(cy-2)}" r="{t(r-1.5)}"/>' for cx, cy, r in crown) + '</g>'
    body += f'<g fill="{c3}" stroke="none" opacity="0.9"><ellipse cx="{t(-6)}" cy="{t(-47)}" rx="{t(5)}" ry="{t(3)}"/><ellipse cx="{t(7)}" cy="{t(-43)}" rx="{t(3.5)}" ry="{t(2.2)}"/><ellipse cx="{t(-14)}" cy="{t(-32)}" rx="{t(3.5)}" ry="{t(2.2)}"/></g>'
    body += '</g>'
    return body

def cloud(rel, puffs, name):
    # puffs: (cx, cy, r); the underside is a soft blue-grey
    xs = [p[0] - p[2] for p in puffs] + [p[0] + p[2] for p in puffs]
    ys = [p[1] - p[2] for p in puffs] + [p[1] + p[2] for p in puffs]
    minx, maxx, miny, maxy = min(xs) - 2, max(xs) + 2, min(ys) - 2, max(ys) + 2
    base = max(p[1] for p in puffs)
    b = f'<g stroke="{INK}" stroke-width="2.2" stroke-opacity="0.55" fill="#dcebf5">' + ''.join(f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(r)}"/>' for x, y, r in puffs) + '</g>'
    b += '\n  <g fill="#ffffff">' + ''.join(f'<circle cx="{f(x)}" cy="{f(y - r*0.22)}" r="{f(r*0.86)}"/>' for x, y, r in puffs) + '</g>'
    b += '\n  <g fill="#ffffff" opacity="0.9">' + ''.join(f'<ellipse cx="{f(x - r*0.2)}" cy="{f(y - r*0.45)}" rx="{f(r*0.4)}" ry="{f(r*0.22)}"/>' for x, y, r in puffs[:2]) + '</g>'
    write(rel, b, f'{f(minx)} {f(miny)} {f(maxx-minx)} {f(maxy-miny)}',
          [f'{name}; pivot: centre of the cloud (0,0); {f((maxx-minx)/100)} x {f((maxy-miny)/100)} world units'])

def station(x, y):
    # small station house standing on a platform, ground at y
    g = f'<g transform="translate({f(x)} {f(y)})" stroke="{INK}" stroke-width="2.2" stroke-linejoin="round" stroke-linecap="round">'
    g += '<rect x="-34" y="-8" width="68" height="9" rx="2.5" fill="#e9dcc2"/><path d="M-32 -3 L32 -3" stroke="#cbb894" stroke-width="1.4"/>'
    g += '<rect x="-24" y="-40" width="48" height="33" rx="3" fill="#fff1d2"/>'
    g += '<path d="M-22.5 -16 L22.5 -16 L22.5 -10 Q22.5 -8.5 21 -8.5 L-21 -8.5 Q-22.5 -8.5 -22.5 -10 Z" fill="#f2ddb2" stroke="none"/>'
    g += '<rect x="-24" y="-40" width="48" height="33" rx="3" fill="none"/>'
    g += '<path d="M-31 -38 L-18 -58 L18 -58 L31 -38 Q32 -35.5 29 -35.5 L-29 -35.5 Q-32 -35.5 -31 -38 Z" fill="#e8584b"/>'
    g += '<path d="M-17 -55 L17 -55" stroke="#f58b7f" stroke-width="2" fill="none"/>'
    g += '<rect x="9" y="-64" width="7" height="10" rx="1.5" fill="#c96a4b"/>'
    g += '<rect x="-6" y="-29" width="12" height="21" rx="5" fill="#4f9be8"/><circle cx="3" cy="-18" r="1.2" fill="#ffd43b" stroke="none"/>'
    g += '<rect x="-20" y="-31" width="10" height="10" rx="2.5" fill="#bfe6ff"/><path d="M-15 -31 L-15 -21 M-20 -26 L-10 -26" stroke-width="1.4"/>'
    g += '<rect x="10" y="-31" width="10" height="10" rx="2.5" fill="#bfe6ff"/><path d="M15 -31 L15 -21 M10 -26 L20 -26" stroke-width="1.4"/>'
    g += '<rect x="-21" y="-21" width="12" height="4" rx="1.5" fill="#b97a4a"/><rect x="9" y="-21" width="12" height="4" rx="1.5" fill="#b97a4a"/>'
    g += '</g>'
    g += flower(x-17, y-23.5, '#ff7eb6', 1.2) + flower(x-13, y-23.5, '#ffffff', 1.2) + flower(x+13, y-23.5, '#ffd43b', 1.2, '#ff9a2e') + flower(x+17, y-23.5, '#ff7eb6', 1.2)
    # lamp post on the platform
    g += f'<g transform="translate({f(x-29)} {f(y-8)})" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round"><path d="M0 0 L0 -26" stroke-width="3.6"/><path d="M0 0 L0 -26" stroke="#6b7785" stroke-width="1.6"/><path d="M-4 -26 L4 -26 L3 -33 L-3 -33 Z" fill="#ffe88a"/><path d="M-5 -33 L5 -33 L0 -37 Z" fill="#6b7785"/></g>'
    return g

def bush(x, y, k=1.0):
    t = lambda v: f(v * k)
    return (f'<g transform="translate({f(x)} {f(y)})" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round">'
            f'<path d="M{t(-14)} 0 Q{t(-17)} {t(-8)} {t(-9)} {t(-10)} Q{t(-6)} {t(-17)} {t(1)} {t(-14)} Q{t(8)} {t(-18)} {t(11)} {t(-10)} Q{t(17)} {t(-7)} {t(14)} 0 Z" fill="#4fa53e"/>'
            f'<path d="M{t(-9)} {t(-8)} Q{t(-5)} {t(-13)} {t(0)} {t(-11)}" fill="none" stroke="#8fd86a" stroke-width="{t(2)}" stroke-linecap="round"/></g>')

def title_background():
    rnd = random.Random(3)
    b = ['<defs>',
         lgrad('sky', '#7fcaf3', '#e4f6fb', o2=0.8),
         lgrad('far', '#cbeaa9', '#aedb8c'),
         lgrad('mid', '#a6da70', '#86c55a'),
         lgrad('near', '#8ad05b', '#6cb746', o2=0.9),
         '</defs>',
         '<rect x="-178" y="-100" width="356" height="200" fill="url(#sky)"/>',
         # far hills with tiny trees
         f'<path d="M-178 6 C-150 -14 -118 -16 -88 -4 C-62 6 -42 -8 -12 -7 C18 -6 40 8 70 -1 C100 -10 138 -18 178 0 L178 100 L-178 100 Z" fill="url(#far)" stroke="{INK}" stroke-opacity="0.22" stroke-width="2"/>',
    ]
    for (x, y, k) in [(-100, -4, 0.32), (-92, -3, 0.26), (52, 1, 0.3), (118, -9, 0.34), (128, -9, 0.27), (-150, -2, 0.3)]:
        b.append(tree(x, y + 2, k, '#8ccb6a', '#74b458', '#b5e391', sw=1.4))
    b += [f'<path d="M-178 34 C-142 14 -104 16 -72 30 C-42 43 -12 30 20 31 C52 32 82 20 112 16 C142 12 162 18 178 24 L178 100 L-178 100 Z" fill="url(#mid)" stroke="{INK}" stroke-opacity="0.28" stroke-width="2"/>']
    # a fence along the mid hill on the left
    fence = f'<g stroke="{INK}" stroke-width="1.5" stroke-linejoin="round" fill="#fff3dc">'
    for i in range(7):
        x = -88 + i * 9; yy = 33 + (i * 0.9)
        fence += f'<rect x="{f(x-1.6)}" y="{f(yy-10)}" width="3.2" height="11" rx="1.2"/>'
    fence += '<path d="M-91 27 L-32 33" fill="none" stroke-width="4.4" stroke-linecap="round"/><path d="M-91 27 L-32 33" fill="none" stroke="#fff3dc" stroke-width="1.8" stroke-linecap="round"/>'
    for i in range(7):
        x = -88 + i * 9; yy = 33 + (i * 0.9)
        fence += f'<rect x="{f(x-1.6)}" y="{f(yy-10)}" width="3.2" height="11" rx="1.2"/>'
    fence += '</g>'
    b.append(fence)
    b.append(tree(-150, 50, 1.05))
    b.append(tree(-122, 44, 0.72, '#6cc150', '#4b9e3c', '#a5e27f'))
    b.append(tree(160, 40, 0.8))
    b.append(bush(-100, 52, 1.0))
    b.append(bush(86, 46, 0.8))
    b.append(f'<path d="M-178 58 C-120 50 -60 56 0 54 C60 52 120 48 178 55 L178 100 L-178 100 Z" fill="url(#near)" stroke="{INK}" stroke-opacity="0.3" stroke-width="2"/>')
    # meadow flowers and grass
    cols = ['#ffffff', '#ff7eb6', '#ffd43b', '#b79cff', '#ffffff', '#ff9a2e']
    spots = [(-160, 68), (-138, 72), (-112, 64), (-96, 71), (-70, 66), (-52, 72), (-34, 63), (-14, 70), (6, 64), (24, 72), (44, 66), (62, 71), (80, 63), (92, 72),
             (-165, 96), (-125, 97), (-84, 95), (-40, 97), (10, 96), (52, 95), (92, 97), (130, 96), (166, 95)]
    for i, (x, y) in enumerate(spots):
        b.append(tuft(x + 6, y + 3, '#5aa83a', 0.8))
        b.append(flower(x, y, cols[i % len(cols)], 1.6 if y < 80 else 1.9, '#ffd43b' if cols[i % len(cols)] != '#ffd43b' else '#ff9a2e'))
    for i in range(14):
        b.append(tuft(-170 + i * 25 + rnd.random() * 8, 58 + rnd.random() * 20, '#5fae3d', 0.9))
    b.append(station(138, 78))
    b.append(f'<rect x="-178" y="88" width="356" height="12" fill="#76bf4c"/>')
    b.append(track_group(80))
    b.append(f'<path d="M-178 92 L178 92" stroke="{INK}" stroke-opacity="0.2" stroke-width="1.5"/>')
    for i, (x, y) in enumerate(spots[14:]):
        b.append(tuft(x + 6, y + 2, '#4f9c33', 0.9))
        b.append(flower(x, y, cols[(i + 2) % len(cols)], 1.9))
    write('menu/title_background.svg', '  ' + '\n  '.join(b), '-178 -100 356 200',
          ['title screen background; pivot: centre of the screen (0,0); 3.56 x 2 world units',
           'calm sky for the title in the upper middle; free meadow for the play button around (0,-0.2) world',
           'rail top at y=80 units, i.e. world y -0.80, for the title train; the station house stands at the right'])

def track():
    write('train/track.svg', '  ' + track_group(0), '-178 -1 356 14',
          ['rail segment 3.56 world units wide, tiles horizontally (16 sleepers, 22.25 units apart)',
           'pivot: rail top at the horizontal centre (0,0); wheels stand on y=0'])

if __name__ == '__main__':
    title_background()
    track()
    cloud('menu/cloud_0.svg', [(-4, -6, 15), (-20, 2, 11), (14, 0, 12), (28, 5, 8), (-32, 7, 7), (4, 6, 10)], 'big drifting cloud')
    cloud('menu/cloud_1.svg', [(-2, -4, 11), (-14, 3, 8), (11, 2, 9), (21, 5, 6), (2, 5, 8)], 'small drifting cloud')
