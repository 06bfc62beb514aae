using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>By the owlery's perch the player gets the owl post's button.</summary>
public sealed class OwlPostTrigger : ActionButtonTrigger
{
    public const string ButtonLabel = "Owl post";

    public SceneObject? OwlButton;

    protected override string BodyName => PlayerRig.PlayerName;

    protected override SceneObject? ButtonObject => OwlButton;

    protected override bool Relayout => true;
}
