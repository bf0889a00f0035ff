# The ride's scenery: a fixed sky and five scrolling layers (clouds, mountains, hills, meadow, rails).
#   python3 tools/SpriteSheet/art/journey.py
#
# Every layer is two pieces, a and b, each 425 units wide with its pivot at the left edge (x 0) and at
# world y 0. On screen they leapfrog a, b, a, b, ..., so a layer is one band of period 850: piece a shows
# u 0..425 of it and piece b u 425..850. Continuous shapes (ground, hill and mountain outlines, the track)
# are functions of u and are sampled at the same u in both pieces, so the bleed on each side of a piece is
# exactly what its partner shows there (its outermost unit is left clear, see piece()). Discrete things stay
# inside x 10..415.
# Far layers are mixed towards the horizon haze (paler and bluer), the outline colour as well, so that the
# train and the animals in front stand out.
from common import *
from scenery import flower, tuft
import random

W = 425                 # one piece
PERIOD = 2 * W          # a layer: piece a then piece b
OFFS = {'a': 0, 'b': W}
EDGE = 1                # clear frame round every piece's view box
HAZE = '#e6f4f8'
# Share of its on-screen pixels each layer is rasterised with: the far layers are soft and pale, the meadow and
# the rails move fast; none of them shows the difference. The sky's gradient needs an eighth.
RASTER_SCALE = {'clouds': 0.7, 'mountains': 0.7, 'hills': 0.7, 'meadow': 0.85, 'rails': 0.85}
SKY_RASTER_SCALE = 0.125


def rgb(c):
    return tuple(int(c[i:i + 2], 16) for i in (1, 3, 5))


def mix(c1, c2, t):
    """t parts of c1, 1 - t parts of c2."""
    return '#%02x%02x%02x' % tuple(round(a * t + b * (1 - t)) for a, b in zip(rgb(c1), rgb(c2)))


def haze(c, t):
    """A colour seen through the air: t = how much of it is left."""
    return mix(c, HAZE, t)


def wave(base, terms):
    """Periodic profile over the layer: base + sum of amp * sin(2 pi k u / PERIOD + phase), k whole."""
    def fn(u):
        u %= PERIOD
        return base + sum(a * math.sin(2 * math.pi * k * u / PERIOD + ph) for k, a, ph in terms)
    return fn


def smooth(pts):
    """Catmull-Rom curve through pts as cubic segments (no leading M)."""
    d = ''
    for i in range(len(pts) - 1):
        p0, p1, p2, p3 = pts[max(i - 1, 0)], pts[i], pts[i + 1], pts[min(i + 2, len(pts) - 1)]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += 'C%s %s %s %s %s %s ' % (f(c1[0]), f(c1[1]), f(c2[0]), f(c2[1]), f(p2[0]), f(p2[1]))
    return d


def band_path(fn, off, bottom, step=5):
    """Ground band under the profile fn, sampled at whole steps of u beyond both bleeds."""
    pts = [(x, fn(x + off)) for x in range(-15, W + 16, step)]
    return f'M-15 {f(bottom)} L{f(pts[0][0])} {f(pts[0][1])} ' + smooth(pts) + f'L{W + 15} {f(bottom)} Z'


def vgrad(id, stops, y1, y2):
    s = ''.join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
    return f'<linearGradient id="{id}" gradientUnits="userSpaceOnUse" x1="0" y1="{f(y1)}" x2="0" y2="{f(y2)}">{s}</linearGradient>'


def piece(layer, part, body, top, bottom, what):
    partner = 'b' if part == 'a' else 'a'
    # Bands are drawn past the bleed and masked to the view box less a clear frame of EDGE units: a texture
    # sampled at its very edge may blend in the opposite edge, so the outermost texels stay transparent. The
    # bleed that is left (1 unit) still overlaps the partner, and the clear bottom lies under the layer in front.
    # A mask (not a clip path) fades the finished picture at the frame, so shapes behind others never shine
    # through the soft edge pixels.
    defs = [s for s in body if s.startswith('<defs>')]
    shapes = [s for s in body if not s.startswith('<defs>')]
    frame = f'<mask id="view"><rect x="{-2 + EDGE}" y="{f(top + EDGE)}" width="{W + 4 - 2 * EDGE}" height="{f(bottom - top - 2 * EDGE)}" fill="#ffffff"/></mask>'
    body = defs + [frame, '<g mask="url(#view)">'] + shapes + ['</g>']
    write(f'journey/{layer}_{part}.svg', '  ' + '\n  '.join(body), f'-2 {f(top)} {W + 4} {f(bottom - top)}',
          [f'ride scenery, {layer} layer, piece {part}: {what}',
           f'4.25 world units wide (x 0..425), world y {f(-bottom / 100)}..{f(-top / 100)}; 2 units of bleed on each side, the outermost unit of the view box left clear',
           'pivot: left edge (x 0) at world y 0; placed at y 0, so every shape stands at its true height',
           f'tiles with {layer}_{partner}.svg: a, b, a, b, ... from left to right'], RASTER_SCALE[layer])


# ---------------------------------------------------------------- sky

