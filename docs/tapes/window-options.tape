# The pause menu's OPTIONS, reached with the arrow keys and Enter (docs/window-options.png).
40 -
2 Escape
30 -
2 Down
2 -
2 Down
2 -
2 Down
2 -
2 Enter
60 -
