import math, os
OUT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..', 'src', 'Game', 'assets', 'sprites'))
INK = '#3b2a20'
COLORS = [  # name, base, shade, light
    ('blue', '#3d8bfd', '#2a62b5', '#8fbcff'),
    ('pink', '#ff7eb6', '#d6558f', '#ffb3d4'),
    ('green', '#34b356', '#23803c', '#7fd692'),
    ('orange', '#ff9a2e', '#d2721a', '#ffc37a'),
    ('violet', '#9b6bff', '#6f45cc', '#c6a9ff'),
    ('red', '#ef4444', '#b52b2b', '#f78b8b'),
    ('lightgreen', '#a3e048', '#79b02a', '#cbef8f'),
    ('yellow', '#ffd43b', '#d9aa12', '#ffe88a'),
]
def f(v):
    s = ('%.2f' % v).rstrip('0').rstrip('.')
    return '0' if s in ('-0', '') else s
def write(rel, body, viewbox, comment, raster_scale=None):
    """Writes one picture. raster_scale (data-raster-scale) is the share of its on-screen pixels the game
    rasterises it with: soft, far or fast-moving pictures look the same with fewer and cost less memory."""
    path = os.path.join(OUT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    scale = '' if raster_scale is None else ' data-raster-scale="%g"' % raster_scale
    txt = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="%s"%s>\n' % (viewbox, scale) +
           ''.join('  <!-- %s -->\n' % c for c in (comment if isinstance(comment, list) else [comment])) +
           body.strip('\n') + '\n</svg>\n')
    open(path, 'w').write(txt)
def star_pts(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + i * 180 / n)
        r = ro if i % 2 == 0 else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts
def rounded_poly(pts, r):
    """Closed path through pts with each corner rounded by radius-ish r (quadratic)."""
    n = len(pts); d = ''
    for i in range(n):
        p0, p1, p2 = pts[i - 1], pts[i], pts[(i + 1) % n]
        def toward(a, b, t):
            dx, dy = b[0] - a[0], b[1] - a[1]; L = math.hypot(dx, dy); t = min(t, L / 2.2)
            return (a[0] + dx / L * t, a[1] + dy / L * t)
        a = toward(p1, p0, r); b = toward(p1, p2, r)
        d += ('M' if i == 0 else 'L') + '%s %s Q%s %s %s %s ' % (f(a[0]), f(a[1]), f(p1[0]), f(p1[1]), f(b[0]), f(b[1]))
    return d + 'Z'
def lgrad(id, c1, c2, x1=0, y1=0, x2=0, y2=1, o1=0, o2=1):
    return ('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"><stop offset="%s" stop-color="%s"/><stop offset="%s" stop-color="%s"/></linearGradient>'
            % (id, x1, y1, x2, y2, o1, c1, o2, c2))