def sun(cx, cy, r):
    g = [f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r * 2.6)}" fill="#fffbe6" opacity="0.35"/>',
         f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r * 1.85)}" fill="#fff6c4" opacity="0.5"/>']
    for i in range(12):
        a = math.radians(i * 30 + 8)
        r0, r1 = r * 1.3, r * (1.62 if i % 2 == 0 else 1.5)
        g.append(f'<path d="M{f(cx + r0 * math.cos(a))} {f(cy + r0 * math.sin(a))} L{f(cx + r1 * math.cos(a))} {f(cy + r1 * math.sin(a))}" '
                 f'stroke="#ffc93a" stroke-width="{f(r * 0.2)}" stroke-linecap="round"/>')
    k = r / 12.5
    g += [f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="#ffd43b" stroke="{INK}" stroke-width="{f(2 * k)}" stroke-opacity="0.55"/>',
          f'<circle cx="{f(cx - k)}" cy="{f(cy - 1.5 * k)}" r="{f(r * 0.8)}" fill="#ffe066"/>',
          f'<ellipse cx="{f(cx - 4 * k)}" cy="{f(cy - 6 * k)}" rx="{f(3.4 * k)}" ry="{f(2 * k)}" fill="#fff6c4"/>',
          f'<path d="M{f(cx - 5.5 * k)} {f(cy - 0.5 * k)} Q{f(cx - 3.8 * k)} {f(cy - 2.5 * k)} {f(cx - 2 * k)} {f(cy - 0.5 * k)} '
          f'M{f(cx + 2 * k)} {f(cy - 0.5 * k)} Q{f(cx + 3.8 * k)} {f(cy - 2.5 * k)} {f(cx + 5.5 * k)} {f(cy - 0.5 * k)}" '
          f'fill="none" stroke="{INK}" stroke-width="{f(1.2 * k)}" stroke-linecap="round" stroke-opacity="0.75"/>',
          f'<path d="M{f(cx - 3 * k)} {f(cy + 3.5 * k)} Q{f(cx)} {f(cy + 6 * k)} {f(cx + 3 * k)} {f(cy + 3.5 * k)}" '
          f'fill="none" stroke="{INK}" stroke-width="{f(1.2 * k)}" stroke-linecap="round" stroke-opacity="0.75"/>',
          f'<ellipse cx="{f(cx - 7 * k)}" cy="{f(cy + 2.5 * k)}" rx="{f(2 * k)}" ry="{f(1.2 * k)}" fill="#ff8fa3" opacity="0.6"/>',
          f'<ellipse cx="{f(cx + 7 * k)}" cy="{f(cy + 2.5 * k)}" rx="{f(2 * k)}" ry="{f(1.2 * k)}" fill="#ff8fa3" opacity="0.6"/>']
    return g


def sky():
    b = ['<defs>' + vgrad('sky', [(0, '#86cdf3'), (0.45, '#b4e0f6'), (1, HAZE)], -116, 0) + '</defs>',
         '<rect x="-215" y="-116" width="430" height="116" fill="url(#sky)"/>']
    # Below the horizon the sky is plain haze, which the ride's camera clears to: the picture stops there, so
    # nothing is drawn twice.
    write('journey/sky.svg', '  ' + '\n  '.join(b), '-215 -116 430 116',
          ['ride sky: fixed backdrop behind the scrolling layers; does not scroll',
           '4.30 x 1.16 world units (x -2.15..2.15, y 0..1.16), the widest view at full speed; below it the camera clears to the haze',
           'pivot: (0,0), the middle of its lower edge, on the horizon where it is lightest; the sun is a picture of its own\n'
           '       (journey/sun) at (-0.98, 0.76), so this soft gradient can be rasterised at an eighth of the pixels it covers'],
          SKY_RASTER_SCALE)
    # The sun has sharp outlines and a face: it keeps every pixel.
    write('journey/sun.svg', '  ' + '\n  '.join(sun(0, 0, 14)), '-37 -37 74 74',
          ['ride sun: the smiling sun in the sky, drawn over the sky\'s gradient and kept crisp; 0.74 x 0.74 world units',
           'pivot: (0,0), the middle of its face'])


# ---------------------------------------------------------------- clouds

CLOUD_INK = haze(INK, 0.5)


def cloud(x, y, k, puffs):
    """Puffs (dx, dy, r): a clean outline round the union, a pale blue-grey underside, a white top."""
    P = [(x + dx * k, y + dy * k, r * k) for dx, dy, r in puffs]
    g = f'<g fill="{CLOUD_INK}">' + ''.join(f'<circle cx="{f(px)}" cy="{f(py)}" r="{f(r + 1.1)}"/>' for px, py, r in P) + '</g>'
    g += '<g fill="#dde9f3">' + ''.join(f'<circle cx="{f(px)}" cy="{f(py)}" r="{f(r)}"/>' for px, py, r in P) + '</g>'
    g += '<g fill="#ffffff">' + ''.join(f'<circle cx="{f(px)}" cy="{f(py - r * 0.22)}" r="{f(r * 0.86)}"/>' for px, py, r in P) + '</g>'
    g += '<g fill="#ffffff" opacity="0.9">' + ''.join(
        f'<ellipse cx="{f(px - r * 0.2)}" cy="{f(py - r * 0.45)}" rx="{f(r * 0.4)}" ry="{f(r * 0.22)}"/>' for px, py, r in P[:2]) + '</g>'
    xs = [px - r - 1.1 for px, py, r in P] + [px + r + 1.1 for px, py, r in P]
    ys = [py - r - 1.1 for px, py, r in P] + [py + r + 1.1 for px, py, r in P]
    assert 10 <= min(xs) and max(xs) <= 415 and -115 <= min(ys) and max(ys) <= -31, (x, y)
    return g


