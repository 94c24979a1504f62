# Walk right for a while, then M opens the map (docs/window-map.png).
20 -
60 Right
2 M
60 -
