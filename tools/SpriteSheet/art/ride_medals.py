# The ride's medal ceremony: the big medal and the board it lands on.
#   python3 tools/SpriteSheet/art/ride_medals.py
from ride_common import *

def medal():
    d = Doc('md')
    # two ribbon straps behind the disc, red on the left, blue on the right, with notched tops
    for side, (c, cs) in ((1, ('#3d8bfd', '#2a62b5')), (-1, ('#ef4444', '#b52b2b'))):
        s = lambda x: f(x * side)
        strap = path(f'M{s(2.5)} -35 L{s(12.5)} -35 L{s(7)} -12 L{s(-3)} -12 Z')
        d.shaded(strap, cs, c, 1.8, dx=-1.6 * side, dy=0,
                 extra=(line(f'M{s(7.5)} -35 L{s(2)} -12', '#fff8ec', 2.2, 0.9),))
    d.add(solid(rect(-4.5, -21.5, 9, 5, 2), '#e3a81f', 1.6))
    d.add(solid(circle(0, 1.8, 18), '#d9951a', 2.4))
    disc = circle(0, -0.6, 18)
    d.shaded(disc, '#f5b321', '#ffd43b', 2.4, dy=-1.6)
    d.add(''.join(f'<circle cx="{f(15.3*math.cos(math.radians(a)))}" cy="{f(-0.6 + 15.3*math.sin(math.radians(a)))}" r="0.9" fill="#e3a81f"/>' for a in range(0, 360, 20)))
    d.add(f'<circle cx="0" cy="-0.6" r="12.6" fill="#ffe27a" stroke="#e3a81f" stroke-width="1.4"/>')
    star = path(rounded_poly(star_pts(0, 0, 9.6, 4.3), 1))
    d.add(f'<g transform="translate(0 0.1)"><{star} fill="#e3a81f"/></g>',
          f'<g transform="translate(0 -1)"><{star} fill="#ffc21f" stroke="#d9951a" stroke-width="0.8" stroke-linejoin="round"/></g>',
          line('M-2.2 -6.6 L-1 -9', '#fff6c8', 1.4, 0.9))
    d.add(line('M-13.6 -7.6 A15.6 15.6 0 0 1 -5.2 -15.4', '#ffffff', 2, 0.9),
          '<circle cx="-1.6" cy="-16.2" r="1" fill="#ffffff" opacity="0.9"/>',
          line('M12.6 8.4 A15.6 15.6 0 0 1 7.2 13.2', '#fff2b0', 1.4, 0.7))
    d.write('journey/medal.svg', '-20.5 -37 41 57.5',
            ['big gold medal with a star and a short red and blue ribbon; the disc is 0.36 world units across',
             'pivot: centre of the disc (0,0); the ribbon reaches up to y -35'])

def medal_board():
    d = Doc('mb')
    # bunting on two little poles above the board
    cols = ['#ef4444', '#ffd43b', '#3d8bfd', '#34b356', '#ff7eb6', '#ff9a2e', '#9b6bff']
    for x in (-44, 44):
        d.add(line(f'M{x} -16 L{x} -28', INK, 3.2), line(f'M{x} -16 L{x} -28', '#e3c08f', 1.6),
              solid(circle(x, -28.6, 1.7), '#ffd43b', 1))
    sag = lambda t: -27 + 7 * 4 * t * (1 - t)
    d.add(line('M-44 -27 Q0 -13 44 -27', INK, 0.9))
    n = 11
    for i in range(n):
        t0, t1 = (i + 0.2) / n, (i + 0.8) / n
        x0, x1 = -44 + 88 * t0, -44 + 88 * t1
        y0, y1 = sag(t0), sag(t1)
        d.add(solid(path(f'M{f(x0)} {f(y0)} L{f(x1)} {f(y1)} L{f((x0 + x1) / 2)} {f((y0 + y1) / 2 + 6)} Z'), cols[i % len(cols)], 0.9))
    board = rect(-47.5, -19, 95, 38, 8)
    d.shaded(board, WOOD[0], WOOD[1], 2.6, dy=-3.4,
             extra=(line('M-47.5 0.5 L47.5 0.5', WOOD[0], 1.2, cap='butt'),))
    d.add(line('M-38 -15.8 L38 -15.8', WOOD[2], 1.6, 0.9))
    inner = rect(-41, -12.5, 82, 27, 5)
    d.shaded(inner, '#c98346', '#e3a66a', 1.6, dy=2,
             extra=(line('M-36 -4 Q-18 -6 0 -4 T36 -4 M-30 6 Q-10 4 10 6 T34 6', '#cf8c4f', 1, 0.9),))
    for x, y in ((-44, -15.5), (44, -15.5), (-44, 15.5), (44, 15.5)):
        d.add(solid(circle(x, y, 1.2), '#e3c08f', 0.7))
    d.write('journey/medal_board.svg', '-49 -31 98 51',
            ['medal board: a rounded wooden board with bunting on two little poles; 0.95 x 0.38 world units, 0.5 with the bunting',
             'pivot: centre of the board (0,0); the inner panel x -41..41, y -12.5..14.5 is left free for two or three medals'])

if __name__ == '__main__':
    medal()
    medal_board()
