# The priest's healing (docs/priest-healing.png): with --level -1 --dev, P gives a thousand coins
# and W takes a third of the hero's health; he walks to the priest, presses B and answers YES;
# the blessing lands a second later and his health is full.
40 -
2 P
2 -
2 W
2 -
111 Right
10 -
3 C
30 -
2 Enter
300 -
