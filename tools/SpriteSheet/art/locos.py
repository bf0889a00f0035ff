from common import *
from train import SW, SWD
DARK, DARK2 = '#5e4c45', '#47392f'
GOLD, GOLDS = '#ffd43b', '#d9aa12'
CREAM = '#fff0d8'
GREY, GREYL = '#8e98a3', '#c3cad1'

def band(x, y, w, h, rx, yfrom):
    """lower part of a rounded rect, from yfrom down, keeping the bottom corners"""
    yb = y + h
    r = min(rx, yb - yfrom)
    return f'M{f(x)} {f(yfrom)} L{f(x+w)} {f(yfrom)} L{f(x+w)} {f(yb-r)} Q{f(x+w)} {f(yb)} {f(x+w-r)} {f(yb)} L{f(x+r)} {f(yb)} Q{f(x)} {f(yb)} {f(x)} {f(yb-r)} Z'

def box(x, y, w, h, rx, base, shade=None, light=None, sw=SW, shade_at=0.66):
    g = f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(rx)}" fill="{base}"/>'
    if shade:
        g += f'<path d="{band(x, y, w, h, rx, y + h*shade_at)}" fill="{shade}"/>'
    if light:
        g += f'<path d="M{f(x+rx*0.7+1.5)} {f(y+3)} L{f(x+w-rx*0.7-1.5)} {f(y+3)}" stroke="{light}" stroke-width="2.4" stroke-linecap="round"/>'
    g += f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(rx)}" fill="none" stroke="{INK}" stroke-width="{sw}"/>'
    return g

def rr(x, y, w, h, rx, fill, sw=SWD):
    return f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(rx)}" fill="{fill}" stroke="{INK}" stroke-width="{sw}"/>'

def glass(x, y, w, h, rx):
    return (rr(x, y, w, h, rx, '#cfeeff') +
            f'<path d="M{f(x+w*0.62)} {f(y+3)} L{f(x+w*0.38)} {f(y+h-3)}" stroke="#ffffff" stroke-width="2" stroke-linecap="round"/>' +
            f'<path d="M{f(x+w*0.82)} {f(y+4)} L{f(x+w*0.7)} {f(y+h*0.5)}" stroke="#ffffff" stroke-width="1.4" stroke-linecap="round"/>')

def face(cx, cy, k=1.0):
    g = ''
    for sx in (-1, 1):
        ex = cx + sx * 4.3 * k
        g += f'<ellipse cx="{f(ex)}" cy="{f(cy-2.2*k)}" rx="{f(3.1*k)}" ry="{f(3.7*k)}" fill="#ffffff" stroke="{INK}" stroke-width="{f(1.2*k)}"/>'
        g += f'<circle cx="{f(ex+0.8*k)}" cy="{f(cy-1.8*k)}" r="{f(2.0*k)}" fill="{INK}"/>'
        g += f'<circle cx="{f(ex+0.1*k)}" cy="{f(cy-2.8*k)}" r="{f(0.8*k)}" fill="#ffffff"/>'
        g += f'<ellipse cx="{f(cx + sx*6.6*k)}" cy="{f(cy+3.3*k)}" rx="{f(2.1*k)}" ry="{f(1.3*k)}" fill="#ff8fa3" opacity="0.8"/>'
    g += f'<path d="M{f(cx-2.8*k)} {f(cy+3.2*k)} Q{f(cx)} {f(cy+6.4*k)} {f(cx+2.8*k)} {f(cy+3.2*k)}" fill="none" stroke="{INK}" stroke-width="{f(1.4*k)}" stroke-linecap="round"/>'
    return g

def smokebox(cx, cy, rx, ry, ring, k):
    return (f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{ring}" stroke="{INK}" stroke-width="{SW}"/>' +
            f'<ellipse cx="{f(cx+0.6)}" cy="{f(cy)}" rx="{f(rx-2.6)}" ry="{f(ry-2.8)}" fill="{CREAM}" stroke="{INK}" stroke-width="{SWD}"/>' +
            face(cx + 0.8, cy, k))

def buffers(xl, xr, y, beam):
    g = ''
    for x, d in ((xl, -1), (xr, 1)):
        bx = x if d > 0 else x - 5
        g += rr(bx, y - 5, 5, 11, 1.8, beam)
        px = bx + 5 if d > 0 else bx - 3
        g += rr(px, y - 3, 3, 7, 1.3, GREYL)
    return g

