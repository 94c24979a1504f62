/*
 * Converts between 16-bit samples and little-endian RIFF bytes. Encode writes one fixed layout, a
 * 44-byte header followed by the samples. Decode walks the chunks instead, since a file may hold
 * others before its sound: it remembers what the fmt chunk says, passes over ids it does not know,
 * and returns a clip at the first data chunk. The fmt chunk must therefore come before the data.
 */
using System.Buffers.Binary;
using System.Text;

namespace Demongate.Engine;

/// <summary>Reads and writes 16-bit PCM WAV files (mono or stereo), the format of the game's sound effects.</summary>
public static class WaveFile
{
    private const int HeaderBytes = 44;
    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;

    /// <summary>
    /// The samples of all channels share one span, frame by frame, so its length is frames times
    /// channels.
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels, int sampleRate)
    {
        var bytes = new byte[HeaderBytes + samples.Length * 2];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", span[0..4]);
        // The RIFF size leaves out the id and the size field itself, 8 bytes together.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        Encoding.ASCII.GetBytes("WAVEfmt ", span[8..16]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], PcmFormat);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second, followed by bytes per frame: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data", span[36..40]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + i * 2)..], samples[i]);
        return bytes;
    }

    /// <summary>Reads a WAV file; throws <see cref="FormatException"/> naming <paramref name="source"/> when it is not 16-bit PCM.</summary>
    public static AudioClip Decode(ReadOnlySpan<byte> bytes, string name, string source)
    {
        if (bytes.Length < 12 || !bytes[0..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            throw new FormatException(source + ": not a WAV file");
        int channels = 0, rate = 0, bits = 0;
        ushort format = 0;
        int position = 12;
        while (position + 8 <= bytes.Length)
        {
            var id = bytes.Slice(position, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(position + 4)..]);
            int body = position + 8;
            // A size field of 0xFFFFFFFF reads as -1 and becomes the bytes that remain, so a data
            // chunk marked that way is read to the end.
            if (size < 0 || body + size > bytes.Length) size = bytes.Length - body;
            // The fields below reach 16 bytes into the chunk. A shorter one is skipped, which
            // leaves the format at 0 and makes the data chunk throw.
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(bytes[body..]);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format is not (PcmFormat or ExtensibleFormat) || bits != 16 || channels is not (1 or 2) || rate is < 4000 or > 192000)
                    throw new FormatException(source + ": only 16-bit PCM, mono or stereo, is read (format " + format + ", " + bits + " bits, " + channels + " channels)");
                // Drops an odd byte or partial frame at the end: 10 bytes of stereo are 5 samples,
                // cut to 4.
                var samples = new short[size / 2 / channels * channels];
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + i * 2)..]);
                return new AudioClip(name, samples, channels, rate);
            }
            // Chunks are padded to an even length that their size leaves out, so a 5-byte body
            // moves on by 6.
            position = body + size + (size & 1);
        }
        throw new FormatException(source + ": no sound data");
    }
}
