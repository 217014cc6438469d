#!/usr/bin/env python3
"""Writes src/PetHouse.Game/Resources/Art/Wardrobe/clothes.svg: everything the pet can wear, in dog.svg's units.

Each element is "<category>-<index>-<slot>"; the slot says which bone it rides on (see WardrobeArt.Slots):
back, leg-l, leg-r, body, arm-l, arm-r, neck, tail, mane, eye-l, eye-r, face, nose, head. Right-hand parts are
the left-hand drawing mirrored, as dog.svg mirrors its own legs and arms. Run it, then tools/ArtBounds.
    python3 tools/WardrobeArt/clothes.py
"""
import math
import os

COL = {
    'coral': ('#FF8F88', '#F2545B', '#A82F3C'),
    'gold': ('#FFE27A', '#FFBE2E', '#B9800F'),
    'yellow': ('#FFF4A8', '#FFE04D', '#B99A10'),
    'sky': ('#A8E0FC', '#2F9BE0', '#1F73A8'),
    'ice': ('#E8F7FF', '#A8DDFA', '#4F95C4'),
    'leaf': ('#B8F0A8', '#4DB85C', '#2E7D3A'),
    'mint': ('#D6F7E4', '#8FDDB2', '#3F9C6B'),
    'lime': ('#E2FA9A', '#A6DE3C', '#5E8C16'),
    'lilac': ('#C9B8F7', '#8B6CE0', '#553A9E'),
    'purple': ('#A678D8', '#6A3FA8', '#3E2270'),
    'pink': ('#FFD0E2', '#FF8DB8', '#C2406E'),
    'orange': ('#FFC27A', '#FF9A3C', '#B85E12'),
    'white': ('#FFFFFF', '#E6EAF0', '#8A94A6'),
    'grey': ('#DDE2EA', '#9AA3B2', '#5C6577'),
    'steel': ('#EEF2F7', '#B7C0CC', '#667085'),
    'navy': ('#7083AD', '#34466E', '#1E2A45'),
    'black': ('#6A6A80', '#34343F', '#17171F'),
    'brown': ('#D6A06E', '#A0653A', '#6A3A1C'),
    'tan': ('#F2D7A8', '#D9AE6E', '#9A6E30'),
    'khaki': ('#E8DDA8', '#BFAE6A', '#7D6F34'),
    'red': ('#FF7A6E', '#D93030', '#8E1C1C'),
    'teal': ('#9CEDE2', '#26B5A5', '#17786E'),
    'denim': ('#95B8E6', '#4A78B8', '#2B4C80'),
    'cream': ('#FFFDF6', '#FFE6C0', '#C9A26B'),
    'green': ('#8ED38A', '#3E9E4A', '#24642C'),
}

grads = set()


def g(c):
    grads.add(c)
    return f'url(#k-{c})'


def dk(c):
    return COL[c][2]


def base(c):
    return COL[c][1]


def P(d, c, sw=4, extra=''):
    """A shape in colour c with its darker outline."""
    return f'<path d="{d}" fill="{g(c)}" stroke="{dk(c)}" stroke-width="{sw}" {extra}/>'


def F(d, fill, stroke='none', sw=3, extra=''):
    return f'<path d="{d}" fill="{fill}" stroke="{stroke}" stroke-width="{sw}" {extra}/>'


def L(d, stroke, sw=4, extra=''):
    return f'<path d="{d}" fill="none" stroke="{stroke}" stroke-width="{sw}" {extra}/>'


def C(x, y, r, c, sw=3):
    return f'<circle cx="{x}" cy="{y}" r="{r}" fill="{g(c)}" stroke="{dk(c)}" stroke-width="{sw}"/>'


def Cf(x, y, r, fill, extra=''):
    return f'<circle cx="{x}" cy="{y}" r="{r}" fill="{fill}" {extra}/>'


def E(x, y, rx, ry, c, sw=3, extra=''):
    return f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{g(c)}" stroke="{dk(c)}" stroke-width="{sw}" {extra}/>'


def clip(cid, content):
    return f'<g clip-path="url(#{cid})">{content}</g>'


def mirror(content):
    return f'<g transform="scale(-1 1)">{content}</g>'


def star(x, y, r, c, sw=3, rot=0):
    pts = []
    for i in range(10):
        rr = r if i % 2 == 0 else r * 0.45
        a = math.radians(rot - 90 + i * 36)
        pts.append(f'{x + rr * math.cos(a):.1f} {y + rr * math.sin(a):.1f}')
    return P('M' + 'L'.join(pts) + 'Z', c, sw)


def heart(x, y, s, c, sw=3):
    d = (f'M{x} {y + 10 * s}C{x - 14 * s} {y}{x - 16 * s} {y - 12 * s}{x - 8 * s} {y - 14 * s}'
         f' {x - 3 * s} {y - 15 * s}{x} {y - 10 * s}{x} {y - 8 * s}C{x} {y - 10 * s}{x + 3 * s} {y - 15 * s}{x + 8 * s} {y - 14 * s}'
         f' {x + 16 * s} {y - 12 * s}{x + 14 * s} {y}{x} {y + 10 * s}Z')
    return P(d, c, sw)


def flower(x, y, r, petal, centre='gold'):
    out = ''
    for i in range(5):
        a = math.radians(i * 72 - 90)
        out += C(round(x + r * math.cos(a), 1), round(y + r * math.sin(a), 1), round(r * 0.75, 1), petal, 2.5)
    return out + C(x, y, round(r * 0.6, 1), centre, 2.5)


# ---- shapes on the body (body bone, the pet's own units) ----
TORSO = 'M-60-214C-84-178-96-130-88-92-80-56-44-48 0-48 44-48 80-56 88-92 96-130 84-178 60-214 30-196-30-196-60-214Z'
TANK = 'M-40-212C-70-178-96-130-88-92-80-56-44-48 0-48 44-48 80-56 88-92 96-130 70-178 40-212 20-190-20-190-40-212Z'
CROP = 'M-60-214C-80-182-90-150-90-124Q0-112 90-124C90-150 80-182 60-214 30-196-30-196-60-214Z'
COAT = 'M-60-214C-86-178-100-120-104-26-50-14 50-14 104-26 100-120 86-178 60-214 30-196-30-196-60-214Z'
DRESS = 'M-60-214C-80-182-86-152-82-130L-124-38C-84-20 84-20 124-38L82-130C86-152 80-182 60-214 30-196-30-196-60-214Z'
GOWN = 'M-60-214C-80-182-86-152-82-130L-140-6C-92 8 92 8 140-6L82-130C86-152 80-182 60-214 30-196-30-196-60-214Z'
SKIRT = 'M-90-128L-126-38C-84-20 84-20 126-38L90-128Q0-114-90-128Z'
CAPE = 'M-64-214C-126-150-152-70-150-6-60 8 60 8 150-6 152-70 126-150 64-214Z'
BIB = 'M-50-160H50V-96C50-70 30-56 0-56-30-56-50-70-50-96Z'
ROUND = 'M-60-222C-118-200-124-90-96-48-60-8 60-8 96-48 124-90 118-200 60-222 30-204-30-204-60-222Z'
SLEEVE_S = 'M42-210C80-210 106-184 114-158L76-138C68-154 56-166 40-172Z'
SLEEVE_L = 'M42-210C84-210 114-170 124-130L84-110C74-136 60-156 40-172Z'
CUFF = 'M124-132 84-112 80-124 120-144Z'
PANTS = 'M2-104C0-66 6-44 10-28H80C88-56 88-84 84-110Z'
NECK_V = 'M-26-204 0-150 26-204'

CLIPS = {'ct': TORSO, 'cc': COAT, 'cd': DRESS, 'cg': GOWN, 'cs': SKIRT, 'cr': ROUND, 'ck': TANK, 'cp': CROP}


def stripes(cid, c, y0=-220, y1=0, step=26, w=10):
    out = ''.join(f'<rect x="-160" y="{y}" width="320" height="{w}" fill="{base(c)}"/>' for y in range(y0, y1, step))
    return clip(cid, out)


def vstripes(cid, c, step=22, w=5):
    out = ''.join(f'<rect x="{x}" y="-240" width="{w}" height="260" fill="{base(c)}" opacity=".8"/>' for x in range(-150, 150, step))
    return clip(cid, out)


def checks(cid, c):
    out = ''.join(f'<rect x="{x}" y="-240" width="12" height="260" fill="{base(c)}" opacity=".45"/>' for x in range(-150, 150, 30))
    out += ''.join(f'<rect x="-160" y="{y}" width="320" height="12" fill="{base(c)}" opacity=".45"/>' for y in range(-230, 0, 30))
    return clip(cid, out)