def chimney(x, top, bottom, w, fill, cap=None, band_c=GOLD):
    cap = cap or fill
    g = rr(x - w/2, top + 5, w, bottom - top - 5, 2, fill, SW)
    g += rr(x - w/2 - 3, top, w + 6, 7, 2.5, cap, SW)
    g += f'<path d="M{f(x-w/2+1.5)} {f(top+13)} L{f(x+w/2-1.5)} {f(top+13)}" stroke="{band_c}" stroke-width="2.2" stroke-linecap="round"/>'
    return g

def dome(x, y, r, fill=GOLD):
    return f'<path d="M{f(x-r)} {f(y)} Q{f(x-r)} {f(y-r*1.3)} {f(x)} {f(y-r*1.3)} Q{f(x+r)} {f(y-r*1.3)} {f(x+r)} {f(y)} Z" fill="{fill}" stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"/><path d="M{f(x-r*0.45)} {f(y-r*0.9)} Q{f(x-r*0.1)} {f(y-r*1.1)} {f(x+r*0.2)} {f(y-r*1.05)}" stroke="#ffffff" stroke-width="1.4" stroke-linecap="round" fill="none" opacity="0.8"/>'

def lamp(x, y):
    return rr(x - 3, y - 4, 6, 6, 1.6, DARK) + f'<circle cx="{f(x+0.4)}" cy="{f(y-1)}" r="1.8" fill="#ffe88a"/>'

LOCOS = []
def loco(fn):
    LOCOS.append(fn); return fn

@loco
def steam():
    B, S, L = '#e8453c', '#b52f2a', '#ff8f80'
    g = [chimney(30, -94, -56, 10, DARK, DARK2), dome(2, -56, 8)]
    g.append(rr(-52, -28, 104, 8, 2.5, DARK, SW))
    g.append(rr(26, -33, 20, 12, 4, S, SW))
    g.append(box(-22, -59, 66, 31, 12, B, S, L))
    g.append(f'<path d="M0 -58 L0 -29 M22 -58 L22 -29" stroke="{GOLD}" stroke-width="2.6"/>')
    g.append(f'<path d="M-14 -47 L34 -47" stroke="{L}" stroke-width="1.6" stroke-linecap="round" opacity="0.9"/>')
    g.append(smokebox(44, -43, 12.5, 17, DARK, 0.95))
    g.append(lamp(42, -62))
    g.append(box(-52, -68, 36, 41, 4, B, S, L, shade_at=0.6))
    g.append(glass(-45, -62, 20, 16, 5))
    g.append(f'<path d="M-48 -39 L-20 -39" stroke="{GOLD}" stroke-width="2.4" stroke-linecap="round"/>')
    g.append(rr(-57, -75, 46, 8, 3.5, DARK, SW))
    g.append(buffers(-52, 52, -24, B))
    return g, [('wheel_big', -34, -13), ('wheel_big', -6, -13), ('wheel_small', 30, -9)], 'steam engine with a tall chimney'

@loco
def tank():
    B, S, L = '#34b356', '#23803c', '#86e09c'
    g = [chimney(30, -80, -56, 9, DARK, DARK2), dome(6, -62, 6.5, GOLD)]
    g.append(rr(-50, -28, 100, 8, 2.5, DARK, SW))
    g.append(box(-14, -58, 56, 30, 12, B, S, L))
    g.append(box(-16, -66, 46, 40, 18, B, S, L, shade_at=0.62))
    g.append(f'<path d="M-10 -45 L24 -45" stroke="{GOLD}" stroke-width="3" stroke-linecap="round"/>')
    g.append(f'<path d="M-4 -38 L18 -38" stroke="{L}" stroke-width="1.6" stroke-linecap="round" opacity="0.8"/>')
    g.append(smokebox(41, -43, 12, 16, DARK, 0.92))
    g.append(box(-50, -68, 36, 41, 7, B, S, L, shade_at=0.6))
    g.append(glass(-43, -61, 20, 15, 7))
    g.append(f'<path d="M-54 -67 Q-32 -82 -10 -67 Q-10 -64 -13 -64 L-51 -64 Q-54 -64 -54 -67 Z" fill="{DARK}" stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"/>')
    g.append(f'<path d="M-46 -40 L-18 -40" stroke="{GOLD}" stroke-width="2.4" stroke-linecap="round"/>')
    g.append(buffers(-50, 50, -24, '#ef4444'))
    return g, [('wheel_big', -28, -13), ('wheel_big', 0, -13), ('wheel_big', 28, -13)], 'round tank engine'

