# The bridge mini-game: the river gap under the bridge, the deck, the five numbered supports (each with its own
# sign and colour, for children who cannot read digits yet), their pale silhouettes, the ripples and the tray.
#   python3 tools/SpriteSheet/art/bridge.py
import math, os, random, re
from common import OUT, INK, rounded_poly, write as write_svg

DIG = {}
for d in range(1, 6):
    s = open(os.path.join(OUT, 'train', f'digit_{d}.svg')).read()
    DIG[d] = re.search(r'd="([^"]+)"', s).group(1)

def write(name, viewbox, comments, body):
    write_svg(f'minigames/bridge/{name}.svg', body, viewbox, comments)

def wavy(x0, x1, y, amp, period, phase=0.0, step=5):
    pts = []
    x = x0
    while x <= x1 + 1e-6:
        pts.append((x, y + amp * math.sin((x / period) * 2 * math.pi + phase)))
        x += step
    if pts[-1][0] < x1: pts.append((x1, y + amp * math.sin((x1 / period) * 2 * math.pi + phase)))
    return pts

def path(pts):
    return 'M' + ' L'.join(f'{x:.1f} {y:.2f}' for x, y in pts)

# ---------------------------------------------------------------- the river gap
WL, WR = 78, 347  # inner faces of the stone walls
def stones(x0, x1, y0, y1, seed):
    rnd = random.Random(seed)
    out = []
    y = y0; row = 0
    while y < y1:
        h = 9
        x = x0 - (5 if row % 2 else 0)
        while x < x1:
            w = rnd.choice([10, 12, 13])
            xa, xb = max(x, x0), min(x + w, x1)
            if xb - xa > 3:
                out.append(f'<rect x="{xa+0.6:.1f}" y="{y+0.6:.1f}" width="{xb-xa-1.2:.1f}" height="{h-1.2:.1f}" rx="2" fill="#b7b0a4" stroke="{INK}" stroke-width="1"/>')
                out.append(f'<rect x="{xa+1.4:.1f}" y="{y+1.2:.1f}" width="{max(0.5,xb-xa-2.8):.1f}" height="2.2" rx="1" fill="#d3cdc2"/>')
            x += w
        y += h; row += 1
    return '\n  '.join(out)

body = f'''  <defs><linearGradient id="far" gradientUnits="userSpaceOnUse" x1="0" y1="44" x2="0" y2="66"><stop offset="0" stop-color="#9fd273"/><stop offset="1" stop-color="#80bf57"/></linearGradient>
  <linearGradient id="water" gradientUnits="userSpaceOnUse" x1="0" y1="62" x2="0" y2="118"><stop offset="0" stop-color="#8fd6f7"/><stop offset="1" stop-color="#4a9fd6"/></linearGradient>
  <clipPath id="view"><rect x="55" y="43" width="315" height="75"/></clipPath></defs>
  <g clip-path="url(#view)">
  <path d="{path(wavy(50, 375, 46.5, 0.8, 60))} L375 120 L50 120 Z" fill="url(#far)" stroke="#688044" stroke-width="1.6"/>
  <path d="{path(wavy(WL-5, WR+5, 64, 1.2, 45, 1.0))} L{WR+5} 120 L{WL-5} 120 Z" fill="url(#water)"/>
  <path d="{path(wavy(WL-5, WR+5, 64, 1.2, 45, 1.0))}" fill="none" stroke="#5b8fb0" stroke-width="1.4"/>
  <g fill="none" stroke="#d9f3ff" stroke-width="1.6" stroke-linecap="round" opacity="0.8">
    <path d="M100 70 q6 -2 12 0 M160 74 q8 -2.5 16 0 M232 69 q6 -2 12 0 M292 75 q7 -2 14 0 M126 84 q8 -2.5 16 0 M262 86 q8 -2.5 16 0 M198 80 q6 -2 12 0"/>
  </g>
  <path d="M55 56 L{WL} 56 L{WL} 120 L55 120 Z" fill="#968f84"/>
  {stones(55, WL, 58, 118, 3)}
  <path d="M{WR} 56 L370 56 L370 120 L{WR} 120 Z" fill="#968f84"/>
  {stones(WR, 370, 58, 118, 7)}
  <path d="M{WL} 56 L{WL} 120 M{WR} 56 L{WR} 120" stroke="{INK}" stroke-width="1.8"/>
  </g>
'''
write('river', '55 43 315 75', [
    'bridge set: the river gap under the bridge, over the track piece it replaces: the far bank, the water and a stone wall at each end',
    'x 55..370 of the set (world 0.55..3.7), world y -0.43..-1.18; the water runs between the walls\' faces at x 78 and 347',
    'pivot: the set\'s left edge (x 0) at world y 0, like the track pieces, so every shape stands at its true height'], body)

