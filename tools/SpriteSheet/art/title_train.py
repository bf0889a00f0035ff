import os, sys; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from common import *
from locos import LOCOS
from train import wagon_body, wheel_svg, WAGON_WHEELS
# engine + two wagons, wheels baked in; drives to the right
K = 0.5
def wheels(lst, dx):
    out = ''
    for w, x, y in lst:
        R = 13 if w == 'wheel_big' else 9
        out += f'<g transform="translate({f(x+dx)} {f(y)})">{wheel_svg(R, 6 if R == 13 else 5, 2.2)}</g>'
    return out
g, lw, _ = LOCOS[0]()
parts = []
# wagons at the back (left), engine at the front (right)
spacing_w, loco_dx = 96, 0
xs = [-170, -74]
for x, wi in zip(xs, (1, 20)):
    parts.append(f'<g transform="translate({x} 0)">{wagon_body(wi // 3, wi % 3)}</g>' + wheels([('wheel_small', a, b) for a, b in WAGON_WHEELS], x))
parts.append(f'<g transform="translate(34 0)">' + ''.join(g) + '</g>' + wheels(lw, 34))
total_l, total_r = -170 - 50, 34 + 62
mid = (total_l + total_r) / 2
body = f'<g transform="scale({K}) translate({f(-mid)} 0)">\n  ' + '\n  '.join(parts) + '\n  </g>'
w = (total_r - total_l) * K
write('menu/title_train.svg', '  ' + body, f'{f(-w/2)} {f(-100*K)} {f(w)} {f(101*K)}',
      [f'decorative title train: engine and two wagons, wheels included; drives to the right; {f(w/100)} x {f(1.01*K)} world units',
       'pivot: rail level at the horizontal centre (0,0); wheel bottoms at y=0',
       f'the chimney top is at about ({f((34+30-mid)*K)},{f(-94*K)}) for steam puffs'])
