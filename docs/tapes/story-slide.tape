# The story: show the first slide whole, go on, and let the second type itself out.
45 -
2 Enter
30 -
2 Enter
900 -
