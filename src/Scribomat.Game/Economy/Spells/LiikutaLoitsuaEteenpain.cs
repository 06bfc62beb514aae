using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Carries an effect along its own right, a metre a second.</summary>
public sealed class LiikutaLoitsuaEteenpain : Component
{
    protected override void Update() => Transform.LocalPosition += Transform.Right * Time.DeltaTime;
}
