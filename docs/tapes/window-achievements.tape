# The stats menu's ACHIEVEMENTS, one step up from BACK (docs/window-achievements.png), with --level 3.
40 -
2 Escape
30 -
2 Down
2 -
2 Enter
40 -
2 Up
2 -
2 Enter
60 -
