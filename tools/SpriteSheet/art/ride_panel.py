# The ride's controls and pointers: speed panel and lever, whistle, arrow, closed curtain.
#   python3 tools/SpriteSheet/art/ride_panel.py
from ride_common import *

def snail(d, x, y):
    """Slow symbol: a snail crawling to the right, foot on y."""
    foot = path(f'M{f(x-12)} {f(y)} Q{f(x-13)} {f(y-3.2)} {f(x-9)} {f(y-3.2)} L{f(x+5)} {f(y-3.2)} Q{f(x+6.5)} {f(y-10.5)} {f(x+10)} {f(y-10)} '
                f'Q{f(x+13.5)} {f(y-9.5)} {f(x+13)} {f(y-3)} Q{f(x+12.5)} {f(y)} {f(x+10)} {f(y)} Z')
    for sx, lean in ((x + 8.2, -1.3), (x + 11.8, 1.3)):
        stalk = f'M{f(sx)} {f(y-9.5)} L{f(sx+lean)} {f(y-15.5)}'
        d.add(line(stalk, INK, 2.6), line(stalk, '#a3e048', 1.1),
              solid(circle(sx + lean, y - 16, 1.9), '#ffffff', 1.1),
              f'<circle cx="{f(sx+lean+0.4)}" cy="{f(y-16)}" r="0.9" fill="{INK}"/>')
    d.shaded(foot, '#79b02a', '#a3e048', 1.6, dy=-1.6)
    d.add(line(f'M{f(x+9)} {f(y-5.6)} Q{f(x+10.6)} {f(y-4.6)} {f(x+12)} {f(y-5.8)}', INK, 0.8),
          f'<ellipse cx="{f(x+12.2)}" cy="{f(y-4.2)}" rx="1" ry="0.6" fill="#ff8fa3" opacity="0.9"/>')
    shell = circle(x - 2, y - 10.5, 8)
    d.shaded(shell, '#d2721a', '#ffb35c', 1.8, dx=-1, dy=-1.6)
    pts = [(x - 2 + (0.6 + 0.95 * t) * math.cos(t), y - 10.5 + (0.6 + 0.95 * t) * math.sin(t)) for t in [i * 0.25 for i in range(27)]]
    d.add(line('M' + ' L'.join(f'{f(px)} {f(py)}' for px, py in pts), INK, 1.3),
          line(f'M{f(x-7)} {f(y-15)} Q{f(x-4)} {f(y-18)} {f(x)} {f(y-17.5)}', '#ffe0b0', 1.2, 0.9))

def hare(d, x, y):
    """Fast symbol: a hare leaping to the right, its hind foot on y."""
    fur, shade, light = '#d9a066', '#b97f45', '#f2cd9c'
    rot = lambda el, a, cx, cy: el + f' transform="rotate({a} {f(cx)} {f(cy)})"'
    for dx, a in ((-2.2, -58), (0, -44)):
        ear = rot(ellipse(x + 1 + dx, y - 19.5, 2, 6), a, x + 4.5 + dx, y - 14.5)
        d.add(solid(ear, light if dx else fur, 1.4),
              fill(rot(ellipse(x + 1.2 + dx, y - 19.5, 0.8, 4.2), a, x + 4.5 + dx, y - 14.5), '#ffb3c1'))
    d.add(solid(rot(ellipse(x - 5, y - 1.6, 5.4, 1.8), 6, x - 5, y - 1.6), fur, 1.4))
    d.add(solid(rot(ellipse(x + 7, y - 3.8, 3.8, 1.4), 32, x + 7, y - 3.8), shade, 1.3))
    body = rot(ellipse(x - 1, y - 7.5, 8, 4.8), -14, x - 1, y - 7.5)
    d.shaded(body, shade, fur, 1.6, dy=-1.8)
    d.add(solid(circle(x - 9, y - 9.8, 2.2), '#fff6ea', 1.2))
    d.add(solid(ellipse(x - 4.4, y - 6, 3.6, 3.2), fur, 1.3),
          line(f'M{f(x-6.4)} {f(y-7.6)} Q{f(x-4.8)} {f(y-9.4)} {f(x-2.6)} {f(y-8.4)}', light, 1, 0.9))
    head = circle(x + 6.4, y - 12, 4.2)
    d.shaded(head, shade, fur, 1.6, dy=-1.2)
    d.add(f'<circle cx="{f(x+7.6)}" cy="{f(y-13)}" r="0.95" fill="{INK}"/><circle cx="{f(x+7.3)}" cy="{f(y-13.4)}" r="0.36" fill="#ffffff"/>',
          f'<circle cx="{f(x+10.4)}" cy="{f(y-11.5)}" r="0.8" fill="#ff7eb6" stroke="{INK}" stroke-width="0.5"/>',
          line(f'M{f(x+8.2)} {f(y-9.9)} Q{f(x+9.2)} {f(y-9.2)} {f(x+10.1)} {f(y-10.1)}', INK, 0.6),
          fill(ellipse(x + 6.2, y - 10.6, 1, 0.65), '#ff8fa3', 0.85))