BIG = [(-4, -6, 15), (-20, 2, 11), (14, 0, 12), (28, 5, 8), (-32, 7, 7), (4, 6, 10)]
SMALL = [(-2, -4, 11), (-14, 3, 8), (11, 2, 9), (21, 5, 6), (2, 5, 8)]
LONG = [(-30, 2, 9), (-14, -3, 12), (4, -7, 14), (22, -2, 11), (38, 3, 8), (-2, 5, 10), (16, 6, 9), (-44, 6, 6)]


def clouds():
    for part, items in (('a', [(70, -46, 0.8, SMALL), (215, -88, 1.1, BIG), (330, -62, 0.9, LONG), (393, -95, 0.6, SMALL)]),
                        ('b', [(80, -60, 0.85, LONG), (200, -88, 1.2, SMALL), (320, -70, 1.1, BIG)])):
        piece('clouds', part, [cloud(*it) for it in items], -116, -30,
              f'{len(items)} soft clouds, white with a pale blue-grey underside')


# ---------------------------------------------------------------- mountains

M_BASE = 25
# The hills' back band tops out no lower than y 2.7 anywhere, so what lies below y 8 is never seen: the pieces
# stop there, and nothing is drawn that the hills would cover.
M_SEEN = 8
M_STEP = 4       # outline samples along a mountain
# (u of the peak, peak y, slope left, slope right, roundness, snow depth or 0); back range first
FAR = [(55, -44, 0.55, 0.62, 10, 0), (175, -60, 0.62, 0.58, 9, 15), (300, -52, 0.6, 0.66, 10, 12),
       (398, -38, 0.5, 0.55, 12, 0), (520, -58, 0.6, 0.62, 9, 14), (640, -47, 0.58, 0.6, 11, 10),
       (760, -59.5, 0.64, 0.6, 9, 15), (848, -36, 0.5, 0.52, 12, 0)]
NEAR = [(8, -22, 0.5, 0.5, 14, 0), (118, -40, 0.6, 0.66, 9, 11), (236, -30, 0.55, 0.6, 12, 0),
        (352, -44, 0.62, 0.58, 9, 12), (430, -24, 0.5, 0.52, 14, 0), (578, -42, 0.62, 0.6, 9, 11),
        (700, -31, 0.55, 0.55, 12, 0), (806, -45, 0.6, 0.64, 9, 12)]


def peak_fn(top, sl, sr, r):
    return lambda dx: top + (sl if dx < 0 else sr) * (math.sqrt(dx * dx + r * r) - r) + 1.2 * math.sin(dx * 0.21) * min(1, abs(dx) / 30)


def foot(top, s, r):
    h = (M_BASE + 6 - top) / s + r
    return math.sqrt(h * h - r * r)


def mountain(i, cx, m, body, shade, snow, snow_shade, ink):
    _, top, sl, sr, r, depth = m
    y = peak_fn(top, sl, sr, r)
    wl, wr = foot(top, sl, r), foot(top, sr, r)
    n0, n1 = -int(wl / M_STEP) - 1, int(wr / M_STEP) + 2
    pts = [(cx + M_STEP * j, y(M_STEP * j)) for j in range(n0, n1)]
    outline = f'M{f(pts[0][0])} {M_BASE + 8} L{f(pts[0][0])} {f(pts[0][1])} ' + smooth(pts) + f'L{f(pts[-1][0])} {M_BASE + 8} Z'
    # shaded side: right of a gently bending line from the peak down to the foot
    inner = [(cx + 2 + t * 0.32 * wr + 2.5 * math.sin(t * 6), top + t * (M_BASE + 8 - top)) for t in (j / 8 for j in range(9))]
    sh = 'M' + ' L'.join(f'{f(px)} {f(py)}' for px, py in inner) + f' L{f(cx + wr + 10)} {M_BASE + 8} L{f(cx + wr + 10)} {f(top - 10)} Z'
    g = [f'<clipPath id="m{i}"><path d="{outline}"/></clipPath>',
         f'<path d="{outline}" fill="{body}"/>',
         f'<path d="{sh}" fill="{shade}" clip-path="url(#m{i})"/>']
    if depth and 0 <= cx < W:   # the cap lies well inside its own piece, so other copies never show it
        assert 10 <= cx - wl * depth / (M_BASE - top) - 6 and cx + wr * depth / (M_BASE - top) + 6 <= 415, cx
        ys = top + depth
        jl = next(j for j in range(0, n0, -1) if y(M_STEP * j) > ys)
        jr = next(j for j in range(0, n1) if y(M_STEP * j) > ys)
        xl, xr = M_STEP * jl, M_STEP * jr
        cap = [(cx + M_STEP * j, y(M_STEP * j)) for j in range(jl, jr + 1)]
        teeth = max(2, round((xr - xl) / 9))
        d = f'M{f(cap[0][0])} {f(cap[0][1])} ' + smooth(cap)
        for t in range(teeth):
            xa = cx + xr - (xr - xl) * t / teeth
            xb = cx + xr - (xr - xl) * (t + 1) / teeth
            dip = 5 if t % 2 == 0 else 3
            d += f'Q{f((xa + xb) / 2)} {f(ys + dip * 2)} {f(xb)} {f(ys if 0 < t + 1 < teeth else cap[0][1])} '
        d += 'Z'
        g += [f'<clipPath id="s{i}"><path d="{d}"/></clipPath>',
              f'<path d="{d}" fill="{snow}" stroke="{mix(ink, snow, 0.45)}" stroke-width="1" stroke-linejoin="round"/>',
              f'<path d="{sh}" fill="{snow_shade}" clip-path="url(#s{i})"/>']
    g.append(f'<path d="{outline}" fill="none" stroke="{ink}" stroke-width="1.4" stroke-linejoin="round"/>')
    return g


