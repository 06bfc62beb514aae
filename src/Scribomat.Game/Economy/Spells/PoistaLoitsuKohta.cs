using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Removes an effect some time after it appeared (about twice the wait), and at once when it is switched off.</summary>
public sealed class PoistaLoitsuKohta : Component
{
    public float Wait = 1f;

    private float deadline;
    private bool scheduled;

    protected override void Start() => deadline = Time.Time + Wait;

    protected override void Update()
    {
        if (scheduled || Time.Time <= deadline) return;
        scheduled = true;
        Destroy(SceneObject, Wait);
    }

    protected override void OnDisable()
    {
        if (!SceneObject.IsDestroyed) Destroy(SceneObject);
    }
}
