/*
 * Adds the painting story's figures, talks and props to four castle rooms that are otherwise laid
 * out already, one public method to a room. Each method picks a place from the layout, reserves it
 * in the plan where it adds something solid, and builds what the player sees. The three rooms with
 * something to talk to or read also get a host object, whose handlers the buttons and talks call
 * by name, and share one controls switch through Controls. The story component comes last in each
 * method, because its fields point at the objects made before it.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Names;
using Scribomat.Game.Story.Painting;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The painting story's places in the castle: the note on the storage's barrel, the caretaker in the barrel town,
/// the wizard and Doda at the secret meeting place, and the forest house's painting of the land of frost.
/// </summary>
public static class PaintingPlaces
{
    public const string WizardTrigger = "VelhoTrigger";
    public const string WizardTalk = "dialogi";
    public const string DodaGroup = "JANEISHERE";
    public const string DodaTalk = "DodaDialogi";
    public const string NoteName = "BarrelNote";
    public const string NoteBarrel = "Barrel With A Note";
    public const string NoteTrigger = "BarrelNoteTrigger";
    public const string DrinkButton = "shrinkNappi";
    public const string ReadLabel = "Read the note on the barrel";
    public const string DrinkLabel = "Drink the shrinking potion";
    public const string CaretakerName = "Caretaker";
    public const string CaretakerTrigger = "CaretakerTrigger";
    public const string CaretakerTalk = "Goblin";
    public const string FrostPainting = "Painting Of The Land Of Frost";
    public const string PaintingShimmer = "PaintingTrigger2";
    public const string PaintingCompany = "DodaJaWizard";

    /// <summary>The spawn id the forest house is entered by from the forest.</summary>
    public const int FromTheForest = 120;

    /// <summary>Doda joins the wizard this long after the player with the three spells comes in.</summary>
    public const float DodaComesAfter = 1.5f;

    public static readonly string[] WizardLines =
    [
        "PELAAJA, you came. Few find this room, and fewer are welcome in it. Sit, if the paintings let you.",
        "What lies ahead needs more magic than you have. Learn three spells from me: the fire ring, the golem and the fire dragon.",
        "The spell shop can reach me here. Come back when all three are yours, and Doda will be with us.",
    ];

    public static readonly string[] DodaLines =
    [
        "There you are! My father says you have learnt the fire ring, the golem and the fire dragon. Good.",
        "Far in the land of frost lives an ent called Big Root. He is older than this castle, and he knows what the Dark Lord is after.",
        "We will go to him together. The painting in the house in the forest opens on his land. Meet us there.",
    ];

    /// <summary>
    /// Unlike the talks, which go to Typed as separate lines, these are joined with a blank line
    /// between them and shown at once on a single label.
    /// </summary>
    public static readonly string[] NoteLines =
    [
        "TO ALL SMALL FOLK",
        "The way into Barrel Town is through the tap hole of this barrel.",
        "Too big to fit? Drink a shrinking potion right here, and mind your head.",
    ];

    public static readonly string[] CaretakerLines =
    [
        "Ha! You did drink it. Welcome to Barrel Town, PELAAJA. I am the caretaker of this castle, and I wrote you that letter.",
        "I have a painting to show you, a secret one. Only a painting potion will let you walk into it.",
        "Here is the recipe: brew it at a cauldron, then find the painting on the third floor of the haunted house. Someone will be waiting.",
    ];

    /// <summary>The talks' controls switch of the scene, made once whoever asks first.</summary>
    internal static SceneObject Controls(SceneBuilder b, BlockoutContext c) =>
        b.World.FindIncludingInactive(StoryControls.ObjectName) ?? StoryControls.Build(b, c.Rig.Player);

    /// <summary>A light without a bulb, to lift a place the player must see out of the room's dusk.</summary>
    internal static SceneObject FillLight(SceneBuilder b, string name, Vector3 at, Color color, float range, float intensity) =>
        b.Object(name).At(at).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = color;
            l.Intensity = intensity;
            l.Range = range;
        });

    /// <summary>The wizard's talk in the painting, and Doda, there once the three spells are learnt, with hers.</summary>
    public static void SecretMeeting(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Both figures are looked up by name, so they must have been built before this runs.
        // Either may be missing: without the wizard the talk trigger stands 5.5 ahead of the start
        // instead, and without Doda her group simply stays empty of a figure.
        var wizard = b.World.FindIncludingInactive(StoryWalkers.PaintedWizardName);
        var doda = b.World.FindIncludingInactive(StoryWalkers.PaintedDodaName);
        // The host is made before its component, since triggers and talks need a target object at
        // once. They keep only the handler's name, so paintingTalkToWizard can be added at the
        // end.
        var host = b.Object(nameof(paintingTalkToWizard));
        var controls = Controls(b, c);
        var at = wizard?.Transform.Position ?? c.Layout.Ahead(5.5f, 0);
        var trigger = TalkTrigger.Make(b, c, WizardTrigger, at, "Talk to the wizard", host, nameof(paintingTalkToWizard.aloitaDialogi), 6f);
        var first = b.Typed(WizardTalk, WizardNameReplacer.Placeholder, WizardLines, host, nameof(paintingTalkToWizard.EkatJututValmis));
        // Typed has already tied EkatJututValmis to this talk; lopetaDialogi is put in the list of
        // further handlers on the talk's PuheenLoppu. The assignment replaces that whole list, so
        // another handler must be added inside these brackets.
        first.GetComponent<PuheenLoppu>()!.muutKasittelijat = [nameof(paintingTalkToWizard.lopetaDialogi)];

        var jane = b.Object(DodaGroup);
        // Doda hangs under the group, so switching JANEISHERE on brings her and the delayed start
        // of her talk together.
        doda?.Transform.SetParent(jane.Transform, true);
        var dodaTalk = b.Typed(DodaTalk, "Doda", DodaLines, host, nameof(paintingTalkToWizard.lopetaDialogi2));
        jane.With<AloitaDialogiViive>(a =>
        {
            a.Dialogi = dodaTalk.SceneObject;
            a.ChangeTime = DodaComesAfter;
        });
        // The group is switched off only when it is complete. The 1.5 second delay sits on it and
        // so belongs to the moment Doda appears, not to the moment the room is built.
        jane.SetActive(false);
        host.With<paintingTalkToWizard>(p =>
        {
            // These are two separate fields whose names differ only in the case of the first
            // letter, and both need the same controls switch.
            p.pelaajaJutut = controls;
            p.PelaajaJutut = controls;
            p.dialogi = first.SceneObject;
            p.JANEISHERE = jane;
            p.VelhoGO = wizard;
            p.VelhoTrigger = trigger;
        });
    }

    /// <summary>A barrel bigger than the rest with a note on it, its reading button, and the note with the drink.</summary>
    public static void StorageBarrel(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Without a kit in the context the method makes its own in warm wood, with the same
        // number, so the barrel can be built either way.
        var kit = c.Kit?.Fork(76) ?? new PropKit(b, Palettes.WarmWood, 76);
        var at = c.Layout.Ahead(6f, -1.5f);
        c.Plan.Take(at, 1.4f);
        var barrel = kit.Barrel(at, 2.4f);
        barrel.Name = NoteBarrel;
        // This is the level direction from the barrel to the start. Height is dropped before
        // normalizing, so the distances below are true floor distances: the paper hangs 0.95 out
        // from the barrel's middle, the trigger stands 1.2 out and the light 2 out.
        var toward = Vector3.Normalize((c.Layout.Start - at) with { Y = 0 });
        var paper = b.Box("Note On The Barrel", at + toward * 0.95f + new Vector3(0, 1.4f, 0), new Vector3(0.4f, 0.5f, 0.02f), new Color(0.95f, 0.9f, 0.72f));
        // The paper is only 0.02 thick, so it is turned to the start to show its broad side to the
        // player coming in.
        paper.Transform.Rotation = Rotations.FromEuler(0, FacingTurn.Heading(at, c.Layout.Start), 0);
        FillLight(b, "Barrel Light", at + toward * 2f + new Vector3(0, 2.6f, 0), new Color(1f, 0.85f, 0.6f), 6f, 1.2f);

        var host = b.Object(nameof(EnterTheBarrelQuest));
        var controls = Controls(b, c);
        var trigger = TalkTrigger.Make(b, c, NoteTrigger, at + toward * 1.2f, ReadLabel, host, nameof(EnterTheBarrelQuest.naytaBarrelNote), 4f);
        var note = b.ScreenCanvas(NoteName, TalkPanel.SortOrder);
        var sheet = b.Panel("Sheet", note, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(620, 420), new Color(0.93f, 0.87f, 0.7f));
        var words = b.Label("Words", sheet, string.Join("\n\n", NoteLines), 26, TextAnchor.MiddleCenter, new Color(0.25f, 0.16f, 0.08f));
        words.RichText = false;
        words.WordWrap = true;
        // The larger margin of 110 keeps the words off the buttons, whose tops stand 26 + 52 = 78
        // above the sheet's lower edge.
        words.SceneObject.GetComponent<RectTransform>()!.Stretch(40, 40, 40, 110);
        var drink = b.Button(DrinkButton, sheet, DrinkLabel, host, nameof(EnterTheBarrelQuest.juoPotioni), new Vector2(340, 52));
        // Measured from the sheet's middle, this button spans -280 to 60 and Close spans 100 to
        // 260. That leaves a gap of 40 between them, and both fit in the sheet's half width of
        // 310; a longer label needs these numbers changed together.
        drink.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(-110, 26), new Vector2(340, 52));
        // The drink starts hidden, so at first the note offers only Close; EnterTheBarrelQuest
        // holds the button as shrinkNappi.
        drink.SetActive(false);
        var close = b.Button("Close", sheet, "Close", host, nameof(EnterTheBarrelQuest.suljeBarrelNote), new Vector2(160, 52));
        close.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(180, 26), new Vector2(160, 52));
        host.With<EnterTheBarrelQuest>(q =>
        {
            q.BarrelNote = note;
            q.pelaajaMatsku = controls;
            q.shrinkNappi = drink;
            // The quest gets the button inside the trigger, not the trigger object itself.
            q.ReadANoteButton = TalkTrigger.Button(trigger);
        });
    }

    /// <summary>The caretaker in the barrel town, a few steps before the player, and his talk.</summary>
    public static void BarrelTown(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // A few steps before the player, where no barrel stands.
        var at = c.Layout.Ahead(4f, 0f);
        // The places are tried in order of preference and the first with 1.2 free around it wins:
        // if (4, 0) is taken and (4, 1.5) is free, the caretaker stands 1.5 aside. If none is
        // free, the last one tried, (3, -2), is used all the same, so he is built in every case.
        foreach (var (along, aside) in new[] { (4f, 0f), (4f, 1.5f), (4f, -1.5f), (3f, 0f), (5.5f, 0f), (3f, 2f), (3f, -2f) })
        {
            at = c.Layout.Ahead(along, aside);
            if (c.Plan.Free(at, 1.2f)) break;
        }
        // The radius reserved is the one just tested. The candle stands about 0.98 from him, so it
        // falls inside the same circle.
        c.Plan.Take(at, 1.2f);
        StoryCast.Build(b, StoryCast.Goblin, at, FacingTurn.Heading(at, c.Layout.Start), objectName: CaretakerName);
        var kit = c.Kit?.Fork(120) ?? new PropKit(b, Palettes.WarmWood, 120);
        kit.Candle(at + new Vector3(0.9f, 0, 0.4f), 0.5f, lit: true);
        // The light hangs 2.8 up and 1.5 towards the start, so it falls on the side of him that
        // the player sees.
        FillLight(b, "Caretaker Light", at + new Vector3(0, 2.8f, 0) + Vector3.Normalize((c.Layout.Start - at) with { Y = 0 }) * 1.5f, new Color(1f, 0.8f, 0.5f), 6f, 1.2f);
        var host = b.Object(nameof(goblinTalk));
        var controls = Controls(b, c);
        TalkTrigger.Make(b, c, CaretakerTrigger, at, "Talk to the caretaker", host, nameof(goblinTalk.aloitaDialogi), 5f);
        var talk = b.Typed(CaretakerTalk, "Caretaker", CaretakerLines, host, nameof(goblinTalk.lopetaDialogi));
        host.With<goblinTalk>(g =>
        {
            g.PelaajaMatsku = controls;
            // Goblin takes the talk's object, not the figure; the figure goes by CaretakerName.
            g.Goblin = talk.SceneObject;
        });
    }

    /// <summary>
    /// The painting of the land of frost over the forest house's way there, its glow while the way is open, and Doda and
    /// the wizard beside it while they wait for the player.
    /// </summary>
    public static void ForestHouse(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // The way to the frost land is recognised by the method its exit calls. A layout without
        // such a door gets nothing at all from this method, neither the painting nor the company
        // nor the quest component.
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == nameof(TheDoors.WINTER));
        if (door == null) return;
        var side = Vector3.Cross(Vector3.UnitY, door.Outward);
        float heading = FacingTurn.Heading(door.Position, door.Inside(1f));
        // The pieces below are children placed from the frame's middle, so moving or turning the
        // frame carries the whole painting. With the middle 1.8 up and the lower bar's edge 1.825
        // below it, the frame reaches just to the floor.
        var frame = b.Object(FrostPainting).At(door.Inside(0.9f) + new Vector3(0, 1.8f, 0)).Turned(0, heading, 0);
        var gilt = new Color(0.75f, 0.58f, 0.22f);
        b.Box("Frame Top", new Vector3(0, 1.7f, 0), new Vector3(3.4f, 0.25f, 0.15f), gilt, frame);
        b.Box("Frame Bottom", new Vector3(0, -1.7f, 0), new Vector3(3.4f, 0.25f, 0.15f), gilt, frame);
        b.Box("Frame Left", new Vector3(-1.6f, 0, 0), new Vector3(0.25f, 3.4f, 0.15f), gilt, frame);
        b.Box("Frame Right", new Vector3(1.6f, 0, 0), new Vector3(0.25f, 3.4f, 0.15f), gilt, frame);
        // The sky covers heights -0.4 to 1.6 and the snow -1.55 to -0.35, so they overlap by 0.05
        // and leave no gap at the horizon.
        b.Box("Winter Sky", new Vector3(0, 0.6f, 0.05f), new Vector3(3f, 2f, 0.02f), new Color(0.62f, 0.75f, 0.92f), frame);
        b.Box("Winter Snow", new Vector3(0, -0.95f, 0.05f), new Vector3(3f, 1.2f, 0.02f), new Color(0.95f, 0.97f, 1f), frame);
        // The firs stand at -1.1, -0.4, 0.3 and 1.0 across, every second one 0.15 higher, which
        // breaks up the row.
        for (int i = 0; i < 4; i++)
        {
            var tree = b.Primitive("Painted Fir", PrimitiveShape.Cylinder, new Vector3(-1.1f + i * 0.7f, -0.2f + (i % 2) * 0.15f, 0.03f), new Vector3(0.22f, 0.4f, 0.02f), new Color(0.12f, 0.32f, 0.2f), frame);
            tree.Transform.LocalRotation = Rotations.FromEuler(90, 0, 0);
        }
        // The pane is a quarter opaque, so the picture shows through it, and its glow comes from
        // the emission set next. It lies at depth 0.1, apart from the sky and snow at 0.05.
        var shimmer = b.Box(PaintingShimmer, new Vector3(0, 0, 0.1f), new Vector3(3f, 3.2f, 0.02f), new Color(0.7f, 0.85f, 1f, 0.25f), frame);
        shimmer.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.3f, 0.45f, 0.7f);
        FillLight(b, "Painting Light", door.Inside(3f) + new Vector3(0, 3f, 0), new Color(0.75f, 0.85f, 1f), 8f, 1.3f);
        b.Object(nameof(SuljetutTaulut)).With<SuljetutTaulut>(s =>
        {
            // The door's trigger is found by a name put together from the hub and the method, so
            // this must match the name given where the trigger is built, and that must have
            // happened already. Inactive ones are found too.
            s.PaintingTrigger = b.World.FindIncludingInactive("Trigger " + DoorTable.Hub + "." + nameof(TheDoors.WINTER));
            s.PaintingTrigger2 = shimmer;
        });

        // On the path before the player coming from the forest.
        var company = b.Object(PaintingCompany);
        var from = c.Layout.Markers.TryGetValue(FromTheForest, out var m) ? m : c.Layout.Start;
        // Ahead points from the entry towards the middle of the world, so the entry must not lie
        // at the middle itself. From (0, 0, -8), ahead is (0, 0, 1) and across is (1, 0, 0), which
        // puts Doda at (1.1, 0, -3.5) and the wizard at (-1.1, 0, -3.5).
        var ahead = Vector3.Normalize((-from) with { Y = 0 });
        var across = Vector3.Cross(Vector3.UnitY, ahead);
        var dodaAt = from + ahead * 4.5f + across * 1.1f;
        var wizardAt = from + ahead * 4.5f - across * 1.1f;
        // One circle between the two covers both, as each stands 1.1 from its centre.
        c.Plan.Take(from + ahead * 4.5f, 2f);
        StoryCast.Build(b, StoryCast.Doda, dodaAt, FacingTurn.Heading(dodaAt, from), company);
        StoryCast.Build(b, StoryCast.Wizard, wizardAt, FacingTurn.Heading(wizardAt, from), company);
        company.SetActive(false);
        // The quest component sits on an object of its own, because the company is inactive and a
        // component on it would not start until it was shown.
        b.Object(nameof(PaintingQuest)).With<PaintingQuest>(q => q.DodaJaWizard = company);
    }
}
