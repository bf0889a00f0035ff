# Writes every scripted picture under src/Game/assets/sprites again from these scripts; run on a clean tree it
# changes nothing. The pictures no script writes are drawn by hand and edited as SVG: all of animals/ and
# station/, the pick, repair, shake and tunnel mini-games and five of the grown-ups' pictures in services/
# (the README lists them). This never touches them.
#   python3 tools/SpriteSheet/art/all.py
import os, runpy, sys
here = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, here)
for name in ['buttons', 'scenery', 'train', 'locos', 'title_train', 'fx_services', 'ui_train', 'journey',
             'ride_panel', 'ride_station', 'ride_medals', 'bridge']:
    runpy.run_path(os.path.join(here, name + '.py'), run_name='__main__')
