
/*
 * Shows the room button and panel while the walking player stays inside, laying the panel out anew
 * at each change.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The back-to-the-room button; the panel starts hidden.</summary>
public sealed class triggerTakaisinHuoneeseen : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
    protected override bool Relayout => true;

    /// <summary>
    /// Hides the panel up front, since the base class hides it only after a button was shown.
    /// </summary>
    protected override void Awake() => ActionPanel?.SetActive(false);
}
