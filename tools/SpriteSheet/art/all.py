# Writes every scripted picture under src/Game/assets/sprites again from these scripts; run on a clean tree it
# changes nothing. The pictures no script writes are drawn by hand and edited as SVG: all of animals/ and
# station/, the pick, repair, shake and tunnel mini-games and five of the grown-ups' pictures in services/
# (the README lists them). This never touches them.
#   python3 tools/SpriteSheet/art/all.py            writes the pictures
#   python3 tools/SpriteSheet/art/all.py --check    writes them into a scratch folder instead and names each one
#                                                   that differs from the picture in the tree (exit status 1)
import filecmp, os, runpy, sys, tempfile
here = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, here)
import common

SCRIPTS = ['buttons', 'scenery', 'train', 'locos', 'title_train', 'fx_services', 'ui_train', 'journey',
           'ride_panel', 'ride_station', 'ride_medals', 'bridge']


def run_all():
    for name in SCRIPTS:
        runpy.run_path(os.path.join(here, name + '.py'), run_name='__main__')


def check():
    tree = common.OUT
    with tempfile.TemporaryDirectory() as scratch:
        common.OUT = scratch
        run_all()
        written = sorted(os.path.relpath(os.path.join(d, n), scratch) for d, _, names in os.walk(scratch) for n in names)
        differ = [rel for rel in written if not os.path.isfile(os.path.join(tree, rel))
                  or not filecmp.cmp(os.path.join(scratch, rel), os.path.join(tree, rel), shallow=False)]
    for rel in differ:
        print(('differs: ' if os.path.isfile(os.path.join(tree, rel)) else 'not in the tree: ') + rel)
    print(f'{len(written)} scripted pictures, {len(differ)} not as in the tree')
    return 1 if differ else 0


if __name__ == '__main__':
    if sys.argv[1:] == ['--check']:
        sys.exit(check())
    if sys.argv[1:]:
        sys.exit('usage: all.py [--check]')
    run_all()
