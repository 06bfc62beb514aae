/*
 * Sets up the couch, the burning stairs and the screen pieces of the great hall, then hands them
 * to the hugeOS component that governs them. The sit, stand and close buttons call that component
 * by method name. Many pieces start inactive, among them the flames, the couch camera and the sit
 * trigger, so the hall opens in its quiet state with the barrier in place. The hub's fields are
 * filled at the end, once the objects they refer to exist.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The great castle hall's couch and the fire stairs that appear when the player sits on it.</summary>
public static class GreatCastleHall
{
    /// <summary>
    /// Couch and Stairs are the anchors for the rest of the layout: triggers, camera, plates and
    /// colliders are offset from them, so changing one moves its whole group.
    /// </summary>
    public static readonly Vector3 Couch = new(8f, 0f, -9f);
    public static readonly Vector3 Stairs = new(-6f, 0f, -9f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        // Uses the hub object already in the context if there is one, so the hall does not get a
        // second hugeOS. An existing host must carry that component, since it is read without a
        // null check.
        var os4 = c.Hosts.TryGetValue(hugeOS.ObjectName, out var o) ? o : b.Object(hugeOS.ObjectName).With<hugeOS>();
        var hub = os4.GetComponent<hugeOS>()!;
        var wood = new Color(0.35f, 0.2f, 0.12f);

        var couch = b.SolidBox("sohvaperuna", Couch + new Vector3(0, 0.45f, 0), new Vector3(3.2f, 0.9f, 1.2f), new Color(0.45f, 0.15f, 0.2f));
        b.SolidBox("Couch Back", Couch + new Vector3(0, 1.1f, 0.5f), new Vector3(3.2f, 0.9f, 0.3f), new Color(0.4f, 0.12f, 0.18f), couch);

        var sitButton = b.ActionButton(c.Rig.ActionPanel, "SIT ON THE COUCH", os4, nameof(hugeOS.istuSohvalle));
        // The trigger lies on the -Z side, in front of the seat, as the couch's back is at +0.5.
        // It starts inactive and is given to the hub below.
        var sitTrigger = b.TriggerBox("triggerIstuSohvalle", Couch + new Vector3(0, 1.5f, -2f), new Vector3(4f, 3f, 3f))
            .With<triggerLukittuOvi>(t => { t.ActionPanel = c.Rig.ActionPanel; t.lukittuOviNappiCanvasUI = sitButton; }).Inactive();

        // This canvas stays on; its button and info panel are hidden one by one, so the hub can
        // show either without the other.
        var standCanvas = b.ScreenCanvas("StandUpCanvas", 30);
        var standUp = b.Button("standUpMenu", standCanvas, "STAND UP", os4, nameof(hugeOS.nouseSohvalta), new Vector2(260, 56));
        standUp.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(260, 56));
        standUp.Inactive();

        var info = b.Panel("puzzleInfo", standCanvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(640, 120),
            new Color(0.12f, 0.06f, 0.05f, 0.88f));
        b.Label("Text", info, "The stairs leading down are on fire.\nIf only there were some way to put out the flames.", 20, TextAnchor.MiddleCenter,
            new Color(1f, 0.85f, 0.6f));
        b.Button("Close", info, "OK", os4, nameof(hugeOS.piilotaOhje), new Vector2(80, 40)).GetComponent<RectTransform>()!
            .Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-8, 8), new Vector2(80, 40));
        info.Inactive();

        // Looks from above the couch towards the stairs, giving the seated player a view of the
        // fire.
        var camera = b.Camera("couchCamera", Couch + new Vector3(0, 2.2f, -1f), Stairs + new Vector3(0, 0.5f, 0), c.Dressing.Light.Sky, 60f).Inactive();
        camera.Tag = "Untagged";

        // The stairs under the floor plates, the flames over them and the barrier on them.
        var plates = new List<lattiaAlas>();
        // Three columns of two plates, named 1 to 6 in the order they are listed: i = 1, j = 0
        // gives "Lattia 3". Plates 1.45 wide at steps of 1.5 leave a seam of 0.05.
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 2; j++)
            {
                plates.Add(b.Box("Lattia " + (i * 2 + j + 1), Stairs + new Vector3(-1.5f + i * 1.5f, 0.03f, -0.75f + j * 1.5f), new Vector3(1.45f, 0.06f, 1.45f), wood)
                    .With<lattiaAlas>().GetComponent<lattiaAlas>()!);
            }
        }

        // The flames and their light share this parent, so one switch shows or hides the whole
        // fire.
        var flames = b.Object("liekit").At(Stairs).Inactive();
        for (int i = 0; i < 5; i++)
        {
            var flame = b.Primitive("Flame " + (i + 1), PrimitiveShape.Capsule, Stairs + new Vector3(-2f + i, 1f, 0), new Vector3(0.6f, 2f, 0.6f), new Color(1f, 0.45f, 0.1f), flames);
            flame.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.4f, 0.05f);
        }
        b.Object("Fire Light", flames).At(Stairs + new Vector3(0, 1.5f, 0)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.5f, 0.15f);
            l.Intensity = 2f;
            l.Range = 10f;
        });
        var fireDoor = b.Object("FireDoorCollider").At(Stairs + new Vector3(0, 1.5f, 0)).With<BoxCollider>(x => x.Size = new Vector3(5f, 3f, 3f)).Inactive();
        // Unlike the fire collider above, the barrier is active from the start. It spans z offsets
        // 1.8 to 2.2, and the hint trigger 2 to 4, so someone coming from +Z reaches the hint's
        // area before the barrier stops them.
        var barrier = b.Object("ESTE").At(Stairs + new Vector3(0, 1.5f, 2f)).With<BoxCollider>(x => x.Size = new Vector3(5f, 3f, 0.4f));
        var hint = b.TriggerBox("tuliInfoTrigger", Stairs + new Vector3(0, 1.5f, 3f), new Vector3(5f, 3f, 2f)).Inactive();

        hub.ESTE = barrier;
        hub.triggerIstuSohvalle = sitTrigger;
        hub.puzzleInfo = info;
        hub.fireDoorCollider = fireDoor;
        hub.couchCamera = camera;
        hub.FPC = c.Rig.Player;
        hub.sitOnCouchMenu = sitButton;
        hub.standUpMenu = standUp;
        hub.liekit = flames;
        // The array keeps the building order, so index 0 is "Lattia 1" and index 5 is "Lattia 6".
        hub.lattiat = plates.ToArray();
        hub.tuliInfoTrigger = hint;
        hub.objectives = c.Rig.Objectives.SceneObject;
    }
}
