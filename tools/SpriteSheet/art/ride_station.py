# The ride's train stop: the station piece of track with its platform, the house, four roofs,
# the destination sign and the small decorations.
#   python3 tools/SpriteSheet/art/ride_station.py
from ride_common import *
from scenery import flower, tuft
from journey import VERGE, VERGE_GREEN, RAIL, GRAVEL, SLEEPERS, GAP, mix, vgrad
import random

PIECE = 425        # one piece of track, 4.25 world units

def user_gradient(d, c1, c2, y1, y2):
    """A vertical gradient over fixed heights, so it matches the rails pieces' bands wherever a shape starts."""
    i = d.new_id()
    d.defs.append(vgrad(i, [(0, c1), (1, c2)], y1, y2))
    return f'url(#{i})'

def station_ground():
    d = Doc('sg')
    rnd = random.Random(11)
    # the verge behind the track and the grass in front, coloured like the rails pieces; the verge runs flat at
    # the mean of the rails' heights at their two kinds of join, so it meets a neighbour on either side
    edge = (VERGE(0) + VERGE(PIECE)) / 2
    verge = user_gradient(d, VERGE_GREEN, '#7cbb55', 44, 56)
    d.add(f'<{rect(-2, edge, 429, 58 - edge)} fill="{verge}"/>', line(f'M-2 {f(edge)} L427 {f(edge)}', mix(INK, VERGE_GREEN, 0.45), 1.6, cap='butt'))
    for x in (14, 386, 404):
        d.add(tuft(x, 50.5, '#6aaa48', 0.75))
    # paved strip behind the track where the station house stands
    back = rect(40, 41, 345, 8.5, 2.5)
    d.shaded(back, '#dccaa6', '#eee0c4', 1.6, dy=-2)
    for x in range(60, 380, 22):
        d.add(line(f'M{x} 43.4 L{x} 48', '#d2bf98', 1))
    # the track as the rails pieces have it: ballast, sleepers 25 apart from 12.5, the rail with its top at y 52
    grass = user_gradient(d, '#86c55c', '#74b84c', GRAVEL, 116)
    d.add(fill(rect(-2, RAIL + 1, 429, GRAVEL - RAIL - 1), '#cdb48c'), f'<{rect(-2, GRAVEL, 429, 118 - GRAVEL)} fill="{grass}"/>')
    d.add(''.join(f'<ellipse cx="{f(x)}" cy="{f(RAIL + 6.5 + rnd.random() * 3)}" rx="1.5" ry="0.9" fill="#b89d74"/>'
                  for x in [6 + (i + rnd.random() * 0.8) * 7 for i in range(58)]))
    d.add(line(f'M-2 {GRAVEL} L427 {GRAVEL}', '#a88e68', 2, cap='butt'))
    d.add(f'<g fill="#9a6a44" stroke="{INK}" stroke-width="1.5" stroke-linejoin="round">'
          + ''.join(f'<{rect(GAP * (i + 0.5) - 6, RAIL + 1, 12, 7.5, 2)}/>' for i in range(SLEEPERS)) + '</g>')
    d.add('<g fill="#b8794f">' + ''.join(f'<{rect(GAP * (i + 0.5) - 4, RAIL + 3, 8, 1.5, 0.75)}/>' for i in range(SLEEPERS)) + '</g>')
    d.add(fill(rect(-2, RAIL - 0.7, 429, 3.9), INK), fill(rect(-2, RAIL + 0.1, 429, 2.3), '#a3adb8'), fill(rect(-2, RAIL + 0.3, 429, 0.9), '#e3e8ec'))
    # the platform in front of the track: top surface y 64..74, brick face down to 86
    d.add(fill(rect(22, 85, 381, 4.5, 2), '#62a843'))
    face = rect(20, 72, 385, 14, 2)
    d.add(fill(face, '#d9745a'))
    bricks = ''
    for row, y in enumerate((74, 78, 82)):
        bricks += line(f'M20 {y + 4} L405 {y + 4}', '#b85a44', 0.9, cap='butt')
        for x in range(24 + (row % 2) * 6, 405, 12):
            bricks += line(f'M{x} {y} L{x} {y + 4}', '#b85a44', 0.9, cap='butt')
    d.clipped(face, fill(rect(20, 74, 385, 1.8), '#e99a7e'), bricks, fill(rect(20, 84, 385, 2), '#c05f48'))
    d.add(outline(face, 1.8))
    top = rect(18, 64, 389, 10.5, 2.5)
    d.add(fill(top, '#efdcb8'))
    joints = ''.join(line(f'M{x} 69.6 L{x - 1} 74.5', '#dcc59c', 1, cap='butt') for x in range(36, 400, 20))
    d.clipped(top, fill(rect(18, 64, 389, 3.6), '#e9e3d8'), line('M18 67.6 L407 67.6', '#c9bfae', 1, cap='butt'),
              fill(rect(18, 68, 389, 1.6), '#ffd43b'), joints, line('M18 73.4 L407 73.4', '#dcc59c', 1.2, cap='butt'))
    d.add(outline(top, 1.8), line('M24 65.2 L401 65.2', '#ffffff', 1, 0.7))
    # flowers and tufts in the front grass, away from the middle where the speed panel sits
    spots = [(34, 96), (58, 104), (86, 95), (108, 108), (318, 97), (340, 106), (366, 94), (392, 103)]
    cols = ['#ff7eb6', '#ffffff', '#ffd43b', '#b79cff']
    for i, (x, y) in enumerate(spots):
        d.add(tuft(x + 5, y + 2.5, '#5aa03d', 0.8),
              flower(x, y, cols[i % 4], 1.7, '#ffd43b' if cols[i % 4] != '#ffd43b' else '#ff9a2e'))
    for x, y in ((150, 100), (178, 110), (232, 96), (262, 108), (200, 92)):
        d.add(tuft(x, y, '#5aa03d', 0.9))
    d.add(solid(ellipse(72, 112, 3.2, 1.8), '#c9c2b6', 1.1), solid(ellipse(354, 111, 2.6, 1.5), '#c9c2b6', 1.1))
    # like the rails pieces, the outermost unit of the view box stays clear, so a texture's edge texels never
    # blend in the opposite edge; the bleed that is left still overlaps the neighbouring piece
    d.defs.append('<mask id="sgframe"><rect x="-1" y="39" width="427" height="78" fill="#ffffff"/></mask>')
    d.body = ['<g mask="url(#sgframe)">'] + d.body + ['</g>']
    d.write('journey/station_ground.svg', '-2 38 429 80',
            ['train stop ground: one 4.25 world units piece of track with a station platform in front of it',
             'pivot: left edge at world y 0 (0,0); drawn at true heights: rail top at y 52 (world -0.52), gravel to 62, grass below',
             'platform x 18..407: top surface y 64..74 (animals stand at y 72), brick face down to 86, grass to 118 (world -1.16)',
             'paved strip behind the track x 40..385, y 41..49.5 for the station house (house centre at x 212.5, y 42)',
             'both ends (x 0 and 425) are a plain rails piece: the same track, verge and grass, so it joins the normal track',
             '2 units of bleed on each side, the outermost unit of the view box left clear'])

