using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Receives the dragon effect's animation events; they only say so.</summary>
public sealed class TyhjaLohhariSkripti : Component
{
    public void StartSpell() => Debug.Log("StartSpell");

    public void EndSpell() => Debug.Log("EndSpell");
}
