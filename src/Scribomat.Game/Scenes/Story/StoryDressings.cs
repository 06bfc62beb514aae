/*
 * Adds the story's figures, triggers and scripts to castle scenes whose rooms and doors are laid
 * out already. For picks a dressing by scene name, and the dressing then works on the builder and
 * the layout it is given. The usual pattern is to build a figure, switch it off, and hand it to a
 * story component that holds the reference and the flag for this place. InView does the first half
 * of that for figures placed from the player's arrival point. Doors and triggers are found by
 * name, so the dressing has to run after they are built.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Engine.Physics;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Cutscenes;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The story's people and switches in the castle's table scenes, by scene.</summary>
public static class StoryDressings
{
    public const string HallWizard = "VelhoAGENT";
    public const string Goblin = "GoblinAGENT";
    public const string BookName = "BookOfSpells";
    public const string BookTriggerName = "BookOfSpellsTrigger";
    public const string BookButtonLabel = "Pick up the Book of Spells";
    /// <summary>
    /// Written as host, dot, method, to match a door's exit. The door's trigger object has the same
    /// name with "Trigger " in front, and Courtyard uses both forms.
    /// </summary>
    public const string HouseDoor = "TheDoors.FastHauntedHouse";
    public const string ClosedSign = "triggerHouseClosed";

    /// <summary>
    /// Returns the function without running it, and null for a scene that has no story dressing, so
    /// the caller must check before calling. GoblinVisit is wrapped in a lambda because it also
    /// needs to know which flag to set, and Followed builds a new function around a place.
    /// </summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.OutsideTalkToTheWizard => WizardTowerTalk.Dress,
        CastleScenes.TheScribomatHuge => Hall,
        CastleScenes.OutsidePiha => Courtyard,
        CastleScenes.OutsideHauntedHouse => HauntedHouse,
        CastleScenes.TheAuditoriumOfMagic => (b, c) => GoblinVisit(b, c, g => g.pelaajaAuditoriossa = true),
        CastleScenes.TheScribomatTheCave => Cave,
        CastleScenes.LandOfIce => LandOfFrost,
        CastleScenes.OutsideForest => FrostPlaces.Forest,
        CastleScenes.SecretPainting => PaintingPlaces.SecretMeeting,
        CastleScenes.TheScribomatHugeVarasto => PaintingPlaces.StorageBarrel,
        CastleScenes.TheScribomatHugeVarastoBarrel => PaintingPlaces.BarrelTown,
        CastleScenes.OutsideHouseOnTheForest => PaintingPlaces.ForestHouse,
        CastleScenes.TheScribomatLinnanAula => DinnerHall.Hall,
        CastleScenes.TheScribomatHugeWizardCorner => WizardCornerTalkScene.Dress,
        CastleScenes.FloodedGhostPortal => DodaAtThePortal.Dress,
        CastleScenes.OutsideDeadwoodEnterance => DarkForestPlaces.Gate,
        CastleScenes.OutsideDeadwood => DarkForestPlaces.Forest,
        CastleScenes.TrollHut => DarkForestPlaces.Hut,
        CastleScenes.RumulsHouse => DarkForestPlaces.House,
        CastleScenes.RumulsHouseInside => DarkForestPlaces.Room,
        CastleScenes.TheDragon => DragonPlaces.Tower,
        CastleScenes.DarkLord => DragonPlaces.Flashback,
        CastleScenes.TavernInTheSky => DragonPlaces.Tavern,
        CastleScenes.TheScribomatCastle => Corridor,
        CastleScenes.EnterTheGrimMountains => DreamGateAndFollower,
        CastleScenes.OutsideTheDock => DockPlaces.Dress,
        CastleScenes.GrimPrisons => GrimPrisonPlaces.Prisons,
        CastleScenes.GrimJorneyBegins => GrimPrisonPlaces.JourneyBegins,
        CastleScenes.GrimLab => GrimPrisonPlaces.Laboratory,
        CastleScenes.GrimWizardsSTONE => Followed(GrimPlaces.Stone),
        CastleScenes.GrimBridge => Followed(GrimPlaces.Bridge),
        CastleScenes.GrimMountainsOutside => Followed(GrimPlaces.Outside),
        CastleScenes.GrimMountainsHall => GrimPlaces.Hall,
        CastleScenes.GrimArmyOfSnakesRoomII or CastleScenes.GrimArmyOfSnakes => FollowingWizard,
        _ => null,
    };

    /// <summary>
    /// A scene gets a single function from the table, so two separate dressings are joined here.
    /// </summary>
    private static void LandOfFrost(SceneBuilder b, BlockoutContext c)
    {
        BluerootField.Dress(b, c);
        FrostPlaces.LandOfFrost(b, c);
    }

    public const string CorridorWizard = "velhoPaketti";
    public const string FollowingWizardName = "seuraavaVisarti";
    public const string MapForSale = "karttaObjeckti";
    public const string MapDoor = "Trigger TheDoors.OstaKartta";
    public const string OwleryDoor = "Trigger TheDoors.OwlTutorial";

    /// <summary>A figure a few steps in front of where the player arrives, turned to the player, hidden until a story switch shows it.</summary>
    internal static SceneObject InView(SceneBuilder b, BlockoutContext c, string who, string name, float ahead, float aside)
    {
        // Both distances are taken from the arrival point and its heading. A negative ahead puts
        // the figure behind the player, as FollowingWizard does with -2.5.
        var at = c.Layout.Ahead(ahead, aside);
        var figure = StoryCast.Build(b, who, at, FacingTurn.Heading(at, c.Layout.Start), objectName: name);
        // Nothing in this class switches the figure on again, so a caller has to pass the result
        // to a component that does, or it stays unseen.
        figure.SetActive(false);
        return figure;
    }

    private static void Hall(SceneBuilder b, BlockoutContext c)
    {
        var wizard = InView(b, c, StoryCast.Wizard, HallWizard, 7f, 1.2f);
        // Without a door to the courtyard the wizard is still built and still handed to
        // VelhonSijainti; he only goes without the agent set-up, which needs that door.
        if (c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == "AulastaPihalle") is { } toCourtyard) CharacterAgents.Wizard(b, wizard, toCourtyard);
        b.Object(nameof(VelhonSijainti)).With<VelhonSijainti>(v =>
        {
            v.VelhoAGENT = wizard;
            v.velhoOnAulassa = true;
        });
        // The goblin stands 2.2 to the other side of the view from the wizard's 1.2, so the two do
        // not stand in each other's place when both are shown.
        GoblinVisit(b, c, g => g.pelaajaAulassa = true);
    }

    private static void Courtyard(SceneBuilder b, BlockoutContext c)
    {
        // Falls back to the first door when none leads to the wizard, so the layout must have at
        // least one door; an empty list would throw here.
        var tower = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == "TalkToTheWizard") ?? c.Layout.Doors[0];
        // The cross product gives the level direction along the wall, which moves him 2 units out
        // of the doorway. With Outward at (0, 0, 1) it is (1, 0, 0), so he is moved 2 along +X.
        var at = tower.Inside(3.5f) + Vector3.Cross(Vector3.UnitY, tower.Outward) * 2f;
        // InView does not fit here because he is placed from the tower door, not from the arrival
        // point. He still faces the arrival point, and is hidden by the next line as InView would
        // do.
        var wizard = StoryCast.Build(b, StoryCast.Wizard, at, FacingTurn.Heading(at, c.Layout.Start), objectName: HallWizard);
        wizard.SetActive(false);
        CharacterAgents.Wizard(b, wizard, tower);
        b.Object(nameof(VelhonSijainti)).With<VelhonSijainti>(v =>
        {
            v.VelhoAGENT = wizard;
            v.velhoOnUlkona = true;
        });

        // The haunted house's doorway: its trigger while the way is open, a word on the door while it is shut.
        var open = b.World.Objects.LastOrDefault(o => o.Name == "Trigger " + HouseDoor);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Host + "." + d.Exit.Method == HouseDoor);
        // The sign needs the door's place in the layout, so no door means no sign. The trigger is
        // looked up separately, and either may be null when it reaches QuoestEvents.
        var closed = door == null ? null : LockedSign(b, door, ClosedSign);
        b.Object(nameof(QuoestEvents)).With<QuoestEvents>(q =>
        {
            q.triggerHouseOpen = open;
            q.triggerHouseClosed = closed;
        });
        GoblinVisit(b, c, g => g.pelaajaOutside = true);
        PuffCourtyard.Dress(b, c);
    }

    private static void HauntedHouse(SceneBuilder b, BlockoutContext c)
    {
        // A kit already in use for this scene is forked; only a context without one gets a new kit
        // with the haunted palette.
        var kit = c.Kit?.Fork(32) ?? new PropKit(b, Palettes.Haunted, 32);
        var start = c.Layout.Start;
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0, c.Layout.StartHeading, 0));
        var at = start + forward * 5f;
        c.Plan.Take(at, 1f);
        float heading = FacingTurn.Heading(at, start);
        kit.Lectern(at, heading);
        // The book gets its own root, separate from the lectern, at 1.12 above the ground. Cover,
        // gem and glow hang under it, so one switch removes the book with its light and leaves the
        // lectern standing.
        var book = kit.Root(BookName, at + new Vector3(0, 1.12f, 0), heading);
        book.IsStatic = false;
        b.Primitive("Cover", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.5f, 0.08f, 0.36f), new Color(0.45f, 0.12f, 0.5f), book);
        b.Primitive("Gem", PrimitiveShape.Sphere, new Vector3(0, 0.05f, 0), new Vector3(0.1f), new Color(1f, 0.8f, 0.3f), book)
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.5f, 0.35f, 0.1f);
        b.Object("Book Glow").At(at + new Vector3(0, 1.8f, 0)).Under(book).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.8f, 0.55f, 1f);
            l.Intensity = 1.4f;
            l.Range = 5f;
        });
        // The host is made empty first because the button must be bound to it, and its component
        // is added last because it needs the book, the trigger and the button.
        var host = b.Object(nameof(HauntedHouseOS));
        var button = b.ActionButton(c.Rig.ActionPanel, BookButtonLabel, host, nameof(HauntedHouseOS.pickUpTheBookOfSpells));
        // The box is centred 3.5 units ahead of the arrival point and is 3 deep, so along an axis
        // it covers 2 to 5 units ahead: the player starts outside it and walks in on the way to
        // the book. Its middle is at half its height, so it stands on the ground.
        var trigger = b.TriggerBox(BookTriggerName, at - forward * 1.5f + new Vector3(0, 1.3f, 0), new Vector3(3f, 2.6f, 3f))
            .With<triggerLukittuOvi>(t =>
            {
                t.ActionPanel = c.Rig.ActionPanel;
                t.lukittuOviNappiCanvasUI = button;
            });
        host.With<HauntedHouseOS>(h =>
        {
            h.BookOfSpells = book;
            h.BookOfSpellsTrigger = trigger;
            h.BookOfSpellsButton = button;
        });
        GoblinVisit(b, c, g => g.pelaajaKummitustalossa = true);
    }

    /// <summary>
    /// The corridor's rows: the wizard walking it once the player has scores, the map for sale until bought, the owlery's
    /// door that moves the owl quest on, and, once the owl has eaten, the first visit taking the player to the owlery.
    /// </summary>
    private static void Corridor(SceneBuilder b, BlockoutContext c)
    {
        var wizard = InView(b, c, StoryCast.Wizard, CorridorWizard, 9f, -1.5f);
        var life = b.Object(nameof(WizardShow));
        life.AddComponent<WizardState>();
        life.With<WizardShow>(w => w.velhoPaketti = wizard);

        // The search takes in inactive objects, so the door is found even if it is switched off at
        // this point.
        var mapDoor = b.World.FindIncludingInactive(MapDoor);
        // Stays null when the scene has no map door; mapQuest is made all the same and gets null
        // for both fields.
        SceneObject? map = null;
        if (mapDoor != null)
        {
            var at = mapDoor.Transform.Position + new Vector3(0, -0.45f, 0);
            map = b.Object(MapForSale).At(at);
            b.Primitive("Stand", PrimitiveShape.Cylinder, new Vector3(0, -0.5f, 0), new Vector3(0.12f, 1f, 0.12f), new Color(0.35f, 0.22f, 0.12f), map);
            b.Primitive("Rolled Map", PrimitiveShape.Cylinder, new Vector3(0, 0.05f, 0), new Vector3(0.14f, 0.35f, 0.14f), new Color(0.9f, 0.82f, 0.6f), map)
                .Turned(0, 0, 90);
        }
        b.Object(nameof(mapQuest)).With<mapQuest>(m =>
        {
            m.karttaObjeckti = map;
            m.karttaTriggeri = mapDoor;
        });

        // Both the trigger and its locked-door component must be there, because triggerOwl borrows
        // the button that component already has instead of making a second one.
        if (b.World.FindIncludingInactive(OwleryDoor) is { } owlery && owlery.GetComponent<triggerLukittuOvi>() is { } door)
        {
            owlery.With<triggerOwl>(t =>
            {
                t.ActionPanel = c.Rig.ActionPanel;
                t.kynomattiNappiCanvasUI = door.lukittuOviNappiCanvasUI;
            });
        }
        // The count is read once, while the scene is built: with 2 the object is not made, with 3
        // it is. Reaching 3 later in the same visit changes nothing until the scene is built
        // again.
        if (b.World.DeviceStore.GetInt(Core.Keys.QuestKeys.ObjectiveJyvat) >= 3) b.Object(nameof(PolloaRuokittu)).AddComponent<PolloaRuokittu>();
    }

    private static void DreamGateAndFollower(SceneBuilder b, BlockoutContext c)
    {
        DreamGate.Dress(b, c);
        FollowingWizard(b, c);
        GrimPlaces.Gate(b, c);
    }

    /// <summary>A Grim place on the way out, with the wizard at the player's heels there while he follows.</summary>
    private static Action<SceneBuilder, BlockoutContext> Followed(Action<SceneBuilder, BlockoutContext> place) => (b, c) =>
    {
        // Runs when the returned function is called, not when the table is read, so each build of
        // the scene makes its own follower before the place itself is dressed.
        FollowingWizard(b, c);
        place(b, c);
    };

    /// <summary>The wizard a few steps behind the player on the way out of the mountains, there while he follows.</summary>
    private static void FollowingWizard(SceneBuilder b, BlockoutContext c)
    {
        var follower = InView(b, c, StoryCast.Wizard, FollowingWizardName, -2.5f, 1.2f);
        // InView has turned him to the arrival point, which from 2.5 behind and 1.2 aside is about
        // 26 degrees off the player's heading. This replaces that turn so that both look the same
        // way.
        follower.Transform.Rotation = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        b.Object(nameof(isTheWizardFollowing)).With<isTheWizardFollowing>(f => f.seuraavaVisarti = follower);
    }

    /// <summary>Where on the ground an arrival's look-at marker stands, when the scene has it.</summary>
    internal static Vector3? LookMarker(SceneBuilder b, BlockoutContext c, string marker) =>
        b.World.FindIncludingInactive(marker)?.Transform.Position is { } p ? p with { Y = c.Layout.Start.Y } : null;

    /// <summary>A word on a door while its way is shut, hidden by the story once it opens.</summary>
    internal static SceneObject LockedSign(SceneBuilder b, BlockoutDoor door, string name)
    {
        // The sign hangs 0.6 inside the doorway and 2.2 up, turned by the direction from the door
        // into the place. Unlike the figures it is left switched on, so the story component has to
        // hide it.
        var sign = b.Object(name).At(door.Inside(0.6f) + new Vector3(0, 2.2f, 0)).Turned(0, FacingTurn.Heading(door.Position, door.Inside(1f)), 0);
        sign.With<WorldText>(t =>
        {
            t.Text = "Locked";
            t.CharacterSize = 0.3f;
            t.Color = new Color(0.95f, 0.66f, 0.23f);
            t.Bold = true;
        });
        return sign;
    }

    /// <summary>A few steps into the cave from where the player comes in: the first walk inside meets the goblin.</summary>
    private static void Cave(SceneBuilder b, BlockoutContext c)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0, c.Layout.StartHeading, 0));
        // Centred 6 units ahead and 6 deep, the box begins about 3 units from the arrival point
        // when the heading runs along an axis, so arriving does not set it off but the first steps
        // inward do.
        b.TriggerBox(nameof(triggerGoblinEvent), c.Layout.Start + forward * 6f + new Vector3(0, 1.5f, 0), new Vector3(6f, 3f, 6f)).AddComponent<triggerGoblinEvent>();
    }

    /// <summary>The goblin peeking from the side of the player's view, there on the visit that is his.</summary>
    private static void GoblinVisit(SceneBuilder b, BlockoutContext c, Action<GoblininTarina> where)
    {
        // Each scene with this visit gets a goblin of its own at the same place relative to the
        // arrival, 5 ahead and 2.2 to the side.
        var goblin = InView(b, c, StoryCast.Goblin, Goblin, 5f, -2.2f);
        CharacterAgents.Goblin(b, goblin, c.Layout);
        b.Object(nameof(GoblininTarina)).With<GoblininTarina>(g =>
        {
            // The figure is set first, and then the caller's function marks where the player is,
            // for example pelaajaAulassa from Hall. Each caller sets one such flag, and a new
            // place for the goblin needs its own.
            g.GoblinAGENT = goblin;
            where(g);
        });
    }
}
