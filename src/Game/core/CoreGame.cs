using System.Globalization;
using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Small helpers shared by the whole game.</summary>
public static class CoreGame
{
    public static class Utils
    {
        /// <summary>The last frame's length in ticks at <paramref name="FPS"/> ticks per second.</summary>
        public static float GetScaledTime(float FPS) => App.Clock.DeltaTime * FPS;

        /// <summary>Milliseconds from 1970-01-01 to now, both on the local clock, rounded half to even (the save file's stamp).</summary>
        public static double GetTimeSinceEpoch() => MillisecondsSinceEpoch(DateTime.Now);

        /// <summary>Milliseconds from 1970-01-01 00:00 to <paramref name="localTime"/>, both read as local clock time.</summary>
        public static double MillisecondsSinceEpoch(DateTime localTime)
        {
            var epoch = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
            double ms = (localTime.Ticks - epoch.Ticks) / (double)TimeSpan.TicksPerMillisecond;
            return Math.Round(ms, MidpointRounding.ToEven);
        }

        /// <summary>Destroys every child of <paramref name="go"/> now, so a rebuild in the same frame sees none of them.</summary>
        public static void DestroyImmediateChildren(SceneObject go)
        {
            for (int i = go.Children.Count - 1; i >= 0; i--) go.Children[i].DestroyImmediate();
        }

        /// <summary>The numbers joined by <paramref name="separater"/>; an empty array gives "".</summary>
        public static string convertIntArray(int[] arrayToWrite, string separater) =>
            string.Join(separater, arrayToWrite.Select(v => v.ToString(CultureInfo.InvariantCulture)));

        /// <summary>
        /// Parses comma-separated integers (white space around each allowed). Any empty or
        /// non-numeric piece, the empty string included, fails with a <see cref="FormatException"/>.
        /// </summary>
        public static int[] convertStringToIntArray(string strIntComma)
        {
            string[] pieces = strIntComma.Split(',');
            var values = new int[pieces.Length];
            for (int i = 0; i < pieces.Length; i++)
            {
                if (!int.TryParse(pieces[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
                    throw new FormatException("\"" + pieces[i] + "\" (item " + (i + 1) + " of \"" + strIntComma + "\") is not an integer");
            }
            return values;
        }

        /// <summary>The colour written as six hexadecimal digits "rrggbb", alpha 1.</summary>
        public static Color HexToColor(string hex)
        {
            byte r = byte.Parse(hex.AsSpan(0, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            byte g = byte.Parse(hex.AsSpan(2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            byte b = byte.Parse(hex.AsSpan(4, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            return new Color(r / 255f, g / 255f, b / 255f, 1);
        }
    }
}
