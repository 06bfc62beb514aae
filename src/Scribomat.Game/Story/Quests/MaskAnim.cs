using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Quests;

/// <summary>Flashes a hint box: its animator's "Vilauta" trigger, bound to an animation or a button.</summary>
public sealed class MaskAnim : Component
{
    public const string FlashTrigger = "Vilauta";

    public Animator? VilautusBoxi;

    public void Vilauta() => VilautusBoxi?.SetTrigger(FlashTrigger);
}
