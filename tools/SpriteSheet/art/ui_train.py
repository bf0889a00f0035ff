import os, sys; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from common import *
from scenery import track_group, tree, flower, tuft, bush
import random

def cell():
    w, h, off = 40, 33, 3
    c = [f'<rect x="{-w/2}" y="{-h/2+off/2}" width="{w}" height="{h}" rx="7" fill="#d8b27a" stroke="{INK}" stroke-width="2.5"/>',
         f'<rect x="{-w/2}" y="{-h/2-off/2}" width="{w}" height="{h}" rx="7" fill="#f6dfb2" stroke="{INK}" stroke-width="2.5"/>',
         f'<rect x="{-w/2+4}" y="{-h/2-off/2+4}" width="{w-8}" height="{h-8}" rx="4.5" fill="#fff6e3" stroke="#e2c48e" stroke-width="1.4"/>',
         f'<path d="M{-w/2+5} {-h/2-off/2+2.2} L{w/2-5} {-h/2-off/2+2.2}" stroke="#fff8ea" stroke-width="1.4" stroke-linecap="round"/>']
    write('train/cell.svg', '  ' + '\n  '.join(c), '-21.5 -19 43 38.5',
          ['selection panel cell, light wood with a cream tray, 0.43 x 0.385 world units', f'pivot: centre (0,0); the tray centre is at (0,{f(-off/2)})'])

def lock():
    g = [f'<path d="M-4.6 8 L-4.6 4.6 A4.6 4.6 0 0 1 4.6 4.6 L4.6 8" fill="none" stroke="{INK}" stroke-width="4.2" stroke-linecap="round"/>',
         f'<path d="M-4.6 8 L-4.6 4.6 A4.6 4.6 0 0 1 4.6 4.6 L4.6 8" fill="none" stroke="#b8c0c8" stroke-width="2" stroke-linecap="round"/>',
         f'<rect x="-7.5" y="6.5" width="15" height="11.5" rx="3.2" fill="#ffc83b"/>',
         f'<path d="M-7.5 14 L7.5 14 L7.5 14.8 Q7.5 18 4.3 18 L-4.3 18 Q-7.5 18 -7.5 14.8 Z" fill="#e09a1a"/>',
         f'<path d="M-5 8.6 L5 8.6" stroke="#ffe79a" stroke-width="1.2" stroke-linecap="round"/>',
         f'<rect x="-7.5" y="6.5" width="15" height="11.5" rx="3.2" fill="none" stroke="{INK}" stroke-width="1.5"/>',
         f'<circle cx="-2.6" cy="11" r="1.05" fill="{INK}"/><circle cx="2.6" cy="11" r="1.05" fill="{INK}"/>',
         f'<circle cx="-2.9" cy="10.6" r="0.4" fill="#ffffff"/><circle cx="2.3" cy="10.6" r="0.4" fill="#ffffff"/>',
         f'<path d="M-1.3 13.4 Q0 14.6 1.3 13.4" fill="none" stroke="{INK}" stroke-width="0.8" stroke-linecap="round"/>',
         f'<ellipse cx="-4.7" cy="13.2" rx="1.1" ry="0.7" fill="#ff8fa3" opacity="0.8"/><ellipse cx="4.7" cy="13.2" rx="1.1" ry="0.7" fill="#ff8fa3" opacity="0.8"/>']
    write('train/lock.svg', '  ' + '\n  '.join(g), '-8.5 -1.5 17 20.5',
          ['friendly padlock, 0.16 x 0.2 world units', 'pivot: top centre of the shackle (0,0), so it can swing; the body hangs below'])

def hand():
    skin, shade = '#fff3e4', '#f1d6bd'
    finger = 'M-3.4 16 L-3.4 3.4 A3.4 3.4 0 0 1 3.4 3.4 L3.4 16 Z'
    palm = 'M-3.4 12 C-7 12 -10 14 -9.5 18 L-7.5 25 C-6.5 29 -3 31 2 31 L7 31 C12 31 14.5 27.5 14 23 L13 17 C12.5 14 9 13 6 14 L3.4 14 Z'
    bumps = 'M3.4 15.4 C4 12.6 8.4 12.6 8.8 15.6 M8.4 16.4 C9.2 13.8 13 14.2 13.2 17.4 M8.6 21 C10 20.6 12.4 20.8 13.6 21.6'
    thumb = 'M-3.4 17.5 C-6.5 15.5 -11 16.5 -10.6 20 C-10.3 22.5 -6 22.6 -2.6 21.4 Z'
    g = [f'<g transform="rotate(-32)">',
         f'<path d="M-2 31 L11 31 L11 36 Q11 38 9 38 L0 38 Q-2 38 -2 36 Z" fill="#3d8bfd" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round"/>',
         f'<path d="{palm}" fill="{skin}" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round"/>',
         f'<path d="M-7 24 C-5 29 -1 30.5 3 30.5 L7 30.5 C10.5 30.5 13 28.5 13.7 26 C11 28 7 28.5 3 28.5 C-1 28.5 -4.5 27 -7 24 Z" fill="{shade}"/>',
         f'<path d="{finger}" fill="{skin}" stroke="{INK}" stroke-width="1.8" stroke-linejoin="round"/>',
         f'<path d="M-1.4 3 Q-1.4 1.6 0 1.4" fill="none" stroke="#ffffff" stroke-width="1" stroke-linecap="round"/>',
         f'<path d="M-1.6 5.6 L-1.6 11" stroke="#ffffff" stroke-width="1.1" stroke-linecap="round"/>',
         f'<path d="{bumps}" fill="none" stroke="{INK}" stroke-width="1.5" stroke-linecap="round"/>',
         f'<path d="{thumb}" fill="{skin}" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round"/>',
         '</g>']
    write('train/hand.svg', '  ' + '\n  '.join(g), '-6 -2 40 38',
          ['pointing hand hint, pointing up and to the left, 0.4 x 0.38 world units', 'pivot: the fingertip (0,0); the hand lies below and to the right'])

