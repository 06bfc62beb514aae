using Scribomat.Engine.Routines;

namespace Scribomat.Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over a few frames, then the switch waits until
/// <see cref="AllowSceneActivation"/> is true; when the new scene is live, progress is 1 and it is done.
/// </summary>
public sealed class SceneLoadOperation : YieldInstruction
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>True when the scene could not be loaded (unknown name, or content that is not there).</summary>
    public bool Failed { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the old scene stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Load priority; kept for callers that set it, loads run one at a time in request order.</summary>
    public int Priority { get; set; }

    public event Action<SceneLoadOperation>? Completed;

    public override bool KeepWaiting => !IsDone;

    internal void Finish(bool failed)
    {
        Failed = failed;
        IsDone = true;
        if (!failed) Progress = 1f;
        Completed?.Invoke(this);
    }
}
