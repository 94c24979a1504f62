using System.Globalization;
using System.Text;
using Demongate.Core;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites;

/// <summary>
/// Collects one sprite library's pictures and clips and writes what the engine's SpriteLibrary
/// reads: content/Sprites/&lt;name&gt;.png (straight alpha) and &lt;name&gt;.atlas, whose lines are
/// "sprite name x y width height pivotX pivotY" (y from the sheet's top) and "clip name sprites…".
/// Identical pictures share one place on the sheet. A library that differs from what the game
/// draws from it (<paramref name="art"/>) is refused, with every difference named.
/// </summary>
public sealed class AtlasBuilder(ArtLibrary art)
{
    readonly string name = art.Name;

    readonly List<(string Name, PlacedPicture Picture)> sprites = [];
    readonly List<(string Name, IReadOnlyList<string> Sprites)> clips = [];

    public void Sprite(string spriteName, Canvas picture, PixelFrame frame) =>
        sprites.Add((spriteName, PlacedPicture.Trimmed(picture, frame.PivotX, frame.PivotY)));

    public void Clip(string clipName, IEnumerable<string> spriteNames) => clips.Add((clipName, spriteNames.ToList()));

    /// <summary>Adds a painted clip: its pictures as sprites and the clip of them all.</summary>
    public void Add(PaintedClip clip)
    {
        var names = clip.Pictures.Select((picture, index) => $"{clip.Name}_{index:00}").ToList();
        for (var i = 0; i < names.Count; i++) Sprite(names[i], clip.Pictures[i], clip.Frame);
        Clip(clip.Name, names);
    }

    /// <summary>A library of nothing but painted clips.</summary>
    public static AtlasBuilder Of(ArtLibrary art, IEnumerable<PaintedClip> clips)
    {
        var atlas = new AtlasBuilder(art);
        foreach (var clip in clips) atlas.Add(clip);
        return atlas;
    }

    public void Write(ContentOutput output)
    {
        var differences = art.Differences(clips.ToDictionary(clip => clip.Name, clip => clip.Sprites), [.. sprites.Select(sprite => sprite.Name)]);
        if (differences.Count > 0)
            throw new InvalidOperationException($"sprite library {name} is not what the game draws from it:\n  " + string.Join("\n  ", differences));
        var unique = new List<PlacedPicture>();
        var slotOf = new Dictionary<string, int>(StringComparer.Ordinal);
        var slots = sprites.Select(sprite =>
        {
            var key = sprite.Picture.Key;
            if (!slotOf.TryGetValue(key, out var slot))
            {
                slot = unique.Count;
                slotOf[key] = slot;
                unique.Add(sprite.Picture);
            }
            return slot;
        }).ToList();

        var (places, width, height) = ShelfPacker.Pack(unique.Select(p => (p.Pixels.Width, p.Pixels.Height)).ToList());
        var sheet = new Canvas(width, height);
        for (var i = 0; i < unique.Count; i++) sheet.Blit(unique[i].Pixels, places[i].X, places[i].Y);

        var text = new StringBuilder();
        text.Append($"atlas {name}\nimage {name}.png\n");
        for (var i = 0; i < sprites.Count; i++)
        {
            var picture = unique[slots[i]];
            var (x, y) = places[slots[i]];
            text.Append(string.Create(CultureInfo.InvariantCulture,
                $"sprite {sprites[i].Name} {x} {y} {picture.Pixels.Width} {picture.Pixels.Height} {picture.PivotX} {picture.PivotY}\n"));
        }
        foreach (var (clipName, spriteNames) in clips)
            text.Append($"clip {clipName} {string.Join(' ', spriteNames)}\n");

        output.WritePng($"content/Sprites/{name}.png", sheet);
        output.WriteText($"content/Sprites/{name}.atlas", text.ToString());
    }
}
