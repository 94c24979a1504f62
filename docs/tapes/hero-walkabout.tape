# The hero's first steps: wait out the entry spin, run right, jump, swing three times, run back.
25 -
20 Right
12 Right X
10 Right
17 C
15 -
10 Left
12 Left X
20 Left
