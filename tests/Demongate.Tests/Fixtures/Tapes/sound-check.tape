# Wait out the entry spin, then the developer sound check: an explosion at the hero, a second later one far off.
75 -
2 H
120 -
