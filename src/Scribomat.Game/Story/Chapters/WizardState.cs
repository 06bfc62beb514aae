using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Chapters;

/// <summary>Once the player has scores on the board, the wizard is due to walk the corridor.</summary>
public sealed class WizardState : Component
{
    protected override void Start()
    {
        var store = World.DeviceStore;
        if (store.GetInt(LockKeys.PlayerAllHighscoresIII) > 1 && store.GetInt(ChapterKeys.WizardsLife) < 1) store.SetInt(ChapterKeys.WizardsLife, 1);
    }
}
