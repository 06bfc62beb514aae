using System.Diagnostics;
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
        Assert.Equal(0f, t.GetFloat("Room"));
        Assert.Equal("", t.GetString("Room"));
        Assert.True(t.HasKey("Room"));

        t.DeleteKey("Room");
        Assert.False(t.HasKey("Room"));
        t.DeleteAll();
        t.Save();
        Assert.Equal(0, new KeyValueStore(StorePath).Count);
    }

    [Fact]
    public void TheTwoWorldStores_HaveSeparateKeySpaces_AndSaveAtTheEndOfAFrameWithChanges()
    {
        using var host = HeadlessHost.CreateTemporary();
        var w = host.World;
        w.DeviceStore.SetInt("LBOValue", 1);
        w.SecondStore.SetInt("LBOValue", 2);
        Assert.True(w.DeviceStore.HasUnsavedChanges);
        host.Step();
        Assert.False(w.DeviceStore.HasUnsavedChanges);
        Assert.Equal(1, new KeyValueStore(w.DeviceStore.Path).GetInt("LBOValue"));
        Assert.Equal(2, new KeyValueStore(w.SecondStore.Path).GetInt("LBOValue"));
    }

    [Theory]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"i\":")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":9,\"values\":{}}")]
    public void DamagedFile_IsKeptAsideAndReported_NotOverwritten(string content)
    {
        File.WriteAllText(StorePath, content);
        var log = new GameLog(null, verbose: false);
        var s = new KeyValueStore(StorePath, log);
        Assert.NotNull(s.LoadProblem);
        Assert.Equal(0, s.Count);
        Assert.Equal(content, File.ReadAllText(s.DamagedCopy!));
        Assert.True(log.Contains("damaged"));
        s.SetInt("fresh", 1);
        s.Save();
        Assert.Equal(content, File.ReadAllText(s.DamagedCopy!));
    }

    [Fact]
    public void KillingTheProcessMidSave_LeavesTheOldOrTheNewFile_NeverATornOne()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Scribomat.StoreWriter.dll");
        Assert.True(File.Exists(writer), "the store writer is built beside the tests");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        for (int round = 0; round < 5; round++)
        {
            var psi = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add("exec");
            psi.ArgumentList.Add(writer);
            psi.ArgumentList.Add(StorePath);
            using var p = Process.Start(psi)!;
            Assert.Equal("ready", p.StandardOutput.ReadLine());
            Thread.Sleep(150 + round * 37);
            p.Kill();
            p.WaitForExit();

            var s = new KeyValueStore(StorePath);
            Assert.Null(s.LoadProblem);
            int gen = s.GetInt("generation");
            Assert.True(gen > 0, "at least one save finished");
            for (int k = 0; k < 200; k++)
                Assert.StartsWith(gen + ":", s.GetString("key" + k));
        }
    }
}
