# Regenerates every sprite under src/Game/assets/sprites from these scripts.
#   python3 tools/SpriteSheet/art/all.py
import os, runpy, sys
here = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, here)
for name in ['buttons', 'scenery', 'train', 'locos', 'title_train', 'fx_services', 'ui_train', 'journey',
             'ride_panel', 'ride_station', 'ride_medals', 'bridge']:
    runpy.run_path(os.path.join(here, name + '.py'), run_name='__main__')
