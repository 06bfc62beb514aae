using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Realtime;

/// <summary>
/// Ties a realtime client to a world: polls it at the start of every frame on the main thread, makes scene
/// objects from the room's networked objects, runs remote calls on them and moves streamed copies.
/// </summary>
public sealed class RealtimeSystem : WorldSystem
{
    private readonly List<NetView> views = [];
    private readonly Dictionary<string, List<NetView>> sceneViews = new(StringComparer.Ordinal);
    private readonly Dictionary<NetView, IReadOnlyList<RemoteCall>> replays = [];

    /// <summary>Runs before every other system, so this frame's game code sees what arrived.</summary>
    public override int Order => -1000;

    /// <summary>The attached client, or null while the game runs without one.</summary>
    public IRealtimeClient? Client { get; private set; }

    /// <summary>Attaches a client (and offers it as a world service); any earlier one is let go, not disposed.</summary>
    public void Attach(IRealtimeClient client)
    {
        Detach();
        Client = client;
        client.ObjectSpawned += OnObjectSpawned;
        client.ObjectDestroyed += OnObjectDestroyed;
        client.CallReceived += OnCallReceived;
        client.StateReceived += OnStateReceived;
        World.SetService(client);
    }

    public void Detach()
    {
        if (Client is null) return;
        Client.ObjectSpawned -= OnObjectSpawned;
        Client.ObjectDestroyed -= OnObjectDestroyed;
        Client.CallReceived -= OnCallReceived;
        Client.StateReceived -= OnStateReceived;
        Client = null;
        replays.Clear();
    }

    /// <summary>
    /// Creates an owned object in the room from a template and its scene object here, named "template(Clone)"
    /// and carrying a <see cref="NetView"/>. Null when not in a room or the template is unknown.
    /// </summary>
    public SceneObject? Spawn(string template, Vector3 position, Quaternion rotation)
    {
        if (Client is null || !World.Templates.Contains(template)) return null;
        var netObject = Client.Spawn(template, position, rotation);
        return netObject is null ? null : Materialise(netObject);
    }

    /// <summary>The scene object of a room object, if it has one here.</summary>
    public static SceneObject? SceneObjectOf(INetObject netObject) =>
        netObject.Tag is NetView { IsDestroyed: false } view ? view.SceneObject : null;

    public override void OnFrameStart()
    {
        ReplayKeptCalls();
        Client?.Poll();
        var dt = World.Time.DeltaTime;
        foreach (var view in views)
        {
            if (view.SyncTransform && !view.IsMine && !view.IsDestroyed) view.Follow(dt);
        }
    }

    public override void OnLateFrame(float dt)
    {
        if (Client is not { InRoom: true } client) return;
        foreach (var view in views)
        {
            if (view.SyncTransform && view.IsMine && !view.IsDestroyed) view.StreamIfMoved(client);
        }
    }

    public override void OnShutdown() => Detach();

    /// <summary>
    /// A view that comes into the scene after its key's kept calls arrived (a player walks into the room of the
    /// object) gets them as a late joiner would: at the next frame's start, before anything newer.
    /// </summary>
    internal void RegisterSceneView(string key, NetView view)
    {
        if (!sceneViews.TryGetValue(key, out var list)) sceneViews[key] = list = [];
        if (list.Contains(view)) return;
        list.Add(view);
        if (Client is { InRoom: true } client && client.KeptSceneCalls(key) is { Count: > 0 } kept) replays[view] = kept;
    }

    internal void UnregisterSceneView(string key, NetView view)
    {
        replays.Remove(view);
        if (sceneViews.TryGetValue(key, out var list) && list.Remove(view) && list.Count == 0) sceneViews.Remove(key);
    }

    internal void Forget(NetView view) => views.Remove(view);

    private void ReplayKeptCalls()
    {
        if (replays.Count == 0) return;
        foreach (var view in replays.Keys.ToArray()) Replay(view);
    }

    private void Replay(NetView view)
    {
        if (!replays.Remove(view, out var calls) || view.IsDestroyed) return;
        foreach (var call in calls) Deliver(view.SceneObject, call);
    }

    private SceneObject? Materialise(INetObject netObject)
    {
        SceneObject sceneObject;
        try
        {
            sceneObject = World.Instantiate(netObject.Template, netObject.Position, netObject.Rotation);
        }
        catch (KeyNotFoundException)
        {
            World.Log.Warning("No template " + netObject.Template + " for a networked object of player " + netObject.OwnerId);
            return null;
        }

        var view = sceneObject.GetComponent<NetView>() ?? sceneObject.AddComponent<NetView>();
        view.Bind(netObject);
        views.Add(view);
        return sceneObject;
    }

    private void OnObjectSpawned(INetObject netObject) => Materialise(netObject);

    private void OnObjectDestroyed(INetObject netObject)
    {
        if (netObject.Tag is not NetView view) return;
        views.Remove(view);
        view.Unbind();
        if (!view.IsDestroyed) World.Destroy(view.SceneObject);
    }

    private void OnCallReceived(RemoteCall call)
    {
        if (call.SceneKey is { } key)
        {
            if (!sceneViews.TryGetValue(key, out var list)) return;
            foreach (var view in list.ToArray())
            {
                if (view.IsDestroyed) continue;
                // What it missed first, so a view sees the calls in the order they were made.
                Replay(view);
                Deliver(view.SceneObject, call);
            }

            return;
        }

        var target = Client!.FindObject(call.ObjectId);
        if (target is not null && SceneObjectOf(target) is { } sceneObject) Deliver(sceneObject, call);
    }

    private void OnStateReceived(INetObject netObject)
    {
        if (netObject.Tag is NetView { IsDestroyed: false, SyncTransform: true } view) view.StateArrived(netObject);
    }

    private void Deliver(SceneObject target, RemoteCall call)
    {
        if (!RemoteCallDispatcher.Deliver(target, call))
        {
            World.Log.Warning("No remote call " + call.Method + " with " + call.Arguments.Count + " arguments on " + target.Name);
        }
    }
}
