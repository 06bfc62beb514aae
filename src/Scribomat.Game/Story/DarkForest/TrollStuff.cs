using Scribomat.Engine.Core;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>Where the troll looks: at the player walking about, or at the talk's camera while he speaks.</summary>
public sealed class TrollStuff : Component
{
    public LookAtRig? lookAt;
    public Transform? KavelyKamera;
    public Transform? DialogiKamera;

    protected override void Start() => Kavelykameraan();

    public void Kavelykameraan() => lookAt?.LookAt(KavelyKamera);

    public void DialogiKameraan() => lookAt?.LookAt(DialogiKamera);
}
