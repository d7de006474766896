namespace Duskward.Engine.Platform;

/// <summary>Writes a file so that a crash leaves either the old content or the new, never half of one.</summary>
public static class AtomicFile
{
    /// <param name="durable">Waits for the disk. Worth it only for what must also survive a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool durable = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(durable);
        }
        File.Move(draft, path, overwrite: true);
    }
}
