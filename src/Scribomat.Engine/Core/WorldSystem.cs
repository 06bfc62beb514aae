namespace Scribomat.Engine.Core;

/// <summary>
/// An engine service that the frame loop steps: physics, navigation, animation, audio, canvases, networking.
/// One instance per world, created on first use with <see cref="World.GetSystem{T}"/>.
/// </summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;

    /// <summary>Systems with a lower order run first in each phase.</summary>
    public virtual int Order => 0;

    /// <summary>Right after the input snapshot and any scene change.</summary>
    public virtual void OnFrameStart() { }

    /// <summary>After the components' FixedUpdate, once per fixed step.</summary>
    public virtual void OnFixedStep(float dt) { }

    /// <summary>After LateUpdate: animation, tweens, agents, audio.</summary>
    public virtual void OnLateFrame(float dt) { }

    /// <summary>Drawing phase, before the immediate-mode pass (retained canvases lay out and take the pointer here).</summary>
    public virtual void OnDraw() { }

    /// <summary>After the old scene's objects are gone and before the new one is built.</summary>
    public virtual void OnSceneUnloaded(string sceneName) { }

    /// <summary>After the new scene has been built and woken.</summary>
    public virtual void OnSceneLoaded(string sceneName) { }

    /// <summary>When the world shuts down.</summary>
    public virtual void OnShutdown() { }
}