@loco
def diesel():
    B, S, L = '#ff9a2e', '#d2721a', '#ffc98a'
    g = [rr(8, -61, 7, 8, 2, DARK, SW)]
    g.append(rr(-54, -26, 108, 9, 2.5, DARK, SW))
    g.append(rr(-48, -18, 40, 6, 2, DARK2) + rr(8, -18, 40, 6, 2, DARK2))
    g.append(box(-22, -56, 70, 31, 9, B, S, L))
    g.append(rr(-14, -52, 38, 15, 3, S, SWD))
    g.append(f'<path d="M-9 -49 L-9 -40 M-3 -49 L-3 -40 M3 -49 L3 -40 M9 -49 L9 -40 M15 -49 L15 -40" stroke="{L}" stroke-width="2.2" stroke-linecap="round"/>')
    g.append(f'<path d="M-21 -33 L46 -33" stroke="{CREAM}" stroke-width="3.4"/>')
    g.append(f'<ellipse cx="47" cy="-41" rx="9" ry="12.5" fill="{CREAM}" stroke="{INK}" stroke-width="{SW}"/>' + face(48, -41, 0.78))
    g.append(lamp(40, -59))
    g.append(box(-54, -76, 34, 51, 6, B, S, L, shade_at=0.7))
    g.append(glass(-48, -70, 22, 18, 5))
    g.append(f'<path d="M-53 -33 L-21 -33" stroke="{CREAM}" stroke-width="3.4"/>')
    g.append(rr(-57, -81, 40, 7, 3.5, '#c9552e', SW))
    g.append(buffers(-54, 54, -22, '#ef4444'))
    return g, [('wheel_small', -38, -9), ('wheel_small', -18, -9), ('wheel_small', 18, -9), ('wheel_small', 38, -9)], 'diesel engine'

@loco
def electric():
    B, S, L = '#3d8bfd', '#2a62b5', '#9cc4ff'
    g = []
    def arm(d):
        return f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="4.6" stroke-linecap="round" stroke-linejoin="round"/><path d="{d}" fill="none" stroke="{GREY}" stroke-width="2" stroke-linecap="round" stroke-linejoin="round"/>'
    g.append(arm('M-18 -69 L0 -82 L-12 -94') + arm('M-21 -95 L-3 -95'))
    g.append(rr(-22, -72, 8, 5, 1.8, '#ffffff') + rr(-2, -72, 8, 5, 1.8, '#ffffff'))
    g.append(rr(-54, -25, 108, 8, 2.5, DARK, SW))
    g.append(rr(-48, -18, 40, 6, 2, DARK2) + rr(8, -18, 40, 6, 2, DARK2))
    body = rounded_poly([(-52, -67), (30, -67), (52, -44), (52, -23), (-52, -23)], 7)
    g.append(f'<path d="{body}" fill="{B}"/>')
    g.append(f'<path d="{band(-52, -67, 104, 44, 7, -34)}" fill="{S}"/>')
    g.append(f'<path d="M-46 -64 L27 -64" stroke="{L}" stroke-width="2.4" stroke-linecap="round"/>')
    g.append(f'<path d="M-52 -37 L52 -37" stroke="#ffffff" stroke-width="3.2"/>')
    g.append(f'<path d="{body}" fill="none" stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"/>')
    g.append(f'<path d="{rounded_poly([(30, -63), (47, -46), (36, -46), (24, -63)], 2.5)}" fill="#cfeeff" stroke="{INK}" stroke-width="{SWD}"/>')
    for x in (-44, -27, -10):
        g.append(glass(x, -58, 12, 11, 3.5))
    g.append(rr(6, -60, 12, 33, 3.5, L) + glass(8.5, -57, 7, 9, 2.5) + f'<circle cx="15" cy="-40" r="1.2" fill="{INK}"/>')
    g.append(f'<ellipse cx="45" cy="-31" rx="8" ry="9.5" fill="{CREAM}" stroke="{INK}" stroke-width="{SWD}"/>' + face(45.5, -31, 0.7))
    g.append(buffers(-54, 54, -21, '#ef4444'))
    return g, [('wheel_small', -38, -9), ('wheel_small', -18, -9), ('wheel_small', 18, -9), ('wheel_small', 38, -9)], 'electric engine with a pantograph'

