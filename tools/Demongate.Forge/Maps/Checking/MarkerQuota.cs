using System.Globalization;
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>How many markers of a family a kind of map carries: from <see cref="Min"/> to <see cref="Max"/>.</summary>
public sealed record MarkerQuota(string What, TileRange Ids, int Min, int Max)
{
    /// <summary>Exactly one marker <paramref name="id"/>, named in messages as <paramref name="what"/> and the id ("gates 282").</summary>
    public static MarkerQuota Once(string what, int id) => new(Named(what, id), new TileRange(id, id), 1, 1);

    public static MarkerQuota None(string what, int id) => new(Named(what, id), new TileRange(id, id), 0, 0);

    public static MarkerQuota None(string what, TileRange ids) => new(what, ids, 0, 0);

    public static MarkerQuota Some(string what, TileRange ids) => new(what, ids, 1, int.MaxValue);

    public string? Problem(int found) => found >= Min && found <= Max ? null : (Min, Max) switch
    {
        (0, 0) => $"has {found} {What}, and this kind of map has none",
        (1, 1) => $"has {found} {What}, and needs exactly one",
        _ => $"has {found} {What}, and needs {Min} to {Max}",
    };

    static string Named(string what, int id) => string.Create(CultureInfo.InvariantCulture, $"{what} {id}");
}
