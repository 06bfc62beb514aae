/*
 * Compares the lights in the list a world keeps with those a full search returns. The constructor
 * loads a scene with two lamps and runs one frame, so each test starts with both in place. Listed
 * and Found reduce the two results to object names in order, which lets them be compared directly.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Core;

/// <summary>The lists of components a world keeps by kind hold what searching every component would find, in the same order.</summary>
public sealed class TrackedComponentTests : IDisposable
{
    private readonly HeadlessHost host;

    public TrackedComponentTests()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("Lamps", b =>
        {
            b.Object("Lamp A").With<Light>();
            b.Object("Lamp B").With<Light>();
        });
        scenes.Add("Other", b => b.Object("Lamp C").With<Light>());
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Lamps");
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The kept list also holds lights on switched-off objects, so these are filtered out before
    /// the names are compared with the search.
    /// </summary>
    private string[] Listed() =>
        [.. host.World.ComponentsOf<Light>().Where(l => !l.IsDestroyed && l.SceneObject.ActiveInHierarchy).Select(l => l.SceneObject.Name)];

    private string[] Found() => [.. host.World.FindObjectsOfType<Light>().Select(l => l.SceneObject.Name)];

    [Fact]
    public void Components_join_when_made_and_leave_when_destroyed_or_when_their_scene_goes()
    {
        Assert.Equal(["Lamp A", "Lamp B"], Listed());

        host.World.CreateObject("Lamp D").With<Light>();
        var a = host.World.Find("Lamp A")!;
        host.World.Destroy(a);
        host.Step();
        Assert.Equal(Found(), Listed());
        // The names are spelled out because two equally wrong lists would pass the comparison
        // above.
        Assert.Equal(["Lamp B", "Lamp D"], Listed());
        // Reads the list without Listed's filter, which would hide a destroyed light still in it.
        Assert.DoesNotContain(host.World.ComponentsOf<Light>(), l => l.IsDestroyed);

        host.LoadScene("Other");
        host.Step();
        // Lamp D was made in code, not by the scene, and still goes when the next scene loads.
        Assert.Equal(["Lamp C"], Listed());
        Assert.Equal(Found(), Listed());
    }

    [Fact]
    public void A_switched_off_object_stays_listed_and_shows_it()
    {
        var b = host.World.Find("Lamp B")!;
        b.SetActive(false);
        // Listed would drop this light, so the list is read directly, with no step after
        // SetActive.
        Assert.Contains(host.World.ComponentsOf<Light>(), l => l.SceneObject == b && !l.IsActiveAndEnabled);
        b.SetActive(true);
        Assert.Contains(host.World.ComponentsOf<Light>(), l => l.SceneObject == b && l.IsActiveAndEnabled);
    }
}
