from common import *
from buttons import button, GREEN, RED, icon_check, icon_cross

def star_shape(r_out, r_in, fill, shade, sw, hl=True, dy=0.0):
    pts = star_pts(0, dy, r_out, r_in)
    d = rounded_poly(pts, r_out * 0.12)
    g = f'<path d="{d}" fill="{fill}"/>'
    # darker underside: the lower star points
    low = rounded_poly([(p[0], p[1]) for p in star_pts(0, dy + r_out*0.18, r_out*0.86, r_in*0.86)], r_out*0.1)
    g = f'<path d="{d}" fill="{shade}"/><path d="{low}" fill="{shade}"/>'
    g += f'<path d="{rounded_poly(star_pts(0, dy - r_out*0.06, r_out*0.88, r_in*0.86), r_out*0.1)}" fill="{fill}"/>'
    if hl:
        g += f'<ellipse cx="{f(-r_out*0.22)}" cy="{f(dy - r_out*0.42)}" rx="{f(r_out*0.16)}" ry="{f(r_out*0.24)}" fill="#ffffff" opacity="0.85" transform="rotate(25 {f(-r_out*0.22)} {f(dy - r_out*0.42)})"/>'
    g += f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{f(sw)}" stroke-linejoin="round"/>'
    return g

def fx():
    write('fx/star.svg', '  ' + star_shape(4, 2.0, '#ffd43b', '#f2a81d', 0.55, dy=0.35), '-4.6 -4.4 9.2 9.2',
          ['little reward star, 0.09 world units across; pivot: centre (0,0)'])
    body = 'M0 -6 C-10 -8 -15 -20 -14 -28 C-13 -38 -6 -43 0 -43 C6 -43 13 -38 14 -28 C15 -20 10 -8 0 -6 Z'
    shade = 'M-13.6 -24 C-11 -14 -6 -8 0 -6 C6 -8 11 -14 13.6 -24 C10 -17 5 -13 0 -13 C-5 -13 -10 -17 -13.6 -24 Z'
    b = [f'<path d="M0 0 C-3 6 3 10 -1 15 C-4 19 2 23 0 27" fill="none" stroke="#8c8c8c" stroke-width="1.1" stroke-linecap="round"/>',
         f'<path d="{body}" fill="#f7f7f7"/>', f'<path d="{shade}" fill="#d2d2d2"/>',
         f'<ellipse cx="-6.5" cy="-31" rx="3.2" ry="5.5" fill="#ffffff" transform="rotate(20 -6.5 -31)"/>',
         f'<circle cx="-4.2" cy="-22.5" r="1.4" fill="#ffffff"/>',
         f'<path d="{body}" fill="none" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round"/>',
         f'<path d="M-2.6 0.6 L0 -6 L2.6 0.6 Q0 1.6 -2.6 0.6 Z" fill="#d2d2d2" stroke="{INK}" stroke-width="1.2" stroke-linejoin="round"/>']
    write('fx/balloon.svg', '  ' + '\n  '.join(b), '-16 -45 32 73',
          ['balloon in light greys for a multiply tint (wagon colours); 0.3 x 0.43 world units with the string',
           'pivot: the knot (0,0); the balloon rises above it, the string hangs below to y=27'])
    puffs = [(0, -1, 4.6), (-4, 1.5, 3.2), (4, 1.2, 3.4)]
    p = f'<g fill="#ececec" stroke="{INK}" stroke-width="0.7" stroke-opacity="0.3">' + ''.join(f'<circle cx="{x}" cy="{y}" r="{r}"/>' for x, y, r in puffs) + '</g>'
    p += '<g fill="#ffffff">' + ''.join(f'<circle cx="{x}" cy="{f(y-0.9)}" r="{f(r*0.82)}"/>' for x, y, r in puffs) + '</g>'
    write('fx/puff.svg', '  ' + p, '-8 -7 16 13', ['soft steam puff, white for tinting, 0.16 world units across; pivot: centre (0,0)'])