def lever_panel():
    d = Doc('lp')
    # the whole board, rim too, stands inside the view: drawn 8 units above the pivot on the bottom edge
    d.add('<g transform="translate(0 -8)">')
    d.shaded(rect(-87, -36, 174, 40, 10), WOOD[0], WOOD[1], 2.6, dy=-3)
    d.add(line('M-77 -33.2 L77 -33.2', WOOD[2], 1.6, 0.9))
    plate = rect(-81, -30.5, 162, 32, 6)
    d.shaded(plate, CREAM[0], CREAM[1], 2, dy=-2)
    for rx in (-76.5, 76.5):
        d.add(solid(circle(rx, -4.5, 1.6), '#e3c08f', 0.9), f'<circle cx="{f(rx-0.5)}" cy="-5" r="0.5" fill="#fff6e3"/>')
    # the groove the slider runs in (its travel is x -21..41 at y -20); the whistle sits at the right end (72,-18)
    d.add(solid(rect(-33, -24.5, 86, 9, 4.5), '#5e4c45', 1.8),
          fill(rect(-32.6, -23.4, 85.2, 2.4, 1.2), '#4a3b33'),
          line('M-30 -17.4 L50 -17.4', '#8a7468', 1.1),
          line('M-29 -20 L49 -20', '#7d8896', 1, 0.8))
    # slow to fast under the groove: the snail under the slow end, dots that grow and warm up, the hare under the fast end
    for i, c in enumerate(['#34b356', '#a3e048', '#ffd43b', '#ff9a2e']):
        r, x = 1.7 + i * 0.6, -6 + i * 10.5
        d.add(solid(circle(x, -7.5, r), c, 1.2),
              f'<circle cx="{f(x - r*0.35)}" cy="{f(-7.5 - r*0.4)}" r="{f(r*0.3)}" fill="#ffffff" opacity="0.8"/>')
    for draw, x in ((snail, -21), (hare, 41)):
        d.add(f'<g transform="translate({x} -1.2) scale(0.7)">')
        draw(d, 0, 0)
        d.add('</g>')
    d.add('</g>')
    d.write('journey/lever_panel.svg', '-89 -46 178 46',
            ['speed panel: a wooden board with a cream plate, a groove for the lever, a snail (slow) and a hare (fast); 1.74 x 0.40 world units',
             'pivot: bottom centre (0,0), on the bottom edge of the view; the board is drawn 8 units higher (its own y 0 lies at y -8 here) so that all of it, rim too, stands inside the view',
             'the groove: the slider travels from x -21 to +41 at y -28, over a row from the snail through growing dots to the hare',
             'the right end (around (72,-26), 0.28 across) is left free for the whistle'])

