# Stand-in signs for the mini-games still being built: a framed picture on two posts.
#   python3 tools/SpriteSheet/art/ride_standins.py
from ride_common import *

# picture area, in coordinates centred on the picture (it sits at (0,-45) in the sign)
W, H = 40, 25

GRASS = ('#63ad3f', '#7cc45a', '#8bd05c')  # shade, base, light

def ground(d, y, c=GRASS):
    d.add(solid(path(f'M-42 {y} Q-20 {y - 2} 0 {y} T42 {y} L42 30 L-42 30 Z'), c[1], 1.6),
          line(f'M-38 {y + 2.6} Q-20 {y + 0.8} 0 {y + 2.6} T38 {y + 2.6}', c[2], 1.2, 0.8))

def track(d, y, x0=-42, x1=42, gap=None):
    """Side view of a rail on sleepers with its top at y; gap=(a, b) leaves the rail broken there."""
    d.add(fill(rect(x0, y + 1.5, x1 - x0, 3.5), '#cdb48c'))
    d.add(f'<g fill="#9a6a44" stroke="{INK}" stroke-width="1.2">' +
          ''.join(f'<{rect(x - 2.6, y + 1, 5.2, 3.6, 1)}/>' for x in range(int(x0) + 4, int(x1), 9)) + '</g>')
    spans = [(x0, x1)] if gap is None else [(x0, gap[0]), (gap[1], x1)]
    for a, b in spans:
        d.add(solid(rect(a, y, b - a, 2.2, 0.6), '#a3adb8', 1.2))

def cloud(d, x, y, k=1.0):
    puffs = ((-4, 0.5, 3), (0, -1.5, 4), (4.5, 0.5, 3))
    d.add(f'<{rect(x - 7 * k, y - 0.5 * k, 14 * k, 4 * k, 2 * k)} fill="#ffffff" stroke="#9fb4c4" stroke-width="0.9"/>',
          f'<g fill="#ffffff" stroke="#9fb4c4" stroke-width="0.9">' + ''.join(f'<{circle(x + cx * k, y + cy * k, r * k)}/>' for cx, cy, r in puffs) + '</g>',
          fill(rect(x - 6.5 * k, y + 0.2 * k, 13 * k, 2.8 * k, 1.4 * k), '#ffffff'))

def bridge(d):
    cloud(d, -24, -17)
    d.add(fill(rect(-42, 8, 84, 22), '#4fb3e8'), fill(rect(-42, 8, 84, 3), '#8fd3f6'))
    for x, y in ((-30, 17), (-4, 21), (22, 16), (8, 12)):
        d.add(line(f'M{x - 4} {y} Q{x - 2} {y - 1.6} {x} {y} T{x + 4} {y}', '#ffffff', 1.2, 0.9))
    for side in (-1, 1):
        s = lambda v: f(v * side)
        d.add(solid(path(f'M{s(44)} 30 L{s(44)} -2 L{s(30)} -2 Q{s(22)} 8 {s(16)} 30 Z'), GRASS[1], 1.6))
    arch = path('M-30 -2 L30 -2 L30 8 L22 8 Q22 -5 0 -5 Q-22 -5 -22 8 L-30 8 Z')
    d.shaded(arch, '#bfa57f', '#d6c3a3', 1.6, dy=-2,
             extra=tuple(line(f'M{x} -2 L{x} 2', '#bfa57f', 1) for x in (-24, -12, 12, 24)))
    for x in (-26, 26):
        d.add(solid(rect(x - 2.5, 8, 5, 14, 1), '#d6c3a3', 1.4))
    track(d, -5, -42, 42)

def rock(d):
    cloud(d, 22, -16)
    ground(d, 12)
    track(d, 9)
    blob = path('M-17 12 Q-20 0 -12 -7 Q-6 -14 3 -12 Q13 -11 17 -2 Q21 6 18 12 Z')
    d.shaded(blob, '#7d8896', '#a3adb8', 1.8, dx=-3, dy=-2,
             extra=(line('M-6 -6 L-2 -1 L-4 4 M8 -5 L10 0', '#7d8896', 1.2),))
    d.add(line('M-10 -4 Q-8 -8 -3 -9.4', METAL[2], 1.6, 0.9))
    for x, r in ((-22, 2.2), (22, 2.6), (26, 1.6)):
        d.add(solid(ellipse(x, 11.5, r, r * 0.7), '#a3adb8', 1.1))

def repair(d):
    cloud(d, -22, -16)
    ground(d, 12)
    track(d, 8, gap=(-5, 42))
    # the right piece is broken off and sticks up; both ends jagged
    d.add(solid(path('M-5 8 L-2.6 8.8 L-4 9.6 L-2.2 10.2 L-5 10.2 Z'), '#a3adb8', 1),
          '<g transform="rotate(11 42 9)">', solid(path('M6 8 L42 8 L42 10.2 L6 10.2 L8 9.4 L5.4 8.8 Z'), '#a3adb8', 1.2), '</g>')
    d.add(line('M-18 4 L-14 6', INK, 2.4), line('M-18 4 L-14 6', '#a3adb8', 1))
    # a big hammer swinging down at the break, with a little bang star
    d.add('<g transform="translate(-5 -3) rotate(145)">',
          solid(rect(-1.7, 3, 3.4, 22, 1.4), WOOD[1], 1.4), line('M-0.5 5 L-0.5 23', WOOD[2], 0.9, 0.9))
    d.shaded(rect(-9.5, -4, 19, 8, 2), METAL[0], METAL[1], 1.6, dy=1.6)
    d.add(line('M-7.5 2.4 L7.5 2.4', METAL[2], 1, 0.9), '</g>')
    d.add(solid(path(rounded_poly(star_pts(3, 3, 4.6, 2.2), 0.6)), '#ffd43b', 1.1),
          line('M10 -6 Q14 -4 15 0 M12 -10 Q18 -7 19 -1', '#ffffff', 1.3, 0.9))

