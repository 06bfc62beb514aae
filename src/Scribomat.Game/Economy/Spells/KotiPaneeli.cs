using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;

namespace Scribomat.Game.Economy.Spells;

/// <summary>The home panel of the spell bar's home button: "Back to the Scribomat room?"</summary>
public sealed class KotiPaneeli : Component
{
    public const string Question = "Back to the Scribomat room?";

    public void Kylla()
    {
        Destroy(SceneObject);
        TheDoors.instance?.lataaHuone();
    }

    public void Ei() => Destroy(SceneObject);
}
