namespace Demongate.Engine;

/// <summary>
/// Reads the small files the game keeps (settings, saves) without trusting what lies at the path:
/// a folder, a named pipe or a device in place of the file is refused at once instead of freezing
/// the game, and a file larger than the caller's limit is refused instead of filling memory.
/// </summary>
public static class RegularFile
{
    private const int ChunkBytes = 16 * 1024;

    /// <summary>
    /// The bytes of <paramref name="path"/>. Throws <see cref="FileNotFoundException"/> when nothing
    /// is there, <see cref="UnauthorizedAccessException"/> when it may not be read, and
    /// <see cref="IOException"/> naming the reason for anything that is not a regular file of at
    /// most <paramref name="maxBytes"/> bytes.
    /// </summary>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        if (Directory.Exists(path)) throw new IOException(path + " is a folder, not a file");
        using var stream = OpenRead(path);
        // Pipes and terminals cannot seek; every regular file can.
        if (!stream.CanSeek) throw new IOException(path + " is not a regular file");
        if (stream.Length > maxBytes) throw TooLarge(path, maxBytes);
        // A device can report a length of 0 and still stream without end, so count what arrives.
        var collected = new MemoryStream((int)stream.Length);
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (collected.Length + read > maxBytes) throw TooLarge(path, maxBytes);
            collected.Write(chunk, 0, read);
        }
        return collected.ToArray();
    }

    private static FileStream OpenRead(string path) => PosixFiles.Available
        ? new FileStream(PosixFiles.OpenForReading(path), FileAccess.Read, bufferSize: 0)
        : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

    private static IOException TooLarge(string path, int maxBytes) =>
        new(path + " is larger than " + maxBytes + " bytes");
}
