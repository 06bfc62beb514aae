using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Data;

/// <summary>
/// One door of the castle world: the handler that opens it (the object that hosts it and its method), the scene it
/// leads to, the spawn id it writes (null: left as it is) and, for a locked door, the lock and the way back the
/// advert gate offers.
/// </summary>
public sealed record DoorRoute(string Host, string Method, [SceneName] string Scene, int? Room = null)
{
    private readonly string? gateLock;

    public DoorWay Way { get; init; } = DoorWay.Loader;

    /// <summary>The store key of the door's lock: above 1 the lock is open for good.</summary>
    [StoreKey]
    public string? LockKey { get; init; }

    /// <summary>The scene the advert gate of a locked door leads back to; null for a door without a gate.</summary>
    [SceneName]
    public string? WayBack { get; init; }

    /// <summary>The spawn id of the way back.</summary>
    public int WayBackRoom { get; init; }

    /// <summary>The lock the advert gate names; the lock key unless told otherwise.</summary>
    [StoreKey]
    public string? GateLock
    {
        get => gateLock ?? LockKey;
        init => gateLock = value;
    }

    /// <summary>The area music the door switches to (<c>TSound</c>), when it sets one.</summary>
    public int? Sound { get; init; }

    /// <summary>The spawning point the door arrives at, for scenes placed by <c>SpawningPoint</c>.</summary>
    public int? SpawningPoint { get; init; }

    /// <summary>A second spawn id the door writes in some states of the game.</summary>
    public int? OtherRoom { get; init; }

    /// <summary>The door-hub operation a room controller's door hands over to; its scene and spawn id are that door's.</summary>
    public string? Via { get; init; }

    public bool Locked => WayBack != null;

    /// <summary>Every spawn id the door may write.</summary>
    public IEnumerable<int> Rooms
    {
        get
        {
            if (Room is { } room) yield return room;
            if (OtherRoom is { } other) yield return other;
        }
    }

    /// <summary>The keys every pass of the door writes besides its spawn id.</summary>
    public void WriteSteps(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (Sound is { } sound) store.SetInt(SoundKeys.TSound, sound);
        if (SpawningPoint is { } point) store.SetInt(TravelKeys.SpawningPoint, point);
    }

    public override string ToString() => Host + "." + Method;
}