def lever_stick():
    d = Doc('ls')
    d.add(solid(rect(-1.9, -14, 3.8, 14, 1.9), METAL[1], 1.5),
          fill(rect(-1.9, -14, 1.4, 14, 0.7), METAL[2]),
          line('M1.1 -12.5 L1.1 -1.5', METAL[0], 0.9),
          solid(circle(0, 0, 2.5), METAL[0], 1.4), f'<circle cx="-0.7" cy="-0.7" r="0.8" fill="{METAL[2]}"/>')
    knob = circle(0, -18, 8)
    d.shaded(knob, '#b52b2b', '#ef4444', 2, dy=-1.8)
    d.add('<ellipse cx="-3" cy="-21.4" rx="3" ry="1.8" transform="rotate(-32 -3 -21.4)" fill="#ffffff" opacity="0.85"/>',
          '<circle cx="2.6" cy="-23" r="0.9" fill="#ffffff" opacity="0.75"/>',
          line('M-5.6 -16 A5.8 5.8 0 0 0 -3.8 -13', '#f78b8b', 1.2, 0.9))
    d.write('journey/lever_stick.svg', '-9.5 -27.5 19 31',
            ['speed lever: a short metal stick with a big glossy red knob (0.16 across); 0.26 world units tall',
             'pivot: the ball joint at the bottom end of the stick (0,0), where it tilts; the knob centre is at (0,-18)'])

def lever_base():
    d = Doc('lb')
    body = rect(-8, -4, 16, 8, 2.6)
    d.shaded(body, METAL[0], METAL[1], 1.6, dy=-1.6)
    d.add(line('M-5.6 -2.7 L5.6 -2.7', METAL[2], 0.9),
          fill(ellipse(0, 0, 3.2, 1.6), '#4a3b33'),
          solid(circle(-5.6, 0.6, 0.9), '#e3e8ed', 0.6), solid(circle(5.6, 0.6, 0.9), '#e3e8ed', 0.6))
    d.write('journey/lever_base.svg', '-9 -5 18 10',
            ['speed lever slider: the small metal block the stick stands in, running in the panel groove; 0.16 x 0.08 world units',
             'pivot: centre (0,0), where the stick joint sits'])

def whistle():
    d = Doc('wh')
    face_fill = d.gradient('#f78b8b', '#ef4444', 0.05, 0.75)
    d.add(f'<g stroke="{INK}" stroke-width="2.2" stroke-linejoin="round"><circle cx="0" cy="1.6" r="11.2" fill="#b52b2b"/>'
          f'<circle cx="0" cy="-1.6" r="11.2" fill="{face_fill}"/></g>',
          line('M-8.6 -3.6 A9 9 0 0 1 3.8 -10.9', '#ffffff', 1.6, 0.6),
          '<circle cx="6" cy="-9.2" r="0.8" fill="#ffffff" opacity="0.7"/>')
    # brass steam whistle: a tall bell with a flat top and a nut, the open mouth, the cup, a short pipe and a pull lever
    d.add(line('M0.6 4.6 L6.8 3', INK, 2.6), line('M0.6 4.6 L6.8 3', BRASS[0], 1.1),
          solid(circle(7.2, 2.9, 1.4), '#ef4444', 0.9))
    d.add(solid(rect(-1.6, 0.4, 3.2, 6.2, 0.8), BRASS[0], 1.1))
    d.shaded(path('M-4.6 -1.2 L4.6 -1.2 L4.2 1.2 Q4 2 3.2 2 L-3.2 2 Q-4 2 -4.2 1.2 Z'), BRASS[0], BRASS[1], 1.2, dy=-1)
    d.add(fill(rect(-3.4, -3.2, 6.8, 2.2, 0.5), '#6b4a2a'))
    bell = path('M-3.9 -3 L-3.9 -10.6 Q-3.9 -11.6 -2.9 -11.6 L2.9 -11.6 Q3.9 -11.6 3.9 -10.6 L3.9 -3 Z')
    d.shaded(bell, BRASS[0], BRASS[1], 1.3, dx=1.3, dy=0, extra=(line('M-4.2 -8.6 L4.2 -8.6', BRASS[0], 0.9), line('M-4.2 -5.6 L4.2 -5.6', BRASS[0], 0.9)))
    d.add(line('M-2.4 -4 L-2.4 -10.2', BRASS[2], 1, 0.95),
          solid(rect(-1.6, -13.6, 3.2, 2.2, 0.6), BRASS[1], 0.9))
    # steam bursting out of the mouth on both sides
    for sd in (-1, 1):
        d.add(f'<g fill="#ffffff" stroke="#9fb4c4" stroke-width="0.8"><circle cx="{f(6*sd)}" cy="-2.6" r="2"/><circle cx="{f(8.6*sd)}" cy="-4.4" r="1.6"/><circle cx="{f(6.6*sd)}" cy="-5.4" r="1.3"/></g>')
    d.write('journey/whistle.svg', '-13.5 -14 27 27.5',
            ['whistle button: a round red button with a brass steam whistle on it; 0.26 world units across',
             'pivot: centre of the button (0,0); the face is drawn a little above it, the darker rim below, like the menu buttons'])

