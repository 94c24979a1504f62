# The pause menu's MISSIONS, two steps down (docs/window-missions.png), with --level 3.
40 -
2 Escape
30 -
2 Down
2 -
2 Down
2 -
2 Enter
60 -
