# Jumps and swings in a level, with its music.
40 -
12 Right X
10 Right
17 C
12 Left X
17 C
40 -
