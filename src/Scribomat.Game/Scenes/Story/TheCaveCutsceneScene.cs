/*
 * Builds a closed hollow of boxes and props, a light over the goblin, two cameras aimed at him and
 * his typed talk. Build works in the order the references need: the goblin comes before the
 * cameras, the cameras before the vaihdaKameraa director that holds them, and the director before
 * the talk, whose end is wired to takaisinCaveenOK on it. GoblinTalkMachine comes last because it
 * is handed the talk's object.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Cutscenes;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The cave before the player's first step into it: a torch-lit hollow where the goblin waits on a rock, seen wide and
/// then close, and his talk.
/// </summary>
public sealed class TheCaveCutsceneScene : SceneDefinition
{
    public const string SceneName = "TheCaveCutscene";
    public const string WideCamera = "KameraYkkoseen";
    public const string CloseCamera = "KameraKakkoseen";
    public const string TalkName = "GoblinDialogi";
    /// <summary>
    /// The rock, the goblin's light and the aim of both cameras are worked out from this point, but
    /// the camera positions are fixed numbers, so moving him changes the framing.
    /// </summary>
    public static readonly Vector3 GoblinAt = new(0, 0.6f, 4f);

    public static readonly string[] Lines =
    [
        "Oi! Stop right there. Nobody walks into my cave without talking to me first.",
        "You are the new one from the castle, aren't you? The one the wizard keeps grinning about.",
        "Listen, then. Down here there are spiders, bones and treasure. Mostly spiders.",
        "Mind where you step, keep your wand close, and if you find anything shiny, it was mine first.",
        "Go on in. I'll be watching. Goblins are always watching.",
    ];

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.World.GetSystem<RenderSettings>().AmbientLight = new Color(0.3f, 0.27f, 0.3f);
        var rock = new Color(0.36f, 0.32f, 0.3f);
        b.Floor("Cave Floor", Vector3.Zero, 30f, 30f, rock.Times(0.8f), 1f);
        b.Box("Back Rock", new Vector3(0, 3f, 9f), new Vector3(20f, 6f, 1f), rock);
        b.Box("Left Rock", new Vector3(-7f, 3f, 0), new Vector3(1f, 6f, 20f), rock.Times(0.9f));
        b.Box("Right Rock", new Vector3(7f, 3f, 0), new Vector3(1f, 6f, 20f), rock.Times(0.9f));
        b.Box("Roof", new Vector3(0, 6f, 0), new Vector3(20f, 0.5f, 20f), rock.Times(0.6f));
        var kit = new PropKit(b, Palettes.Cave, 48);
        // Taking the goblin's 0.6 of height off again puts the rock at floor level, (0, 0, 4),
        // under his feet.
        kit.Rock(GoblinAt - new Vector3(0, 0.6f, 0), 1.3f);
        // Back Rock is 1 deep round z = 9, so its front face is at 8.5 and the torches hang 0.1 in
        // front of it.
        kit.Torch(new Vector3(-3f, 2.4f, 8.4f), 180f);
        kit.Torch(new Vector3(3f, 2.4f, 8.4f), 180f);
        kit.Stalagmite(new Vector3(-4f, 0, 5f), 1.2f);
        kit.Stalagmite(new Vector3(4.5f, 0, 6f), 1f);
        kit.Chest(new Vector3(2.6f, 0, 6.5f), 200f);
        b.Object("Goblin Light").At(GoblinAt + new Vector3(0, 2.5f, -1.5f)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.7f, 0.45f);
            l.Intensity = 1.8f;
            l.Range = 8f;
        });
        var goblin = StoryCast.Build(b, StoryCast.Goblin, GoblinAt, 180f);

        var sky = new Color(0.04f, 0.03f, 0.05f);
        var wide = b.Camera(WideCamera, new Vector3(-2.5f, 2.2f, -4f), GoblinAt + new Vector3(0, 0.8f, 0), sky, 55f);
        wide.Tag = "MainCamera";
        wide.AddComponent<AudioListener>();
        wide.AddComponent<CameraNoise>().AmplitudeGain = 0.6f;
        var close = b.Camera(CloseCamera, new Vector3(0.6f, 1.6f, 1.4f), GoblinAt + new Vector3(0, 0.9f, 0), sky, 50f);
        close.Tag = "MainCamera";
        // Both cameras carry the MainCamera tag, so the close one starts inactive to leave the
        // wide one as the opening view; the director holds both.
        close.Inactive();
        // His look target is the close camera from the start, even while the wide one is active.
        goblin.GetComponent<LookAtRig>()!.target = close.Transform;

        var director = b.Object(nameof(vaihdaKameraa)).With<vaihdaKameraa>(v =>
        {
            v.KameraYkkoseen = wide;
            v.KameraKakkoseen = close;
        });
        var talk = b.Typed(TalkName, "Goblin", Lines, director, nameof(vaihdaKameraa.takaisinCaveenOK));
        b.Object(nameof(GoblinTalkMachine)).With<GoblinTalkMachine>(m => m.Dialogi = talk.SceneObject);
    }
}
