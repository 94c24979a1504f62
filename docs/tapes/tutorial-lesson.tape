# The tutorial's third sign: climb the step and the block, stop at the sign and keep swinging, as it says.
25 -
16 Right
10 Right X
30 Right
2 -
16 Right X
12 Right
900 C
