namespace Demongate.Engine;

/// <summary>
/// A small stereo hall: eight damped feedback delays per side feeding four diffusers. The right
/// side's delays are a little longer than the left's, which widens the sound. The tail falls by
/// 60 dB in at most about <see cref="DecaySeconds"/>.
/// </summary>
public sealed class Reverb
{
    public const float DecaySeconds = 3f;

    private static readonly int[] CombLengths = [1103, 1181, 1259, 1361, 1433, 1499, 1571, 1627];
    private static readonly int[] DiffuserLengths = [557, 439, 347, 229];
    private const int StereoSpread = 23;
    private const float ReferenceRate = 44100f;
    private const float InputGain = 0.015f;
    private const float DiffuserFeedback = 0.5f;

    private readonly Line[] combsLeft, combsRight, diffusersLeft, diffusersRight;
    private readonly float feedback, damping;

    /// <param name="room">0–1: how long the tail rings.</param>
    /// <param name="damp">0–1: how quickly its highs fade.</param>
    public Reverb(float sampleRate, float room = 0.8f, float damp = 0.35f)
    {
        float scale = sampleRate / ReferenceRate;
        combsLeft = Lines(CombLengths, scale, 0);
        combsRight = Lines(CombLengths, scale, StereoSpread);
        diffusersLeft = Lines(DiffuserLengths, scale, 0);
        diffusersRight = Lines(DiffuserLengths, scale, StereoSpread);
        feedback = 0.7f + 0.28f * Math.Clamp(room, 0f, 1f);
        damping = Math.Clamp(damp, 0f, 1f) * 0.4f;
    }

    /// <summary>Adds the hall's answer to <paramref name="send"/> into the two output channels.</summary>
    public void Process(ReadOnlySpan<float> send, Span<float> left, Span<float> right)
    {
        for (int i = 0; i < send.Length; i++)
        {
            float input = send[i] * InputGain;
            float l = 0f, r = 0f;
            for (int c = 0; c < combsLeft.Length; c++)
            {
                l += combsLeft[c].Comb(input, feedback, damping);
                r += combsRight[c].Comb(input, feedback, damping);
            }
            for (int d = 0; d < diffusersLeft.Length; d++)
            {
                l = diffusersLeft[d].Diffuse(l);
                r = diffusersRight[d].Diffuse(r);
            }
            left[i] += l;
            right[i] += r;
        }
    }

    private static Line[] Lines(int[] lengths, float scale, int extra)
    {
        var lines = new Line[lengths.Length];
        for (int i = 0; i < lengths.Length; i++) lines[i] = new Line(Math.Max(1, (int)(lengths[i] * scale) + extra));
        return lines;
    }

    private sealed class Line(int length)
    {
        private readonly float[] buffer = new float[length];
        private int position;
        private float lowPassed;

        public float Comb(float input, float feedbackGain, float damp)
        {
            float output = buffer[position];
            lowPassed = output * (1f - damp) + lowPassed * damp;
            buffer[position] = input + lowPassed * feedbackGain;
            if (++position == buffer.Length) position = 0;
            return output;
        }

        public float Diffuse(float input)
        {
            float delayed = buffer[position];
            buffer[position] = input + delayed * DiffuserFeedback;
            if (++position == buffer.Length) position = 0;
            return delayed - input;
        }
    }
}