def station_house():
    d = Doc('sh')
    d.shaded(rect(-75, -8, 150, 8, 2.2), '#bfa57f', '#d6c3a3', 2, dy=-2.4)
    wall = rect(-72, -62, 144, 55)
    d.shaded(wall, '#f6d59e', '#fde7bf', 0, dy=-6, extra=(fill(rect(-72, -62, 144, 4), '#efc98f'),))
    d.add(outline(wall, 2.2))
    for x in (-76, 70, -26, 20):
        d.shaded(rect(x, -63, 6, 56, 2), WOOD[0], WOOD[1], 1.8, dx=-1.6, dy=0)
    # door under the sign
    door = path('M-10 -7 L-10 -18 A10 10 0 0 1 10 -18 L10 -7 Z')
    d.shaded(door, '#2f7fd6', '#4f9be8', 2, dx=-2, dy=0,
             extra=(fill(path('M-6.5 -18 A6.5 6.5 0 0 1 6.5 -18 Z'), '#bfe6ff'), line('M0 -7 L0 -18', '#2f7fd6', 1.4)))
    d.add(line('M-6.5 -18 L6.5 -18 M0 -24.5 L0 -18', INK, 1.2),
          solid(circle(-2.6, -12, 1), '#ffd43b', 0.6), solid(circle(2.6, -12, 1), '#ffd43b', 0.6))
    # two windows with flower boxes
    for cx in (-46, 46):
        fr = rect(cx - 11, -42, 22, 22, 4)
        d.add(solid(fr, '#fffaf0', 2))
        d.add(solid(rect(cx - 8.5, -39.5, 17, 17, 2.5), '#bfe6ff', 1.2),
              line(f'M{cx} -39.5 L{cx} -22.5 M{cx - 8.5} -31 L{cx + 8.5} -31', '#fffaf0', 2.2),
              line(f'M{cx - 5} -33 L{cx - 2.5} -37', '#ffffff', 1.2))
        for i, c in enumerate(['#ff7eb6', '#ffd43b', '#ffffff', '#ff7eb6']):
            d.add(flower(cx - 7.5 + i * 5, -21.5, c, 1.4, '#ff9a2e' if c == '#ffd43b' else '#ffd43b'))
        d.shaded(rect(cx - 12, -20.5, 24, 5.5, 1.6), WOOD[0], WOOD[1], 1.6, dy=-1.6)
    # a clock above the left window, a lantern above the right one
    d.add(solid(circle(-46, -52.5, 7), '#d9aa12', 1.8), solid(circle(-46, -52.5, 5.2), '#fffaf0', 1),
          ''.join(f'<circle cx="{f(-46 + 4*math.cos(math.radians(a)))}" cy="{f(-52.5 + 4*math.sin(math.radians(a)))}" r="0.45" fill="{INK}"/>' for a in range(0, 360, 90)),
          line('M-46 -52.5 L-46 -56.2 M-46 -52.5 L-43.2 -51.2', INK, 1.1), f'<circle cx="-46" cy="-52.5" r="0.8" fill="#ef4444"/>')
    d.add(line('M44 -55 L48 -55 L48 -52', INK, 1.6), solid(path('M44.6 -52 L51.4 -52 L50.4 -45 L45.6 -45 Z'), '#ffe88a', 1.4),
          solid(path('M43.8 -52 L52.2 -52 L48 -55.4 Z'), '#6b7785', 1.2), solid(rect(45, -45, 6, 1.6, 0.8), '#6b7785', 1))
    d.write('journey/station_house.svg', '-78 -64.5 156 66',
            ['station house: warm walls, timber posts, a blue door, two windows with flower boxes, a clock and a lantern; 1.5 x 0.62 world units without its roof',
             'pivot: bottom centre (0,0); the wall top is at y -62 (where the roof halves stand)',
             'the sign hangs over the free wall at the top centre: x -20..20, y -63..-27, centre (0,-45)'])

