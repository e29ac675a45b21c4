// For the canvas, where a unit is 96 canvas units. Scale the object to fit.

// Twinkles over a card or a chest, without end.
effect Sparkle
  stream sparkle rate=9 area=1,1 rise=0.15 size=0.25~0.5 grow=0>1>0.6>0 spin=-40~40 life=0.7~1 color=fff,ffe98a

// A sunburst that turns behind a reward, without end.
effect Rays
  hold glow size=4.5 appear=0.25 fade=0.6>0.8>0.6 life=2 color=ffd24a
  hold rays size=7 appear=0.3 spin=-14 fade=0.8 color=ffe98a
  hold rays size=5 appear=0.3 spin=9 turn=15 fade=0.5

// The moment a chest opens or a level is gained.
effect Burst
  burst glow size=6 grow=0.5>1>1 fade=1>0.6>0 life=0.6 color=ffe98a
  burst wave size=6 grow=0.1>0.7>0.92>1 fade=1>0.8>0 life=0.55 color=fff3c0
  burst streak aim count=18 radius=0.4 speed=9~14 drag=4.5 size=0.8~1.2 grow=1>1>0 life=0.4~0.55 color=fff>ffd24a
  burst star count=14 speed=5~9 drag=3.5 gravity=1.5 size=0.3~0.5 spin=-300~300 grow=1>1>1>0 life=0.8~1.2 \
    color=ffd84a,fff3a0
  burst sparkle size=4 grow=0.3>1>0.4>0 life=0.3

// A pop of confetti that flutters down over the whole screen.
effect Confetti
  burst confetti count=90 fan=150 speed=4~17 drag=3 rise=-0.6 gravity=1.7 size=0.2~0.3 turn=0~360 spin=-500~500 \
    grow=1>0.6>1>0.6>1>0.6>1>0 life=2~3 color=ff5a5a,ffd24a,5ad86a,4ab4ff,d27bff,fff

// A fountain of coins.
effect CoinShower
  stream coin rate=40 for=0.7 area=0.3,0.1 fan=55 speed=6~9 gravity=15 size=0.36~0.5 spin=-300~300 \
    grow=0.5>1>1>1>1>0 life=1.1~1.3
  stream sparkle rate=20 for=1.1 at=0,1.2 area=1.8,1.3 size=0.3~0.55 grow=0>1>0 life=0.4 color=fff,ffe98a