@loco
def toy():
    Y, YS, YL = '#ffd43b', '#d9aa12', '#ffe88a'
    Bl, BlS, BlL = '#3d8bfd', '#2a62b5', '#9cc4ff'
    R, RS = '#ef4444', '#b52b2b'
    g = []
    g.append(f'<path d="{rounded_poly([(22, -55), (32, -55), (39, -82), (15, -82)], 3)}" fill="{R}" stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"/>')
    g.append(f'<path d="M18 -77 L36 -77" stroke="{GOLD}" stroke-width="2.6" stroke-linecap="round"/>')
    g.append(f'<circle cx="2" cy="-61" r="7" fill="{GOLD}" stroke="{INK}" stroke-width="{SW}"/><circle cx="-0.5" cy="-63.5" r="2" fill="#ffffff" opacity="0.85"/>')
    g.append(rr(-50, -29, 98, 9, 3, R, SW))
    g.append(box(-18, -57, 58, 30, 14, Bl, BlS, BlL))
    g.append(f'<path d="M2 -56 L2 -28 M20 -56 L20 -28" stroke="{Y}" stroke-width="3"/>')
    g.append(smokebox(41, -42, 12, 15.5, R, 0.9))
    g.append(box(-50, -67, 36, 39, 6, Y, YS, YL, shade_at=0.62))
    g.append(f'<circle cx="-32" cy="-50" r="8" fill="#cfeeff" stroke="{INK}" stroke-width="{SWD}"/><path d="M-30 -55 L-34 -46" stroke="#ffffff" stroke-width="2" stroke-linecap="round"/>')
    g.append(rr(-55, -75, 46, 10, 5, R, SW) + f'<path d="M-50 -72 L-14 -72" stroke="#f78b8b" stroke-width="2" stroke-linecap="round"/>')
    g.append(buffers(-50, 48, -24, Bl))
    return g, [('wheel_big', -30, -13), ('wheel_big', 22, -13)], 'toy engine'

@loco
def mountain():
    B, S, L = '#2bb5a8', '#1d877e', '#85e0d6'
    O = '#ff9a2e'
    g = []
    # cog under the middle, geared to a rack between the rails
    teeth = ''.join(f'<rect x="-1.9" y="-10" width="3.8" height="4" rx="1" transform="rotate({i*30})"/>' for i in range(12))
    g.append(f'<g transform="translate(-2 -11)" fill="{GOLD}" stroke="{INK}" stroke-width="1.2">{teeth}<circle cx="0" cy="0" r="7" /><circle cx="0" cy="0" r="2.4" fill="{DARK}"/></g>')
    g.append(rr(-52, -28, 102, 8, 2.5, DARK, SW))
    g.append(f'<g transform="rotate(7 -16 -43)">{chimney(32, -82, -52, 9, DARK, DARK2)}{dome(10, -56, 6.5)}{box(-20, -57, 62, 28, 12, B, S, L)}'
             f'<path d="M-12 -44 L36 -44" stroke="{O}" stroke-width="3" stroke-linecap="round"/>{smokebox(44, -43, 11.5, 15.5, DARK, 0.85)}</g>')
    g.append(rr(-22, -31, 12, 6, 2, DARK))
    g.append(box(-52, -78, 36, 51, 5, B, S, L, shade_at=0.66))
    g.append(glass(-46, -71, 24, 19, 5))
    g.append(f'<path d="M-50 -44 L-18 -44" stroke="{O}" stroke-width="3" stroke-linecap="round"/>')
    g.append(rr(-57, -85, 46, 8, 3.5, DARK, SW))
    g.append(buffers(-52, 50, -24, O))
    return g, [('wheel_big', -32, -13), ('wheel_big', 28, -13)], 'mountain engine with a cog and a tilted boiler'

@loco
def streamlined():
    B, S, L = '#ff5d73', '#c93a52', '#ffa3b0'
    g = []
    body = 'M-54 -24 L-54 -64 Q-54 -72 -46 -72 L8 -72 C34 -72 56 -54 58 -32 Q59 -22 50 -22 L-48 -22 Q-54 -22 -54 -28 Z'
    g.append(rr(-52, -26, 104, 8, 2.5, DARK, SW))
    g.append(f'<path d="{body}" fill="{B}"/>')
    g.append(f'<path d="M-54 -36 L57 -36 Q59 -30 58 -28 Q57 -22 50 -22 L-48 -22 Q-54 -22 -54 -28 Z" fill="{S}"/>')
    g.append(f'<path d="M-48 -68 L8 -68 C22 -68 34 -63 42 -56" fill="none" stroke="{L}" stroke-width="2.4" stroke-linecap="round"/>')
    g.append(f'<path d="M-54 -42 L30 -42 Q44 -42 56 -36 M-54 -30 L50 -30" fill="none" stroke="{CREAM}" stroke-width="3.2"/>')
    g.append(f'<path d="{body}" fill="none" stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"/>')
    g.append(f'<path d="M-10 -72 Q0 -80 16 -71" fill="{S}" stroke="{INK}" stroke-width="{SWD}" stroke-linejoin="round"/>')
    g.append(glass(-46, -65, 20, 15, 6))
    for x in (-18, -4):
        g.append(f'<circle cx="{x}" cy="-57" r="4.2" fill="#cfeeff" stroke="{INK}" stroke-width="{SWD}"/>')
    g.append(face(34, -53, 0.9))
    g.append(f'<circle cx="55" cy="-39" r="2.6" fill="#ffe88a" stroke="{INK}" stroke-width="1.2"/>')
    return g, [('wheel_big', -32, -13), ('wheel_big', -4, -13), ('wheel_big', 24, -13)], 'streamlined engine'

