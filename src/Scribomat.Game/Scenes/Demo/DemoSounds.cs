using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>A sound check: music that fades in, many voices of one chime at once, and a sound that circles the listener.</summary>
public sealed class DemoSounds : SceneDefinition
{
    public const string SceneName = "DemoSounds";

    private const int OverlayLayer = 10;

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        var main = b.Camera("Main Camera", new Vector3(0, 3, -8), Vector3.Zero, new Color(0.05f, 0.06f, 0.1f)).With<AudioListener>();
        main.GetComponent<Camera>()!.ClearFlags = CameraClearFlags.Skybox;
        main.GetComponent<Camera>()!.CullingMask = ~(1 << OverlayLayer);
        // An overlay camera that keeps the picture and clears only depth: its icon shows over the nearer floor.
        b.Object("Overlay Camera").At(0, 0, -30).With<Camera>(c =>
        {
            c.ClearFlags = CameraClearFlags.Depth;
            c.CullingMask = 1 << OverlayLayer;
            c.Depth = 1;
        });
        var icon = b.Box("Speaker Icon", new Vector3(4f, -2.5f, -15f), new Vector3(1.5f, 1.5f, 1.5f), new Color(1f, 0.5f, 0.2f)).With<Spinner>(s => s.DegreesPerSecond = 90);
        icon.Layer = OverlayLayer;
        b.Light("Light", new Vector3(50, 20, 0), Color.White);
        b.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 0.2f, 10), new Color(0.3f, 0.3f, 0.35f));
        b.Object("Music").With<AudioSource>(s => s.Loop = true);
        b.Sphere("Bee", new Vector3(3, 0.5f, 0), 0.4f, Color.Yellow).With<AudioSource>(s =>
        {
            s.Loop = true;
            s.SpatialBlend = 1f;
            s.RolloffMode = AudioRolloffMode.Linear;
            s.MinDistance = 1f;
            s.MaxDistance = 12f;
        });
        b.Object("Sound Check").With<DemoSoundCheck>();
    }
}
