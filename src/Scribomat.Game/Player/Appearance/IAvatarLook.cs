
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Player.Appearance;

/// <summary>What an avatar takes from a look model: its animator, name label and speech-bubble panel.</summary>
public interface IAvatarLook
{
    Animator? AnimatorIs { get; }

    WorldText? NameTextIs { get; }

    SceneObject? BubbleBobPaneeli { get; }

    WorldText? BubblebobTeksti { get; }
}
