using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// A place's music that is heard only the first time: the key named by <see cref="musicPlace"/> remembers it,
/// and on any later visit the object goes at once.
/// </summary>
public abstract class PlaceMusicOnce : Component
{
    /// <summary>The telemetry event of the first time outside.</summary>
    public const int FirstTimeOutsideEvent = 300;

    [StoreKey]
    public string musicPlace = "";

    /// <summary>Whether this place's music may play at all now.</summary>
    protected virtual bool Wanted => true;

    protected override void Start()
    {
        var store = World.DeviceStore;
        if (!Wanted || musicPlace.Length == 0 || store.GetInt(musicPlace) > 0)
        {
            Destroy(SceneObject);
            return;
        }
        Sound();
        store.SetInt(musicPlace, 1);
        if (musicPlace == SoundKeys.OutsideMusic) Gamevents.Find(World)?.postEventID(FirstTimeOutsideEvent);
    }

    /// <summary>Lets the music be heard.</summary>
    protected abstract void Sound();
}
