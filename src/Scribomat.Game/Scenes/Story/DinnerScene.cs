using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Painting;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The dinner in the castle hall as the player sits down: Doda, the wizard and Big Root at the long table under five
/// cameras, the talk at the table, then a stirring in the dark above that brings the spider king.
/// </summary>
public sealed class DinnerScene : SceneDefinition
{
    public const string SceneName = "LinnanAulaCutsceneDinner";
    public const string Director = nameof(TheDinner);
    public const string ClipName = "Dinner";
    public const string TalkName = "StartTheTalk";
    public const string Music = "TankerousMusiiki";
    public const string Lurker = "Something Above";
    public const float Length = 10f;

    /// <summary>From the end of the table talk to the spider king's fall.</summary>
    public const float StirTime = 3f;

    public static readonly Vector3 TableAt = new(0, 0, 6f);

    /// <summary>The clip's cuts: who is seen, then the player sits and the talk begins.</summary>
    public static readonly (float Time, string Handler)[] Cuts =
    [
        (2.5f, nameof(TheDinner.KameraPelaaja)),
        (4.5f, nameof(TheDinner.KameraVelho)),
        (6.5f, nameof(TheDinner.KameraRoot)),
        (8.5f, nameof(TheDinner.KameraPelaaja)),
        (9f, nameof(TheDinner.IstuRuokapoytaan)),
    ];

    /// <summary>Each camera of the dinner by its handler, and whom it shows.</summary>
    public static readonly (string Handler, string Camera, string Shows)[] Cameras =
    [
        (nameof(TheDinner.KameraPelaaja), "VC1", StoryCast.Doda),
        (nameof(TheDinner.KameraDoda), "VC2", StoryCast.Doda),
        (nameof(TheDinner.KameraVelho), "VC3", StoryCast.Wizard),
        (nameof(TheDinner.KameraRoot), "VC4", StoryCast.BigRoot),
        (nameof(TheDinner.KameraSpiderKing), "VC5", Lurker),
    ];

    public static readonly string[] TalkLines =
    [
        "PELAAJA, you walked into the land of frost and brought back the oldest friend this castle has. Thank you!",
        "Big Root tells me the Dark Lord's spiders have been seen in the north. Many of them. Too many.",
        "But not tonight. Tonight we eat. Pass the bread to Big Root, PELAAJA, before he takes root in his chair.",
    ];

    /// <summary>The long table with its company, as laid in the hall and seen in the dinner.</summary>
    public sealed record Laid(Vector3 PlayerSeat, SceneObject Doda, SceneObject Wizard, SceneObject Root);

    public override string Name => SceneName;

