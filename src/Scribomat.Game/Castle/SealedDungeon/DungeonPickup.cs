using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>A find lying in a dungeon room: the body it answers to picks it up, its panel comes up, and it goes.</summary>
public abstract class DungeonPickup : Component
{
    /// <summary>The panel template the find shows.</summary>
    public string? potionFoundCanvas;

    private bool taken;

    /// <summary>The name of the body that picks it up.</summary>
    protected abstract string Collector { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (taken || other.SceneObject.Name != Collector) return;
        taken = true;
        if (potionFoundCanvas is { } canvas && World.Templates.Contains(canvas)) World.Instantiate(canvas, Vector3.Zero, Quaternion.Identity);
        else World.Log.Write("Löytö ilman paneelia " + SceneObject.Name);
        World.Destroy(SceneObject);
    }
}
