using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>Ice that a whirling shot melts: while melting it spreads and sinks, standing on its base.</summary>
public abstract class MeltingBlock : Component, ISpellMeltable
{
    public const float SpreadRate = 0.02f;
    public const float SinkRate = 0.05f;

    public bool sulataJaa;
    public float levita = 1f;
    public float korkeus = 1f;

    private Vector3 fullScale;
    private float baseY;

    protected override void Awake()
    {
        fullScale = Transform.LocalScale;
        baseY = Transform.LocalPosition.Y - fullScale.Y / 2;
    }

    public void StartMelting() => sulataJaa = true;

    protected override void Update()
    {
        if (!sulataJaa) return;
        Transform.LocalScale = new Vector3(fullScale.X * levita, fullScale.Y * korkeus, fullScale.Z * levita);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = baseY + fullScale.Y * korkeus / 2 };
        levita += SpreadRate * Time.DeltaTime;
        korkeus -= SinkRate * Time.DeltaTime;
        Melted();
    }

    /// <summary>What the block does at its heights once it has sunk a frame further.</summary>
    protected abstract void Melted();
}