# ---------------------------------------------------------------- the deck
sleepers = ''.join(f'<rect x="{x}" y="53" width="12" height="7.5" rx="2"/>' for x in [6.5 + 25 * k for k in range(17)] if 44 <= x <= 372)
posts = ''.join(f'<rect x="{x-2}" y="36" width="4" height="18" rx="1.5"/>' for x in range(58, 372, 26))
body = f'''  <g fill="#a8733f" stroke="{INK}" stroke-width="1.4" stroke-linejoin="round">{posts}</g>
  <rect x="52" y="35" width="321" height="5" rx="2.5" fill="#c98a4b" stroke="{INK}" stroke-width="1.5"/>
  <rect x="55" y="36" width="315" height="1.5" rx="0.75" fill="#e5ad72"/>
  <rect x="50" y="55" width="325" height="12" rx="3" fill="#a0683a" stroke="{INK}" stroke-width="1.6"/>
  <rect x="52" y="56.2" width="321" height="4.5" rx="2" fill="#c98a4b"/>
  <path d="M58 64 L367 64" stroke="#8a5a31" stroke-width="1" stroke-dasharray="6 20"/>
  <g fill="#9a6a44" stroke="{INK}" stroke-width="1.5" stroke-linejoin="round">{sleepers}</g>
  <rect x="48" y="51.3" width="329" height="3.9" fill="{INK}"/>
  <rect x="48" y="52.1" width="329" height="2.3" fill="#a3adb8"/>
  <rect x="48" y="52.3" width="329" height="0.9" fill="#e3e8ec"/>
'''
write('deck', '46 33 333 36', [
    'bridge set: the deck across the river with its railing behind; rail top at y 52 (world -0.52) like the track it joins',
    'x 48..377 of the set, world y -0.34..-0.68; sleepers keep the track pieces\' spacing (25 from 6.5)',
    'pivot: the set\'s left edge (x 0) at world y 0'], body)

# ---------------------------------------------------------------- the water in front of the supports' feet
top = wavy(WL, WR, 93, 1.2, 38, 0.5, 4)
body = f'''  <defs><linearGradient id="front" gradientUnits="userSpaceOnUse" x1="0" y1="93" x2="0" y2="118"><stop offset="0" stop-color="#7fcdf2"/><stop offset="1" stop-color="#4a9fd6"/></linearGradient></defs>
  <path d="{path(top)} L{WR} 120 L{WL} 120 Z" fill="url(#front)"/>
  <path d="{path(top)}" fill="none" stroke="#5b8fb0" stroke-width="1.4"/>
  <path d="{path(wavy(WL+3, WR-3, 95.4, 0.9, 38, 0.5, 4))}" fill="none" stroke="#d9f3ff" stroke-width="1.2" opacity="0.8"/>
  <g fill="none" stroke="#d9f3ff" stroke-width="1.4" stroke-linecap="round" opacity="0.7"><path d="M110 99 q7 -2 14 0 M180 104 q7 -2 14 0 M250 99 q7 -2 14 0 M312 105 q6 -2 12 0"/></g>
'''
write('water_front', f'{WL} 90 {WR-WL} 28', [
    'bridge set: the river in front of the supports\' feet, so they stand in the water and sink into it',
    'x 78..347 of the set (between the walls), world y -0.9..-1.18',
    'pivot: the set\'s left edge (x 0) at world y 0'], body)

# ---------------------------------------------------------------- ripples while the ground shakes
for f in range(3):
    arcs = []
    for k in range(5):
        x = -24 + k * 12 + f * 4
        y = -2 + 4 * ((k + f) % 2)
        arcs.append(f'M{x-6:.1f} {y:.1f} q6 -3 12 0')
    body = f'''  <g fill="none" stroke-linecap="round"><path d="{' '.join(arcs)}" stroke="#4f86aa" stroke-width="3.4" opacity="0.55"/><path d="{' '.join(arcs)}" stroke="#f2fbff" stroke-width="2.1"/></g>
'''
    write(f'wave_{f}', '-36 -8 72 14', [
        f'bridge set: ripples on the river while the ground shakes, frame {f} of 3 (the arcs travel to the right)',
        '0.72 x 0.14 world; pivot: the middle of the strip (0,0)'], body)