ROOFS = [  # shade, base, light, pattern
    ('#c94238', '#e8584b', '#f58b7f', 'tiles'),
    ('#2a62b5', '#3d8bfd', '#8fbcff', 'stripes'),
    ('#23803c', '#34b356', '#7fd692', 'planks'),
    ('#d2721a', '#ff9a2e', '#ffc37a', 'shingles'),
]
# Each half runs on past the middle, where every pattern is symmetric about x=0, so the mirrored
# halves overlap exactly. Each layer reaches a little further than the one under it: edges that
# fall on each other would blend into a faint line.
X = [3, 4.5, 6, 7.5]

def station_roof(n):
    shade, base, light, kind = ROOFS[n]
    d = Doc(f'r{n}')
    roof = lambda x: path(f'M{x} 0 L-95 0 L-74.5 -25.6 Q-72.6 -28 -69.6 -28 L{x} -28 Z')
    shape = roof(X[0])
    detail = []
    if kind == 'tiles':
        for row, y in enumerate(range(-22, 0, 6)):
            off = 5 if row % 2 else 0
            detail.append(line(''.join(f'M{x + 10} {y} A5 5 0 0 1 {x} {y} ' for x in range(10 - off, -110, -10)), shade, 1.2))
    elif kind == 'stripes':
        detail += [fill(rect(-i * 9 - 4.5, -30, 9, 32), '#fff8ec') for i in range(0, 12, 2)]
    elif kind == 'planks':
        detail += [line(f'M-100 {y} L{X[1]} {y}', shade, 1.1, cap='butt') for y in range(-22, 0, 5)]
        detail += [line(f'M{x} {y} L{x} {y + 5}', shade, 1, cap='butt') for y in range(-22, -2, 5) for x in range(-15 - (y % 2) * 11, -100, -24)]
    else:
        for row, y in enumerate(range(-24, 0, 6)):
            detail.append(line(f'M-100 {y + 6} L{X[1]} {y + 6}', shade, 1.1, cap='butt'))
            detail += [line(f'M{x} {y} L{x} {y + 6}', shade, 1.1, cap='butt') for x in range(-(row % 2) * 6, -100, -12)]
    # one opaque layer with its details, the shade band along the eave, then the outline
    d.add(fill(shape, base))
    d.clipped(roof(X[1]), *detail, fill(rect(-100, -4, 110, 4), shade))
    d.add(line(f'M{X[3]} 0 L-95 0 L-74.5 -25.6 Q-72.6 -28 -69.6 -28 L-68 -28', INK, 2.4, cap='butt'))
    # ridge cap along the top
    d.add(fill(rect(-71, -31, 71 + X[2], 4.5), shade), line(f'M-71 -31 L{X[3]} -31', INK, 1.8, cap='butt'),
          line('M-71 -31 Q-73 -31 -73 -28.8', INK, 1.8), line(f'M-66 -29.6 L{X[3]} -29.6', light, 1.2, cap='butt'))
    # trim along the eave
    if kind == 'tiles':
        d.add(fill(rect(-95, -4, 95 + X[2], 4), '#fffaf0'), line(f'M-95 -4 L{X[3]} -4', INK, 1.4, cap='butt'))
        d.add(solid(path(f'M{X[2]} 0 ' + ''.join(f'L{x} 0 A2.5 2.5 0 0 0 {x - 5} 0 ' for x in range(5, -95, -5)) + 'Z'), '#fffaf0', 1.3))
    elif kind == 'stripes':
        for i in range(-1, 11):
            x = -i * 9
            c = '#fff8ec' if i % 2 == 0 else base
            d.add(solid(path(f'M{x + 4.5} -0.5 L{x + 4.5} 0 A4.5 4.5 0 0 1 {x - 4.5} 0 L{x - 4.5} -0.5 Z'), c, 1.3))
        d.add(line(f'M-95 -0.3 L{X[3]} -0.3', INK, 1.3, cap='butt'))
    elif kind == 'planks':
        d.add(fill(rect(-95, -5, 95 + X[2], 5), WOOD[1]), line(f'M-95 -5 L{X[3]} -5', INK, 1.4, cap='butt'))
        d.add(solid(path(f'M{X[2]} 0 ' + ''.join(f'L{x} 0 L{x - 3} 4 L{x - 6} 0 ' for x in range(6, -96, -6)) + 'Z'), '#fff1d2', 1.2))
    else:
        d.add(fill(rect(-95, -4.5, 95 + X[2], 4.5), '#ef4444'), line(f'M-95 -4.5 L{X[3]} -4.5', INK, 1.4, cap='butt'))
        for x in range(8, -96, -8):
            d.add(solid(path(f'M{x + 4} 0 A4 4 0 0 1 {x - 4} 0 Z'), '#ef4444', 1.2), solid(circle(x, 5.4, 1.2), '#ffd43b', 0.8))
    d.add(line(f'M{X[3]} 0 L-95 0', INK, 2.4, cap='butt'))
    d.write(f'journey/station_roof_{n}.svg', f'-98 -33 {98 + X[3] + 0.5} 40',
            [f'station roof {n}, left half ({kind}); 0.95 x 0.30 world units; the right half is the same picture mirrored',
             'pivot: the right end of the roof at its lower edge (0,0), the centre of the house top; the eave trim hangs up to 0.06 below it',
             f'it runs on to x={X[3]} past the middle, where its pattern is symmetric, so the two halves overlap without a seam'])

