from common import *

def button(rel, R, base, shade, light, icon, sw, name, off=None):
    # face sits a little above the pivot, the darker rim shows below it
    off = off if off is not None else 2 * sw
    fy, ry = -off / 2, off / 2
    half = R + off / 2 + sw / 2 + 0.2
    body = f'''  <defs>{lgrad('face', light, base, o1=0.05, o2=0.75)}</defs>
  <g stroke="{INK}" stroke-width="{sw}" stroke-linejoin="round">
    <circle cx="0" cy="{f(ry)}" r="{f(R)}" fill="{shade}"/>
    <circle cx="0" cy="{f(fy)}" r="{f(R)}" fill="url(#face)"/>
  </g>
  <path d="M{f(-R*0.78)} {f(fy-R*0.05)} A{f(R*0.8)} {f(R*0.8)} 0 0 1 {f(R*0.35)} {f(fy-R*0.72)}" fill="none" stroke="#ffffff" stroke-opacity="0.6" stroke-width="{f(R*0.14)}" stroke-linecap="round"/>
  <circle cx="{f(R*0.5)} " cy="{f(fy-R*0.58)}" r="{f(R*0.07)}" fill="#ffffff" fill-opacity="0.7"/>
  <g transform="translate(0 {f(fy)})">
    <g transform="translate(0 {f(R*0.09)})" fill="{shade}" stroke="{shade}" stroke-width="{f(sw*0.5)}" stroke-linejoin="round" stroke-linecap="round">{icon.replace('#ffffff', shade).replace('HOLE', shade)}</g>
    <g fill="#ffffff" stroke="#ffffff" stroke-width="{f(sw*0.5)}" stroke-linejoin="round" stroke-linecap="round">{icon.replace('HOLE', base)}</g>
  </g>'''
    write(rel, body, f'{f(-half)} {f(-half)} {f(2*half)} {f(2*half)}',
          [f'{name}; pivot: centre of the button (0,0); {f(2*half/100)} world units wide', 'round pressable button: darker rim below, highlight on top'])

def s(v, k):  # scale a number
    return f(v * k)

def icon_play(k):
    return f'<path d="{rounded_poly([(-7*k, -10*k), (11*k, 0), (-7*k, 10*k)], 3.2*k)}" transform="translate({f(k*0.8)} 0)"/>'
def icon_arrow(k, right):
    sgn = 1 if right else -1
    pts = [(-9, -3.2), (1, -3.2), (1, -9), (10.5, 0), (1, 9), (1, 3.2), (-9, 3.2)]
    pts = [(sgn * x * k, y * k) for x, y in pts]
    return f'<path d="{rounded_poly(pts, 1.6*k)}"/>'
def icon_star(k):
    return f'<path d="{rounded_poly(star_pts(0, 0.8*k, 11*k, 5.2*k), 1.6*k)}"/>'
def icon_house(k):
    pts = [(-8, 9), (-8, -1), (-10.5, -1), (0, -10), (10.5, -1), (8, -1), (8, 9)]
    door = f'<rect x="{s(-2.6,k)}" y="{s(2.4,k)}" width="{s(5.2,k)}" height="{s(6.6,k)}" rx="{s(1.6,k)}" fill="HOLE" stroke="none"/>'
    return f'<path d="{rounded_poly([(x*k, y*k) for x, y in pts], 1.5*k)}"/>' + door
def icon_door(k):
    # an open door and a little arrow leaving it
    door = f'<rect x="{s(-10,k)}" y="{s(-10,k)}" width="{s(10,k)}" height="{s(20,k)}" rx="{s(2.2,k)}"/>'
    knob = f'<circle cx="{s(-2.8,k)}" cy="{s(1,k)}" r="{s(1.5,k)}" fill="HOLE" stroke="none"/>'
    pts = [(3, -2.4), (6.2, -2.4), (6.2, -6.8), (12, 0), (6.2, 6.8), (6.2, 2.4), (3, 2.4)]
    arrow = f'<path d="{rounded_poly([(x*k, y*k) for x, y in pts], 1.2*k)}"/>'
    return door + knob + arrow

def icon_cross(k):
    a = 7.5 * k
    return f'<path d="M{f(-a)} {f(-a)} L{f(a)} {f(a)} M{f(a)} {f(-a)} L{f(-a)} {f(a)}" fill="none" stroke-width="{s(5.5,k)}"/>'
def icon_check(k):
    d = f'M{s(-8,k)} {s(0.5,k)} L{s(-2.5,k)} {s(6,k)} L{s(8.5,k)} {s(-6.5,k)}'
    return f'<path d="{d}" fill="none" stroke-width="{s(5.5,k)}"/>'

GREEN = ('#34b356', '#23803c', '#86e09c')
RED = ('#f0574a', '#b63a30', '#ff9c8f')
BLUE = ('#3d8bfd', '#2a62b5', '#9cc4ff')
YELLOW = ('#ffd43b', '#d9a312', '#fff0a0')
ORANGE = ('#ff9a2e', '#d2721a', '#ffc98a')

if __name__ == '__main__':
    R, k = 12, 0.6
    button('menu/button_play.svg', 25, *GREEN, icon_play(1.25), 3.5, 'big play button', off=7.5)
    button('menu/button_quit.svg', R, *RED, icon_door(k), 2.2, 'quit button')
    button('menu/button_site.svg', R, *BLUE, icon_house(k), 2.2, 'our website button')
    button('menu/button_rate.svg', R, *YELLOW, icon_star(k), 2.2, 'rate-us button')
    button('menu/button_back.svg', R, *ORANGE, icon_arrow(k, False), 2.2, 'back button')
    button('menu/button_next.svg', R, *GREEN, icon_arrow(k, True), 2.2, 'next button')
    button('services/button_yes.svg', R, *GREEN, icon_check(k), 2.2, 'yes button')
    button('services/button_no.svg', R, *RED, icon_cross(k), 2.2, 'no button')
