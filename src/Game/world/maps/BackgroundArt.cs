using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// The level backdrops "Backgrounds/bg1.png" … "bg7.png" (1024 × 768, seamless across), as sprite
/// frames pivoted at their lower-left corner. A missing picture is logged once and shows nothing.
/// </summary>
public sealed class BackgroundArt
{
    private readonly SpriteFrame?[] frames = new SpriteFrame?[Tilesets.Count + 1];
    private readonly bool[] looked = new bool[Tilesets.Count + 1];

    public static string PathOf(int number) => "Backgrounds/bg" + number + ".png";

    /// <summary>The frame of backdrop <paramref name="number"/> (1–7), or null when it has no picture.</summary>
    public SpriteFrame? Frame(int number)
    {
        if ((uint)number >= (uint)frames.Length) return null;
        if (looked[number]) return frames[number];
        looked[number] = true;
        string path = PathOf(number);
        if (!App.Content.Exists(path))
        {
            Log.Info("backdrop " + path + " missing: the level shows none");
            return null;
        }
        var texture = App.Textures.Get(path);
        frames[number] = new SpriteFrame("bg" + number, texture, 0, 0, texture.Width, texture.Height, 0, texture.Height);
        return frames[number];
    }
}