def station_sign():
    d = Doc('ss')
    for x in (-13, 13):
        d.add(line(f'M{x} -18 L{x} -23', INK, 2.6), line(f'M{x} -18 L{x} -23', '#e3c08f', 1.1),
              solid(circle(x, -23.4, 1.6), BRASS[1], 0.9))
    frame = rect(-22, -19, 44, 38, 6)
    d.shaded(frame, WOOD[0], WOOD[1], 2.2, dy=-2.4)
    d.add(line('M-15 -17.2 L15 -17.2', WOOD[2], 1.2, 0.9))
    d.add(solid(rect(-18.2, -16.6, 36.4, 33.2, 3.4), '#fff8e8', 1.6),
          f'<{rect(-16.6, -15, 33.2, 30, 2.4)} fill="none" stroke="#f0dfbf" stroke-width="1"/>')
    for x, y in ((-20, -17), (20, -17), (-20, 17), (20, 17)):
        d.add(solid(circle(x, y, 0.9), '#e3c08f', 0.6))
    d.write('journey/station_sign.svg', '-23.5 -25.5 47 46',
            ['station sign: a wooden frame hanging from two rings, with an empty cream centre; 0.44 x 0.38 world units (rings reach 0.06 higher)',
             'pivot: centre (0,0); the light centre is x -18..18, y -16.5..16.5 for a destination picture (0.34 x 0.31)'])

