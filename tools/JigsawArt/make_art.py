#!/usr/bin/env python3
"""Draws the jigsaw's outline atlas and its 25 pictures as SVG.

The atlas follows the edge templates of src/PetHouse.Game/Puzzles/Jigsaw/EdgeTemplates.cs (same knob numbers) and
the code table of JigsawRules.AtlasTable: cell (x, y) holds the outline of its edge code, the piece's body on the
middle half of the cell. The pictures are friendly scenes with the pet, drawn from dog.svg.
Run from the repository root: python3 tools/JigsawArt/make_art.py, then dotnet run --project tools/ArtBounds.
"""
import math, os, re, random

ROOT = os.path.join(os.path.dirname(__file__), '..', '..', 'src', 'PetHouse.Game', 'Resources')
NECK, KNOB_CENTRE, KNOB_RADIUS, SEGMENTS = 0.16, 0.12, 0.2, 24

TABLE = [
    "IIII UUUU RIIR RRII IIRR IRRI IIUU IUIU", "IUII IIUI RUIR RRIU UIRR URRI UIIU UIUI",
    "IIIU UIII RIUR RRUI IURR IRRU IUUI IUUU", "UUIU UIUU RUUR RRUU UURR URRU UUII UUUI",
    "RIII RIIU RUII RUIU RIUI RIUU RUUI RUUU", "IIRI IIRU IURI IURU UIRI UIRU UURI UURU",
    "IRII URII IRUI URUI IRIU URIU IRUU URUU", "IIIR UIIR IIUR UIUR IUIR UUIR IUUR UUUR",
]

def top_edge(kind):
    pts = [(-1.0, 1.0)]
    if kind != 'R':
        sign = 1.0 if kind == 'I' else -1.0
        start, end = math.atan2(-KNOB_CENTRE, -NECK), math.atan2(-KNOB_CENTRE, NECK)
        sweep = end - start
        if sweep > 0: sweep -= 2 * math.pi
        for k in range(SEGMENTS + 1):
            a = start + sweep * k / SEGMENTS
            x, y = KNOB_RADIUS * math.cos(a), KNOB_CENTRE + KNOB_RADIUS * math.sin(a)
            pts.append((x, 1.0 + sign * y))
    pts.append((1.0, 1.0))
    return pts

def outline(code):
    top, right, bottom, left = code
    pts = top_edge(top)
    pts += [(y, -x) for x, y in top_edge(right)][1:]
    pts += [(-x, -y) for x, y in top_edge(bottom)][1:]
    pts += [(-y, x) for x, y in top_edge(left)][1:-1]
    return pts

def atlas():
    cell, half = 256, 64
    out = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2048 2048">',
           '  <!-- The pieces\' outlines: cell (x, y) draws the shape of its edge code, the body on the cell\'s middle half. -->',
           '  <g fill="none" stroke-linejoin="round" stroke-linecap="round">']
    for y, row in enumerate(TABLE):
        for x, code in enumerate(row.split()):
            cx, cy = x * cell + cell / 2, y * cell + cell / 2
            d = 'M' + ' '.join(f'{cx + px * half:.1f} {cy - py * half:.1f}' for px, py in outline(code)) + 'Z'
            out.append(f'    <g id="o-{code}">')
            out.append(f'      <path d="{d}" stroke="#2B2350" stroke-width="16" opacity=".22" transform="translate(3 4)"/>')
            out.append(f'      <path d="{d}" stroke="#FFFFFF" stroke-width="12" opacity=".55" transform="translate(-3 -3)"/>')
            out.append(f'      <path d="{d}" stroke="#7A3F17" stroke-width="5" opacity=".85"/>')
            out.append('    </g>')
    out += ['  </g>', '</svg>', '']
    return '\n'.join(out)

# ---- the pictures ----

