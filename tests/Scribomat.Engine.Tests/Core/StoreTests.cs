/*
 * Checks KeyValueStore mostly by writing through one instance and reading the same path back
 * through a new one, so that the asserted values come from disk and not from memory. xUnit makes a
 * new instance of the class for each test, so each has its own temporary folder, which Dispose
 * deletes with whatever the store left in it. The cases run from plain round trips, through the
 * two stores a World saves by itself, to unreadable files and a writer process killed while
 * saving.
 */
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Storage;

namespace Scribomat.Engine.Tests.Core;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-store-" + Guid.NewGuid().ToString("N"));

    public StoreTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string StorePath => Path.Combine(folder, "store.json");

    [Fact]
    public void TypedValues_SurviveSaveAndLoad_MissingAndMistypedKeysReadAsDefaults()
    {
        var s = new KeyValueStore(StorePath);
        s.SetInt("Room", 93);
        // 12.345 has no exact binary form and is compared without a tolerance below, so the file
        // must carry enough digits to give back the very same float.
        s.SetFloat("BestTimeLevel1", 12.345f);
        s.SetString("Player Name", "Äijä & \"Pöllö\" 🦉");
        s.Save();

        var t = new KeyValueStore(StorePath);
        Assert.Equal(93, t.GetInt("Room"));
        Assert.Equal(12.345f, t.GetFloat("BestTimeLevel1"));
        Assert.Equal("Äijä & \"Pöllö\" 🦉", t.GetString("Player Name"));
        Assert.Equal(0, t.GetInt("missing"));
        Assert.Equal(7, t.GetInt("missing", 7));
        Assert.Equal("", t.GetString("missing"));
        // Room was stored as an int. Reading it as a float or a string gives that type's default
        // and not a converted 93, yet the key still counts as present.
        Assert.Equal(0f, t.GetFloat("Room"));
        Assert.Equal("", t.GetString("Room"));
        Assert.True(t.HasKey("Room"));

        t.DeleteKey("Room");
        Assert.False(t.HasKey("Room"));
        t.DeleteAll();
        t.Save();
        // A third instance does the counting, which shows that the emptied store reached the file.
        Assert.Equal(0, new KeyValueStore(StorePath).Count);
    }

    [Fact]
    public void TheTwoWorldStores_HaveSeparateKeySpaces_AndSaveAtTheEndOfAFrameWithChanges()
    {
        using var host = HeadlessHost.CreateTemporary();
        var w = host.World;
        // The same key gets a different value in each store. With a shared key space the second
        // write would replace the first, and both files would read 2.
        w.DeviceStore.SetInt("LBOValue", 1);
        w.SecondStore.SetInt("LBOValue", 2);
        Assert.True(w.DeviceStore.HasUnsavedChanges);
        // Save isn't called here: the step itself has to write both stores and clear the flag.
        host.Step();
        Assert.False(w.DeviceStore.HasUnsavedChanges);
        Assert.Equal(1, new KeyValueStore(w.DeviceStore.Path).GetInt("LBOValue"));
        Assert.Equal(2, new KeyValueStore(w.SecondStore.Path).GetInt("LBOValue"));
    }

    /// <summary>
    /// The rows cover cut-off or foreign text, a missing or wrong format, values that aren't an
    /// object, and entries that don't hold exactly one value of a fitting kind under i, f or s. One
    /// bad entry is enough to make the whole file count as damaged.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"i\":")]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"format\":9,\"values\":{}}")]
    [InlineData("{}")]
    [InlineData("{\"values\":{}}")]
    [InlineData("{\"format\":1}")]
    [InlineData("{\"format\":\"1\",\"values\":{}}")]
    [InlineData("{\"format\":1,\"values\":[]}")]
    [InlineData("{\"format\":1,\"values\":null}")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"f\":null}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"s\":null}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"i\":null}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":null}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":7}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"i\":\"7\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"i\":1.5}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"i\":1e99}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"s\":5}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"f\":\"fast\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"b\":true}}}")]
    [InlineData("{\"format\":1,\"values\":{\"x\":{\"i\":1,\"s\":\"a\"}}}")]
    public void DamagedFile_IsKeptAsideAndReported_NotOverwritten(string content)
    {
        File.WriteAllText(StorePath, content);
        var log = new GameLog(null, verbose: false);
        var s = new KeyValueStore(StorePath, log);
        Assert.NotNull(s.LoadProblem);
        Assert.Equal(0, s.Count);
        Assert.Equal(content, File.ReadAllText(s.DamagedCopy!));
        Assert.True(log.Contains("damaged"));
        // The store stays usable after a failed load. Saving writes a new file at the usual path,
        // and the copy is read again afterwards to show that this save left it alone.
        s.SetInt("fresh", 1);
        s.Save();
        Assert.Equal(content, File.ReadAllText(s.DamagedCopy!));
        Assert.Equal(1, new KeyValueStore(StorePath).GetInt("fresh"));
    }

    [Fact]
    public void NumbersThatAreNotFinite_ReadAsTheDefault_AndTheRestOfTheFileLoads()
    {
        // These entries are well formed, so they don't count as damage, unlike the text "fast" in
        // the rows above. 1e99 is beyond a float's range of about 3.4e38, and the bare 1e999 is
        // beyond even a double's.
        const string content = "{\"format\":1,\"values\":{\"nan\":{\"f\":\"NaN\"},\"huge\":{\"f\":\"1e99\"},\"low\":{\"f\":\"-Infinity\"},"
            + "\"bare\":{\"f\":1e999},\"time\":{\"f\":\"12.5\"},\"Room\":{\"i\":3}}}";
        File.WriteAllText(StorePath, content);
        var log = new GameLog(null, verbose: false);
        var s = new KeyValueStore(StorePath, log);
        Assert.Null(s.LoadProblem);
        Assert.Equal(content, File.ReadAllText(StorePath));
        // A default of 7 tells a real fallback apart from a number that was merely read as 0.
        Assert.Equal(7f, s.GetFloat("nan", 7f));
        Assert.Equal(7f, s.GetFloat("huge", 7f));
        Assert.Equal(7f, s.GetFloat("low", 7f));
        Assert.Equal(7f, s.GetFloat("bare", 7f));
        Assert.Equal(12.5f, s.GetFloat("time"));
        Assert.Equal(3, s.GetInt("Room"));
        // One log line has to name all four keys in file order; a line for each key would fail
        // here.
        Assert.Single(log.Recent, l => l.Contains("not finite", StringComparison.Ordinal) && l.Contains("nan, huge, low, bare", StringComparison.Ordinal));
    }

    [Fact]
    public void KillingTheProcessMidSave_LeavesTheOldOrTheNewFile_NeverATornOne()
    {
        for (int round = 0; round < 5; round++)
        {
            // Killed just after its (round + 1)th save reached the disk, while the next one is under way.
            using (var writer = StoreWriterProcess.Start(obeyModes: false, "save-loop", StorePath))
            {
                for (int saved = 0; saved <= round; saved++) Assert.StartsWith("saved ", writer.ReadLine());
                writer.Kill();
            }

            // The file stays in place between rounds, so from the second round on the writer
            // starts with what a killed one left behind.
            var s = new KeyValueStore(StorePath);
            Assert.Null(s.LoadProblem);
            int gen = s.GetInt("generation");
            // In round 2 three saves were reported, so the generation must be at least 3. It may
            // be higher, as the writer went on until the kill.
            Assert.True(gen > round, "every save the writer reported is on disk");
            // Every key carries the generation it was saved with, so a file mixing two saves fails
            // here even if it parses.
            for (int k = 0; k < 200; k++)
                Assert.StartsWith(gen + ":", s.GetString("key" + k));
        }
    }
}
