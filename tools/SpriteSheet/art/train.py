from common import *
from symbols import symbol

SW = 2.5      # outline of train bodies
SWD = 1.6     # inner details

def wheel_svg(R, spokes, sw):
    inner = R * 0.74
    g = f'<circle cx="0" cy="0" r="{f(R)}" fill="#8e98a3" stroke="{INK}" stroke-width="{sw}"/>'
    g += f'<circle cx="0" cy="0" r="{f(R-1.9)}" fill="none" stroke="#c3cad1" stroke-width="1.1"/>'
    g += f'<circle cx="0" cy="0" r="{f(inner)}" fill="#dc4f42" stroke="{INK}" stroke-width="{f(sw*0.6)}"/>'
    sp = ''
    for i in range(spokes):
        a = math.radians(i * 360 / spokes - 90)
        sp += f'M0 0 L{f(inner*0.93*math.cos(a))} {f(inner*0.93*math.sin(a))} '
    g += f'<path d="{sp}" stroke="{INK}" stroke-width="{f(R*0.22)}" stroke-linecap="round"/>'
    g += f'<path d="{sp}" stroke="#fff0d6" stroke-width="{f(R*0.22-1.4)}" stroke-linecap="round"/>'
    g += f'<circle cx="0" cy="0" r="{f(R*0.26)}" fill="#ffd43b" stroke="{INK}" stroke-width="{f(sw*0.6)}"/>'
    # a crank pin off the centre helps turning read
    g += f'<circle cx="0" cy="{f(-inner*0.62)}" r="{f(R*0.1)}" fill="#ffd43b" stroke="{INK}" stroke-width="0.9"/>'
    return g

def wheel(name, R, spokes):
    h = R + 1.4
    write(f'train/{name}.svg', '  ' + wheel_svg(R, spokes, 2.2), f'{f(-h)} {f(-h)} {f(2*h)} {f(2*h)}',
          [f'{name}: spoked wheel, radius {f(R)} units ({f(2*R/100)} world across); pivot: the hub (0,0)',
           f'place the hub {f(R)} units above the rail top so the wheel stands on it'])

# ---------- wagons ----------
WIN = [(-24, -43.5), (0, -43.5), (24, -43.5)]
WIN_W, WIN_H = 15, 12
WAGON_WHEELS = [(-24, -9), (24, -9)]
BADGE = (0, -27)

def window(cx, cy, curtain, frame, tie='#ff7eb6'):
    x, y, w, h = cx - WIN_W / 2, cy - WIN_H / 2, WIN_W, WIN_H
    g = f'<rect x="{f(x-1.8)}" y="{f(y-1.8)}" width="{f(w+3.6)}" height="{f(h+3.6)}" rx="4.2" fill="{frame}" stroke="{INK}" stroke-width="{SWD}"/>'
    g += f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="2.8" fill="#cfeeff"/>'
    g += f'<path d="M{f(x+w-4)} {f(y+4.5)} L{f(x+w-6.5)} {f(y+h-2)}" stroke="#ffffff" stroke-width="1.5" stroke-linecap="round"/>'
    # curtains tied back at both sides under a scalloped valance
    t = y + 7.6
    cl = f'M{f(x)} {f(y+1)} L{f(x+5.6)} {f(y+1)} Q{f(x+4.4)} {f(t-2.5)} {f(x+2.4)} {f(t)} Q{f(x+3.2)} {f(y+h-2)} {f(x+4.2)} {f(y+h)} L{f(x)} {f(y+h)} Z'
    cr = f'M{f(x+w)} {f(y+1)} L{f(x+w-5.6)} {f(y+1)} Q{f(x+w-4.4)} {f(t-2.5)} {f(x+w-2.4)} {f(t)} Q{f(x+w-3.2)} {f(y+h-2)} {f(x+w-4.2)} {f(y+h)} L{f(x+w)} {f(y+h)} Z'
    g += f'<path d="{cl} {cr}" fill="{curtain}" stroke="{INK}" stroke-width="0.9" stroke-linejoin="round"/>'
    val = f'M{f(x)} {f(y)} L{f(x+w)} {f(y)} L{f(x+w)} {f(y+2.4)} ' + ''.join(f'Q{f(x+w-(i+0.5)*w/4)} {f(y+4.6)} {f(x+w-(i+1)*w/4)} {f(y+2.4)} ' for i in range(4)) + 'Z'
    g += f'<path d="{val}" fill="{curtain}" stroke="{INK}" stroke-width="0.9" stroke-linejoin="round"/>'
    g += f'<circle cx="{f(x+2.3)}" cy="{f(t)}" r="1.1" fill="{tie}"/><circle cx="{f(x+w-2.3)}" cy="{f(t)}" r="1.1" fill="{tie}"/>'
    g += f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="2.8" fill="none" stroke="{INK}" stroke-width="1.2"/>'
    return g

