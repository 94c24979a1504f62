# The pause menu's STATS, chosen with the gamepad: d-pad down and A (docs/window-stats.png).
40 -
2 PadStart
30 -
2 PadDPadDown
2 -
2 PadA
60 -
