// Marks the victim of an ambush.
effect ArrowSign
  burst target size=0.45 spin=120 grow=1.8>1>0.9>1>0.9>1>0 life=0.8 color=ff4a3a
  burst chevron at=0,0.54 rise=-0.52 gravity=-0.9 turn=-90 size=0.2 grow=0.5>1>1>1>0 life=0.8 color=ff4a3a

effect QD_Rogue_skill01
  burst puff count=9 at=0,0.19 area=0.06,0.11 speed=0.8~1.1 drag=6 rise=0.15 size=0.21~0.29 grow=0.7>1>0.7>0 \
    life=0.45~0.65 turn=-30~30 color=7a68a8>3d3560
  burst slash count=2 at=0,0.21 size=0.56 turn=-60~60 spin=-300 fade=1>1>0 life=0.22 color=f0e0ff

effect QD_Goblin_thief_skill_01
  burst puff count=8 at=0,0.08 speed=0.8~1 drag=6 rise=0.15 size=0.2~0.26 grow=0.7>1>0.7>0 life=0.45~0.6 \
    turn=-30~30 color=f4f0c8>a8a880
  burst swirl at=0,0.08 size=0.6 spin=900 grow=1>0.7>0 life=0.35
  burst coin count=4 at=0,0.08 fan=100 speed=1.4~1.8 gravity=5.2 size=0.09 grow=1>1>1>0 life=0.6

// A clone takes shape.
effect QD_Littlemage_skill_01
  burst glow under flat size=1.05 fade=0.9>0.9>0 life=0.9 color=7a2ad8
  burst runes under flat size=0.71 spin=160 grow=0.3>1>1>1 fade=1>1>1>0 life=0.9 color=fbe8ff
  burst beam at=0,0.38 size=0.9 fade=0.3>0.9>0.6>0 life=0.7 color=d27bff
  stream sparkle level rate=30 for=0.45 radius=0.2 orbit=400 rise=0.8 size=0.11~0.17 grow=0.5>1>0 life=0.55 \
    color=fff,f3b8ff

effect QD_Sorceress_atk_01
  burst glow size=0.52 fade=1>0 life=0.3 color=58b4ff
  stream zap aim rate=40 for=0.2 radius=0.09 speed=0.38 size=0.15~0.2 life=0.08 color=fff,9fe0ff
  burst sparkle size=0.38 spin=300 grow=0.5>1>0 life=0.28

effect QD_Priest_heal01
  burst glow size=0.6 fade=0.5>1>0 life=0.5 color=fff3a0
  burst sparkle count=7 radius=0.27 speed=-0.6 orbit=300 size=0.13 grow=0.3>1>0.5 life=0.4 color=fff,d8ff9a
  burst plus size=0.17 rise=0.22 grow=0.3>1.1>1>0 life=0.55 color=c8ffb0

effect QD_Priest_heal02
  burst wave under flat at=0,-0.21 size=0.64 grow=0.4>0.9>1 fade=1>1>0 life=0.7 color=6dff6a
  burst beam at=0,0.17 size=0.9 fade=0.2>0.8>0.5>0 life=0.7 color=d0ffb8
  stream plus rate=12 for=0.4 at=0,-0.08 area=0.18,0.09 rise=0.6 size=0.11~0.17 grow=0.3>1>1>0 life=0.65 color=6dff6a
  stream sparkle rate=16 for=0.45 area=0.21,0.19 rise=0.38 size=0.11 grow=0>1>0 life=0.45

effect QD_OrgeChief_skill_01
  burst wave under flat size=0.9 grow=0.3>0.85>1 fade=1>1>0 life=0.6 color=c8ffa0
  burst glow at=0,0.26 size=0.9 fade=0>0.7>0 life=0.7 color=b0ff80
  stream plus level rate=14 for=0.5 at=0,0.08 radius=0.24 orbit=200 rise=0.68 size=0.14~0.19 grow=0.3>1>1>0 life=0.7 \
    color=6dff6a

