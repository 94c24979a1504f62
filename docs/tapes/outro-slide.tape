# The outro's last slide: the first two shown whole and passed, the third typed out (docs/outro.png;
# with --scene Cutscene and a settings.json holding {"int": {"cutscene_outro": 1}}, as the dragon leaves it).
60 -
2 Enter
40 -
2 Enter
60 -
2 Enter
40 -
2 Enter
900 -
