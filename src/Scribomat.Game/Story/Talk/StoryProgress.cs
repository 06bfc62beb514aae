using Scribomat.Engine.Storage;

namespace Scribomat.Game.Story.Talk;

/// <summary>Story keys move forward only: a scene visited again or a talk heard again never undoes a later step.</summary>
public static class StoryProgress
{
    /// <summary>Stores <paramref name="step"/> when the key is below it; true when it did.</summary>
    public static bool Raise(KeyValueStore store, [StoreKey] string key, int step)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (store.GetInt(key) >= step) return false;
        store.SetInt(key, step);
        return true;
    }
}