def wagon_body(ci, style):
    name, base, shade, light = COLORS[ci]
    X0, X1, YT, YB, R = -40, 40, -56, -18, 6
    g = []
    # underframe and couplers
    g.append(f'<rect x="-36" y="-21" width="72" height="8" rx="2.5" fill="#5e4c45" stroke="{INK}" stroke-width="{SWD}"/>')
    for sx in (-1, 1):
        g.append(f'<rect x="{f(-47 if sx < 0 else 40)}" y="-23" width="7" height="5" rx="1.6" fill="#7a6860" stroke="{INK}" stroke-width="{SWD}"/>')
        g.append(f'<rect x="{f(-49 if sx < 0 else 46)}" y="-25" width="3" height="9" rx="1.4" fill="#a3adb8" stroke="{INK}" stroke-width="{SWD}"/>')
    # roof behind the body top
    if style == 0:      # rounded arch roof
        g.append(f'<path d="M-44 -53 Q-44 -58 -39 -59.5 Q0 -71 39 -59.5 Q44 -58 44 -53 Z" fill="{shade}" stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"/>')
        g.append(f'<path d="M-34 -60.5 Q0 -68.5 30 -61.5" fill="none" stroke="{light}" stroke-width="2" stroke-linecap="round" opacity="0.8"/>')
        g.append(f'<rect x="-4" y="-71" width="8" height="6" rx="2.5" fill="#ffd43b" stroke="{INK}" stroke-width="{SWD}"/>')
    elif style == 1:    # flat cream roof with overhang and a scalloped sun awning
        g.append(f'<rect x="-45" y="-62" width="90" height="8" rx="3.5" fill="#fff4dc" stroke="{INK}" stroke-width="{SW}"/>')
        g.append(f'<path d="M-42 -60 L42 -60" stroke="#ffffff" stroke-width="1.6" stroke-linecap="round"/>')
        g.append(f'<rect x="-30" y="-67" width="10" height="6" rx="2" fill="{shade}" stroke="{INK}" stroke-width="{SWD}"/><rect x="20" y="-67" width="10" height="6" rx="2" fill="{shade}" stroke="{INK}" stroke-width="{SWD}"/>')
    else:               # raised lantern roof with little skylights
        g.append(f'<rect x="-43" y="-61" width="86" height="8" rx="4" fill="{shade}" stroke="{INK}" stroke-width="{SW}"/>')
        g.append(f'<rect x="-28" y="-68" width="56" height="8.5" rx="3.5" fill="#fff4dc" stroke="{INK}" stroke-width="{SW}"/>')
        g.append('<g fill="#ffe88a" stroke="' + INK + f'" stroke-width="1.1">' + ''.join(f'<rect x="{f(x-3)}" y="-66" width="6" height="4.2" rx="1.4"/>' for x in (-16, 0, 16)) + '</g>')
    # body with two-tone shading
    g.append(f'<rect x="{X0}" y="{YT}" width="{X1-X0}" height="{YB-YT}" rx="{R}" fill="{base}"/>')
    g.append(f'<path d="M{X0} -27 L{X1} -27 L{X1} {YB-R} Q{X1} {YB} {X1-R} {YB} L{X0+R} {YB} Q{X0} {YB} {X0} {YB-R} Z" fill="{shade}"/>')
    g.append(f'<path d="M{X0+4} {YT+3.2} L{X1-4} {YT+3.2}" stroke="{light}" stroke-width="2.4" stroke-linecap="round" opacity="0.9"/>')
    if style == 0:      # thin gold line and end panels
        g.append(f'<path d="M-37 -31.5 L-9 -31.5 M9 -31.5 L37 -31.5" stroke="#ffe08a" stroke-width="2.2" stroke-linecap="round"/>')
        g.append(f'<path d="M-35.5 -51 L-35.5 -33 M35.5 -51 L35.5 -33" stroke="{shade}" stroke-width="1.8" stroke-linecap="round" opacity="0.8"/>')
    elif style == 1:    # scalloped awning just under the roof and cream dots below
        sc = 'M-40 -54 ' + ''.join(f'Q{f(-40 + 5 + i*10)} -47.5 {f(-40 + 10 + i*10)} -54 ' for i in range(8)) + 'Z'
        g.append(f'<path d="{sc}" fill="#fff4dc" stroke="{INK}" stroke-width="{SWD}" stroke-linejoin="round"/>')
        g.append('<g fill="#fff4dc">' + ''.join(f'<circle cx="{f(x)}" cy="-22.5" r="1.6"/>' for x in (-34, -27, -20, -13, 13, 20, 27, 34)) + '</g>')
    else:               # cream waist band with end doors
        g.append(f'<path d="M-40 -33 L-10 -33 M10 -33 L40 -33" stroke="#fff4dc" stroke-width="3.2"/>')
    g.append(f'<rect x="{X0}" y="{YT}" width="{X1-X0}" height="{YB-YT}" rx="{R}" fill="none" stroke="{INK}" stroke-width="{SW}"/>')
    curtain = '#fffaf0'
    frame = light if style != 2 else '#fff4dc'
    tie = '#ff7eb6' if ci not in (1, 5) else '#ffd43b'
    for cx, cy in WIN:
        g.append(window(cx, cy, curtain, frame, tie))
    # colour symbol on a cream badge
    bx, by = BADGE
    g.append(f'<circle cx="{bx}" cy="{by}" r="7.4" fill="#fff8e8" stroke="{INK}" stroke-width="{SWD}"/>')
    g.append(f'<g transform="translate({bx} {by})">{symbol(ci, 5.0, base, shade)}</g>')
    return '\n  '.join(g)

def wagon(i):
    ci, style = i // 3, i % 3
    wins = ' '.join(f'({x},{y})' for x, y in WIN)
    wh = ' '.join(f'({x},{y})' for x, y in WAGON_WHEELS)
    write(f'train/wagon_{i}.svg', '  ' + wagon_body(ci, style), '-50 -75 100 76',
          [f'wagon {i}: colour {ci} ({COLORS[ci][0]}), roof/trim style {style}; body 0.8 world long (x -40..40), 1.0 x 0.76 world with couplers',
           'pivot: middle of the rail line between the wheel bottoms (0,0); wheels stand on y=0',
           f'windows: {wins} size {WIN_W}x{WIN_H}; wheels: wheel_small at {wh}; symbol badge at ({BADGE[0]},{BADGE[1]})'])

if __name__ == '__main__':
    wheel('wheel_big', 13, 6)
    wheel('wheel_small', 9, 5)
    for i in range(24):
        wagon(i)
