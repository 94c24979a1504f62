# King's Court: walk from the start through the open portal and stop short of the king and his guard.
25 -
68 Right
900 -