def medal():
    g = [f'<circle cx="0" cy="0.5" r="5.6" fill="#d9951a" stroke="{INK}" stroke-width="1.1"/>',
         f'<circle cx="0" cy="-0.3" r="5.6" fill="#ffd43b" stroke="{INK}" stroke-width="1.1"/>',
         f'<circle cx="0" cy="-0.3" r="3.9" fill="#ffe27a" stroke="#e3a81f" stroke-width="0.8"/>',
         f'<path d="{rounded_poly(star_pts(0, 0, 2.6, 1.15), 0.3)}" fill="#f5b321"/>',
         f'<path d="M-3.8 -2.6 A4.6 4.6 0 0 1 -1.2 -4.6" fill="none" stroke="#ffffff" stroke-width="0.9" stroke-linecap="round"/>']
    write('train/medal.svg', '  ' + '\n  '.join(g), '-6.4 -6.6 12.8 13.4', ['gold medal coin, 0.13 world units across; pivot: centre (0,0)'])

def selection_background():
    b = ['<defs>', lgrad('sky', '#8fd3f6', '#e6f7fb', o2=0.85), lgrad('far', '#cdebb0', '#b3dd93'), lgrad('mid', '#a9db76', '#92cb62'),
         lgrad('near', '#8bd05c', '#73bc4b', o2=0.9), '</defs>',
         '<rect x="-178" y="-100" width="356" height="200" fill="url(#sky)"/>',
         f'<path d="M-178 -22 C-140 -38 -100 -36 -64 -26 C-30 -16 0 -30 36 -30 C80 -30 110 -14 140 -22 C156 -26 168 -28 178 -26 L178 100 L-178 100 Z" fill="url(#far)" stroke="{INK}" stroke-opacity="0.2" stroke-width="2"/>']
    for (x, y, k) in [(-120, -28, 0.3), (-110, -27, 0.24), (60, -28, 0.28), (150, -23, 0.3)]:
        b.append(tree(x, y + 2, k, '#8ccb6a', '#74b458', '#b5e391', sw=1.4))
    b += [f'<path d="M-178 6 C-130 -10 -80 -6 -40 4 C0 12 50 -4 100 0 C140 3 160 0 178 -2 L178 100 L-178 100 Z" fill="url(#mid)" stroke="{INK}" stroke-opacity="0.25" stroke-width="2"/>',
          tree(-158, 20, 0.8), bush(-130, 22, 0.8), tree(162, 18, 0.7, '#6cc150', '#4b9e3c', '#a5e27f'), bush(132, 22, 0.7),
          f'<path d="M-178 24 C-100 18 -40 22 20 21 C80 20 130 18 178 22 L178 100 L-178 100 Z" fill="url(#near)" stroke="{INK}" stroke-opacity="0.28" stroke-width="2"/>']
    rnd = random.Random(11)
    for i in range(12):
        b.append(tuft(-168 + i * 30 + rnd.random() * 10, 24 + rnd.random() * 4, '#5fae3d', 0.8))
    b.append(f'<rect x="-178" y="38" width="356" height="62" fill="#79c24e"/>')
    b.append(f'<path d="M-178 42 L178 42" stroke="{INK}" stroke-opacity="0.2" stroke-width="1.5"/>')
    b.append(track_group(30))
    cols = ['#ffffff', '#ff7eb6', '#ffd43b', '#b79cff', '#ff9a2e']
    for i in range(16):
        x = -170 + i * 22.5 + rnd.random() * 8; y = 52 + rnd.random() * 42
        b.append(tuft(x + 6, y + 2, '#4f9c33', 0.9))
        b.append(flower(x, y, cols[i % len(cols)], 1.9, '#ffd43b' if cols[i % len(cols)] != '#ffd43b' else '#ff9a2e'))
    write('train/selection_background.svg', '  ' + '\n  '.join(b), '-178 -100 356 200',
          ['train-building background; pivot: centre of the screen (0,0); 3.56 x 2 world units',
           'rail top at y=+30 units below the centre, i.e. the track line is at world y -0.3; the rail drawn here matches track.svg placed at (0,-0.3)',
           'the top 50 units (world y 0.5..1) are calm sky under the scrolling panel strip'])

