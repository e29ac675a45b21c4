effect QD_unithit_01
  with shock dust
  burst bang at=0,0.28 size=0.8 grow=0.5>1>0.8>0 life=0.22 turn=0~360 color=ffc933
  burst bang at=0,0.28 size=0.5 grow=0.5>1>0.6>0 life=0.2 turn=0~360
  burst star count=5 at=0,0.28 speed=2~2.6 drag=5 size=0.17 spin=-400~400 grow=1>1>0 life=0.45 color=ffe45c

effect QD_unitdeath_01
  burst puff count=7 at=0,0.2 radius=0.06 speed=1~1.4 drag=6 rise=0.2 size=0.26~0.34 grow=0.6>1>0.7>0 life=0.4~0.55 \
    turn=-30~30
  burst streak aim count=7 at=0,0.2 radius=0.15 speed=2.5 drag=7 size=0.18 grow=1>1>0 life=0.25
  burst skull at=0,0.28 delay=0.08 rise=0.65 size=0.24 grow=0.4>1>1>1>0.9 fade=1>1>0.9>0 life=0.8

effect QD_Priest_hit01
  burst glow size=0.8 fade=1>0 life=0.3 color=ffe36a
  burst ring size=0.55 grow=0.2>0.8>1 fade=1>1>0 life=0.25 color=ffe36a
  burst star count=5 speed=1.5 drag=5 size=0.13 grow=1>1>0 life=0.4 color=ffe36a
  with blink

effect QD_Littlemage_hit01
  burst glow size=0.8 fade=1>0 life=0.35 color=5cc0ff
  with iceshatter

effect QD_Wizard_hit01
  burst wave size=0.95 grow=0.2>0.8>1 fade=1>0.8>0 life=0.3 color=ffb347
  with fireball

effect QD_Sorceress_Hit_01
  burst glow size=0.9 fade=1>0.4>0.8>0 life=0.35 color=58b4ff
  stream zap aim rate=45 for=0.25 radius=0.16 speed=0.7 size=0.26~0.36 life=0.09 color=fff,fff27a,9fe0ff
  burst bang size=0.45 grow=1>0.6>0.9>0 life=0.25

effect QD_OrcShaman_atk_hit01
  burst glow size=0.8 fade=1>0 life=0.35 color=19e0b0
  burst flame count=7 speed=1~1.4 drag=6 rise=0.5 size=0.2~0.26 grow=0.6>1>0 life=0.4~0.5 color=9affdc>12907e
  burst skull rise=0.4 size=0.36 grow=0.5>0.9>1 fade=1>0.9>0 life=0.4 color=d8fff0

effect QD_FairyDragon_Hit_01
  burst glow size=0.85 fade=1>0 life=0.35 color=ff7ad6
  burst star count=9 speed=1.4~2.2 drag=5 size=0.13~0.19 spin=-400~400 grow=1>1>0 life=0.45~0.6 \
    color=ff9be0,8ce8ff,fff08a
  with blink

effect QD_Ogre_Socerer_att_hit01
  burst puff count=6 speed=1.2 drag=6 size=0.26 grow=0.5>1>0 life=0.45 turn=0~360 color=d77bff>5a22a8
  burst runes size=0.8 spin=200 grow=0.3>0.85>1>1 fade=1>1>0 life=0.5 color=f3c8ff
  with blink

effect QD_OrcWarrior_atk_hit01
  burst bang size=1 grow=0.4>1>0.9>0 life=0.28 turn=0~360 color=ff4a2a
  burst bang size=0.66 grow=0.4>1>0.8>0 life=0.25 turn=0~360 color=ffe45c
  burst slash size=0.85 turn=-35 spin=-150 grow=0.7>1>1 fade=1>1>0 life=0.22
  burst streak aim count=10 radius=0.15 speed=3.5~5 drag=7 size=0.3 grow=1>1>0 life=0.3 color=fff>ffb02a

effect Castle_Break_FX
  with shock fireball
  burst rock level count=6 speed=0.8~1.4 rise=1.6~2.4 gravity=8 size=0.1~0.15 spin=-500~500 grow=1>1>1>0 life=0.55

effect RockHit
  burst crack under flat size=0.95 grow=0.7>1>1>1>1>1 fade=0.8>0.8>0 life=0.9 turn=0~360 color=4a3424
  with shock dust
  burst rock level count=7 speed=0.7~1.2 rise=1.6~2.4 gravity=8 size=0.1~0.17 spin=-500~500 grow=1>1>1>0 life=0.55 \
    color=d9b98c
  burst bang size=0.55 grow=0.6>1>0 life=0.15 color=fff3c0

effect CatapultRockBreak
  burst crack under flat size=1 fade=0.8>0.8>0 life=1 turn=0~360 color=4a3424
  with shock dust
  burst rock level count=9 speed=0.7~1.4 rise=1.5~2.6 gravity=8 size=0.12~0.21 spin=-500~500 grow=1>1>1>0 life=0.6 \
    color=d8cfc4
  burst bang size=0.7 grow=0.6>1>0 life=0.16 color=fff3c0

effect RedGolemStoneBreak
  with shock
  burst fire level count=7 speed=1.3 drag=5 rise=0.35 size=0.24~0.32 grow=0.6>1>0 life=0.4~0.55
  burst rock level count=6 speed=0.8~1.3 rise=1.4~2.2 gravity=8 size=0.11~0.17 spin=-500~500 grow=1>1>1>0 life=0.55 \
    color=e8603c
  burst bang size=0.65 grow=0.6>1>0 life=0.16 color=ffe45c

effect GreenGolemStoneBreak
  with shock dust
  burst leaf count=7 speed=1.4~2 drag=5 gravity=0.6 size=0.17 turn=0~360 spin=-300~300 grow=1>1>0 life=0.7 \
    color=b6f04a,58c23c
  burst rock level count=6 speed=0.8~1.3 rise=1.4~2.2 gravity=8 size=0.11~0.17 spin=-500~500 grow=1>1>1>0 life=0.55 \
    color=7fbf5a
  burst bang size=0.6 grow=0.6>1>0 life=0.16 color=f0ffb0

effect IceGolemStoneBreak
  with shock
  burst puff level count=6 speed=1.6 drag=6 size=0.26 grow=0.5>1>0 life=0.45 color=e0f6ff
  with iceshatter

effect QD_Ent_Att_01
  burst crack under flat size=1.15 fade=0.8>0.8>0 life=1 turn=0~360 color=4a3424
  with shock dust
  burst root level count=6 at=0,0.13 radius=0.3 size=0.32~0.42 turn=-18~18 grow=0.2>1.1>1>1>0.9>0 life=0.55
  burst leaf count=8 speed=1.4~2 drag=4 rise=0.5 gravity=1.2 size=0.16 turn=0~360 spin=-300~300 grow=1>1>0 life=0.8 \
    color=b6f04a,58c23c
