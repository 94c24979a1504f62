# Pause, go down past STATS and MISSIONS to OPTIONS and open it, then back out twice: the options close, then the pause menu.
30 -
2 Escape
30 -
2 Down
2 -
2 Down
2 -
2 Down
2 -
2 Enter
40 -
2 Escape
40 -
2 Escape
40 -