def deco_flowers():
    d = Doc('df')
    for x, y in ((-8, -13), (0, -15.5), (8, -13), (-4, -17), (4.5, -18)):
        d.add(line(f'M{x} {y} L{x * 0.6} -8', '#4f9c33', 1.2))
    d.add(f'<g fill="#5fae3d" stroke="{INK}" stroke-width="1">'
          '<ellipse cx="-7" cy="-9.5" rx="3.4" ry="1.6" transform="rotate(-25 -7 -9.5)"/><ellipse cx="7" cy="-9.5" rx="3.4" ry="1.6" transform="rotate(25 7 -9.5)"/>'
          '<ellipse cx="0" cy="-10.5" rx="1.6" ry="3"/></g>')
    for (x, y), c in zip(((-8, -13), (0, -15.5), (8, -13), (-4, -17), (4.5, -18), (-10.5, -10), (10.5, -10)),
                         ['#ff7eb6', '#ffd43b', '#ffffff', '#b79cff', '#ff7eb6', '#ffffff', '#ff9a2e']):
        d.add(flower(x, y, c, 1.6, '#ff9a2e' if c == '#ffd43b' else '#ffd43b'))
    tub = path('M-11 -8.5 L11 -8.5 L9.4 -1.2 Q9 0 7.8 0 L-7.8 0 Q-9 0 -9.4 -1.2 Z')
    d.shaded(tub, WOOD[0], WOOD[1], 1.8, dx=-2, dy=0,
             extra=(line('M-10.6 -5.6 L10.6 -5.6 M-10 -2.8 L10 -2.8', WOOD[0], 1, cap='butt'),))
    d.add(solid(rect(-12, -10, 24, 2.6, 1.2), WOOD[1], 1.6))
    d.write('journey/deco_flowers.svg', '-13 -21 26 22',
            ['station decoration: a wooden flower tub with bright flowers; 0.24 x 0.2 world units', 'pivot: bottom centre (0,0)'])

def deco_bin():
    d = Doc('db')
    body = path('M-6.2 -16 L6.2 -16 L5.4 -1.4 Q5.3 0 3.9 0 L-3.9 0 Q-5.3 0 -5.4 -1.4 Z')
    d.shaded(body, '#23803c', '#34b356', 1.8, dx=-2, dy=0,
             extra=(line('M-3 -13 L-2.6 -3 M0 -13 L0 -3 M3 -13 L2.6 -3', '#23803c', 1.1),))
    d.add(solid(rect(-7.2, -18, 14.4, 3, 1.4), '#34b356', 1.6),
          solid(path('M-2.6 -18 L-2.6 -19.6 Q-2.6 -20.6 -1.6 -20.6 L1.6 -20.6 Q2.6 -20.6 2.6 -19.6 L2.6 -18'), '#7fd692', 1.3),
          line('M-5.4 -17 L4 -17', '#7fd692', 0.9, 0.9))
    d.write('journey/deco_bin.svg', '-8.5 -21.5 17 22.5',
            ['station decoration: a tidy green rubbish bin with a lid; 0.14 x 0.2 world units', 'pivot: bottom centre (0,0)'])

def deco_barrel():
    d = Doc('dba')
    body = path('M-5.6 -18 L5.6 -18 Q7.6 -9 5.6 0 L-5.6 0 Q-7.6 -9 -5.6 -18 Z')
    d.shaded(body, WOOD[0], WOOD[1], 1.8, dx=-2.2, dy=0,
             extra=(line('M-2.4 -18 Q-3.2 -9 -2.4 0 M2.4 -18 Q3.2 -9 2.4 0', WOOD[0], 1),
                    line('M-4.6 -15.5 Q-5.8 -9 -4.6 -2.5', WOOD[2], 1, 0.8)))
    for y in (-14.5, -3.5):
        d.add(solid(rect(-6.8, y - 1.1, 13.6, 2.2, 1), METAL[1], 1.1))
    d.add(solid(ellipse(0, -18, 5.6, 1.4), '#d9904f', 1.4))
    d.write('journey/deco_barrel.svg', '-8 -20 16 21',
            ['station decoration: a wooden barrel with two metal hoops; 0.14 x 0.18 world units', 'pivot: bottom centre (0,0)'])

