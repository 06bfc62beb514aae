namespace Scribomat.Engine.Storage;

/// <summary>Writes a file so that a crash leaves either the old or the new content, never a mix.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void WriteAllText(string path, string content) => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(content));

    /// <summary>
    /// Writes beside the file and renames over it; on failure the old file is untouched and no temporary file is left.
    /// Durable: the new content is on the disk before the rename. Otherwise the rename still leaves the old or the new
    /// content whole if the program dies, but the disk may get the new content a moment later.
    /// </summary>
    public static void WriteAllBytes(string path, byte[] content, bool durable = true)
    {
        var tmp = path + TemporarySuffix;
        try
        {
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(content);
                fs.Flush(flushToDisk: durable);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try
            {
                if (File.Exists(tmp)) File.Delete(tmp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // The write already failed; a leftover temporary file is replaced by the next write.
            }
            throw;
        }
    }
}