def copies(u, off, reach):
    """Piece x of every copy of a band point at u that may show in a piece starting at off."""
    return [u - off + k * PERIOD for k in (-1, 0, 1) if -reach - 4 < u - off + k * PERIOD < W + reach + 4]


def mountains():
    ranges = [(FAR, haze('#aab6e0', 0.55), haze('#97a5d6', 0.55), haze('#ffffff', 0.7), haze('#d2daf0', 0.7), mix(INK, haze('#aab6e0', 0.55), 0.2)),
              (NEAR, haze('#a3b2df', 0.8), haze('#8e9fd3', 0.8), '#f8fafd', haze('#d6ddf1', 0.9), mix(INK, haze('#a3b2df', 0.8), 0.26))]
    for part, off in OFFS.items():
        b = []
        i = 0
        for peaks, *cols in ranges:
            for m in peaks:
                reach = max(foot(m[1], m[2], m[4]), foot(m[1], m[3], m[4]))
                for cx in copies(m[0], off, reach):
                    b += mountain(i, cx, m, *cols)
                    i += 1
        piece('mountains', part, b, -62, M_SEEN,
              'distant pale blue-lavender mountains, some with snow caps; solid down to the bottom')


# ---------------------------------------------------------------- hills

H_TOP, H_BOTTOM = -30, 50
# The meadow tops out no lower than y 27.1 anywhere: the hills' pieces stop at y 30, under it.
H_SEEN = 30
BACK = wave(-7, [(2, 3.5, 0.3), (3, 3.0, 1.2), (5, 2.0, 2.0), (7, 1.2, 0.5)])
FRONT = wave(8, [(2, 3.0, 2.0), (3, 2.6, 0.7), (4, 1.8, 1.7), (6, 1.2, 0.2)])
HILL_INK = haze(INK, 0.5)


def round_tree(x, y, k, c1, c2, c3, trunk, ink, sw):
    """A round tree standing at (x, y): a trunk and a cloud-like crown with a lighter top."""
    t = lambda v: f(v * k)
    crown = [(0, -38, 15), (-12, -28, 12), (12, -28, 12), (-7, -46, 10), (8, -45, 10), (0, -24, 12)]
    assert 10 <= x - 25 * k and x + 25 * k <= 415, x
    g = f'<g transform="translate({f(x)} {f(y)})" stroke="{ink}" stroke-width="{f(sw)}" stroke-linejoin="round">'
    g += f'<path d="M{t(-4)} 0 L{t(-3)} {t(-22)} L{t(3)} {t(-22)} L{t(4)} 0 Z" fill="{trunk}"/>'
    g += f'<g fill="{c2}">' + ''.join(f'<circle cx="{t(cx)}" cy="{t(cy)}" r="{t(r)}"/>' for cx, cy, r in crown) + '</g>'
    g += f'<g fill="{c1}" stroke="none">' + ''.join(f'<circle cx="{t(cx)}" cy="{t(cy - 2)}" r="{t(r - 1.5)}"/>' for cx, cy, r in crown) + '</g>'
    g += (f'<g fill="{c3}" stroke="none" opacity="0.9"><ellipse cx="{t(-6)}" cy="{t(-47)}" rx="{t(5)}" ry="{t(3)}"/>'
          f'<ellipse cx="{t(7)}" cy="{t(-43)}" rx="{t(3.5)}" ry="{t(2.2)}"/><ellipse cx="{t(-14)}" cy="{t(-32)}" rx="{t(3.5)}" ry="{t(2.2)}"/></g>')
    return g + '</g>'


def field(fn, off, x0, x1, depth, fill, rows, ink):
    """A field on the hillside between x0 and x1: the top follows the ridge, the sides spread downhill
    and the bottom runs on behind the front hill; furrows follow the ground."""
    def edge(t, x_from, x_to):
        spread = 10 * t
        return [(x, fn(x + off) + 3 + depth * t) for x in _steps(x_from - spread, x_to + spread)]
    top = edge(0, x0, x1)
    bot = edge(1, x0, x1)[::-1]
    d = f'M{f(top[0][0])} {f(top[0][1])} ' + smooth(top) + f'L{f(bot[0][0])} {f(bot[0][1])} ' + smooth(bot) + 'Z'
    g = f'<path d="{d}" fill="{fill}" stroke="{ink}" stroke-width="1" stroke-linejoin="round"/>'
    for j in range(1, rows):
        line = edge(j / rows, x0 + 2, x1 - 2)
        g += f'<path d="M{f(line[0][0])} {f(line[0][1])} {smooth(line)}" fill="none" stroke="{mix(ink, fill, 0.3)}" stroke-width="0.9" stroke-linecap="round"/>'
    return g


def _steps(a, b, n=5):
    k = max(2, round((b - a) / n))
    return [a + (b - a) * i / k for i in range(k + 1)]