def panel_strip():
    g = [f'<rect x="-178" y="-25" width="356" height="50" fill="#f3d9a6"/>',
         f'<rect x="-178" y="12" width="356" height="13" fill="#dfb879"/>',
         f'<rect x="-178" y="-25" width="356" height="5" fill="#fbe9c6"/>',
         '<g fill="none" stroke="#e2c08a" stroke-width="1.3" stroke-linecap="round">' +
         ''.join(f'<path d="M{x} {y} q14 -2.5 28 0 t28 0"/>' for x, y in [(-160, -10), (-90, 2), (-20, -12), (40, -2), (110, -9), (-130, 6), (80, 6), (150, 0)]) + '</g>',
         f'<path d="M-178 25 L178 25" stroke="{INK}" stroke-width="3.5"/>',
         f'<path d="M-178 13 L178 13" stroke="#c99f5e" stroke-width="1.2"/>']
    write('train/panel_strip.svg', '  ' + '\n  '.join(g), '-178 -25 356 52',
          ['backing of the top scrolling panel, a light wooden shelf 3.56 x 0.5 world units; pivot: centre (0,0)',
           'the top edge runs off the screen; the outlined lower edge is at y=25'])

DIG = {
 0: 'M0 -3.2 C-1.3 -3.2 -2 -1.7 -2 0 C-2 1.7 -1.3 3.2 0 3.2 C1.3 3.2 2 1.7 2 0 C2 -1.7 1.3 -3.2 0 -3.2 Z',
 1: 'M-1.4 -2.1 L0.3 -3.2 L0.3 3.2',
 2: 'M-1.8 -1.8 C-1.5 -3.4 1.9 -3.6 1.9 -1.3 C1.9 0.4 -1.9 1.9 -1.9 3.2 L2 3.2',
 3: 'M-1.8 -2.4 C-0.9 -3.6 1.8 -3.4 1.8 -1.7 C1.8 -0.5 0.8 -0.1 -0.2 -0.1 C0.9 -0.1 2 0.5 2 1.7 C2 3.5 -0.9 3.7 -1.9 2.4',
 4: 'M1 3.2 L1 -3.2 L-2 1.2 L2.1 1.2',
 5: 'M1.8 -3.2 L-1.3 -3.2 L-1.6 -0.2 C-0.5 -0.9 2 -1 2 1.3 C2 3.5 -1 3.8 -1.9 2.4',
 6: 'M1.4 -3.1 C-0.9 -3 -2 -1.1 -2 1.2 C-2 2.5 -1.1 3.3 0 3.3 C1.2 3.3 2 2.4 2 1.2 C2 0 1.2 -0.8 0 -0.8 C-1 -0.8 -1.8 -0.2 -2 0.6',
 7: 'M-2 -3.2 L2 -3.2 L-0.5 3.2',
 8: 'M0 -0.2 C-1.1 -0.2 -1.8 -0.9 -1.8 -1.75 C-1.8 -2.6 -1 -3.3 0 -3.3 C1 -3.3 1.8 -2.6 1.8 -1.75 C1.8 -0.9 1.1 -0.2 0 -0.2 C-1.2 -0.2 -2 0.6 -2 1.6 C-2 2.6 -1.1 3.3 0 3.3 C1.1 3.3 2 2.6 2 1.6 C2 0.6 1.2 -0.2 0 -0.2 Z',
 9: 'M-1.4 3.1 C0.9 3 2 1.1 2 -1.2 C2 -2.5 1.1 -3.3 0 -3.3 C-1.2 -3.3 -2 -2.4 -2 -1.2 C-2 0 -1.2 0.8 0 0.8 C1 0.8 1.8 0.2 2 -0.6',
}
import re
def widen(d, kx=1.2, ky=1.04):
    nums = iter(re.findall(r'-?\d+(?:\.\d+)?', d))
    out = []
    for tok in re.findall(r'[A-Za-z]|-?\d+(?:\.\d+)?', d):
        out.append(tok)
    res, i = [], 0
    vals = []
    for tok in out:
        if re.match(r'[A-Za-z]', tok):
            res.append(tok)
        else:
            vals.append(float(tok))
            if len(vals) == 2:
                res.append(f(vals[0] * kx) + ' ' + f(vals[1] * ky)); vals = []
    return ' '.join(res)

def digits():
    for n, d in DIG.items():
        d = widen(d)
        g = [f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="3.2" stroke-linecap="round" stroke-linejoin="round" transform="translate(0 0.35)"/>',
             f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="3.2" stroke-linecap="round" stroke-linejoin="round"/>',
             f'<path d="{d}" fill="none" stroke="#fff6e0" stroke-width="1.75" stroke-linecap="round" stroke-linejoin="round"/>']
        write(f'train/digit_{n}.svg', '  ' + '\n  '.join(g), '-4.3 -5.2 8.6 10.6',
              [f'digit {n}: round bold glyph, cream with a brown outline, 0.1 world units tall',
               'pivot: centre of the glyph box (0,0); every digit has the same advance width of 8.6 units (0.086 world)'])

if __name__ == '__main__':
    cell(); lock(); hand(); medal(); selection_background(); panel_strip(); digits()
