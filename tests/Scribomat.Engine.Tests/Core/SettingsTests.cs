/*
 * Checks how settings are layered, saved and recovered from a damaged file, and where the data
 * folder lies. Each test case works in a temporary folder of its own, made by the constructor and
 * removed by Dispose, and loads Settings from it again to see what really reached the disk.
 */
using System.Collections;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Storage;

namespace Scribomat.Engine.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-settings-" + Guid.NewGuid().ToString("N"));

    public SettingsTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Layers_CommandLineBeatsEnvironmentBeatsFile_AndPersistentValuesReachTheFile()
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), "{\"web.base\":\"http://file\",\"window.width\":1024,\"only.file\":\"f\"}");
        // A variable's name maps to a key by losing its prefix, with underscores read as dots and
        // in lower case: SCRIBOMAT_WEB_BASE supplies web.base.
        var env = new Hashtable { ["SCRIBOMAT_WEB_BASE"] = "http://env", ["SCRIBOMAT_SOUND_VOLUME"] = "0.5", ["OTHER"] = "x" };
        var s = Settings.Load(folder, new[] { "sound.volume=0.25" }, env);
        Assert.Equal("http://env", s.Get("web.base"));
        Assert.Equal(0.25f, s.GetFloat("sound.volume", 1f));
        Assert.Equal(1024, s.GetInt("window.width", 0));
        Assert.Equal("f", s.Get("only.file"));
        Assert.Equal("d", s.Get("missing", "d"));

        var salt = s.GetOrCreate("salt.score", () => "generated");
        Assert.Equal("generated", salt);
        Assert.Equal("generated", s.GetOrCreate("salt.score", () => "other"));
        // Loads without arguments or environment, so only the file can answer. The salt is there,
        // and web.base is still the file's own value: saving did not write the environment's value
        // over it.
        var again = Settings.Load(folder, Array.Empty<string>(), new Hashtable());
        Assert.Equal("generated", again.Get("salt.score"));
        Assert.Equal("http://file", again.Get("web.base"));
    }

    /// <summary>
    /// The cases are text that is not JSON, valid JSON whose root is an array, and, for null, a
    /// folder standing where the file should be.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData(null)]
    public void DamagedSettingsFile_IsKeptAsideNamedAsADamagedStoreIs(string? content)
    {
        var path = Path.Combine(folder, Settings.FileName);
        if (content == null) Directory.CreateDirectory(path);
        else File.WriteAllText(path, content);
        var store = Path.Combine(folder, "store.json");
        File.WriteAllText(store, "{ broken");

        var s = Settings.Load(folder, Array.Empty<string>(), new Hashtable());
        var aside = new KeyValueStore(store).DamagedCopy!;

        Assert.NotNull(s.FileProblem);
        // Lists entries and not just files, because in the null case the thing set aside is a
        // folder.
        var kept = Assert.Single(Directory.GetFileSystemEntries(folder, Settings.FileName + ".damaged-*"));
        Assert.Matches(@"\.damaged-\d{8}-\d{6}-\d{3}$", kept);
        Assert.Matches(@"\.damaged-\d{8}-\d{6}-\d{3}$", aside);
        if (content != null) Assert.Equal(content, File.ReadAllText(kept));
        // The old name must be free again after the move, so that a new file can be written and
        // read back.
        s.SetPersistent("salt", "fresh");
        Assert.Equal("fresh", Settings.Load(folder, Array.Empty<string>(), new Hashtable()).Get("salt"));
    }

    [Fact]
    public void DataFolder_OverrideWins()
    {
        Assert.Equal(Path.GetFullPath(folder), DataFolder.Resolve(folder));
        Assert.EndsWith("scribomat", DataFolder.Resolve(null), StringComparison.OrdinalIgnoreCase);
    }
}
