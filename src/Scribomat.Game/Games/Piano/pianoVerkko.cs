using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Games.Piano;

/// <summary>
/// The piano over the room: each struck note goes to the other players, and a note that comes is played at the
/// piano for a player who stands in the Scribomat room. Both pianos share one view, so the music room's notes
/// are heard there too.
/// </summary>
public sealed class pianoVerkko : Component
{
    public const string ViewKey = "PIANO.pianoVerkko";

    public bool ollaanKuulolla = true;
    public NetView? myVerkkoView;
    public pianoPlaySound? pianoPlaySound;

    /// <summary>Notes that came, whether played or not.</summary>
    public int Received { get; private set; }

    /// <summary>Notes that came and were played here.</summary>
    public int Heard { get; private set; }

    protected override void Awake() => myVerkkoView ??= GetComponent<NetView>();

    public void LahetaSoundi(int key, float pitch)
    {
        if (ollaanKuulolla) myVerkkoView?.Send(nameof(DoTheSound), CallTarget.Others, key, pitch);
    }

    /// <summary>A note from another player; one naming no key or no playable pitch is dropped.</summary>
    [RemoteCallable]
    public void DoTheSound(int key, float pitch)
    {
        Received++;
        if ((uint)key >= PianoKeys.Count || !float.IsFinite(pitch) || pitch < AudioSource.MinimumPitch || pitch > AudioSource.MaximumPitch) return;
        var own = World.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>();
        if (own == null || own.WhereThePlayerIs != TheScribomatRoom.SceneName || !ollaanKuulolla) return;
        pianoPlaySound?.Soita(key, pitch);
        Heard++;
    }

    /// <summary>Sends one fixed note; no button calls it.</summary>
    public void testiRPC() => myVerkkoView?.Send(nameof(DoTheSound), CallTarget.Others, 4, 4.4f);
}
