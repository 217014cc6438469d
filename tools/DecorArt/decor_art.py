#!/usr/bin/env python3
"""Draws the room decor art: the pattern tiles of walls, floors, rugs, tablecloths and bedding, the furniture
of each decorated room (one SVG a category, one group "e<N>" an element, each where it stands in the room) and
the decor screen's buttons. Everything is made from a few shapes in the house's hand, so a new element is a new
line in a table here. Run it, then `dotnet run --project tools/ArtBounds`."""
import math, os, sys

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', 'src', 'PetHouse.Game', 'Resources')
SOBA = os.path.join(ROOT, 'MenjanjeSoba')
ART = os.path.join(ROOT, 'Art', 'Decor')

def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, 'w') as f: f.write(text)

# ---------------------------------------------------------------- motifs (drawn about 0,0, about 40 across)
def star(r=18, fill='#FFF', stroke='#C9C9D6', sw=3):
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.48
        pts.append(f'{rr*math.cos(a):.1f} {rr*math.sin(a):.1f}')
    return f'<path d="M{"L".join(pts)}Z" fill="{fill}" stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"/>'
def heart(s=1, fill='#FFF', stroke='#C9C9D6'):
    return f'<path transform="scale({s})" d="M0 14C-22 0-20-16-9-16-4-16 0-11 0-8 0-11 4-16 9-16 20-16 22 0 0 14Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/>'
def flower(fill='#FFF', stroke='#C9C9D6', mid='#E8E8F0'):
    p = ''.join(f'<ellipse cx="0" cy="-10" rx="7" ry="10" transform="rotate({a})" fill="{fill}" stroke="{stroke}" stroke-width="2.5"/>' for a in range(0, 360, 72))
    return p + f'<circle r="6" fill="{mid}" stroke="{stroke}" stroke-width="2.5"/>'
def dot(r=8, fill='#FFF', stroke='#D4D4DE'):
    return f'<circle r="{r}" fill="{fill}" stroke="{stroke}" stroke-width="2.5"/>'
