/*
 * Builds the duelling floor, its two wizards and the controls for watching or sparring. Dress
 * registers the shot templates, lays out the stage relative to the player's start, and then fills
 * in three components: MatchCore for the staged match, DuelCore for sparring and DuelWatch for the
 * view. MatchCore and DuelCore share the blue wizard, his wand point, the mark on the red side and
 * the template names. Two triggers in front of the stage offer the action buttons, and the watch
 * canvas carries the choice of ending.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Economy.Arena;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The arena hall's duelling floor: two wizards, blue and red, on a round stage. "Watch a duel" shows a staged match
/// from the stands with its three endings to choose and a way back; "Spar" has the blue wizard cast at the red one's mark.
/// </summary>
public static class DuelStage
{
    public const string WatchLabel = "Watch a duel";
    public const string SparLabel = "Spar";
    /// <summary>
    /// The shot names serve both as template keys in Register and as the values given to MatchCore
    /// and DuelCore; a shot is found by name, so the two uses must stay equal.
    /// </summary>
    public const string FireShot = "DuelFireShot";
    public const string FrostShot = "DuelFrostShot";
    /// <summary>
    /// Distance between the wizards. Each stands Apart / 2 = 4 from the centre, and the stage is
    /// Apart + 3 = 11 wide, which leaves 1.5 of floor beyond each.
    /// </summary>
    public const float Apart = 8f;

    // The templates stand a little over full size, so that a weak shot (one smaller on each axis) stays visible.
    public const float TemplateScale = 2f;

    private static readonly Color Blue = new(0.2f, 0.35f, 0.85f);
    private static readonly Color Red = new(0.8f, 0.18f, 0.16f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        Register(b.World);
        // Offsets are written as if the player started facing +Z and are then turned by the real
        // start heading. At heading 0 the stage centre is 5 along X and 13 along Z from the start.
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        var centre = c.Layout.Start + Vector3.Transform(new Vector3(5f, 0, 13f), turn);
        c.Plan.TryTake(centre, Apart / 2 + 1f, solid: true, tall: false);
        // Unit vector along the line between the wizards: blue stands on its negative side and red
        // on its positive side.
        var across = Vector3.Transform(Vector3.UnitX, turn);
        b.Primitive("Duel Stage", PrimitiveShape.Cylinder, centre + new Vector3(0, 0.1f, 0), new Vector3(Apart + 3f, 0.1f, 5f), new Color(0.42f, 0.36f, 0.3f));
        // The yaws make the two face each other. At start heading 0, across is (1, 0, 0), giving
        // blue 90 degrees and red -90.
        float yaw1 = Heading(across), yaw2 = Heading(-across);
        var blue = Duelist(b, "Player1", centre - across * (Apart / 2) + new Vector3(0, 0.2f, 0), yaw1, Blue);
        var red = Duelist(b, "Player2", centre + across * (Apart / 2) + new Vector3(0, 0.2f, 0), yaw2, Red);
        // Points are children of a wizard, with local offsets, so the same numbers suit both
        // figures although they face opposite ways. The start point lies on the wand arm's side
        // and in front of the body.
        Transform Point(string name, SceneObject figure, Vector3 local) => b.Object(name, figure).At(local).Transform;
        var start1 = Point("Player1StartPoint", blue, new Vector3(0.35f, 1.5f, 0.7f));
        var start2 = Point("Player2StartPoint", red, new Vector3(0.35f, 1.5f, 0.7f));
        var hit1 = Point("Player1HitPoint", blue, new Vector3(0, 1.2f, 0));
        var hit2 = Point("Player2HitPoint", red, new Vector3(0, 1.2f, 0));
        // Marks stand free in the scene instead of under a wizard, so a figure rocking back does
        // not carry them along.
        SceneObject Mark(string name, Vector3 at)
        {
            var mark = b.Object(name).At(at);
            b.Sphere("Spark", Vector3.Zero, 0.2f, new Color(1f, 0.9f, 0.6f), mark).GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.8f, 0.6f, 0.3f);
            return mark;
        }
        // EnemyPoint lies 1.2 from the centre on red's side and EnemyPoint2 equally far on blue's
        // side, so the names follow the target's side and not the caster's.
        var enemy = Mark("EnemyPoint", centre + across * 1.2f + new Vector3(0, 1.5f, 0));
        var enemy2 = Mark("EnemyPoint2", centre - across * 1.2f + new Vector3(0, 1.5f, 0));
        var middle = Mark("MiddlePoint", centre + new Vector3(0, 1.5f, 0));

        // Unit vector from the front of the stage to its back. Subtracting it moves towards the
        // side the player comes from, where both cameras, the triggers and the sign are placed.
        var side = Vector3.Transform(Vector3.UnitZ, turn);
        var far = Camera(b, "CameraFar", centre - side * 11f + new Vector3(0, 5f, 0), centre + new Vector3(0, 1f, 0), c);
        var close = Camera(b, "CameraClose", centre - side * 4.5f - across * 2f + new Vector3(0, 2f, 0), centre + across * 1.5f + new Vector3(0, 1.4f, 0), c);
        var matchObject = b.Object(nameof(MatchCore));
        // The match object goes inactive before MatchCore is added, so its references are filled
        // in while it is off. It is still off when Dress ends; DuelWatch is given the component
        // below.
        matchObject.SetActive(false);
        var match = matchObject.AddComponent<MatchCore>();
        match.Player1 = blue;
        match.Player2 = red;
        match.Player1StartPoint = start1;
        match.Player2StartPoint = start2;
        match.Player1HitPoint = hit1;
        match.Player2HitPoint = hit2;
        match.EnemyPoint = enemy;
        match.EnemyPoint2 = enemy2;
        match.MiddlePoint = middle;
        match.FireShot = FireShot;
        match.FrostShot = FrostShot;
        match.CameraFar = far;
        match.CameraClose = close;

        var duel = b.Object(nameof(DuelCore)).AddComponent<DuelCore>();
        duel.Player1 = blue;
        duel.FireShot = FireShot;
        duel.FrostShot = FrostShot;
        // Sparring shots leave from the same wand point as blue's shots in the match, so moving
        // start1 affects both.
        duel.FrostShotStartPoint = start1;
        duel.EnemyPoint = enemy.Transform;

        var view = b.Object(nameof(DuelWatch)).AddComponent<DuelWatch>();
        var canvas = b.ScreenCanvas("Duel Watch Canvas", 32);
        var bar = b.Panel("Duel Choices", canvas, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(1000, 70), new Color(0.1f, 0.06f, 0.12f, 0.85f));
        (string Label, SceneObject Target, string Handler)[] buttons =
        [
            ("A tie", matchObject, nameof(MatchCore.FireTie)),
            ("Blue is hit", matchObject, nameof(MatchCore.FireVsIcePlayer1)),
            ("Red is hit", matchObject, nameof(MatchCore.FireVsIcePlayer2)),
            ("BACK", view.SceneObject, nameof(DuelWatch.Back)),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            var button = b.Button(buttons[i].Label, bar, buttons[i].Label, buttons[i].Target, buttons[i].Handler, new Vector2(220, 52));
            // Steps of 245 put the buttons at 20, 265, 510 and 755, leaving 25 between buttons 220
            // wide. A fifth would start at 1000, the full width of the bar.
            button.GetComponent<RectTransform>()!.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(20 + i * 245, 0), new Vector2(220, 52));
        }
        canvas.SetActive(false);
        view.match = match;
        view.WatchCanvas = canvas;
        view.PelaajaKamera = c.Rig.Camera;
        // The list is gathered now, from the objects already in the world. A "SpellPanel" or
        // "CanvasKontrollit" added after this call would be missing from it; if neither exists, it
        // holds just the objectives.
        view.Hud = [c.Rig.Objectives.SceneObject, .. b.World.Objects.Where(o => o.Name is "SpellPanel" or "CanvasKontrollit")];

        var watch = b.ActionButton(c.Rig.ActionPanel, WatchLabel, view.SceneObject, nameof(DuelWatch.Watch));
        var spar = b.ActionButton(c.Rig.ActionPanel, SparLabel, duel.SceneObject, nameof(DuelCore.RandomSpell));
        // The trigger centres lie 1.5 to either side of the middle. At heading 0 the boxes, 2.6
        // wide, end 0.2 from the middle, so they do not overlap and each offers its own button.
        foreach (var (button, at) in new[] { (watch, centre - side * 3.4f - across * 1.5f), (spar, centre - side * 3.4f + across * 1.5f) })
        {
            b.TriggerBox("Trigger " + button.Name, at + new Vector3(0, 1.2f, 0), new Vector3(2.6f, 2.4f, 2.2f)).With<triggerLukittuOvi>(t =>
            {
                t.ActionPanel = c.Rig.ActionPanel;
                t.lukittuOviNappiCanvasUI = button;
            });
        }
        b.Sign("Duel Sign", centre - side * 3.4f + new Vector3(0, 2.4f, 0), c.Layout.StartHeading + 180f, "Duelling floor", new Color(1f, 0.85f, 0.55f));
    }

    /// <summary>
    /// Yaw in degrees of a horizontal direction, ignoring Y. X comes before Z in the call so that
    /// +Z gives 0 and +X gives 90, matching the yaw used for turning objects.
    /// </summary>
    private static float Heading(Vector3 v) => MathF.Atan2(v.X, v.Z) * 180f / MathF.PI;

    private static SceneObject Camera(SceneBuilder b, string name, Vector3 at, Vector3 look, BlockoutContext c)
    {
        var camera = b.Camera(name, at, look, c.Dressing.Light.Sky, 55f);
        // Without a special tag, a search for the main camera by tag does not pick this one. It is
        // also returned switched off, so building it leaves the player's view alone.
        camera.Tag = "Untagged";
        camera.GetComponent<Camera>()!.Depth = 10;
        camera.SetActive(false);
        return camera;
    }

    /// <summary>The two shots: a ball of fire and one of frost, each with its light, flying to the point they are given.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var (name, colour) in new[] { (FireShot, new Color(1f, 0.45f, 0.1f)), (FrostShot, new Color(0.5f, 0.85f, 1f)) })
        {
            // Skipping names already present lets Register be called again for the same world
            // without adding a template twice.
            if (world.Templates.Contains(name)) continue;
            // The builder runs later, when a shot is made from the template. Each pass of the loop
            // has its own name and colour, so the two builders keep their own values.
            world.Templates.Add(name, b =>
            {
                var shot = b.Object(name);
                b.Sphere("Ball", Vector3.Zero, 0.12f, colour, shot).GetComponent<MeshRenderer>()!.Material.Emission = colour;
                b.Object("Glow", shot).With<Light>(l =>
                {
                    l.Type = LightType.Point;
                    l.Color = colour;
                    l.Range = 4f;
                    l.Intensity = 1.6f;
                });
                // Scaling the root scales its children too: the ball of 0.12 comes out at 0.24.
                shot.Transform.LocalScale = new Vector3(TemplateScale);
                shot.AddComponent<DuelShot>();
                return shot;
            });
        }
    }

    /// <summary>A wizard in a robe of their colour with a wand arm: "Loitsu" and "FrostShot" raise the wand, "Hit" rocks them back.</summary>
    private static SceneObject Duelist(SceneBuilder b, string name, Vector3 feet, float heading, Color robe)
    {
        var root = b.Object(name).At(feet).Turned(0, heading, 0);
        // The visible parts hang under "Body" so that the hit clip can tilt them while the root
        // and its collider stay still. The clips find their targets by the paths "Body" and
        // "Body/Arm", so these object names must not change alone.
        var body = b.Object("Body", root);
        b.Primitive("Robe", PrimitiveShape.Cylinder, new Vector3(0, 0.7f, 0), new Vector3(0.7f, 0.7f, 0.7f), robe, body);
        b.Sphere("Head", new Vector3(0, 1.65f, 0), 0.42f, new Color(0.93f, 0.78f, 0.66f), body);
        b.Primitive("Hat", PrimitiveShape.Cylinder, new Vector3(0, 2.05f, 0), new Vector3(0.5f, 0.2f, 0.5f), robe.Times(0.7f), body);
        b.Primitive("Hat Tip", PrimitiveShape.Sphere, new Vector3(0, 2.3f, 0), new Vector3(0.25f, 0.35f, 0.25f), robe.Times(0.7f), body);
        // The pivot sits at the shoulder, with sleeve and wand hanging below it; turning it swings
        // the whole arm.
        var arm = b.Object("Arm", body).At(0.38f, 1.35f, 0);
        b.Primitive("Sleeve", PrimitiveShape.Capsule, new Vector3(0, -0.25f, 0.1f), new Vector3(0.16f, 0.3f, 0.16f), robe, arm);
        b.Box("Wand", new Vector3(0, -0.5f, 0.35f), new Vector3(0.04f, 0.04f, 0.5f), new Color(0.35f, 0.22f, 0.12f), arm);
        var controller = new AnimatorController(name);
        controller.Trigger(MatchCore.CastTrigger).Trigger(MatchCore.HitTrigger).Trigger(DuelCore.CastTrigger);
        var layer = controller.Layer();
        layer.DefaultState = "Idle";
        var cast = new AnimationClip("Cast", 1f);
        // The arm is fully raised at 0.4 seconds and back at zero by 1, so the return to Idle
        // starts from the resting pose. The hit clip below is built the same way.
        cast.Curve("Body/Arm").RotationKey(0f, Vector3.Zero).RotationKey(0.4f, new Vector3(-100f, 0, 0)).RotationKey(1f, Vector3.Zero);
        var hit = new AnimationClip("Hit", 0.8f);
        hit.Curve("Body").RotationKey(0f, Vector3.Zero).RotationKey(0.25f, new Vector3(-25f, 0, 0)).RotationKey(0.8f, Vector3.Zero);
        layer.State("Idle", 2f, loop: true);
        layer.State("Cast", cast).ToAtEnd("Idle");
        layer.State("Hit", hit).ToAtEnd("Idle");
        // The match and the sparring use different triggers for the same Cast state. Starting from
        // any state lets a new cast or hit cut into a clip that is still playing.
        layer.FromAnyState("Cast").OnTrigger(MatchCore.CastTrigger);
        layer.FromAnyState("Cast").OnTrigger(DuelCore.CastTrigger);
        layer.FromAnyState("Hit").OnTrigger(MatchCore.HitTrigger);
        root.With<Animator>(a => a.Controller = controller);
        root.With<CapsuleCollider>(col =>
        {
            // With height 2.3 and centre 1.15, the capsule runs from the feet at 0 up to 2.3, the
            // middle of the hat tip.
            col.Height = 2.3f;
            col.Radius = 0.4f;
            col.Center = new Vector3(0, 1.15f, 0);
        });
        return root;
    }
}
