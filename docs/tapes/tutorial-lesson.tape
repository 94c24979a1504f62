# The tutorial's third sign: walk to it and keep swinging, as it says.
25 -
70 Right
900 C
