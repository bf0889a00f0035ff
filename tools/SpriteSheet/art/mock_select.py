import os, sys, subprocess
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from locos import LOCOS
from train import WAGON_WHEELS
T = 'src/Game/assets/sprites/train'
it = [f'{T}/selection_background.svg@0,0', f'{T}/panel_strip.svg@0,0.75']
for k in range(7):
    x = -1.44 + k * 0.48
    it.append(f'{T}/cell.svg@{x},0.75')
    it.append(f'{T}/loco_{k}.svg@{x},0.62,0.3')
    if k >= 5:
        it.append(f'{T}/lock.svg@{x+0.12},0.72')
def train(x0, loco, wagons):
    _, wh, _ = LOCOS[loco]()
    out = [f'{T}/loco_{loco}.svg@{x0},-0.3']
    out += [f'{T}/{w}.svg@{x0 + x/100},{-0.3 - y/100}' for w, x, y in wh]
    x = x0 - 1.06
    for wi in wagons:
        out.append(f'{T}/wagon_{wi}.svg@{x},-0.3')
        out += [f'{T}/wheel_small.svg@{x + a/100},{-0.3 - b/100}' for a, b in WAGON_WHEELS]
        x -= 0.98
    return out
it += train(1.0, 5, [4, 13, 21])
it += [f'{T}/hand.svg@-0.96,0.55', f'{T}/medal.svg@-1.6,-0.85', f'{T}/digit_1.svg@-1.48,-0.85', f'{T}/digit_2.svg@-1.394,-0.85']
subprocess.run(['dotnet', 'run', '--no-build', '--project', 'tools/SpriteSheet', '--', '--scene', sys.argv[1], '360'] + it, cwd=os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')), check=True)
