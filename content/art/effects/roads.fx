// What a spell does to the road it is cast on. Every overlay is baked for every road.

overlay Burn
  hold splat under count=3.5 area=0.08,0.08 size=0.85~1 turn=0~360 appear=0.25 fade=0.4 color=5a1e14
  hold glow under count=2 size=1.25 appear=0.25 fade=0.45>0.75>0.45 life=0.6~1 color=ff5a14
  hold crack under count=2 area=0.1,0.1 size=0.6~0.78 turn=0~360 appear=0.3 life=0.7~1.2 color=ff7a1a>ffe45c>ff7a1a
  stream dot rate=4 area=0.4,0.4 speed=0.15 rise=0.7 size=0.045 grow=1>1>0 life=0.9 color=fff3a0>ff6a1a

overlay Sleep
  hold splat under count=3.5 area=0.08,0.08 size=0.85~1 turn=0~360 appear=0.25 fade=0.55 color=a8e2ff
  hold crack under count=1.6 area=0.1,0.1 size=0.6~0.75 turn=0~360 appear=0.3 fade=0.8
  hold crystal under count=1.6 radius=0.36~0.44 size=0.18~0.27 appear=0.35
  stream snowflake rate=2 at=0,0.3 area=0.4,0.4 rise=-0.25 size=0.1~0.16 spin=-90~90 grow=0>1>1>0 life=1.4

overlay Poison
  hold splat under count=3.5 area=0.08,0.08 size=0.85~1 turn=0~360 appear=0.25 fade=0.5 color=6a2aa8
  hold splat under flat count=2.2 area=0.26,0.26 size=0.26~0.42 turn=0~360 appear=0.4 grow=1>1.15>1 life=1~1.6 \
    fade=0.9 color=a4e83c
  stream bubble rate=3.5 area=0.36,0.36 rise=0.3 size=0.1~0.18 grow=0.2>0.8>1>1.2 fade=1>1>1>1>0 life=0.9 \
    color=d4ff6a,e2b0ff

road Spell_Road_SingleMap_ 01 graph=Path_1v1 lanes=0
road Spell_Road_SingleMap_ 02 graph=Path_1v1 lanes=1
road Spell_Road_SingleMap_ 03 graph=Path_1v1 lanes=2
road Spell_Road_TeamMap_ 01 graph=Path_2v2 lanes=7
road Spell_Road_TeamMap_ 02 graph=Path_2v2 lanes=8,10
road Spell_Road_TeamMap_ 04 graph=Path_2v2 lanes=3
road Spell_Road_TeamMap_ 05 graph=Path_2v2 lanes=9,11
road Spell_Road_TeamMap_ 06 graph=Path_2v2 lanes=1
road Spell_Road_TeamMap_ 07 graph=Path_2v2 lanes=5
