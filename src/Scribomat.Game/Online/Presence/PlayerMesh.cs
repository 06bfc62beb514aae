using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;

namespace Scribomat.Game.Online.Presence;

/// <summary>Hides an object for everyone in the room: those here now, and those who join later (the call is kept for them).</summary>
public sealed class PlayerMesh : Component
{
    public NetView? netView;
    public SceneObject? meshToHide;

    public void PiilotaPlayerMesh()
    {
        netView ??= GetComponent<NetView>();
        meshToHide?.SetActive(false);
        netView?.SendBuffered(nameof(PiilotaMeshiTaalla), CallTarget.All);
    }

    [RemoteCallable]
    public void PiilotaMeshiTaalla() => meshToHide?.SetActive(false);
}
