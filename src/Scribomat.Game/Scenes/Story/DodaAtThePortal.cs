/*
 * Stages Doda's meeting at the portal inside a blockout scene: boat, figure, two talk triggers,
 * two cameras and two typed talks, in a single call to Dress. One host object carries
 * kameraOikeaanPaikkaan, whose methods are wired by name as handlers for the trigger buttons and
 * the finished talks. The host is therefore made before anything that calls it, and its component
 * is filled in near the end, when all it refers to exists. A second component,
 * dodaAtThePortalState, receives both triggers and the boat.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Puff;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// Doda in her little boat beside the ghost portal at the end of the flooded floors, watching it, and her two talks:
/// what she has found there, and, while Puff lies sick, the plea that brings her to him.
/// </summary>
public static class DodaAtThePortal
{
    public const string BoatName = "JanesOnTheBoat";
    public const string DodaName = "DodaAtThePortal";
    public const string TalkTriggerName = "TriggerTalkToDoda";
    public const string PuffTrigger = "TriggerTalkToDodaSavePuff";
    public const string PortalTalk = "DodaDialogi";
    public const string PuffTalk = "DodaDialogiPuff";
    public const string PortalCamera = "dialoginKamera";
    public const string PuffCamera = "dialoginKameraPuff";
    public const string TalkLabel = "Talk to Doda";
    public const string PuffLabel = "Ask Doda to help Puff";

    public static readonly string[] PortalLines =
    [
        "Oh! PELAAJA, you found your way through the maze. Look at this. A ghost portal, under our own castle.",
        "It was not here last winter. Something on the other side is pulling at it, I can feel it in my teeth.",
        "My father has to hear about this. Go up to his tower and tell him what we have found. I will keep watch.",
    ];

    public static readonly string[] PuffLines =
    [
        "Puff has fallen? Out of the sky? Then there is no time to stare at portals.",
        "A dark spell, you say, and a wing that will not lift. I know that kind of hurt. I can help him.",
        "Take me to him, PELAAJA. The courtyard, quickly!",
    ];

    /// <summary>
    /// Call this once the scene's Portal has been added. If the lookup finds none, Doda is placed
    /// by the fallback distance and may stand away from a portal built later.
    /// </summary>
    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var start = c.Layout.Start;
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, turn);
        // Inactive objects are searched too, so a portal that starts hidden still fixes the spot.
        // With no portal at all, a point 14 units ahead of the start stands in.
        var portalAt = b.World.FindIncludingInactive("Portal")?.Transform.Position ?? start + forward * 14f;
        var portal = b.Object("Portaali").At(portalAt + new Vector3(0, 1.9f, 0));
        // Only the distance along the start heading counts, so a portal off to one side does not
        // pull the boat sideways. The boat stops 5 units short of it but at least 4 from the
        // start: 14 ahead gives 9, while 7 ahead would give 2 and is raised to 4. The 2.6 then
        // moves it off the middle line.
        var along = Vector3.Dot(portalAt - start, forward);
        var at = start + forward * Math.Max(4f, along - 5f) + Vector3.Transform(new Vector3(2.6f, 0, 0), turn);
        c.Plan.Take(at, 1.6f);

        var boat = b.Object(BoatName).At(at);
        var kit = c.Kit?.Fork(61) ?? new PropKit(b, Palettes.Flooded, 61);
        // The hull is 0.3 high and centred at 0.15, so its top lies at 0.3, the height at which
        // Doda is placed on the boat. Change the two together.
        kit.Box(boat, "Hull", new Vector3(0, 0.15f, 0), new Vector3(1.3f, 0.3f, 2.6f), new Surface(SurfaceKind.Wood, new Color(0.42f, 0.27f, 0.14f)));
        var doda = StoryCast.Build(b, StoryCast.Doda, new Vector3(0, 0.3f, 0), FacingTurn.Heading(at, start), boat, DodaName);
        // The rig looks at a separate object that starts at the portal's position, so her gaze can
        // be moved without moving the portal.
        var gaze = b.Object("JANETARGET").At(portal.Transform.Position);
        doda.GetComponent<LookAtRig>()!.target = gaze.Transform;
        var head = TalkCamera.Head(doda);

        var host = b.Object(nameof(kameraOikeaanPaikkaan));
        var talk = Trigger(b, c, TalkTriggerName, at, TalkLabel, host, nameof(kameraOikeaanPaikkaan.TalkToDodaAtThePortal));
        // Both triggers occupy the same place, so the plea starts inactive and only the ordinary
        // talk is on offer at first.
        var plea = Trigger(b, c, PuffTrigger, at, PuffLabel, host, nameof(kameraOikeaanPaikkaan.TalkToDodaAtThePortalSavePuff)).Inactive();
        var portalCamera = TalkCamera.Facing(b, c, PortalCamera, head);
        var puffCamera = TalkCamera.Facing(b, c, PuffCamera, head);

        var controls = StoryControls.Build(b, c.Rig.Player);
        var portalTalk = b.Typed(PortalTalk, "Doda", PortalLines, host, nameof(kameraOikeaanPaikkaan.PortaaliPuheValmis));
        var puffTalk = b.Typed(PuffTalk, "Doda", PuffLines, host, nameof(kameraOikeaanPaikkaan.PuffPuheValmis));
        host.With<kameraOikeaanPaikkaan>(k =>
        {
            k.DodaDialogi = portalTalk.SceneObject;
            k.DodaDialogiPuff = puffTalk.SceneObject;
            k.pelaajanKamera = c.Rig.Camera;
            k.dialoginKamera = portalCamera;
            k.dialoginKameraPuff = puffCamera;
            k.JANETARGET = gaze.Transform;
            k.Portaali = portal.Transform;
            k.PelaajaJutut = controls;
        });
        b.Object(nameof(dodaAtThePortalState)).With<dodaAtThePortalState>(d =>
        {
            d.TriggerTalkToDoda = talk;
            d.TriggerTalkToDodaSavePuff = plea;
            d.JanesOnTheBoat = boat;
        });
    }

    /// <summary>A trigger round Doda whose button first puts the talk's camera where the player's eyes are, then opens the talk.</summary>
    private static SceneObject Trigger(SceneBuilder b, BlockoutContext c, string name, Vector3 at, string label, SceneObject host, string opens)
    {
        var trigger = TalkTrigger.Make(b, c, name, at, label, host, nameof(kameraOikeaanPaikkaan.AsetaKamera));
        // Make has already been given AsetaKamera, so the opening handler is added after it.
        // Opening first would start the talk before its camera is in place.
        TalkTrigger.Button(trigger).GetComponent<UiButton>()!.AddHandler(host, opens);
        return trigger;
    }
}
