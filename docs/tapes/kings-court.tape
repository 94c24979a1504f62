# King's Court: walk up to the throne, stop between the king and his guard, and listen.
25 -
70 Right
900 -
