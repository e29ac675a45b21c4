// Castles. A fire starts with the blast that lit it.

group breach
  burst puff count=9 at=0,0.3 speed=2~2.8 drag=5 rise=0.3 size=0.4~0.55 grow=0.5>1>0.8>0 life=0.6~0.8 turn=-30~30 \
    color=f0e6d8>a8a0a0
  burst rock level count=10 at=0,0.3 speed=1~2 rise=2~3.2 gravity=8 size=0.13~0.22 spin=-500~500 grow=1>1>1>0 life=0.8
  burst bang at=0,0.3 size=1.5 grow=0.5>1>0.7>0 life=0.22 color=fff>ffc933

group left-fire
  stream puff rate=4 at=-0.38,0.65 area=0.06,0.03 dir=30 fan=20 speed=0.12 rise=0.5 size=0.3~0.38 grow=0.4>0.9>1>1 \
    fade=0.85>0.7>0 life=1.6 turn=-30~30 color=4e4650>8a8690
  hold glow at=-0.38,0.4 size=0.9 fade=0.5>0.8>0.5 life=0.4 color=ff8a1f
  stream fire rate=13 at=-0.38,0.33 area=0.12,0.04 rise=0.55 size=0.3~0.42 grow=0.6>1>0.7>0 life=0.6

group right-fire
  stream puff rate=5 at=0.4,0.45 area=0.08,0.03 dir=30 fan=20 speed=0.12 rise=0.55 size=0.36~0.46 grow=0.4>0.9>1>1 \
    fade=0.9>0.7>0 life=1.7 turn=-30~30 color=38323c>77737d
  hold glow at=0.4,0.15 size=1.1 fade=0.5>0.8>0.5 life=0.33 color=ff8a1f
  stream fire rate=16 at=0.4,0.08 area=0.16,0.05 rise=0.65 size=0.36~0.5 grow=0.6>1>0.7>0 life=0.65
  stream dot rate=8 at=0,0.4 area=0.5,0.2 speed=0.2 rise=0.9 size=0.04 grow=1>1>0 life=1.1 color=ffe45c>ff6a1a

effect QD_castle_fire_01
  with left-fire breach

effect QD_castle_fire_02
  with left-fire right-fire breach

effect QD_castle_fire_03
  stream fire rate=20 at=0,0.6 area=0.25,0.08 rise=0.8 size=0.45~0.6 grow=0.6>1>0.7>0 life=0.7
  with left-fire right-fire breach

effect Castle_Explosion
  burst wave under flat size=4.2 grow=0.15>0.7>0.92>1 fade=1>0.8>0 life=0.7 color=fff3c0
  burst puff level count=16 radius=0.4 speed=3~3.8 drag=3.5 size=0.5~0.7 grow=0.5>1>0.9>0 life=0.9~1.3 turn=-30~30 \
    color=f3e3c3>c9b28a
  stream puff rate=22 for=0.7 delay=0.1 at=0,0.4 area=0.55,0.3 speed=0.3 rise=0.9 size=0.65~0.95 grow=0.4>1>0.9>0 \
    life=0.9~1.1 turn=-30~30 color=5e4c4c>4a4652>77737d
  burst puff count=12 at=0,0.35 speed=2~4 drag=5 rise=0.5 size=0.7~0.95 grow=0.5>1>0.8>0 life=0.55~0.75 turn=0~360 \
    color=fff3a0>ffa322>d83418
  stream bang rate=12 for=0.55 delay=0.15 at=0,0.35 area=0.7,0.5 size=0.7~1 grow=0.4>1>0 life=0.2 turn=0~360 \
    color=fff>ffc933
  burst rock level count=20 at=0,0.3 speed=1~2.6 rise=2.5~4.5 gravity=8 size=0.14~0.3 spin=-500~500 grow=1>1>1>1>0 \
    life=0.9~1.1
  burst streak aim count=16 at=0,0.35 speed=6~9 drag=4 size=0.55 grow=1>1>0 life=0.4~0.55 color=fff>ffb02a
  burst bang at=0,0.35 size=2.8 grow=0.4>1>0.8>0 life=0.25 color=fff>fff3a0