def farm(x, y):
    """Farm house with a red roof and a little barn beside it, standing at (x, y)."""
    g = f'<g transform="translate({f(x)} {f(y)})" stroke="{HILL_INK}" stroke-width="1.3" stroke-linejoin="round" stroke-linecap="round">'
    # barn at the right
    g += '<path d="M10 1 L10 -11 L17 -17 L24 -11 L24 1 Z" fill="#d98a7a"/><path d="M17 1 L17 -15.5 L24 -11 L24 1 Z" fill="#c77868" stroke="none"/>'
    g += '<path d="M10 1 L10 -11 L17 -17 L24 -11 L24 1 Z" fill="none"/>'
    g += '<rect x="13.5" y="-7" width="7" height="8" rx="1" fill="#f3e6cc"/><path d="M13.5 -7 L20.5 1 M20.5 -7 L13.5 1" stroke-width="0.9"/>'
    # house
    g += '<rect x="-14" y="-13" width="22" height="14" rx="1.5" fill="#f6ead2"/><rect x="1" y="-13" width="7" height="14" fill="#e9d9bb" stroke="none"/>'
    g += '<rect x="-14" y="-13" width="22" height="14" rx="1.5" fill="none"/>'
    g += '<rect x="2" y="-25" width="4" height="7" rx="1" fill="#c98a6e"/>'
    g += '<path d="M-17 -12 L-8.5 -23 L5.5 -23 L11 -12 Q11.5 -10.5 10 -10.5 L-16 -10.5 Q-17.5 -10.5 -17 -12 Z" fill="#dc7a66"/>'
    g += '<path d="M-8 -20.5 L4.5 -20.5" stroke="#eba392" stroke-width="1.2"/>'
    g += '<rect x="-5.5" y="-7" width="5" height="8" rx="1.8" fill="#8fb7da"/>'
    g += '<rect x="-12" y="-9" width="5" height="5" rx="1.2" fill="#d5ecf7"/><rect x="2.5" y="-9" width="4" height="5" rx="1.2" fill="#d5ecf7"/>'
    return g + '</g>'


def windmill(x, y):
    """Windmill standing at (x, y): a tapered tower, a round cap and four lattice sails in front."""
    g = f'<g transform="translate({f(x)} {f(y)})" stroke="{HILL_INK}" stroke-width="1.3" stroke-linejoin="round" stroke-linecap="round">'
    g += '<path d="M-6 1 L-4 -20 L4 -20 L6 1 Z" fill="#f3e7cf"/><path d="M1.5 1 L2 -20 L4 -20 L6 1 Z" fill="#e2d2b2" stroke="none"/>'
    g += '<path d="M-6 1 L-4 -20 L4 -20 L6 1 Z" fill="none"/>'
    g += '<path d="M-5.5 -19 Q0 -28 5.5 -19 Z" fill="#c98068"/>'
    g += '<rect x="-2" y="-6" width="4" height="7" rx="1.8" fill="#a67a5b"/><circle cx="0" cy="-13" r="1.6" fill="#d5ecf7"/>'
    hx, hy = 0, -22
    for a in (-62, 28, 118, 208):
        ra = math.radians(a)
        ux, uy, nx, ny = math.cos(ra), math.sin(ra), -math.sin(ra), math.cos(ra)
        p = lambda s, w: f'{f(hx + ux * s + nx * w)} {f(hy + uy * s + ny * w)}'
        g += f'<path d="M{p(1, 0)} L{p(14, 0)}" stroke-width="1.6"/>'
        g += f'<path d="M{p(4, 0.6)} L{p(14, 0.6)} L{p(14, 4.2)} L{p(4, 4.2)} Z" fill="#f7f1e4" stroke-width="1"/>'
        g += f'<path d="M{p(7.3, 0.6)} L{p(7.3, 4.2)} M{p(10.6, 0.6)} L{p(10.6, 4.2)} M{p(4, 2.4)} L{p(14, 2.4)}" stroke-width="0.6"/>'
    return g + f'<circle cx="{hx}" cy="{hy}" r="2" fill="#c98068"/></g>'


def hills():
    back_c = [haze('#b7df92', 0.8), haze('#9fd07d', 0.8)]
    front_c = ['#a9d67f', '#90c766']
    far_tree = (haze('#8cc76a', 0.75), haze('#72b056', 0.75), haze('#b5e391', 0.75), haze('#9a6a44', 0.7), HILL_INK, 1.1)
    near_tree = ('#7fc15c', '#67aa4b', '#a9dc88', '#9a6a44', haze(INK, 0.65), 1.3)
    plan = {
        'a': dict(fields=[(200, 262, 22, haze('#e6dc92', 0.8), 6), (300, 345, 20, haze('#d4e98f', 0.8), 5)],
                  back=[(40, 0.3), (52, 0.24), (150, 0.28), (280, 0.3), (388, 0.27)],
                  front=[(24, 0.45), (105, 0.5), (118, 0.38), (330, 0.5), (400, 0.42)],
                  farm=215),
        'b': dict(fields=[(60, 130, 22, haze('#d4e98f', 0.8), 5), (250, 300, 20, haze('#e6dc92', 0.8), 6)],
                  back=[(30, 0.27), (175, 0.3), (188, 0.24), (330, 0.28), (395, 0.3)],
                  front=[(70, 0.48), (210, 0.42), (290, 0.5), (302, 0.4), (390, 0.46)],
                  mill=140),
    }
    for part, off in OFFS.items():
        p = plan[part]
        b = ['<defs>' + vgrad('back', [(0, back_c[0]), (1, back_c[1])], -20, 20) + vgrad('front', [(0, front_c[0]), (1, front_c[1])], 0, H_BOTTOM) + '</defs>',
             f'<path d="{band_path(BACK, off, H_BOTTOM + 5)}" fill="url(#back)" stroke="{mix(INK, back_c[0], 0.28)}" stroke-width="1.6"/>']
        b += [field(BACK, off, x0, x1, d, c, rows, HILL_INK) for x0, x1, d, c, rows in p['fields']]
        b += [round_tree(x, BACK(x + off) + 1.5, k, *far_tree) for x, k in p['back']]
        b.append(f'<path d="{band_path(FRONT, off, H_BOTTOM + 5)}" fill="url(#front)" stroke="{mix(INK, front_c[0], 0.34)}" stroke-width="1.8"/>')
        if 'farm' in p:
            b.append(farm(p['farm'], FRONT(p['farm'] + off) + 3))
        if 'mill' in p:
            b.append(windmill(p['mill'], FRONT(p['mill'] + off) + 3))
        b += [round_tree(x, FRONT(x + off) + 2, k, *near_tree) for x, k in p['front']]
        piece('hills', part, b, H_TOP, H_SEEN,
              'rolling green hills with round trees and fields, ' + ('a farm house' if 'farm' in p else 'a windmill') + '; solid down to the bottom')


