using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Routines;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>The forge's way back to the great castle: the door's sound, then the hall.</summary>
public sealed class hugeOSII : RoomController
{
    public const float SoundSeconds = 0.9f;

    private static readonly Lazy<AudioClip> DefaultSound = new(() => AudioGenerator.Noise("forge door", 0.6f, 0.4f, 5f, 3));

    public AudioClip? doorSound;

    /// <summary>The spawn id at once, the plain load after the door's sound.</summary>
    public void TakasHugeenForgesta()
    {
        var latch = World.GetSystem<DoorLatch>();
        if (latch.Leaving) return;
        latch.Leave();
        var route = Route(nameof(TakasHugeenForgesta));
        Store.SetInt(TravelKeys.Room, route.Room!.Value);
        GetComponent<AudioSource>()?.PlayOneShot(doorSound ?? DefaultSound.Value);
        StartRoutine(Later(route.Scene));
    }

    private IEnumerator Later(string scene)
    {
        yield return new WaitForSeconds(SoundSeconds);
        World.Scenes.LoadScene(scene);
    }
}