# ---------------------------------------------------------------- supports, silhouettes
COL = {1: ('#ef4444', '#b52b2b'), 2: ('#3d8bfd', '#2a62b5'), 3: ('#34b356', '#23803c'), 4: ('#ff9a2e', '#d2721a'), 5: ('#9b6bff', '#6f45cc')}
SHAPE_NAME = {1: 'a circle', 2: 'a triangle', 3: 'a square', 4: 'a star', 5: 'a heart'}
def shape(n, cx, cy, r):
    if n == 1: return f'<circle cx="{cx}" cy="{cy}" r="{r}"/>'
    if n == 2:
        pts = [(cx, cy - r * 1.05), (cx + r * 1.1, cy + r * 0.85), (cx - r * 1.1, cy + r * 0.85)]
        return '<path d="' + 'M' + ' L'.join(f'{x:.2f} {y:.2f}' for x, y in pts) + ' Z" stroke-linejoin="round"/>'
    if n == 3: return f'<rect x="{cx-r*0.9:.2f}" y="{cy-r*0.9:.2f}" width="{r*1.8:.2f}" height="{r*1.8:.2f}" rx="1.6"/>'
    if n == 4:
        pts = []
        for i in range(10):
            a = -math.pi / 2 + i * math.pi / 5
            rr = r * 1.12 if i % 2 == 0 else r * 0.5
            pts.append((cx + rr * math.cos(a), cy + 0.6 + rr * math.sin(a)))
        return '<path d="' + 'M' + ' L'.join(f'{x:.2f} {y:.2f}' for x, y in pts) + ' Z" stroke-linejoin="round"/>'
    if n == 5:
        s = r / 6
        return (f'<path d="M{cx} {cy+6.2*s:.2f} C{cx-9*s:.2f} {cy:.2f} {cx-7.5*s:.2f} {cy-7*s:.2f} {cx-3.6*s:.2f} {cy-6.2*s:.2f} '
                f'C{cx-1.6*s:.2f} {cy-5.8*s:.2f} {cx} {cy-4*s:.2f} {cx} {cy-2.8*s:.2f} C{cx} {cy-4*s:.2f} {cx+1.6*s:.2f} {cy-5.8*s:.2f} {cx+3.6*s:.2f} {cy-6.2*s:.2f} '
                f'C{cx+7.5*s:.2f} {cy-7*s:.2f} {cx+9*s:.2f} {cy:.2f} {cx} {cy+6.2*s:.2f} Z" stroke-linejoin="round"/>')

def lighten(hexc, t):
    r, g, b = int(hexc[1:3], 16), int(hexc[3:5], 16), int(hexc[5:7], 16)
    return '#%02x%02x%02x' % tuple(round(c + (255 - c) * t) for c in (r, g, b))