    /// <summary>
    /// A long table along Z at <paramref name="at"/> with candles and bread: Doda and the wizard seated on one side,
    /// Big Root standing at the far end, and the player's chair empty across from Doda.
    /// </summary>
    public static Laid LayTable(SceneBuilder b, PropKit kit, SceneObject parent, Vector3 at, float length)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(kit);
        ArgumentNullException.ThrowIfNull(parent);
        void Keep(SceneObject o) => o.Transform.SetParent(parent.Transform, true);
        Keep(kit.Table(at, 90f, length, 1.4f));
        var cloth = new Color(0.85f, 0.8f, 0.7f);
        b.Box("Table Cloth", at + new Vector3(0, 0.81f, 0), new Vector3(1.2f, 0.02f, length - 0.4f), cloth, parent);
        for (int i = 0; i < 5; i++)
        {
            float z = at.Z - length / 2 + 0.8f + i * (length - 1.6f) / 4f;
            Keep(kit.Candle(new Vector3(at.X, 0.82f, z), 0.25f, lit: true));
            b.Primitive("Bread", PrimitiveShape.Capsule, new Vector3(at.X + 0.3f, 0.9f, z + 0.35f), new Vector3(0.16f, 0.12f, 0.16f), new Color(0.75f, 0.5f, 0.25f), parent)
                .Turned(90f, 0, 0);
        }
        var dodaAt = at + new Vector3(-1.05f, 0, -0.8f);
        var wizardAt = at + new Vector3(-1.05f, 0, 0.8f);
        var seat = at + new Vector3(1.05f, 0, -0.8f);
        var rootAt = at + new Vector3(0, 0, length / 2 + 1.3f);
        Keep(kit.Chair(dodaAt, 90f));
        Keep(kit.Chair(wizardAt, 90f));
        Keep(kit.Chair(seat, -90f));
        Keep(kit.Chair(at + new Vector3(1.05f, 0, 0.8f), -90f));
        var doda = StoryCast.Build(b, StoryCast.Doda, dodaAt, 90f, parent);
        var wizard = StoryCast.Build(b, StoryCast.Wizard, wizardAt, 90f, parent);
        var root = StoryCast.Build(b, StoryCast.BigRoot, rootAt, 180f, parent);
        doda.AddComponent<SeatedFigure>();
        wizard.AddComponent<SeatedFigure>();
        // The player's place: a plate set before the empty chair.
        var plate = b.Primitive("Players Plate", PrimitiveShape.Cylinder, new Vector3(at.X + 0.35f, 0.83f, seat.Z), new Vector3(0.34f, 0.01f, 0.34f), new Color(0.95f, 0.95f, 0.92f), parent);
        plate.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.15f, 0.13f, 0.08f);
        PaintingPlaces.FillLight(b, "Table Light", at + new Vector3(0, 3.6f, 0), new Color(1f, 0.82f, 0.55f), 10f, 1.6f).Transform.SetParent(parent.Transform, true);
        return new Laid(seat, doda, wizard, root);
    }

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var kit = DinnerHallSet.Build(b, TableAt);
        var table = b.Object("Dinner Table");
        var laid = LayTable(b, kit, table, TableAt, DinnerHall.TableLength);

        // Up in the dark over the table, two green eyes.
        var lurker = b.Object(Lurker).At(TableAt + new Vector3(2f, 7.5f, 4f));
        b.Sphere("Body", Vector3.Zero, 0.9f, new Color(0.06f, 0.05f, 0.06f), lurker);
        foreach (var x in new[] { -0.2f, 0.2f })
            b.Sphere("Eye", new Vector3(x, -0.2f, -0.6f), 0.14f, new Color(0.5f, 1f, 0.4f), lurker).GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.4f, 0.9f, 0.3f);

        var director = b.Object(Director);
        var eye = laid.PlayerSeat + new Vector3(0, 1.25f, 0);
        var playerHead = b.Object("PelaajaHead").At(eye);
        var dodaHead = TalkCamera.Head(laid.Doda);
        var gaze = b.Object("DodaLooksAt").At(playerHead.Transform.Position);
        laid.Doda.GetComponent<LookAtRig>()!.LookAt(gaze.Transform);
        var sky = new Color(0.1f, 0.08f, 0.08f);
        SceneObject Shot(string name, Vector3 from, Vector3 to, float fov = 50f)
        {
            var camera = b.Camera(name, from, to, sky, fov);
            camera.Tag = "MainCamera";
            camera.SetActive(false);
            return camera;
        }
        // Doda and the wizard sit, so their heads are lower than where they were built.
        var seated = new Vector3(0, -CastAnimator.SitDrop, 0);
        var dodaFace = dodaHead.Position + seated;
        var wizardHead = TalkCamera.Head(laid.Wizard).Position + seated;
        var rootHead = TalkCamera.Head(laid.Root).Position;
        var vc1 = Shot("VC1", eye, dodaFace, 60f);
        var vc2 = Shot("VC2", dodaFace + new Vector3(2.2f, 0.5f, -1f), dodaFace);
        var vc3 = Shot("VC3", wizardHead + new Vector3(2.2f, 0.5f, 1f), wizardHead);
        var vc4 = Shot("VC4", rootHead + new Vector3(-1.5f, -1.2f, -3.5f), rootHead, 55f);
        var vc5 = Shot("VC5", TableAt + new Vector3(-1f, 1.6f, -2f), lurker.Transform.Position, 55f);
        director.AddComponent<AudioListener>();
        var music = b.Object(Music).With<AudioSource>(a =>
        {
            a.Clip = AudioGenerator.Sweep("tankerous", 70f, 46f, 6f, 0.35f);
            a.Loop = true;
            a.PlayOnAwake = true;
        });
        music.SetActive(false);
        var talk = b.Typed(TalkName, "Doda", TalkLines, director, nameof(TheDinner.PuheValmis));
        director.With<TheDinner>(d =>
        {
            d.VC1 = vc1;
            d.VC2 = vc2;
            d.VC3 = vc3;
            d.VC4 = vc4;
            d.VC5 = vc5;
            d.DodaLooksAt = gaze.Transform;
            d.PelaajaHead = playerHead.Transform;
            d.VelhoHead = TalkCamera.Head(laid.Wizard);
            d.EnttiHead = TalkCamera.Head(laid.Root);
            d.StartTheTalk = talk.SceneObject;
            d.TankerousMusiiki = music;
        });
        var clip = new AnimationClip(ClipName, Length, loop: false);
        foreach (var (time, handler) in Cuts) clip.Event(time, handler);
        director.AddComponent<ClipPlayer>().AddClip(clip);
    }
}
