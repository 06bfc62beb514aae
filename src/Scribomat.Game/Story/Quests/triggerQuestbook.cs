using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Story.Quests;

/// <summary>Beside the Scribomat room's guestbook: while the player stands there, the button to write in it.</summary>
public sealed class triggerQuestbook : ActionButtonTrigger
{
    public SceneObject? kynomattiNappiCanvasUI;

    /// <summary>The player comes here on the broom.</summary>
    public bool Luudalla;

    private string body = BodyNames.Player;

    protected override string BodyName => body;
    protected override SceneObject? ButtonObject => kynomattiNappiCanvasUI;
    protected override bool Relayout => true;

    protected override void Awake() => ActionPanel?.SetActive(false);

    protected override void Start() => body = Luudalla ? BodyNames.Broom : BodyNames.Player;
}