def dots(cid, fill, step=30, r=6):
    out = ''
    for j, y in enumerate(range(-226, 10, step)):
        for x in range(-150 + (j % 2) * step // 2, 150, step):
            out += Cf(x, y, r, fill)
    return clip(cid, out)


def pattern_of(cid, kind, c):
    out = ''
    for j, y in enumerate(range(-200, 0, 44)):
        for x in range(-130 + (j % 2) * 22, 150, 44):
            if kind == 'star':
                out += star(x, y, 9, c, 2)
            elif kind == 'heart':
                out += heart(x, y, 0.7, c, 2)
            elif kind == 'flower':
                out += flower(x, y, 7, c)
            elif kind == 'spark':
                out += F(f'M{x} {y - 9}L{x + 3} {y - 3} {x + 9} {y} {x + 3} {y + 3} {x} {y + 9} {x - 3} {y + 3} {x - 9} {y} {x - 3} {y - 3}Z', '#FFFFFF', extra='opacity=".9"')
    return clip(cid, out)


def number(x, y, c):
    # A jersey number, drawn as a bold 7 in a circle of the accent colour.
    return C(x, y, 26, c, 3) + L(f'M{x - 11} {y - 12}H{x + 11}L{x - 3} {y + 14}', '#FFFFFF', 7)


def buttons(x=0, y0=-186, n=4, c='gold', step=28):
    return ''.join(C(x, y0 + i * step, 5, c, 2) for i in range(n))


def pocket(x, y, c, w=30, h=24):
    return P(f'M{x - w / 2} {y}H{x + w / 2}V{y + h - 6}Q{x + w / 2} {y + h} {x + w / 2 - 6} {y + h}H{x - w / 2 + 6}Q{x - w / 2} {y + h} {x - w / 2} {y + h - 6}Z', c, 3)


def lapels(c, shirt='white'):
    return F('M-30-206 0-130 30-206Z', base(shirt), dk(shirt), 3) + P('M-34-208-4-128-28-118-58-206Z', c, 3) + P('M34-208 4-128 28-118 58-206Z', c, 3)


def belt(c, y=-96, buckle='gold'):
    return clip('ct', f'<rect x="-120" y="{y}" width="240" height="16" fill="{base(c)}" stroke="{dk(c)}" stroke-width="3"/>') + \
        P(f'M-12 {y - 3}H12V{y + 19}H-12Z', buckle, 3)


def bowtie(c):
    return P('M0-178-26-192-26-160Z', c, 3) + P('M0-178 26-192 26-160Z', c, 3) + C(0, -177, 7, c, 3)


def tie(c):
    return P('M-8-190H8L12-178 6-120 0-110-6-120-12-178Z', c, 3)


def emblem(kind, c):
    if kind == 'star':
        return star(0, -140, 30, c)
    if kind == 'heart':
        return heart(0, -136, 2.2, c)
    if kind == 'bolt':
        return P('M8-178-22-132H-2L-12-96 26-146H4Z', c, 3)
    if kind == 'rainbow':
        out = ''
        for i, cc in enumerate(['red', 'orange', 'yellow', 'leaf', 'sky', 'lilac']):
            r = 48 - i * 7
            out += L(f'M{-r} -110A{r} {r} 0 0 1 {r} -110', base(cc), 7)
        return out
    if kind == 'cross':
        return P('M-8-170H8V-154H24V-138H8V-122H-8V-138H-24V-154H-8Z', c, 3)
    if kind == 'wave':
        return L('M-40-130C-30-150-14-150-8-136-2-124 10-124 16-136 22-150 40-150 44-132', base(c), 9) + L('M-40-112C-26-122-12-122 0-112 12-102 26-102 40-112', base(c), 6)
    if kind == 'wheels':
        return P('M-40-150H40Q44-140 36-136H-36Q-44-140-40-150Z', c, 3) + C(-24, -126, 8, 'grey') + C(24, -126, 8, 'grey')
    if kind == 'anchor':
        return L('M0-170V-110M-20-154H20M-26-128C-24-108 24-108 26-128', base(c), 7) + C(0, -176, 7, c)
    if kind == 'flag':
        return P('M28-176H64V-150H28Z', 'sky', 3) + F('M28-163H64', 'none', base('red'), 4)
    if kind == 'spikes':
        return ''.join(P(f'M-12 {y}L0 {y - 22} 12 {y}Z', c, 3) for y in (-190, -160, -130, -100, -70))
    return ''


def outfit(prefix, body, sleeves=None, pants=None, neck='', back='', tail='', mane='', head='', face='', nose='',
           cuff=None, sleeve_deco=''):
    """One outfit element: its parts by slot."""
    parts = {'body': body}
    if sleeves:
        kind, c = sleeves
        s = P(SLEEVE_L if kind == 'L' else SLEEVE_S, c)
        if cuff:
            s += P(CUFF, cuff, 3)
        s += sleeve_deco
        parts['arm-l'] = s
        parts['arm-r'] = mirror(s)
    if pants:
        p = P(PANTS, pants)
        parts['leg-l'] = p
        parts['leg-r'] = mirror(p)
    for slot, content in (('neck', neck), ('back', back), ('tail', tail), ('mane', mane), ('head', head), ('face', face), ('nose', nose)):
        if content:
            parts[slot] = content
    return [(f'{prefix}-{slot}', content) for slot, content in parts.items()]


items = []


def add(lst):
    items.extend(lst)


# ---------------------------------------------------------------- hats (head bone)
def hat(i, content):
    add([(f'hat-{i}-head', content)])


hat(0, '<g transform="rotate(-10 0 -424)">' + P('M-46-424L0-560 46-424Q0-410-46-424Z', 'coral') +
    clip('ch0', ''.join(f'<rect x="-60" y="{y}" width="120" height="12" fill="{base("gold")}" transform="rotate(-18 0 {y})"/>' for y in range(-540, -420, 34))) +
    L('M-46-424Q0-410 46-424', dk('coral'), 4) + C(0, -562, 13, 'gold') + '</g>')
hat(1, P('M-98-414C-98-490 98-490 98-414Q0-396-98-414Z', 'sky') + P('M-110-418Q0-384 110-418 100-398 0-392-100-398-110-418Z', 'navy') +
    L('M0-474V-404M-56-460Q-40-430-44-410M56-460Q40-430 44-410', dk('sky'), 3) + C(0, -476, 7, 'navy') + star(0, -440, 14, 'gold', 2))
hat(2, P('M-78-412C-84-470-60-502-30-492-14-486 14-486 30-492 60-502 84-470 78-412Z', 'brown') +
    F('M-80-428Q0-418 80-428V-412Q0-404-80-412Z', base('coral'), dk('coral'), 3) +
    P('M-172-420C-150-400-110-404-80-414H80C110-404 150-400 172-420 156-390 100-386 0-388-100-386-156-390-172-420Z', 'brown'))
hat(3, P('M-84-418L-96-504-50-462-22-522 0-472 22-522 50-462 96-504 84-418Q0-404-84-418Z', 'gold') +
    C(-50, -440, 9, 'coral') + C(0, -444, 11, 'sky') + C(50, -440, 9, 'leaf') + C(-96, -506, 7, 'white') + C(0, -474, 0.1, 'gold') + C(22, -524, 7, 'white') + C(-22, -524, 7, 'white') + C(96, -506, 7, 'white'))
hat(4, P('M-154-418C-112-452-84-508 0-506 84-508 112-452 154-418 90-404-90-404-154-418Z', 'black') +
    L('M-150-420C-90-410 90-410 150-420', base('gold'), 5) + Cf(0, -462, 17, '#FFFFFF', f'stroke="{dk("white")}" stroke-width="3"') +
    Cf(-6, -464, 4, '#34343F') + Cf(6, -464, 4, '#34343F') + L('M-22-436 22-446M-22-446 22-436', '#FFFFFF', 6))
hat(5, C(-52, -480, 42, 'white') + C(52, -480, 42, 'white') + C(0, -508, 50, 'white') +
    P('M-74-470H74V-418Q0-404-74-418Z', 'white') + L('M-40-466V-420M0-466V-414M40-466V-420', dk('white'), 3))
hat(6, P('M-62-560H62V-424H-62Z', 'black') + P('M-62-458H62V-430H-62Z', 'coral', 3) +
    P('M-112-426C-80-410 80-410 112-426 104-408 80-404 0-402-80-404-104-408-112-426Z', 'black') + E(0, -560, 62, 10, 'black'))
hat(7, P('M-108-410C-112-500 112-500 108-410Z', 'leaf') + L('M-60-484V-412M-30-494V-410M0-496V-408M30-494V-410M60-484V-412', dk('leaf'), 3) +
    P('M-116-430Q0-446 116-430V-398Q0-384-116-398Z', 'green') + C(0, -500, 20, 'white'))
hat(8, E(0, -420, 176, 28, 'tan') + P('M-84-420C-84-486 84-486 84-420Z', 'tan') + F('M-84-436Q0-426 84-436V-420Q0-412-84-420Z', base('pink'), dk('pink'), 3) + flower(70, -430, 12, 'pink'))
hat(9, P('M-100-418C-40-440-30-520 10-580 20-596 40-600 52-590 30-580 28-540 44-500 60-460 86-432 100-418Q0-402-100-418Z', 'lilac') +
    E(0, -418, 126, 18, 'purple') + star(-10, -480, 14, 'gold', 2) + star(30, -530, 10, 'gold', 2) + star(-40, -440, 8, 'gold', 2) + C(52, -592, 8, 'gold'))
hat(10, '<g transform="rotate(-12 -40 -430)">' + P('M-70-430C-96-500-90-600-56-610-24-600-20-500-34-430Z', 'white') + P('M-60-440C-76-500-72-580-54-590-40-580-38-500-44-440Z', 'pink', 2) + '</g>' +
    '<g transform="rotate(14 40 -430)">' + P('M34-430C20-500 24-600 56-610 90-600 96-500 70-430Z', 'white') + P('M44-440C38-500 40-580 54-590 72-580 76-500 60-440Z', 'pink', 2) + '</g>' +
    L('M-110-400C-90-450 90-450 110-400', base('pink'), 10))
hat(11, L('M-112-404C-90-456 90-456 112-404', base('leaf'), 8) + ''.join(
    flower(round(112 * math.sin(a), 1), round(-404 - 48 * math.cos(a), 1), 11, cc) for a, cc in zip([-1.1, -0.55, 0, 0.55, 1.1], ['pink', 'lilac', 'coral', 'sky', 'pink'])))
hat(12, P('M-96-418C-80-500-20-540 40-530 100-520 130-480 150-440 130-450 110-470 80-480 80-450 90-430 96-418Z', 'red') +
    P('M-104-436Q0-452 104-436V-404Q0-390-104-404Z', 'white') + C(150, -436, 20, 'white'))
hat(13, P('M-104-412C-104-500 104-500 104-412Z', 'steel') + P('M-108-430H108V-406Q0-394-108-406Z', 'brown', 3) +
    ''.join(C(x, -418, 4, 'gold', 2) for x in (-80, -40, 0, 40, 80)) +
    P('M-96-452C-140-460-160-500-150-540-134-510-120-490-92-478Z', 'cream') + P('M96-452C140-460 160-500 150-540 134-510 120-490 92-478Z', 'cream') + L('M0-496V-432', dk('steel'), 4))
hat(14, '<g transform="rotate(-14 0 -430)">' + P('M-116-420C-130-470-60-500 0-498 70-500 130-476 112-424Q0-404-116-420Z', 'red') +
    L('M0-498V-514', dk('red'), 6) + '</g>')
hat(15, P('M-86-412C-86-486 86-486 86-412Z', 'white') + P('M-90-436Q0-448 90-436V-412Q0-402-90-412Z', 'navy', 3) +
    P('M-100-414Q0-396 100-414 96-402 0-392-96-402Z', 'white', 3) + star(0, -466, 10, 'gold', 2))
hat(16, P('M-100-414C-100-506 100-506 100-414Z', 'red') + P('M-140-420Q0-396 140-420 130-400 0-388-130-400Z', 'red') +
    P('M-30-500H30L36-440H-36Z', 'gold', 3) + L('M0-490V-450', dk('gold'), 4) + L('M-70-470Q0-500 70-470', dk('red'), 3))
hat(17, P('M-74-420L-110-470Q0-510 110-470L74-420Z', 'navy') + P('M-80-424Q0-410 80-424V-408Q0-398-80-408Z', 'black', 3) +
    P('M-90-410Q0-388 90-410 80-396 0-390-80-396Z', 'black', 3) + star(0, -460, 14, 'gold', 2))
hat(18, P('M-90-418C-40-450-10-520 30-590 40-560 50-520 44-480 60-450 80-432 90-418Z', 'purple') +
    P('M-160-420C-120-400 120-400 160-420 140-396 80-390 0-390-80-390-140-396-160-420Z', 'purple') + P('M-80-436Q0-424 76-440V-420Q0-408-80-418Z', 'leaf', 3) + P('M-12-440H12V-418H-12Z', 'gold', 3))
hat(19, '<g transform="translate(70 -430) rotate(20)">' + P('M0 0-46-28C-58-18-58 18-46 28Z', 'coral') + P('M0 0 46-28C58-18 58 18 46 28Z', 'coral') +
    L('M-40-12-14-2M40-12 14-2', dk('coral'), 3) + C(0, 0, 12, 'coral') + '</g>')
hat(20, L('M-118-370C-118-470 118-470 118-370', base('black'), 14) + L('M-118-370C-118-470 118-470 118-370', base('grey'), 6) +
    P('M-136-400H-104V-326H-136Q-146-362-136-400Z', 'coral') + P('M136-400H104V-326H136Q146-362 136-400Z', 'coral') + E(-112, -363, 10, 36, 'black') + E(112, -363, 10, 36, 'black'))
hat(21, P('M-80-426Q0-452 80-426L70-438 40-448 20-470 0-490-20-470-40-448-70-438Z', 'steel', 3) + C(0, -466, 10, 'pink') + C(-40, -446, 6, 'sky') + C(40, -446, 6, 'sky'))
hat(22, E(0, -420, 150, 20, 'yellow') + P('M-78-420C-80-470 80-470 78-420Z', 'yellow') + F('M-78-434Q0-424 78-434V-420Q0-412-78-420Z', base('red'), dk('red'), 3) +
    L('M-120-416Q0-408 120-416M-60-452Q0-460 60-452', dk('yellow'), 2))
hat(23, P('M-108-410C-112-500 112-500 108-410Z', 'white') + clip('ch23', ''.join(f'<rect x="-120" y="{y}" width="240" height="14" fill="{base("coral")}"/>' for y in (-490, -462, -434))) +
    L('M-108-410C-112-500 112-500 108-410', dk('white'), 4) + P('M-116-430Q0-446 116-430V-398Q0-384-116-398Z', 'coral') + C(0, -506, 30, 'sky'))
hat(24, f'<circle cx="0" cy="-330" r="172" fill="#C9EEFF" fill-opacity=".28" stroke="#E6EAF0" stroke-width="10"/>' +
    L('M-110-440C-80-474-40-488 0-490', '#FFFFFF', 12, 'opacity=".8"') + P('M-150-200Q0-150 150-200L140-176Q0-130-140-176Z', 'white'))
hat(25, P('M-110-396C-116-500 116-500 110-396Z', 'steel') + L('M0-492V-396', dk('steel'), 4) + P('M-112-410H112V-390H-112Z', 'grey', 3) +
    P('M0-490C20-540 60-560 90-550 70-530 40-510 10-488Z', 'coral'))
hat(26, P('M-60-440H60V-410Q0-396-60-410Z', 'black') + P('M0-492 130-464 0-436-130-464Z', 'black') + C(0, -464, 6, 'gold') +
    L('M0-464 100-454V-400', base('gold'), 4) + P('M92-404H108L112-370H88Z', 'gold', 2))
hat(27, P('M-16-430 0-540 16-430Z', 'gold') + L('M-12-450 12-462M-9-478 9-490M-6-506 6-514', dk('gold'), 3) +
    flower(-40, -428, 10, 'pink') + flower(40, -428, 10, 'lilac'))

# ---------------------------------------------------------------- eye colours (eye bones)
EYE = [None, ('#9BE58A', '#2E7D3A'), ('#7FD0FA', '#1F5F96'), ('#C9A25A', '#5E6B2A'), ('#C9CED6', '#505661'), ('#6A6A80', '#17171F'),
       ('#FFBE2E', '#9A5120'), ('#B9A5F2', '#553A9E'), ('#FFC2DA', '#C2406E'), ('#FFE27A', '#B9800F'), ('#C8EEFF', '#2F9BE0'),
       ('#C8F5DC', '#3F9C6B'), ('#FF8A80', '#8E1C1C'), ('#FFC27A', '#B85E12'), ('#9CEDE2', '#17786E'), ('#E0D2FF', '#8B6CE0'),
       ('#7FD0FA', '#1F73A8'), ('#FF8DB8', '#A82F3C'), 'rainbow', ('#FFFFFF', '#8B6CE0'), ('#5EC8E8', '#1F4F8A'),
       ('#B8F0A8', '#4DB85C'), ('#FFD27A', '#C9762F'), ('#EEF2F7', '#667085'), ('#FFB3D9', '#8B6CE0'), ('#FFFBE0', '#8A94A6'),
       ('#FFF29A', '#FF9A3C'), ('#E27AB8', '#6A1F55'), ('#D9E85A', '#6A7A10'), ('#FFFFFF', '#A8DDFA'), ('#6A3FA8', '#16103A')]
eye_defs = []
for i, spec in enumerate(EYE):
    if spec is None:
        continue
    if spec == 'rainbow':
        stops = ''.join(f'<stop offset="{k / 5:.2f}" stop-color="{base(c)}"/>' for k, c in enumerate(['lilac', 'sky', 'leaf', 'yellow', 'orange', 'coral']))
    else:
        stops = f'<stop offset="0" stop-color="{spec[0]}"/><stop offset="1" stop-color="{spec[1]}"/>'
    eye_defs.append(f'<radialGradient id="iris-{i}" cy=".8" r=".8">{stops}</radialGradient>')
    pupil = '<ellipse cx="0" cy="0" rx="14" ry="17" fill="#22100A"/>'
    shine = '<circle cx="-8" cy="-11" r="9" fill="#FFF"/><circle cx="10" cy="12" r="4" fill="#FFF" opacity=".9"/>'
    if i == 16:    # star eyes
        pupil = star(0, 2, 17, 'gold', 2).replace(g('gold'), '#22100A').replace(dk('gold'), '#22100A')
    if i == 17:    # heart eyes
        pupil = F('M0 14C-14 4-18-6-12-12-6-17 0-12 0-8 0-12 6-17 12-12 18-6 14 4 0 14Z', '#8E1C1C')
    if i == 19:    # sparkly
        shine += '<path d="M10-14 12-8 18-6 12-4 10 2 8-4 2-6 8-8Z" fill="#FFF"/><circle cx="-10" cy="10" r="3" fill="#FFF"/>'
    if i == 25:    # moon
        shine = '<path d="M-2-18C-14-14-16 4-4 10-16 12-26 0-22-10-18-18-8-20-2-18Z" fill="#FFF"/><circle cx="10" cy="12" r="3" fill="#FFF"/>'
    if i == 26:    # sunny: rays round the pupil
        pupil += ''.join(L(f'M{18 * math.cos(a):.1f} {18 * math.sin(a):.1f}L{23 * math.cos(a):.1f} {23 * math.sin(a):.1f}', '#B85E12', 3) for a in [k * math.pi / 4 for k in range(8)])
    if i == 28:    # cat: a slit
        pupil = '<ellipse cx="0" cy="0" rx="5" ry="19" fill="#22100A"/>'
    if i == 30:    # galaxy: little stars in the iris
        shine += ''.join(f'<circle cx="{x}" cy="{y}" r="1.8" fill="#FFF"/>' for x, y in ((-14, 6), (14, -6), (6, 18), (-4, -20), (16, 6)))
    iris = (f'<ellipse cx="0" cy="2" rx="23" ry="27" fill="url(#iris-{i})"/>' + pupil + shine +
            '<path d="M-30-6C-27-44 27-44 30-6" fill="none" stroke="#4A2410" stroke-width="6"/>')
    add([(f'eye-{i}-eye-l', f'<g transform="translate(54 -338)">{iris}</g>'),
         (f'eye-{i}-eye-r', f'<g transform="translate(-54 -338)">{iris}</g>')])


# ---------------------------------------------------------------- glasses (head bone, over the eyes)
def glasses(i, content):
    add([(f'glasses-{i}-face', content)])


def pair(shape_l, c, lens='#2E2E3A', lens_op='.85', sw=6, bridge=True):
    out = ''
    for x in (-54, 54):
        out += f'<g transform="translate({x} -338)">' + F(shape_l, lens, base(c), sw, f'fill-opacity="{lens_op}"') + '</g>'
    if bridge:
        out += L('M-18-346Q0-358 18-346', base(c), sw)
    out += L('M-96-346-130-356M96-346 130-356', base(c), sw)
    return out


RND = 'M-38 0A38 36 0 1 0 38 0A38 36 0 1 0-38 0Z'
SQR = 'M-40-28H40Q44-28 44-24V18Q44 34 28 34H-28Q-44 34-44 18V-24Q-44-28-40-28Z'
glasses(0, pair(SQR, 'black') + L('M-80-356-60-356M28-356 48-356', '#FFFFFF', 5, 'opacity=".6"'))
glasses(1, ''.join(star(x, -338, 44, 'gold', 5) for x in (-54, 54)) + ''.join(Cf(x, -338, 20, '#C9EEFF', 'opacity=".8"') for x in (-54, 54)) + L('M-16-346Q0-356 16-346', base('gold'), 6))
glasses(2, L('M-130-346H130', base('black'), 14) + P('M-104-376H104Q118-376 118-360V-316Q118-300 100-300H20L0-316-20-300H-100Q-118-300-118-316V-360Q-118-376-104-376Z', 'orange', 6) +
    L('M-90-362H-20', '#FFFFFF', 6, 'opacity=".7"'))
glasses(3, pair(RND, 'brown', '#A8DDFA', '.55', 10) + L('M-80-362-64-370', '#FFFFFF', 5))
glasses(4, L('M-130-342H130', base('sky'), 8) + pair('M-30-18H30Q36 0 30 18H-30Q-36 0-30-18Z', 'sky', '#7FD0FA', '.6', 7))
glasses(5, pair('M-36-4H36Q36 26 0 26-36 26-36-4Z', 'brown', '#E8F7FF', '.5', 4))
glasses(6, pair('M-44-30Q0-20 40-30 50 0 30 26H-30Q-50 0-44-30Z', 'pink', '#FFD0E2', '.7', 7) + star(-104, -372, 10, 'gold', 2) + star(104, -372, 10, 'gold', 2))
glasses(7, pair(RND, 'navy', '#E8F7FF', '.35', 5))
glasses(8, f'<g transform="translate(54 -338)">' + F(RND, '#E8F7FF', base('gold'), 6, 'fill-opacity=".4"') + '</g>' + L('M92-330C110-300 100-260 80-220', base('gold'), 3))
glasses(9, P('M-104-372H104V-304H14L0-318-14-304H-104Z', 'white', 5) + F('M-92-362H-16V-314H-92Z', '#F2545B', 'none', 0, 'opacity=".85"') + F('M16-362H92V-314H16Z', '#2F9BE0', 'none', 0, 'opacity=".85"'))
glasses(10, P('M-110-380H110Q124-380 124-364V-304Q124-286 104-286H30L0-270-30-286H-104Q-124-286-124-304V-364Q-124-380-110-380Z', 'teal', 7).replace('fill="url(#k-teal)"', 'fill="#9CEDE2" fill-opacity=".55"') +
    P('M120-360C150-360 150-400 150-460H166C166-390 166-344 120-340Z', 'coral'))
glasses(11, ''.join(heart(x, -336, 3.2, 'coral', 5) for x in (-54, 54)) + L('M-16-350Q0-360 16-350', base('coral'), 6))
glasses(12, pair(RND, 'lilac', '#FFF4A8', '.4', 8).replace(base('lilac'), 'url(#rainbow-frame)'))
glasses(13, pair('M-44-34Q-10-22 40-30 58-40 44-6 30 26H-30Q-48 8-44-34Z', 'purple', '#2E2E3A', '.7', 6))
glasses(14, ''.join(''.join(C(round(x + 44 * math.cos(a), 1), round(-338 + 42 * math.sin(a), 1), 13, 'white', 2) for a in [k * math.pi / 4 for k in range(8)]) for x in (-54, 54)) +
    pair(RND, 'gold', '#FFF4A8', '.5', 5))
glasses(15, P('M-124-366H124Q132-366 132-356V-320Q132-310 122-310H-122Q-132-310-132-320V-356Q-132-366-124-366Z', 'steel', 5) +
    F('M-112-356H112V-320H-112Z', '#26B5A5', 'none', 0, 'opacity=".9"') + ''.join(Cf(x, -338, 6, '#E2FA9A') for x in (-80, -54, -28, 28, 54, 80)))

# ---------------------------------------------------------------- boys' outfits
BOYS = {
    1: dict(body=P(TORSO, 'coral') + pocket(-36, -176, 'coral'), sleeves=('S', 'coral')),
    2: dict(body=P(TORSO, 'sky') + P('M-44-110H44L54-60H-54Z', 'sky', 3) + L('M-12-200V-160M12-200V-160', '#FFFFFF', 4), sleeves=('L', 'sky'), cuff='navy'),
    3: dict(body=P(TORSO, 'red') + stripes('ct', 'yellow', -150, -60, 44, 12) + buttons(0, -186, 3, 'black'), sleeves=('L', 'red'), cuff='yellow', pants='red'),
    4: dict(body=P(TORSO, 'navy') + star(-36, -160, 16, 'gold', 2) + buttons(0, -186, 4, 'gold') + pocket(36, -176, 'navy'), sleeves=('L', 'navy'), pants='navy'),
    5: dict(body=P(TORSO, 'navy') + lapels('navy') + tie('red'), sleeves=('L', 'navy'), pants='grey'),
    6: dict(body=P(TORSO, 'orange') + number(0, -130, 'navy') + stripes('ct', 'white', -70, -52, 30, 8), sleeves=('S', 'orange'), cuff='navy'),
    7: dict(body=P(TORSO, 'white') + stripes('ct', 'sky', -90, -52, 18, 6) + tie('red'), neck=P('M-62-216H62L40-150 0-170-40-150Z', 'navy', 3) + L('M-50-206H50', '#FFFFFF', 3), sleeves=('S', 'white'), cuff='navy'),
    8: dict(body=P(TORSO, 'black') + lapels('black') + buttons(0, -120, 2, 'black'), neck=bowtie('black'), sleeves=('L', 'black'), pants='black'),
    9: dict(body=P(TORSO, 'ice') + pattern_of('ct', 'star', 'gold') + buttons(0, -186, 4, 'white'), sleeves=('L', 'ice'), pants='ice'),
    10: dict(body=P(COAT, 'yellow') + buttons(0, -186, 5, 'navy', 32), sleeves=('L', 'yellow')),
    11: dict(body=P(TORSO, 'denim') + P('M-60-214-26-190-40-160-70-180Z', 'denim', 3) + P('M60-214 26-190 40-160 70-180Z', 'denim', 3) + pocket(-40, -160, 'denim') + pocket(40, -160, 'denim') + buttons(0, -170, 4, 'steel'), sleeves=('L', 'denim')),
    12: dict(body=P(TORSO, 'white') + stripes('ct', 'navy', -200, 0, 26, 10) + L(TORSO, dk('navy'), 4), sleeves=('L', 'white'), sleeve_deco=''.join(F(f'M{52 + k * 12} {-200 + k * 16}l38 18', 'none', base('navy'), 8) for k in range(4))),
    13: dict(body=P(TORSO, 'leaf') + number(0, -130, 'white').replace('#FFFFFF', base('leaf')) + stripes('ct', 'white', -212, -200, 30, 8), sleeves=('S', 'leaf'), cuff='white', pants='white'),
    14: dict(body=P(TANK, 'red') + number(0, -130, 'gold') + L('M-40-212C-20-190 20-190 40-212', base('gold'), 6)),
    15: dict(body=P(COAT, 'white') + lapels('white', 'sky') + pocket(44, -140, 'white') + L('M44-140V-150', base('sky'), 5), neck=L('M-40-200C-50-150-20-120 0-124', base('grey'), 5) + C(0, -124, 9, 'steel'), sleeves=('L', 'white')),
    16: dict(body=P(TORSO, 'white') + buttons(-20, -180, 4, 'black', 30) + buttons(20, -180, 4, 'black', 30) + L('M-50-208Q0-186 50-208', dk('white'), 6), sleeves=('L', 'white'), neck=F('M-30-196H30L20-176H-20Z', base('coral'), dk('coral'))),
    17: dict(body=P(TORSO, 'brown') + L('M0-200V-52', dk('brown'), 4) + pocket(-40, -140, 'brown') + pocket(40, -140, 'brown'), neck=P('M-66-220C-40-200 40-200 66-220L56-180C30-200-30-200-56-180Z', 'cream', 3), sleeves=('L', 'brown'), cuff='cream'),
    18: dict(body=P(TORSO, 'white') + P('M-34-160H34V-110H-34Z', 'grey', 3) + Cf(-18, -136, 6, '#F2545B') + Cf(0, -136, 6, '#FFD23F') + Cf(18, -136, 6, '#4DB85C') + emblem('flag', 'sky'), sleeves=('L', 'white'), cuff='sky', pants='white'),
    19: dict(body=P(TORSO, 'steel') + L('M-80-130Q0-116 80-130M-86-90Q0-76 86-90', dk('steel'), 4) + P('M-8-190H8V-150H30V-134H8V-96H-8V-134H-30V-150H-8Z', 'gold', 3), sleeves=('S', 'steel'), pants='grey', cuff='grey'),
    20: dict(body=P(TORSO, 'coral') + checks('ct', 'white') + P('M-60-214C-84-178-96-130-88-92-80-56-44-48-30-48L-20-196Z', 'brown', 3) + P('M60-214C84-178 96-130 88-92 80-56 44-48 30-48L20-196Z', 'brown', 3) + star(-56, -150, 14, 'gold', 2), sleeves=('L', 'coral')),
    21: dict(body=P(COAT, 'red') + P('M-20-200 0-150 20-200Z', 'white', 3) + buttons(-30, -170, 4, 'gold', 30) + buttons(30, -170, 4, 'gold', 30) + belt('black', -100), sleeves=('L', 'red'), cuff='gold', pants='black'),
    22: dict(body=P(COAT, 'sky') + L('M-96-160Q0-146 96-160M-100-110Q0-96 100-110M-104-60Q0-46 104-60', dk('sky'), 4) + L('M0-200V-20', dk('sky'), 4), neck=P('M-66-220C-40-200 40-200 66-220L58-186C30-204-30-204-58-186Z', 'white', 3), sleeves=('L', 'sky'), cuff='white'),
    23: dict(body=P(TORSO, 'leaf') + clip('ct', ''.join(L(f'M-120 {y}' + ''.join(f'l15-12 15 12' for _ in range(9)), base('white'), 5) for y in (-150, -100))), sleeves=('L', 'leaf'), cuff='green'),
    24: dict(body=P(TORSO, 'white') + buttons(0, -160, 4, 'grey'), neck=bowtie('red'), sleeves=('S', 'white')),
    25: dict(body=P(TORSO, 'coral') + P(BIB, 'denim') + P('M-88-100Q0-84 88-100L88-92C80-56 44-48 0-48-44-48-80-56-88-92Z', 'denim') + L('M-44-156-56-212M44-156 56-212', base('denim'), 10) + C(-40, -150, 6, 'gold') + C(40, -150, 6, 'gold') + pocket(0, -140, 'denim'), sleeves=('S', 'coral'), pants='denim'),
    26: dict(body=P(TORSO, 'white') + P('M-56-212 30-100 50-110-30-212Z', 'white', 3) + belt('black', -96, 'black') + L('M-10-84-20-50M10-84 20-50', base('black'), 10), sleeves=('L', 'white'), pants='white'),
    27: dict(body=P(TORSO, 'sky') + emblem('bolt', 'gold') + belt('red', -96), back=P(CAPE, 'red'), sleeves=('L', 'sky'), cuff='red', pants='sky'),
    28: dict(body=P(TORSO, 'white') + P('M-60-214C-84-178-96-130-88-92-80-56-44-48-20-48L-16-196Z', 'khaki', 3) + P('M60-214C84-178 96-130 88-92 80-56 44-48 20-48L16-196Z', 'khaki', 3) + pocket(-50, -150, 'khaki', 24, 22) + pocket(50, -150, 'khaki', 24, 22) + pocket(-54, -100, 'khaki', 24, 22) + pocket(54, -100, 'khaki', 24, 22), sleeves=('S', 'white')),
    29: dict(body=P(TORSO, 'white') + vstripes('ct', 'navy') + L(TORSO, dk('white'), 4) + buttons(0, -186, 4, 'navy') + number(-40, -140, 'red'), sleeves=('S', 'navy')),
    30: dict(body=P(TORSO, 'teal') + pattern_of('ct', 'flower', 'pink') + L(NECK_V, dk('teal'), 4), sleeves=('S', 'teal')),
    31: dict(body=P(TORSO, 'red') + checks('ct', 'black') + buttons(0, -186, 4, 'white'), sleeves=('L', 'red')),
    32: dict(body=P(TORSO, 'red') + clip('ct', f'<rect x="-24" y="-240" width="14" height="260" fill="#FFF"/><rect x="10" y="-240" width="14" height="260" fill="#FFF"/>') + C(-50, -160, 12, 'gold') + C(50, -120, 12, 'sky'), sleeves=('L', 'red'), cuff='white', pants='red'),
    33: dict(body=P(COAT, 'tan') + lapels('tan', 'cream') + belt('brown', -110) + buttons(-30, -90, 2, 'brown', 30) + buttons(30, -90, 2, 'brown', 30), sleeves=('L', 'tan'), cuff='brown'),
    34: dict(body=P(TORSO, 'sky') + P('M-50-190H50L62-52H-62Z', 'white', 3) + Cf(-24, -150, 9, '#F2545B') + Cf(20, -120, 7, '#FFD23F') + Cf(-10, -90, 8, '#4DB85C') + Cf(30, -166, 6, '#8B6CE0') + pocket(0, -110, 'white'), sleeves=('S', 'sky')),
    35: dict(body=P(TORSO, 'black') + F('M-30-206 0-130 30-206Z', '#FFFFFF', dk('white'), 3) + buttons(0, -150, 3, 'gold', 24), neck=bowtie('purple'), back=P(CAPE, 'purple') + star(-110, -90, 10, 'gold', 2) + star(110, -60, 10, 'gold', 2) + star(-120, -30, 7, 'gold', 2), sleeves=('L', 'black')),
    36: dict(body=P(TORSO, 'black') + P('M-56-212 30-100 50-110-30-212Z', 'black', 3) + belt('red', -96, 'red'), sleeves=('L', 'black'), pants='black'),
    37: dict(body=P(TORSO, 'khaki') + pocket(-40, -170, 'khaki') + pocket(40, -170, 'khaki') + buttons(0, -190, 5, 'brown', 30) + L(NECK_V, dk('khaki'), 4), sleeves=('S', 'khaki'), cuff='brown'),
    38: dict(body=P(TORSO, 'black') + L('M-40-200 40-60', base('steel'), 6) + ''.join(C(x, -196, 4, 'steel', 1.5) for x in (-50, -36, 36, 50)) + emblem('bolt', 'gold'), sleeves=('L', 'black'), cuff='steel'),
    39: dict(body=P(TORSO, 'orange') + emblem('wheels', 'lilac'), sleeves=('S', 'orange'), cuff='navy'),
    40: dict(body=P(TORSO, 'red') + stripes('ct', 'white', -100, -60, 20, 8) + number(0, -150, 'white').replace('#FFFFFF', base('red')), sleeves=('L', 'red'), cuff='white', sleeve_deco=P('M108-148 70-128 74-118 112-138Z', 'white', 2)),
    41: dict(body=P(TANK, 'teal') + emblem('wave', 'white')),
    42: dict(body=P(TORSO, 'green') + L('M0-200V-52', base('gold'), 5) + pocket(-44, -120, 'green') + pocket(44, -120, 'green') + P('M-60-214C-30-200 30-200 60-214L60-200C30-186-30-186-60-200Z', 'orange', 3), sleeves=('L', 'green'), cuff='orange'),
    43: dict(body=P(TORSO, 'sky') + L('M-58-206 70-70', base('gold'), 16) + buttons(0, -186, 5, 'gold', 30) + star(-40, -160, 12, 'gold', 2), back=P(CAPE, 'red') + L('M-64-214C-126-150-152-70-150-6', '#FFFFFF', 8), sleeves=('L', 'sky'), cuff='gold', pants='white'),
    44: dict(body=P(TORSO, 'grey') + L('M0-200V-52', dk('grey'), 4) + pocket(-40, -150, 'grey') + P('M30-130H70V-110H30Z', 'coral', 3) + belt('navy', -96, 'steel'), sleeves=('L', 'grey'), pants='grey'),
    45: dict(body=P(TORSO, 'white') + P('M-40-212-12-182 0-196 12-182 40-212 20-196H-20Z', 'leaf', 3) + buttons(0, -180, 2, 'leaf', 20) + stripes('ct', 'leaf', -70, -58, 20, 6), sleeves=('S', 'white'), cuff='leaf'),
    46: dict(body=P(TORSO, 'leaf') + emblem('spikes', 'yellow') + P('M-44-110H44L54-60H-54Z', 'leaf', 3), sleeves=('L', 'leaf'), cuff='yellow'),
    47: dict(body=P(TORSO, 'navy') + emblem('star', 'gold') + stripes('ct', 'gold', -66, -52, 20, 6), sleeves=('L', 'navy'), cuff='gold'),
    48: dict(body=P(TORSO, 'white') + emblem('rainbow', 'white') + C(-50, -110, 10, 'white') + C(50, -110, 10, 'white'), sleeves=('S', 'white'), cuff='sky'),
}

# ---------------------------------------------------------------- girls' outfits
GIRLS = {
    1: dict(body=P(GOWN, 'pink') + clip('cg', L('M-150-30Q0-10 150-30', base('gold'), 10)) + L('M-82-130Q0-118 82-130', base('gold'), 6) + pattern_of('cg', 'spark', 'white') + L(GOWN, dk('pink'), 4),
            sleeves=('S', 'pink'), sleeve_deco=C(60, -186, 24, 'pink')),
    2: dict(body=P(DRESS, 'yellow') + pattern_of('cd', 'flower', 'sky') + L(DRESS, dk('yellow'), 4), sleeves=('S', 'yellow')),
    3: dict(body=P(SKIRT, 'sky') + L('M-104-80Q0-66 104-80', '#FFFFFF', 5) + P(CROP, 'coral') + heart(0, -160, 1.4, 'white'), sleeves=('S', 'coral')),
    4: dict(body=P(DRESS, 'mint') + clip('cd', ''.join(P(f'M{x}-30C{x - 10}-60 {x}-100 {x + 16}-130 {x + 32}-100 {x + 42}-60 {x + 32}-30Z', 'leaf', 2) for x in (-120, -80, -40, 0, 40, 80))) + L(DRESS, dk('mint'), 4),
            back='<g opacity=".85">' + E(-120, -170, 70, 44, 'ice', 3, 'transform="rotate(-30 -120 -170)"') + E(120, -170, 70, 44, 'ice', 3, 'transform="rotate(30 120 -170)"') +
            E(-100, -100, 46, 30, 'ice', 3, 'transform="rotate(20 -100 -100)"') + E(100, -100, 46, 30, 'ice', 3, 'transform="rotate(-20 100 -100)"') + '</g>'),
    5: dict(body=P(TORSO, 'pink') + ''.join(P(f'M-130 {y}Q-100 {y - 30}-66 {y - 8}-40 {y - 26}0 {y - 10} 40 {y - 26} 66 {y - 8} 100 {y - 30} 130 {y} 90 {y + 10} 0 {y + 16}-90 {y + 10}Z', c, 3) for y, c in ((-70, 'pink'), (-86, 'white'))) + C(0, -130, 0.1, 'pink')),
    6: dict(body=P(DRESS, 'lilac') + pattern_of('cd', 'spark', 'white') + L(DRESS, dk('lilac'), 4) + P('M0-130-30-146-30-114Z', 'pink', 3) + P('M0-130 30-146 30-114Z', 'pink', 3) + C(0, -130, 7, 'pink'), sleeves=('S', 'lilac')),
    7: dict(body=P(TORSO, 'white') + P('M-56-170H56L100-34C60-20-60-20-100-34Z', 'denim') + L('M-50-170-58-212M50-170 58-212', base('denim'), 10) + pocket(0, -120, 'denim') + C(-46, -166, 5, 'gold') + C(46, -166, 5, 'gold'), sleeves=('S', 'white')),
    8: dict(body=P(COAT, 'pink') + dots('cc', '#FFFFFF', 34, 6) + L(COAT, dk('pink'), 4) + buttons(0, -186, 5, 'white', 32), sleeves=('L', 'pink'), cuff='white'),
    9: dict(body=P(TORSO, 'lilac') + pattern_of('ct', 'heart', 'pink') + L(TORSO, dk('lilac'), 4) + buttons(0, -186, 4, 'white'), sleeves=('L', 'lilac'), cuff='pink', pants='lilac'),
    10: dict(body=P(SKIRT, 'red') + clip('cs', ''.join(f'<rect x="{x}" y="-130" width="12" height="100" fill="#FFF"/>' for x in range(-120, 130, 40))) + P(CROP, 'red') + F('M-50-196 0-140 50-196', 'none', '#FFFFFF', 3) + L('M-50-196 0-140 50-196', '#FFFFFF', 8),
             sleeves=None, neck='', back=''),
    11: dict(body=P(DRESS, 'white') + stripes('cd', 'navy', -60, -30, 14, 6) + tie('red'), neck=P('M-62-216H62L40-150 0-170-40-150Z', 'navy', 3) + L('M-50-206H50', '#FFFFFF', 3), sleeves=('S', 'white'), cuff='navy'),
    12: dict(body=P(DRESS, 'leaf') + pattern_of('cd', 'flower', 'white') + L(DRESS, dk('leaf'), 4), sleeves=('S', 'leaf')),
    13: dict(body=P(DRESS, 'red') + dots('cd', '#FFFFFF', 30, 7) + L(DRESS, dk('red'), 4), sleeves=('S', 'red')),
    14: dict(body=P(COAT, 'pink') + L('M-96-160Q0-146 96-160M-100-110Q0-96 100-110M-104-60Q0-46 104-60', dk('pink'), 4) + L('M0-200V-20', dk('pink'), 4), neck=P('M-66-220C-40-200 40-200 66-220L58-186C30-204-30-204-58-186Z', 'white', 3), sleeves=('L', 'pink'), cuff='white'),
    15: dict(body=P(DRESS, 'white') + clip('cd', L('M-150-44Q0-24 150-44', base('leaf'), 10)) + P('M-40-212-12-182 0-196 12-182 40-212 20-196H-20Z', 'leaf', 3) + L(DRESS, dk('white'), 4), sleeves=('S', 'white'), cuff='leaf'),
    16: dict(body=P(COAT, 'white') + lapels('white', 'pink') + pocket(44, -140, 'white'), neck=L('M-40-200C-50-150-20-120 0-124', base('grey'), 5) + C(0, -124, 9, 'pink'), sleeves=('L', 'white')),
    17: dict(body=P(TORSO, 'coral') + P('M-50-186H50L64-40H-64Z', 'white', 3) + L('M-50-186-40-212M50-186 40-212', '#FFFFFF', 6) + pocket(0, -110, 'white') + heart(0, -160, 1, 'coral'), sleeves=('S', 'coral')),
    18: dict(body=P('M-60-214C-80-182-86-150-80-120L-60-60-120 0C-60 8-20-10 0-20 20-10 60 8 120 0L60-60 80-120C86-150 80-182 60-214 30-196-30-196-60-214Z', 'teal') +
             clip('cd', ''.join(L(f'M-100 {y}' + 'q10 12 20 0' * 10, base('mint'), 3) for y in range(-200, -40, 22))) + L('M-82-128Q0-116 82-128', base('lilac'), 6)),
    19: dict(body=P(DRESS, 'orange') + L(DRESS, dk('orange'), 4) + clip('cd', L('M-150-44Q0-24 150-44', base('black'), 8)),
             back=E(-112, -160, 64, 50, 'orange', 4, 'transform="rotate(-24 -112 -160)"') + E(112, -160, 64, 50, 'orange', 4, 'transform="rotate(24 112 -160)"') +
             E(-96, -90, 40, 34, 'gold', 4) + E(96, -90, 40, 34, 'gold', 4) + Cf(-120, -170, 12, '#34343F') + Cf(120, -170, 12, '#34343F'), sleeves=('S', 'orange')),
    20: dict(body=P(DRESS, 'sky') + pattern_of('cd', 'spark', 'white') + clip('cd', L('M-150-40Q0-20 150-40', '#FFFFFF', 14)) + L(DRESS, dk('sky'), 4), sleeves=('L', 'ice'), cuff='white'),
    21: dict(body=P(DRESS, 'white') + clip('cd', ''.join(f'<rect x="-160" y="{-214 + k * 32}" width="320" height="32" fill="{base(c)}"/>' for k, c in enumerate(['red', 'orange', 'yellow', 'leaf', 'sky', 'lilac']))) + L(DRESS, dk('lilac'), 4), sleeves=('S', 'lilac')),
    22: dict(body=P(DRESS, 'navy') + pattern_of('cd', 'star', 'gold') + L(DRESS, dk('navy'), 4), sleeves=('S', 'navy'), cuff='gold'),
    23: dict(body=P(TORSO, 'pink') + emblem('heart', 'coral') + stripes('ct', 'coral', -66, -52, 20, 6), sleeves=('L', 'pink'), cuff='coral'),
    24: dict(body=P(TORSO, 'coral') + P('M-60-214C-84-178-96-130-88-92-80-56-44-48-24-48L-18-196Z', 'denim', 3) + P('M60-214C84-178 96-130 88-92 80-56 44-48 24-48L18-196Z', 'denim', 3) + pocket(-50, -160, 'denim', 22, 20) + pocket(50, -160, 'denim', 22, 20), sleeves=('L', 'denim')),
    25: dict(body=P(COAT, 'red') + pattern_of('cc', 'flower', 'pink') + L(COAT, dk('red'), 4) + P('M-30-206 40-110 60-120-4-210Z', 'white', 3) + clip('cc', f'<rect x="-120" y="-130" width="240" height="34" fill="{base("gold")}" stroke="{dk("gold")}" stroke-width="3"/>'),
             sleeves=('L', 'red'), sleeve_deco=P('M120-140 84-110 70-60 120-90Z', 'red', 3)),
    26: dict(body=P(TANK, 'purple') + pattern_of('ck', 'spark', 'white') + L(TANK, dk('purple'), 4) + L('M-60-80Q0-60 60-80', base('pink'), 6)),
    27: dict(body=P(TORSO, 'white') + P('M-34-160H34V-110H-34Z', 'grey', 3) + Cf(-18, -136, 6, '#FF8DB8') + Cf(0, -136, 6, '#8B6CE0') + Cf(18, -136, 6, '#7FD0FA') + heart(50, -170, 1, 'pink'), sleeves=('L', 'white'), cuff='pink', pants='white'),
    28: dict(body=P(GOWN, 'purple') + clip('cg', L('M-150-26Q0-6 150-26', base('gold'), 12)) + P('M-24-206 0-120 24-206Z', 'gold', 3) + L(GOWN, dk('purple'), 4), back=P(CAPE, 'red') + clip('cg', ''), sleeves=('L', 'purple'), cuff='gold'),
    29: dict(body=P(TORSO, 'white') + emblem('rainbow', 'white') + P('M-8-190 0-226 8-190Z', 'gold', 3) + P('M-44-104H44L54-60H-54Z', 'white', 3), sleeves=('L', 'white'), cuff='pink'),
}


def wear(prefix, table):
    for i, spec in table.items():
        spec = dict(spec)
        body = spec.pop('body')
        add(outfit(f'{prefix}-{i}', body, **{k: v for k, v in spec.items() if v is not None and v != ''}))


wear('boys', BOYS)
wear('girls', GIRLS)


# ---------------------------------------------------------------- funny costumes
def ears(kind, c, inner='pink'):
    if kind == 'round':
        return C(-80, -430, 30, c) + C(80, -430, 30, c) + Cf(-80, -430, 14, base(inner)) + Cf(80, -430, 14, base(inner))
    if kind == 'point':
        return P('M-110-400-96-500-40-436Z', c) + P('M110-400 96-500 40-436Z', c) + F('M-96-420-90-470-62-440Z', base(inner)) + F('M96-420 90-470 62-440Z', base(inner))
    if kind == 'long':
        return P('M-70-430C-96-500-90-600-56-610-24-600-20-500-34-430Z', c) + P('M34-430C20-500 24-600 56-610 90-600 96-500 70-430Z', c) + \
            F('M-60-440C-76-500-72-580-54-590-40-580-38-500-44-440Z', base(inner)) + F('M44-440C38-500 40-580 54-590 72-580 76-500 60-440Z', base(inner))
    if kind == 'side':
        return E(-150, -370, 40, 60, c) + E(150, -370, 40, 60, c) + E(-150, -370, 22, 38, inner, 2) + E(150, -370, 22, 38, inner, 2)
    if kind == 'big':
        return E(-160, -360, 64, 88, c) + E(160, -360, 64, 88, c) + E(-160, -360, 40, 60, inner, 2) + E(160, -360, 40, 60, inner, 2)
    return ''


def band(c):
    return L('M-110-402C-90-454 90-454 110-402', base(c), 12) + L('M-110-402C-90-454 90-454 110-402', dk(c), 3, 'opacity=".5"')


def suit(c, belly=None, pattern=''):
    body = P(TORSO, c) + pattern
    if belly:
        body += E(0, -124, 46, 62, belly, 3)
    return body


FUNNY = {
    1: dict(body=P('M-70-232C-116-170-116-80-86-30-44 2 44 2 86-30 116-80 116-170 70-232 30-212-30-212-70-232Z', 'yellow') + L('M-50-200C-70-140-70-80-50-40M50-200C70-140 70-80 50-40', dk('yellow'), 3) + P('M-20-6 0 14 20-6Z', 'brown', 3),
            head=P('M-14-440C-14-480-4-500 10-520L26-510C16-494 14-470 14-440Z', 'brown') + P('M-110-404C-140-450-120-500-60-470-90-440-100-420-110-404Z', 'yellow') + P('M110-404C140-450 120-500 60-470 90-440 100-420 110-404Z', 'yellow'), sleeves=('L', 'yellow')),
    2: dict(body=P('M-96-210C-130-160-130-60-96-20-50 4 50 4 96-20 130-60 130-160 96-210 40-190-40-190-96-210Z', 'tan') + P('M-46-200C-60-140-60-60-46-20H46C60-60 60-140 46-200 20-186-20-186-46-200Z', 'red') +
            L('M-30-180' + 'l30 20-30 20' * 1 + 'M30-180l-30 20 30 20-30 20 30 20-30 20 30 20', base('yellow'), 6), head=P('M-100-410C-90-470 90-470 100-410Q0-390-100-410Z', 'tan') + L('M-60-430q15-12 30 0 15 12 30 0 15-12 30 0 15 12 30 0', base('yellow'), 5)),
    3: dict(body=P('M-100-214Q0-234 100-214L0-10Z', 'yellow') + P('M-104-218Q0-244 104-218L96-196Q0-214-96-196Z', 'orange') + C(-36, -170, 14, 'red') + C(30, -150, 14, 'red') + C(-4, -100, 12, 'red') + C(6, -60, 8, 'red') + Cf(40, -190, 5, '#34343F') + Cf(-30, -130, 5, '#34343F'),
            head=L('M-100-410C-80-456 80-456 100-410', base('orange'), 16) + C(-40, -444, 8, 'red') + C(40, -444, 8, 'red'), sleeves=('S', 'yellow')),
    4: dict(body=P('M-84-220Q0-236 84-220L0-4Z', 'orange') + L('M-50-180-20-176M40-140 14-136M-30-100-8-96M16-60 4-58', dk('orange'), 4),
            head=P('M-10-440C-40-480-70-500-80-540-40-530-20-500-6-470Z', 'leaf') + P('M10-440C40-480 70-500 80-540 40-530 20-500 6-470Z', 'leaf') + P('M-6-440C-10-490 0-530 10-560 20-530 20-490 6-440Z', 'green'), sleeves=('L', 'orange')),
    5: dict(body=P('M-70-220C-110-160-120-60-120 0-100-14-84 0-64-14-44 0-22-14 0 0 22-14 44 0 64-14 84 0 100-14 120 0 120-60 110-160 70-220 30-200-30-200-70-220Z', 'white'),
            head=P('M-124-330C-130-440-60-470 0-470 60-470 130-440 124-330 110-380 60-420 0-420-60-420-110-380-124-330Z', 'white'), sleeves=('L', 'white')),
    6: dict(body=P('M-90-220H90Q100-220 100-210V-56Q100-44 90-44H-90Q-100-44-100-56V-210Q-100-220-90-220Z', 'steel') + P('M-50-190H50V-120H-50Z', 'navy', 3) + Cf(-26, -156, 10, '#F2545B') + Cf(0, -156, 10, '#FFD23F') + Cf(26, -156, 10, '#4DB85C') + L('M-60-96H60M-60-76H60', dk('steel'), 5),
            head=L('M0-440V-500', base('grey'), 6) + C(0, -506, 14, 'coral') + P('M-150-360H-124V-310H-150Z', 'steel', 3) + P('M150-360H124V-310H150Z', 'steel', 3), sleeves=('L', 'grey'), sleeve_deco=L('M62-190l30 14M82-160l30 14', dk('grey'), 4)),
    7: dict(body=suit('lilac', pattern=dots('ct', base('yellow'), 34, 9)) + buttons(0, -160, 3, 'red', 32), neck=''.join(P(f'M0-196L{70 * math.cos(a):.0f} {-196 + 26 * math.sin(a):.0f}L{70 * math.cos(a + 0.5):.0f} {-196 + 26 * math.sin(a + 0.5):.0f}Z', c, 3) for a, c in zip([k * 0.52 for k in range(12)], ['white', 'coral'] * 6)),
            nose=C(0, -300, 22, 'red'), head=C(-112, -420, 30, 'orange') + C(112, -420, 30, 'orange') + C(-130, -380, 24, 'orange') + C(130, -380, 24, 'orange'), sleeves=('L', 'lilac'), cuff='yellow', pants='sky'),
    8: dict(body=suit('leaf', 'lime'), head=C(-60, -440, 36, 'leaf') + C(60, -440, 36, 'leaf') + Cf(-60, -440, 22, '#FFFFFF') + Cf(60, -440, 22, '#FFFFFF') + Cf(-56, -440, 11, '#22100A') + Cf(64, -440, 11, '#22100A'), sleeves=('L', 'leaf'), pants='leaf'),
    9: dict(body=P(ROUND, 'orange') + L('M-40-210C-70-150-70-60-40-20M40-210C70-150 70-60 40-20M0-214V-16', dk('orange'), 4),
            head=P('M-10-436C-12-470-6-490 6-500L22-492C12-480 10-460 12-436Z', 'brown') + P('M14-480C40-500 70-490 80-470 50-460 30-462 14-470Z', 'leaf'), sleeves=('S', 'orange')),
    10: dict(body=P('M-84-150H84L64-20H-64Z', 'pink') + clip('cr', '') + L('M-60-150-46-20M-30-150-24-20M0-150V-20M30-150 24-20M60-150 46-20', dk('pink'), 4) +
             P('M-100-150C-120-190-80-220-40-210 0-230 40-210 80-220 120-190 100-150Q0-130-100-150Z', 'cream'), head=P('M-90-420C-110-470-40-500 0-490 40-500 110-470 90-420Q0-404-90-420Z', 'pink') + pattern_of('ct', '', 'white') + C(0, -506, 18, 'red') + L('M0-520C6-540 16-550 30-556', base('leaf'), 4), sleeves=('S', 'pink')),
    11: dict(body=suit('lime') + belt('steel', -100, 'sky') + C(0, -150, 18, 'sky'), head=L('M-40-436-70-510M40-436 70-510', base('lime'), 6) + C(-70, -514, 14, 'lime') + C(70, -514, 14, 'lime'), sleeves=('L', 'lime'), pants='lime'),
    12: dict(body=suit('leaf', 'yellow') + L('M-40-150H40M-44-120H44M-40-90H40', dk('yellow'), 3), head=''.join(P(f'M{x - 18} {y}L{x} {y - 34} {x + 18} {y}Z', 'yellow', 3) for x, y in ((-70, -424), (-34, -444), (0, -450), (34, -444), (70, -424))),
             tail=P('M-100-100-112-130-88-120ZM-140-130-150-164-124-150Z', 'yellow', 3) + P('M-60-62C-120-52-176-92-170-164-168-176-158-176-154-166-140-126-110-104-62-104Z', 'leaf'), sleeves=('L', 'leaf'), pants='leaf'),
    13: dict(body=P(ROUND, 'white') + C(0, -170, 8, 'black') + C(0, -130, 8, 'black') + C(0, -90, 8, 'black'), neck=P('M-70-214Q0-186 70-214L70-190Q0-162-70-190Z', 'red') + P('M40-196 56-120 80-126 66-200Z', 'red', 3),
             nose=P('M-6-312 70-296-6-284Z', 'orange', 3), head=P('M-62-520H62V-430H-62Z', 'black') + P('M-100-432Q0-412 100-432 90-416 0-410-90-416Z', 'black') + P('M-62-460H62V-440H-62Z', 'red', 3), sleeves=('L', 'white')),
    14: dict(body=P(ROUND, 'red') + ''.join(F(f'M{x}-{y}q4-8 0-14q-4 6 0 14Z', base('yellow')) for x, y in ((-60, 170), (-20, 190), (30, 170), (60, 130), (-50, 110), (0, 140), (40, 90), (-30, 60), (10, 40))),
             head=''.join(P(f'M0-430L{100 * math.cos(a):.0f} {-430 + 40 * math.sin(a):.0f} {100 * math.cos(a + 0.4):.0f} {-430 + 40 * math.sin(a + 0.4):.0f}Z', 'leaf', 3) for a in [math.pi + k * 0.45 for k in range(8)]) + P('M-8-440C-10-470 0-490 10-500L20-492C12-480 10-460 10-440Z', 'green'), sleeves=('S', 'red')),
    15: dict(body=P('M-80-150L0 0 80-150Z', 'tan') + clip('cr', '') + L('M-60-130 20-30M-20-150 40-60M20-150 60-100M60-130-20-30M20-150-40-60M-20-150-60-100', dk('tan'), 3) +
             P('M-96-150C-110-200-60-230 0-220 60-230 110-200 96-150Q0-130-96-150Z', 'pink'), head=P('M-96-420C-110-480-40-510 0-500 40-510 110-480 96-420Q0-404-96-420Z', 'pink') +
             ''.join(F(f'M{x} {y}l8 4', 'none', c, 5) for x, y, c in ((-50, -460, '#FFD23F'), (-10, -480, '#7FD0FA'), (30, -462, '#4DB85C'), (60, -440, '#8B6CE0'), (-70, -440, '#F2545B'))) + C(0, -510, 16, 'red'), sleeves=('S', 'pink')),
    16: dict(body=P('M-70-220C-90-160-90-90-76-40H76C90-90 90-160 70-220 30-200-30-200-70-220Z', 'white') + C(0, -150, 28, 'sky') + Cf(-8, -158, 8, '#FFFFFF', 'opacity=".7"') +
             P('M-76-110-120-40-76-40Z', 'red') + P('M76-110 120-40 76-40Z', 'red') + P('M-40-40H40L24-10H-24Z', 'orange', 3), head=P('M-100-410C-80-470-30-520 0-540 30-520 80-470 100-410Q0-390-100-410Z', 'red'), sleeves=('L', 'white')),
    17: dict(body=P('M-110-80C-110-180-60-226 0-226 60-226 110-180 110-80Z', 'yellow') + clip('ct', ''.join(C(x, -86, 16, c, 2) for x, c in ((-80, 'leaf'), (-48, 'red'), (-16, 'leaf'), (16, 'red'), (48, 'leaf'), (80, 'red')))) + L('M-110-80H110', dk('yellow'), 4),
             head=''.join(C(x, -430 - abs(x) * -0.1, 18, 'leaf', 2) for x in (-90, -60, -30, 0, 30, 60, 90)), sleeves=('S', 'yellow')),
    18: dict(body=P('M-60-222C-100-200-104-90-90-40-50-10 50-10 90-40 104-90 100-200 60-222Q0-236-60-222Z', 'leaf') + L('M-30-220C-40-150-40-90-30-20M30-220C40-150 40-90 30-20', dk('leaf'), 4) + ''.join(L(f'M{x} {y}l-10-6M{x} {y}l10-6', '#FFFFFF', 2) for x, y in ((-60, -160), (0, -120), (60, -160), (-50, -80), (50, -80), (0, -190))),
             head=flower(0, -446, 18, 'pink'), sleeves=('L', 'leaf')),
    19: dict(body=P(ROUND, 'purple') + ''.join(C(x, y, 7, 'pink', 2) for x, y in ((-40, -170), (40, -170), (-60, -110), (0, -130), (60, -110), (-30, -70), (30, -70))),
             back=''.join(P(f'M{x}-100C{x + s * 60}-80 {x + s * 100}-40 {x + s * 70} 0 {x + s * 60}-20 {x + s * 40}-50 {x}-60Z', 'purple') for x, s in ((-60, -1), (60, 1), (-40, -0.6), (40, 0.6))),
             head=P('M-110-400C-110-490 110-490 110-400Q0-420-110-400Z', 'purple') + C(-40, -450, 6, 'pink') + C(30, -460, 6, 'pink'), pants='purple'),
}
for i, spec in FUNNY.items():
    spec = dict(spec)
    body = spec.pop('body')
    add(outfit(f'funny-{i}', body, **spec))


# ---------------------------------------------------------------- animal costumes: a onesie, ears and a tail
def tiger_stripes(cid):
    return clip(cid, ''.join(P(f'M-120 {y}Q-80 {y + 12}-60 {y}M60 {y}Q80 {y + 12} 120 {y}', 'black', 8) for y in range(-200, -40, 34)))


TAIL_LONG = 'M-60-62C-120-52-176-92-170-164-168-176-158-176-154-166-140-126-110-104-62-104Z'
ANIMALS = {
    1: dict(c='gold', belly='cream', head=ears('round', 'gold', 'brown'), mane=C(0, -330, 158, 'orange', 5) + ''.join(C(round(150 * math.cos(a), 0), round(-330 + 150 * math.sin(a), 0), 30, 'orange') for a in [k * math.pi / 6 for k in range(12)]),
            tail=L(TAIL_LONG[:0] + 'M-62-84C-110-80-150-110-160-150', base('gold'), 14) + C(-162, -156, 20, 'brown')),
    2: dict(c='orange', belly='cream', pattern=tiger_stripes('ct'), head=ears('round', 'orange', 'cream') + L('M-30-420-20-436M0-424V-444M30-420 20-436', base('black'), 6), tail=P(TAIL_LONG, 'orange') + L('M-110-96-104-70M-140-120-130-104M-160-150-146-148', base('black'), 7)),
    3: dict(c='brown', belly='tan', head=ears('round', 'brown', 'tan'), tail=C(-74, -90, 20, 'brown')),
    4: dict(c='white', belly=None, sleeves_c='black', pants='black', head=ears('round', 'black', 'black'), tail=C(-74, -90, 18, 'white')),
    5: dict(c='white', belly='pink', head=ears('long', 'white', 'pink'), tail=C(-74, -90, 24, 'white')),
    6: dict(c='grey', belly='white', head=ears('point', 'grey', 'pink'), tail=P(TAIL_LONG, 'grey'), pattern=tiger_stripes('ct').replace(base('black'), base('grey')).replace(g('black'), g('steel'))),
    7: dict(c='brown', belly='tan', head=ears('side', 'brown', 'tan') + L('M-30-440C-20-470 20-470 10-450', base('brown'), 8), tail=L('M-62-84C-120-80-150-130-130-160-110-180-90-150-110-140', base('brown'), 12)),
    8: dict(c='grey', belly=None, head=ears('big', 'grey', 'pink'), tail=L('M-62-84C-90-80-110-60-110-40', base('grey'), 8)),
    9: dict(c='yellow', belly=None, pattern=clip('ct', ''.join(P(f'M{x - 18} {y}C{x - 20} {y - 20} {x + 20} {y - 24} {x + 18} {y} {x + 16} {y + 18} {x - 14} {y + 18} {x - 18} {y}Z', 'brown', 3) for x, y in ((-50, -180), (30, -170), (-10, -130), (60, -110), (-60, -100), (20, -80), (-30, -60)))),
            head=L('M-30-430V-490M30-430V-490', base('yellow'), 12) + C(-30, -496, 12, 'brown') + C(30, -496, 12, 'brown') + ears('point', 'yellow', 'tan')),
    10: dict(c='black', belly='white', head=P('M-110-400C-110-490 110-490 110-400Q0-420-110-400Z', 'black') + P('M0-490C10-520 30-530 40-530 30-510 20-500 10-486Z', 'black'), nose=P('M-26-300 0-280 26-300 0-316Z', 'orange', 3)),
    11: dict(c='brown', belly='tan', pattern=clip('ct', ''.join(L(f'M-30 {y}l30 14 30-14', base('brown'), 4) for y in range(-180, -60, 22))), head=P('M-110-400-120-480-70-430Z', 'brown') + P('M110-400 120-480 70-430Z', 'brown'),
             sleeve_deco=''.join(L(f'M{70 + k * 10} {-180 + k * 16}l20 10', dk('brown'), 4) for k in range(4))),
    12: dict(c='orange', belly='white', head=ears('point', 'orange', 'white'), tail=P('M-60-80C-120-60-190-100-180-170-150-150-110-130-62-110Z', 'orange') + P('M-150-150-184-170-180-140Z', 'white', 3)),
    13: dict(c='grey', belly='white', head=C(-104, -420, 44, 'grey') + C(104, -420, 44, 'grey') + Cf(-104, -420, 24, '#FFFFFF') + Cf(104, -420, 24, '#FFFFFF')),
    14: dict(c='white', belly=None, pattern=tiger_stripes('ct'), head=ears('point', 'white', 'grey') + P('M-12-430V-500H12V-430Z', 'black', 3) + L('M0-440V-500', '#FFFFFF', 3), tail=L('M-62-84C-90-80-120-70-130-40', base('black'), 8) + C(-132, -36, 12, 'black')),
    15: dict(c='sky', belly='white', head=P('M-20-436 30-540 50-436Z', 'sky'), tail=P('M-60-80C-100-80-130-110-150-150L-120-150-160-190-110-180-110-150C-90-120-80-106-62-104Z', 'sky')),
    16: dict(c='yellow', belly='white', head=L('M0-440C0-480 20-500 40-500M0-440C-10-470-30-490-44-488', base('yellow'), 10), nose=P('M-40-306Q0-330 40-306 30-280 0-276-30-280-40-306Z', 'orange', 3), tail=P('M-62-100-110-130-96-90Z', 'yellow')),
    17: dict(c='white', belly='pink', head=P('M-14-430 0-540 14-430Z', 'gold') + ''.join(C(x, y, 16, c) for x, y, c in ((-70, -440, 'pink'), (-50, -470, 'lilac'), (-20, -486, 'sky'))) + ears('point', 'white', 'pink'),
             tail=''.join(L('M-62-84C-110-80-150-110-160-150'.replace('-150', str(-150 - k * 10)), base(c), 10) for k, c in enumerate(['pink', 'lilac', 'sky']))),
    18: dict(c='leaf', belly='yellow', head=P('M-60-430-90-500-30-440Z', 'cream') + P('M60-430 90-500 30-440Z', 'cream'), back=P('M-50-200C-160-260-200-160-180-100-150-130-130-130-110-100-100-140-80-150-60-120Z', 'coral') + P('M50-200C160-260 200-160 180-100 150-130 130-130 110-100 100-140 80-150 60-120Z', 'coral'),
             tail=P(TAIL_LONG, 'leaf') + P('M-110-100-120-128-96-116ZM-146-130-160-160-134-148Z', 'coral', 3)),
    19: dict(c='yellow', belly=None, pattern=stripes('ct', 'black', -190, -40, 44, 20), head=L('M-30-436C-40-480-60-500-80-500M30-436C40-480 60-500 80-500', base('black'), 5) + C(-80, -500, 10, 'black') + C(80, -500, 10, 'black'),
             back=E(-110, -180, 70, 40, 'ice', 3, 'transform="rotate(-30 -110 -180)" opacity=".85"') + E(110, -180, 70, 40, 'ice', 3, 'transform="rotate(30 110 -180)" opacity=".85"'), tail=P('M-62-96-90-90-62-82Z', 'black')),
}
for i, a in ANIMALS.items():
    c = a['c']
    body = suit(c, a.get('belly'), a.get('pattern', ''))
    sleeve_c = a.get('sleeves_c', c)
    add(outfit(f'animal-{i}', body, sleeves=('L', sleeve_c), pants=a.get('pants', c), head=a.get('head', ''), tail=a.get('tail', ''),
               mane=a.get('mane', ''), back=a.get('back', ''), nose=a.get('nose', ''), sleeve_deco=a.get('sleeve_deco', '')))


# ---------------------------------------------------------------- the file
def gradient(c):
    light, mid, _ = COL[c]
    return f'<linearGradient id="k-{c}" x1="0" y1="0" x2=".45" y2="1"><stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{mid}"/></linearGradient>'


# every item id is unique
ids = [i for i, _ in items]
assert len(ids) == len(set(ids)), [i for i in ids if ids.count(i) > 1]

defs = [gradient(c) for c in sorted(grads | {'coral'})]
defs += eye_defs
defs.append('<linearGradient id="rainbow-frame" x2="1">' + ''.join(f'<stop offset="{k / 5:.2f}" stop-color="{base(c)}"/>' for k, c in enumerate(['red', 'orange', 'yellow', 'leaf', 'sky', 'lilac'])) + '</linearGradient>')
for cid, d in CLIPS.items():
    defs.append(f'<clipPath id="{cid}"><path d="{d}"/></clipPath>')
defs.append('<clipPath id="ch0"><path d="M-46-424L0-560 46-424Q0-410-46-424Z"/></clipPath>')
defs.append('<clipPath id="ch23"><path d="M-108-410C-112-500 112-500 108-410Z"/></clipPath>')

out = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="-260 -640 520 680">',
       '  <!-- What the pet wears, in dog.svg\'s units: each element "category-index-slot" rides on the bone of its slot.',
       '       Written by tools/WardrobeArt/clothes.py; change that and run it again. -->',
       '  <defs>'] + ['    ' + d for d in defs] + ['  </defs>',
                                                   '  <g stroke-linejoin="round" stroke-linecap="round">']
for i, content in items:
    out.append(f'    <g id="{i}">{content}</g>')
out += ['  </g>', '</svg>', '']
here = os.path.dirname(os.path.abspath(__file__))
target = os.path.join(here, '..', '..', 'src', 'PetHouse.Game', 'Resources', 'Art', 'Wardrobe', 'clothes.svg')
with open(target, 'w') as f:
    f.write('\n'.join(out))
print(f'{len(items)} elements -> {os.path.normpath(target)}')
