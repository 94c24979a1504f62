# With --level 0: walk into King's Court's open portal and press B; the level select opens, then
# a step right puts the focus on a locked portal (docs/level-select.png).
25 -
46 Right
6 B
200 -
4 Right
60 -
