using Demongate.DevConsole;

namespace Demongate.Bench;

/// <summary>The first way two movement graphs differ (places, escapes, or any edge and its buttons), or null when they are the same.</summary>
public static class MovementGraphDifference
{
    public static string? Between(MovementGraph a, MovementGraph b)
    {
        if (a.Places.Count != b.Places.Count) return $"{a.Places.Count} places against {b.Places.Count}";
        for (int i = 0; i < a.Places.Count; i++)
        {
            var place = a.Places[i];
            if (place != b.Places[i]) return $"place {i} is {place} against {b.Places[i]}";
            if (a.Escapes.Contains(place) != b.Escapes.Contains(place)) return $"{place} escapes in one only";
            var x = a.EdgesFrom(place);
            var y = b.EdgesFrom(place);
            if (x.Count != y.Count) return $"{place} has {x.Count} edges against {y.Count}";
            for (int e = 0; e < x.Count; e++)
                if (x[e].ToString() != y[e].ToString() || x[e].Hurts != y[e].Hurts) return $"edge {e} of {place}: {x[e]} against {y[e]}";
        }
        return null;
    }
}