# ---------------------------------------------------------------- meadow

MD_TOP, MD_BOTTOM = 15, 80
MEADOW = wave(23, [(3, 1.6, 0.4), (5, 1.2, 2.1), (8, 0.8, 1.0), (11, 0.5, 2.6)])
MD_INK = haze(INK, 0.8)
MD_GREEN = '#9fd273'
PETALS = ['#ffffff', '#f99bc2', '#ffe27a', '#c3aef5', '#ffb877']


def bush(x, y, k, c1='#5caa45', c2='#4a953b', c3='#93d370', berries=None):
    """A round bush of three lobes standing at (x, y), lighter on top; optional berries or blossoms."""
    t = lambda v: f(v * k)
    lobes = [(-9, -8, 8), (9, -8, 8), (0, -12, 10), (-15, -4, 5), (15, -4, 5)]
    assert 10 <= x - 21 * k and x + 21 * k <= 415, x
    g = f'<g transform="translate({f(x)} {f(y)})" stroke="{MD_INK}" stroke-width="1.6" stroke-linejoin="round">'
    g += f'<g fill="{c2}">' + ''.join(f'<circle cx="{t(cx)}" cy="{t(cy)}" r="{t(r)}"/>' for cx, cy, r in lobes) + f'<rect x="{t(-19)}" y="{t(-5)}" width="{t(38)}" height="{t(5)}" rx="{t(2)}"/></g>'
    g += f'<g fill="{c1}" stroke="none">' + ''.join(f'<circle cx="{t(cx)}" cy="{t(cy - 1.5)}" r="{t(r - 1.6)}"/>' for cx, cy, r in lobes) + '</g>'
    g += f'<path d="M{t(-6)} {t(-17)} Q{t(-2)} {t(-21)} {t(3)} {t(-19)}" fill="none" stroke="{c3}" stroke-width="{t(2)}" stroke-linecap="round"/>'
    if berries:
        g += f'<g fill="{berries}" stroke="{MD_INK}" stroke-width="0.6">' + ''.join(
            f'<circle cx="{t(bx)}" cy="{t(by)}" r="{t(1.5)}"/>' for bx, by in [(-10, -9), (-3, -14), (6, -11), (11, -6), (-14, -4), (2, -6)]) + '</g>'
    return g + '</g>'


def fence(x0, n, fn, off):
    """A little wooden fence of n posts from x0 to the right, following the ground."""
    xs = [x0 + 11 * i for i in range(n)]
    assert 10 <= xs[0] - 3 and xs[-1] + 3 <= 415
    ys = [fn(x + off) + 14 for x in xs]
    g = f'<g stroke="{MD_INK}" stroke-width="1.4" stroke-linejoin="round" stroke-linecap="round">'
    for yo in (-9, -4):
        d = 'M' + ' L'.join(f'{f(x)} {f(y + yo)}' for x, y in zip(xs, ys))
        g += f'<path d="{d}" fill="none" stroke-width="4.2"/><path d="{d}" fill="none" stroke="#f1e2c4" stroke-width="1.8"/>'
    for x, y in zip(xs, ys):
        g += f'<path d="M{f(x - 1.7)} {f(y + 1)} L{f(x - 1.7)} {f(y - 11)} L{f(x)} {f(y - 13)} L{f(x + 1.7)} {f(y - 11)} L{f(x + 1.7)} {f(y + 1)} Z" fill="#f6ead3"/>'
        g += f'<path d="M{f(x + 0.6)} {f(y)} L{f(x + 0.6)} {f(y - 10.5)}" stroke="#dcc7a1" stroke-width="1"/>'
    return g + '</g>'


