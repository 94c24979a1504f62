# With --level 3 --dev: three presses of Q count for the first mission, then the pause menu's
# MISSIONS, two steps down (docs/window-missions.png).
40 -
2 Q
4 -
2 Q
4 -
2 Q
20 -
2 Escape
30 -
2 Down
2 -
2 Down
2 -
2 Enter
60 -
