using System.Globalization;

namespace Scribomat.Engine.Storage;

/// <summary>Moves a file (or a folder standing where a file belongs) aside under a name that tells when it was found damaged.</summary>
public static class DamagedFile
{
    public const string Suffix = ".damaged-";

    /// <summary>Moves <paramref name="path"/> to a free "path.damaged-yyyyMMdd-HHmmss-fff" name and returns that name; throws when it cannot be moved.</summary>
    public static string KeepAside(string path)
    {
        var stamp = path + Suffix + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var aside = stamp;
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }
}
