using Scribomat.Engine.Core;

namespace Scribomat.Engine.Scenes;

/// <summary>
/// Stand-in for downloadable scene bundles: a download that takes a few frames and reports progress,
/// failure that tests can force, and a cache folder that remembers what was fetched and can be cleared.
/// </summary>
public sealed class ContentStore : WorldSystem
{
    private readonly List<ContentDownload> running = new();
    private readonly HashSet<string> failing = new(StringComparer.Ordinal);
    private readonly World owner;

    internal ContentStore(World world, string cacheFolder)
    {
        owner = world;
        CacheFolder = cacheFolder;
        world.AddSystem(this);
    }

    public string CacheFolder { get; }

    /// <summary>Frames a download of content that is not cached takes.</summary>
    public int DownloadFrames { get; set; } = 30;

    /// <summary>Makes downloads of this key fail (for tests and for checking the fallbacks).</summary>
    public void SetFailing(string key, bool fail = true)
    {
        if (fail) failing.Add(key);
        else failing.Remove(key);
    }

    public bool IsCached([SceneName] string key) => File.Exists(MarkerPath(key));

    /// <summary>Starts fetching a scene's content; cached content completes on the next frame.</summary>
    public ContentDownload DownloadDependencies([SceneName] string key)
    {
        var d = new ContentDownload(key);
        if (!owner.Scenes.Catalogue.Contains(key))
        {
            d.Failed = true;
            d.Error = "Unknown content key " + key;
            d.IsDone = true;
            return d;
        }
        d.TotalFrames = IsCached(key) ? 1 : Math.Max(1, DownloadFrames);
        d.FramesLeft = d.TotalFrames;
        running.Add(d);
        return d;
    }

    /// <summary>Loads a downloadable scene whose content is cached, replacing the open scene.</summary>
    public SceneLoadOperation LoadSceneAsync([SceneName] string key, int priority = 0)
    {
        if (!IsCached(key) || failing.Contains(key))
        {
            owner.Log.Error("Content " + key + " is not downloaded");
            var failed = new SceneLoadOperation(key);
            failed.Finish(failed: true);
            return failed;
        }
        var op = owner.Scenes.LoadAnySceneAsync(key);
        op.Priority = priority;
        return op;
    }

    /// <summary>Forgets everything downloaded.</summary>
    public void ClearCache()
    {
        if (Directory.Exists(CacheFolder)) Directory.Delete(CacheFolder, recursive: true);
    }

    public override void OnFrameStart()
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var d = running[i];
            d.FramesLeft--;
            d.PercentComplete = 1f - (float)d.FramesLeft / d.TotalFrames;
            if (failing.Contains(d.Key) && d.PercentComplete >= 0.5f)
            {
                d.Failed = true;
                d.Error = "Download of " + d.Key + " failed";
                d.IsDone = true;
                running.RemoveAt(i);
                continue;
            }
            if (d.FramesLeft > 0) continue;
            Directory.CreateDirectory(CacheFolder);
            File.WriteAllText(MarkerPath(d.Key), d.Key);
            d.PercentComplete = 1f;
            d.IsDone = true;
            running.RemoveAt(i);
        }
    }

    // Keys are scene names from the catalogue; the file name is made safe all the same.
    private string MarkerPath(string key) =>
        Path.Combine(CacheFolder, Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(key)) + ".bundle");
}
