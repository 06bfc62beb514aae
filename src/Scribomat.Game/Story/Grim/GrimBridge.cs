using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Games.Music;

namespace Scribomat.Game.Story.Grim;

/// <summary>The Grim bridge's story: the cat's way through the tunnels in the rock, the try-again after a fall, and the music's turn.</summary>
public sealed class GrimBridge : Component
{
    public static readonly Vector3 TunnelOne = new(-2.106248f, 33.80176f, 30.16108f);
    public static readonly Vector3 TunnelTwo = new(-2.235225f, 33.80176f, 21.5662f);
    public const int FarSide = 109;
    public const string MusicName = Jukebox.ObjectName + "(Clone)";

    public SceneObject? CatPlayer;
    public SceneObject? TunnelButton;
    public SceneObject? TunnelButtonII;

    public void EnterTheTunnel() => Tunnel(TunnelOne);

    public void EnterTheTunnelII() => Tunnel(TunnelTwo);

    public void RestartBridge()
    {
        var doors = TheDoors.instance;
        if (World.DeviceStore.GetInt(TravelKeys.Room) == FarSide) doors?.RestartBridge1();
        else doors?.RestartBridge2();
    }

    /// <summary>The jukebox's handler changes nothing; the call is kept for the scene's cue.</summary>
    /// <summary>The fall's other way: back up to the mountains.</summary>
    public void ClimbUp() => TheDoors.instance?.ClimbUp();

    public void VaihdaMusiikki() => World.Find(MusicName)?.GetComponent<Jukebox>()?.musiikkiII();

    // Off while it moves, so that nothing sees the cat halfway.
    private void Tunnel(Vector3 to)
    {
        if (CatPlayer != null)
        {
            CatPlayer.SetActive(false);
            CatPlayer.Transform.Position = to;
            CatPlayer.SetActive(true);
        }
        TunnelButton?.SetActive(false);
        TunnelButtonII?.SetActive(false);
    }
}