def logs(d):
    # crane arm, rope and hook over a pile of logs
    d.add(solid(rect(-10, -24, 56, 5, 1), '#ffd43b', 1.4),
          line(''.join(f'M{x} -23 L{x + 5} -20 ' for x in range(-8, 42, 7)), '#d9aa12', 1))
    d.add(line('M12 -19 L12 -4', INK, 1.4))
    d.shaded(rect(8, -6, 8, 5, 1.4), '#b52b2b', '#ef4444', 1.3, dy=-1.2)
    d.add(line('M12 -1 L12 2 Q12 8 7 8 Q3 8 3 4', INK, 3.6), line('M12 -1 L12 2 Q12 8 7 8 Q3 8 3 4', '#a3adb8', 1.6),
          solid(path('M1.2 4.6 L4.8 4.6 L3 1.4 Z'), '#a3adb8', 0.9))
    ground(d, 14)
    for n, y in ((5, 9.5), (4, 3.8), (3, -1.9)):
        for i in range(n):
            x = -14 + (i - (n - 1) / 2) * 6.4
            d.shaded(circle(x, y, 3.2), '#9a6a44', '#b8794f', 1.2, dy=-0.8)
            d.add(fill(circle(x, y - 0.3, 2.1), '#f0c98f'), f'<circle cx="{f(x)}" cy="{f(y - 0.3)}" r="1" fill="none" stroke="#c9965a" stroke-width="0.6"/>')

def tunnel(d):
    cloud(d, 26, -17, 0.8)
    mountain = path('M-42 20 L-20 -14 Q-16 -20 -12 -16 L-6 -10 L2 -21 Q6 -26 10 -21 L42 20 Z')
    d.shaded(mountain, '#6b80ad', '#8ea3cf', 1.8, dx=2.4, dy=0)
    d.add(solid(path('M-20 -14 Q-16 -20 -12 -16 L-10 -13.6 L-12.6 -12 L-15 -13.6 L-17.6 -11.4 Z'), '#ffffff', 1.2),
          solid(path('M2 -21 Q6 -26 10 -21 L13 -16.8 L10.4 -18 L7.6 -15.6 L5 -18 L1.6 -16.4 L-0.4 -17.6 Z'), '#ffffff', 1.2))
    ground(d, 16)
    ring = path('M-14 18 L-14 4 A14 14 0 0 1 14 4 L14 18 Z')
    d.add(solid(ring, '#c9b08a', 1.6))
    for a in range(200, 345, 24):
        r0, r1 = 10, 14
        d.add(line(f'M{f(r0 * math.cos(math.radians(a)))} {f(4 + r0 * math.sin(math.radians(a)))} L{f(r1 * math.cos(math.radians(a)))} {f(4 + r1 * math.sin(math.radians(a)))}', '#a88e68', 1))
    d.add(solid(path('M-10 18 L-10 4 A10 10 0 0 1 10 4 L10 18 Z'), '#4a3b33', 1.4))
    track(d, 15, -42, 10)

PICTURES = [('a bridge over water', bridge), ('a big rock on the track', rock), ('a broken rail and a hammer', repair),
            ('a pile of logs under a crane hook', logs), ('a mountain with a tunnel mouth', tunnel)]

def standin(n):
    what, draw = PICTURES[n]
    d = Doc(f'si{n}')
    for x in (-30, 30):
        d.shaded(rect(x - 3, -22, 6, 22, 1.6), WOOD[0], WOOD[1], 1.8, dx=-1.8, dy=0)
    d.shaded(rect(-45, -75, 90, 60, 7), WOOD[0], WOOD[1], 2.4, dy=-3)
    d.add(line('M-37 -72.4 L37 -72.4', WOOD[2], 1.6, 0.9))
    window = rect(-W, -45 - H, 2 * W, 2 * H, 4)
    pic = d.part()
    draw(pic)
    sky = d.gradient('#bfe6ff', '#eaf8ff')
    d.clipped(window, f'<{rect(-W, -45 - H, 2 * W, 2 * H)} fill="{sky}"/>',
              '<g transform="translate(0 -45)">' + ''.join(pic.body) + '</g>')
    d.add(outline(window, 2))
    for x, y in ((-41.5, -71.5), (41.5, -71.5), (-41.5, -18.5), (41.5, -18.5)):
        d.add(solid(circle(x, y, 1.1), '#e3c08f', 0.7))
    d.write(f'journey/standin_{n}.svg', '-47 -77 94 78',
            [f'stand-in sign for a mini-game still being built: {what}, framed on two posts; 0.9 x 0.75 world units',
             'pivot: bottom centre (0,0), the feet of the posts'])

if __name__ == '__main__':
    for n in range(len(PICTURES)):
        standin(n)
