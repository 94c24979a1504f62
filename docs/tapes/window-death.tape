# With --dev, K fells the hero; the death menu follows (docs/window-death.png).
40 -
2 K
90 -
