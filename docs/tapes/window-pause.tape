# Escape pauses the game (docs/window-pause.png).
40 -
2 Escape
60 -
