effect QD_unithit_01
  with shock dust
  burst bang at=0,0.17 size=0.48 grow=0.5>1>0.8>0 life=0.18 turn=0~360 color=ffc933
  burst bang at=0,0.17 size=0.3 grow=0.5>1>0.6>0 life=0.16 turn=0~360
  burst star count=5 at=0,0.17 speed=1.2~1.6 drag=5 size=0.1 spin=-400~400 grow=1>1>0 life=0.36 color=ffe45c

// The dust lies beneath the living, so that a death in a melee hides none of them.
effect QD_unitdeath_01
  burst puff under level count=6 at=0,0.08 radius=0.05 speed=0.8~1.1 drag=7 rise=0.15 size=0.15~0.2 \
    grow=0.6>1>0.7>0 life=0.28~0.36 turn=-30~30 color=fff>e4dcd0
  burst skull at=0,0.22 rise=0.7 size=0.17 grow=0.4>1>1>1>0.9 fade=1>1>0.8>0 life=0.55

effect QD_Priest_hit01
  burst glow size=0.48 fade=1>0 life=0.24 color=ffe36a
  burst ring size=0.33 grow=0.2>0.8>1 fade=1>1>0 life=0.2 color=ffe36a
  burst star count=5 speed=0.9 drag=5 size=0.08 grow=1>1>0 life=0.32 color=ffe36a
  with blink

effect QD_Littlemage_hit01
  burst glow size=0.48 fade=1>0 life=0.28 color=5cc0ff
  with iceshatter

effect QD_Wizard_hit01
  burst wave size=0.57 grow=0.2>0.8>1 fade=1>0.8>0 life=0.24 color=ffb347
  with fireball

effect QD_Sorceress_Hit_01
  burst glow size=0.54 fade=1>0.4>0.8>0 life=0.28 color=58b4ff
  stream zap aim rate=45 for=0.25 radius=0.1 speed=0.42 size=0.16~0.22 life=0.07 color=fff,fff27a,9fe0ff
  burst bang size=0.27 grow=1>0.6>0.9>0 life=0.2

effect QD_OrcShaman_atk_hit01
  burst glow size=0.48 fade=1>0 life=0.28 color=19e0b0
  burst flame count=7 speed=0.6~0.8 drag=6 rise=0.3 size=0.12~0.16 grow=0.6>1>0 life=0.32~0.4 color=9affdc>12907e
  burst skull rise=0.24 size=0.22 grow=0.5>0.9>1 fade=1>0.9>0 life=0.32 color=d8fff0

effect QD_FairyDragon_Hit_01
  burst glow size=0.51 fade=1>0 life=0.28 color=ff7ad6
  burst star count=9 speed=0.8~1.3 drag=5 size=0.08~0.11 spin=-400~400 grow=1>1>0 life=0.36~0.48 \
    color=ff9be0,8ce8ff,fff08a
  with blink

effect QD_Ogre_Socerer_att_hit01
  burst puff count=6 speed=0.7 drag=6 size=0.16 grow=0.5>1>0 life=0.36 turn=0~360 color=d77bff>5a22a8
  burst runes size=0.48 spin=200 grow=0.3>0.85>1>1 fade=1>1>0 life=0.4 color=f3c8ff
  with blink

effect QD_OrcWarrior_atk_hit01
  burst bang size=0.6 grow=0.4>1>0.9>0 life=0.22 turn=0~360 color=ff4a2a
  burst bang size=0.4 grow=0.4>1>0.8>0 life=0.2 turn=0~360 color=ffe45c
  burst slash size=0.51 turn=-35 spin=-150 grow=0.7>1>1 fade=1>1>0 life=0.18
  burst streak aim count=10 radius=0.09 speed=2.1~3 drag=7 size=0.18 grow=1>1>0 life=0.24 color=fff>ffb02a

effect Castle_Break_FX
  with shock fireball
  burst rock level count=6 speed=0.48~0.8 rise=1~1.4 gravity=4.8 size=0.06~0.09 spin=-500~500 grow=1>1>1>0 life=0.44

effect RockHit
  burst crack under flat size=0.71 grow=0.7>1>1>1>1>1 fade=0.8>0.8>0 life=0.9 turn=0~360 color=4a3424
  with shock dust
  burst rock level count=7 speed=0.52~0.9 rise=1.2~1.8 gravity=6 size=0.08~0.13 spin=-500~500 grow=1>1>1>0 life=0.55 \
    color=d9b98c
  burst bang size=0.41 grow=0.6>1>0 life=0.15 color=fff3c0

effect CatapultRockBreak
  burst crack under flat size=0.75 fade=0.8>0.8>0 life=1 turn=0~360 color=4a3424
  with shock dust
  burst rock level count=9 speed=0.52~1 rise=1.1~2 gravity=6 size=0.09~0.16 spin=-500~500 grow=1>1>1>0 life=0.6 \
    color=d8cfc4
  burst bang size=0.52 grow=0.6>1>0 life=0.16 color=fff3c0

effect RedGolemStoneBreak
  with shock
  burst fire level count=7 speed=1 drag=5 rise=0.26 size=0.18~0.24 grow=0.6>1>0 life=0.4~0.55
  burst rock level count=6 speed=0.6~1 rise=1~1.7 gravity=6 size=0.08~0.13 spin=-500~500 grow=1>1>1>0 life=0.55 \
    color=e8603c
  burst bang size=0.49 grow=0.6>1>0 life=0.16 color=ffe45c

effect GreenGolemStoneBreak
  with shock dust
  burst leaf count=7 speed=1~1.5 drag=5 gravity=0.45 size=0.13 turn=0~360 spin=-300~300 grow=1>1>0 life=0.7 \
    color=b6f04a,58c23c
  burst rock level count=6 speed=0.6~1 rise=1~1.7 gravity=6 size=0.08~0.13 spin=-500~500 grow=1>1>1>0 life=0.55 \
    color=7fbf5a
  burst bang size=0.45 grow=0.6>1>0 life=0.16 color=f0ffb0

effect IceGolemStoneBreak
  with shock
  burst puff level count=6 speed=1.2 drag=6 size=0.2 grow=0.5>1>0 life=0.45 color=e0f6ff
  with iceshatter

effect QD_Ent_Att_01
  burst crack under flat size=0.86 fade=0.8>0.8>0 life=1 turn=0~360 color=4a3424
  with shock dust
  burst root level count=6 at=0,0.1 radius=0.22 size=0.24~0.32 turn=-18~18 grow=0.2>1.1>1>1>0.9>0 life=0.55
  burst leaf count=8 speed=1~1.5 drag=4 rise=0.38 gravity=0.9 size=0.12 turn=0~360 spin=-300~300 grow=1>1>0 life=0.8 \
    color=b6f04a,58c23c
