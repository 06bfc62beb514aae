
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Localization;

/// <summary>Shows the Spanish variant of a view when the writing language is Spanish, the English one otherwise.</summary>
public sealed class kumpiPelimoodi : Component
{
    public SceneObject? EN;
    public SceneObject? ES;

    protected override void Start()
    {
        int mode = World.DeviceStore.GetInt(LanguageKeys.LanguageInUse);
        Debug.Log("moodiON " + mode);
        EN?.SetActive(mode != 1);
        ES?.SetActive(mode == 1);
    }
}