def cloud(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M-20 8A9 9 0 0 1-14-8 12 12 0 0 1 8-12 10 10 0 0 1 20 8Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/>'
def bone(fill='#FFF', stroke='#C9C9D6'):
    return f'<path transform="rotate(-25)" d="M-14-4H14A6 6 0 1 1 18 4 6 6 0 1 1 14 6H-14A6 6 0 1 1-18 4 6 6 0 1 1-14-4Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/>'
def paw(fill='#FFF', stroke='#C9C9D6'):
    toes = ''.join(f'<ellipse cx="{x}" cy="{y}" rx="4.5" ry="5.5" fill="{fill}" stroke="{stroke}" stroke-width="2.5"/>' for x, y in [(-10, -8), (-3.5, -13), (3.5, -13), (10, -8)])
    return toes + f'<path d="M0-4C8-4 12 4 10 8 8 12 3 10 0 10-3 10-8 12-10 8-12 4-8-4 0-4Z" fill="{fill}" stroke="{stroke}" stroke-width="2.5"/>'
def leaf(fill='#FFF', stroke='#C9C9D6'):
    return f'<g transform="rotate(-35)"><path d="M0-16C12-8 12 8 0 16-12 8-12-8 0-16Z" fill="{fill}" stroke="{stroke}" stroke-width="3"/><path d="M0-12V12" stroke="{stroke}" stroke-width="2"/></g>'
def candy(fill='#FFF', stroke='#C9C9D6'):
    return (f'<g transform="rotate(20)"><path d="M-10 0-20-8V8ZM10 0 20-8V8Z" fill="{fill}" stroke="{stroke}" stroke-width="2.5" stroke-linejoin="round"/>'
            f'<circle r="10" fill="{fill}" stroke="{stroke}" stroke-width="3"/><path d="M-6-6 6 6M-9 1-1 9M1-9 9-1" stroke="{stroke}" stroke-width="2.5"/></g>')
def lemon(fill='#FFF', stroke='#C9C9D6'):
    return f'<g transform="rotate(-20)"><ellipse rx="15" ry="11" fill="{fill}" stroke="{stroke}" stroke-width="3"/><path d="M-15 0h-4M15 0h4" stroke="{stroke}" stroke-width="3"/><path d="M-8-4C-4-7 2-7 6-5" stroke="#FFF" stroke-width="3" fill="none" opacity=".8"/></g>'
def cherry(fill='#FFF', stroke='#C9C9D6'):
    return (f'<path d="M-7 4C-6-6-2-12 4-16M7 6C6-4 5-10 4-16" stroke="{stroke}" stroke-width="2.5" fill="none"/><path d="M4-16C10-18 14-14 16-12 10-10 6-12 4-16Z" fill="{fill}" stroke="{stroke}" stroke-width="2"/>'
            f'<circle cx="-8" cy="8" r="8" fill="{fill}" stroke="{stroke}" stroke-width="3"/><circle cx="8" cy="10" r="8" fill="{fill}" stroke="{stroke}" stroke-width="3"/>')
def cupcake(fill='#FFF', stroke='#C9C9D6'):
    return (f'<path d="M-12 2-9 16H9L12 2Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/><path d="M-4 4-3 16M4 4 3 16" stroke="{stroke}" stroke-width="2"/>'
            f'<path d="M-14 2C-16-8-6-10-4-12 0-18 8-16 8-10 14-10 16-2 14 2Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/><circle cy="-15" r="3" fill="{stroke}"/>')
def apple(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M0-8C-6-14-18-12-16 0-14 12-6 16 0 12 6 16 14 12 16 0 18-12 6-14 0-8Z" fill="{fill}" stroke="{stroke}" stroke-width="3"/><path d="M0-8C0-12 2-16 4-18" stroke="{stroke}" stroke-width="3"/><path d="M2-12C8-18 12-14 12-12 6-10 4-10 2-12Z" fill="{fill}" stroke="{stroke}" stroke-width="2"/>'
def bubble(fill='none', stroke='#C9C9D6'):
    return f'<circle r="11" fill="{fill}" stroke="{stroke}" stroke-width="3"/><path d="M-6-4A7 7 0 0 1-2-7" stroke="{stroke}" stroke-width="3"/><circle cx="14" cy="10" r="4" fill="none" stroke="{stroke}" stroke-width="2.5"/>'
def fish(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M-16 0C-8-10 6-10 12 0 6 10-8 10-16 0ZM12 0 20-8V8Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/><circle cx="-8" cy="-2" r="2" fill="{stroke}"/>'
def shell(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M0 12-14 4C-18-6-10-14 0-14 10-14 18-6 14 4Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/><path d="M0 12 0-14M0 12-8-12M0 12 8-12M0 12-13-5M0 12 13-5" stroke="{stroke}" stroke-width="2"/>'
def duck(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M-16 2C-16 12 12 14 16 2 18-4 12-6 8-2 10-8 8-14 0-14-8-14-10-6-6 0-10 0-16-2-16 2Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/><path d="M-8-10-14-8-8-6Z" fill="{stroke}"/><circle cx="-3" cy="-9" r="2" fill="{stroke}"/>'
def moon(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M4-16A16 16 0 1 0 14 10 13 13 0 1 1 4-16Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/>'
def rocket(fill='#FFF', stroke='#C9C9D6'):
    return f'<g transform="rotate(35)"><path d="M0-18C8-10 8 4 6 10H-6C-8 4-8-10 0-18Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/><path d="M-6 4-12 14-5 10M6 4 12 14 5 10" fill="{fill}" stroke="{stroke}" stroke-width="2.5" stroke-linejoin="round"/><circle cy="-4" r="3.5" fill="none" stroke="{stroke}" stroke-width="2.5"/></g>'
def castle(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M-16 14V-6H-12V-12H-8V-6H-3V-12H3V-6H8V-12H12V-6H16V14H5V4A5 5 0 0 0-5 4V14Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/>'
def bear(fill='#FFF', stroke='#C9C9D6'):
    return f'<circle cx="-10" cy="-10" r="6" fill="{fill}" stroke="{stroke}" stroke-width="2.5"/><circle cx="10" cy="-10" r="6" fill="{fill}" stroke="{stroke}" stroke-width="2.5"/><circle r="13" fill="{fill}" stroke="{stroke}" stroke-width="3"/><ellipse cy="4" rx="5" ry="4" fill="{stroke}" opacity=".6"/><circle cx="-5" cy="-3" r="2" fill="{stroke}"/><circle cx="5" cy="-3" r="2" fill="{stroke}"/>'
def dino(fill='#FFF', stroke='#C9C9D6'):
    return f'<path d="M-18 10C-16 0-8-4 0-4 2-12 8-16 14-14 18-12 18-6 12-6 10-2 12 4 8 10H4V4H-6V10H-10V6C-14 8-16 10-18 10Z" fill="{fill}" stroke="{stroke}" stroke-width="3" stroke-linejoin="round"/><circle cx="12" cy="-10" r="1.8" fill="{stroke}"/>'

def scatter(w, h, motif, n=2):
    """Two motifs on a tile, the second half a tile away, so the tile repeats without seams."""
    if n == 2:
        spots = [(w * .25, h * .25), (w * .75, h * .75)]
    else:
        spots = [(w * .25, h * .25), (w * .75, h * .25), (w * .5, h * .75), (0, h * .75), (w, h * .75)]
    return ''.join(f'<g transform="translate({x:.1f} {y:.1f})">{motif}</g>' for x, y in spots)

# ---------------------------------------------------------------- tiles: light shapes that the palette tints
BASE, SHADE, LINE = '#FFFFFF', '#ECECF2', '#CFCFDA'

def tile(w, h, body):
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" width="{w}" height="{h}"><rect width="{w}" height="{h}" fill="{BASE}"/>{body}</svg>\n'

def layout(kind, w, h):
    """The plain layouts: stripes, checks, bricks, planks, tiles, weave, marble, stone, mosaic."""
    if kind == 'plain':
        return f'<path d="M0 {h*.5:.0f}H{w}" stroke="{SHADE}" stroke-width="2" opacity=".6"/>'
    if kind == 'stripes':
        return ''.join(f'<rect x="{x}" width="{w/8:.1f}" height="{h}" fill="{SHADE}"/><path d="M{x} 0V{h}" stroke="{LINE}" stroke-width="2"/>' for x in [0, w / 2])
    if kind == 'checks':
        return f'<rect width="{w/2}" height="{h/2}" fill="{SHADE}"/><rect x="{w/2}" y="{h/2}" width="{w/2}" height="{h/2}" fill="{SHADE}"/>'
    if kind == 'gingham':
        return (f'<rect width="{w/2}" height="{h}" fill="#E4E4EC" opacity=".7"/><rect width="{w}" height="{h/2}" fill="#E4E4EC" opacity=".7"/>')
    if kind == 'bricks':
        r = h / 2
        return (f'<g fill="{SHADE}" stroke="{LINE}" stroke-width="3"><rect x="3" y="3" width="{w-6}" height="{r-6}" rx="6"/>'
                f'<rect x="{-w/2+3}" y="{r+3}" width="{w-6}" height="{r-6}" rx="6"/><rect x="{w/2+3}" y="{r+3}" width="{w-6}" height="{r-6}" rx="6"/></g>')
    if kind == 'planks':
        return (f'<g stroke="{LINE}" stroke-width="3"><path d="M0 {h/2}H{w}M{w*.3:.0f} 0V{h/2}M{w*.8:.0f} {h/2}V{h}" />'
                f'<path d="M10 {h*.22:.0f}C30 {h*.18:.0f} 50 {h*.28:.0f} 70 {h*.22:.0f}M{w*.4:.0f} {h*.74:.0f}C{w*.5:.0f} {h*.7:.0f} {w*.6:.0f} {h*.8:.0f} {w*.7:.0f} {h*.74:.0f}" fill="none" opacity=".6"/></g>')
    if kind == 'tiles':
        return f'<rect x="3" y="3" width="{w-6}" height="{h-6}" rx="10" fill="{SHADE}" stroke="{LINE}" stroke-width="3"/><path d="M14 18C24 12 36 12 44 14" stroke="#FFF" stroke-width="5" fill="none"/>'
    if kind == 'weave':
        return ''.join(f'<path d="M0 {y}H{w}" stroke="{SHADE}" stroke-width="3"/>' for y in range(4, int(h), 10)) + ''.join(f'<path d="M{x} 0V{h}" stroke="{SHADE}" stroke-width="2" opacity=".7"/>' for x in range(6, int(w), 14))
    if kind == 'marble':
        return f'<path d="M0 {h*.3:.0f}C{w*.3:.0f} {h*.1:.0f} {w*.5:.0f} {h*.6:.0f} {w} {h*.4:.0f}M{w*.2:.0f} {h}C{w*.35:.0f} {h*.7:.0f} {w*.7:.0f} {h*.95:.0f} {w*.9:.0f} {h*.6:.0f}" stroke="{LINE}" stroke-width="3" fill="none"/><path d="M0 0H{w}V{h}" stroke="{SHADE}" stroke-width="4" fill="none"/>'
    if kind == 'stone':
        return (f'<g fill="{SHADE}" stroke="{LINE}" stroke-width="3"><path d="M6 8H{w*.55:.0f}L{w*.5:.0f} {h*.45:.0f}H10Z"/><path d="M{w*.62:.0f} 6H{w-6}V{h*.5:.0f}H{w*.58:.0f}Z"/>'
                f'<path d="M8 {h*.56:.0f}H{w*.35:.0f}L{w*.4:.0f} {h-6}H6Z"/><path d="M{w*.46:.0f} {h*.58:.0f}H{w-8}L{w-4} {h-8}H{w*.5:.0f}Z"/></g>')
    if kind == 'mosaic':
        cols = ['#7FD0FA', '#B7E8FF', '#9BE58A', '#FFFFFF', '#C7B8F5', '#7FD0FA']
        s = w / 4
        return ''.join(f'<rect x="{i*s+2:.1f}" y="{j*s+2:.1f}" width="{s-4:.1f}" height="{s-4:.1f}" rx="4" fill="{cols[(i*3+j)%6]}" stroke="#5FA9D0" stroke-width="2"/>' for i in range(4) for j in range(int(h / s)))
    if kind == 'carpet':
        return ''.join(f'<circle cx="{(i*37)%w}" cy="{(i*23)%h}" r="3" fill="{SHADE}"/>' for i in range(24))
    raise ValueError(kind)

MOTIFS = dict(star=star(), heart=heart(), flower=flower(), dot=dot(), cloud=cloud(), bone=bone(), paw=paw(), leaf=leaf(),
              candy=candy(), lemon=lemon(), cherry=cherry(), cupcake=cupcake(), apple=apple(), bubble=bubble(), fish=fish(),
              shell=shell(), duck=duck(), moon=moon(), rocket=rocket(), castle=castle(), bear=bear(), dino=dino())

def rainbow(w, h):
    cols = ['#FF8F88', '#FFC46B', '#FFE27A', '#9BE58A', '#7FD0FA', '#B9A2F0']
    s = h / len(cols)
    return ''.join(f'<rect y="{i*s:.1f}" width="{w}" height="{s+.5:.1f}" fill="{c}"/>' for i, c in enumerate(cols)) + f'<path d="M0 {h/2}H{w}" stroke="#FFF" stroke-width="2" opacity=".5"/>'

def own(kind, w, h):
    """Patterns shown in their own colours (not tinted)."""
    if kind == 'rainbow': return rainbow(w, h)
    if kind == 'checks': return f'<rect width="{w}" height="{h}" fill="#FFE6C0"/><rect width="{w/2}" height="{h/2}" fill="#F2A6A0"/><rect x="{w/2}" y="{h/2}" width="{w/2}" height="{h/2}" fill="#F2A6A0"/>'
    if kind == 'mosaic': return layout('mosaic', w, h)
    if kind == 'fruit': return f'<rect width="{w}" height="{h}" fill="#FFF3C9"/>' + f'<g transform="translate({w*.25} {h*.25})">{apple("#F2545B", "#A82F3C")}</g><g transform="translate({w*.75} {h*.75})">{lemon("#FFD23F", "#B9800F")}</g>'
    if kind == 'lemon': return f'<rect width="{w}" height="{h}" fill="#F4FFE0"/>' + scatter(w, h, lemon('#FFD23F', '#B9800F'))
    if kind == 'cherry': return f'<rect width="{w}" height="{h}" fill="#FFF0F3"/>' + scatter(w, h, cherry('#F2545B', '#A82F3C'))
    if kind == 'cupcake': return f'<rect width="{w}" height="{h}" fill="#FFF4E8"/>' + scatter(w, h, cupcake('#FFB7D0', '#C2577E'))
    if kind == 'tiles': return f'<rect width="{w}" height="{h}" fill="#DDF4FF"/>' + layout('tiles', w, h).replace(SHADE, '#BFE9FF').replace(LINE, '#7FBFE0')
    if kind == 'nightsky': return f'<rect width="{w}" height="{h}" fill="#3D3A8C"/>' + scatter(w, h, star(12, '#FFE27A', '#B9800F'), 5) + f'<circle cx="{w*.6}" cy="{h*.5}" r="2" fill="#FFF"/>'
    if kind == 'candy': return f'<rect width="{w}" height="{h}" fill="#FFE4F0"/>' + scatter(w, h, candy('#FF9CC4', '#C2577E'))
    if kind == 'duck': return f'<rect width="{w}" height="{h}" fill="#E6F7FF"/>' + scatter(w, h, duck('#FFD23F', '#B9800F'))
    raise ValueError(kind)

def body_of(look, w, h):
    kind, arg = look
    if kind == 'layout': return layout(arg, w, h)
    if kind == 'motif': return scatter(w, h, MOTIFS[arg])
    if kind == 'motif-on': lay, m = arg; return layout(lay, w, h) + scatter(w, h, MOTIFS[m])
    if kind == 'own': return own(arg, w, h)
    raise ValueError(kind)

WALLS = [('layout', 'plain'), ('layout', 'stripes'), ('motif', 'dot'), ('motif', 'flower'), ('motif', 'star'), ('motif', 'heart'),
         ('layout', 'bricks'), ('layout', 'planks'), ('motif', 'cloud'), ('motif-on', ('stripes', 'star')), ('motif', 'bone'),
         ('motif', 'paw'), ('motif', 'leaf'), ('motif', 'candy'),
         # 14 on: their own colours
         ('own', 'checks'), ('own', 'tiles'), ('own', 'fruit'), ('own', 'lemon'), ('own', 'cherry'), ('own', 'cupcake'),
         ('own', 'mosaic'), ('own', 'nightsky'), ('own', 'rainbow'), ('own', 'duck'),
         # tinted again
         ('motif', 'bubble'), ('motif', 'fish'), ('motif-on', ('plain', 'shell')), ('motif', 'moon'), ('motif', 'rocket'), ('motif', 'castle'),
         ('layout', 'tiles')]
FLOORS = [('layout', 'planks'), ('layout', 'tiles'), ('layout', 'checks'), ('layout', 'stone'), ('layout', 'marble'),
          ('motif-on', ('tiles', 'star')), ('motif-on', ('tiles', 'heart')), ('layout', 'stripes'), ('motif', 'dot'),
          ('motif', 'candy'), ('own', 'rainbow'), ('layout', 'carpet'), ('motif-on', ('tiles', 'lemon')),
          ('motif-on', ('tiles', 'cherry')), ('motif', 'bubble'), ('motif-on', ('tiles', 'shell')), ('motif-on', ('tiles', 'fish')),
          ('motif', 'moon'), ('motif', 'cloud'), ('layout', 'mosaic')]
RUGS = [('layout', 'weave'), ('layout', 'stripes'), ('motif', 'flower'), ('motif', 'star'), ('motif', 'heart'), ('motif', 'bone'),
        ('motif', 'paw'), ('own', 'rainbow'), ('motif', 'cloud'), ('motif', 'dot'), ('layout', 'carpet'), ('layout', 'checks'),
        ('motif', 'duck'), ('motif', 'fish'), ('motif', 'shell'), ('motif', 'bubble'), ('motif', 'moon'), ('motif', 'bear')]
CLOTHS = [('layout', 'weave'), ('layout', 'gingham'), ('motif', 'flower'), ('motif', 'dot'), ('layout', 'stripes'), ('motif', 'apple'),
          ('motif', 'lemon'), ('motif', 'cherry'), ('motif', 'star'), ('motif', 'heart'), ('layout', 'checks'), ('motif-on', ('weave', 'flower')),
          ('motif', 'cloud'), ('motif', 'bone'), ('motif', 'cupcake'),
          # 15 on: their own colours
          ('own', 'candy'), ('own', 'rainbow')]
BEDDING = [('layout', 'weave'), ('motif', 'star'), ('motif', 'moon'), ('motif', 'heart'), ('motif', 'flower'), ('layout', 'stripes'),
           ('motif', 'dot'), ('motif', 'dino'), ('motif', 'cloud'), ('motif', 'rocket')]

def wide(look, cols, w, h):
    """A row tile: the motif tile repeated, for surfaces tiled by their height in both directions."""
    one = body_of(look, w, h)
    return ''.join(f'<g transform="translate({i*w} 0)">{one}</g>' for i in range(cols))

def patterns():
    for i, s in enumerate(WALLS): write(os.path.join(SOBA, 'ZajednickiPaterniZid', f'{i}.svg'), tile(128, 128, body_of(s, 128, 128)))
    for i, s in enumerate(FLOORS): write(os.path.join(SOBA, 'PaterniPodoviZajednicki', f'{i}.svg'), tile(128, 128, body_of(s, 128, 128)))
    # rugs: 4 motif tiles across one tile, tablecloths 7: each surface is about that much wider than high
    for i, s in enumerate(RUGS): write(os.path.join(SOBA, 'PaterniTepisiZajednicki', f'{i}.svg'), tile(384, 96, wide(s, 4, 96, 96)))
    for i, s in enumerate(CLOTHS): write(os.path.join(SOBA, 'PaterniStoljnaci', f'{i}.svg'), tile(672, 96, wide(s, 7, 96, 96)))
    for i, s in enumerate(BEDDING): write(os.path.join(SOBA, 'PaterniPosteljine', f'{i}.svg'), tile(128, 128, body_of(s, 128, 128)))

if __name__ == '__main__':
    patterns()
    import decor_furniture
    decor_furniture.main(ART, write)