def dog(x, y, s, flip=False):
    src = open(os.path.join(ROOT, 'Art', 'dog.svg')).read()
    body = src[src.index('>', src.index('<svg')) + 1: src.rindex('</svg>')]
    body = re.sub(r'<!--.*?-->', '', body, flags=re.S)
    body = re.sub(r'\sdata-pivot="[^"]*"', '', body)
    body = re.sub(r'id="([^"]+)"', r'id="pet-\1"', body)
    body = re.sub(r'url\(#([^)]+)\)', r'url(#pet-\1)', body)
    body = re.sub(r'href="#([^"]+)"', r'href="#pet-\1"', body)
    sx = -s if flip else s
    return f'<g transform="translate({x} {y}) scale({sx} {s})">{body}</g>'

def sky(top, bottom, gid='sky'):
    return (f'<defs><linearGradient id="{gid}" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient></defs>'
            f'<rect width="600" height="600" fill="url(#{gid})"/>')

def ground(colour, edge, y=440, wave=24):
    return (f'<path d="M0 {y}C150 {y - wave} 300 {y + wave} 450 {y - wave / 2} 520 {y - wave} 580 {y} 600 {y}V600H0Z" '
            f'fill="{colour}" stroke="{edge}" stroke-width="4"/>')

def sun(x, y, r=46):
    rays = ''.join(f'<path d="M{x + math.cos(a) * (r + 10):.0f} {y + math.sin(a) * (r + 10):.0f}L{x + math.cos(a) * (r + 28):.0f} {y + math.sin(a) * (r + 28):.0f}" stroke="#FFBE2E" stroke-width="8"/>'
                   for a in [k * math.pi / 4 for k in range(8)])
    return rays + f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFD23F" stroke="#B9800F" stroke-width="4"/>'

def cloud(x, y, s=1.0):
    return (f'<g transform="translate({x} {y}) scale({s})" fill="#FFF" opacity=".9"><ellipse rx="60" ry="22"/>'
            f'<ellipse cx="-20" cy="-16" rx="32" ry="22"/><ellipse cx="20" cy="-20" rx="36" ry="26"/></g>')

def flower(x, y, c):
    petals = ''.join(f'<circle cx="{x + math.cos(a) * 11:.1f}" cy="{y + math.sin(a) * 11:.1f}" r="9" fill="{c}" stroke="#7A3F17" stroke-width="2.5"/>'
                     for a in [k * 2 * math.pi / 5 for k in range(5)])
    return (f'<path d="M{x} {y + 8}V{y + 40}" stroke="#4DB85C" stroke-width="5"/>' + petals +
            f'<circle cx="{x}" cy="{y}" r="7" fill="#FFD23F" stroke="#B9800F" stroke-width="2.5"/>')

def tree(x, y, c='#6CCB5F'):
    return (f'<rect x="{x - 14}" y="{y - 80}" width="28" height="90" rx="10" fill="#C9762F" stroke="#7A3F17" stroke-width="4"/>'
            f'<g fill="{c}" stroke="#3F8F3E" stroke-width="4"><circle cx="{x}" cy="{y - 130}" r="60"/>'
            f'<circle cx="{x - 45}" cy="{y - 95}" r="40"/><circle cx="{x + 45}" cy="{y - 95}" r="40"/></g>')

def balloon(x, y, c):
    return (f'<path d="M{x} {y + 44}C{x - 8} {y + 80} {x + 8} {y + 110} {x} {y + 140}" fill="none" stroke="#7A3F17" stroke-width="2.5"/>'
            f'<ellipse cx="{x}" cy="{y}" rx="32" ry="40" fill="{c}" stroke="#7A3F17" stroke-width="3.5"/>'
            f'<path d="M{x - 14} {y - 20}A20 20 0 0 1 {x} {y - 30}" fill="none" stroke="#FFF" stroke-width="5" opacity=".7"/>')

def star(x, y, r=10, c='#FFF6B0'):
    pts = ' '.join(f'{x + math.cos(a) * (r if k % 2 == 0 else r / 2.4):.1f} {y + math.sin(a) * (r if k % 2 == 0 else r / 2.4):.1f}'
                   for k, a in enumerate([-math.pi / 2 + k * math.pi / 5 for k in range(10)]))
    return f'<path d="M{pts}Z" fill="{c}"/>'

