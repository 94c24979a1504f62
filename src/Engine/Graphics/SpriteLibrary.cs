using System.Globalization;

namespace Demongate.Engine;

/// <summary>
/// A sprite sheet with its named pictures and named clips, read from an ".atlas" text file:
/// <code>
/// atlas player
/// image player.png
/// sprite name x y width height pivotX pivotY
/// clip name sprite1 sprite2 ...
/// </code>
/// A bad line is logged with its file and line number and skipped.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, SpriteFrame> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private Texture? image;

    private SpriteLibrary(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyCollection<AnimationClip> Clips => clips.Values;

    public IReadOnlyCollection<string> SpriteNames => sprites.Keys;

    public SpriteFrame? FindSprite(string name) => sprites.TryGetValue(name, out var s) ? s : null;

    public AnimationClip? FindClip(string name) => clips.TryGetValue(name, out var c) ? c : null;

    /// <summary>Shows the picture named <paramref name="name"/> on <paramref name="sprite"/>; false (and no change) when either is missing.</summary>
    public bool ShowSprite(SpriteRenderer? sprite, string name)
    {
        if (sprite == null || name.Length == 0 || !sprites.TryGetValue(name, out var frame)) return false;
        sprite.Frame = frame;
        return true;
    }

    /// <summary>Starts decoding the library's picture on a worker: it is going to be drawn soon.</summary>
    public void DecodeAhead() => image?.DecodeAhead();

    /// <summary>An empty library (what a missing atlas becomes).</summary>
    public static SpriteLibrary Empty(string name) => new(name);

    /// <summary>Parses atlas text; <paramref name="folder"/> is the content folder the image path is relative to.</summary>
    public static SpriteLibrary Parse(string atlasPath, string text, string folder, TextureStore textures)
    {
        var library = new SpriteLibrary(Path.GetFileNameWithoutExtension(atlasPath));
        Texture? texture = null;
        int lineNumber = 0;
        foreach (string raw in text.Split('\n'))
        {
            lineNumber++;
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            string[] f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                switch (f[0])
                {
                    case "atlas":
                        break;
                    case "image":
                        texture = library.image = textures.Get(Path.Combine(folder, f[1]).Replace('\\', '/'));
                        break;
                    case "sprite" when f.Length == 8 && texture != null:
                        library.sprites[f[1]] = new SpriteFrame(f[1], texture, Int(f[2]), Int(f[3]), Int(f[4]), Int(f[5]), Real(f[6]), Real(f[7]));
                        break;
                    case "clip" when f.Length >= 2:
                        var frames = new List<SpriteFrame>();
                        for (int i = 2; i < f.Length; i++)
                        {
                            if (library.sprites.TryGetValue(f[i], out var s)) frames.Add(s);
                            else Log.Warn(atlasPath + ":" + lineNumber + ": clip " + f[1] + " names unknown sprite " + f[i]);
                        }
                        library.clips[f[1]] = new AnimationClip(f[1], frames);
                        break;
                    default:
                        Log.Warn(atlasPath + ":" + lineNumber + ": unreadable line skipped");
                        break;
                }
            }
            catch (FormatException)
            {
                Log.Warn(atlasPath + ":" + lineNumber + ": bad number, line skipped");
            }
        }
        return library;
    }

    private static int Int(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
    private static float Real(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
}
