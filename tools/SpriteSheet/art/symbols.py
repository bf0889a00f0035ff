from common import *
def symbol(ci, s, base, shade, sw=1.3):
    """Colour-blind helper symbol centred on (0,0), about 2*s across."""
    st = f'fill="{base}" stroke="{INK}" stroke-width="{sw}" stroke-linejoin="round"'
    if ci == 0:
        return f'<circle cx="0" cy="0" r="{f(s*0.82)}" {st}/>'
    if ci == 1:
        k = s / 5.0
        d = f'M0 {f(4.6*k)} C{f(-2*k)} {f(3*k)} {f(-5.4*k)} {f(0.6*k)} {f(-5.2*k)} {f(-2*k)} C{f(-5*k)} {f(-4.6*k)} {f(-1.6*k)} {f(-5.4*k)} 0 {f(-2.6*k)} C{f(1.6*k)} {f(-5.4*k)} {f(5*k)} {f(-4.6*k)} {f(5.2*k)} {f(-2*k)} C{f(5.4*k)} {f(0.6*k)} {f(2*k)} {f(3*k)} 0 {f(4.6*k)} Z'
        return f'<path d="{d}" {st}/>'
    if ci == 2:
        return f'<path d="{rounded_poly([(0, -s*0.95), (s*0.95, s*0.7), (-s*0.95, s*0.7)], s*0.25)}" {st}/>'
    if ci == 3:
        a = s * 0.72
        return f'<rect x="{f(-a)}" y="{f(-a)}" width="{f(2*a)}" height="{f(2*a)}" rx="{f(s*0.2)}" {st}/>'
    if ci == 4:
        return f'<path d="{rounded_poly(star_pts(0, s*0.08, s*1.0, s*0.45), s*0.12)}" {st}/>'
    if ci == 5:
        return f'<path d="{rounded_poly([(0, -s), (s*0.75, 0), (0, s), (-s*0.75, 0)], s*0.2)}" {st}/>'
    if ci == 6:
        k = s / 5.0
        d = f'M{f(-4.4*k)} {f(4.4*k)} C{f(-5.2*k)} {f(-1*k)} {f(-1.5*k)} {f(-4.6*k)} {f(4.8*k)} {f(-4.8*k)} C{f(4.6*k)} {f(1.5*k)} {f(1*k)} {f(5.2*k)} {f(-4.4*k)} {f(4.4*k)} Z'
        vein = f'M{f(-4.4*k)} {f(4.4*k)} L{f(2*k)} {f(-2*k)}'
        return f'<path d="{d}" {st}/><path d="{vein}" fill="none" stroke="{INK}" stroke-width="{sw}" stroke-linecap="round"/>'
    if ci == 7:
        k = s / 5.0
        d = f'M{f(1*k)} {f(-5*k)} A{f(5*k)} {f(5*k)} 0 1 0 {f(5*k)} {f(2.2*k)} A{f(4*k)} {f(4*k)} 0 0 1 {f(1*k)} {f(-5*k)} Z'
        return f'<path d="{d}" {st}/>'
