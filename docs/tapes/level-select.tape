# The level select: a page turned with the arrow keys past the last portal (docs/level-select.png).
40 -
2 Right
4 -
2 Right
4 -
2 Right
4 -
2 Right
60 -
