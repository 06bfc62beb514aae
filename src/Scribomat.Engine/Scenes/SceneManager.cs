using Scribomat.Engine.Core;

namespace Scribomat.Engine.Scenes;

/// <summary>
/// Loads scenes by name. A plain load is applied at the start of the next frame; an asynchronous load
/// reports progress and can wait for activation. Either way the old scene's objects are disabled and
/// destroyed (kept objects stay), the new scene is built, and every new object wakes before any Start.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load takes to reach 0.9.</summary>
    public const int AsyncLoadFrames = 3;

    private readonly World world;
    private readonly List<SceneLoadOperation> asyncLoads = new();
    private string? pendingPlain;

    internal SceneManager(World world, SceneCatalogue catalogue)
    {
        this.world = world;
        Catalogue = catalogue;
    }

    public SceneCatalogue Catalogue { get; }

    /// <summary>Name of the scene that is open; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Loads completed since the world started.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene has been built and woken, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>True when a built-in scene of that name exists (downloadable scenes load through the content store).</summary>
    public bool CanLoad([SceneName] string name) => Catalogue.Get(name) is { Downloadable: false };

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public void LoadScene([SceneName] string name)
    {
        if (!Catalogue.Contains(name))
        {
            world.Log.Error("Scene '" + name + "' couldn't be loaded because it is not in the catalogue");
            return;
        }
        pendingPlain = name;
    }

    /// <summary>Starts an asynchronous load of a built-in scene.</summary>
    public SceneLoadOperation LoadSceneAsync([SceneName] string name)
    {
        var op = new SceneLoadOperation(name);
        if (!CanLoad(name))
        {
            world.Log.Error("Scene '" + name + "' couldn't be loaded because it is not in the catalogue");
            op.Finish(failed: true);
            return op;
        }
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>Starts an asynchronous load of any catalogued scene, downloadable ones included (the content store checks the download).</summary>
    internal SceneLoadOperation LoadAnySceneAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!Catalogue.Contains(name))
        {
            op.Finish(failed: true);
            return op;
        }
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>Applies a due load; true when the scene changed.</summary>
    internal bool ApplyPending()
    {
        string? target = null;
        SceneLoadOperation? finishing = null;
        for (int i = 0; i < asyncLoads.Count; i++)
        {
            var op = asyncLoads[i];
            if (op.Progress < 0.9f)
            {
                op.Progress = Math.Min(0.9f, op.Progress + 0.9f / AsyncLoadFrames);
                continue;
            }
            if (op.AllowSceneActivation && finishing == null && i == 0)
            {
                finishing = op;
                target = op.SceneName;
            }
        }
        if (finishing != null) asyncLoads.Remove(finishing);
        if (pendingPlain != null)
        {
            target = pendingPlain;
            pendingPlain = null;
        }
        if (target == null) return false;
        Switch(target);
        finishing?.Finish(failed: false);
        return true;
    }

    private void Switch(string name)
    {
        var def = Catalogue.Get(name)!;
        string old = ActiveSceneName;
        world.UnloadSceneObjects();
        if (old.Length > 0) world.NotifySceneUnloaded(old);
        ActiveSceneName = name;
        world.BeginBuild();
        var before = world.Objects.Count;
        try
        {
            var builder = new SceneBuilder(world, name);
            def.Build(builder);
            builder.Finish();
        }
        catch (Exception ex)
        {
            world.Log.Error("Building scene " + name + " failed: " + ex);
        }
        finally
        {
            world.EndBuild();
        }
        // Wake in scene order: every root made by the build, with its children.
        var made = world.Objects.Skip(before).Where(o => !o.Woken && (o.Transform.Parent == null || o.Transform.Parent.SceneObject.Woken)).ToList();
        foreach (var o in made) world.Wake(o);
        LoadCount++;
        world.Log.Write("Scene loaded: " + name);
        world.NotifySceneLoaded(name);
        SceneLoaded?.Invoke(name);
    }
}
