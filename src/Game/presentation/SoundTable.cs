using System.Globalization;
using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// Reads the sound table the forge writes beside the sounds: one line per variant,
/// <c>sound &lt;name&gt; &lt;file&gt; &lt;volume min&gt; &lt;volume max&gt; &lt;pitch min&gt; &lt;pitch max&gt; &lt;priority&gt; &lt;loop&gt;</c>
/// or <c>music &lt;name&gt; &lt;file&gt; &lt;volume min&gt; &lt;volume max&gt; &lt;loop&gt;</c>, files relative to the content folder.
/// Variants of one name gather into one entry, in the order of the file. A bad line is logged with
/// its number and skipped.
/// </summary>
public static class SoundTable
{
    public const string Path = "Sounds/sounds.txt";

    public static (SFXClip[] Sounds, MusicClip[] Music) Read(ContentStore content, string path = Path)
    {
        var sounds = new List<(string Name, List<CustomAudioClip> Variants)>();
        var music = new List<(string Name, List<CustomAudioClip> Variants)>();
        string text;
        try
        {
            text = content.ReadText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("no sound table (" + e.Message + "): the game is silent");
            return ([], []);
        }
        var lines = text.Split('\n');
        for (int number = 1; number <= lines.Length; number++)
        {
            string line = lines[number - 1].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                var (into, variant) = f[0] switch
                {
                    "sound" when f.Length == 9 => (sounds, new CustomAudioClip
                    {
                        file = f[2], volumeRange = [Real(f[3]), Real(f[4])], pitchRange = [Real(f[5]), Real(f[6])],
                        priority = Math.Clamp(int.Parse(f[7], CultureInfo.InvariantCulture), 0, 256), repeat = f[8] == "1",
                    }),
                    "music" when f.Length == 6 => (music, new CustomAudioClip
                    {
                        file = f[2], volumeRange = [Real(f[3]), Real(f[4])], repeat = f[5] == "1",
                    }),
                    _ => throw new FormatException("expected \"sound\" with 8 values or \"music\" with 5"),
                };
                int at = into.FindIndex(e => e.Name == f[1]);
                if (at < 0) into.Add((f[1], new List<CustomAudioClip> { variant }));
                else into[at].Variants.Add(variant);
            }
            catch (FormatException e)
            {
                Log.Warn(path + " line " + number + " skipped: " + e.Message);
            }
        }
        return (sounds.Select(s => new SFXClip { name = s.Name, audioClip = s.Variants.ToArray() }).ToArray(),
                music.Select(m => new MusicClip { name = m.Name, audioClip = m.Variants.ToArray() }).ToArray());
    }

    private static float Real(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : throw new FormatException("\"" + text + "\" is not a number");

}
