
/*
 * Supplies a component that writes its lifecycle hooks to a list the test hands it, and a short
 * way to a headless host whose scenes come from a callback.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Core;

/// <summary>Records lifecycle calls in order, as "name.Hook".</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// While this is null the hooks pass unrecorded, so set it before the first hook a test wants
    /// to see.
    /// </summary>
    public List<string>? Log { get; set; }

    private void Add(string hook) => Log?.Add(Name + "." + hook);

    protected internal override void Awake() => Add("Awake");
    protected internal override void OnEnable() => Add("OnEnable");
    protected internal override void Start() => Add("Start");
    protected internal override void Update() => Add("Update");
    protected internal override void OnDisable() => Add("OnDisable");
    protected internal override void OnDestroy() => Add("OnDestroy");
}

internal static class TestScenes
{
    /// <summary>
    /// The catalogue is filled before the host is made. No scene is loaded here: the caller does
    /// that, and disposes the host.
    /// </summary>
    public static HeadlessHost Host(Action<SceneCatalogue> scenes, TemplateCatalogue? templates = null)
    {
        var catalogue = new SceneCatalogue();
        scenes(catalogue);
        return HeadlessHost.CreateTemporary(catalogue, templates: templates);
    }
}
