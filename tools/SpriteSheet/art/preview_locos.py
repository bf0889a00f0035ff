import os, sys, subprocess
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from locos import LOCOS
T = 'src/Game/assets/sprites/train'
items = ['win=-2.6,-1.3,2.6,1.3']
pos = [(-1.9, 0.3), (-0.6, 0.3), (0.7, 0.3), (2.0, 0.3), (-1.9, -1.0), (-0.6, -1.0), (0.7, -1.0), (2.0, -1.0)]
for i, (px, py) in enumerate(pos):
    items.append(f'{T}/track.svg@{px},{py},0.37')
    _, wheels, _ = LOCOS[i]()
    items.append(f'{T}/loco_{i}.svg@{px},{py}')
    for w, x, y in wheels:
        items.append(f'{T}/{w}.svg@{px + x/100},{py - y/100}')
subprocess.run(['dotnet', 'run', '--no-build', '--project', 'tools/SpriteSheet', '--', '--scene', sys.argv[1], sys.argv[2] if len(sys.argv) > 2 else '300'] + items, cwd=os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')), check=True)
