# With --level 3 --dev: five presses of Q count five blood worms, completing the first mission; its
# banner slides in over the HUD (docs/quest-popup.png).
60 -
2 Q
4 -
2 Q
4 -
2 Q
4 -
2 Q
4 -
2 Q
30 -
