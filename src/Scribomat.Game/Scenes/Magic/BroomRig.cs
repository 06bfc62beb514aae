using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// A broom stand's flight: the [F] button at the stand, the stand's component, and the broom rig "OmaBroom" (a rigid
/// body with its own camera, touch panel and the desktop keys written on it), hidden until the player mounts.
/// </summary>
public static class BroomRig
{
    public const string RigName = NetworkCharacterBroomEdition.OwnBody;
    public const float Drag = 1.1f;

    /// <summary>Light enough that a push of 1 flies the rider at a brisk walk, a boost at a gallop.</summary>
    public const float Mass = 0.2f;
    public const float TakeOffHeight = 1.4f;

    /// <summary>
    /// A stand and its rig. The race rig flies on by itself, steered by the look, and is set up by
    /// <see cref="asennaRaceBroom"/>: its camera shows at once, its touch controls once the race is on.
    /// </summary>
    public static uusiLuuta Build(SceneBuilder b, WalkRig walker, SceneObject trigger, SceneObject? standBroom, Vector3 stand, float heading, bool library,
        bool race = false, string caption = "Fly the broom")
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(walker);
        ArgumentNullException.ThrowIfNull(trigger);
        var host = b.Object("uusiLuuta");
        var mount = host.AddComponent<uusiLuuta>();
        host.AddComponent<Game.Story.Quests.luutaObjective>();
        mount.PelaajaSetti = walker.Player;
        mount.luutaStandissa = standBroom;
        mount.lahto = b.Object("Lahto", host).At(stand + new Vector3(0, TakeOffHeight, 0)).Turned(0, heading, 0).Transform;
        if (b.World.Find(otaVerkkoYhteys.BroomPlace) is null) b.Object(otaVerkkoYhteys.BroomPlace).At(stand + new Vector3(0, TakeOffHeight, 0));

        var button = b.ActionButton(walker.ActionPanel, caption, host, nameof(uusiLuuta.alaLentaa));
        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = walker.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });

        var rig = b.Object(RigName).At(mount.lahto.Position).Turned(0, heading, 0);
        rig.With<Rigidbody>(r =>
        {
            r.UseGravity = false;
            r.Drag = Drag;
            r.Mass = Mass;
            r.FreezeRotation = true;
        });
        rig.With<SphereCollider>(c => c.Radius = 0.5f);
        var seat = b.Object("Seat", rig).At(0, -0.45f, 0);
        BroomTemplates.Broomstick(b, seat);
        var camera = b.Object("BroomCamera", rig).At(0, 0.35f, -0.3f);
        camera.Tag = "MainCamera";
        camera.With<Camera>(c => { c.ClearColor = b.World.GetSystem<RenderSettings>().SkyColor; c.FieldOfView = 70f; c.NearClip = 0.05f; });
        camera.AddComponent<AudioListener>();
        var inputs = TouchPanel(b, rig, race ? flyControls.RaceKeysText : flyControls.KeysText);
        rig.With<flyControls>(f =>
        {
            f.kamera = camera.Transform;
            f.mobileInputs = inputs;
            f.Kirjasto = library;
            f.Stand = mount;
            f.Race = race;
            f.HuoneKontrollit = !race;
        });
        rig.AddComponent<BroomLookScript>();
        if (race)
        {
            camera.SetActive(false);
            rig.With<asennaRaceBroom>(a =>
            {
                a.CanvasKontrollit = inputs.moveJoystick!.Transform.Parent!.SceneObject;
                a.Aktivointi = camera;
            });
        }

        rig.SetActive(false);
        mount.BroomControllit = rig;
        return mount;
    }

    /// <summary>The rig's own controls: a stick and the five buttons, with the desktop keys written along the top.</summary>
    private static Inputs TouchPanel(SceneBuilder b, SceneObject rig, string keysText)
    {
        var canvas = b.ScreenCanvas("BroomKontrollit", 6);
        canvas.Transform.SetParent(rig.Transform, keepWorld: false);
        var keys = b.Panel("BroomKeys", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(900, 40), new Color(0.08f, 0.05f, 0.12f, 0.7f));
        b.Label("BroomKeys Text", keys, keysText, 18, TextAnchor.MiddleCenter, new Color(1f, 0.92f, 0.75f));
        var stickBase = b.Panel("BroomJoystick", canvas, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(170, 170), new Vector2(200, 200), new Color(1f, 1f, 1f, 0.25f));
        var knob = b.Panel("Knob", stickBase, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80), new Color(1f, 1f, 1f, 0.7f));
        knob.GetComponent<UiImage>()!.RaycastTarget = false;
        var joystick = stickBase.AddComponent<FP_Joystick>();
        joystick.stick = knob.GetComponent<RectTransform>();
        var buttons = new[] { ("BRAKE", -110f, 260f), ("UP", -230f, 260f), ("DOWN", -230f, 150f), ("BOOST", -110f, 150f), ("LAND", -110f, 40f) }
            .Select(x =>
            {
                var o = b.Panel("Broom " + x.Item1, canvas, new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(x.Item2, x.Item3), new Vector2(96, 96),
                    new Color(0.9f, 0.85f, 1f, 0.6f));
                b.Label("Text", o, x.Item1, 18, TextAnchor.MiddleCenter, new Color(0.1f, 0.05f, 0.15f));
                return o.AddComponent<FP_Button>();
            }).ToArray();
        return new Inputs
        {
            moveJoystick = joystick, jumpButton = buttons[0], shotButton = buttons[1], reloadButton = buttons[2], cleanButton = buttons[3], runButton = buttons[4],
        };
    }
}
