"""The decor furniture: one SVG a category on the 1280 x 720 room canvas, one group "e<N>" an element, drawn
where the room puts it (see Decor/DecorRoomLayouts.cs)."""
import math

def mix(c, other, t):
    a = [int(c[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(other[i:i + 2], 16) for i in (1, 3, 5)]
    return '#' + ''.join(f'{round(x + (y - x) * t):02X}' for x, y in zip(a, b))
def light(c, t=.45): return mix(c, '#FFFFFF', t)
def dark(c, t=.45): return mix(c, '#3A1E10', t)

class Doc:
    def __init__(self): self.defs, self.groups, self.ids = [], [], set()
    def grad(self, c, vertical=True):
        gid = 'g' + c[1:]
        if gid not in self.ids:
            self.ids.add(gid)
            d = 'x2="0" y2="1"' if vertical else 'x1="0" y1="0" x2="1" y2="1"'
            self.defs.append(f'<linearGradient id="{gid}" {d}><stop offset="0" stop-color="{light(c, .35)}"/><stop offset=".55" stop-color="{c}"/><stop offset="1" stop-color="{mix(c, "#3A1E10", .12)}"/></linearGradient>')
        return f'url(#{gid})'
    def add(self, gid, body): self.groups.append(f'<g id="{gid}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">{body}</g>')
    def svg(self):
        return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">\n  <defs>' + ''.join(self.defs) + '</defs>\n  '
                + '\n  '.join(self.groups) + '\n</svg>\n')

SH = 'fill="#2B2350" opacity=".2"'
def rect(d, x, y, w, h, c, rx=14, sw=4, extra=''):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" fill="{d.grad(c)}" stroke="{dark(c)}" stroke-width="{sw}" {extra}/>'
def shadow(x, y, w, h, rx=14): return f'<rect x="{x+6}" y="{y+6}" width="{w}" height="{h}" rx="{rx}" {SH}/>'
def gloss(x, y, l): return f'<path d="M{x} {y}H{x+l}" stroke="#FFF" stroke-width="5" opacity=".5"/>'

# ---------------------------------------------------------------- shared little pictures
def star_path(cx, cy, r, fill, stroke, sw=3):
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.48
        pts.append(f'{cx + rr*math.cos(a):.1f} {cy + rr*math.sin(a):.1f}')
    return f'<path d="M{"L".join(pts)}Z" fill="{fill}" stroke="{stroke}" stroke-width="{sw}"/>'
def heart_path(cx, cy, s, fill, stroke):
    return f'<path transform="translate({cx} {cy}) scale({s})" d="M0 14C-22 0-20-16-9-16-4-16 0-11 0-8 0-11 4-16 9-16 20-16 22 0 0 14Z" fill="{fill}" stroke="{stroke}" stroke-width="{3/s:.1f}"/>'
def flower_at(cx, cy, s, fill, mid='#FFD23F'):
    p = ''.join(f'<ellipse cx="0" cy="-10" rx="7" ry="10" transform="rotate({a})" fill="{fill}" stroke="{dark(fill)}" stroke-width="2.5"/>' for a in range(0, 360, 72))
    return f'<g transform="translate({cx} {cy}) scale({s})">{p}<circle r="6" fill="{mid}" stroke="#B9800F" stroke-width="2.5"/></g>'
def moon_at(cx, cy, s, fill='#FFE27A'):
    return f'<path transform="translate({cx} {cy}) scale({s})" d="M4-16A16 16 0 1 0 14 10 13 13 0 1 1 4-16Z" fill="{fill}" stroke="#B9800F" stroke-width="{3/s:.1f}"/>'
def cloud_at(cx, cy, s, fill='#FFFFFF'):
    return f'<path transform="translate({cx} {cy}) scale({s})" d="M-20 8A9 9 0 0 1-14-8 12 12 0 0 1 8-12 10 10 0 0 1 20 8Z" fill="{fill}" stroke="#9FB6CC" stroke-width="{3/s:.1f}"/>'
def paw_at(cx, cy, s, fill):
    toes = ''.join(f'<ellipse cx="{x}" cy="{y}" rx="4.5" ry="5.5" fill="{fill}"/>' for x, y in [(-10, -8), (-3.5, -13), (3.5, -13), (10, -8)])
    return f'<g transform="translate({cx} {cy}) scale({s})">{toes}<path d="M0-4C8-4 12 4 10 8 8 12 3 10 0 10-3 10-8 12-10 8-12 4-8-4 0-4Z" fill="{fill}"/></g>'

SCENES = {
    'sun': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#BFE7FF"/><circle cx="{x+w/2}" cy="{y+h/2}" r="{h/4}" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/>',
    'moon': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#3D3A8C"/>' + moon_at(x + w/2, y + h/2, h/60) + star_path(x + w*.2, y + h*.25, 5, '#FFF8EC', '#FFF8EC', 1),
    'puppy': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#FFE6C0"/><circle cx="{x+w/2}" cy="{y+h*.55}" r="{h*.28}" fill="#F7B55E" stroke="#9A5120" stroke-width="3"/><ellipse cx="{x+w/2-h*.26}" cy="{y+h*.5}" rx="{h*.1}" ry="{h*.2}" fill="#9A5120"/><ellipse cx="{x+w/2+h*.26}" cy="{y+h*.5}" rx="{h*.1}" ry="{h*.2}" fill="#9A5120"/><circle cx="{x+w/2-h*.1}" cy="{y+h*.5}" r="3.5" fill="#4A2410"/><circle cx="{x+w/2+h*.1}" cy="{y+h*.5}" r="3.5" fill="#4A2410"/><ellipse cx="{x+w/2}" cy="{y+h*.64}" rx="6" ry="4" fill="#4A2410"/>',
    'kitten': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#E7F6E3"/><path d="M{x+w/2-h*.28} {y+h*.4}L{x+w/2-h*.24} {y+h*.14}L{x+w/2-h*.06} {y+h*.3}H{x+w/2+h*.06}L{x+w/2+h*.24} {y+h*.14}L{x+w/2+h*.28} {y+h*.4}A{h*.3} {h*.28} 0 1 1 {x+w/2-h*.28} {y+h*.4}Z" fill="#C9C9D6" stroke="#6E6E88" stroke-width="3"/><circle cx="{x+w/2-h*.1}" cy="{y+h*.5}" r="3.5" fill="#2B2350"/><circle cx="{x+w/2+h*.1}" cy="{y+h*.5}" r="3.5" fill="#2B2350"/><path d="M{x+w/2-4} {y+h*.6}H{x+w/2+4}L{x+w/2} {y+h*.64}Z" fill="#F2858E"/>',
    'rocket': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#2E3A7A"/><g transform="translate({x+w/2} {y+h/2}) rotate(30) scale({h/60})"><path d="M0-18C8-10 8 4 6 10H-6C-8 4-8-10 0-18Z" fill="#FFF8EC" stroke="#C24A5A" stroke-width="2.5"/><path d="M-6 4-12 14-5 10ZM6 4 12 14 5 10Z" fill="#F2545B"/><circle cy="-4" r="3.5" fill="#7FD0FA"/><path d="M-3 12 0 20 3 12Z" fill="#FFBE2E"/></g>',
    'owl': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#CFE8FF"/><ellipse cx="{x+w/2}" cy="{y+h*.58}" rx="{h*.24}" ry="{h*.3}" fill="#B9773B" stroke="#7A3F17" stroke-width="3"/><circle cx="{x+w/2-h*.1}" cy="{y+h*.5}" r="{h*.09}" fill="#FFF" stroke="#7A3F17" stroke-width="2"/><circle cx="{x+w/2+h*.1}" cy="{y+h*.5}" r="{h*.09}" fill="#FFF" stroke="#7A3F17" stroke-width="2"/><circle cx="{x+w/2-h*.1}" cy="{y+h*.5}" r="3" fill="#2B2350"/><circle cx="{x+w/2+h*.1}" cy="{y+h*.5}" r="3" fill="#2B2350"/><path d="M{x+w/2-4} {y+h*.6}H{x+w/2+4}L{x+w/2} {y+h*.67}Z" fill="#FFBE2E"/>',
    'starry': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#3D3A8C"/>' + ''.join(star_path(x + w * fx, y + h * fy, r, '#FFE27A', '#B9800F', 2) for fx, fy, r in [(.25, .3, 9), (.7, .25, 6), (.5, .65, 11), (.2, .75, 5), (.8, .7, 7)]),
    'fish': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#9EDCF5"/><path transform="translate({x+w/2} {y+h/2}) scale({h/50})" d="M-16 0C-8-10 6-10 12 0 6 10-8 10-16 0ZM12 0 20-8V8Z" fill="#FF9F43" stroke="#B9620F" stroke-width="2"/><circle cx="{x+w*.25}" cy="{y+h*.3}" r="4" fill="none" stroke="#FFF" stroke-width="2"/>',
    'tree': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#E3F6FF"/><rect x="{x+w/2-5}" y="{y+h*.55}" width="10" height="{h*.35}" fill="#9A5120"/><circle cx="{x+w/2}" cy="{y+h*.45}" r="{h*.26}" fill="#7ED07A" stroke="#2C7F43" stroke-width="3"/><circle cx="{x+w/2-8}" cy="{y+h*.4}" r="4" fill="#F2545B"/><circle cx="{x+w/2+10}" cy="{y+h*.5}" r="4" fill="#F2545B"/>',
    'castle': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#FFE4F0"/><path transform="translate({x+w/2} {y+h*.58}) scale({h/44})" d="M-16 14V-6H-12V-12H-8V-6H-3V-12H3V-6H8V-12H12V-6H16V14H5V4A5 5 0 0 0-5 4V14Z" fill="#C7B8F5" stroke="#6F54B8" stroke-width="2"/>',
    'rainbow': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#E3F6FF"/>' + ''.join(f'<path d="M{x+w*.15+i*7} {y+h*.8}A{w*.35-i*7} {w*.35-i*7} 0 0 1 {x+w*.85-i*7} {y+h*.8}" fill="none" stroke="{c}" stroke-width="7"/>' for i, c in enumerate(['#F2545B', '#FFBE2E', '#4DB85C', '#2F9BE0'])),
    'princess': lambda x, y, w, h: f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#FFF0F6"/><path transform="translate({x+w/2} {y+h/2}) scale({h/50})" d="M-16 8-18-10-8-2 0-14 8-2 18-10 16 8Z" fill="#FFD23F" stroke="#B9800F" stroke-width="2"/><circle cx="{x+w/2}" cy="{y+h*.3}" r="3" fill="#F2545B"/>',
}

# ---------------------------------------------------------------- living room
def picture_frames(d):
    # The console's frame round the wall canvas; the canvas itself shows the player's last coloring picture.
    x, y, w, h = 0, 0, 170, 130
    kinds = [('#B9773B', None), ('#F2858E', 'flower'), ('#FFBE2E', 'sun'), ('#4DB8F0', 'shell'), ('#6FC27A', 'mountain'),
             ('#F2545B', 'rainbow'), ('#F7B55E', 'paw'), ('#8B6CE0', 'star'), ('#A9A9BE', 'castle'), ('#FF8FB8', 'balloon')]
    for i, (c, orn) in enumerate(kinds):
        b = f'<rect x="5" y="7" width="{w}" height="{h}" rx="12" {SH}/>' + rect(d, x, y, w, h, c, 12) + '<rect x="14" y="14" width="142" height="102" rx="4" fill="#FFFDF6"/>'
        if orn == 'flower': b += ''.join(flower_at(px, py, .8, '#FFB7D0') for px, py in [(8, 8), (162, 8), (8, 122), (162, 122)])
        if orn == 'sun': b += ''.join(flower_at(px, py, 1.0, '#FFE27A', '#9A5120') for px, py in [(8, 8), (162, 122)])
        if orn == 'shell': b += ''.join(f'<path transform="translate({px} {py})" d="M0 10-12 3C-15-5-8-12 0-12 8-12 15-5 12 3Z" fill="#FFF0E6" stroke="#C78060" stroke-width="2.5"/>' for px, py in [(30, 4), (85, 2), (140, 4)])
        if orn == 'mountain': b += '<path d="M2 130 40 92 64 114 96 78 136 118 168 130Z" fill="#4DB85C" stroke="#2C7F43" stroke-width="3" opacity=".9"/>'
        if orn == 'rainbow': b += ''.join(f'<rect x="{-3-k*3}" y="{-3-k*3}" width="{w+6+k*6}" height="{h+6+k*6}" rx="{14+k*3}" fill="none" stroke="{cc}" stroke-width="3"/>' for k, cc in enumerate(['#FFBE2E', '#4DB85C', '#2F9BE0']))
        if orn == 'paw': b += paw_at(150, 112, .9, '#9A5120') + paw_at(20, 20, .7, '#9A5120')
        if orn == 'star': b += ''.join(star_path(px, py, 13, '#FFE27A', '#B9800F') for px, py in [(0, 0), (170, 0), (0, 130), (170, 130)])
        if orn == 'castle': b += '<path d="M40 0V-18H54V-8H66V-18H80V-8H92V-18H106V-8H118V-18H132V0Z" fill="#C7C7D8" stroke="#6E6E88" stroke-width="3"/>'
        if orn == 'balloon': b += ''.join(f'<path d="M{px} {py+16}V{py+34}" stroke="#6E6E88" stroke-width="2"/><ellipse cx="{px}" cy="{py}" rx="11" ry="14" fill="{cc}" stroke="{dark(cc)}" stroke-width="3"/>' for px, py, cc in [(150, -14, '#F2545B'), (168, -4, '#FFD23F'), (132, -8, '#4DB8F0')])
        d.add(f'e{i}', f'<g transform="translate(218 132) rotate(-2)">{b}</g>')

def consoles(d):
    # A television on a low cabinet right of the pet, under the window's left curtain.
    looks = [('#9A9AB0', 'old'), ('#C9813F', 'wood'), ('#4A4A66', 'big'), ('#D39455', 'retro'), ('#2F9BE0', 'plain'), ('#F2545B', 'plain'),
             ('#8B6CE0', 'rainbow'), ('#A9A9BE', 'robot'), ('#FFBE2E', 'star'), ('#4DB85C', 'rocket')]
    for i, (c, kind) in enumerate(looks):
        x0, base = 862, 548
        b = f'<ellipse cx="{x0+74}" cy="{base}" rx="86" ry="9" {SH}/>'
        b += rect(d, x0, base - 70, 148, 66, c, 12) + f'<path d="M{x0+10} {base-4}V{base+4}M{x0+138} {base-4}V{base+4}" stroke="{dark(c)}" stroke-width="8"/>'
        b += f'<rect x="{x0+14}" y="{base-58}" width="56" height="42" rx="8" fill="{light(c, .55)}" stroke="{dark(c)}" stroke-width="3"/><rect x="{x0+78}" y="{base-58}" width="56" height="42" rx="8" fill="{light(c, .55)}" stroke="{dark(c)}" stroke-width="3"/>'
        tw, th = (150, 100) if kind == 'big' else (120, 86)
        tx, ty = x0 + 74 - tw / 2, base - 74 - th
        frame = '#5A5A70' if kind not in ('old', 'retro', 'wood') else dark(c, .2)
        b += f'<rect x="{tx+5}" y="{ty+6}" width="{tw}" height="{th}" rx="14" {SH}/><rect x="{tx}" y="{ty}" width="{tw}" height="{th}" rx="14" fill="{d.grad(frame)}" stroke="{dark(frame)}"/>'
        b += f'<rect x="{tx+10}" y="{ty+10}" width="{tw-20}" height="{th-20}" rx="8" fill="#7FD0FA"/><path d="M{tx+10} {ty+th-22}C{tx+40} {ty+th-40} {tx+70} {ty+th-30} {tx+tw-10} {ty+th-36}V{ty+th-10}H{tx+10}Z" fill="#7ED07A"/><path d="M{tx+18} {ty+20}L{tx+40} {ty+16}" stroke="#FFF" stroke-width="5" opacity=".7"/>'
        if kind == 'old': b += f'<path d="M{tx+40} {ty}L{tx+25} {ty-26}M{tx+80} {ty}L{tx+95} {ty-26}" stroke="#6E6E88" stroke-width="4"/>'
        if kind == 'retro': b += f'<circle cx="{tx+tw-8}" cy="{ty+14}" r="0" />'
        if kind == 'rainbow': b += ''.join(f'<rect x="{x0+4+k*36}" y="{base-70}" width="36" height="8" fill="{cc}"/>' for k, cc in enumerate(['#F2545B', '#FFBE2E', '#4DB85C', '#2F9BE0']))
        if kind == 'robot': b += f'<circle cx="{tx+tw/2}" cy="{ty-14}" r="7" fill="#F2545B" stroke="#A82F3C" stroke-width="3"/><path d="M{tx+tw/2} {ty-7}V{ty}" stroke="#6E6E88" stroke-width="4"/>'
        if kind == 'star': b += star_path(tx + tw - 6, ty + 4, 14, '#FFE27A', '#B9800F')
        if kind == 'rocket': b += f'<path d="M{tx+tw+6} {ty+th}C{tx+tw+2} {ty+th-30} {tx+tw+10} {ty+th-50} {tx+tw+16} {ty+th-60} {tx+tw+22} {ty+th-50} {tx+tw+30} {ty+th-30} {tx+tw+26} {ty+th}Z" fill="#FFF8EC" stroke="#C24A5A" stroke-width="3"/>'
        # the game pad in front
        b += f'<rect x="{x0+36}" y="{base-22}" width="40" height="16" rx="8" fill="#FFF8EC" stroke="#6E6E88" stroke-width="3"/><circle cx="{x0+68}" cy="{base-14}" r="3" fill="#F2545B"/>'
        d.add(f'e{i}', b)

def window_frame(d, x, y, w, h, curtains=True):
    """A window frame with its sill and curtains in light greys: the palette tints it."""
    c = '#F4F4F8'
    b = f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="14" fill="none" stroke="#FFFFFF" stroke-width="14"/><rect x="{x-7}" y="{y-7}" width="{w+14}" height="{h+14}" rx="18" fill="none" stroke="#B8B8C8" stroke-width="3"/>'
    b += f'<path d="M{x+w/2} {y}V{y+h}M{x} {y+h/2}H{x+w}" stroke="#FFFFFF" stroke-width="9"/>'
    b += f'<rect x="{x-24}" y="{y+h+4}" width="{w+48}" height="18" rx="9" fill="{c}" stroke="#A8A8BC"/>'
    if curtains:
        cw = w * .36
        for side in (0, 1):
            cx = x - 40 if side == 0 else x + w + 40
            s = 1 if side == 0 else -1
            b += (f'<path d="M{cx} {y-14}H{cx+s*cw}C{cx+s*cw*.9} {y+h*.35} {cx+s*cw*.5} {y+h*.6} {cx+s*cw*.25} {y+h*.72} {cx+s*cw*.4} {y+h*.85} {cx+s*cw*.45} {y+h*.98} {cx+s*cw*.45} {y+h+14} {cx+s*cw*.2} {y+h+20} {cx} {y+h+14} {cx} {y+h+14}Z" '
                  f'fill="#FFFFFF" stroke="#A8A8BC"/><path d="M{cx+s*cw*.35} {y}C{cx+s*cw*.33} {y+h*.3} {cx+s*cw*.2} {y+h*.5} {cx+s*cw*.12} {y+h*.62}" stroke="#DCDCE6" stroke-width="4" fill="none"/>')
        b += f'<rect x="{x-56}" y="{y-26}" width="{w+112}" height="14" rx="7" fill="#E2E2EA" stroke="#9C9CB0"/>'
    d.add('okvir', b)

def rug_edge(d, x, y, w, h):
    """A rug's rim and fringes over its patterned middle, white for the rug's colour."""
    b = f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="10" fill="none" stroke="#FFFFFF" stroke-width="10"/><rect x="{x-5}" y="{y-5}" width="{w+10}" height="{h+10}" rx="14" fill="none" stroke="#9C9CB0" stroke-width="3"/>'
    b += f'<rect x="{x+14}" y="{y+12}" width="{w-28}" height="{h-24}" rx="6" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-dasharray="2 12" opacity=".9"/>'
    b += ''.join(f'<path d="M{fx} {y+h/2 - h*.38 + k*h*.19:.1f}h{s*16}" stroke="#E4E4EC" stroke-width="4"/>' for fx, s in [(x - 5, -1), (x + w + 5, 1)] for k in range(5))
    d.add('rub', b)

def rug_shadow(d, x, y, w, h): d.add('senka', f'<rect x="{x-8}" y="{y+2}" width="{w+16}" height="{h+12}" rx="16" {SH}/>')

# ---------------------------------------------------------------- kitchen
def units(d):
    looks = [('#FFFDF6', 'plain'), ('#D39455', 'plain'), ('#7FD0FA', 'plain'), ('#F2545B', 'plain'), ('#7ED07A', 'plain'),
             ('#FFB7D0', 'plain'), ('#FFD23F', 'plain'), ('#B9B9CC', 'modern')]
    for i, (c, kind) in enumerate(looks):
        x, y, w, h = 860, 300, 220, 186
        b = shadow(x, y, w, h) + rect(d, x, y, w, h, c)
        b += f'<rect x="{x-12}" y="{y-20}" width="{w+24}" height="26" rx="10" fill="{d.grad("#FFF8EC")}" stroke="#C9B08A"/>'
        if kind == 'modern':
            b += f'<rect x="{x+16}" y="{y+24}" width="{w-32}" height="60" rx="8" fill="{light(c, .3)}" stroke="{dark(c)}" stroke-width="3"/><rect x="{x+16}" y="{y+96}" width="{w-32}" height="70" rx="8" fill="{light(c, .3)}" stroke="{dark(c)}" stroke-width="3"/><path d="M{x+70} {y+40}H{x+150}M{x+70} {y+112}H{x+150}" stroke="{dark(c, .6)}" stroke-width="6"/>'
        else:
            b += f'<rect x="{x+16}" y="{y+24}" width="{w/2-24}" height="{h-48}" rx="10" fill="{light(c, .3)}" stroke="{dark(c)}" stroke-width="3"/><rect x="{x+w/2+8}" y="{y+24}" width="{w/2-24}" height="{h-48}" rx="10" fill="{light(c, .3)}" stroke="{dark(c)}" stroke-width="3"/>'
            b += f'<path d="M{x+w/2-18} {y+84}V{y+100}M{x+w/2+18} {y+84}V{y+100}" stroke="{dark(c, .6)}" stroke-width="6"/>'
        # a pot on top: each kitchen keeps its cosy look
        b += f'<g transform="translate({x+w/2} {y-20})"><path d="M-30 0C-30-40 30-40 30 0Z" fill="#F2545B" stroke="#A82F3C"/><path d="M-22-20C-10-30 0-30 8-26" stroke="#FFC2BC" stroke-width="5" fill="none"/></g>'
        d.add(f'e{i}', b)

def fridges(d):
    looks = [('#FFFFFF', 'plain'), ('#9BE8CF', 'plain'), ('#F2545B', 'plain'), ('#7FD0FA', 'plain'), ('#FFB7D0', 'plain'),
             ('#FFD23F', 'plain'), ('#A8E0E0', 'retro'), ('#E2E2EA', 'big')]
    for i, (c, kind) in enumerate(looks):
        x, y, w, h = 1092, 150, 158, 334
        if kind == 'big': x, w = 1062, 210
        rx = 46 if kind == 'retro' else 26
        b = shadow(x, y, w, h, rx) + f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" fill="{d.grad(c, False)}" stroke="{dark(c, .55)}"/>'
        if kind == 'big':
            b += f'<path d="M{x+w/2} {y}V{y+h}" stroke="{dark(c, .55)}"/><rect x="{x+w/2-20}" y="{y+110}" width="10" height="90" rx="5" fill="#B8B8C8" stroke="#6E6E88" stroke-width="3"/><rect x="{x+w/2+10}" y="{y+110}" width="10" height="90" rx="5" fill="#B8B8C8" stroke="#6E6E88" stroke-width="3"/>'
        else:
            b += f'<path d="M{x} {y+120}H{x+w}" stroke="{dark(c, .55)}"/>'
            hc = '#C9C9D6' if kind == 'retro' else light(c, .2)
            b += f'<rect x="{x+20}" y="{y+44}" width="12" height="56" rx="6" fill="{hc}" stroke="{dark(c, .55)}" stroke-width="3"/><rect x="{x+20}" y="{y+146}" width="12" height="86" rx="6" fill="{hc}" stroke="{dark(c, .55)}" stroke-width="3"/>'
            b += f'<circle cx="{x+110}" cy="{y+60}" r="16" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/>' + heart_path(x + 112, y + 196, .9, '#F2858E', '#A82F3C')
        b += f'<path d="M{x+22} {y+18}C{x+40} {y+12} {x+60} {y+12} {x+80} {y+16}" stroke="#FFF" stroke-width="6" fill="none" opacity=".9"/>'
        d.add(f'e{i}', b)

def tablecloth_hem(d):
    # the table's top and the cloth's scalloped hem; the middle is the patterned cloth
    b = f'<rect x="292" y="486" width="956" height="20" rx="8" {SH}/><rect x="300" y="470" width="940" height="24" rx="10" fill="{d.grad("#D39455")}" stroke="#9A5120"/>'
    d.add('sto', b)
    hem = ''.join(f'<path d="M{x} 610Q{x+30} 640 {x+60} 610Z" fill="#FFFFFF" stroke="#B8B8C8" stroke-width="3"/>' for x in range(304, 1236, 60))
    d.add('rub', hem + '<path d="M306 484H1234" stroke="#FFFFFF" stroke-width="6" opacity=".8"/>')

# ---------------------------------------------------------------- bathroom
def sinks(d):
    looks = [('#FFFFFF', 'plain'), ('#F4F4F8', 'round'), ('#FFF0E6', 'shell'), ('#D39455', 'wood'), ('#7FD0FA', 'plain'),
             ('#FFB7D0', 'flower'), ('#E8E8F0', 'bowl'), ('#FFD23F', 'gold'), ('#FFFFFF', 'duck'), ('#C7B8F5', 'star')]
    accents = {}
    for i, (c, kind) in enumerate(looks):
        cx, top = 880, 372
        b = f'<ellipse cx="{cx}" cy="592" rx="80" ry="10" {SH}/>'
        mc = {'gold': '#FFD23F', 'wood': '#D39455', 'shell': '#FFB7D0', 'duck': '#FFD23F', 'flower': '#FF8FB8', 'star': '#8B6CE0'}.get(kind, '#9FD8F5')
        b += f'<ellipse cx="{cx+4}" cy="{top-136}" rx="66" ry="84" {SH}/><ellipse cx="{cx}" cy="{top-142}" rx="66" ry="84" fill="{d.grad(mc)}" stroke="{dark(mc)}"/>'
        b += f'<ellipse cx="{cx}" cy="{top-142}" rx="52" ry="70" fill="{d.grad("#BFE9FF", False)}" stroke="{dark(mc)}" stroke-width="3"/><path d="M{cx-34} {top-182}C{cx-28} {top-202} {cx-14} {top-212} {cx+2} {top-214}" fill="none" stroke="#FFF" stroke-width="8" opacity=".85"/>'
        # pedestal
        if kind in ('wood',):
            b += rect(d, cx - 90, top + 20, 180, 190, c) + f'<rect x="{cx-74}" y="{top+44}" width="148" height="140" rx="10" fill="{light(c, .3)}" stroke="{dark(c)}" stroke-width="3"/><circle cx="{cx}" cy="{top+114}" r="6" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/>'
        else:
            b += f'<path d="M{cx-22} {top+30}L{cx-30} 588H{cx+30}L{cx+22} {top+30}Z" fill="{d.grad(c)}" stroke="{dark(c, .5)}"/>'
        bw = 100 if kind in ('round', 'bowl') else 120
        if kind == 'bowl':
            b += f'<path d="M{cx-bw} {top}H{cx+bw}C{cx+bw} {top+50} {cx+50} {top+60} {cx} {top+60} {cx-50} {top+60} {cx-bw} {top+50} {cx-bw} {top}Z" fill="{d.grad(c)}" stroke="{dark(c, .5)}"/>'
        else:
            b += f'<rect x="{cx-bw}" y="{top-10}" width="{bw*2}" height="52" rx="{26 if kind == "round" else 16}" fill="{d.grad(c)}" stroke="{dark(c, .5)}"/>'
        b += f'<ellipse cx="{cx}" cy="{top+2}" rx="{bw-24}" ry="10" fill="{light(c, .2)}" stroke="{dark(c, .5)}" stroke-width="3"/>'
        # tap
        b += f'<path d="M{cx} {top-12}V{top-40}H{cx+26}V{top-28}" fill="none" stroke="#9C9CB0" stroke-width="9"/><path d="M{cx} {top-12}V{top-40}H{cx+26}V{top-28}" fill="none" stroke="#E8E8F0" stroke-width="4"/>'
        if kind == 'gold': b += f'<path d="M{cx-bw+16} {top+20}H{cx+bw-16}" stroke="#FFF" stroke-width="5" opacity=".6"/>'
        if kind == 'flower': b += flower_at(cx - 60, top + 24, .8, '#FFFFFF') + flower_at(cx + 60, top + 24, .8, '#FFFFFF')
        if kind == 'star': b += star_path(cx, top + 24, 12, '#FFE27A', '#B9800F')
        d.add(f'e{i}', b)
        if kind == 'shell':
            # the shell's colour comes from the palette ("_NewColor")
            d.add(f'e{i}-boja', f'<path transform="translate({cx} {top-238})" d="M0 24-34 8C-42-12-24-30 0-30 24-30 42-12 34 8Z" fill="#FFFFFF" stroke="#A8A8BC" stroke-width="3"/><path transform="translate({cx} {top-238})" d="M0 24V-30M0 24-18-26M0 24 18-26M0 24-30-8M0 24 30-8" stroke="#B8B8C8" stroke-width="2.5"/>')
        if kind == 'duck':
            d.add(f'e{i}-boja', f'<g transform="translate({cx-92} {top-20}) scale(1.3)"><path d="M-16 2C-16 12 12 14 16 2 18-4 12-6 8-2 10-8 8-14 0-14-8-14-10-6-6 0-10 0-16-2-16 2Z" fill="#FFFFFF" stroke="#A8A8BC" stroke-width="3"/><path d="M-8-10-16-8-8-6Z" fill="#FF9F43"/><circle cx="-3" cy="-9" r="2" fill="#2B2350"/></g>')

def tubs(d):
    looks = [('#FFFFFF', 'plain'), ('#F4F4F8', 'round'), ('#E8E8F0', 'old'), ('#7FD0FA', 'plain'), ('#FFB7D0', 'plain'),
             ('#C7EFFF', 'bubble'), ('#D39455', 'wood'), ('#FFE27A', 'duck'), ('#4DB8F0', 'boat'), ('#FFD23F', 'gold'),
             ('#C7B8F5', 'star'), ('#FF8FB8', 'heart'), ('#E2E2EA', 'corner'), ('#FFF0E6', 'shell'), ('#FFFFFF', 'rainbow')]
    for i, (c, kind) in enumerate(looks):
        x, y, w, h = 40, 436, 380, 146
        b = f'<ellipse cx="{x+w/2}" cy="{y+h+24}" rx="{w/2+10}" ry="12" {SH}/>'
        if kind in ('old', 'gold'):
            b += ''.join(f'<path d="M{fx} {y+h-6}L{fx+s*10} {y+h+20}" stroke="#B9800F" stroke-width="9"/>' for fx, s in [(x + 40, -1), (x + w - 40, 1)])
        if kind == 'round' or kind == 'boat' or kind == 'shell':
            body = f'<path d="M{x} {y}H{x+w}C{x+w} {y+h*1.1} {x+w*.75} {y+h+16} {x+w/2} {y+h+16} {x+w*.25} {y+h+16} {x} {y+h*1.1} {x} {y}Z" fill="{d.grad(c)}" stroke="{dark(c, .5)}"/>'
        elif kind == 'corner':
            body = f'<path d="M{x} {y}H{x+w}V{y+h}H{x+60}C{x+20} {y+h} {x} {y+h-30} {x} {y+h-70}Z" fill="{d.grad(c)}" stroke="{dark(c, .5)}"/>'
        else:
            body = f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{40 if kind != "wood" else 18}" fill="{d.grad(c)}" stroke="{dark(c, .5)}"/>'
        b += body
        if kind == 'wood': b += ''.join(f'<path d="M{x+k*60} {y+4}V{y+h-4}" stroke="{dark(c)}" stroke-width="3"/>' for k in range(1, 6))
        b += f'<rect x="{x-10}" y="{y-14}" width="{w+20}" height="24" rx="12" fill="{light(c, .3)}" stroke="{dark(c, .5)}"/>'
        b += f'<path d="M{x+24} {y+30}C{x+26} {y+60} {x+34} {y+84} {x+48} {y+100}" stroke="#FFF" stroke-width="6" fill="none" opacity=".6"/>'
        # foam and the tap
        if kind in ('bubble', 'duck', 'rainbow', 'plain', 'round'):
            b += ''.join(f'<circle cx="{x+fx}" cy="{y-18}" r="{r}" fill="#FFFFFF" stroke="#B8D8EC" stroke-width="3"/>' for fx, r in [(60, 18), (92, 24), (130, 16), (250, 20), (286, 14)])
        b += f'<path d="M{x+w-30} {y-14}V{y-60}H{x+w-64}V{y-46}" fill="none" stroke="#9C9CB0" stroke-width="9"/><path d="M{x+w-30} {y-14}V{y-60}H{x+w-64}V{y-46}" fill="none" stroke="#E8E8F0" stroke-width="4"/>'
        if kind == 'duck': b += f'<g transform="translate({x+190} {y-34}) scale(1.5)"><path d="M-16 2C-16 12 12 14 16 2 18-4 12-6 8-2 10-8 8-14 0-14-8-14-10-6-6 0-10 0-16-2-16 2Z" fill="#FFD23F" stroke="#B9800F" stroke-width="2.5"/><path d="M-8-10-16-8-8-6Z" fill="#FF9F43"/><circle cx="-3" cy="-9" r="2" fill="#2B2350"/></g>'
        if kind == 'boat': b += f'<path d="M{x+w/2} {y-80}V{y-14}M{x+w/2} {y-78}L{x+w/2+50} {y-24}H{x+w/2}Z" stroke="#9A5120" fill="#FFF8EC" stroke-width="4"/>'
        if kind == 'star': b += ''.join(star_path(x + fx, y + 70, 16, '#FFE27A', '#B9800F') for fx in (90, 180, 270))
        if kind == 'heart': b += ''.join(heart_path(x + fx, y + 70, 1.1, '#FFFFFF', '#C2577E') for fx in (90, 180, 270))
        if kind == 'rainbow': b += ''.join(f'<path d="M{x+20} {y+40+k*18}H{x+w-20}" stroke="{cc}" stroke-width="12"/>' for k, cc in enumerate(['#F2545B', '#FFBE2E', '#4DB85C', '#2F9BE0']))
        if kind == 'shell': b += ''.join(f'<path d="M{x+w/2} {y+h+10}L{x+w/2+math.cos(a)*150:.0f} {y+h+10-math.sin(a)*110:.0f}" stroke="{dark(c, .3)}" stroke-width="3"/>' for a in [0.5, 1.0, 1.57, 2.1, 2.6])
        if kind == 'gold': b += f'<path d="M{x+30} {y+h-30}H{x+w-30}" stroke="#FFF" stroke-width="5" opacity=".5"/>'
        d.add(f'e{i}', b)

# ---------------------------------------------------------------- bedroom
def night_table(d):
    return (f'<rect x="1140" y="530" width="112" height="150" rx="14" {SH}/><rect x="1146" y="640" width="16" height="52" rx="6" fill="#B9773B" stroke="#7A3F17"/><rect x="1220" y="640" width="16" height="52" rx="6" fill="#B9773B" stroke="#7A3F17"/>'
            f'<rect x="1138" y="528" width="108" height="118" rx="14" fill="{d.grad("#C9813F")}" stroke="#9A5120"/><rect x="1152" y="552" width="80" height="40" rx="10" fill="{d.grad("#E5A565")}" stroke="#9A5120" stroke-width="3"/>'
            f'<rect x="1176" y="566" width="32" height="10" rx="5" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/><rect x="1128" y="512" width="128" height="22" rx="10" fill="{d.grad("#E5A565")}" stroke="#9A5120"/>')

def lamps(d):
    looks = [None, ('#FFE27A', 'star'), ('#C7B8F5', 'moon'), ('#FFB7D0', 'flower'), ('#E3F6FF', 'cloud'), ('#F2545B', 'rocket'),
             ('#F7B55E', 'bear'), ('#FFF8EC', 'candle')]
    for i, look in enumerate(looks):
        if look is None: continue  # the room's own lamp
        c, kind = look
        b = night_table(d)
        cx = 1192
        if kind == 'star': b += f'<path d="M{cx} 506V470" stroke="#9C9CB0" stroke-width="8"/>' + star_path(cx, 430, 44, d.grad(c), '#B9800F', 4)
        if kind == 'moon': b += f'<path d="M{cx} 506V474" stroke="#9C9CB0" stroke-width="8"/>' + moon_at(cx, 430, 2.6, c)
        if kind == 'flower': b += f'<path d="M{cx} 506V450" stroke="#4DB85C" stroke-width="8"/><path d="M{cx} 480C{cx+16} 470 {cx+26} 476 {cx+30} 482 {cx+18} 488 {cx+8} 486 {cx} 480Z" fill="#7ED07A" stroke="#2C7F43" stroke-width="3"/>' + flower_at(cx, 420, 3.0, c)
        if kind == 'cloud': b += f'<path d="M{cx} 506V470" stroke="#9C9CB0" stroke-width="8"/>' + cloud_at(cx, 440, 3.4, c)
        if kind == 'rocket': b += f'<g transform="translate({cx} 450) scale(3)"><path d="M0-18C8-10 8 4 6 10H-6C-8 4-8-10 0-18Z" fill="#FFF8EC" stroke="#A82F3C" stroke-width="1.6"/><path d="M-6 4-12 16-5 10ZM6 4 12 16 5 10Z" fill="{c}" stroke="#A82F3C" stroke-width="1.4"/><circle cy="-4" r="3.5" fill="#7FD0FA" stroke="#1F73A8" stroke-width="1.2"/></g>'
        if kind == 'bear': b += f'<g transform="translate({cx} 462) scale(2.6)"><circle cx="-10" cy="-10" r="6" fill="{c}" stroke="#9A5120" stroke-width="1.5"/><circle cx="10" cy="-10" r="6" fill="{c}" stroke="#9A5120" stroke-width="1.5"/><circle r="14" fill="{c}" stroke="#9A5120" stroke-width="1.6"/><ellipse cy="4" rx="6" ry="4.5" fill="#FFE6C0"/><circle cx="-5" cy="-3" r="2" fill="#4A2410"/><circle cx="5" cy="-3" r="2" fill="#4A2410"/></g>'
        if kind == 'candle': b += f'<rect x="{cx-18}" y="430" width="36" height="80" rx="8" fill="{d.grad(c)}" stroke="#C9B08A"/><path d="M{cx} 430C{cx-14} 410 {cx-4} 396 {cx} 386 {cx+4} 396 {cx+14} 410 {cx} 430Z" fill="#FFBE2E" stroke="#E07A1F" stroke-width="3"/>'
        d.add(f'e{i}', b)

def beds(d):
    looks = [None, ('#F7B55E', 'basket'), ('#7FD0FA', 'plain'), ('#FFB7D0', 'princess'), ('#F2545B', 'car'), ('#7ED07A', 'bunk'),
             ('#FFFFFF', 'cloud'), ('#8B6CE0', 'royal')]
    for i, look in enumerate(looks):
        if look is None: continue  # the room's own bed
        c, kind = look
        o = dark(c, .5)
        b = f'<ellipse cx="930" cy="694" rx="214" ry="13" {SH}/>'
        # headboard on the right
        if kind == 'cloud': b += f'<path d="M1066 696V460C1060 420 1090 400 1100 420 1110 380 1140 400 1130 440 1150 450 1140 480 1120 480V696Z" fill="{d.grad(c)}" stroke="#9FB6CC"/>'
        elif kind == 'princess': b += f'<path d="M1066 696V420L1080 400 1093 420 1106 400 1120 420V696Z" fill="{d.grad(c)}" stroke="{o}"/>' + heart_path(1093, 450, 1.1, '#FFFFFF', '#C2577E')
        elif kind == 'royal': b += f'<path d="M1066 696V410C1066 380 1120 380 1120 410V696Z" fill="{d.grad(c)}" stroke="{o}"/><path d="M1078 420 1083 404 1093 414 1103 404 1108 420Z" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/>'
        elif kind == 'car': b += f'<path d="M1040 696V500C1040 470 1070 440 1100 440 1120 440 1126 470 1126 500V696Z" fill="{d.grad(c)}" stroke="{o}"/><rect x="1060" y="470" width="46" height="36" rx="10" fill="#BFE9FF" stroke="{o}" stroke-width="3"/>'
        elif kind == 'bunk': b += f'<rect x="1066" y="300" width="54" height="396" rx="22" fill="{d.grad(c)}" stroke="{o}"/><rect x="760" y="360" width="330" height="40" rx="16" fill="{d.grad(c)}" stroke="{o}"/><path d="M1074 320V690M1112 320V690" stroke="{light(c, .4)}" stroke-width="4"/>'
        elif kind == 'basket': b += f'<path d="M1030 696V520C1030 470 1130 470 1130 520V696Z" fill="{d.grad(c)}" stroke="{o}"/>' + ''.join(f'<path d="M1040 {y}H1120" stroke="{o}" stroke-width="3" opacity=".6"/>' for y in range(530, 690, 22))
        else: b += f'<rect x="1066" y="392" width="54" height="304" rx="22" fill="{d.grad(c)}" stroke="{o}"/>' + star_path(1093, 430, 12, '#FFF8EC', o)
        # frame, mattress and pillow (the bedding lies over the mattress)
        b += f'<rect x="754" y="634" width="350" height="40" rx="16" fill="{d.grad(c)}" stroke="{o}"/><path d="M776 650H1080" stroke="#FFF" stroke-width="4" opacity=".35"/>'
        b += f'<rect x="760" y="578" width="332" height="66" rx="24" fill="{d.grad("#FFF4DE")}" stroke="#C9B08A"/>'
        b += f'<path d="M934 572C930 546 960 530 1000 532 1040 534 1070 546 1070 572 1070 598 1040 606 1000 604 960 602 938 598 934 572Z" fill="{d.grad("#FFF4DE")}" stroke="#C9B08A"/>'
        d.add(f'e{i}', b)
        # footboard over the lying pet
        if kind == 'car': f = f'<circle cx="800" cy="676" r="26" fill="#4A4A66" stroke="#2B2350"/><circle cx="800" cy="676" r="10" fill="#C9C9D6"/><circle cx="1060" cy="676" r="26" fill="#4A4A66" stroke="#2B2350"/><circle cx="1060" cy="676" r="10" fill="#C9C9D6"/><rect x="736" y="560" width="52" height="120" rx="20" fill="{d.grad(c)}" stroke="{o}"/>'
        elif kind == 'basket': f = f'<path d="M736 696V600C736 570 790 570 790 600V696Z" fill="{d.grad(c)}" stroke="{o}"/>'
        elif kind == 'cloud': f = f'<path d="M736 696V560C730 530 760 520 770 540 790 530 800 560 790 580V696Z" fill="{d.grad(c)}" stroke="#9FB6CC"/>'
        else: f = f'<rect x="736" y="506" width="52" height="190" rx="20" fill="{d.grad(c)}" stroke="{o}"/>' + star_path(762, 540, 10, '#FFF8EC', o)
        d.add(f'e{i}-nogar', f)

def pictures(d):
    names = ['sun', 'moon', 'puppy', 'kitten', 'rocket', 'owl', 'starry', 'fish', 'tree', 'castle', 'rainbow', 'princess']
    frames = ['#FFBE2E', '#8B6CE0', '#F7B55E', '#7ED07A', '#4DB8F0', '#B9773B', '#3D3A8C', '#4DB8F0', '#6FC27A', '#FF8FB8', '#F2545B', '#FFB7D0']
    for i, (n, c) in enumerate(zip(names, frames)):
        x, y, w, h = 616, 232, 120, 120
        b = f'<path d="M{x+w/2} {y-26}L{x+16} {y}M{x+w/2} {y-26}L{x+w-16} {y}" stroke="#9A5120" stroke-width="3"/><circle cx="{x+w/2}" cy="{y-26}" r="5" fill="#FFD23F" stroke="#B9800F" stroke-width="2"/>'
        b += f'<rect x="{x+6}" y="{y+7}" width="{w}" height="{h}" rx="12" {SH}/>' + rect(d, x, y, w, h, c, 12)
        b += f'<g>{SCENES[n](x + 14, y + 14, w - 28, h - 28)}</g><rect x="{x+14}" y="{y+14}" width="{w-28}" height="{h-28}" rx="2" fill="none" stroke="{dark(c)}" stroke-width="3"/>'
        d.add(f'e{i}', b)
        # the frame's inner rim takes the palette colour ("_NewColor")
        d.add(f'e{i}-boja', f'<rect x="{x+8}" y="{y+8}" width="{w-16}" height="{h-16}" rx="8" fill="none" stroke="#FFFFFF" stroke-width="6"/>')

def wardrobe(d):
    x, y, w, h = 36, 136, 226, 424
    c = '#F8F8FB'
    b = f'<rect x="42" y="142" width="220" height="430" rx="22" {SH}/><rect x="50" y="548" width="26" height="26" rx="6" fill="#E2E2EA" stroke="#8C8CA0"/><rect x="222" y="548" width="26" height="26" rx="6" fill="#E2E2EA" stroke="#8C8CA0"/>'
    b += f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="22" fill="{d.grad(c)}" stroke="#8C8CA0"/><rect x="26" y="120" width="246" height="32" rx="14" fill="#FFFFFF" stroke="#8C8CA0"/>'
    b += f'<rect x="56" y="170" width="88" height="364" rx="14" fill="#FFFFFF" stroke="#9C9CB0" stroke-width="3"/><rect x="154" y="170" width="88" height="364" rx="14" fill="#FFFFFF" stroke="#9C9CB0" stroke-width="3"/>'
    b += star_path(100, 228, 14, '#F0F0F5', '#9C9CB0') + star_path(198, 228, 14, '#F0F0F5', '#9C9CB0')
    b += '<circle cx="132" cy="360" r="8" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/><circle cx="166" cy="360" r="8" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/><path d="M66 186V300" stroke="#FFF" stroke-width="5" opacity=".8"/>'
    d.add('okvir', b)

def shower(d):
    b = '<path d="M40 96H410" stroke="#9FB7C6" stroke-width="8"/><circle cx="40" cy="96" r="8" fill="#DDE9F0" stroke="#6F8EA0" stroke-width="3"/><circle cx="410" cy="96" r="8" fill="#DDE9F0" stroke="#6F8EA0" stroke-width="3"/>'
    b += '<path d="M346 96V132C346 146 336 152 322 152H300" fill="none" stroke="#9FB7C6" stroke-width="8"/><path d="M280 138H318L326 168H272Z" fill="#DDE9F0" stroke="#6F8EA0" stroke-width="3.5"/>'
    b += f'<path d="M30 92H112C118 180 110 300 122 400 94 412 62 406 34 410 44 300 24 180 30 92Z" fill="{d.grad("#FFB0BA", False)}" stroke="#C2405C"/><path d="M58 110C60 200 56 300 64 390M88 110C92 200 88 300 96 396" fill="none" stroke="#FFF" stroke-width="4" opacity=".45"/>'
    b += ''.join(f'<circle cx="{x}" cy="96" r="6" fill="#FFF" stroke="#C2405C" stroke-width="2.5"/>' for x in (48, 74, 100))
    d.add('tus', b)

def arched_frame(d, x, y, w, h):
    arch = f'M{x} {y+h}V{y+w/2}A{w/2} {w/2} 0 0 1 {x+w} {y+w/2}V{y+h}Z'
    b = f'<path d="{arch}" fill="none" stroke="#FFFFFF" stroke-width="14"/><path d="{arch}" fill="none" stroke="#A8A8BC" stroke-width="3" transform="translate(0 0)"/>'
    b += f'<path d="M{x+w/2} {y+4}V{y+h-2}M{x+4} {y+h*.52}H{x+w-4}" stroke="#FFFFFF" stroke-width="8"/><rect x="{x-14}" y="{y+h-2}" width="{w+28}" height="16" rx="7" fill="#F4F4F8" stroke="#A8A8BC"/>'
    d.add('okvir', b)

def bathroom_window(d):
    x, y, w, h = 500, 96, 220, 190
    b = f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="14" fill="#9EDCF5"/><circle cx="{x+160}" cy="{y+50}" r="22" fill="#FFE27A"/><path d="M{x} {y+h-40}C{x+50} {y+h-70} {x+110} {y+h-50} {x+w} {y+h-62}V{y+h}H{x}Z" fill="#7ED07A"/><path d="M{x+40} {y+80}A14 14 0 0 1 {x+52} {y+58} 18 18 0 0 1 {x+84} {y+62} 10 10 0 0 1 {x+82} {y+80}Z" fill="#FFF"/>'
    d.add('nebo', f'<g stroke-width="0">{b}</g>')
    window_frame(d, x, y, w, h, curtains=False)

# ---------------------------------------------------------------- the decor screen's buttons
def screen(d):
    def disc(gid, cx, cy, c, inner, r=44):
        return (f'<g id="{gid}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"><circle cx="{cx}" cy="{cy+6}" r="{r}" {SH}/><circle cx="{cx}" cy="{cy}" r="{r}" fill="#FFFFFF"/>'
                f'<circle cx="{cx}" cy="{cy}" r="{r-6}" fill="{d.grad(c)}" stroke="{dark(c, .4)}"/><path d="M{cx-r*.55} {cy-r*.3}A{r*.62} {r*.62} 0 0 1 {cx-r*.1} {cy-r*.62}" stroke="#FFF" stroke-width="6" opacity=".7" fill="none"/>'
                f'<g transform="translate({cx} {cy})">{inner}</g></g>')
    icons = {
        'zid': '<rect x="-22" y="-22" width="44" height="44" rx="6" fill="#FFF8EC" stroke="#1F73A8" stroke-width="3"/><path d="M-22-8H22M-22 8H22M-8-22V-8M8-8V8M-8 8V22" stroke="#1F73A8" stroke-width="3"/>',
        'pod': '<path d="M-26 20-14-14H14L26 20Z" fill="#EFBC80" stroke="#9A5120" stroke-width="3"/><path d="M-4-14-8 20M6-14 10 20M-18 2H18" stroke="#9A5120" stroke-width="3"/>',
        'tepih': '<rect x="-24" y="-14" width="48" height="28" rx="6" fill="#C9B8F5" stroke="#6F54B8" stroke-width="3"/><rect x="-16" y="-7" width="32" height="14" rx="3" fill="none" stroke="#FFF" stroke-width="3"/><path d="M-28-8H-24M-28 0H-24M-28 8H-24M24-8H28M24 0H28M24 8H28" stroke="#6F54B8" stroke-width="3"/>',
        'prozor': '<rect x="-20" y="-22" width="40" height="40" rx="6" fill="#BFE7FF" stroke="#1F73A8" stroke-width="3"/><path d="M0-22V18M-20-2H20" stroke="#FFF" stroke-width="4"/><path d="M-26 24H26" stroke="#1F73A8" stroke-width="5"/>',
        'stoljnak': '<path d="M-26-10H26L22 14Q16 20 10 14 4 20-2 14-8 20-14 14-20 20-22 14Z" fill="#F2858E" stroke="#A82F3C" stroke-width="3"/><path d="M-13-10V14M0-10V14M13-10V14M-24 2H24" stroke="#FFF" stroke-width="3"/>',
        'slike': '<rect x="-20" y="-18" width="40" height="36" rx="4" fill="#FFBE2E" stroke="#B9800F" stroke-width="3"/><rect x="-13" y="-11" width="26" height="22" fill="#BFE7FF"/><path d="M-13 11-4 0 3 6 8 2 13 11Z" fill="#7ED07A"/>',
        'konzola': '<rect x="-24" y="-18" width="48" height="32" rx="6" fill="#5A5A70" stroke="#2B2350" stroke-width="3"/><rect x="-18" y="-12" width="36" height="20" rx="3" fill="#7FD0FA"/><path d="M-10 22H10M0 14V22" stroke="#2B2350" stroke-width="4"/>',
        'frizider': '<rect x="-14" y="-24" width="28" height="48" rx="6" fill="#FFFFFF" stroke="#1F73A8" stroke-width="3"/><path d="M-14-6H14M-8-18V-10M-8 2V14" stroke="#1F73A8" stroke-width="3"/>',
        'elementi': '<rect x="-24" y="-14" width="48" height="34" rx="5" fill="#EFBC80" stroke="#9A5120" stroke-width="3"/><rect x="-28" y="-20" width="56" height="8" rx="4" fill="#FFF8EC" stroke="#C9B08A" stroke-width="3"/><path d="M0-12V20M-6 0V6M6 0V6" stroke="#9A5120" stroke-width="3"/>',
        'lavabo': '<path d="M-24-8H24C24 8 12 14 0 14-12 14-24 8-24-8Z" fill="#FFFFFF" stroke="#1F73A8" stroke-width="3"/><path d="M-6 14-8 26H8L6 14M0-8V-20H10V-14" stroke="#1F73A8" stroke-width="3" fill="none"/>',
        'kada': '<path d="M-28-6H28V4C28 16 18 20 0 20-18 20-28 16-28 4Z" fill="#FFFFFF" stroke="#1F73A8" stroke-width="3"/><circle cx="-12" cy="-12" r="6" fill="#FFF" stroke="#7FD0FA" stroke-width="3"/><circle cx="2" cy="-14" r="8" fill="#FFF" stroke="#7FD0FA" stroke-width="3"/>',
        'lampa': '<path d="M-14-24H14L22 2H-22Z" fill="#FFE27A" stroke="#B9800F" stroke-width="3"/><path d="M0 2V18M-12 22H12" stroke="#8B6CE0" stroke-width="5"/>',
        'krevet': '<rect x="-28" y="-2" width="56" height="16" rx="5" fill="#FFF4DE" stroke="#C9B08A" stroke-width="3"/><rect x="20" y="-20" width="10" height="40" rx="4" fill="#D39455" stroke="#9A5120" stroke-width="3"/><rect x="-30" y="-8" width="10" height="28" rx="4" fill="#D39455" stroke="#9A5120" stroke-width="3"/><rect x="-4" y="-10" width="20" height="10" rx="5" fill="#FFF" stroke="#C9B08A" stroke-width="2.5"/>',
        'posteljina': '<rect x="-24" y="-18" width="48" height="36" rx="8" fill="#7FD0FA" stroke="#1F73A8" stroke-width="3"/><path d="M-24-6H24" stroke="#FFF" stroke-width="5"/><circle cx="-8" cy="6" r="3" fill="#FFF"/><circle cx="8" cy="8" r="3" fill="#FFF"/>',
        'orman': '<rect x="-18" y="-26" width="36" height="52" rx="6" fill="#EFBC80" stroke="#9A5120" stroke-width="3"/><path d="M0-22V22M-5-2V4M5-2V4" stroke="#9A5120" stroke-width="3"/>',
    }
    d.groups.append('<g id="panel-kategorije" stroke-width="4" stroke-linejoin="round"><rect x="14" y="14" width="1252" height="126" rx="40" fill="#2B2350" opacity=".16"/><rect x="14" y="8" width="1252" height="126" rx="40" fill="#FFF8EC" stroke="#C9B08A"/></g>')
    for k, (name, inner) in enumerate(icons.items()):
        d.groups.append(disc(f'kat-{name}', 100 + k * 2, 100, '#7FD0FA', inner))
    d.groups.append('<g id="kat-aktivna"><circle cx="100" cy="100" r="54" fill="none" stroke="#FFD23F" stroke-width="9"/><circle cx="100" cy="100" r="60" fill="none" stroke="#B9800F" stroke-width="3"/></g>')
    arrow = lambda s: f'<path d="M{s*-10} -18 {s*12} 0 {s*-10} 18Z" fill="#FFFFFF" stroke="#1F73A8" stroke-width="4" stroke-linejoin="round"/>'
    d.groups.append(disc('strelica-levo', 100, 400, '#2F9BE0', f'<g transform="scale(-1 1)">{arrow(1)}</g>', 48))
    d.groups.append(disc('strelica-desno', 100, 400, '#2F9BE0', arrow(1), 48))
    d.groups.append(disc('zatvori', 100, 100, '#F2545B', '<path d="M-14-14 14 14M14-14-14 14" stroke="#FFF" stroke-width="9"/>', 40))
    d.groups.append(disc('koini', 100, 100, '#FFBE2E', '<circle r="20" fill="#FFE27A" stroke="#B9800F" stroke-width="4"/><path d="M0-9V9M-9 0H9" stroke="#B9800F" stroke-width="5"/>', 40))
    # the select button's faces: a wide pill each
    def pill(gid, c, inner):
        return (f'<g id="{gid}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"><rect x="0" y="8" width="260" height="92" rx="46" {SH}/><rect width="260" height="92" rx="46" fill="#FFFFFF"/>'
                f'<rect x="6" y="6" width="248" height="80" rx="40" fill="{d.grad(c)}" stroke="{dark(c, .4)}"/><path d="M36 22H150" stroke="#FFF" stroke-width="6" opacity=".6"/>{inner}</g>')
    d.groups.append(pill('lice-izabrano', '#4DB85C', '<path d="M104 46 122 64 158 28" stroke="#FFF" stroke-width="12" fill="none"/>'))
    d.groups.append(pill('lice-zakljucano', '#A9A9BE', '<rect x="40" y="40" width="36" height="30" rx="6" fill="#FFD23F" stroke="#B9800F" stroke-width="3"/><path d="M46 40V32A12 12 0 0 1 70 32V40" stroke="#B9800F" stroke-width="6" fill="none"/>'))
    d.groups.append(pill('lice-izaberi', '#2F9BE0', '<path d="M96 46 114 64 150 28" stroke="#FFF" stroke-width="10" fill="none" opacity=".9"/><circle cx="204" cy="46" r="14" fill="#FFF" opacity=".35"/>'))
    d.groups.append(pill('lice-kupi', '#FFBE2E', '<circle cx="58" cy="46" r="24" fill="#FFE27A" stroke="#B9800F" stroke-width="4"/><ellipse cx="58" cy="50" rx="9" ry="7" fill="#B9800F"/><circle cx="48" cy="38" r="4" fill="#B9800F"/><circle cx="58" cy="34" r="4" fill="#B9800F"/><circle cx="68" cy="38" r="4" fill="#B9800F"/>'))
    d.groups.append(pill('lice-slika', '#8B6CE0', '<rect x="40" y="28" width="40" height="36" rx="4" fill="#FFF" stroke="#6F54B8" stroke-width="3"/>'))
    d.groups.append('<g id="natpis" stroke-width="4"><rect x="0" y="6" width="420" height="64" rx="32" fill="#2B2350" opacity=".16"/><rect width="420" height="64" rx="32" fill="#FFF8EC" stroke="#C9B08A"/></g>')
    d.groups.append('<g id="bedz" stroke-width="3"><circle cx="20" cy="20" r="18" fill="#F2545B" stroke="#FFFFFF"/></g>')
    d.groups.append('<g id="novo" stroke-width="3"><rect width="92" height="40" rx="20" fill="#F2545B" stroke="#FFFFFF"/>' + star_path(20, 20, 11, '#FFE27A', '#B9800F', 2) + '</g>')
    # the colour button: a palette with a swatch in the middle that takes the colour
    d.groups.append(disc('boja-dugme', 100, 100, '#FFFFFF', '<path d="M-22 8C-30-10-14-28 6-26 24-24 30-6 22 6 18 12 10 8 6 14 2 22-16 24-22 8Z" fill="#FFF8EC" stroke="#9A5120" stroke-width="3"/><circle cx="-10" cy="-12" r="5" fill="#F2545B"/><circle cx="6" cy="-16" r="5" fill="#FFD23F"/><circle cx="16" cy="-4" r="5" fill="#4DB85C"/>', 48))
    d.groups.append('<g id="boja-uzorak"><circle cx="100" cy="100" r="16" fill="#FFFFFF" stroke="#6E6E88" stroke-width="3"/></g>')
    # the colour wheel: its rim, its background to grab, one white dot a button
    # the band the wheel's buttons ride on, about its centre below the screen (640, 1320)
    cx, cy, ro, ri, a = 640, 1350, 728, 652, math.radians(30)
    p = lambda r, t: f'{cx + r*math.cos(t):.1f} {cy - r*math.sin(t):.1f}'
    band = (f'M{p(ro, math.pi/2 + a)}A{ro} {ro} 0 0 1 {p(ro, math.pi/2 - a)}L{p(ri, math.pi/2 - a)}A{ri} {ri} 0 0 0 {p(ri, math.pi/2 + a)}Z')
    d.groups.append(f'<g id="tocak-pozadina" stroke-width="4" stroke-linejoin="round"><path d="{band}" fill="#2B2350" opacity=".16" transform="translate(0 6)"/><path d="{band}" fill="#FFF8EC" stroke="#C9B08A"/></g>')
    d.groups.append('<g id="tocak-dugme" stroke-width="3"><circle cx="100" cy="106" r="34" fill="#2B2350" opacity=".2"/><circle cx="100" cy="100" r="34" fill="#FFFFFF" stroke="#9C9CB0"/><circle cx="100" cy="100" r="27" fill="#FFFFFF"/><path d="M82 88A22 22 0 0 1 96 78" stroke="#FFF" stroke-width="5" fill="none" opacity=".8"/></g>')
    d.groups.append('<g id="tocak-vrh"><path d="M100 40 112 62H88Z" fill="#FFD23F" stroke="#B9800F" stroke-width="3" stroke-linejoin="round"/></g>')

def vignette(d):
    d.defs.append('<radialGradient id="svetlo" cy=".45" r=".75"><stop offset=".45" stop-color="#1F4E5F" stop-opacity="0"/><stop offset="1" stop-color="#1F4E5F" stop-opacity=".24"/></radialGradient>')
    d.add('vinjeta', '<rect width="1280" height="720" fill="url(#svetlo)"/>')

def main(art, write):
    import os
    def save(name, fill):
        d = Doc(); fill(d); write(os.path.join(art, name + '.svg'), d.svg())
    save('dnevna-slike', picture_frames); save('dnevna-konzole', consoles)
    save('dnevna-prozor', lambda d: window_frame(d, 870, 122, 230, 220))
    save('dnevna-tepih', lambda d: (rug_shadow(d, 370, 566, 540, 112), rug_edge(d, 370, 566, 540, 112)))
    save('kuhinja-elementi', units); save('kuhinja-frizideri', fridges)
    save('kuhinja-prozor', lambda d: window_frame(d, 110, 96, 220, 200))
    save('kuhinja-stoljnak', tablecloth_hem)
    save('kupatilo-lavaboi', sinks); save('kupatilo-kade', lambda d: (tubs(d), shower(d)))
    save('kupatilo-prozor', lambda d: arched_frame(d, 150, 96, 116, 154))
    save('kupatilo-tepih', lambda d: (rug_shadow(d, 430, 562, 420, 80), rug_edge(d, 430, 562, 420, 80)))
    save('spavaca-lampe', lamps); save('spavaca-kreveti', beds); save('spavaca-slike', pictures); save('spavaca-orman', wardrobe)
    save('spavaca-prozor', lambda d: window_frame(d, 800, 100, 204, 222))
    save('spavaca-tepih', lambda d: (rug_shadow(d, 300, 612, 520, 88), rug_edge(d, 300, 612, 520, 88)))
    save('ekran', screen); save('vinjeta', vignette)