def haystack(x, y):
    g = f'<g transform="translate({f(x)} {f(y)})" stroke="{MD_INK}" stroke-width="1.6" stroke-linejoin="round" stroke-linecap="round">'
    g += '<path d="M-17 0 Q-18 -14 -7 -20 Q0 -24 7 -20 Q18 -14 17 0 Z" fill="#e9c86c"/>'
    g += '<path d="M4 -21 Q15 -15 17 0 L6 0 Q8 -12 4 -21 Z" fill="#d8b052" stroke="none"/>'
    g += '<path d="M-17 0 Q-18 -14 -7 -20 Q0 -24 7 -20 Q18 -14 17 0 Z" fill="none"/>'
    g += '<path d="M-15.5 -7 Q0 -10 15.5 -7 M-12 -15 Q0 -18 12 -15" fill="none" stroke="#c79d45" stroke-width="1.2"/>'
    g += '<path d="M-9 -4 L-11 -9 M-2 -6 L-3 -12 M7 -5 L9 -10 M-5 -15 L-6 -19 M4 -16 L5 -20" fill="none" stroke="#f6e3a3" stroke-width="1"/>'
    g += '<path d="M-21 1 L-16 -2 M20 1 L16 -3 M-14 1 L-12 -2 M13 1 L15 -2" fill="none" stroke="#d8b052" stroke-width="1.1"/>'
    return g + '</g>'


def pond(x, y, rx, ry):
    assert 10 <= x - rx - 10 and x + rx + 10 <= 415
    g = f'<g stroke="{MD_INK}" stroke-width="1.5" stroke-linejoin="round" stroke-linecap="round">'
    g += f'<ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(rx)}" ry="{f(ry)}" fill="#8cc5dd"/>'
    g += f'<ellipse cx="{f(x + 2)}" cy="{f(y + 0.8)}" rx="{f(rx - 4)}" ry="{f(ry - 1.8)}" fill="#a7d6ea" stroke="none"/>'
    g += f'<path d="M{f(x - rx * 0.5)} {f(y - 0.5)} L{f(x - rx * 0.1)} {f(y - 0.5)} M{f(x + rx * 0.2)} {f(y + 1.5)} L{f(x + rx * 0.5)} {f(y + 1.5)}" stroke="#e4f4fb" stroke-width="1.3"/>'
    # a lily pad with a blossom
    g += f'<path d="M{f(x + rx * 0.45)} {f(y - 1)} a5 2 0 1 0 4 -1.6 L{f(x + rx * 0.45 + 1)} {f(y - 1.2)} Z" fill="#6cb44f" stroke-width="1"/>'
    g += flower(x + rx * 0.45 + 2, y - 2.8, '#f99bc2', 1.4).replace(f'stroke="{INK}"', f'stroke="{MD_INK}"')
    # reeds at both ends
    for cx, s in ((x - rx + 3, -1), (x + rx - 2, 1)):
        for j, (dx, h) in enumerate([(0, 13), (3 * s, 10), (-3 * s, 9)]):
            g += f'<path d="M{f(cx + dx)} {f(y + 1)} Q{f(cx + dx + s)} {f(y - h / 2)} {f(cx + dx + 1.5 * s)} {f(y - h)}" fill="none" stroke="#5d9e41" stroke-width="1.4"/>'
            if j < 2:
                g += f'<rect x="{f(cx + dx + 1.5 * s - 1.3)}" y="{f(y - h - 1)}" width="2.6" height="5.5" rx="1.3" fill="#a06c47" stroke-width="0.9"/>'
    return g + '</g>'


def meadow():
    plan = {
        'a': [('fence', 28, 9), ('bush', 140, 0.9, None), ('haystack', 212), ('bush', 282, 0.7, '#f4f0e2'), ('flowers', 320, 392), ('bush', 392, 0.75, None)],
        'b': [('bush', 34, 0.8, None), ('pond', 118, 34, 5), ('flowers', 170, 230), ('fence', 250, 7), ('bush', 350, 0.9, '#e98f9e'), ('flowers', 376, 405)],
    }
    for part, off in OFFS.items():
        rnd = random.Random(11 if part == 'a' else 12)
        b = ['<defs>' + vgrad('meadow', [(0, MD_GREEN), (1, '#86c25c')], 18, MD_BOTTOM) + '</defs>',
             f'<path d="{band_path(MEADOW, off, MD_BOTTOM + 5)}" fill="url(#meadow)" stroke="{mix(INK, MD_GREEN, 0.4)}" stroke-width="1.8"/>']
        for i in range(16):
            x = 14 + i * 25 + rnd.random() * 12
            b.append(tuft(x, MEADOW(x + off) + 8 + rnd.random() * 10, '#78b852', 0.8))
        for item in plan[part]:
            kind, x = item[0], item[1]
            if kind == 'fence':
                b.append(fence(x, item[2], MEADOW, off))
            elif kind == 'bush':
                b.append(bush(x, MEADOW(x + off) + 16, item[2], berries=item[3]))
            elif kind == 'haystack':
                b.append(haystack(x, MEADOW(x + off) + 17.5))
            elif kind == 'pond':
                b.append(pond(x, MEADOW(x + off) + 12, item[2], item[3]))
            elif kind == 'flowers':
                for j in range(6):
                    fx = x + (item[2] - x) * (j + rnd.random() * 0.6) / 6
                    fy = MEADOW(fx + off) + 7 + rnd.random() * 11
                    b.append(tuft(fx + 3, fy + 3, '#6aad47', 0.7))
                    b.append(flower(fx, fy, PETALS[(j + len(b)) % len(PETALS)], 1.6, '#ffd43b' if j % 3 else '#ff9a2e').replace(f'stroke="{INK}"', f'stroke="{MD_INK}"'))
        piece('meadow', part, b, MD_TOP, MD_BOTTOM,
              'the near meadow behind the track: bushes, a fence, flowers, ' + ('a haystack' if part == 'a' else 'a pond') + '; solid down to the bottom')


# ---------------------------------------------------------------- rails

