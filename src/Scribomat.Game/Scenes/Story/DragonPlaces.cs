/*
 * Dresses three separate places of the dragon's story: Tower, Flashback and Tavern, each called on
 * its own with a scene builder and its blockout. All three follow one pattern: place the figures,
 * make a host object, build typed talks that call the host by method name when they end, then fill
 * the host's component with the finished objects. Flashback adds a set of cameras and an animation
 * clip, made by Fight, whose events in FightCuts call the director's handlers. Much of what is
 * built starts inactive and is passed to the component that needs it.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Dragon;
using Scribomat.Game.Story.Names;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// Puff's chapter after his healing: his tower roof and its four talks, the memory of his fight with the Dark Lord under
/// nine cameras, and Doda and the wizard at the tavern in the sky.
/// </summary>
public static class DragonPlaces
{
    public const string PuffName = "LohhariTornissa";
    public const string ArrivalLook = "katoTanne";
    public const string Company = "DodaJaWizard";
    public const string FirstTalk = "EkaDialogi";
    public const string SecondTalk = "TokaDialogi";
    public const string ThirdTalk = "KolmasDialogi";
    public const string FourthTalk = "NeljasDialogi";
    public const string Director = nameof(PuffAndDarkLordEvents);
    public const string Captions = "TextPanel";
    public const string GrimCaption = "The Grim Mountains";
    public const string EarlierCaption = "Two days earlier";
    public const string FlashbackTalk = "DarkLordDialogi";
    public const string FightClip = "Taistelu";
    public const string BoltName = "DarkLordBolt";
    public const string TavernCompany = "DodaAndWizard";
    public const string TavernTrigger = "TalkTrigger";
    public const string TavernTalk = "DialogiTavernassa";
    public const string TavernNewsTalk = "DialogiTavernassaVisited";

    public static readonly string[] FirstLines =
    [
        "PELAAJA! You found my tower. Up here the wind is clean and nobody shoots dark spells at me.",
        "I owe you my wing. Whenever you need to fly somewhere, come up to the roof and climb on.",
    ];

    public static readonly string[] SecondLines =
    [
        "PELAAJA, Doda and the wizard too... you are all here. Good. I have started to remember.",
        "It was no accident that I fell. Someone was waiting for me over the Grim Mountains.",
        "Close your eyes with me. I will show you.",
    ];

    public static readonly string[] ThirdLines =
    [
        "The Dark Lord. I had hoped never to hear that name in this castle again.",
        "If he is back, he will not stop at one dragon. We need to know what he is planning.",
        "Meet Doda and me at the Tavern in the Sky. Bring your wand, PELAAJA.",
    ];

    public static readonly string[] FourthLines =
    [
        "PELAAJA, over here! Something strange happened while you were in the forest.",
        "A voice came on the wind and whispered to me: a new portal has opened somewhere in the castle.",
        "If the Dark Lord made it, it leads to him. Find it before he comes through it.",
    ];

    public static readonly string[] FlashbackLines =
    [
        "So the castle's little dragon flies alone over my mountains.",
        "Go home, lizard, and tell them nothing. Or better: do not go home at all.",
    ];

    public static readonly string[] TavernLines =
    [
        "There you are. Doda has been asking around, and one name keeps coming up: Rumul.",
        "He lives in the Dark Forest, in a house the forest does not like. If anyone knows what the Dark Lord wants, he does.",
        "Go to the Dark Forest and find Rumul's house. And do not wander off the path.",
    ];

    public static readonly string[] TavernNewsLines =
    [
        "Rumul talked to you? The Grim Mountains, the portals... it is worse than we feared.",
        "Listen! That is Puff calling for you from his tower. Go and talk with him, we will follow.",
    ];

    /// <summary>Puff's roof: Puff ahead (there while a talk of his waits), Doda and the wizard beside him for the later talks.</summary>
    public static void Tower(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Where the stairs bring the player's eyes.
        var puffAt = StoryDressings.LookMarker(b, c, ArrivalLook) ?? c.Layout.Ahead(10f, 0);
        // The spot is claimed only after the marker has been tried, so the plan gets the place
        // Puff really takes: the marker's, or 10 units ahead when there is none.
        c.Plan.Take(puffAt, 3f);
        var puff = StoryCast.Build(b, StoryCast.Puff, puffAt, FacingTurn.Heading(puffAt, c.Layout.Start), objectName: PuffName);
        puff.AddComponent<dragonMovements>();
        // An empty parent for Doda and the wizard, left at the origin so that their world
        // positions can be used unchanged. Switching this one object shows or hides them both, and
        // DragonEvents gets it instead of the two figures.
        var company = b.Object(Company);
        var dodaAt = c.Layout.Ahead(7.5f, -3.2f);
        var wizardAt = c.Layout.Ahead(7.5f, 3.2f);
        StoryCast.Build(b, StoryCast.Doda, dodaAt, FacingTurn.Heading(dodaAt, c.Layout.Start), company);
        StoryCast.Build(b, StoryCast.Wizard, wizardAt, FacingTurn.Heading(wizardAt, c.Layout.Start), company);
        company.SetActive(false);
        var host = b.Object(nameof(DragonEvents));
        var controls = StoryControls.Build(b, c.Rig.Player);
        // Each of the four talks has its own ending handler on the host, so the order of the
        // chapter is decided in DragonEvents and not here. A new talk needs its lines, a handler
        // and a field below.
        var first = b.Typed(FirstTalk, "Puff", FirstLines, host, nameof(DragonEvents.EkaDialogiDone));
        var second = b.Typed(SecondTalk, "Puff", SecondLines, host, nameof(DragonEvents.TokaDialogiDone));
        // The third talk is spoken by the wizard, so its speaker is the placeholder of
        // WizardNameReplacer where the others have a fixed name.
        var third = b.Typed(ThirdTalk, WizardNameReplacer.Placeholder, ThirdLines, host, nameof(DragonEvents.KolmasDialogiDone));
        var fourth = b.Typed(FourthTalk, "Puff", FourthLines, host, nameof(DragonEvents.NeljasDialogiDone));
        host.With<DragonEvents>(d =>
        {
            d.PelaajaKontrolli = controls;
            d.LohhariDialogi = puff;
            d.EkaDialogi = first.SceneObject;
            d.TokaDialogi = second.SceneObject;
            d.KolmasDialogi = third.SceneObject;
            d.NeljasDialogi = fourth.SceneObject;
            d.DodaJaWizard = company;
        });
    }

    /// <summary>The memory: Puff facing the Dark Lord among the mountains, the captions, his words and the fight's cameras.</summary>
    public static void Flashback(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // The two stand on the start's middle line, 11 and 5 units ahead, which leaves 6 between
        // them. Their claimed circles of 2 and 3 add up to 5, so they do not overlap. The shots
        // below are measured from these two points, so moving either one shifts the cameras too.
        var lordAt = c.Layout.Ahead(11f, 0);
        var puffAt = c.Layout.Ahead(5f, 0);
        c.Plan.Take(lordAt, 2f);
        c.Plan.Take(puffAt, 3f);
        var lord = StoryCast.Build(b, StoryCast.DarkLord, lordAt, FacingTurn.Heading(lordAt, puffAt));
        var puff = StoryCast.Build(b, StoryCast.Puff, puffAt, FacingTurn.Heading(puffAt, lordAt));
        var glassAt = c.Layout.Ahead(8f, 3.5f) + new Vector3(0, 1f, 0);
        var glass = b.Object("Hourglass").At(glassAt);
        b.Primitive("Top", PrimitiveShape.Sphere, new Vector3(0, 0.22f, 0), new Vector3(0.3f, 0.34f, 0.3f), new Color(0.8f, 0.9f, 1f, 0.6f), glass);
        b.Primitive("Bottom", PrimitiveShape.Sphere, new Vector3(0, -0.22f, 0), new Vector3(0.3f, 0.34f, 0.3f), new Color(0.9f, 0.75f, 0.4f), glass);
        b.Primitive("Stand", PrimitiveShape.Cylinder, new Vector3(0, -0.5f, 0), new Vector3(0.4f, 0.1f, 0.4f), new Color(0.35f, 0.22f, 0.12f), glass);

        // These axes describe the duel itself: forward runs from Puff to the Dark Lord, and side
        // is level and at right angles to it. The shots therefore hold for any start heading. The
        // two must not stand on the same point, since a zero vector has no direction to normalise.
        var forward = Vector3.Normalize(lordAt - puffAt);
        var side = Vector3.Cross(Vector3.UnitY, forward);
        var lordHead = TalkCamera.Head(lord);
        var puffHead = TalkCamera.Head(puff);
        var up = Vector3.UnitY;
        var director = b.Object(Director);
        var mid = (lordAt + puffAt) * 0.5f;
        // Makes one camera of the fight under the director. The director stays at the origin, so
        // taking the camera in does not shift it. The look point is a plain position read at build
        // time, so nothing here makes the shot follow a figure that moves later. Each name comes
        // from the matching member of PuffAndDarkLordEvents.
        SceneObject Shot(string name, Vector3 eye, Vector3 look)
        {
            var shot = b.Camera(name, eye, look, c.Dressing.Light.Sky, 55f);
            shot.Transform.SetParent(director.Transform);
            shot.GetComponent<Camera>()!.Depth = TalkCamera.Depth;
            return shot;
        }
        // Seen from 9 units to the side, each fighter is 3 units from the middle, about 18 degrees
        // off centre. The view of 55 degrees allows 27.5 each way. After the dolly of 2.5 units
        // the angle is about 25 degrees, so both still fit, but a longer dolly would soon push
        // them out.
        var sideShot = Shot(nameof(PuffAndDarkLordEvents.SivuKamera), mid + side * 9f + up * 2.2f, mid + up * 1.8f);
        var low = Shot(nameof(PuffAndDarkLordEvents.AlakulmaKamera), puffAt + forward * 1.5f + side * 1.5f + up * 0.3f, lordHead.Position);
        // At 4 units before the Dark Lord this camera stands 7 ahead of the start, between the
        // two. Puff, at 5, is behind it and stays out of the picture.
        var front = Shot(nameof(PuffAndDarkLordEvents.DarkLordEdesta), lordAt - forward * 4f + up * 2f, lordHead.Position);
        // Six units behind Puff puts this camera 1 unit behind the start point. It is raised to
        // 3.5 to look over him at the Dark Lord's head.
        var behindPuff = Shot(nameof(PuffAndDarkLordEvents.PuffinTakana), puffAt - forward * 6f + up * 3.5f, lordHead.Position);
        var hourglass = Shot(nameof(PuffAndDarkLordEvents.HourglassKamera), glassAt - forward * 1.4f + up * 0.2f, glassAt);
        var behindLord = Shot(nameof(PuffAndDarkLordEvents.DarkLordTakaa), lordAt + forward * 4f + up * 2.6f, puffHead.Position);
        var neck = Shot(nameof(PuffAndDarkLordEvents.DarkLordNeck), lordHead.Position + side * 1.3f - forward * 0.6f - up * 0.3f, lordHead.Position);
        var skull = Shot(nameof(PuffAndDarkLordEvents.DarkLordSkull), lordHead.Position + up * 1.6f - forward * 0.9f, lordHead.Position);
        // The minus sign puts this shot on the other side of the duel from the side and low
        // cameras.
        var hit = Shot(nameof(PuffAndDarkLordEvents.DarkLordHit), puffAt + side * -5f + up * 1.6f, puffHead.Position);

        Color bolt = new(0.6f, 0.2f, 0.9f);
        // Makes one glowing bolt on the line from the Dark Lord to Puff, where t is 0 at the Dark
        // Lord and 1 at Puff. The values 0.3, 0.55 and 0.8 give bolts 9.2, 7.7 and 6.2 units ahead
        // of the start, each nearer to Puff. They do not move here. Each starts hidden and is
        // handed over separately, so they can be shown one after another.
        SceneObject Spell(string name, float t)
        {
            var spell = b.Primitive(name, PrimitiveShape.Sphere, Vector3.Lerp(lordAt, puffAt, t) + up * 2.2f, new Vector3(0.5f), bolt);
            spell.GetComponent<MeshRenderer>()!.Material.Emission = bolt;
            spell.SetActive(false);
            return spell;
        }
        var spell1 = Spell(BoltName + 1, 0.3f);
        var spell2 = Spell(BoltName + 2, 0.55f);
        var spell3 = Spell(BoltName + 3, 0.8f);

        // The canvas is sorted two steps above the talk panel, so the captions are not covered by
        // a talk.
        var panel = b.ScreenCanvas(Captions, TalkPanel.SortOrder + 2);
        // A band across the mountains, the memory's first picture showing round it.
        b.Panel("Band", panel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UiKit.ReferenceSize.X * 1.5f, 140), TalkPanel.Band);
        // Both captions lie in the same place at the centre and start hidden, as does their panel.
        // To be read, a caption needs itself and the panel switched on, and the other caption off.
        var grim = Caption(b, panel, GrimCaption);
        var earlier = Caption(b, panel, EarlierCaption);
        panel.SetActive(false);

        var controls = StoryControls.Build(b, c.Rig.Player);
        var talk = b.Typed(FlashbackTalk, "Dark Lord", FlashbackLines, director, nameof(PuffAndDarkLordEvents.PuheValmis));
        // The side camera must already be placed and under the director, because Fight reads its
        // local position and rotation as the start of the dolly.
        var fight = Fight(sideShot);
        var player = director.AddComponent<ClipPlayer>();
        // The fight comes after the Dark Lord's words, so the player must wait to be started
        // through the Taistelu field. Playing by itself, it would cut between cameras while he is
        // still talking.
        player.PlayAutomatically = false;
        player.AddClip(fight);
        director.With<PuffAndDarkLordEvents>(e =>
        {
            e.SivuKamera = sideShot;
            e.AlakulmaKamera = low;
            e.DarkLordEdesta = front;
            e.PuffinTakana = behindPuff;
            e.HourglassKamera = hourglass;
            e.DarkLordTakaa = behindLord;
            e.DarkLordNeck = neck;
            e.DarkLordSkull = skull;
            e.DarkLordHit = hit;
            e.TextPanel = panel;
            e.GrimMountains = grim;
            e.TwoDaysEarlier = earlier;
            e.Dialogi = talk.SceneObject;
            // Both fields hold the same talk object, so switching it through one is seen through
            // the other.
            e.DialogiPois = talk.SceneObject;
            e.Spell1 = spell1;
            e.Spell2 = spell2;
            e.Spell3 = spell3;
            e.Puff = puff.GetComponent<Animator>();
            e.DarkLord = lord.GetComponent<Animator>();
            e.PelaajaJutut = controls;
            e.Taistelu = player;
        });
    }

    /// <summary>When each camera of the fight takes over, after the Dark Lord's words; the side camera dollies in while it is on.</summary>
    public static readonly (float Time, string Handler)[] FightCuts =
    [
        (0f, nameof(PuffAndDarkLordEvents.KameraSivu)),
        (2f, nameof(PuffAndDarkLordEvents.KameraAlakulma)),
        (3.5f, nameof(PuffAndDarkLordEvents.PuffinTakaa)),
        (4.5f, nameof(PuffAndDarkLordEvents.PuffUgh)),
        (5.5f, nameof(PuffAndDarkLordEvents.Hourglass)),
        (7f, nameof(PuffAndDarkLordEvents.DLTakaa)),
        (8.5f, nameof(PuffAndDarkLordEvents.NeckKamera)),
        (9.5f, nameof(PuffAndDarkLordEvents.SkullKamera)),
        (10.5f, nameof(PuffAndDarkLordEvents.DLHit)),
        (11f, nameof(PuffAndDarkLordEvents.DarkLordUgh)),
    ];

    /// <summary>
    /// Builds the fight's clip: the events of FightCuts and the one camera move. The clip must play
    /// on the director, which holds both the handlers and the side camera as a child.
    /// </summary>
    private static AnimationClip Fight(SceneObject sideShot)
    {
        var clip = new AnimationClip(FightClip, 12f, loop: false);
        // A shot lasts until the next camera handler: the low one, for example, runs from 2 to 3.5
        // seconds. The last event is at 11, which leaves one second before the clip of 12 ends.
        // Keep any added time below that length.
        foreach (var (time, handler) in FightCuts) clip.Event(time, handler);
        var from = sideShot.Transform.LocalPosition;
        var rotation = sideShot.Transform.LocalRotation;
        // The curve finds the camera by its object name, so the camera must keep the name that
        // Shot gave it.
        var dolly = clip.Curve(sideShot.Name);
        dolly.PositionKey(0f, from).RotationKey(0f, rotation);
        // The offset is turned by the camera's own rotation, so it moves 2.5 units along its line
        // of sight, not along the world's Z. The move ends at 2 seconds, just when KameraAlakulma
        // takes over. Equal rotation keys at both ends keep the aim unchanged.
        dolly.PositionKey(2f, from + Vector3.Transform(new Vector3(0, 0, 2.5f), rotation)).RotationKey(2f, rotation);
        return clip;
    }

    /// <summary>
    /// Makes one hidden caption at the centre of the panel. The text also serves as the object's
    /// name, so changing a caption's words renames its object. Rich text is off, so any tags in the
    /// words are shown as they are written.
    /// </summary>
    private static SceneObject Caption(SceneBuilder b, SceneObject panel, string text)
    {
        var label = b.Label(text, panel, text, 44, TextAnchor.MiddleCenter, TalkPanel.Gold);
        label.Italic = true;
        label.RichText = false;
        label.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 120));
        label.SceneObject.SetActive(false);
        return label.SceneObject;
    }

    /// <summary>The tavern: Doda and the wizard at a table before the player, and their two talks.</summary>
    public static void Tavern(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var tableAt = c.Layout.Ahead(6f, 1f);
        c.Plan.Take(tableAt, 2.4f);
        var company = b.Object(TavernCompany);
        // The offsets are turned by the start heading, so the pair sit left and right of the table
        // as the player sees it, 0.4 beyond its middle. Each is about 1.2 units from that middle,
        // well inside the claimed circle of 2.4.
        var dodaAt = tableAt + Vector3.Transform(new Vector3(-1.1f, 0, 0.4f), Rotations.FromEuler(0, c.Layout.StartHeading, 0));
        var wizardAt = tableAt + Vector3.Transform(new Vector3(1.1f, 0, 0.4f), Rotations.FromEuler(0, c.Layout.StartHeading, 0));
        var doda = StoryCast.Build(b, StoryCast.Doda, dodaAt, FacingTurn.Heading(dodaAt, c.Layout.Start), company);
        var wizard = StoryCast.Build(b, StoryCast.Wizard, wizardAt, FacingTurn.Heading(wizardAt, c.Layout.Start), company);
        // A kit already in the blockout is forked. Without one, a new kit with the warm wood
        // palette takes its place, using the same number 81.
        var kit = c.Kit?.Fork(81) ?? new Kit.Props.PropKit(b, Game.Castle.Data.Palettes.WarmWood, 81);
        Kit.Props.FurnitureProps.RoundTable(kit, tableAt, 1.4f);
        var host = b.Object(nameof(DodaAndWizardAtTheTavern));
        // The trigger is given the company as its last argument, so it belongs with the two
        // figures. Only after it is made is the company switched off, so that the talk is not
        // offered while nobody sits there.
        var trigger = TalkTrigger.Make(b, c, TavernTrigger, tableAt, "Talk to Doda and the wizard", host, nameof(DodaAndWizardAtTheTavern.AloitaDialogiTavernassa), 7f, company);
        company.SetActive(false);
        var controls = StoryControls.Build(b, c.Rig.Player);
        var talk = b.Typed(TavernTalk, WizardNameReplacer.Placeholder, TavernLines, host, nameof(DodaAndWizardAtTheTavern.DialogiTavernassaValmis));
        // Both talks end in the same handler, unlike those on the tower, so whatever must differ
        // after the news has to be told apart in DodaAndWizardAtTheTavern.
        var news = b.Typed(TavernNewsTalk, "Doda", TavernNewsLines, host, nameof(DodaAndWizardAtTheTavern.DialogiTavernassaValmis));
        host.With<DodaAndWizardAtTheTavern>(t =>
        {
            t.DodaAndWizard = company;
            t.WizardSits = wizard;
            t.DodaSits = doda;
            t.Pelaajamatsku = controls;
            t.DialogiTavernassa = talk.SceneObject;
            t.DialogiTavernassaVisited = news.SceneObject;
            t.TalkTrigger = trigger;
            // The button is looked up in the finished trigger and handed over beside it, so the
            // component can reach either one without searching.
            t.TalkButton = TalkTrigger.Button(trigger);
        });
    }
}
