/*
 * Builds the cut-scene in one pass: the evening courtyard, then the three figures, then the
 * cameras, spells and black cover, and last the PuffHealingScene object that receives references
 * to them. Nothing is played here; Build only prepares the objects and picks which of them start
 * switched off. Wizard and Doda are turned toward Puff and follow his head, so Puff has to be
 * built before their look-at targets are set. Each camera carries its own drift clip, as long as
 * PuffHealingScene.Length, so a change to that length stretches all three drifts.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Puff;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The healing of Puff: the dragon lying on the courtyard's grass in the evening, the wizard and Doda beside him, three
/// cameras that drift while they look, and the four spells.
/// </summary>
public sealed class PuffHealsScene : SceneDefinition
{
    public const string SceneName = "PuffHeals";
    public const string CloseCamera = "Lahikamera";
    public const string AirCamera = "KameraIlmassa";
    public const string SpellCamera = "LoitsuKamera";
    /// <summary>
    /// LookPoint is computed from this field, and static fields are initialised in the order they
    /// are written, so PuffAt has to stay above LookPoint or the cameras would look at a point
    /// worked out from a zero vector.
    /// </summary>
    public static readonly Vector3 PuffAt = new(0, 0, 0);
    public static readonly Vector3 WizardAt = new(-3.2f, 0, 1.6f);
    public static readonly Vector3 DodaAt = new(3f, 0, 2.2f);
    public const float PuffHeading = 20f;

    /// <summary>The middle of Puff as he lies on his side, where the cameras look.</summary>
    public static readonly Vector3 LookPoint = PuffAt + Vector3.Transform(new Vector3(-1.1f, 0.9f, 0.2f), Rotations.FromEuler(0, PuffHeading, 0));

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = new Color(0.42f, 0.4f, 0.5f);
        var sky = new Color(0.32f, 0.36f, 0.55f);
        b.Light("Evening Sun", new Vector3(35, -40, 0), new Color(1f, 0.82f, 0.62f), 0.95f);
        b.Floor("Grass", Vector3.Zero, 80f, 80f, new Color(0.3f, 0.48f, 0.24f), 1f);
        var kit = new PropKit(b, Palettes.Meadow, 142);
        for (int i = 0; i < 9; i++)
        {
            float a = i * 40f + 10f;
            var at = Vector3.Transform(new Vector3(0, 0, 16f + i % 3 * 3f), Rotations.FromEuler(0, a, 0));
            // The oaks stand on a ring 16, 19 or 22 units out, but none may stand in the strip
            // within 5 units of the middle on the +Z side, where the cameras move. For i = 0 the
            // angle is 10 degrees and the radius 16, so X is about 2.8 and Z about 15.8, and that
            // tree is left out.
            if (at.Z < -4f || Math.Abs(at.X) > 5f) kit.Oak(at, 1.2f + i % 3 * 0.3f);
        }
        b.Box("Castle Wall", new Vector3(0, 4f, 24f), new Vector3(40f, 8f, 2f), new Color(0.55f, 0.52f, 0.5f));

        var puff = StoryCast.Build(b, StoryCast.Puff, PuffAt, PuffHeading);
        // Puff begins in his lying state because the default state is replaced here, while the
        // scene is still being built.
        puff.GetComponent<Animator>()!.Controller!.Layer().DefaultState = CastTriggers.OnTheGround;
        var wizard = StoryCast.Build(b, StoryCast.Wizard, WizardAt, FacingTurn(WizardAt, PuffAt));
        var doda = StoryCast.Build(b, StoryCast.Doda, DodaAt, FacingTurn(DodaAt, PuffAt));
        var puffHead = puff.GetComponent<LookAtRig>()!.head!;
        wizard.GetComponent<LookAtRig>()!.target = puffHead;
        doda.GetComponent<LookAtRig>()!.target = puffHead;

        // Three cameras, each drifting along its own path while it looks at Puff.
        var close = Drifting(b, CloseCamera, new Vector3(1.5f, 1.6f, 5.5f), new Vector3(0.6f, 1.4f, 4.6f), sky, 0);
        // Only the close camera starts switched on. This one and the spell camera are built
        // inactive and handed to PuffHealingScene.
        var air = Drifting(b, AirCamera, new Vector3(-9f, 7f, 8f), new Vector3(7f, 5f, 9f), sky, 1).Inactive();
        var spell = Drifting(b, SpellCamera, new Vector3(-6.5f, 2.4f, 4.5f), new Vector3(-5f, 2f, 6f), sky, 2).Inactive();
        close.AddComponent<AudioListener>();

        var spells = new SceneObject[4];
        // The first spell has no number in its name and the rest count from two: i = 0 gives
        // "Loitsu", i = 1 gives "Loitsu2" and i = 3 gives "Loitsu4", the same names as the fields
        // that receive them.
        for (int i = 0; i < spells.Length; i++) spells[i] = Spell(b, "Loitsu" + (i == 0 ? "" : (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), i).Inactive();

        var black = b.ScreenCanvas("BlackCanvas", 60);
        // The panel is half as large again as the reference size, so its edges lie well outside
        // the picture.
        b.Panel("Black", black, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize * 1.5f, new Color(0, 0, 0));
        b.Object(DoorTable.Hub).AddComponent<TheDoors>();
        b.Object(nameof(PuffHealingScene)).With<PuffHealingScene>(p =>
        {
            p.BlackCanvas = black;
            p.Lahikamera = close;
            p.KameraIlmassa = air;
            p.LoitsuKamera = spell;
            p.wizard = wizard.GetComponent<Animator>();
            p.Loitsu = spells[0];
            p.Loitsu2 = spells[1];
            p.Loitsu3 = spells[2];
            p.Loitsu4 = spells[3];
        });
    }

    /// <summary>
    /// The method hides the class of the same name inside this scene, which is why the call has to
    /// be written with Player in front.
    /// </summary>
    private static float FacingTurn(Vector3 from, Vector3 to) => Player.FacingTurn.Heading(from, to);

    /// <summary>A camera that moves from one point to another over the cut-scene, always turned to Puff.</summary>
    private static SceneObject Drifting(SceneBuilder b, string name, Vector3 from, Vector3 to, Color sky, int depth)
    {
        var look = LookPoint;
        var camera = b.Camera(name, from, look, sky, 55f);
        camera.Tag = "MainCamera";
        camera.GetComponent<Camera>()!.Depth = depth;
        var clip = new AnimationClip("Drift", PuffHealingScene.Length, loop: false);
        var curve = clip.Curve();
        // Five keys at 0, 25, 50, 75 and 100 percent of the length. The path is straight, but the
        // turn toward Puff is not even along it, so the rotation is worked out anew at each key;
        // keys at the ends alone would let him slide off centre midway. The close camera's middle
        // key (i = 2) lies at (1.05, 1.5, 5.05).
        for (int i = 0; i <= 4; i++)
        {
            float t = i / 4f;
            var p = Vector3.Lerp(from, to, t);
            curve.PositionKey(t * PuffHealingScene.Length, p).RotationKey(t * PuffHealingScene.Length, Rotations.LookRotation(look - p));
        }
        var player = camera.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        // The default clip is chosen by name, so it must be the name of the clip added above.
        player.DefaultClip = clip.Name;
        return camera;
    }

    /// <summary>A spell on Puff: a glowing ball with sparks above him.</summary>
    private static SceneObject Spell(SceneBuilder b, string name, int i)
    {
        // The spells form a rising row over Puff: i = 0 stands at X -1.2 and height 2.6, i = 3 at
        // X 1.2 and height 3.2.
        var at = PuffAt + new Vector3(-1.2f + i * 0.8f, 2.6f + i * 0.2f, 0.6f);
        var spell = b.Object(name).At(at);
        // The ball hangs under the spell object, and the light and sparks sit on that object
        // itself, so switching the one object shows or hides the whole spell.
        b.Sphere("Glow", Vector3.Zero, 0.5f, new Color(0.45f, 0.85f, 1f), spell).GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.3f, 0.6f, 0.8f);
        spell.With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.5f, 0.85f, 1f);
            l.Intensity = 2f;
            l.Range = 6f;
        });
        spell.With<ParticleSystem>(p =>
        {
            p.EmissionRate = 40;
            p.StartLifetime = 1.2f;
            p.StartSpeed = 1.5f;
            p.StartSize = 0.15f;
            p.EndSize = 0.02f;
            p.StartColor = new Color(0.7f, 0.95f, 1f);
            // The alpha of 0 makes each spark fade out while it shrinks, instead of vanishing at
            // full strength.
            p.EndColor = new Color(0.4f, 0.6f, 1f, 0f);
        });
        return spell;
    }
}