// A golem rises in the middle of the field.
effect QD_regenmonster_01
  burst glow under size=2.6 fade=0.3>0.9>0.7>0 life=1.5 color=7a3cff
  burst runes under size=1.8 spin=70 grow=0.4>1>1>1>1>1 fade=1>1>1>0 life=1.5 color=f0dcff
  burst wave under size=3 grow=0.2>0.8>1 fade=1>0.7>0 life=0.6
  burst beam at=0,1.2 size=3 fade=0.4>0.9>0.4>0 life=0.9 color=e0c2ff
  burst puff level count=12 radius=0.3 speed=2.2 drag=4 size=0.35~0.45 grow=0.5>1>0.8>0 life=0.8 color=f3e3c3>d9c29a
  stream rock rate=14 for=0.6 area=0.7,0.45 rise=1~1.6 size=0.1~0.17 spin=-200~200 grow=1>1>0 life=0.7
  stream sparkle rate=24 for=0.9 radius=0.75 orbit=150 rise=0.8 size=0.2~0.3 grow=0>1>0 life=0.6

// Spells. The first three play at every way point of a lane at once, so they are small.

effect QD_spell_fire_01
  burst bang size=0.55 grow=0.4>1>0 life=0.2 turn=0~360 color=ffe45c>ff7a1a
  stream fire rate=6 area=0.28,0.26 rise=0.35 size=0.24~0.33 grow=0.3>1>0.8>0 life=0.7

effect QD_spell_Poison_01
  burst puff count=4 speed=1 drag=4 size=0.3 grow=0.5>1>0.8>0 fade=0.85 life=0.6 turn=-30~30 color=a4e83c,b45cf0
  stream puff rate=2.2 area=0.26,0.26 rise=0.14 size=0.32~0.42 grow=0.4>0.9>1 fade=0.15>0.45>0.3>0 life=1.5 \
    turn=-30~30 color=b45cf0,a4e83c
  stream skull rate=0.45 delay=0.2 area=0.25,0.25 rise=0.35 size=0.19 grow=0.3>1>1 fade=1>1>0 life=1.1 color=e6ffb0

effect QD_spell_ice_00
  burst shard aim count=3 at=0.3,1.1 area=0.3,0.3 dir=255 fan=4 speed=4.5 size=0.36 life=0.24
  burst wave under flat delay=0.22 size=1 grow=0.3>0.85>1 fade=1>0.8>0 life=0.4 color=e0f6ff
  burst crystal count=2 delay=0.22 at=0,0.1 area=0.28,0.22 size=0.32~0.44 grow=0.3>1.1>1>1>1>1>1>0 life=1~1.2
  burst snowflake count=4 delay=0.22 speed=1 drag=3 rise=0.2 size=0.14 spin=-150~150 grow=1>1>0 life=0.9

// The block round a sleeper, which is placed 0.2 below its feet.
effect QD_spell_ice_01
  hold ice at=0,0.48 size=0.74 appear=0.12 fade=0.6
  stream sparkle rate=2.5 at=0,0.47 area=0.17,0.21 size=0.16 grow=0>1>0 life=0.5
  stream snore rate=1.2 at=0.16,0.82 dir=60 fan=20 speed=0.35 size=0.17 grow=0.4>1>1 fade=1>1>0 life=1.2

effect QD_spell_ice_02
  burst shard aim count=12 at=0,0.22 area=0.09,0.15 speed=1~1.8 drag=2 rise=0.6 gravity=4.5 size=0.14~0.22 \
    grow=1>1>1>0 life=0.45~0.6
  burst puff level count=5 speed=0.9 drag=5 size=0.18 grow=0.5>1>0 life=0.45 color=e0f6ff
  burst sparkle at=0,0.22 size=0.6 grow=0.5>1>0 life=0.2
