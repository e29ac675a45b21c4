// Layers that several effects share.

group shadow
  hold glow under flat at=0,-0.22 size=0.32 color=000 fade=0.45

group dust
  burst puff level count=8 radius=0.08 speed=1.5~2 drag=6 rise=0.12 size=0.2~0.3 grow=0.5>1>0.8>0 life=0.4~0.6 \
    turn=-30~30 color=fffaf0>f0e0c0

group shock
  burst wave under flat size=1.15 grow=0.2>0.75>0.93>1 fade=1>0.9>0 life=0.35

group fireball
  burst puff count=6 speed=0.8~1.2 drag=5 rise=0.45 delay=0.08 size=0.26~0.36 grow=0.4>1>0.8>0 life=0.55~0.75 \
    turn=-40~40 color=9a8078>8a8690
  burst puff count=7 speed=1.3~1.9 drag=8 rise=0.2 size=0.28~0.38 grow=0.6>1>0.7>0 life=0.32~0.42 turn=0~360 \
    color=ffe866>ff9422>e03c18
  burst bang size=0.8 grow=0.5>1>0.7>0 life=0.2 turn=0~360 color=fff>ffe45c
  burst streak aim count=8 speed=3~4.5 drag=6 size=0.24 grow=1>1>0 life=0.25~0.4 color=fff3a0>ff9a2a

group blink
  burst streak aim count=8 radius=0.1 speed=2.6~3.4 drag=7 size=0.22 grow=1>1>0 life=0.2~0.3
  burst sparkle size=0.6 grow=0.4>1>0.5>0 life=0.2

group iceshatter
  burst shard aim count=9 speed=1.6~2.6 drag=3 rise=0.7 gravity=4 size=0.16~0.26 grow=1>1>1>0 life=0.4~0.6
  burst snowflake count=5 speed=0.8~1.2 drag=4 size=0.12~0.17 grow=0.5>1>0 spin=-200~200 life=0.5~0.7
  burst sparkle size=0.7 grow=0.4>1>0 life=0.2
