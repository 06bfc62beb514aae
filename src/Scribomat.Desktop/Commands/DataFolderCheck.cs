namespace Scribomat.Desktop.Commands;

/// <summary>Makes sure the data folder can hold the player's files before anything is written there.</summary>
internal static class DataFolderCheck
{
    /// <summary>The folder to use, created if needed; a <see cref="StartupError"/> when it is a file or cannot be created or written.</summary>
    public static string Prepare(string? given)
    {
        var folder = Engine.Configuration.DataFolder.Resolve(given);
        if (File.Exists(folder)) throw new StartupError("the data folder " + folder + " is a file, not a folder");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupError("the data folder " + folder + " cannot be created: " + error.Message, error);
        }
        try
        {
            // A file of our own that goes again as it closes: the folder's rights, not its mode bits, decide.
            using var probe = new FileStream(Path.Combine(folder, ".write-check-" + Environment.ProcessId), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupError("the data folder " + folder + " cannot be written: " + error.Message, error);
        }
        return folder;
    }
}