def arrow():
    d = Doc('ar')
    shape = path(rounded_poly([(0, 0.9), (10.5, -11.5), (5, -11.5), (5, -23), (-5, -23), (-5, -11.5), (-10.5, -11.5)], 2.5))
    d.shaded(shape, '#f08c12', '#ffc83b', 2.4, dy=-2.4)
    d.add(line('M-2.4 -20.2 L-2.4 -14', '#ffffff', 1.6, 0.85),
          line('M-6.8 -9.6 L-4.4 -7', '#fff2b0', 1.3, 0.8))
    d.write('journey/arrow.svg', '-12 -25 24 27',
            ['bobbing arrow pointing down at a wagon window: fat and friendly, yellow-orange; 0.21 x 0.24 world units',
             'pivot: the tip of the arrow (0,0); the arrow lies above it'])

def curtain():
    d = Doc('cu')
    win = rect(-7.5, -6, 15, 12, 2.8)
    base, shade, light = '#ffc9d6', '#f2a3b9', '#ffe6ec'
    body = ''
    for side in (-1, 1):
        edge, x0 = 0.3 * side, -7.8 * side
        # inner edge bows a little; the hem is gathered in two soft scallops
        shape = path(f'M{f(x0)} -6.2 L{f(edge)} -6.2 Q{f(-0.4*side)} 0 {f(edge)} 5 '
                     f'Q{f(-1.9*side)} 6.2 {f(-3.9*side)} 5.2 Q{f(-5.9*side)} 6.2 {f(x0)} 5.2 Z')
        folds = ''.join(fill(path(f'M{f(fx-0.25)} -6 L{f(fx+0.25)} -6 L{f(fx+0.5)} 6 L{f(fx-0.5)} 6 Z'), shade)
                        for fx in (-5.8*side, -3.9*side, -1.9*side))
        lights = ''.join(line(f'M{f(fx)} -3.4 L{f(fx + 0.2*side)} 4.4', light, 0.6, 0.9) for fx in (-4.8*side, -2.9*side))
        cid = d.clip(shape)
        body += fill(shape, base) + f'<g clip-path="url(#{cid})">{folds}{lights}</g>' + outline(shape, 0.9)
    valance = path('M-7.6 -6.2 L7.6 -6.2 L7.5 -3.6 Q5.62 -1.4 3.75 -3.6 Q1.88 -1.4 0 -3.6 Q-1.88 -1.4 -3.75 -3.6 Q-5.62 -1.4 -7.5 -3.6 Z')
    body += solid(valance, '#fffaf0', 0.9)
    d.clipped(win, body)
    d.add(outline(win, 1.2))
    d.write('train/curtain.svg', '-7.5 -6 15 12',
            ['closed curtains of a wagon window: two rose halves with folds meeting in the middle, under a cream frill; 0.15 x 0.12 world units',
             'pivot: centre (0,0); drawn exactly over a 15x12 window opening'])

if __name__ == '__main__':
    lever_panel()
    lever_stick()
    lever_base()
    whistle()
    arrow()
    curtain()
