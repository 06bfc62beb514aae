using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Names;
using Scribomat.Game.Story.Painting;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The castle hall in the painting story: the long table laid for dinner with Doda, the wizard and Big Root at it and
/// the player's seat empty; after the spider king's visit, the wizard there to teach the ice ring and to send the
/// story on.
/// </summary>
public static class DinnerHall
{
    public const string Dinner = "TheDinnerIsHere";
    public const string Seat = nameof(triggerLataaRuokailu);
    public const string SeatTalk = "StartTheTalk";
    public const string WizardHere = "VelhoAulassa";
    public const string WizardKnows = "VelhoAulassaKunOsaaJoLoistun";
    public const string WizardTalk = "PuhuVelholle";
    public const string WizardKnowsTalk = "PuhuVelholleKunOsaaLoitsun";
    public const string TalkLabel = "Talk to the wizard";
    public const string ShopChoice = "To the spell shop";
    public const string LaterChoice = "Not now";

    public static readonly string[] SeatLines =
    [
        "PELAAJA! Just in time. Big Root has never eaten at a table before, so mind your manners for him.",
        "Sit down, sit down. That chair is yours.",
    ];

    public static readonly string[] WizardLines =
    [
        "The spider king, at our own table. He came for Doda's news, I am sure of it.",
        "Fire will not stop him next time. Ice will. You must learn the ice ring, PELAAJA.",
        "The spell shop has it now. Go and learn it, then come back to me.",
    ];

    public static readonly string[] WizardKnowsLines =
    [
        "The ice ring is yours. I can feel the cold of it from here.",
        "Then we are ready for what comes next. Let us go on.",
    ];

    /// <summary>Where the long table stands: the middle of the hall, along its length.</summary>
    public static readonly Vector3 TableAt = Vector3.Zero;

    public const float TableLength = 6f;

    /// <summary>The spawn id the hall is entered by after the spider king's attack.</summary>
    public const int ArrivalAfterTheAttack = 22;

    public static void Hall(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var controls = PaintingPlaces.Controls(b, c);
        var host = b.Object(nameof(DinnerOrNot));
        var kit = c.Kit?.Fork(133) ?? new PropKit(b, Palettes.CastleHall, 133);
        c.Plan.Take(TableAt, 3.5f);

        var dinner = b.Object(Dinner);
        var laid = DinnerScene.LayTable(b, kit, dinner, TableAt, TableLength);
        var seatAt = laid.PlayerSeat;
        var seat = b.TriggerBox(Seat, seatAt + new Vector3(0, 1.5f, 0), new Vector3(2.4f, 3f, 2.4f), dinner);
        var talk = b.Typed(SeatTalk, "Doda", SeatLines, seat, nameof(triggerLataaRuokailu.IstuAlas));
        seat.With<triggerLataaRuokailu>(t =>
        {
            t.StartTheTalk = talk.SceneObject;
            t.PelaajaJutut = controls;
        });
        // Where the player comes in after the forest, and back after the attack: the empty seat's side of the table faces it.
        var back = c.Layout.Markers.TryGetValue(ArrivalAfterTheAttack, out var m) ? m : c.Layout.Start;
        dinner.Transform.Rotation = Rotations.FromEuler(0, FacingTurn.Heading(TableAt, back) - 90f, 0);
        dinner.SetActive(false);

        var at = back + Vector3.Normalize((TableAt - back) with { Y = 0 }) * 5f;
        var teaching = Wizard(b, back, WizardHere, at, host, nameof(DinnerOrNot.PuhuVelholleNyt), c);
        var knowing = Wizard(b, back, WizardKnows, at, host, nameof(DinnerOrNot.PuhuVelholleNytKunOsaaLoitsun), c);
        var teach = b.Typed(WizardTalk, WizardNameReplacer.Placeholder, WizardLines, host, null,
            new TalkChoice(ShopChoice, host, nameof(DinnerOrNot.OpiLoitsu)), new TalkChoice(LaterChoice, host, nameof(DinnerOrNot.EiNyt)));
        var onward = b.Typed(WizardKnowsTalk, WizardNameReplacer.Placeholder, WizardKnowsLines, host, nameof(DinnerOrNot.JatkaTarinaa));
        host.With<DinnerOrNot>(d =>
        {
            d.TheDinnerIsHere = dinner;
            d.VelhoAulassa = teaching;
            d.VelhoAulassaKunOsaaJoLoistun = knowing;
            d.PuhuVelholle = teach.SceneObject;
            d.PuhuVelholleKunOsaaLoitsun = onward.SceneObject;
            d.PelaajaJutut = controls;
        });
    }

    /// <summary>The wizard before the player's arrival, his talk button round him; off until the story shows him.</summary>
    private static SceneObject Wizard(SceneBuilder b, Vector3 facing, string name, Vector3 at, SceneObject host, string opens, BlockoutContext c)
    {
        var group = b.Object(name);
        StoryCast.Build(b, StoryCast.Wizard, at, FacingTurn.Heading(at, facing), group);
        TalkTrigger.Make(b, c, name + " Trigger", at, TalkLabel, host, opens, 6f, group);
        group.SetActive(false);
        return group;
    }
}
