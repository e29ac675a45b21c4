// Everything here flies to the right and lasts until it lands.

effect Rogue_dagger
  stream streak trail ahead rate=70 size=0.18 fade=0.7>0 life=0.12
  hold dagger ahead size=0.24

effect OrcArcher_Arrow
  with shadow
  stream streak trail ahead rate=70 at=-0.11,0 size=0.18 fade=0.7>0 life=0.16
  hold arrow ahead size=0.35

effect Missdwarf_bullet
  burst puff trail count=3 speed=0.38 drag=5 rise=0.22 size=0.12 grow=0.6>1>0 life=0.35
  burst bang trail size=0.26 grow=1>0.8>0 life=0.12 color=ffe45c
  hold streak ahead at=-0.12,0 size=0.34 color=ffd24a
  hold ball size=0.08

effect PigRiderBall
  with shadow
  stream puff trail rate=22 area=0.02,0.02 size=0.1 grow=0.6>1>0 life=0.35 color=ddd>999
  stream sparkle trail rate=25 speed=0.52 size=0.1 grow=1>0 life=0.25 color=ffe45c>ff7a1a
  hold bomb size=0.22 spin=-540

effect CastleBomb
  with shadow
  stream puff trail rate=40 area=0.02,0.02 size=0.14~0.17 grow=1>0.8>0 life=0.28 turn=0~360 color=ffd27a>eee>ccc
  hold ball size=0.2

effect CatapultRock
  with shadow
  stream puff trail rate=22 area=0.05,0.05 size=0.17 grow=1>0.8>0 fade=0.8 life=0.35 color=e9dcc4
  hold rock size=0.34 spin=-320 color=d8cfc4

effect RedGolemStone
  with shadow
  stream fire trail rate=30 area=0.06,0.06 rise=0.3 size=0.2~0.27 grow=1>0.8>0 life=0.3
  hold glow size=0.6 color=ff7a1a fade=0.8
  hold rock size=0.28 spin=-380 color=e8603c

effect GreenGolemStone
  with shadow
  stream leaf trail rate=18 speed=0.3 size=0.14 turn=0~360 spin=-300~300 grow=1>1>0 life=0.45 color=b6f04a,58c23c
  hold glow size=0.55 color=d8ff6a fade=0.7
  hold rock size=0.28 spin=-380 color=7fbf5a

effect IceGolemStone
  with shadow
  stream snowflake trail rate=22 speed=0.3 size=0.1~0.15 spin=-200~200 grow=1>1>0 life=0.4
  hold glow size=0.55 color=7fd4ff fade=0.8
  hold rock size=0.28 spin=-380 color=a8e4ff

effect QD_Priest_prt01
  stream sparkle trail rate=36 area=0.04,0.04 size=0.09~0.15 grow=1>0 life=0.3 color=fff>ffd84a
  hold glow size=0.38 color=ffe36a
  hold star size=0.18 spin=-400 color=ffe36a
  hold sparkle size=0.24 grow=1>0.7>1 life=0.2

effect QD_Littlemage_prt01
  stream snowflake trail rate=26 speed=0.22 size=0.08~0.11 spin=-200~200 grow=1>1>0 life=0.32
  hold glow size=0.38 color=5cc0ff
  hold shard ahead size=0.29

effect QD_Wizard_prt01
  stream puff trail rate=45 area=0.03,0.03 size=0.14~0.18 grow=1>0.7>0 life=0.3 turn=0~360 color=ffc933>ff6a1a>8a4a44
  hold glow size=0.52 color=ff8a1f
  hold comet ahead at=-0.07,0 size=0.38 grow=1>1.1>1 life=0.12 color=ff7d1c
  hold comet ahead at=-0.01,0 size=0.22 color=ffe45c
  hold dot ahead at=0.03,0 size=0.07

effect QD_Wizard_skill03_02
  stream swirl trail rate=20 size=0.3 turn=0~360 spin=700 grow=1>0.3 fade=0.8>0 life=0.28 color=d6f4ff
  hold glow size=0.55 color=6fc6ff
  hold swirl size=0.4 spin=1100
  hold swirl size=0.22 spin=1500 color=c2ecff

effect QD_OrcShaman_atk_prt01
  stream flame trail rate=36 area=0.03,0.03 rise=0.22 size=0.15~0.19 grow=1>0.7>0 life=0.3 color=4dffc0>12907e
  hold glow size=0.41 color=19e0b0
  hold skull size=0.17 color=d8fff0

effect QD_Wyvern_atk_01
  stream fire trail rate=48 area=0.04,0.04 rise=0.19 size=0.15~0.22 grow=1>0.8>0 life=0.28
  hold glow size=0.49 color=ff6a1a
  hold comet ahead at=-0.05,0 size=0.35 color=ffb02a
  hold dot ahead at=0.02,0 size=0.1 color=fff6b8

effect QD_Ogre_Socerer_att_prt01
  stream dot trail rate=45 area=0.04,0.04 size=0.08~0.11 grow=1>0 life=0.3 color=d77bff>5a22a8
  hold glow size=0.45 color=9a3cff
  hold comet ahead at=-0.05,0 size=0.32 color=b257ff
  hold sparkle ahead at=0.01,0 size=0.17 spin=500

effect QD_Ogre_Socerer_skill_prt01
  stream ring trail rate=16 size=0.24 grow=1>0.4 fade=1>0 life=0.35 color=f3a6ff
  hold glow size=0.52 color=d24cff
  hold runes size=0.32 spin=300
  hold orb count=2 radius=0.1 orbit=900 size=0.12 color=f08cff,8ce4ff

effect QD_FairyDragon_atk_01
  stream star trail rate=34 area=0.04,0.04 speed=0.15 size=0.08~0.12 spin=-300~300 grow=1>1>0 life=0.34 \
    color=ff9be0,8ce8ff,fff08a
  hold glow size=0.41 color=ff7ad6
  hold star size=0.2 spin=-600 color=ffd2f4

effect QD_Nymph_prt_01
  stream leaf trail rate=22 speed=0.22 size=0.1 turn=0~360 spin=-300~300 grow=1>1>0 life=0.35 color=c8ff6a,ffb3dc
  hold glow size=0.32 color=f0ffb0
  hold thorn ahead size=0.27

// The spell that a beaten golem gives up, on its way to the winner.
effect QD_dissipation_01
  stream sparkle trail rate=45 area=0.14,0.14 speed=0.3 size=0.16~0.3 grow=1>1>0 life=0.55 color=fff,ffe36a,e0a6ff
  hold glow size=1.2 color=c76bff
  hold rays size=1.1 spin=200
  hold orb size=0.4 grow=1>1.15>1 life=0.25 color=c76bff
  hold sparkle size=0.32 spin=-200
