/*
 * Builds the dinner cutscene as a fixed set driven by one animation clip. Build places the hall,
 * the guests, three cameras, the sparks and the spider king, then hands them to
 * ValianimaatioKamerat on the director object. A ClipPlayer on that same object runs the clip,
 * which moves the king by his object name and calls the director's handlers at the times in Cuts.
 * The times in Cuts and the king's position keys are written separately but describe the same
 * action, so they must be changed together.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Cutscenes;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The dinner in the castle hall broken up: a long table with Doda, the wizard and Big Root at it, the spider king
/// dropping onto it, rising, Doda's attack and his run for the door, under three cameras; back to the hall after.
/// </summary>
public sealed class DodaAttacksScene : SceneDefinition
{
    public const string SceneName = "LinnanAulaCutsceneDodaAttacks";
    public const string Director = nameof(ValianimaatioKamerat);
    public const string TableCamera = "Kamera1";
    public const string FallCamera = "Kamera2";
    public const string KingCamera = "Kamera3";
    public const string Sparks = "Partikkelit";
    public const string ClipName = "SpiderKingAtDinner";
    public const float Length = 12f;

    /// <summary>
    /// This must stay above KingLands and KingFrom. Static initialisers run in the order they are
    /// written, and the two below would otherwise be worked out from a zero vector.
    /// </summary>
    public static readonly Vector3 TableAt = new(0, 0, 6f);
    /// <summary>
    /// The 0.8 is also the height at which the candles stand, so the king lands at the level of the
    /// table top, at (0, 0.8, 6).
    /// </summary>
    public static readonly Vector3 KingLands = TableAt + new Vector3(0, 0.8f, 0);
    public static readonly Vector3 KingFrom = TableAt + new Vector3(0, 7f, 0);
    public static readonly Vector3 DoorAt = new(0, 0, 17f);

    /// <summary>The clip's cuts and moves after the fall's camera (which the director takes itself).</summary>
    public static readonly (float Time, string Handler)[] Cuts =
    [
        (4f, nameof(ValianimaatioKamerat.SpiderKingRises)),
        (5.5f, nameof(ValianimaatioKamerat.SpiderKingCamera)),
        (8.5f, nameof(ValianimaatioKamerat.SpiderKingRunsAway)),
        (Length, nameof(ValianimaatioKamerat.TakaisinAulaan)),
    ];

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var kit = DinnerHallSet.Build(b, TableAt);
        kit.Table(TableAt, 0f, 1.6f, 7f);
        for (int i = 0; i < 6; i++)
        {
            // The six candles run from z 3.4 to 8.65 in steps of 1.05, and the even and odd ones
            // take opposite sides of the middle line.
            float z = TableAt.Z - 2.6f + i * 1.05f;
            kit.Candle(new Vector3(0.45f * (i % 2 == 0 ? 1 : -1), 0.8f, z), 0.25f, lit: true);
        }
        b.Object("Hall Light").At(TableAt + new Vector3(0, 5f, 0)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.8f, 0.55f);
            l.Intensity = 1.8f;
            l.Range = 16f;
        });

        var dodaAt = TableAt + new Vector3(-1.4f, 0, -1.8f);
        var wizardAt = TableAt + new Vector3(1.4f, 0, -0.6f);
        var rootAt = TableAt + new Vector3(-2.2f, 0, 2.2f);
        // Each guest is turned towards the spot where the king will land, not towards the table's
        // near edge or a camera, so moving KingLands turns them as well.
        StoryCast.Build(b, StoryCast.Doda, dodaAt, Player.FacingTurn.Heading(dodaAt, KingLands));
        StoryCast.Build(b, StoryCast.Wizard, wizardAt, Player.FacingTurn.Heading(wizardAt, KingLands));
        StoryCast.Build(b, StoryCast.BigRoot, rootAt, Player.FacingTurn.Heading(rootAt, KingLands));

        var director = b.Object(Director);
        // The king is built under the director because the clip on the director finds him by name.
        // The director is left at the origin, so the world positions in the constants also serve
        // as his local keys.
        var king = StoryCast.Build(b, StoryCast.SpiderKing, KingFrom, 180f, director);
        var sky = new Color(0.1f, 0.08f, 0.08f);
        var table = b.Camera(TableCamera, new Vector3(-4.5f, 3.2f, -3f), TableAt + new Vector3(0, 1f, 0), sky, 58f);
        var fall = b.Camera(FallCamera, TableAt + new Vector3(3.5f, 1.4f, -4f), KingLands + new Vector3(0, 1.2f, 0), sky, 60f);
        var close = b.Camera(KingCamera, KingLands + new Vector3(0.6f, 1.6f, -2.6f), KingLands + new Vector3(0, 1.2f, 0), sky, 50f);
        foreach (var camera in new[] { table, fall, close }) camera.Tag = "MainCamera";
        table.AddComponent<AudioListener>();
        // The close camera keeps his face in the middle while he rises.
        close.With<LookAtRig>(l =>
        {
            // The camera is its own head here, so the rig turns the whole camera. The limit of 180
            // degrees leaves it free to follow him wherever he goes, and the look point given
            // above is only its starting aim.
            l.head = close.Transform;
            l.target = TalkCamera.Head(king);
            l.maxAngle = 180f;
        });
        var sparks = b.Object(Sparks).At(KingLands + new Vector3(0, 1f, 0)).With<ParticleSystem>(p =>
        {
            // At 60 a second, each living 1.2 seconds, about 72 particles are alive at once when
            // the flow is steady.
            p.EmissionRate = 60;
            p.StartLifetime = 1.2f;
            p.StartSpeed = 2.5f;
            p.StartSize = 0.2f;
            p.EndSize = 0.02f;
            p.StartColor = new Color(0.5f, 1f, 0.4f);
            p.EndColor = new Color(0.2f, 0.6f, 1f, 0f);
        });
        // The sparks and the close camera start switched off, while the table and fall cameras are
        // left on. All of them are handed to the director below.
        sparks.SetActive(false);
        close.SetActive(false);
        var door = b.Object("Kohta").At(DoorAt);

        b.Object(DoorTable.Hub).AddComponent<TheDoors>();
        director.With<ValianimaatioKamerat>(v =>
        {
            v.Kamera1 = table;
            v.Kamera2 = fall;
            v.Kamera3 = close;
            v.Partikkelit = sparks;
            v.SpiderKing = king.GetComponent<Animator>();
            v.Kohta = door.Transform;
        });
        var player = director.AddComponent<ClipPlayer>();
        player.AddClip(Clip(king.Name));
    }

    /// <summary>The spider king's fall onto the table, his rise, and his run down the hall to the door, with the cuts.</summary>
    private static AnimationClip Clip(string king)
    {
        // The clip does not loop, and the last entry of Cuts lies exactly at its end, 12 seconds.
        // Tying that entry to Length keeps the return to the hall at the end if the length
        // changes.
        var clip = new AnimationClip(ClipName, Length, loop: false);
        foreach (var (time, handler) in Cuts) clip.Event(time, handler);
        // Two equal keys hold him still between them: above the table until 2, then on it from 2.6
        // to 8.5. The drop covers 6.2 units in 0.6 seconds. At 8.5, the moment of
        // SpiderKingRunsAway, he leaves the table for the floor at z 9, then covers the 8 units to
        // the door by 11.5, half a second before the scene ends.
        clip.Curve(king)
            .PositionKey(0f, KingFrom).PositionKey(2f, KingFrom).PositionKey(2.6f, KingLands)
            .PositionKey(8.5f, KingLands).PositionKey(9.2f, KingLands with { Y = 0 } + new Vector3(0, 0, 3f)).PositionKey(11.5f, DoorAt);
        return clip;
    }
}