R_TOP, R_BOTTOM = 40, 116
RAIL = 52               # rail top, where the wheels stand (world y -0.52)
SLEEPERS, GAP = 17, 25  # 17 sleepers 25 apart, the first centred at 12.5
VERGE = wave(45.5, [(4, 1.0, 0.3), (9, 0.7, 1.9), (14, 0.4, 0.8)])
VERGE_GREEN = '#8dc762'
GRAVEL = 62             # bottom of the ballast (world y -0.62)


def stone(x, y, k):
    return (f'<g stroke="{INK}" stroke-width="1.1"><ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(4 * k)}" ry="{f(2.6 * k)}" fill="#b9b6ad"/>'
            f'<ellipse cx="{f(x - k)}" cy="{f(y - k)}" rx="{f(2 * k)}" ry="{f(1 * k)}" fill="#d8d5cc" stroke="none"/></g>')


def rails():
    for part, off in OFFS.items():
        rnd = random.Random(21 if part == 'a' else 22)
        b = ['<defs>' + vgrad('verge', [(0, VERGE_GREEN), (1, '#7cbb55')], 44, 56) + vgrad('grass', [(0, '#86c55c'), (1, '#74b84c')], GRAVEL, R_BOTTOM) + '</defs>',
             f'<path d="{band_path(VERGE, off, 58)}" fill="url(#verge)" stroke="{mix(INK, VERGE_GREEN, 0.45)}" stroke-width="1.6"/>']
        for i in range(14):
            x = 16 + i * 28.5 + rnd.random() * 8
            b.append(tuft(x, 50.5, '#6aaa48', 0.75))
        # ballast under the sleepers, with gravel
        b.append(f'<rect x="-15" y="{RAIL + 1}" width="{W + 30}" height="{GRAVEL - RAIL - 1}" fill="#cdb48c"/>')
        b.append(f'<rect x="-15" y="{GRAVEL}" width="{W + 30}" height="{R_BOTTOM - GRAVEL + 5}" fill="url(#grass)"/>')
        for i in range(58):
            x = 6 + (i + rnd.random() * 0.8) * 7
            b.append(f'<ellipse cx="{f(x)}" cy="{f(RAIL + 6.5 + rnd.random() * 3)}" rx="1.5" ry="0.9" fill="#b89d74"/>')
        b.append(f'<path d="M-15 {GRAVEL} L{W + 15} {GRAVEL}" stroke="#a88e68" stroke-width="2"/>')
        # sleepers: ends seen from the side, below the rail
        b.append(f'<g fill="#9a6a44" stroke="{INK}" stroke-width="1.5" stroke-linejoin="round">' + ''.join(
            f'<rect x="{f(GAP * (i + 0.5) - 6)}" y="{RAIL + 1}" width="12" height="7.5" rx="2"/>' for i in range(SLEEPERS)) + '</g>')
        b.append('<g fill="#b8794f">' + ''.join(
            f'<rect x="{f(GAP * (i + 0.5) - 4)}" y="{RAIL + 3}" width="8" height="1.5" rx="0.75"/>' for i in range(SLEEPERS)) + '</g>')
        # the rail bar: outline below, steel and a highlight on top; no ends, so it runs on into the partner
        b.append(f'<rect x="-15" y="{RAIL - 0.7}" width="{W + 30}" height="3.9" fill="{INK}"/>')
        b.append(f'<rect x="-15" y="{RAIL + 0.1}" width="{W + 30}" height="2.3" fill="#a3adb8"/>')
        b.append(f'<rect x="-15" y="{RAIL + 0.3}" width="{W + 30}" height="0.9" fill="#e3e8ec"/>')
        # fish plates where the rails are joined, every 212.5 units
        for x in (100, 312.5):
            b.append(f'<rect x="{f(x - 5)}" y="{RAIL + 0.6}" width="10" height="3.2" rx="1" fill="#8d97a3" stroke="{INK}" stroke-width="0.9"/>'
                     f'<circle cx="{f(x - 2.5)}" cy="{RAIL + 2.2}" r="0.7" fill="{INK}"/><circle cx="{f(x + 2.5)}" cy="{RAIL + 2.2}" r="0.7" fill="{INK}"/>')
        # grass in front: tufts along the ballast, then flowers and stones
        for i in range(12):
            x = 14 + i * 34 + rnd.random() * 10
            b.append(tuft(x, GRAVEL + 4, '#62a843', 0.9))
        spots = []
        while len(spots) < 16:
            x, y = 16 + rnd.random() * 386, 70 + rnd.random() * 42
            if all(abs(x - sx) > 16 or abs(y - sy) > 10 for sx, sy in spots):
                spots.append((x, y))
        for j, (x, y) in enumerate(sorted(spots, key=lambda p: p[1])):
            if j % 4 == 2:
                b.append(stone(x, y, 0.8 + rnd.random() * 0.5))
            else:
                b.append(tuft(x + 4, y + 3, '#5aa03d', 0.85))
                b.append(flower(x, y, PETALS[j % len(PETALS)], 1.7, '#ffd43b' if PETALS[j % len(PETALS)] != '#ffe27a' else '#ff9a2e'))
        piece('rails', part, b, R_TOP, R_BOTTOM,
              f'the track: rail top at y {RAIL} (world -0.52), {SLEEPERS} sleepers {GAP} apart from 12.5, ballast down to {GRAVEL}, grass with flowers in front')


if __name__ == '__main__':
    sky()
    clouds()
    mountains()
    hills()
    meadow()
    rails()
