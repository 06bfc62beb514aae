/*
 * Builds the study from fixed world coordinates: the shell, furniture, machine and lights first,
 * then the player and what needs the player's rig. Build is the one entry point, and its order
 * matters, because later steps look up objects by name that earlier ones made, such as "LuutaRoot"
 * and the SBRoomOS host. The machine object is handed on to the glow, the spawn points and the
 * room menu, and the TheDoors hub to the menu, the lectern and the opening hints. Buttons and door
 * triggers hold method names which are called on the hub or the menu host. At the end GameBegins
 * receives the cameras, figures and controls for the opening.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Player.TapWalk;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Writing;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Effects.Lights;
using Scribomat.Game.Core.Effects.Motion;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Talk;
using Scribomat.Game.Creatures.Figures;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Magic;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The first castle room: a furnished study with the Scribomat machine ("LowPolyKone") at its far end,
/// lit by a chandelier, the fireplace and the windows, with its arrival points and the door out to the corridor.
/// </summary>
public sealed class TheScribomatRoom : SceneDefinition
{
    public const string SceneName = "TheScribomatRoom";

    /// <summary>Height of the floor's top surface; the arrival points stand a player's half height above it.</summary>
    public const float FloorY = -5.13f;

    private static readonly Color Stone = new(0.5f, 0.46f, 0.44f);
    private static readonly Color DarkStone = new(0.38f, 0.35f, 0.36f);
    private static readonly Color Wood = new(0.42f, 0.26f, 0.13f);
    private static readonly Color DarkWood = new(0.28f, 0.17f, 0.09f);
    private static readonly Color Brass = new(0.78f, 0.62f, 0.3f);
    private static readonly Color Carpet = new(0.52f, 0.12f, 0.14f);

    /// <summary>The broom takes off from its stand facing into the room, towards the machine.</summary>
    public const float BroomHeading = -42f;

    /// <summary>
    /// These two places are shared: Build puts the guestbook and the piano there, while TapWalk
    /// derives walking goals and signpost stations from them. Changing a value here therefore moves
    /// the furniture and the ways to it together.
    /// </summary>
    private static readonly Vector3 Guestbook = new(38.4f, FloorY, 14.3f);
    private static readonly Vector3 PianoAt = new(31.2f, FloorY, -3.35f);

    public override string Name => SceneName;

    /// <summary>
    /// Furniture has to run before the broom's stand is looked up, Machine before MachineGlow,
    /// Player and RoomMenu, and both RoomStores.Build and RoomMenu before the lookups that follow
    /// them. A required object that is missing fails when its null result is used.
    /// </summary>
    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.AreaMusic();
        var hub = b.Object("TheDoors");
        var doors = hub.AddComponent<TheDoors>();
        hub.AddComponent<MinneTakasMerkki>();

        Shell(b);
        Furniture(b);
        NewSpells(b);
        var kone = Machine(b);
        MachineGlow(b, kone);
        Lights(b);
        Doors(b);

        var windowCamera = b.Camera("CameraAtTheWindow", new Vector3(44.5f, -1.2f, -2.5f), new Vector3(34f, -3.6f, 9f), new Color(0.06f, 0.05f, 0.08f), 62f);
        var playerViewCamera = b.Camera("CameraAtThePlayer", new Vector3(29.2f, -1.6f, 0.2f), new Vector3(35.5f, -3.4f, 9.5f), new Color(0.06f, 0.05f, 0.08f), 58f);
        // The player's own standing figure at the start: the wizard or the witch, as chosen.
        var figure = b.Object("StaticOmaPelaajaAlussa").At(35.54f, -3.98f, 5.26f).Turned(0, 0, 0);
        // Both figures are built, whichever look was chosen, and GameBegins is given the pair.
        // Their parent stands at the same coordinates as spawn point 0, so the figure and a player
        // starting there share one place.
        var wizard = Figure(b, "StaticPelaajaWizard", figure, LookModels.BuildWizard);
        var witch = Figure(b, "StaticPelaajaWitch", figure, LookModels.BuildWitch);
        var others = b.Object("Hahmot");
        b.PetOwl(new Vector3(44.8f, FloorY, 14.6f));
        // Letters from the makers come to the desk.
        Owlery.LetterPoll(b, b.Object("LetterOwlPlace").At(41f, FloorY, 10.4f), new Vector3(44.8f, FloorY, 13f));
        b.Primitive("Cat", PrimitiveShape.Capsule, new Vector3(28.6f, FloorY + 0.25f, 8.2f), new Vector3(0.35f, 0.5f, 0.35f), new Color(0.12f, 0.12f, 0.14f), others)
            .Turned(90, 0, 0);

        // The machine is passed in because three of the four spawn points look at it.
        var player = Player(b, kone);
        WritingCorner(b, hub, player.rig);
        ScoreCorner(b);
        RoomStores.Build(b, player.rig);
        RoomMenu(b, player.rig, kone, doors);
        Plaques(b);
        var rig = player.rig.Player;
        var controls = StoryControls.Build(b, rig, "Kontrollit");
        // Takes the broom root's x and z but puts the height back to the floor, since the root
        // itself is placed 0.2 above it. The search includes inactive objects, so a hidden root is
        // found as well.
        var stand = b.World.FindIncludingInactive("LuutaRoot")!.Transform.Position with { Y = FloorY };
        // The fly trigger is required here, while the broom on the stand is passed on as found,
        // which may be null.
        var mount = BroomRig.Build(b, player.rig, b.World.FindIncludingInactive(RoomStores.FlyTrigger)!, b.World.FindIncludingInactive(RoomStores.StandBroom),
            stand, BroomHeading, library: false);
        mount.Kontrollit = controls;
        TapWalk(b, player.rig);
        GuestbookLectern.Build(b, player.rig.ActionPanel, Guestbook, 180f);
        // The write button acts on the room menu's host, found by name, so RoomMenu must already
        // have run.
        GuestbookLectern.WriteButton(b, player.rig.ActionPanel, b.World.FindIncludingInactive(SBRoomOS.ObjectName)!, Guestbook, 180f);
        PianoCorner.Upright(b, player.rig.ActionPanel, PianoAt, 0f);
        PromoPosters.RoomBoard(b, new Vector3(35.6f, FloorY + 2.8f, -3.9f), 180f);
        var opening = b.Object("GameBegins").AddComponent<GameBegins>();
        opening.CameraAtTheWindow = windowCamera;
        opening.CameraAtThePlayer = playerViewCamera;
        opening.PlayerCamera = player.camera;
        opening.StaticOmaPelaajaAlussa = figure;
        opening.StaticPelaajaWizard = wizard;
        opening.StaticPelaajaWitch = witch;
        opening.Hahmot = others;
        opening.Kontrollit = controls;
        opening.UusiTutoriaali2 = b.Object("UusiTutoriaali2");
        // The hints come last because they are handed the opening with its fields already filled,
        // along with the empty object made for them just above.
        OpeningHints.Build(b, player.rig, opening, opening.UusiTutoriaali2, doors);
    }

    /// <summary>Right click or double tap walks; a tap on the guestbook or the wand stand walks to the place in front of it.</summary>
    private static void TapWalk(SceneBuilder b, WalkRig rig)
    {
        var walker = b.TapWalk<Navigointi>(rig);
        // The target box rises from the floor to 2.6, and the last argument is where the walk
        // ends. The guestbook stands near the north wall, so its goal lies 2 towards the room: z
        // 14.3 becomes 12.3.
        walker.vieraskirjapiste = b.TapTarget(Navigointi.GuestbookTrigger, Guestbook + new Vector3(0, 1.3f, 0), new Vector3(1.6f, 2.6f, 1.6f), Guestbook + new Vector3(0, 0, -2f));
        walker.taikasauvapiste = b.TapTarget(Navigointi.WandTrigger, RoomStores.WandStand + new Vector3(0, 1.3f, 0), new Vector3(1.6f, 2.6f, 1.6f),
            RoomStores.WandStand + new Vector3(0, 0, 2.2f));
        // Lies across the way to the machine, from z 8.1 to 8.7, well before the pedestal's front
        // at 10.5. The signpost's Machine station at z 7.8 is just short of it.
        b.StopVolume(walker, new Vector3(35.5f, FloorY + 1.2f, 8.4f), new Vector3(3f, 2.4f, 0.6f));
        // The Guestbook and Wand stations repeat the goals of the tap targets above, so that
        // tapping the thing and choosing its sign lead to the same spot. Change both together.
        RoomSignpost.Build(b, walker, new RoomSignpost.Stations(
            Door: new Vector3(27.4f, FloorY, 2f),
            Guestbook: Guestbook + new Vector3(0, 0, -2f),
            Broom: RoomStores.BroomStand + new Vector3(-2f, 0, 0),
            Machine: new Vector3(35.5f, FloorY, 7.8f),
            Wand: RoomStores.WandStand + new Vector3(0, 0, 2.2f),
            Piano: PianoAt + new Vector3(0, 0, 1.3f)));
    }

    /// <summary>The machine lit (a warm glow over its keys) once the player is ready to write on it, dark and cold before.</summary>
    private static void MachineGlow(SceneBuilder b, SceneObject kone)
    {
        // The light is placed from the machine's world position at build time and is not its
        // child: (35.5, -5.13, 11.5) plus the offset gives (35.5, -3.53, 10.3). It would not
        // follow a machine that is moved afterwards.
        var lit = b.Object("KynomattiON").At(kone.Transform.Position + new Vector3(0, 1.6f, -1.2f)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.8f, 0.45f);
            l.Intensity = 1.6f;
            l.Range = 5f;
        });
        // Shares the lit glow's exact place. Both are built switched on, and KynomattiPaalle below
        // is given the two of them.
        var dark = b.Object("KynomattiOFF").At(kone.Transform.Position + new Vector3(0, 1.6f, -1.2f)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.5f, 0.6f, 0.8f);
            l.Intensity = 0.5f;
            l.Range = 4f;
        });
        b.Object(nameof(Game.Story.Quests.KynomattiPaalle)).With<Game.Story.Quests.KynomattiPaalle>(k =>
        {
            k.KynomattiON = lit;
            k.KynomattiOFF = dark;
        });
    }

    /// <summary>A look template standing with its feet on the floor under the figure's point.</summary>
    private static SceneObject Figure(SceneBuilder b, string name, SceneObject parent, Func<SceneBuilder, SceneObject> look)
    {
        var holder = b.Object(name, parent);
        var model = look(b);
        // The model is taken under the holder without keeping its world place, then lowered by
        // half the player's height. The holder marks the middle of a standing player, at -3.98 or
        // 1.15 above the floor, and the model's origin is at its feet.
        model.Transform.SetParent(holder.Transform, keepWorld: false);
        model.Transform.LocalPosition = new Vector3(0, -PlayerRig.CapsuleHeight * 0.5f, 0);
        return holder;
    }

    /// <summary>
    /// The room's menu: the machine's [F] button and its click, the HUD's ROOM button with its panel of ways out,
    /// and the panel's information sheet.
    /// </summary>
    private static void RoomMenu(SceneBuilder b, WalkRig rig, SceneObject kone, TheDoors hub)
    {
        var host = b.Object(SBRoomOS.ObjectName);
        var menu = host.AddComponent<SBRoomOS>();
        menu.TheDoors = hub;

        // One button serves both trigger volumes below, for walkers and for broom riders, and runs
        // the same method as the machine itself and the menu's first entry.
        var write = b.ActionButton(rig.ActionPanel, "Write on the Scribomat", host, nameof(SBRoomOS.ExitTheRoom));
        // The volume covers z 8.8 to 10.4, ending just before the pedestal at 10.5, so the button
        // is offered to a player standing in front of the keys.
        b.TriggerBox("TriggerScribomat", new Vector3(35.5f, FloorY + 1.3f, 9.6f), new Vector3(3.4f, 2.6f, 1.6f)).With<triggerScribomat>(t =>
        {
            t.ActionPanel = rig.ActionPanel;
            t.kynomattiNappiCanvasUI = write;
        });
        // A rider on the broom gets the same button, in a taller volume, since the broom flies over the floor.
        b.TriggerBox("TriggerUp", new Vector3(35.5f, FloorY + 2.2f, 8.8f), new Vector3(4f, 4.4f, 3.2f)).With<triggerUp>(t =>
        {
            t.ActionPanel = rig.ActionPanel;
            t.kynomattiNappiCanvasUI = write;
        });
        // The machine gets the host and a method name, which makes it a further way to ExitTheRoom
        // beside the button.
        kone.With<ScribomatMachineDoor>(d =>
        {
            d.host = host;
            d.method = nameof(SBRoomOS.ExitTheRoom);
        });

        // The language is read once, while the scene is built, and settles the text of the
        // information sheet.
        int language = globalVariables.pelinMenunKieli;
        var canvas = b.ScreenCanvas("RoomMenuCanvas", 14);
        var open = b.Button("RoomButton", canvas, "ROOM [R]", host, nameof(SBRoomOS.AvaaPaneeli), new Vector2(262, 44));
        // Under the book button: the chat button holds the place below the leaderboards.
        open.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-16, -168), new Vector2(262, 44));
        open.GetComponent<UiImage>()!.Color = new Color(0.3f, 0.18f, 0.06f, 0.9f);

        // The panel is made inactive, so the room starts with the ROOM button alone. The menu
        // component gets hold of it at the end of this method.
        var panel = b.Panel("RoomMenuPanel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700, 520),
            new Color(0.09f, 0.06f, 0.13f, 0.95f)).Inactive();
        b.Label("RoomMenuTitle", panel, "The Scribomat room", 34, TextAnchor.UpperCenter, SceneHelpers.Gold).Bold = true;
        (string Label, string Method)[] ways =
        [
            ("Write on the Scribomat", nameof(SBRoomOS.ExitTheRoom)),
            ("Into the castle", nameof(SBRoomOS.UnlockTheDoor)),
            ("To the bedroom", nameof(SBRoomOS.Makuuhuoneeseen)),
            ("Broom shop", nameof(SBRoomOS.OstaLuutaNappi)),
            ("Wand shop", nameof(SBRoomOS.OstaTaikasauvaNappi)),
            ("Questbook", nameof(SBRoomOS.WriteInTheQuestbook)),
            ("Play chess", nameof(SBRoomOS.PlayChess)),
            ("Play the piano", nameof(SBRoomOS.playPiano)),
        ];
        // Lays the entries out in two columns: even ones at -170, odd ones at 170. The
        // whole-number division i / 2 gives the row, so entry 5 is in row 2 at -80 - 144 = -224.
        // Rows are 72 apart with buttons 60 high. Four rows end 356 down and the bottom buttons
        // begin at 450, so a fifth row still fits but a sixth, from 440 to 500, would run into
        // them.
        for (int i = 0; i < ways.Length; i++)
        {
            var button = b.Button(ways[i].Method + " Button", panel, ways[i].Label, host, ways[i].Method, new Vector2(320, 60));
            button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1),
                new Vector2(i % 2 == 0 ? -170 : 170, -80 - i / 2 * 72), new Vector2(320, 60));
        }

        // The sheet hangs on the canvas and not on the menu panel, so hiding the panel does not
        // hide the sheet.
        var info = b.Panel("RoomInfo", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 320),
            new Color(0.93f, 0.86f, 0.7f, 0.98f)).Inactive();
        b.Label("RoomInfoText", info, RoomTexts.Info(language), 24, TextAnchor.UpperCenter, MenuLook.Ink).WordWrap = true;
        // The closer sits on the sheet it closes and points back at it, so its OK button targets
        // the sheet itself and not the menu's host.
        var closer = info.AddComponent<SuljePaneeli>();
        closer.Info = info;
        var ok = b.Button("RoomInfoOk", info, "OK", info, nameof(SuljePaneeli.SuljeInfo), new Vector2(160, 52));
        ok.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(160, 52));

        var infoButton = b.Button("InfoButton", panel, "Info", host, nameof(SBRoomOS.NaytaInfo), new Vector2(150, 52));
        infoButton.GetComponent<RectTransform>()!.Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(20, 18), new Vector2(150, 52));
        // This calls the host's method named SuljePaneeli, which is not to be confused with the
        // SuljePaneeli component that closes the information sheet.
        var close = b.Button("CloseButton", panel, "Close", host, nameof(SBRoomOS.SuljePaneeli), new Vector2(150, 52));
        close.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-20, 18), new Vector2(150, 52));
        menu.Paneeli = panel;
        menu.Info = info;
        CardHold(b, panel);
    }

    public const string CardHoldName = "RoomCardHold";

    /// <summary>The room card's corner of the menu: a button that shows the card when held down for a while.</summary>
    private static void CardHold(SceneBuilder b, SceneObject panel)
    {
        // Sits between Info and Close in the panel's bottom row. On a width of 700, Info takes 20
        // to 170, this 200 to 500 and Close 530 to 680, so 30 is free on either side.
        var hold = b.Panel(CardHoldName, panel, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(300, 52),
            new Color(0.45f, 0.3f, 0.08f, 0.95f));
        b.Label("RoomCardHoldText", hold, "Hold for the room card", 22, TextAnchor.MiddleCenter, SceneHelpers.Gold);
        var button = hold.AddComponent<nappiPohjassa>();
        var pointer = hold.AddComponent<PointerEvents>();
        // Press and release are passed on separately, because the hold is measured between the
        // two. Without the release the button would not learn that the finger had gone up.
        pointer.Down += _ => button.OnPointerDownTila();
        pointer.Up += _ => button.OnPointerUpTila();
    }

    /// <summary>The welcome plaque with the player's name, the writing-language plates and the celebration banner.</summary>
    private static void Plaques(SceneBuilder b)
    {
        int language = globalVariables.pelinMenunKieli;
        b.Box("Plaque Board", new Vector3(41.5f, FloorY + 3.4f, 15.9f), new Vector3(4.4f, 1.1f, 0.08f), new Color(0.3f, 0.18f, 0.08f));
        // The text hangs at z 15.84, just off the board's face at 15.86, so the two do not
        // overlap. It keeps its own facing instead of turning to the camera, and rich text is off
        // so that characters in a player's name are not read as markup.
        var plaque = b.Object("WelcomePlaque").At(41.5f, FloorY + 3.4f, 15.84f).With<WorldText>(t =>
        {
            t.Text = RoomTexts.Plaque(language);
            t.Color = SceneHelpers.Gold;
            t.CharacterSize = 0.3f;
            t.FaceCamera = false;
            t.RichText = false;
        });
        // The plaque is handed over as a list of one, so it must have been built with its text
        // beforehand.
        b.Object("NameReplacer").With<nameReplacerIII>(n => n.stringToReplace = [plaque]);

        // Both language plates stand at the same point, 0.05 in front of the pedestal.
        // kumpiPelimoodi below is given the pair, so a plate for a further language would need a
        // place there too.
        var en = b.Object("KeyPlateEN").At(35.5f, FloorY + 0.7f, 10.45f).With<WorldText>(t =>
        {
            t.Text = "QWERTY · English";
            t.Color = new Color(0.95f, 0.9f, 0.75f);
            t.CharacterSize = 0.16f;
            t.FaceCamera = false;
        });
        var es = b.Object("KeyPlateES").At(35.5f, FloorY + 0.7f, 10.45f).With<WorldText>(t =>
        {
            t.Text = "QWERTY Ñ · Español";
            t.Color = new Color(0.95f, 0.9f, 0.75f);
            t.CharacterSize = 0.16f;
            t.FaceCamera = false;
        });
        b.Object("KeyPlates").With<kumpiPelimoodi>(k =>
        {
            k.EN = en;
            k.ES = es;
        });

        // The banner's root starts inactive and hides the cloth and text under it. The component
        // that gets it is therefore put on another object, one that stays active.
        var banner = b.Object("OneMillionBanner").At(35.5f, FloorY + 5.9f, 15.7f).Inactive();
        b.Box("Banner Cloth", new Vector3(0f, 0f, 0.1f), new Vector3(6f, 0.9f, 0.05f), new Color(0.45f, 0.08f, 0.14f), banner);
        // Local z 0.04 puts the words in front of the cloth, whose near face is at 0.075, as seen
        // from inside the room.
        b.Object("Banner Text", banner).At(0f, 0f, 0.04f).With<WorldText>(t =>
        {
            t.Text = RoomTexts.Banner(language);
            t.Color = SceneHelpers.Gold;
            t.CharacterSize = 0.4f;
            t.FaceCamera = false;
            t.Bold = true;
        });
        b.Object("OneMillionEvent").With<OneMillionEvent>(e => e.Aktivointi = banner);
    }

    private static void Shell(SceneBuilder b)
    {
        // A 20 by 20 floor centred here spans x 26 to 46 and z -4 to 16, which are the very lines
        // the walls run along. Resize the floor and the wall ends, ceiling and windows must change
        // with it.
        var floor = new Vector3(36f, FloorY, 6f);
        b.Floor("Floor", floor, 20f, 20f, new Color(0.4f, 0.3f, 0.22f));
        // Centred at 7.1 with a thickness of 0.2, the ceiling's underside is at 7, level with the
        // tops of the walls.
        b.Box("Ceiling", new Vector3(36f, FloorY + 7.1f, 6f), new Vector3(20f, 0.2f, 20f), DarkWood);
        b.Wall("Wall North", new Vector3(26f, FloorY, 16f), new Vector3(46f, FloorY, 16f), 7f, Stone);
        b.Wall("Wall South", new Vector3(26f, FloorY, -4f), new Vector3(46f, FloorY, -4f), 7f, Stone);
        b.Wall("Wall East", new Vector3(46f, FloorY, -4f), new Vector3(46f, FloorY, 16f), 7f, DarkStone);
        // The west wall is in two pieces, ending at z 3.2 and 0.8, to leave a doorway 2.4 wide.
        // The lintel closes it from 4 up to 7 above the floor.
        b.Wall("Wall West North", new Vector3(26f, FloorY, 16f), new Vector3(26f, FloorY, 3.2f), 7f, DarkStone);
        b.Wall("Wall West South", new Vector3(26f, FloorY, 0.8f), new Vector3(26f, FloorY, -4f), 7f, DarkStone);
        b.SolidBox("Lintel West", new Vector3(26f, FloorY + 5.5f, 2f), new Vector3(0.2f, 3f, 2.4f), DarkStone);
        for (int i = 0; i < 3; i++)
        {
            b.Box("Window " + (i + 1), new Vector3(45.85f, FloorY + 3.6f, 1f + i * 5.5f), new Vector3(0.1f, 2.6f, 1.4f), new Color(0.55f, 0.7f, 0.95f));
            b.Box("Window Frame " + (i + 1), new Vector3(45.8f, FloorY + 3.6f, 1f + i * 5.5f), new Vector3(0.12f, 2.9f, 0.12f), DarkWood);
        }
        // The carpet is 0.02 thick and raised by half of that, so its top lies above the floor and
        // does not flicker against it.
        b.Box("Carpet", new Vector3(35.5f, FloorY + 0.01f, 6.5f), new Vector3(7f, 0.02f, 9f), Carpet);
    }

    /// <summary>The button that puts four set spells on the bar, for players the game lets try them.</summary>
    private static void NewSpells(SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("KisaNapitCanvas", 14);
        // The component sits on the canvas rather than on the button it is given, so it is not
        // switched off along with the button.
        var host = canvas.AddComponent<VarmistinTypeRoom>();
        var button = b.Button("KisaNapit", canvas, "NEW SPELLS", canvas, nameof(VarmistinTypeRoom.UudetLoitsut), new Vector2(200, 48));
        // The button ends at 112 + 48 = 160 from the top, which leaves 8 before the ROOM button at
        // 168. The two are on separate canvases, so nothing but these numbers keeps them apart.
        button.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-16, -112), new Vector2(200, 48));
        host.KisaNapit = button;
    }

    private static void Furniture(SceneBuilder b)
    {
        for (int i = 0; i < 4; i++)
        {
            // Cases 2.2 wide are set 2.4 apart, at x 28.5, 30.9, 33.3 and 35.7, which leaves gaps
            // of 0.2.
            var x = 28.5f + i * 2.4f;
            b.SolidBox("Bookshelf " + (i + 1), new Vector3(x, FloorY + 1.6f, 15.4f), new Vector3(2.2f, 3.2f, 0.8f), DarkWood);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                // The row of books reaches z 14.99 while the case's front is at 15, so it shows by
                // 0.01. The remainders vary the colour by case and shelf without any random
                // source.
                b.Box("Books " + (i + 1) + "." + (shelf + 1), new Vector3(x, FloorY + 0.7f + shelf * 1f, 15.05f), new Vector3(1.9f, 0.55f, 0.12f),
                    new Color(0.3f + 0.15f * ((i + shelf) % 3), 0.15f + 0.1f * (shelf % 2), 0.12f + 0.12f * (i % 2)));
            }
        }
        // Marks the table's kind on its FloaterDetector, as is done for the chair, the sofa and
        // the chest. The top is 0.9 above the floor, and the candle, the open book and the score
        // machine are placed by that height.
        b.SolidBox("poyta", new Vector3(41f, FloorY + 0.45f, 9f), new Vector3(2.6f, 0.9f, 1.5f), Wood).With<FloaterDetector>(f => f.Table = true);
        b.Box("Candle", new Vector3(41.6f, FloorY + 1.05f, 9.2f), new Vector3(0.12f, 0.3f, 0.12f), new Color(0.95f, 0.92f, 0.8f));
        b.Sphere("Candle Flame", new Vector3(41.6f, FloorY + 1.27f, 9.2f), 0.08f, new Color(1f, 0.8f, 0.4f))
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.75f, 0.35f);
        b.Box("Open Book", new Vector3(40.7f, FloorY + 0.95f, 9f), new Vector3(0.7f, 0.06f, 0.5f), new Color(0.9f, 0.85f, 0.7f));
        b.SolidBox("Chair", new Vector3(41f, FloorY + 0.5f, 7.6f), new Vector3(0.8f, 1f, 0.8f), DarkWood).With<FloaterDetector>(f => f.Chair = true);
        b.SolidBox("Takka", new Vector3(26.6f, FloorY + 1.2f, 10f), new Vector3(1.2f, 2.4f, 3f), DarkStone);
        // The fire's back touches the hearth's front at x 27.2, so the glowing box stands before
        // the stone and is not buried in it.
        b.Box("Takka Fire", new Vector3(27.25f, FloorY + 0.5f, 10f), new Vector3(0.1f, 0.7f, 1.6f), new Color(1f, 0.5f, 0.15f));
        b.SolidBox("Sofa", new Vector3(29.6f, FloorY + 0.45f, 10f), new Vector3(1.1f, 0.9f, 2.6f), new Color(0.3f, 0.35f, 0.2f)).With<FloaterDetector>(f => f.Couch = true);
        b.SolidBox("Chest 4", new Vector3(44.8f, FloorY + 0.4f, 14.6f), new Vector3(1.4f, 0.8f, 0.9f), Wood).With<FloaterDetector>(f => f.Containers = true);
        b.Box("Chest Band", new Vector3(44.8f, FloorY + 0.6f, 14.6f), new Vector3(1.45f, 0.1f, 0.95f), Brass);
        // An empty object that marks the broom's place. Build finds it by this name to set the
        // mount's stand, so the name must stay the same in both.
        b.Object("LuutaRoot").At(41.4f, FloorY + 0.2f, 3f);
        b.Box("Broom Stand", new Vector3(41.4f, FloorY + 0.05f, 3f), new Vector3(1.2f, 0.1f, 1.2f), DarkWood);
        b.Primitive("Globe", PrimitiveShape.Sphere, new Vector3(43.6f, FloorY + 1.3f, 11.8f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.3f, 0.5f, 0.4f))
            .With<rotator>(r => { r.direction = Vector3.UnitY; r.speed = 12f; });
        // A book that has come loose from the shelves and hovers above them.
        b.Box("Floating Book", new Vector3(31f, FloorY + 3.7f, 15.1f), new Vector3(0.5f, 0.09f, 0.36f), new Color(0.45f, 0.12f, 0.1f))
            .With<Floater>(f => { f.amplitude = 0.3f; f.verticalSpeed = 1.1f; });
        // The stand reaches from the floor to 0.9, where the globe of 0.8 across, centred at 1.3,
        // has its lowest point.
        b.Primitive("Globe Stand", PrimitiveShape.Cylinder, new Vector3(43.6f, FloorY + 0.45f, 11.8f), new Vector3(0.15f, 0.9f, 0.15f), Brass);
    }

    /// <summary>The machine's 26 keys, which hop into new places now and then while nobody writes.</summary>
    private static void RestlessKeys(SceneBuilder b, SceneObject kone)
    {
        // Three parallel arrays: index i is the same letter's key, place and marker in each.
        // KeyOrder.Letters has to supply a letter for every index below OS.KeyCount.
        var keys = new Transform[OS.KeyCount];
        var slots = new Transform[OS.KeyCount];
        var markers = new Transform[OS.KeyCount];
        for (int i = 0; i < OS.KeyCount; i++)
        {
            // The writing scene's layout, a tenth of its size, on the machine's key plate.
            var p = ScribomatMachine.SlotPosition(i) * 0.1f;
            // Turns the layout half round by negating x and z, then squeezes it onto the key
            // plate, whose middle is at z -0.4 and top at 1.83. A slot at (5, 0, 2) would become
            // (0.5, 0, 0.2) after the scaling and land at (-0.6, 1.86, -0.58).
            var at = new Vector3(-p.X * 1.2f, 1.86f + p.Y * 0.4f, -0.4f - p.Z * 0.9f);
            // Place, marker and key all start at the same point and are children of the machine,
            // so their positions are local to it.
            slots[i] = b.Object("AI paikka " + KeyOrder.Letters[i], kone).At(at).Transform;
            markers[i] = b.Object("AI kohde " + KeyOrder.Letters[i], kone).At(at).Transform;
            keys[i] = b.Primitive("AI nappain " + KeyOrder.Letters[i], PrimitiveShape.Cylinder, at, new Vector3(0.17f, 0.05f, 0.17f),
                new Color(0.93f, 0.9f, 0.82f), kone).Transform;
        }
        // The component is added once the arrays are full, so it is given no empty entries.
        kone.With<ScribomatAI>(ai =>
        {
            ai.nappaimet = keys;
            ai.nappaintenPaikat = slots;
            ai.nappaintenPaikatKohde = markers;
        });
    }

    /// <summary>
    /// The parts follow the machine, but much around it is set in world coordinates: its two
    /// trigger volumes, the stop volume, the signpost's station, the key plates and "Machine
    /// Light". Moving the machine means moving those as well.
    /// </summary>
    private static SceneObject Machine(SceneBuilder b)
    {
        // The machine's parts are placed relative to the machine.
        var kone = b.Object("LowPolyKone").At(35.5f, FloorY, 11.5f);
        // The heights stack up: the pedestal ends at 0.9, the body runs from there to 1.8, and the
        // key plate lies across the body's top.
        b.SolidBox("Kone Pedestal", new Vector3(0f, 0.45f, 0f), new Vector3(3.2f, 0.9f, 2f), DarkStone, kone);
        b.SolidBox("Kone Body", new Vector3(0f, 1.35f, 0.1f), new Vector3(2.8f, 0.9f, 1.6f), Wood, kone);
        b.Box("Kone Keys", new Vector3(0f, 1.8f, -0.4f), new Vector3(2.3f, 0.06f, 0.8f), new Color(0.2f, 0.15f, 0.12f), kone);
        RestlessKeys(b, kone);
        // A cylinder stands upright by default, so it is turned by 90 degrees about z to lie
        // across the machine, its 2.6 length within the body's 2.8.
        b.Primitive("Kone Roller", PrimitiveShape.Cylinder, new Vector3(0f, 2.05f, 0.6f), new Vector3(0.3f, 2.6f, 0.3f), new Color(0.18f, 0.18f, 0.2f), kone)
            .Turned(0, 0, 90);
        b.Box("Kone Paper", new Vector3(0f, 2.65f, 0.7f), new Vector3(1.8f, 1.2f, 0.05f), new Color(0.96f, 0.93f, 0.84f), kone);
        var gem = b.Sphere("Kone Gem", new Vector3(0f, 3.5f, 0.7f), 0.35f, new Color(0.4f, 0.85f, 1f), kone)
            .With<PickupMotion>(p => { p.SpinSpeed = 45f; p.BobSpeed = 1.5f; p.BobDistance = 0.08f; });
        gem.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.1f, 0.25f, 0.35f);
        b.Object("Kone Title", kone).At(0f, 4.1f, 0.6f).With<WorldText>(t =>
        {
            t.Text = "The Scribomat";
            t.Color = new Color(1f, 0.85f, 0.45f);
            t.CharacterSize = 0.35f;
        });
        return kone;
    }

    private static void Lights(SceneBuilder b)
    {
        b.Light("Moonlight", new Vector3(40, -60, 0), new Color(0.65f, 0.7f, 0.95f), 0.55f);
        // The steady values lie inside the flicker's bands, 1.8 within 1.6 to 2.1 and 16 within 15
        // to 17, so the light does not jump when the flicker takes over.
        b.Object("fi_vil_light_chandelier06_lit").At(36f, FloorY + 6.2f, 6f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.8f, 0.5f);
            l.Intensity = 1.8f;
            l.Range = 16f;
        }).With<FlickerLight>(f => CandleFlicker(f, 1.6f, 2.1f, 15f, 17f));
        b.Primitive("Chandelier", PrimitiveShape.Cylinder, new Vector3(36f, FloorY + 6.3f, 6f), new Vector3(1.6f, 0.15f, 1.6f), Brass);
        // Set at x 28, in front of the fire box at 27.25, so that the light falls into the room
        // and is not inside the hearth.
        b.Object("Fire Light").At(28f, FloorY + 1f, 10f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.55f, 0.2f);
            l.Intensity = 1.4f;
            l.Range = 8f;
        }).With<FlickeringLight>();
        // Shares x and z with the candle on the table and hangs just above its flame. If the
        // candle is moved, this has to move with it.
        b.Object("Candle Light").At(41.6f, FloorY + 1.4f, 9.2f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.75f, 0.4f);
            l.Intensity = 0.5f;
            l.Range = 3f;
        }).With<FlickerLight>(f => CandleFlicker(f, 0.35f, 0.7f, 2.6f, 3.4f));
        b.Object("Machine Light").At(35.5f, FloorY + 4.5f, 9.5f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.7f, 0.9f, 1f);
            l.Intensity = 1.1f;
            l.Range = 7f;
        });
    }

    /// <summary>Candle flames waver gently between warm tints, slower than a torch.</summary>
    private static void CandleFlicker(FlickerLight f, float minIntensity, float maxIntensity, float minRange, float maxRange)
    {
        // The caller chooses the bands, so a small candle and the chandelier can differ in
        // strength and reach, while the speeds and the three tints are common to both.
        f.minIntens = minIntensity;
        f.maxIntens = maxIntensity;
        f.minRange = minRange;
        f.maxRange = maxRange;
        f.lampSpeed = 0.18f;
        f.intens_Speed = 4f;
        f.range_Speed = 4f;
        f.col_Main = new Color(1f, 0.8f, 0.5f);
        f.col_Blend1 = new Color(1f, 0.86f, 0.62f);
        f.col_Blend2 = new Color(1f, 0.68f, 0.38f);
    }

    private static void Doors(SceneBuilder b)
    {
        b.Box("Door Out", new Vector3(26.05f, FloorY + 1.6f, 2f), new Vector3(0.12f, 3.2f, 2.2f), DarkWood);
        b.Box("Door Handle", new Vector3(26.2f, FloorY + 1.4f, 2.7f), new Vector3(0.1f, 0.1f, 0.25f), Brass);
        // The volume ends at x 27.1. Spawn 1 at x 28 and the two arrival points at 29 are beyond
        // it, so that somebody coming in does not start inside the way out.
        b.TriggerBox("EnsimmainenKaytava", new Vector3(26.6f, FloorY + 1.3f, 2f), new Vector3(1f, 2.6f, 2.2f))
            .With<DoorTrigger>(d => d.Operation = nameof(TheDoors.EnsimmainenKaytava));
        // The operation's name comes from nameof, so renaming the method on TheDoors carries over.
        // It serves both as the trigger's object name and as what it runs.
        SideDoor(b, "Coin Lock One", 30f, nameof(TheDoors.CoinLockOne));
        SideDoor(b, "Coin Lock Two", 33.6f, nameof(TheDoors.CoinLockTwo));
        Shops.ShopStage.Sconce(b, "Side Door Sconce", new Vector3(31.8f, FloorY + 3f, -3.75f)).Turned(0, 180, 0);
        Shops.ShopStage.Sconce(b, "Wand Stand Sconce", new Vector3(39.6f, FloorY + 3f, -3.75f)).Turned(0, 180, 0);
    }

    /// <summary>A padlocked oak door in the south wall: walking up to it leads to its coin lock.</summary>
    private static void SideDoor(SceneBuilder b, string name, float x, string operation)
    {
        // The door stands 0.1 inside the wall line at z -4, and its parts are placed relative to
        // it with z pointing into the room.
        const float wall = -3.9f;
        var door = b.Object(name).At(x, FloorY, wall);
        b.Box(name + " Leaf", new Vector3(0f, 1.45f, 0.02f), new Vector3(1.6f, 2.9f, 0.1f), Wood, door);
        for (int i = 0; i < 3; i++)
            b.Box(name + " Band " + (i + 1), new Vector3(0f, 0.45f + i * 1f, 0.08f), new Vector3(1.6f, 0.1f, 0.03f), new Color(0.2f, 0.2f, 0.22f), door);
        b.Box(name + " Frame", new Vector3(0f, 3f, 0.05f), new Vector3(2f, 0.25f, 0.15f), DarkStone, door);
        b.Box(name + " Padlock", new Vector3(0.55f, 1.25f, 0.14f), new Vector3(0.26f, 0.24f, 0.08f), Brass, door);
        b.Box(name + " Shackle", new Vector3(0.55f, 1.43f, 0.14f), new Vector3(0.2f, 0.14f, 0.03f), new Color(0.75f, 0.75f, 0.78f), door);
        b.Object(name + " Sign", door).At(0f, 3.4f, 0.12f).With<WorldText>(t =>
        {
            t.Text = "Coin lock";
            t.Color = new Color(1f, 0.85f, 0.45f);
            t.CharacterSize = 0.22f;
        });
        // Unlike the door's parts, the volume is placed in world space. It spans z -3.5 to -2.5,
        // in front of the door, so the player need not touch the leaf.
        b.TriggerBox(operation, new Vector3(x, FloorY + 1.3f, wall + 0.9f), new Vector3(1.6f, 2.6f, 1f))
            .With<DoorTrigger>(d => d.Operation = operation);
    }

    /// <summary>The owl's board of seeds on the wall by its chest, the bell on the desk that rings fresh scores, and the look at the world record.</summary>
    private static void ScoreCorner(SceneBuilder b)
    {
        // The spot is given by hand instead of being asked of a room plan: just inside the north
        // wall at z 16, turned by 180 to face the room.
        ScoreBoards.CurrencyBoard(b, new WallSpot(new Vector3(40.6f, FloorY, 15.8f), 180f, 0), 0, "Legendary Caretakers of Owls");
        // The 0.9 is the height of the table's top, so the machine stands on the desk.
        ScoreBoards.ScoreMachine(b, new Vector3(40.2f, FloorY + 0.9f, 9.2f));
        b.Object("latestScoreCheck").AddComponent<Scribomat.Game.Writing.Machines.latestScoreCheck>();
    }

    /// <summary>The lectern beside the machine opens the languages, the bookshelves the book of quotes.</summary>
    private static void WritingCorner(SceneBuilder b, SceneObject hub, WalkRig rig)
    {
        // The lectern's parts are local to this turned object, so they keep together when it is
        // moved. The volume that offers its button is placed apart, in world space, and has to be
        // moved separately.
        var lectern = b.Object("Lectern").At(38.6f, FloorY, 10.6f).Turned(0, -20f, 0);
        b.SolidBox("Lectern Foot", new Vector3(0f, 0.08f, 0f), new Vector3(0.9f, 0.16f, 0.7f), DarkWood, lectern);
        b.SolidBox("Lectern Post", new Vector3(0f, 0.65f, 0f), new Vector3(0.2f, 1.1f, 0.2f), Wood, lectern);
        b.Box("Lectern Desk", new Vector3(0f, 1.25f, 0.05f), new Vector3(0.9f, 0.08f, 0.65f), Wood, lectern).Turned(-25f, 0, 0);
        b.Box("Lectern Book", new Vector3(0f, 1.31f, 0.05f), new Vector3(0.72f, 0.05f, 0.5f), new Color(0.94f, 0.9f, 0.78f), lectern).Turned(-25f, 0, 0);
        b.Object("Lectern Sign", lectern).At(0f, 2f, 0f).With<WorldText>(t =>
        {
            t.Text = "Languages";
            t.Color = new Color(1f, 0.85f, 0.45f);
            t.CharacterSize = 0.25f;
        });
        // The methods called here and by the quotes button belong to TheDoors, so the hub object
        // is the target and must carry that component.
        var choose = b.ActionButton(rig.ActionPanel, "CHOOSE A LANGUAGE", hub, nameof(TheDoors.KirjoitusKieli));
        b.TriggerBox("triggerKielivalinta", new Vector3(38.4f, FloorY + 1.3f, 9.2f), new Vector3(2.2f, 2.6f, 2.2f))
            .With<triggerLukittuOvi>(t => { t.ActionPanel = rig.ActionPanel; t.lukittuOviNappiCanvasUI = choose; });
        var read = b.ActionButton(rig.ActionPanel, "READ THE BOOK OF QUOTES", hub, nameof(TheDoors.LainausKirjat));
        // Covers x 27.5 to 32.5 in front of the bookshelves, so the button is offered before the
        // two western cases and not along the whole row.
        b.TriggerBox("triggerLainauskirjat", new Vector3(30f, FloorY + 1.3f, 13.9f), new Vector3(5f, 2.6f, 1.8f))
            .With<triggerLukittuOvi>(t => { t.ActionPanel = rig.ActionPanel; t.lukittuOviNappiCanvasUI = read; });
    }

    private static (WalkRig rig, SceneObject camera) Player(SceneBuilder b, SceneObject kone)
    {
        // The array runs in step with lookAts further down: the same index gives a point and what
        // a player there looks at.
        var points = new SceneObject[4];
        // The height -3.98 is written out and stands 1.15 above FloorY. A change of the floor's
        // height does not reach these points or the arrivals below, so they must be changed by
        // hand.
        points[0] = b.Object("Spawn 0").At(35.54f, -3.98f, 5.26f);
        points[1] = b.Object("Spawn 1").At(28f, -3.98f, 2f).Turned(0, 90, 0);
        points[2] = b.Object("Spawn 2").At(31.9f, -3.98f, 5.65f);
        points[3] = b.Object("Spawn 3").At(41.38f, -3.98f, -0.05f);
        // Where the ways in from the bought items and from the wand machine arrive, facing into the room.
        b.Object("Arrival 1").At(29f, -3.98f, 2f);
        b.Object("Arrival 11").At(29f, -3.98f, 3.6f);

        // The starting place is given at floor level, unlike the spawn points, which are at the
        // height of the player's middle.
        var rig = b.WalkingPlayer(new Vector3(36f, FloorY, 2.5f), 0f, new Color(0.06f, 0.05f, 0.08f));
        var player = rig.Player;
        var camera = rig.Camera;
        // Renames the head, so a search by its former name no longer finds it. The same object is
        // handed to startingPlace below.
        rig.Head.Name = "FPSController";
        // Relies on the walking player already having an AudioSource, and would fail here without
        // one.
        player.GetComponent<AudioSource>()!.Clip = AudioGenerator.Chime("arrive", 880f, 0.5f, 0.25f);
        var spawns = player.AddComponent<playerSpawningPoint>();
        spawns.points = points;
        // The last point has no target: null is kept in its place so that both arrays stay four
        // long.
        spawns.lookAts = [kone, kone, kone, null];
        player.With<startingPlace>(s => s.FPC = rig.Head);
        return (rig, camera);
    }
}
