# The tutorial from start to portal with --seed 4 (the key lies on the floor past the hill):
# wait out the entry spin, walk right past the signs with a jump at the first one, over the hill,
# take the key, stop in the gateway, wait for the gate to open (and for a look), enter it.
25 -
20 Right
12 Right X
208 Right
150 -
5 C
150 -
