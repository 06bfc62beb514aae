using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Realtime;

/// <summary>
/// An object's handle on the room: sends its remote calls and, with <see cref="SyncTransform"/>, its motion.
/// A view on a spawned object belongs to that object's owner; a view with a <see cref="SceneKey"/> stands for an
/// object every client has in its scene (the piano, say) and anyone in the room may call on it.
/// </summary>
public sealed class NetView : Component
{
    private Vector3 lastSentPosition = new(float.NaN);
    private Quaternion lastSentRotation;
    private bool hasTarget;
    private string registeredKey = "";

    /// <summary>Key of a scene-placed object, the same on every client; empty for spawned objects.</summary>
    public string SceneKey { get; set; } = "";

    /// <summary>The owner streams this object's position and rotation; the other copies follow smoothly.</summary>
    public bool SyncTransform { get; set; }

    /// <summary>How fast other copies close in on a streamed position (per second).</summary>
    public float SmoothingRate { get; set; } = 12f;

    /// <summary>Farther than this from a streamed position, a copy jumps there.</summary>
    public float SnapDistance { get; set; } = 8f;

    /// <summary>The room object this view stands for; null for scene-placed views and local copies.</summary>
    public INetObject? NetObject { get; private set; }

    /// <summary>True on the owner's copy of a spawned object.</summary>
    public bool IsMine => NetObject is { IsMine: true, IsDestroyed: false };

    public int OwnerId => NetObject?.OwnerId ?? 0;

    internal Vector3 TargetPosition { get; private set; }

    internal Quaternion TargetRotation { get; private set; }

    private RealtimeSystem System => World.GetSystem<RealtimeSystem>();

    /// <summary>Sends a call to the others or to all; false when it cannot go (offline, not the owner, too large).</summary>
    public bool Send(string method, CallTarget target, params object[] arguments) => Call(method, target, buffered: false, arguments);

    /// <summary>Sends a call that is also kept for players who join later (only the latest per method).</summary>
    public bool SendBuffered(string method, CallTarget target, params object[] arguments) => Call(method, target, buffered: true, arguments);

    /// <summary>Removes the object from the room and destroys it here.</summary>
    public void DestroyNetworked()
    {
        if (IsMine) System.Client?.Destroy(NetObject!);
        World.Destroy(SceneObject);
    }

    protected internal override void Awake()
    {
        // A copy made by cloning is a local object, not another view of the same room object.
        if (NetObject is not null && !ReferenceEquals(NetObject.Tag, this)) NetObject = null;
    }

    protected internal override void OnEnable()
    {
        if (SceneKey.Length == 0) return;
        registeredKey = SceneKey;
        System.RegisterSceneView(registeredKey, this);
    }

    protected internal override void OnDisable()
    {
        if (registeredKey.Length == 0) return;
        System.UnregisterSceneView(registeredKey, this);
        registeredKey = "";
    }

    protected internal override void OnDestroy()
    {
        if (NetObject is null) return;
        if (IsMine) System.Client?.Destroy(NetObject);
        System.Forget(this);
        NetObject = null;
    }

    internal void Bind(INetObject netObject)
    {
        NetObject = netObject;
        netObject.Tag = this;
    }

    internal void Unbind() => NetObject = null;

    internal void StreamIfMoved(IRealtimeClient client)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (position == lastSentPosition && rotation == lastSentRotation) return;
        if (client.Stream(NetObject!, position, rotation))
        {
            lastSentPosition = position;
            lastSentRotation = rotation;
        }
    }

    internal void StateArrived(INetObject netObject)
    {
        TargetPosition = netObject.Position;
        TargetRotation = netObject.Rotation;
        if (!hasTarget || Vector3.Distance(Transform.Position, TargetPosition) > SnapDistance)
        {
            Transform.Position = TargetPosition;
            Transform.Rotation = TargetRotation;
        }

        hasTarget = true;
    }

    internal void Follow(float deltaTime)
    {
        if (!hasTarget) return;
        var t = 1f - MathF.Exp(-SmoothingRate * deltaTime);
        Transform.Position = Vector3.Lerp(Transform.Position, TargetPosition, t);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, TargetRotation, t);
    }

    private bool Call(string method, CallTarget target, bool buffered, object[] arguments)
    {
        var client = System.Client;
        if (client is null) return false;
        if (NetObject is not null) return client.Call(NetObject, method, target, buffered, arguments);
        return SceneKey.Length > 0 && client.CallScene(SceneKey, method, target, buffered, arguments);
    }
}
