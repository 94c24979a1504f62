# With --dev, L gives a level's experience; the level-up menu opens half a second later (docs/window-level-up.png).
40 -
2 L
20 -
2 Right
60 -
