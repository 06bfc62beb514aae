namespace Scribomat.Engine.Realtime;

/// <summary>
/// A remote call as it arrives: the player who sent it (stamped by the service), the object it is for
/// (a networked object id, or the key of an object every client has in its scene), the method name and its arguments.
/// </summary>
public sealed record RemoteCall(int SenderId, long ObjectId, string? SceneKey, string Method, IReadOnlyList<object> Arguments)
{
    /// <summary>True when the call is for a scene object rather than a spawned one.</summary>
    public bool IsForSceneObject => SceneKey is not null;
}
