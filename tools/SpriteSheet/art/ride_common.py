# Small drawing kit shared by the ride's prop scripts (ride_*.py).
import os, sys; sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from common import *

def rect(x, y, w, h, r=0):
    return f'rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(r)}"'

def circle(x, y, r):
    return f'circle cx="{f(x)}" cy="{f(y)}" r="{f(r)}"'

def ellipse(x, y, rx, ry):
    return f'ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(rx)}" ry="{f(ry)}"'

def path(d):
    return f'path d="{d}"'

def line(d, colour, w, op=1, cap='round'):
    o = f' opacity="{f(op)}"' if op != 1 else ''
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{f(w)}" stroke-linecap="{cap}" stroke-linejoin="round"{o}/>'

def fill(el, colour, op=1):
    o = f' opacity="{f(op)}"' if op != 1 else ''
    return f'<{el} fill="{colour}"{o}/>'

def outline(el, w, colour=INK):
    return f'<{el} fill="none" stroke="{colour}" stroke-width="{f(w)}" stroke-linejoin="round"/>'

def solid(el, colour, w):
    return f'<{el} fill="{colour}" stroke="{INK}" stroke-width="{f(w)}" stroke-linejoin="round"/>'

class Doc:
    """One picture: a list of elements plus the clip paths and gradients they need.
    Ids carry a per-file prefix so pictures can be drawn side by side."""
    def __init__(self, prefix):
        self.prefix, self.n, self.defs, self.body = prefix, 0, [], []

    def add(self, *items):
        self.body.extend(i for i in items if i)
        return self

    def new_id(self):
        self.n += 1
        return f'{self.prefix}{self.n}'

    def part(self):
        """A separate list of elements that shares this picture's definitions."""
        p = Doc(self.new_id() + 'p')
        p.defs = self.defs
        return p

    def clip(self, el):
        i = self.new_id()
        self.defs.append(f'<clipPath id="{i}"><{el}/></clipPath>')
        return i

    def gradient(self, c1, c2, o1=0, o2=1, x2=0, y2=1):
        i = self.new_id()
        self.defs.append(lgrad(i, c1, c2, x2=x2, y2=y2, o1=o1, o2=o2))
        return f'url(#{i})'

    def clipped(self, el, *items):
        """Draws items clipped to the shape el."""
        self.add(f'<g clip-path="url(#{self.clip(el)})">' + ''.join(items) + '</g>')

    def shaded(self, el, shade, light, w=2.0, dx=0, dy=-3, extra=()):
        """The house style: the shape in its shade, a lighter copy shifted up (so a darker
        underside stays), optional detail clipped to the shape, then the outline."""
        self.add(fill(el, shade))
        self.clipped(el, f'<g transform="translate({f(dx)} {f(dy)})">{fill(el, light)}</g>', *extra)
        if w: self.add(outline(el, w))

    def write(self, rel, viewbox, comment):
        lines = (['<defs>' + ''.join(self.defs) + '</defs>'] if self.defs else []) + self.body
        write(rel, '  ' + '\n  '.join(lines), viewbox, comment)

# palette shared by the props
WOOD = ('#b06a33', '#d9904f', '#efb47a')       # shade, base, highlight
METAL = ('#7d8896', '#a3adb8', '#dfe5ea')
BRASS = ('#d9aa12', '#ffd43b', '#ffe88a')
CREAM = ('#f2ddb2', '#fff1d2')