def services():
    # studio mark: a smiling sun rising over a hill with a little sprout, inside a round badge
    R = 50
    rays = ''
    for i in range(10):
        a = math.radians(i * 36 - 90)
        x1, y1 = 16 + 20 * math.cos(a), -12 + 20 * math.sin(a)
        x2, y2 = 16 + 27 * math.cos(a), -12 + 27 * math.sin(a)
        rays += f'M{f(x1)} {f(y1)} L{f(x2)} {f(y2)} '
    import math as m
    xa, xb = -m.sqrt(R*R - 22*22), m.sqrt(R*R - 14*14)
    hill = f'M{f(xa)} 22 C-28 4 -2 4 14 12 C28 18 38 13 {f(xb)} 14 A{R} {R} 0 0 1 {f(xa)} 22 Z'
    xa2, xb2 = -m.sqrt(R*R - 34*34), m.sqrt(R*R - 26*26)
    hill2 = f'M{f(xa2)} 34 C-20 24 6 30 20 30 C30 30 38 26 {f(xb2)} 26 A{R} {R} 0 0 1 {f(xa2)} 34 Z'
    lg = [f'<defs>{lgrad("sky", "#bfe9ff", "#fff4d6", o2=0.9)}</defs>',
          f'<circle cx="0" cy="3.5" r="{R+1}" fill="#a07050"/>',
          f'<circle cx="0" cy="0" r="{R}" fill="url(#sky)"/>',
          f'<path d="{rays}" stroke="{INK}" stroke-width="8" stroke-linecap="round"/><path d="{rays}" stroke="#ffb42e" stroke-width="4.4" stroke-linecap="round"/>',
          f'<circle cx="16" cy="-12" r="15" fill="#ffd43b" stroke="{INK}" stroke-width="3"/>',
          f'<path d="M4.5 -7 A12 12 0 0 0 27.5 -7 A13 13 0 0 1 4.5 -7 Z" fill="#f2a81d"/>',
          f'<path d="M8.5 -14 Q11 -17 13.5 -14 M18.5 -14 Q21 -17 23.5 -14" fill="none" stroke="{INK}" stroke-width="2" stroke-linecap="round"/>',
          f'<path d="M12 -9 Q16 -5 20 -9" fill="none" stroke="{INK}" stroke-width="2" stroke-linecap="round"/>',
          f'<ellipse cx="7.5" cy="-9.5" rx="2.4" ry="1.5" fill="#ff8fa3"/><ellipse cx="24.5" cy="-9.5" rx="2.4" ry="1.5" fill="#ff8fa3"/>',
          f'<path d="{hill}" fill="#5fbf4a" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>',
          f'<path d="M-36 14 C-26 7 -14 6 -4 9" fill="none" stroke="#9be27a" stroke-width="3" stroke-linecap="round"/>',
          f'<path d="{hill2}" fill="#3f9e3a" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>',
          # sprout
          f'<path d="M-16 9 Q-17 -2 -15 -10" fill="none" stroke="{INK}" stroke-width="5.2" stroke-linecap="round"/><path d="M-16 9 Q-17 -2 -15 -10" fill="none" stroke="#4caf3e" stroke-width="2.4" stroke-linecap="round"/>',
          f'<path d="M-15 -8 C-22 -8 -30 -14 -31 -22 C-23 -22 -16 -17 -15 -8 Z" fill="#8fd86a" stroke="{INK}" stroke-width="2.6" stroke-linejoin="round"/>',
          f'<path d="M-15 -10 C-9 -13 -4 -21 -5 -29 C-12 -27 -17 -19 -15 -10 Z" fill="#6cc150" stroke="{INK}" stroke-width="2.6" stroke-linejoin="round"/>',
          f'<path d="M-27 -19 Q-21 -15 -17 -11 M-8 -25 Q-11 -18 -13.5 -12" fill="none" stroke="#ffffff" stroke-width="1.4" stroke-linecap="round" opacity="0.7"/>',
          f'<circle cx="0" cy="0" r="{R}" fill="none" stroke="{INK}" stroke-width="3.5"/>',
          f'<path d="M-36 -28 A44 44 0 0 1 -14 -42" fill="none" stroke="#ffffff" stroke-width="3.5" stroke-linecap="round" opacity="0.8"/>']
    write('services/publisher_logo.svg', '  ' + '\n  '.join(lg), '-56 -56 112 112',
          ['studio mark: a smiling sun rising over a hill with a sprout, in a round badge; 1.12 world units across', 'pivot: centre of the badge (0,0)'])

    W, H = 196, 116
    pn = [f'<rect x="{-W/2+2}" y="{-H/2+6}" width="{W}" height="{H}" rx="16" fill="{INK}" opacity="0.18"/>',
          f'<rect x="{-W/2}" y="{-H/2}" width="{W}" height="{H}" rx="16" fill="#fff6e3"/>',
          f'<path d="M{-W/2} {H/2-22} L{W/2} {H/2-22} L{W/2} {H/2-16} Q{W/2} {H/2} {W/2-16} {H/2} L{-W/2+16} {H/2} Q{-W/2} {H/2} {-W/2} {H/2-16} Z" fill="#f6e4c0"/>',
          f'<path d="M{-W/2+12} {-H/2+4.5} L{W/2-12} {-H/2+4.5}" stroke="#ffffff" stroke-width="3" stroke-linecap="round"/>',
          f'<rect x="{-W/2+7}" y="{-H/2+9}" width="{W-14}" height="{H-18}" rx="10" fill="none" stroke="#e7cf9f" stroke-width="1.8" stroke-dasharray="5 4" stroke-linecap="round"/>',
          f'<rect x="{-W/2}" y="{-H/2}" width="{W}" height="{H}" rx="16" fill="none" stroke="{INK}" stroke-width="3.5"/>']
    write('services/panel.svg', '  ' + '\n  '.join(pn), '-100 -60 202 126',
          ['dialog card, 1.96 x 1.16 world units plus a soft shadow below; pivot: centre of the card (0,0)'])

    write('services/rate_star_full.svg', '  ' + star_shape(10.5, 5.3, '#ffd43b', '#f2a81d', 1.7, dy=0.9), '-11.5 -11.5 23 23',
          ['rating star, filled; 0.23 world units across; pivot: centre (0,0)'])
    write('services/rate_star_empty.svg', '  ' + star_shape(10.5, 5.3, '#f6eedd', '#e3d5bb', 1.7, hl=False, dy=0.9), '-11.5 -11.5 23 23',
          ['rating star, empty (pale); 0.23 world units across; pivot: centre (0,0)'])
    tw, th = 158, 19
    ts = [f'<rect x="{-tw/2}" y="{-th/2}" width="{tw}" height="{th}" rx="{th/2}" fill="{INK}" opacity="0.82"/>',
          f'<path d="M{-tw/2+9} {-th/2+3} L{tw/2-9} {-th/2+3}" stroke="#ffffff" stroke-width="1.4" stroke-linecap="round" opacity="0.18"/>']
    write('services/toast.svg', '  ' + '\n  '.join(ts), '-80 -10 160 20', ['message pill, semi-opaque dark brown, 1.58 x 0.19 world units; pivot: centre (0,0)'])

if __name__ == '__main__':
    fx()
    services()