effect QD_Cyclops_atk_01
  with shock dust
  burst glow at=0,0.34 size=1.12 fade=0>0.7>0 life=0.9 color=ff7a2a
  stream chevron level rate=14 for=0.6 at=0,0.08 radius=0.32 rise=1.1 turn=90 size=0.15~0.2 grow=0.4>1>1>0 life=0.6 \
    color=ffe45c>ff6a1a

effect QD_Knight_run01
  burst puff level count=5 at=0,-0.15 area=0.08,0.03 speed=0.52~0.8 drag=5 rise=0.15 size=0.15~0.22 grow=0.5>1>0.8>0 \
    life=0.5~0.7 turn=-30~30 color=fff>f0e0c0
  burst rock level count=3 at=0,-0.15 speed=0.45 rise=1 gravity=5.2 size=0.04 life=0.35 color=d9b98c

effect SmokePuff
  burst puff count=6 speed=0.6~0.9 drag=6 rise=0.26 size=0.15~0.22 grow=0.6>1>0.8>0 life=0.45~0.65 turn=-30~30 \
    color=fff>b8b8c4
  burst bang size=0.38 grow=0.8>1>0 life=0.13 turn=0~360 color=ffd24a

// The rest last as long as the battle says.

effect QD_Wizard_skill03
  hold glow under flat size=0.9 color=000 fade=0.35
  stream puff level rate=14 radius=0.15 speed=0.5 orbit=500 size=0.2 grow=0.5>1>0 life=0.5 color=e9dcc4
  stream swirl flat rate=26 area=0.035,0 rise=1.3 size=1 turn=0~360 spin=1000 grow=0.2>0.38>0.62>0.95 \
    fade=0.9>0.9>0.9>0.8>0 life=0.8 color=fff,a9cbe8,dcefff,7fa6cc
  stream leaf level rate=9 radius=0.12 speed=0.45 orbit=800 rise=1.1 size=0.13 spin=500 grow=1>1>0 life=0.9 color=b6f04a

effect QD_OrcShaman_skill_01
  hold glow under size=1.7 appear=0.2 color=38105e fade=0.9
  hold runes under size=1.15 appear=0.2 spin=35 color=c77bff>6affd0>c77bff life=1.4
  stream flame rate=14 radius=0.25~0.52 rise=0.4 size=0.16~0.24 grow=0.3>1>0 life=0.7 color=c77bff>5a22a8
  stream skull rate=2.5 area=0.35,0.3 rise=0.45 size=0.22 grow=0.4>1>1 fade=1>1>0 life=1 color=e6ccff

effect QD_Paladin_buff_01
  hold ring under flat size=0.62 appear=0.2 color=ffc61a
  hold dome under at=0,0.24 size=0.65 appear=0.2 fade=0.6>0.9>0.6 life=1.2 color=ffe98a
  hold shield under at=0.27,0.06 size=0.18 appear=0.2

effect QD_Nymph_Buff_01
  hold swirl under flat size=0.66 appear=0.2 spin=520 color=c8fff0
  stream leaf level aim rate=5 at=0,0.04 radius=0.27 orbit=480 rise=0.34 size=0.11 grow=0.3>1>1>0 life=0.9 \
    color=7affd0,f0ff9a

effect QD_Barbarian_att_02
  hold glow under size=1.01 appear=0.2 fade=0.6>0.9>0.6 life=0.6 color=ff8a1f
  stream fire under level rate=14 at=0,-0.16 radius=0.3 rise=0.55 size=0.18~0.24 grow=0.3>1>0 life=0.55

effect QD_Barbarian_att_03
  hold glow under size=1.27 appear=0.2 fade=0.8>1>0.8 life=0.3 color=ff2a1a
  stream fire under level rate=26 at=0,-0.09 radius=0.29 rise=0.8 size=0.26~0.35 grow=0.5>1>0 life=0.6 color=fff>ff5050
  stream streak aim rate=14 at=0,-0.11 area=0.22,0.08 rise=1.1 size=0.15 grow=0.5>1>0 life=0.4 color=ffe45c>ff4a2a
