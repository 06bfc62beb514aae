/*
 * Dresses five places of the dark forest, one public method for each: Gate, Forest, Hut, House and
 * Room. They share a pattern: pick a spot ahead of the arrival, claim it in the plan, build the
 * figures, talks and triggers, then hand the references to a story component on a host object.
 * Doors, controls and wild creatures made elsewhere are looked up by name, so they must exist
 * before these methods run; a missing one is passed on as null. Progress from earlier scenes is
 * read from the device store once, while building.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Demo;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.DarkForest;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The dark forest's story places: the gate's statue with the key within and its note, the forest that shakes the
/// player down, the troll's hut to wake in, the fires before Rahjin's house and Rahjin inside.
/// </summary>
public static class DarkForestPlaces
{
    public const string Statue = "Patsas";
    public const string Key = "PyorivaAvain";
    public const string KeyTrigger = "AvainTrigger";
    public const string Note = "ReadTheNote";
    public const string NoteText = "The key to this door lays within me.";
    /// <summary>
    /// Door triggers are named "Trigger ", then the exit's host, a dot and its method. Gate
    /// rebuilds this name from the layout's doors to find the right one, so the form must stay the
    /// same.
    /// </summary>
    public const string ForestDoor = "Trigger TheDoors.WOODS";
    public const string LockedSign = "OviKiinniTrigger";
    public const string ForestEvents = nameof(DarkForestEvents);
    public const string GroundCamera = "GroundCamera";
    public const string HutDoor = "Trigger TheDoors.TOTROLLSHUT";
    /// <summary>
    /// Rumul and Rahjin are one figure: StoryCast.Rumul is built under this name in the forest and
    /// under RumulInside in his house.
    /// </summary>
    public const string RumulOutside = "RumulOutside";
    public const string RumulTalk = "DialogiRumul";
    public const string Troll = "TrollMesh";
    public const string TrollTalk = "TrollStory";
    public const string TrollQuestTrigger = "TriggerTrollQuest";
    public const string TrollQuestTalk = "TrollQuest";
    public const string TrollTalkCamera = "DialogiKamera";
    /// <summary>
    /// Only the stem of the name: Brands adds a number, from "Liekki 1" to "Liekki 6".
    /// </summary>
    public const string Brand = "Liekki";
    public const string Fade = "Feidaus";
    /// <summary>
    /// Names the sign's typed words, not the wooden sign, which is a separate object called "Sign".
    /// </summary>
    public const string Sign = "Lappa";
    public const string SignTrigger = "LappuTrigger";
    public const string HouseDoor = "Trigger TheDoors.RumulsHouseInside";
    public const string RumulInside = "Rahjin";
    public const string RoomTalk = "RahjinDialogi";
    public const string RoomTalkTrigger = "DialogiTrigger";
    public const string RoomExit = "Trigger TheDoors.RumulsHouseStory";

    /// <summary>How far into the forest the shake is full and the player falls (the forest here is smaller than the fall's own reach).</summary>
    public const float ForestReach = 36f;

    public static readonly string[] TrollLines =
    [
        "Awake? Good. I found you face down among the roots, and the crows were already taking an interest.",
        "That forest does not like visitors. It shakes them until they drop, and then it keeps them.",
        "If you are looking for Rahjin, his house is past the dead trees. Knock loud. He does not hear well, and he fears fire.",
    ];

    public static readonly string[] TrollQuestLines =
    [
        "Your dragon is sick? Hm. Dragons do not fall ill from nothing. Something has been at him.",
        "I am no healer. I break things, I do not mend them. But Rumul knows every root in this forest and what it cures.",
        "His house stands past the dead trees. Mind the fires in front of it: he cannot put them out himself, he is too afraid of them.",
    ];

    public static readonly string[] SignLines =
    [
        "RAHJIN'S HOUSE. Whoever lit these fires at my door: put them out, and I will open it.",
    ];

    public static readonly string[] RoomLines =
    [
        "You put out the fires? Then you are no friend of his. Come in, come in, and shut the door.",
        "Fires at my door every night since the mountains went dark. The Dark Lord does not want me talking.",
        "So I will talk quickly. He is gathering something in the Grim mountains, and the portals in your castle are his doing.",
        "Now go, before the fires come back.",
    ];

    public static readonly string[] OutsideLines =
    [
        "Wait, PELAAJA! One more thing, and then I bolt my door for good.",
        "Tell Doda and the wizard what I told you. They are at the Tavern in the Sky. They will know what to do.",
    ];

    /// <summary>
    /// Takes a fork of the scene's kit when there is one, otherwise a new kit in dark wood, so
    /// callers need not check for a missing kit.
    /// </summary>
    private static PropKit Kit(SceneBuilder b, BlockoutContext c, int seed) => c.Kit?.Fork(seed) ?? new PropKit(b, Palettes.DarkWood, seed);

    /// <summary>The gate: the statue with the door's key turning inside it, its note, and the door shut until the key is taken.</summary>
    public static void Gate(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // The statue stands 7 ahead and 2.5 to one side, which leaves the middle of the path open.
        var at = c.Layout.Ahead(7f, 2.5f);
        c.Plan.Take(at, 1.6f);
        float heading = FacingTurn.Heading(at, c.Layout.Start);
        var kit = Kit(b, c, 71);
        var statue = kit.Statue(at, heading, 3f);
        statue.Name = Statue;
        // Set in the statue's chest, facing whoever reads the note.
        var toPlayer = Vector3.Normalize((c.Layout.Start - at) with { Y = 0 });
        // Bow and blade are children of this object, so a single Spinner turns the whole key, once
        // around in four seconds.
        var key = b.Object(Key).At(at + toPlayer * 0.45f + new Vector3(0, 1.7f, 0)).With<Spinner>(s => s.DegreesPerSecond = 90f);
        b.Primitive("Bow", PrimitiveShape.Sphere, new Vector3(0, 0.18f, 0), new Vector3(0.22f, 0.22f, 0.06f), new Color(1f, 0.82f, 0.3f), key)
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.6f, 0.45f, 0.1f);
        b.Primitive("Blade", PrimitiveShape.Box, new Vector3(0, -0.12f, 0), new Vector3(0.06f, 0.4f, 0.06f), new Color(1f, 0.82f, 0.3f), key)
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.6f, 0.45f, 0.1f);
        // The trigger needs the host, and the quest needs the trigger. The host is therefore made
        // empty here and gets its component only once the trigger and its button exist.
        var host = b.Object(nameof(DarkForestQuest));
        var trigger = TalkTrigger.Make(b, c, KeyTrigger, at, "Pick up the key", host, nameof(DarkForestQuest.NoukiAvain), 5f);

        // The note is nearer than the statue and on the other side of the path, so the player
        // comes to it first.
        var noteAt = c.Layout.Ahead(3.5f, -1.1f);
        c.Plan.Take(noteAt, 0.6f);
        var note = b.Object(Note).At(noteAt);
        b.Primitive("Post", PrimitiveShape.Cylinder, new Vector3(0, 0.6f, 0), new Vector3(0.1f, 1.2f, 0.1f), new Color(0.3f, 0.2f, 0.12f), note);
        b.Object("Words", note).At(0, 1.35f, 0).Turned(0, FacingTurn.Heading(noteAt, c.Layout.Start), 0).With<WorldText>(t =>
        {
            t.Text = NoteText;
            t.CharacterSize = 0.16f;
            t.Color = new Color(0.95f, 0.9f, 0.75f);
        });
        // The area is 3 high and raised 1.5, so it reaches from the ground up; as a child of the
        // note it goes on and off with it.
        b.TriggerBox("NoteArea", noteAt + new Vector3(0, 1.5f, 0), new Vector3(5f, 3f, 5f), note).AddComponent<DarkForestQuestIII>();

        var open = b.World.FindIncludingInactive(ForestDoor);
        // An exit with host "TheDoors" and method "WOODS" gives "Trigger TheDoors.WOODS" and
        // matches. Without such a door no locked sign is made, and the quest below gets null for
        // it.
        var door = c.Layout.Doors.FirstOrDefault(d => "Trigger " + d.Exit.Host + "." + d.Exit.Method == ForestDoor);
        SceneObject? shut = null;
        if (door != null) shut = StoryDressings.LockedSign(b, door, LockedSign);
        host.With<DarkForestQuest>(q =>
        {
            q.PyorivaAvain = key;
            q.AvainTrigger = trigger;
            q.Patsas = statue;
            q.PickUpButton = TalkTrigger.Button(trigger);
        });
        // This second component holds both states of the door, the real trigger and the locked
        // sign. Neither is switched here; that is left to the component.
        b.Object(nameof(DarkForestQuestII)).With<DarkForestQuestII>(q =>
        {
            q.ReadTheNote = note;
            q.OviAukiTrigger = open;
            q.OviKiinniTrigger = shut;
        });
    }

    /// <summary>The forest: the shake measured from behind the gate, the fall's ground camera, and Rahjin waiting after his house.</summary>
    public static void Forest(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var store = b.World.DeviceStore;
        // The object stands at the arrival point. Its sound loops at volume 0, so it can be faded
        // in without a start being heard.
        var events = b.Object(ForestEvents).At(c.Layout.Start).With<AudioSource>(a =>
        {
            a.Loop = true;
            a.Volume = 0f;
        });
        // Both gains start at zero, so the camera is at rest on arrival. The two amplitudes set
        // how strong the shake can get, in position and in angle, once the gains are raised.
        var noise = c.Rig.Camera.AddComponent<CameraNoise>();
        noise.AmplitudeGain = 0f;
        noise.FrequencyGain = 0f;
        noise.PositionAmplitude = 0.12f;
        noise.AngleAmplitude = 4f;
        // A second camera for the fall. The turn of 70 about the third axis tips the picture
        // almost onto its side, and the camera stays off so that the player's own view is the one
        // in use until then.
        var ground = b.Camera(GroundCamera, c.Layout.Start, c.Layout.Ahead(5f, 0) + new Vector3(0, 0.3f, 0), c.Dressing.Light.Sky, 70f);
        ground.GetComponent<Camera>()!.Depth = TalkCamera.Depth;
        ground.Turned(0, 0, 70);
        ground.SetActive(false);
        // Built without a clearing time, so it gets no fade: once shown, it stays black until it
        // is hidden again.
        var loading = BlackScreen.Build(b, "LoadingScreen");

        // After his house, Rahjin stands by the path with one more word.
        int r = store.GetInt(Core.Keys.QuestKeys.ObjectiveRumulsHouse);
        var rumulAt = c.Layout.Ahead(5f, 1f);
        var rumul = StoryCast.Build(b, StoryCast.Rumul, rumulAt, FacingTurn.Heading(rumulAt, c.Layout.Start), objectName: RumulOutside);
        // He is built on every visit so the code below can rely on him, but shown only when the
        // stored value says he waits. The value is read once, so a later change to it does not
        // bring him out in this scene.
        rumul.SetActive(r == DarkForestEvents.RahjinWaits);
        // He stands 5 ahead and the player is put 1.5 ahead, near enough for the talk. At other
        // times the player keeps the normal arrival place.
        if (r == DarkForestEvents.RahjinWaits) Face(b, c, rumul, c.Layout.Ahead(1.5f, 0));
        var controls = StoryControls.Build(b, c.Rig.Player);
        var talk = b.Typed(RumulTalk, "Rumul", OutsideLines, events, nameof(DarkForestEvents.RumulPuheValmis));
        events.With<DarkForestEvents>(e =>
        {
            // Handed over last, when the camera, noise, talk and black screen exist. The rest
            // comes from lookups by name, and any of those may be null when the scene lacks the
            // object.
            e.other = c.Rig.Player.Transform;
            // Replaces the component's own distance with the shorter one that fits this forest; a
            // larger value could put the fall beyond the ground there is.
            e.fallDistance = ForestReach;
            e.vcam = noise;
            e.FPCamera = c.Rig.Camera;
            e.GroundCamera = ground;
            e.CanvasKontrollit = b.World.FindIncludingInactive(TouchControlsName);
            e.PelaajaJutut = controls;
            e.Player = c.Rig.Player.Transform.Find(BodyNames.Model)?.SceneObject;
            e.LoadingScreen = loading;
            e.Troll = b.World.FindIncludingInactive(WildLife.Troll);
            e.TrollTrigger = b.World.FindIncludingInactive(WildLife.TrollTrigger);
            e.TrollHutTrigger = b.World.FindIncludingInactive(HutDoor);
            e.Owli = b.World.FindIncludingInactive(OwlName);
            e.DialogiRumul = talk.SceneObject;
        });
    }

    /// <summary>The troll's hut: the troll by his hearth, the picture clearing out of black when the player wakes, and his story.</summary>
    public static void Hut(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Carried in, the player wakes looking at him; by the door, he sits in his chair.
        bool carried = b.World.DeviceStore.GetInt(Core.Keys.TravelKeys.Room) == CarriedIn;
        // Looks for the marker that fits the way in. If the scene has no such marker, the troll
        // stands 5 ahead instead, so he has a place either way.
        var at = StoryDressings.LookMarker(b, c, carried ? CarriedLook : ChairLook) ?? c.Layout.Ahead(5f, 0.8f);
        c.Plan.Take(at, 2f);
        var troll = StoryCast.Build(b, StoryCast.Troll, at, FacingTurn.Heading(at, c.Layout.Start), objectName: Troll);
        // Only one the troll carried here wakes out of black.
        bool wakes = b.World.DeviceStore.GetInt(Core.Keys.ChapterKeys.THETROLLT) == DarkForestEvents.Carried;
        // Where he sits depends on the stored room, but waking depends on the chapter value, so
        // the two can differ. The black clears in 2 seconds; for other visits fade is null, and so
        // is Feidaus below.
        var fade = wakes ? BlackScreen.Build(b, Fade, 2f) : null;
        // One host carries two components: TrollsHutStuff for the talks and TrollStuff for the
        // cameras. Buttons and talk endings reach either of them by method name on this object.
        var host = b.Object(nameof(TrollsHutStuff));
        var controls = StoryControls.Build(b, c.Rig.Player);
        var story = b.Typed(TrollTalk, "Troll", TrollLines, host, nameof(TrollsHutStuff.TrollStoryValmis));
        // Later, while Puff is sick, he has a word on who could help.
        var quest = b.Typed(TrollQuestTalk, "Troll", TrollQuestLines, host, nameof(TrollsHutStuff.TrollQuestValmis));
        // Adds a second handler to the end of the quest talk, so that finishing it also returns
        // the view to the walking camera. It is the counterpart of the DialogiKameraan handler on
        // the button below; change them together, or the player is left in the talk camera.
        quest.SceneObject.GetComponent<PuheenLoppu>()!.muutKasittelijat = [nameof(TrollStuff.Kavelykameraan)];
        var camera = TalkCamera.Before(b, c, TrollTalkCamera, troll, at, c.Layout.Start, quest.SceneObject);
        var ask = TalkTrigger.Make(b, c, TrollQuestTrigger, at, "Talk to the troll", host, nameof(TrollsHutStuff.PuhuPeikolle), 6f);
        // One press now does two things: it starts the talk and moves the view to the talk camera.
        TalkTrigger.Button(ask).GetComponent<UiButton>()!.AddHandler(host, nameof(TrollStuff.DialogiKameraan));
        host.With<TrollsHutStuff>(h =>
        {
            h.Feidaus = fade;
            h.TrollMesh = troll;
            h.TrollStory = story.SceneObject;
            h.TriggerTrollQuest = ask;
            h.TrollQuest = quest.SceneObject;
            h.PelaajaJutut = controls;
        });
        // Gets the transforms of both cameras, since it moves between the two views. A troll
        // without a LookAtRig gives a null lookAt.
        host.With<TrollStuff>(t =>
        {
            t.lookAt = troll.GetComponent<LookAtRig>();
            t.KavelyKamera = c.Rig.Camera.Transform;
            t.DialogiKamera = camera.Transform;
        });
    }

    /// <summary>Rahjin's house: five fires before his door, his sign, and the door that opens with the last fire out.</summary>
    public static void House(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var kit = Kit(b, c, 75);
        // A ring of fire across the path to his door, where the player comes up to the house.
        for (int i = 0; i < LiekkiPuzzle.Fires; i++)
        {
            // With five fires the sideways places are -4.2, -2.1, 0, 2.1 and 4.2, and the
            // distances alternate 9.7 and 8.3. Neighbours are about 2.5 apart, so their claimed
            // circles of radius 1 do not touch. The -2 centres the row for five only; another
            // count needs another middle.
            var at = c.Layout.Ahead(9f + (i % 2 == 0 ? 0.7f : -0.7f), (i - 2) * 2.1f);
            c.Plan.Take(at, 1f);
            // The fires share one name, so they are told apart from other objects by it but not
            // from each other.
            var fire = b.TriggerBox(LiekinPoistaja.FireName, at + new Vector3(0, 0.6f, 0), new Vector3(1.4f, 1.2f, 1.4f));
            kit.Glow(fire, "Flames", ShapeMeshes.Cone, new Vector3(0, -0.1f, 0), new Vector3(0.9f, 1.1f, 0.9f), LightProps.Flame, 1.4f);
            kit.Lamp(fire, "Fire Light", new Vector3(0, 0.8f, 0), LightProps.Flame, 6f, 1.6f);
        }
        // At 4.5 ahead the sign comes well before the nearest fire at 8.3, so it can be read
        // without stepping into the flames.
        var signAt = c.Layout.Ahead(4.5f, 2.5f);
        c.Plan.Take(signAt, 1f);
        var sign = b.Object("Sign").At(signAt).Turned(0, FacingTurn.Heading(signAt, c.Layout.Start), 0);
        kit.Box(sign, "Post", new Vector3(0, 0.7f, 0), new Vector3(0.12f, 1.4f, 0.12f), new Surface(SurfaceKind.Wood, new Color(0.35f, 0.22f, 0.12f)));
        kit.Box(sign, "Board", new Vector3(0, 1.4f, 0), new Vector3(1.1f, 0.6f, 0.08f), new Surface(SurfaceKind.Wood, new Color(0.55f, 0.4f, 0.22f)));
        // The board is 0.08 thick, so its face lies 0.04 from the middle. At 0.06 the words float
        // just in front of it; at 0.04 or less they would sink into the wood.
        b.Object("Sign Words", sign).At(0, 1.4f, 0.06f).With<WorldText>(t =>
        {
            t.Text = "RAHJIN'S HOUSE";
            t.CharacterSize = 0.14f;
            t.Color = new Color(0.15f, 0.08f, 0.04f);
            t.Bold = true;
        });
        Brands(b, c, kit);
        // The ice ring is what puts the fires out here.
        if (c.Rig.Camera.GetComponentInChildren<MagicWand>() is { } wand) wand.rumulCheckOK = true;
        // The host has the name the puzzle itself declares, so other code can find it by
        // LiekkiPuzzle.ObjectName.
        var host = b.Object(LiekkiPuzzle.ObjectName);
        var read = TalkTrigger.Make(b, c, SignTrigger, signAt, "Read the sign", host, nameof(LiekkiPuzzle.LappaPaalle), 5f);
        var controls = StoryControls.Build(b, c.Rig.Player);
        var words = b.Typed(Sign, "A sign", SignLines, host, nameof(LiekkiPuzzle.LappuLuettu));
        host.With<LiekkiPuzzle>(p =>
        {
            // The house door's trigger is found by name and given to the puzzle, which has the say
            // over when it opens.
            p.TriggerTaloon = b.World.FindIncludingInactive(HouseDoor);
            p.Lappa = words.SceneObject;
            p.PelaajaJutut = controls;
        });
        _ = read;
    }

    /// <summary>Burning brands along both sides of the path between the fires and his door; the ice ring puts out those near the player.</summary>
    private static void Brands(SceneBuilder b, BlockoutContext c, PropKit kit)
    {
        var brands = new List<SceneObject>();
        for (int i = 0; i < 6; i++)
        {
            // Whole-number halving pairs the brands: i / 2 gives 0, 0, 1, 1, 2, 2, so the pairs
            // stand at 13.5, 16.1 and 18.7, with even ones at -2.2 and odd ones at 2.2. The first
            // pair is beyond the farthest fire at 9.7.
            var at = c.Layout.Ahead(13.5f + (i / 2) * 2.6f, i % 2 == 0 ? -2.2f : 2.2f);
            c.Plan.Take(at, 0.4f);
            var post = kit.Root("Brand Post", at);
            kit.Part(post, "Stake", PrimitiveShape.Cylinder, new Vector3(0, 0.55f, 0), new Vector3(0.1f, 1.1f, 0.1f), new Surface(SurfaceKind.Wood, new Color(0.25f, 0.16f, 0.1f)));
            // The flame is its own object, not a child of the post, so it can go out and leave the
            // stake standing. The stake is 1.1 high and the flame is set at 1.15, just above its
            // top.
            var flame = b.Object(Brand + " " + (i + 1)).At(at + new Vector3(0, 1.15f, 0));
            kit.Glow(flame, "Flame", ShapeMeshes.Cone, Vector3.Zero, new Vector3(0.22f, 0.4f, 0.22f), LightProps.Flame, 1.4f);
            kit.Lamp(flame, "Brand Light", new Vector3(0, 0.2f, 0), LightProps.Flame, 4f, 0.9f);
            brands.Add(flame);
        }
        b.Object(RumulsFire.ObjectName).With<RumulsFire>(f =>
        {
            // The list holds flames only, and is full before the component gets it.
            f.Liekit = brands;
            f.Pelaaja = c.Rig.Player.Transform;
        });
    }

    /// <summary>Inside Rahjin's house: Rahjin before whoever comes in, his talk, and the way out after it.</summary>
    public static void Room(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var at = c.Layout.Ahead(4.5f, 0.6f);
        c.Plan.Take(at, 1.2f);
        var rumul = StoryCast.Build(b, StoryCast.Rumul, at, FacingTurn.Heading(at, c.Layout.Start), objectName: RumulInside);
        // Host first, component last, as at the gate: trigger and talk point at the host by method
        // name, and the component needs them both.
        var host = b.Object(nameof(RumulsRoom));
        var trigger = TalkTrigger.Make(b, c, RoomTalkTrigger, at, "Talk to Rahjin", host, nameof(RumulsRoom.PuhuRahjinille), 6f);
        var controls = StoryControls.Build(b, c.Rig.Player);
        // When the last line is done, TakasHuoneeseen runs on the host and the player is back in
        // the room.
        var talk = b.Typed(RoomTalk, "Rumul", RoomLines, host, nameof(RumulsRoom.TakasHuoneeseen));
        host.With<RumulsRoom>(r =>
        {
            // The exit was made with the room's doors and is only looked up here; the component
            // holds it so the way out can wait for the talk.
            r.ExitTrigger = b.World.FindIncludingInactive(RoomExit);
            r.DialogiTrigger = trigger;
            r.TalkToRumulButton = TalkTrigger.Button(trigger);
            r.Dialogi = talk.SceneObject;
            r.PelaajaJutut = controls;
        });
        _ = rumul;
    }

    private const string OwlName = "OWLMOVE";
    /// <summary>
    /// Compared with the room stored under TravelKeys.Room to tell whether the player was carried
    /// in. It has to equal the value written there, or the troll takes his chair place.
    /// </summary>
    private const int CarriedIn = 136;
    private const string CarriedLook = "KatseKohde";
    private const string ChairLook = "TrollTuolissa";
    private const string TouchControlsName = "CanvasKontrollit";

    /// <summary>The player put where the talk is seen best, facing the speaker.</summary>
    private static void Face(SceneBuilder b, BlockoutContext c, SceneObject speaker, Vector3 spot)
    {
        // Raised by half the capsule's height, which is where the middle of a standing player is;
        // at ground height the player would be sunk into the floor.
        var marker = b.Object(speaker.Name + " TalkSpot").At(spot + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
        // The component goes on the player, not the speaker, because it is the player who is moved
        // and turned.
        c.Rig.Player.With<TalkSpot>(t =>
        {
            t.spot = marker.Transform;
            t.faces = speaker.Transform;
        });
    }
}
