namespace Scribomat.Game.Tests;

/// <summary>A fresh temporary folder a test host owns, and its removal once the host is done.</summary>
internal static class TestFolder
{
    public static string New(string area)
    {
        var folder = Path.Combine(Path.GetTempPath(), area, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Best effort: a file a closing service still holds must not fail the test.</summary>
    public static void Delete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
