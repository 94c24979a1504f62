# The stats menu's ACHIEVEMENTS, one step left of BACK (docs/window-achievements.png), with --level 3.
40 -
2 Escape
30 -
2 Down
2 -
2 Enter
40 -
2 Left
2 -
2 Enter
60 -