W, H = 15, 17  # half sizes
for n in range(1, 6):
    base, shade = COL[n]
    # a pillar: a cap that carries the deck, the shaft with the sign and the digit, a foot that stands in the river
    B, CAP, FOOT = W - 2.5, -H + 4, 10.5
    body_shape = rounded_poly([(-W, -H), (W, -H), (W, CAP), (B, CAP), (B, FOOT), (W, FOOT), (W, H), (-W, H),
                               (-W, FOOT), (-B, FOOT), (-B, CAP), (-W, CAP)], 2)
    digit = DIG[n]
    body = f'''  <defs><clipPath id="sp{n}"><path d="{body_shape}"/></clipPath></defs>
  <path d="{body_shape}" fill="{shade}"/>
  <g clip-path="url(#sp{n})"><rect x="{-W}" y="{-H}" width="{2*W}" height="{H+4}" fill="{base}"/>
  <rect x="{-W}" y="{FOOT}" width="{2*W}" height="7" fill="{shade}"/><path d="M{-B} {FOOT} L{B} {FOOT}" stroke="{INK}" stroke-width="0.9" opacity="0.5"/>
  <rect x="{-W}" y="{-H}" width="{2*W}" height="4" fill="{lighten(base, 0.25)}"/><path d="M{-B} {CAP} L{B} {CAP}" stroke="{INK}" stroke-width="0.9" opacity="0.5"/>
  <rect x="{-B+2}" y="{CAP+2}" width="2.6" height="{FOOT-CAP-4}" rx="1.3" fill="{lighten(base, 0.35)}" opacity="0.8"/></g>
  <path d="{body_shape}" fill="none" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round"/>
  <g fill="#fff6e0" stroke="{INK}" stroke-width="1.3">{shape(n, 0, -7.4, 5.2)}</g>
  <g transform="translate(0 3.6) scale(1.05)"><path d="{digit}" fill="none" stroke="{INK}" stroke-width="3.2" stroke-linecap="round" stroke-linejoin="round"/><path d="{digit}" fill="none" stroke="#fff6e0" stroke-width="1.75" stroke-linecap="round" stroke-linejoin="round"/></g>
'''
    write(f'support_{n}', f'{-W-1.5} {-H-1.5} {2*W+3} {2*H+3}', [
        f'bridge support number {n}: {SHAPE_NAME[n]} over the digit {n}, so a child who cannot read digits matches it by its sign (and colour); also the piece on the tray',
        '0.3 x 0.34 world; its foot (the darker band) stands in the river',
        'pivot: the middle of the support (0,0)'], body)
    pale = lighten(base, 0.55)
    body = f'''  <path d="{body_shape}" fill="#f4f8fb" opacity="0.75"/>
  <path d="{body_shape}" fill="none" stroke="{INK}" stroke-width="1.4" stroke-dasharray="4 3" stroke-linejoin="round" opacity="0.55"/>
  <g fill="{pale}" stroke="{lighten(shade, 0.25)}" stroke-width="1.3">{shape(n, 0, -7.4, 5.2)}</g>
  <g transform="translate(0 3.6) scale(1.05)"><path d="{digit}" fill="none" stroke="{lighten(shade, 0.25)}" stroke-width="3.2" stroke-linecap="round" stroke-linejoin="round"/><path d="{digit}" fill="none" stroke="{pale}" stroke-width="1.75" stroke-linecap="round" stroke-linejoin="round"/></g>
'''
    write(f'siluet_{n}', f'{-W-1.5} {-H-1.5} {2*W+3} {2*H+3}', [
        f'bridge support number {n} as a pale silhouette where it stood: the same outline, sign ({SHAPE_NAME[n]}) and digit in pale tints',
        '0.3 x 0.34 world; pivot: the middle (0,0), the same as the support\'s'], body)

# ---------------------------------------------------------------- the tray
places = [-50, -25, 0, 25, 50]
hollows = ''.join(f'<rect x="{x-10.5}" y="9" width="21" height="26" rx="5"/>' for x in places)
body = f'''  <path d="M-62 -30 L-58 6 M62 -30 L58 6" stroke="{INK}" stroke-width="3.4" stroke-linecap="round"/>
  <path d="M-62 -30 L-58 6 M62 -30 L58 6" stroke="#d9b98a" stroke-width="1.8" stroke-linecap="round"/>
  <defs><clipPath id="tray"><rect x="-68" y="3" width="136" height="39" rx="9"/></clipPath></defs>
  <rect x="-68" y="3" width="136" height="39" rx="9" fill="#b06a33"/>
  <g clip-path="url(#tray)"><rect x="-68" y="3" width="136" height="33" rx="9" fill="#d9904f"/></g>
  <rect x="-68" y="3" width="136" height="39" rx="9" fill="none" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>
  <path d="M-60 6.5 L60 6.5" stroke="#efb47a" stroke-width="1.8" stroke-linecap="round" opacity="0.9"/>
  <g fill="#9c5c2f" stroke="{INK}" stroke-width="1.3" opacity="0.85">{hollows}</g>
  <circle cx="-58" cy="7" r="2.2" fill="#8d97a3" stroke="{INK}" stroke-width="1"/><circle cx="58" cy="7" r="2.2" fill="#8d97a3" stroke="{INK}" stroke-width="1"/>
'''
write('tray', '-70 -30 140 74', [
    'bridge tray: a wooden board hanging on two ropes from above the view, with five hollows for the pieces',
    '1.36 x 0.39 world below its pivot; hollow centres at x -50, -25, 0, 25, 50 and y 22 (the pieces\' row, world -0.22 below the pivot)',
    'pivot: the top of the view where the tray hangs (0,0): the ropes run up out of sight'], body)