def deco_rails():
    d = Doc('dr')
    for x in (-13, 13):
        d.shaded(rect(x - 3, -3, 6, 3, 1), WOOD[0], WOOD[1], 1.3, dy=-1)
    rails = [(-3, -18, 17), (-5.6, -17, 18), (-8.2, -18.2, 16)]
    for y, x0, x1 in rails:
        bar = rect(x0, y - 2.6, x1 - x0, 2.6, 0.8)
        d.shaded(bar, METAL[0], METAL[1], 1.2, dy=-0.8)
        d.add(line(f'M{x0 + 1.5} {y - 2} L{x1 - 1.5} {y - 2}', METAL[2], 0.6, 0.9))
    d.write('journey/deco_rails.svg', '-19.5 -12 39 13',
            ['station decoration: a small stack of spare rails on two wooden chocks; 0.36 x 0.1 world units', 'pivot: bottom centre (0,0)'])

def deco_firewood():
    d = Doc('dw')
    rows = [(4, -3.3), (3, -8.6), (2, -13.9)]
    for n, y in rows:
        for i in range(n):
            x = (i - (n - 1) / 2) * 6.8
            log = circle(x, y, 3.3)
            d.shaded(log, '#9a6a44', '#b8794f', 1.3, dx=0, dy=-0.8)
            d.add(fill(circle(x, y - 0.3, 2.2), '#f0c98f'), f'<circle cx="{f(x)}" cy="{f(y - 0.3)}" r="1.1" fill="none" stroke="#c9965a" stroke-width="0.6"/>')
    d.write('journey/deco_firewood.svg', '-15 -18 30 18.5',
            ['station decoration: a pile of firewood logs seen end on; 0.3 x 0.18 world units', 'pivot: bottom centre (0,0)'])

def deco_house(n):
    d = Doc(f'dh{n}')
    walls, wshade, roof, rshade, door = [('#fff1d2', '#f2ddb2', '#e8584b', '#c94238', '#4f9be8'),
                                         ('#e4eefc', '#c8d8f0', '#34b356', '#23803c', '#d9904f')][n]
    if n == 0:
        d.add(solid(rect(8, -45, 6, 10, 1.4), '#c96a4b', 1.5))
        d.shaded(rect(-19, -24, 38, 24, 2.5), wshade, walls, 1.8, dy=-4)
        d.shaded(path('M-24 -22 L-2 -43 Q0 -44.8 2 -43 L24 -22 Q25 -20.5 23 -20.5 L-23 -20.5 Q-25 -20.5 -24 -22 Z'), rshade, roof, 1.8, dy=-3)
        d.add(solid(rect(-4, -14, 8, 14, 3), door, 1.5))
        for x in (-14, 8):
            d.add(solid(rect(x, -16, 6.5, 6.5, 1.6), '#bfe6ff', 1.3), line(f'M{x + 3.25} -16 L{x + 3.25} -9.5', '#fffaf0', 1))
        d.add(solid(circle(0, -29, 3), '#bfe6ff', 1.3))
    else:
        d.shaded(rect(-22, -26, 44, 26, 2.5), wshade, walls, 1.8, dy=-4)
        d.shaded(path('M-25 -24 L-25 -30 Q-25 -44 0 -44 Q25 -44 25 -30 L25 -24 Q25 -22.5 23.5 -22.5 L-23.5 -22.5 Q-25 -22.5 -25 -24 Z'), rshade, roof, 1.8, dy=-3)
        d.add(solid(rect(6, -15, 8, 15, 3), door, 1.5))
        d.add(solid(rect(-16, -18, 14, 8, 2), '#bfe6ff', 1.3), line('M-9 -18 L-9 -10', '#fffaf0', 1))
        d.add(solid(rect(-17, -10.5, 16, 3, 1.2), WOOD[1], 1.2))
        for i, c in enumerate(['#ff7eb6', '#ffd43b', '#ffffff']):
            d.add(flower(-13 + i * 5, -11, c, 1.1))
        d.add(solid(rect(-4, -37, 8, 6, 2.5), '#bfe6ff', 1.3))
    d.write(f'journey/deco_house_{n}.svg', '-26 -46 52 47',
            [f'distant cottage {n} behind the station; 0.5 x 0.45 world units', 'pivot: bottom centre (0,0)'])

if __name__ == '__main__':
    station_ground()
    station_house()
    for n in range(4):
        station_roof(n)
    station_sign()
    deco_flowers()
    deco_bin()
    deco_barrel()
    deco_rails()
    deco_firewood()
    for n in range(2):
        deco_house(n)
