/*
 * Builds the playable cat and wires the swap between it and the human player. Cat creates the
 * human's buttons, the cat's body, camera, model and controls, and last a hub object whose
 * TurnIntoCat component receives references to them all. Screen buttons reach that hub, or the
 * player, by name at the moment of a click, so they can be made before their target exists. Model
 * and Controller make the visible cat and its animation states from the table in CatMaster.
 * SpeedPotion is a separate step that needs a parent for its button, such as the canvas Cat
 * returns.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// The cat every walking player can become: "OmaCat" with its own controller set, camera and animated body, the
/// trigger body the cat doors know ("First Person Controller Cat"), its controls, and "OSuus" that swaps the two.
/// </summary>
public static class CatRig
{
    /// <summary>
    /// Also sets Base, so a change here moves the model and its position keys along with the
    /// controller. At 0.6 the model's origin lies 0.3 below the body's centre.
    /// </summary>
    public const float Height = 0.6f;
    public const float Radius = 0.25f;
    public const string ControlsName = "CatKontrollit";
    public const string ButtonsName = "PlayerButtons";

    private static readonly Color Fur = new(0.13f, 0.12f, 0.14f);

    /// <summary>Where the model stands in the cat's body: its feet on the ground under the capsule's centre.</summary>
    private static readonly Vector3 Base = new(0f, -Height * 0.5f, 0f);
    private static readonly Color Eye = new(0.85f, 0.95f, 0.3f);

    /// <summary>Builds the cat and the swap; returns the human's screen buttons (the cat potion and the others that go with it).</summary>
    public static SceneObject Cat(this SceneBuilder b, SceneObject player, SceneObject touchControls, SceneObject spellBar, Color clearColor)
    {
        ArgumentNullException.ThrowIfNull(b);
        var buttons = b.ScreenCanvas(ButtonsName, 16);
        // Its hub is created further down; that works because IconButton looks the name up on each
        // click.
        var drink = IconButton(b, "ICONCat", buttons, new Vector2(1f, 0f), new Vector2(-48, 48), TurnIntoCat.ObjectName, nameof(TurnIntoCat.Kissaksi));

        // Copies the player's position and yaw only, so a tilted player does not give a tilted
        // cat.
        var cat = b.Object(BodyNames.Cat).At(player.Transform.Position).Turned(0f, player.Transform.LocalEulerAngles.Y, 0f);
        cat.Layer = player.Layer;
        cat.Tag = "Player";
        cat.With<CharacterController>(c =>
        {
            c.Radius = Radius;
            c.Height = Height;
            c.SlopeLimit = 50f;
            c.StepOffset = 0.25f;
        });
        // A child, so it travels with the cat. It reaches 0.1 beyond the controller on each side
        // and at both ends: radius 0.35 against 0.25, height 0.8 against 0.6.
        var trigger = b.Object(BodyNames.PlayerCat, cat);
        trigger.Layer = player.Layer;
        trigger.With<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = Radius + 0.1f;
            c.Height = Height + 0.2f;
        });
        // The eye is just in front of the cat's own head, so that the cat does not see itself.
        var head = b.Object("CatHead", cat).At(0f, 0.12f, 0.42f);
        // The camera is a child of the head because the two are driven separately: FP_CameraLook
        // gets the head to turn and its head bob gets the camera.
        var camera = b.Object("Cat Camera", head);
        camera.With<Camera>(c =>
        {
            c.ClearColor = clearColor;
            c.FieldOfView = 70f;
            c.NearClip = 0.03f;
        });
        var model = Model(b, cat);

        var controls = b.ScreenCanvas(ControlsName, 16);
        // Groups the stick and action buttons apart from the two icons below, so
        // TouchControlsSwitch is handed these alone.
        var touch = b.Object("CatTouch", controls);
        // Covers the canvas, so that corner anchors inside the group still refer to the canvas
        // corners.
        touch.AddComponent<RectTransform>().Stretch();
        var inputs = TouchInputs(b, touch);
        // Takes the same corner spot as the ICONCat button on the human's canvas; the two canvases
        // must not be shown together or these buttons overlap.
        var stones = IconButton(b, "ICONBLACKSTONES", controls, new Vector2(1f, 0f), new Vector2(-48, 48), TurnIntoCat.ObjectName, nameof(TurnIntoCat.BlackStones));
        var human = IconButton(b, "ICONihminen", controls, new Vector2(1f, 0f), new Vector2(-120, 48), TurnIntoCat.ObjectName, nameof(TurnIntoCat.TakasIhmiseksi));

        cat.With<FP_Input>(i =>
        {
            // Read once while building, with false as the default when the setting is absent.
            i.UseMobileInput = b.World.Settings.GetBool(FP_Input.TouchControlsSetting, false);
            i.mobileInputs = inputs;
        });
        cat.With<FP_Controller>(c =>
        {
            c.walkSpeed = 4.5f;
            c.runSpeed = 9f;
            c.jumpForce = 6.5f;
            c.canCrouch = false;
        });
        cat.With<FP_CameraLook>(l =>
        {
            l.PlayerHead = head.Transform;
            l.headBob.MainCamera = camera.Transform;
            l.LookSensitivity = 2f;
        });
        cat.AddComponent<AudioSource>();
        cat.AddComponent<CursorCapture>();
        cat.With<TouchControlsSwitch>(s => s.controls = touch);
        // Sits on the model beside the Animator, while its input and look come from the cat's
        // body. Both must already be on the cat, or GetComponent finds nothing; the Inputs object
        // is the same one FP_Input holds.
        var master = model.AddComponent<CatMaster>();
        master.mobileInputs = inputs;
        master.input = cat.GetComponent<FP_Input>();
        master.cameraLook = cat.GetComponent<FP_CameraLook>();

        // Woken only when the player first becomes the cat, after the swap has put it in place.
        cat.SetActive(false);
        // A separate object and not a child of the cat, since it has to take the button's message
        // while the cat is still inactive.
        var hub = b.Object(TurnIntoCat.ObjectName);
        // The statue's lifted rock reports to this hub wherever the rock stands.
        hub.AddComponent<Game.Castle.Puzzles.WeightPuzzle>();
        hub.With<TurnIntoCat>(t =>
        {
            t.Player = player;
            t.OmaCat = cat;
            // Player and PelaajaJutut refer to the same object here.
            t.PelaajaJutut = player;
            t.Kontrollit = touchControls;
            t.CatKontrollit = controls;
            t.ICONCat = drink;
            t.ICONBLACKSTONES = stones;
            t.TakaisinNappi = human;
            t.Teleport1 = SpellEffects.Teleport;
            t.CatAnimator = model.GetComponent<Animator>();
            // Listing the whole button canvas covers buttons added to it later, such as the speed
            // potion's.
            t.HiddenAsCat = [spellBar, buttons];
        });
        return buttons;
    }

    /// <summary>The speed potion's button on the player's screen, with the ring that fills while the potion lasts.</summary>
    public static void SpeedPotion(this SceneBuilder b, SceneObject player, SceneObject buttons)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(player);
        // The click looks for PlayerRig.PlayerName, whereas the component is added to the player
        // argument below, so that object must bear this name for the click to arrive.
        var button = IconButton(b, "ICONjuoksupotioni", buttons, new Vector2(1f, 0f), new Vector2(-120, 48), PlayerRig.PlayerName, nameof(speedPotion.SpeedPotionOn));
        // Ten units larger than the button and centred on it, so the ring shows 5 units past each
        // edge.
        var ring = b.Rect("cooldown", button, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SpellButtons.Size + 10, SpellButtons.Size + 10));
        var fill = ring.AddComponent<UiImage>();
        fill.Color = new Color(0.5f, 1f, 0.55f, 0.55f);
        fill.FillMethod = Engine.UI.Drawing.ImageFillMethod.Radial360;
        // The ring lies over the button and would otherwise catch its clicks.
        fill.RaycastTarget = false;
        player.With<speedPotion>(s =>
        {
            s.juoksupotioni = button;
            s.cooldown = fill;
        });
    }

    /// <summary>A round picture button at a corner of a canvas, calling a handler on a named object.</summary>
    public static SceneObject IconButton(SceneBuilder b, string icon, SceneObject parent, Vector2 anchor, Vector2 position, string target, string handler)
    {
        // The pivot is the centre, so the position gives the button's middle: anchor (1, 0) with
        // (-48, 48) puts it 48 in from the right and 48 up from the bottom.
        var o = b.Rect(icon, parent, anchor, new Vector2(0.5f, 0.5f), position, new Vector2(SpellButtons.Size, SpellButtons.Size));
        var image = o.AddComponent<UiImage>();
        image.Sprite = icon;
        var button = o.AddComponent<UiButton>();
        button.TargetGraphic = image;
        // Finding the target per click lets it be created after the button; if no such object is
        // found, the click does nothing.
        button.Clicked += () => o.World.Find(target)?.SendMessage(handler);
        return o;
    }

    private static Inputs TouchInputs(SceneBuilder b, SceneObject parent)
    {
        var stickBase = b.Panel("Joystick", parent, new Vector2(0, 0), new Vector2(0.5f, 0.5f), new Vector2(170, 170), new Vector2(200, 200), new Color(1f, 1f, 1f, 0.25f));
        var knob = b.Panel("Knob", stickBase, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80), new Color(1f, 1f, 1f, 0.7f));
        // Lets touches on the knob fall through to the base, which carries the FP_Joystick.
        knob.GetComponent<UiImage>()!.RaycastTarget = false;
        var joystick = stickBase.AddComponent<FP_Joystick>();
        joystick.stick = knob.GetComponent<RectTransform>();

        // Positions count from the parent's bottom right corner, so x is negative to stay on
        // screen.
        FP_Button Btn(string name, string text, Vector2 pos)
        {
            var o = b.Panel(name, parent, new Vector2(1, 0), new Vector2(0.5f, 0.5f), pos, new Vector2(96, 96), new Color(0.9f, 0.85f, 1f, 0.6f));
            b.Label("Text", o, text, 18, TextAnchor.MiddleCenter, new Color(0.1f, 0.05f, 0.15f));
            return o.AddComponent<FP_Button>();
        }

        return new Inputs
        {
            moveJoystick = joystick,
            runButton = Btn("RunButton", "RUN", new Vector2(-250, 150)),
            jumpButton = Btn("JumpButton", "JUMP", new Vector2(-120, 200)),
            cleanButton = Btn("CleanButton", "CLEAN", new Vector2(-250, 260)),
        };
    }

    /// <summary>A black cat of rounded parts, its animator driven by <see cref="CatMaster"/>.</summary>
    private static SceneObject Model(SceneBuilder b, SceneObject cat)
    {
        var model = b.Object("CatModel", cat).At(Base);
        // Turned 90 degrees about X so that the upright capsule lies along the cat's length.
        b.Primitive("Cat Body", PrimitiveShape.Capsule, new Vector3(0f, 0.22f, 0f), new Vector3(0.24f, 0.5f, 0.24f), Fur, model).Turned(90f, 0f, 0f);
        var head = b.Sphere("Cat Head", new Vector3(0f, 0.36f, 0.26f), 0.22f, Fur, model);
        // The values -1 and 1 mirror each part: one ear and one eye per side on the head, and with
        // the inner loop two legs per side on the model, at z -0.14 and 0.14.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Primitive("Cat Ear", PrimitiveShape.Cylinder, new Vector3(side * 0.06f, 0.12f, 0f), new Vector3(0.05f, 0.08f, 0.03f), Fur, head);
            b.Sphere("Cat Eye", new Vector3(side * 0.05f, 0.03f, 0.1f), 0.04f, Eye, head).GetComponent<MeshRenderer>()!.Material.Emission = Eye.Times(0.4f);
            for (int end = -1; end <= 1; end += 2)
                b.Primitive("Cat Leg", PrimitiveShape.Cylinder, new Vector3(side * 0.07f, 0.07f, end * 0.14f), new Vector3(0.05f, 0.14f, 0.05f), Fur, model);
        }

        b.Primitive("Cat Tail", PrimitiveShape.Capsule, new Vector3(0f, 0.34f, -0.3f), new Vector3(0.04f, 0.3f, 0.04f), Fur, model).Turned(-35f, 0f, 0f);
        // The clips move the object that holds the Animator, so it goes on the model and leaves
        // the cat's body to its controller.
        model.With<Animator>(a => a.Controller = Controller());
        model.AddComponent<animaationTila>();
        return model;
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Cat");
        foreach (var (_, trigger) in CatMaster.States)
        {
            // A state with an empty trigger name gets no trigger and no any-state transition
            // below.
            if (trigger.Length > 0) c.Trigger(trigger);
        }

        var layer = c.Layer();
        layer.DefaultState = CatMaster.Idle;
        // This clip has no keys; its length of 6 is just the wait before the cat sits down.
        layer.State(CatMaster.Idle, new AnimationClip(CatMaster.Idle, 6f)).ToAtEnd(CatMaster.Sitting);
        // Position keys replace the model's local position, so each adds Base; without it the feet
        // would jump up to the capsule's centre. Sitting holds y at -0.3 - 0.04 = -0.34. Sitting,
        // Walking and Running loop without an end transition, so a trigger has to end them.
        Motion(layer, CatMaster.Sitting, 2f, true, k => k.PositionKey(0f, Base + new Vector3(0f, -0.04f, 0f)).PositionKey(2f, Base + new Vector3(0f, -0.04f, 0f)));
        // The first and last keys match, so the loop repeats without a jerk; the middle key lifts
        // the body by 0.02.
        Motion(layer, CatMaster.Walking, 0.5f, true, k => k.PositionKey(0f, Base + Vector3.Zero).PositionKey(0.25f, Base + new Vector3(0f, 0.02f, 0f)).PositionKey(0.5f, Base + Vector3.Zero));
        Motion(layer, CatMaster.Running, 0.35f, true, k => k.PositionKey(0f, Base + Vector3.Zero).PositionKey(0.17f, Base + new Vector3(0f, 0.05f, 0f)).PositionKey(0.35f, Base + Vector3.Zero));
        // Plays once and returns to Idle. Rotation keys need no offset because the model stands
        // unrotated, and ending at zero leaves no tilt behind.
        Motion(layer, CatMaster.Licking, 2f, false, k => k.RotationKey(0f, Vector3.Zero).RotationKey(0.5f, new Vector3(15f, 0f, 0f)).RotationKey(1.5f, new Vector3(15f, 0f, 0f))
            .RotationKey(2f, Vector3.Zero)).ToAtEnd(CatMaster.Idle);
        Motion(layer, CatMaster.Jumping, 0.8f, false, k => k.RotationKey(0f, Vector3.Zero).RotationKey(0.3f, new Vector3(-20f, 0f, 0f)).RotationKey(0.8f, Vector3.Zero))
            .ToAtEnd(CatMaster.Idle);
        Motion(layer, CatMaster.Attacking, 1f, false, k => k.PositionKey(0f, Base + Vector3.Zero).PositionKey(0.3f, Base + new Vector3(0f, 0f, 0.15f)).PositionKey(1f, Base + Vector3.Zero))
            .ToAtEnd(CatMaster.Idle);
        // OrderBy is stable, so the Idle and Walk transitions are added last and the others keep
        // their table order. Keep that order if the layer tests transitions in the order they were
        // added: an action's trigger then comes before Idle or Walk.
        foreach (var (state, trigger) in CatMaster.States.Where(s => s.Trigger.Length > 0).OrderBy(s => s.Trigger is "Idle" or "Walk" ? 1 : 0))
            layer.FromAnyState(state).OnTrigger(trigger);
        return c;
    }

    private static AnimatorState Motion(AnimatorLayer layer, string name, float length, bool loop, Action<TransformCurve> keys)
    {
        var clip = new AnimationClip(name, length, loop);
        keys(clip.Curve());
        // Returning the state lets one-shot motions chain ToAtEnd.
        return layer.State(name, clip);
    }
}