@loco
def shunter():
    Y, YS, YL = '#ffd43b', '#d9aa12', '#ffe88a'
    g = []
    g.append(rr(14, -62, 6, 9, 2, DARK, SW))
    g.append(f'<path d="M-6 -57 L40 -57 M0 -57 L0 -53 M20 -57 L20 -53 M38 -57 L38 -53" fill="none" stroke="{INK}" stroke-width="1.8" stroke-linecap="round"/>')
    g.append(rr(-50, -26, 100, 9, 2.5, DARK, SW))
    g.append(box(-12, -53, 56, 28, 6, Y, YS, YL))
    g.append(rr(-6, -48, 28, 13, 3, YS, SWD))
    g.append(f'<path d="M-1 -45 L-1 -38 M5 -45 L5 -38 M11 -45 L11 -38 M17 -45 L17 -38" stroke="{YL}" stroke-width="2.2" stroke-linecap="round"/>')
    g.append(f'<ellipse cx="42" cy="-39" rx="8" ry="10.5" fill="{CREAM}" stroke="{INK}" stroke-width="{SW}"/>' + face(43, -39, 0.68))
    g.append(box(-50, -76, 40, 51, 5, Y, YS, YL, shade_at=0.7))
    g.append(glass(-43, -69, 26, 19, 5))
    g.append(rr(-54, -82, 48, 8, 3.5, '#c98b12', SW))
    g.append(f'<path d="M-35 -82 Q-35 -90 -30 -90 Q-25 -90 -25 -82 Z" fill="#ff9a2e" stroke="{INK}" stroke-width="{SWD}"/><path d="M-32 -87 L-31 -84" stroke="#ffffff" stroke-width="1.2" stroke-linecap="round"/>')
    # striped end beams
    for x0 in (-55, 50):
        stripes = ''.join(f'<path d="M{f(x0+ i*4 - 2)} -16 L{f(x0 + i*4 + 4)} -28" stroke="{DARK2}" stroke-width="1.8"/>' for i in range(-1, 2))
        g.append(f'<rect x="{x0}" y="-28" width="5" height="12" rx="1.5" fill="{Y}"/>' +
                 f'<path d="M{x0+1} -18.5 L{x0+4} -22.5 M{x0+1} -23 L{x0+4} -27" stroke="{DARK2}" stroke-width="1.6" stroke-linecap="round"/>' +
                 f'<rect x="{x0}" y="-28" width="5" height="12" rx="1.5" fill="none" stroke="{INK}" stroke-width="{SWD}"/>')
    g.append(rr(-58, -25, 3, 6, 1.2, GREYL) + rr(55, -25, 3, 6, 1.2, GREYL))
    return g, [('wheel_small', -32, -9), ('wheel_small', 0, -9), ('wheel_small', 32, -9)], 'little shunter'

VIEW = '-62 -100 124 101'
def loco_body(i):
    g, wheels, name = LOCOS[i]()
    return g, wheels, name

if __name__ == '__main__':
    for i in range(8):
        g, wheels, name = loco_body(i)
        groups = {}
        for w, x, y in wheels:
            groups.setdefault(w, []).append(f'({x},{y})')
        wtxt = '; '.join(f'{w} at ' + ', '.join(v) for w, v in groups.items())
        write(f'train/loco_{i}.svg', '  ' + '\n  '.join(g), VIEW,
              [f'loco {i}: {name}; cab at the left, front at the right (drives to the right); about 1.1 world units long, 1.24 x 1.01 world with buffers',
               'pivot: horizontal middle, vertically the rail top (0,0); wheel bottoms sit on y=0; drawn without wheels',
               f'wheels: {wtxt}'])
