# On the title screen Escape asks whether to leave (docs/window-exit.png).
40 -
2 Escape
60 -