def house(x, y, c):
    return (f'<rect x="{x}" y="{y}" width="120" height="100" fill="{c}" stroke="#7A3F17" stroke-width="4" rx="6"/>'
            f'<path d="M{x - 14} {y + 4}L{x + 60} {y - 60} {x + 134} {y + 4}Z" fill="#F2545B" stroke="#9E2530" stroke-width="4"/>'
            f'<rect x="{x + 46}" y="{y + 44}" width="30" height="56" rx="6" fill="#9A5120" stroke="#7A3F17" stroke-width="3"/>'
            f'<rect x="{x + 12}" y="{y + 22}" width="26" height="24" rx="4" fill="#BFE8FF" stroke="#1F73A8" stroke-width="3"/>')

def ball(x, y, r, c1, c2):
    return (f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c1}" stroke="#7A3F17" stroke-width="4"/>'
            f'<path d="M{x - r} {y}A{r} {r * 0.45} 0 0 0 {x + r} {y}" fill="none" stroke="{c2}" stroke-width="8"/>')

def scene(i):
    rnd = random.Random(i)
    p = []
    kinds = ['meadow', 'beach', 'snow', 'night', 'party', 'garden', 'autumn', 'rainbow', 'camp', 'picnic',
             'kite', 'sunset', 'lake', 'space', 'bubbles', 'farm', 'castle', 'candy', 'butterflies', 'mountain',
             'fountain', 'icecream', 'music', 'seaside', 'cake']
    kind = kinds[i]
    pet = dict(x=300, y=560, s=0.8, flip=i % 2 == 1)
    if kind == 'meadow':
        p += [sky('#8FD3FF', '#DDF3FF'), sun(490, 110), cloud(150, 110), cloud(380, 170, .7), ground('#8FD67A', '#5FB34F')]
        p += [flower(80 + k * 110, 480 + (k % 2) * 40, c) for k, c in enumerate(['#FF8FC8', '#FFD23F', '#B7A2F2', '#FF8F88', '#7FD0FA', '#FF8FC8'])]
    elif kind == 'beach':
        p += [sky('#7FD0FA', '#CFF0FF'), sun(110, 110), '<rect y="330" width="600" height="110" fill="#3BA7E8" stroke="#1F73A8" stroke-width="4"/>',
              '<path d="M0 340C40 330 80 350 120 340S200 330 240 340 320 350 360 340 440 330 480 340 560 350 600 340" fill="none" stroke="#FFF" stroke-width="5" opacity=".7"/>',
              ground('#FFE3A0', '#E0B45C', 450, 14), ball(470, 500, 38, '#FFF', '#F2545B'),
              '<path d="M90 560V380" stroke="#9A5120" stroke-width="8"/><path d="M20 400C40 350 150 350 170 400Z" fill="#F2545B" stroke="#9E2530" stroke-width="4"/>']
    elif kind == 'snow':
        p += [sky('#A9C8F0', '#E8F1FF'), ground('#FFFFFF', '#B9CDE8', 430, 30)]
        p += [f'<circle cx="{rnd.randint(10, 590)}" cy="{rnd.randint(10, 420)}" r="{rnd.randint(4, 8)}" fill="#FFF"/>' for _ in range(40)]
        p += ['<g stroke="#7A8CB0" stroke-width="4"><circle cx="490" cy="470" r="50" fill="#FFF"/><circle cx="490" cy="390" r="36" fill="#FFF"/></g>',
              '<path d="M490 392L520 400 490 404Z" fill="#F29A3C"/><circle cx="480" cy="380" r="4" fill="#2B2350"/><circle cx="500" cy="380" r="4" fill="#2B2350"/>',
              '<path d="M454 358H526L516 330H464Z" fill="#F2545B" stroke="#9E2530" stroke-width="4"/>']
    elif kind == 'night':
        p += [sky('#2B2350', '#5B45B0'), '<circle cx="470" cy="110" r="52" fill="#FFF6B0" stroke="#E8D16A" stroke-width="4"/><circle cx="492" cy="96" r="46" fill="#3A2E70"/>']
        p += [star(rnd.randint(20, 580), rnd.randint(20, 330), rnd.randint(6, 12)) for _ in range(22)]
        p += [ground('#3F7F5F', '#2B5A43', 450), house(60, 360, '#B7A2F2')]
    elif kind == 'party':
        p += [sky('#FFD6EC', '#FFF2D6'), ground('#FFB8D2', '#E0849F', 470, 10)]
        p += [balloon(x, y, c) for x, y, c in [(90, 150, '#F2545B'), (170, 110, '#FFD23F'), (440, 120, '#7FD0FA'), (520, 170, '#9BE58A')]]
        p += [f'<rect x="{rnd.randint(0, 590)}" y="{rnd.randint(0, 420)}" width="10" height="16" rx="3" fill="{rnd.choice(["#F2545B", "#FFD23F", "#7FD0FA", "#8B6CE0"])}" transform="rotate({rnd.randint(0, 90)} 300 300)"/>' for _ in range(30)]
    elif kind == 'garden':
        p += [sky('#9EDBFF', '#E4F7FF'), cloud(470, 90), ground('#7CCB68', '#4E9E48', 420), tree(100, 440)]
        p += [flower(360 + k * 55, 470 + (k % 3) * 25, c) for k, c in enumerate(['#FF8F88', '#FFD23F', '#FF8FC8', '#B7A2F2', '#FFF'])]
        p += ['<path d="M430 420H600" stroke="#FFF" stroke-width="0"/>', '<g fill="#FFF" stroke="#C9762F" stroke-width="4"><rect x="440" y="360" width="14" height="80"/><rect x="490" y="360" width="14" height="80"/><rect x="540" y="360" width="14" height="80"/><rect x="420" y="380" width="180" height="12"/></g>']
    elif kind == 'autumn':
        p += [sky('#FFD8A8', '#FFF0DA'), ground('#E8B05C', '#B77A2C', 440), tree(480, 450, '#F29A3C'), tree(110, 420, '#F2545B')]
        p += [f'<ellipse cx="{rnd.randint(0, 600)}" cy="{rnd.randint(440, 600)}" rx="12" ry="7" fill="{rnd.choice(["#F29A3C", "#F2545B", "#FFD23F"])}" transform="rotate({rnd.randint(0, 180)} 300 500)"/>' for _ in range(26)]
    elif kind == 'rainbow':
        p += [sky('#9EDBFF', '#F0FAFF')]
        for k, c in enumerate(['#F2545B', '#F29A3C', '#FFD23F', '#9BE58A', '#7FD0FA', '#8B6CE0']):
            r = 260 - k * 24
            p.append(f'<path d="M{300 - r} 450A{r} {r} 0 0 1 {300 + r} 450" fill="none" stroke="{c}" stroke-width="24"/>')
        p += [cloud(60, 440, 1.1), cloud(540, 440, 1.1), ground('#8FD67A', '#5FB34F', 460, 12)]
    elif kind == 'camp':
        p += [sky('#3D4C8F', '#F2A56B', 'sk'), ground('#4E8F5A', '#356B41', 430), '<path d="M360 470L470 300 580 470Z" fill="#F29A3C" stroke="#9A5120" stroke-width="5"/><path d="M470 300L440 470H500Z" fill="#9A5120"/>',
              '<g stroke="#7A3F17" stroke-width="6"><path d="M70 520L150 500M80 500L150 525"/></g><path d="M110 505C90 470 120 450 112 420 140 450 140 480 126 505Z" fill="#FFBE2E" stroke="#F2545B" stroke-width="4"/>']
        p += [star(rnd.randint(20, 580), rnd.randint(20, 180), 7) for _ in range(10)]
    elif kind == 'picnic':
        p += [sky('#A8E1FF', '#E9F8FF'), sun(500, 100, 40), ground('#8FD67A', '#5FB34F', 400, 16),
              '<path d="M40 520L200 470 330 560 160 600Z" fill="#F2545B" stroke="#9E2530" stroke-width="4"/><path d="M80 508L230 562M120 496L270 548M160 484L300 536" stroke="#FFF" stroke-width="6"/>',
              '<rect x="440" y="470" width="110" height="70" rx="12" fill="#E5923C" stroke="#9A5120" stroke-width="4"/><path d="M455 470C460 420 530 420 535 470" fill="none" stroke="#9A5120" stroke-width="6"/>']
    elif kind == 'kite':
        p += [sky('#7FD0FA', '#DDF3FF'), cloud(120, 160), ground('#9BE58A', '#5FB34F', 460, 18),
              '<path d="M430 60L500 130 430 220 360 130Z" fill="#FF8FC8" stroke="#C2578F" stroke-width="4"/><path d="M430 60V220M360 130H500" stroke="#C2578F" stroke-width="3"/>',
              '<path d="M430 220C400 280 460 320 420 380 380 430 360 460 340 470" fill="none" stroke="#7A3F17" stroke-width="3"/>',
              '<path d="M430 220L420 240 440 245Z" fill="#FFD23F"/><path d="M425 260L410 275 432 282Z" fill="#7FD0FA"/>']
    elif kind == 'sunset':
        p += [sky('#FF9A7A', '#FFE1A8'), '<circle cx="300" cy="400" r="110" fill="#FFD23F" opacity=".9"/>',
              ground('#C26A8F', '#8E4468', 420, 30), '<path d="M0 470C150 450 450 490 600 460V600H0Z" fill="#8E4468"/>']
    elif kind == 'lake':
        p += [sky('#9EDBFF', '#E9F8FF'), '<path d="M0 300L120 170 230 300ZM180 300L330 130 470 300ZM400 300L520 190 600 260V300Z" fill="#8B6CE0" stroke="#5B45B0" stroke-width="4"/>',
              '<rect y="300" width="600" height="140" fill="#5FB8F0" stroke="#1F73A8" stroke-width="4"/>', ground('#8FD67A', '#5FB34F', 450, 10),
              '<path d="M420 380H560L540 410H440Z" fill="#F2545B" stroke="#9E2530" stroke-width="4"/><path d="M490 380V320L530 370Z" fill="#FFF" stroke="#7A3F17" stroke-width="3"/>']
    elif kind == 'space':
        p += [sky('#1B1640', '#3A2E70')] + [star(rnd.randint(10, 590), rnd.randint(10, 590), rnd.randint(4, 10)) for _ in range(30)]
        p += ['<circle cx="480" cy="120" r="60" fill="#FF8F88" stroke="#B83C44" stroke-width="4"/><ellipse cx="480" cy="120" rx="95" ry="20" fill="none" stroke="#FFD23F" stroke-width="6"/>',
              '<path d="M0 520C200 470 400 470 600 520V600H0Z" fill="#B7A2F2" stroke="#5B45B0" stroke-width="4"/>',
              '<g transform="translate(110 330) rotate(-20)"><path d="M0-90C30-60 30 20 20 50H-20C-30 20-30-60 0-90Z" fill="#FFF" stroke="#1F73A8" stroke-width="4"/><circle cy="-30" r="14" fill="#7FD0FA" stroke="#1F73A8" stroke-width="4"/><path d="M-20 50L-40 80-14 62ZM20 50L40 80 14 62Z" fill="#F2545B"/><path d="M-10 56L0 90 10 56Z" fill="#FFBE2E"/></g>']
        pet['y'] = 575
    elif kind == 'bubbles':
        p += [sky('#B9F0E8', '#E8FFF9'), ground('#7FD6B8', '#44A88A', 470, 10)]
        p += [f'<circle cx="{rnd.randint(30, 570)}" cy="{rnd.randint(40, 380)}" r="{rnd.randint(14, 38)}" fill="#FFF" fill-opacity=".35" stroke="#7FD0FA" stroke-width="3"/>' for _ in range(16)]
    elif kind == 'farm':
        p += [sky('#A8E1FF', '#F0FAFF'), sun(90, 90, 40), ground('#B5DE7A', '#7FAE48', 430),
              '<rect x="380" y="250" width="180" height="180" fill="#F2545B" stroke="#9E2530" stroke-width="4"/><path d="M360 260L470 170 580 260Z" fill="#FFF8EC" stroke="#9E2530" stroke-width="4"/><rect x="435" y="330" width="70" height="100" fill="#FFF8EC" stroke="#9E2530" stroke-width="4"/><path d="M435 330L505 430M505 330L435 430" stroke="#9E2530" stroke-width="4"/>',
              '<g stroke="#C9762F" stroke-width="6"><path d="M0 500H200M20 470V540M100 470V540M180 470V540"/></g>']
    elif kind == 'castle':
        p += [sky('#C9B8FF', '#FFE6F4'), cloud(110, 120), ground('#9BE58A', '#5FB34F', 460, 14),
              '<g fill="#FFF8EC" stroke="#8B6CE0" stroke-width="4"><rect x="380" y="200" width="180" height="250"/><rect x="360" y="150" width="60" height="300"/><rect x="520" y="150" width="60" height="300"/></g>',
              '<g fill="#8B6CE0" stroke="#5B45B0" stroke-width="4"><path d="M350 150L390 80 430 150Z"/><path d="M510 150L550 80 590 150Z"/></g><path d="M440 450V360A30 30 0 0 1 500 360V450Z" fill="#B7A2F2" stroke="#5B45B0" stroke-width="4"/>',
              '<path d="M390 80V40L420 52 390 62" fill="#FF8FC8" stroke="#C2578F" stroke-width="3"/>']
    elif kind == 'candy':
        p += [sky('#FFD6EC', '#FFF6FB'), ground('#FFB8D2', '#E0849F', 450, 20)]
        for x, c in [(80, '#F2545B'), (500, '#8B6CE0'), (190, '#4DB85C')]:
            p.append(f'<path d="M{x} 460V300" stroke="#FFF" stroke-width="12"/><circle cx="{x}" cy="260" r="50" fill="{c}" stroke="#7A3F17" stroke-width="4"/>'
                     f'<path d="M{x} 260m-30 0a30 30 0 1 1 30 30 20 20 0 1 1 -20 -20" fill="none" stroke="#FFF" stroke-width="8"/>')
    elif kind == 'butterflies':
        p += [sky('#C6F0FF', '#F2FFE8'), ground('#9BE58A', '#5FB34F', 440, 24)]
        for x, y, c in [(120, 150, '#FF8FC8'), (450, 110, '#FFD23F'), (520, 260, '#7FD0FA'), (90, 320, '#B7A2F2')]:
            p.append(f'<g transform="translate({x} {y})"><ellipse cx="-16" cy="-8" rx="18" ry="24" fill="{c}" stroke="#7A3F17" stroke-width="3"/>'
                     f'<ellipse cx="16" cy="-8" rx="18" ry="24" fill="{c}" stroke="#7A3F17" stroke-width="3"/><rect x="-4" y="-24" width="8" height="40" rx="4" fill="#7A3F17"/></g>')
        p += [flower(60 + k * 120, 500, c) for k, c in enumerate(['#FF8F88', '#FFD23F', '#FF8FC8', '#FFF', '#B7A2F2'])]
    elif kind == 'mountain':
        p += [sky('#9EDBFF', '#EAF8FF'), '<path d="M-20 420L160 150 340 420ZM220 420L420 100 640 420Z" fill="#8AA0C8" stroke="#56688F" stroke-width="4"/>',
              '<path d="M160 150L120 210 150 200 170 220 200 205ZM420 100L370 180 410 165 430 190 470 175Z" fill="#FFF"/>', ground('#8FD67A', '#5FB34F', 430, 16), cloud(300, 90, .8)]
    elif kind == 'fountain':
        p += [sky('#A8E1FF', '#F0FAFF'), ground('#D9E7C0', '#A5B98A', 420, 8),
              '<ellipse cx="460" cy="470" rx="120" ry="34" fill="#7FD0FA" stroke="#1F73A8" stroke-width="4"/><rect x="445" y="350" width="30" height="120" fill="#FFF8EC" stroke="#8AA0C8" stroke-width="4"/>',
              '<path d="M460 350C420 300 400 320 380 380M460 350C500 300 520 320 540 380" fill="none" stroke="#7FD0FA" stroke-width="8"/>', tree(90, 430)]
    elif kind == 'icecream':
        p += [sky('#FFE9C2', '#FFF8EC'), ground('#F7C9A0', '#D9925C', 470, 8),
              '<rect x="380" y="260" width="190" height="200" rx="14" fill="#FFF8EC" stroke="#9A5120" stroke-width="4"/><path d="M370 270L395 200H555L580 270Z" fill="#F2545B" stroke="#9E2530" stroke-width="4"/><path d="M420 200L410 270M470 200V270M520 200L530 270" stroke="#FFF" stroke-width="8"/>',
              '<g transform="translate(120 210)"><path d="M-30 20L0 110 30 20Z" fill="#F7B55E" stroke="#9A5120" stroke-width="4"/><circle cy="0" r="34" fill="#FF8FC8" stroke="#C2578F" stroke-width="4"/><circle cy="-40" r="28" fill="#FFF8EC" stroke="#D9A86A" stroke-width="4"/><circle cx="0" cy="-74" r="9" fill="#F2545B"/></g>']
    elif kind == 'music':
        p += [sky('#E2D8FF', '#FFF1F8'), ground('#B7A2F2', '#8B6CE0', 470, 10)]
        for x, y in [(100, 140), (220, 90), (420, 130), (510, 220), (140, 300)]:
            p.append(f'<g transform="translate({x} {y})" fill="#5B45B0"><ellipse cx="0" cy="30" rx="16" ry="12"/><rect x="12" y="-20" width="6" height="50"/><path d="M12-20C30-16 36 0 30 10 30 0 22-8 12-8Z"/></g>')
    elif kind == 'seaside':
        p += [sky('#8FD3FF', '#E4F6FF'), cloud(450, 100), '<rect y="300" width="600" height="180" fill="#3BA7E8" stroke="#1F73A8" stroke-width="4"/>',
              '<path d="M360 280H540V240H500V200H400V240H360Z" fill="#FFF" stroke="#1F73A8" stroke-width="4"/><path d="M380 300H540L520 330H400Z" fill="#F2545B" stroke="#9E2530" stroke-width="4"/>',
              ground('#FFE3A0', '#E0B45C', 480, 10), '<path d="M60 540L90 500 120 540Z" fill="#FF8F88" stroke="#B83C44" stroke-width="3"/>']
    elif kind == 'cake':
        p += [sky('#FFE6C0', '#FFF8EC'), '<rect y="440" width="600" height="160" fill="#E5923C" stroke="#9A5120" stroke-width="4"/>',
              '<rect x="380" y="330" width="180" height="110" rx="16" fill="#FF8FC8" stroke="#C2578F" stroke-width="4"/><path d="M380 360C410 380 430 350 470 370S530 350 560 365" fill="none" stroke="#FFF" stroke-width="10"/>',
              '<g fill="#FFF8EC" stroke="#7A3F17" stroke-width="3"><rect x="420" y="290" width="12" height="40"/><rect x="464" y="290" width="12" height="40"/><rect x="508" y="290" width="12" height="40"/></g>',
              '<g fill="#FFBE2E"><path d="M426 288C418 276 426 266 426 260 434 270 434 280 426 288Z"/><path d="M470 288C462 276 470 266 470 260 478 270 478 280 470 288Z"/><path d="M514 288C506 276 514 266 514 260 522 270 522 280 514 288Z"/></g>']
        p += [balloon(90, 140, '#7FD0FA'), balloon(170, 100, '#FFD23F')]
    if kind in ('castle', 'farm', 'icecream', 'cake', 'seaside', 'fountain', 'lake', 'kite', 'picnic'):
        pet['x'] = 190
    p.append(dog(pet['x'], pet['y'], pet['s'], pet['flip']))
    head = '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 600 600">'
    note = f'  <!-- Jigsaw picture {i}: {kind}, with the pet. -->'
    return '\n'.join([head, note, '<g stroke-linejoin="round" stroke-linecap="round">'] + ['  ' + x for x in p] + ['</g>', '</svg>', ''])

if __name__ == '__main__':
    open(os.path.join(ROOT, 'Art', 'Puzzles', 'jigsaw-outlines.svg'), 'w').write(atlas())
    folder = os.path.join(ROOT, 'Puzzle', 'Start', 'Slike')
    os.makedirs(folder, exist_ok=True)
    for i in range(25):
        open(os.path.join(folder, f'{i}.svg'), 'w').write(scene(i))
