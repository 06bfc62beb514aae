using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Shows its objects once the delay has passed since the scene started.</summary>
public sealed class DelayActive : Component
{
    public List<SceneObject?> m_activeObj = new();
    public float m_delayTime;

    private float startTime;

    protected override void Start() => startTime = Time.Time;

    protected override void Update()
    {
        if (Time.Time - startTime <= m_delayTime) return;
        foreach (var o in m_activeObj)
            if (o is { IsDestroyed: false }) o.SetActive(true);
    }
}
