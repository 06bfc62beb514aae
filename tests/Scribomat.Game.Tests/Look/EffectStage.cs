using Scribomat.Engine.Configuration;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Tests.Look;

/// <summary>A bare scene for one or two scene components, loaded in a headless host with a seeded random source.</summary>
internal static class EffectStage
{
    public const string Name = "EffectStage";
    public const int Seed = 5;

    /// <summary>Builds and loads the stage; the random source is reseeded with <see cref="Seed"/> just before the load.</summary>
    public static HeadlessHost Open(Action<SceneBuilder> build, float frameTime = 1f / 60f, Settings? settings = null)
    {
        var scenes = new SceneCatalogue();
        scenes.Add(Name, build);
        var host = HeadlessHost.CreateTemporary(scenes, settings);
        host.FrameTime = frameTime;
        host.World.Random.Reseed(Seed);
        host.LoadScene(Name);
        return host;
    }

    public static T Component<T>(this HeadlessHost host, string objectName) where T : class =>
        host.World.Find(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException(objectName + " has no " + typeof(T).Name);
}
