using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Tour;

/// <summary>
/// Walks through the scenes of the castle table one after another, arriving by the first door that leads to each,
/// and has the host save a picture of each after a few frames; quits after the last. For looking at the castle's
/// dressing all at once, and for the window tests.
/// </summary>
public sealed class SceneTour : Component
{
    /// <summary>Settings: the folder the pictures go to, how many frames each scene runs first, and which scenes (comma separated, all when empty).</summary>
    public const string FolderSetting = "tour.folder";
    public const string FramesSetting = "tour.frames";
    public const string ScenesSetting = "tour.scenes";

    /// <summary>Log lines name each picture: the scene, then the file.</summary>
    public const string LogPrefix = "Tour picture ";

    private List<string> scenes = new();
    private string folder = "";
    private int framesEach;
    private int next;
    private int wait = -1;

    protected override void Awake()
    {
        World.KeepAcrossLoads(SceneObject);
        folder = World.Settings.Get(FolderSetting) ?? Path.Combine(World.Options.DataFolder, "tour");
        framesEach = Math.Max(1, World.Settings.GetInt(FramesSetting, 6));
        var only = World.Settings.Get(ScenesSetting);
        scenes = string.IsNullOrWhiteSpace(only)
            ? CastleWorld.Specs.Where(s => World.Scenes.Catalogue.Get(s.Name) is BlockoutScene).Select(s => s.Name).ToList()
            : only.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
        Directory.CreateDirectory(folder);
    }

    protected override void Update()
    {
        if (wait > 0 && --wait == 0)
        {
            string scene = scenes[next - 1];
            string path = Path.Combine(folder, scene + ".png");
            World.Screen.CaptureTo = path;
            Debug.Log(LogPrefix + scene + " " + path);
            return;
        }
        if (wait > 0) return;
        if (next >= scenes.Count)
        {
            World.Quit();
            return;
        }
        string name = scenes[next++];
        World.DeviceStore.SetInt(TravelKeys.Room, CastleWorld.FirstArrivalOf(name));
        World.Scenes.LoadScene(name);
        wait = framesEach + 1;
    }
}
