# The tutorial from start to portal with --seed 3 (the key lies on the floor by the gate): wait out
# the entry spin, jump onto the step, jump high onto the block, walk to the platform and hold jump
# to drop through it, walk under the wall, jump onto the ledge over the hidden nook, run on past
# the last signs, take the key, stop in the gateway, wait for the gate to open (and ten seconds for a look),
# enter it, and arrive in level 1.
25 -
16 Right
10 Right X
30 Right
2 -
16 Right X
80 Right
5 -
50 X
24 Right
16 Right X
150 Right
300 -
5 C
150 -
