// Layers that several effects share.

group shadow
  hold glow under flat at=0,-0.22 size=0.32 color=000 fade=0.45

group dust
  burst puff level count=8 radius=0.05 speed=1~1.3 drag=6 rise=0.08 size=0.13~0.2 grow=0.5>1>0.8>0 life=0.32~0.48 \
    turn=-30~30 color=fffaf0>f0e0c0

group shock
  burst wave under flat size=0.75 grow=0.2>0.75>0.93>1 fade=1>0.9>0 life=0.28

group fireball
  burst puff count=6 speed=0.52~0.8 drag=5 rise=0.29 delay=0.06 size=0.17~0.23 grow=0.4>1>0.8>0 life=0.44~0.6 \
    turn=-40~40 color=9a8078>8a8690
  burst puff count=7 speed=0.8~1.2 drag=8 rise=0.13 size=0.18~0.25 grow=0.6>1>0.7>0 life=0.26~0.34 turn=0~360 \
    color=ffe866>ff9422>e03c18
  burst bang size=0.52 grow=0.5>1>0.7>0 life=0.16 turn=0~360 color=fff>ffe45c
  burst streak aim count=8 speed=2~2.9 drag=6 size=0.16 grow=1>1>0 life=0.2~0.32 color=fff3a0>ff9a2a

group blink
  burst streak aim count=8 radius=0.07 speed=1.7~2.2 drag=7 size=0.14 grow=1>1>0 life=0.16~0.24
  burst sparkle size=0.39 grow=0.4>1>0.5>0 life=0.16

group iceshatter
  burst shard aim count=9 speed=1~1.7 drag=3 rise=0.45 gravity=2.6 size=0.1~0.17 grow=1>1>1>0 life=0.32~0.48
  burst snowflake count=5 speed=0.52~0.8 drag=4 size=0.08~0.11 grow=0.5>1>0 spin=-200~200 life=0.4~0.56
  burst sparkle size=0.45 grow=0.4>1>0 life=0.16
