/*
 * Builds the objects that potions and spells need, for MagicPlaces and the witch's hut to place.
 * The usual pattern is to make the visible object, put a behaviour component on it or on a host
 * below it, and then fill that component's fields with the panels, triggers and buttons made
 * around it. Buttons and animation events reach their handlers by method name, so the component
 * with that method has to be on the target object. Recipe and Cauldron combine the shared UseSpot
 * and Note helpers. Liftable and Movable instead change props that already exist.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Economy.Potions;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// The potions' things in the world: glowing bobbing bottles, the found panels, recipe notes, cauldrons to brew at,
/// the cauldron that leads to the witch's hut, and the things spells act on (pumpkins, furniture, crates).
/// </summary>
public static class PotionProps
{
    /// <summary>
    /// Bottles and found panels take their colour from this pair, so the panel shows the same glass
    /// as the bottle just collected.
    /// </summary>
    public static readonly Color BlueGlass = new(0.3f, 0.6f, 1f);
    public static readonly Color OrangeGlass = new(1f, 0.6f, 0.15f);
    public static readonly Color Ink = new(1f, 0.93f, 0.78f);
    private static readonly Color Paper = new(0.16f, 0.1f, 0.2f, 0.94f);

    /// <summary>
    /// Adds the builders of the two found panels under the names that bottles refer to. It can be
    /// called once per dressed room without adding them twice.
    /// </summary>
    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // The orange name stands for both, as the two are added together below. A further template
        // needs its own check if it can be registered elsewhere.
        if (catalogue.Contains(PotionFoundOrange.TemplateName)) return;
        // This stores a function and not a panel; the panel is built when the catalogue runs it.
        catalogue.Add(PotionFoundOrange.TemplateName, b => FoundPanel<PotionFoundOrange>(b, PotionFoundOrange.TemplateName, "orange", OrangeGlass));
        catalogue.Add(PotionFoundBlue.TemplateName, b => FoundPanel<PotionFoundBlue>(b, PotionFoundBlue.TemplateName, "blue", BlueGlass));
    }

    /// <summary>
    /// Both colours share this layout, and T decides which PotionFound component ends up on the
    /// canvas.
    /// </summary>
    private static SceneObject FoundPanel<T>(SceneBuilder b, string name, string colour, Color glass) where T : PotionFound, new()
    {
        var root = b.ScreenCanvas(name, 30);
        var panel = b.Panel("Panel", root, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 160), new Vector2(480, 110), Paper);
        b.Panel("Bottle", panel, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(24, 0), new Vector2(44, 70), glass);
        b.Label("Text", panel, "You found a " + colour + " potion!\n+1 " + colour + " potion", 24, TextAnchor.MiddleCenter, Ink);
        root.With<AudioSource>(s =>
        {
            s.Clip = SpellClips.Load(SpellClips.Found);
            // The sound needs no call of its own, since it starts when the panel comes to life.
            s.PlayOnAwake = true;
        });
        // The panel rests in "Wait" until ShowTrigger is set, then spends one second in "Go",
        // whose event calls DiscoverDone at the end. That one second is therefore how long the
        // message lasts after the trigger.
        var controller = new AnimatorController(name).Trigger(PotionFound.ShowTrigger);
        var layer = controller.Layer();
        layer.DefaultState = "Wait";
        layer.State("Wait", 10f, loop: true);
        layer.State("Go", 1f).Event(1f, nameof(PotionFound.DiscoverDone));
        layer.FromAnyState("Go").OnTrigger(PotionFound.ShowTrigger);
        root.With<Animator>(a => a.Controller = controller);
        // Sits on the same object as the animator and the sound, so the event finds DiscoverDone
        // there.
        root.AddComponent<T>();
        return root;
    }

    /// <summary>A glowing bottle that bobs above the floor while its spot key is set; the player's body collects it.</summary>
    public static SceneObject Bottle(SceneBuilder b, Vector3 at, bool blue, [StoreKey] string spotKey)
    {
        // One colour drives the glass, its emission and the light around it.
        var glass = blue ? BlueGlass : OrangeGlass;
        // The root hangs 0.9 above the given floor point, and the collider and the glow are
        // measured from there.
        var root = b.Object(blue ? "Blue Potion" : "Orange Potion").At(at + new Vector3(0f, 0.9f, 0f));
        // The bobber is turned by -90 degrees and the mesh inside it by 90, so the two cancel out
        // and the bottle stands upright. Changing one of them alone would lay it on its side.
        var bobber = b.Object("Bobber", root).Turned(-90f, 0f, 0f).With<heilutaPotionia>(h =>
        {
            h.axis = Vector3.UnitY;
            h.amplitude = 0.12f;
        });
        var mesh = b.Object("Mesh", bobber).Turned(90f, 0f, 0f);
        var body = b.Primitive("Glass", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.26f, 0.3f, 0.26f), glass.WithAlpha(0.85f), mesh);
        body.GetComponent<MeshRenderer>()!.Material.Emission = glass.Times(0.6f);
        b.Primitive("Neck", PrimitiveShape.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(0.09f, 0.12f, 0.09f), glass, mesh);
        b.Primitive("Cork", PrimitiveShape.Cylinder, new Vector3(0f, 0.29f, 0f), new Vector3(0.07f, 0.06f, 0.07f), new Color(0.55f, 0.4f, 0.25f), mesh);
        b.Object("Glow", root).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = glass;
            l.Range = 3.5f;
            l.Intensity = 1.3f;
        });
        // The trigger sits on the root and not on the bobbing part, so the area for collecting
        // stays put. Its radius of 0.6 is wider than the glass, which lets the player collect it
        // by passing close.
        root.With<SphereCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.6f;
        });
        // The bottle waits in "Still" until FadeTrigger is set, and 0.6 seconds later the event
        // calls DestroyBottle. A longer fade needs both 0.6 values changed, or the bottle goes
        // before the state ends.
        var controller = new AnimatorController("Bottle").Trigger(PotionBottle.FadeTrigger);
        var layer = controller.Layer();
        layer.DefaultState = "Still";
        layer.State("Still", 10f, loop: true);
        layer.State("Fade", 0.6f).Event(0.6f, nameof(PotionBottle.DestroyBottle));
        layer.FromAnyState("Fade").OnTrigger(PotionBottle.FadeTrigger);
        root.With<Animator>(a => a.Controller = controller);
        // The two detector classes share the base PotionBottle, so the fields below are filled
        // once for either colour.
        PotionBottle bottle = blue ? root.AddComponent<potionDetectorBlue>() : root.AddComponent<potionDetector>();
        // The spot key ties this bottle to its place in the store; two bottles with one key would
        // count as the same.
        bottle.nakyvyysTsekki = spotKey;
        // A template name and not an object, so Register must have run for it to lead to a panel.
        bottle.potionFoundCanvas = blue ? PotionFoundBlue.TemplateName : PotionFoundOrange.TemplateName;
        bottle.Mesh = mesh;
        // The animator was added a few lines up; asking for it earlier would give null.
        bottle.BottleFadeAnimator = root.GetComponent<Animator>();
        return root;
    }

    /// <summary>A place the player walks up to for the action panel's button of a handler.</summary>
    public static SceneObject UseSpot(SceneBuilder b, WalkRig rig, string name, string label, SceneObject host, string method, Vector3 at, float size) =>
        UseSpot(b, rig, name, label, host, method, at, size, out _);

    /// <summary>
    /// Makes an action button and the box that governs it, and also hands back the button for
    /// callers that keep it. Host must carry a component with the named method by the time the
    /// button is pressed.
    /// </summary>
    public static SceneObject UseSpot(SceneBuilder b, WalkRig rig, string name, string label, SceneObject host, string method, Vector3 at, float size, out SceneObject button)
    {
        ArgumentNullException.ThrowIfNull(rig);
        // A local variable is needed because C# does not let a lambda use an out parameter, and
        // the lambda below has to store the button.
        var shown = b.ActionButton(rig.ActionPanel, label, host, method);
        button = shown;
        // The box is 3 high and lifted by 1.5, so it stands on the floor point given. Size is the
        // full width: 4 reaches 2 to either side.
        return b.TriggerBox(name, at + new Vector3(0f, 1.5f, 0f), new Vector3(size, 3f, size)).With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = shown;
        });
    }

    /// <summary>A screen panel with a title and a text, hidden, and its close button.</summary>
    public static (SceneObject Panel, UiText Text) Note(SceneBuilder b, string name, string title, string text, SceneObject target, string close, Vector2 size)
    {
        // The canvas is returned and hidden, not the inner panel, so showing it again brings back
        // the whole note. The text is returned as well for callers that want to change it.
        var canvas = b.ScreenCanvas(name, 25);
        var panel = b.Panel("Panel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), size, new Color(0.93f, 0.86f, 0.7f, 0.97f));
        // The bottom inset follows the height so that the title keeps a strip of 44 at the top: a
        // note 400 high gives 400 - 344 - 12.
        b.Label("Title", panel, title, 26, TextAnchor.UpperCenter, new Color(0.35f, 0.15f, 0.05f)).GetComponent<RectTransform>()!.Stretch(16, size.Y - 56, 16, 12);
        var body = b.Label("Text", panel, text, 21, TextAnchor.UpperLeft, new Color(0.2f, 0.12f, 0.08f));
        body.GetComponent<RectTransform>()!.Stretch(28, 70, 28, 60);
        b.Button("Close", panel, "Close", target, close, new Vector2(160, 48)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 14), new Vector2(160, 48));
        // Switched off once its parts are in place; whoever holds the returned canvas has to show
        // it.
        canvas.SetActive(false);
        return (canvas, body);
    }

    /// <summary>A recipe pinned on a stand, with the button to read it while the player stands at it.</summary>
    public static T Recipe<T>(SceneBuilder b, PropKit kit, WalkRig rig, Vector3 at, float heading, string title, string text, string read) where T : ReseptiLappu, new()
    {
        // The host hangs under the lectern and carries the T component, which both opens and
        // closes the note: read names the opening method and suljeResepti the closing one.
        var stand = kit.Lectern(at, heading);
        // Naming the host and the note after T keeps the recipes apart in the world.
        var host = b.Object(typeof(T).Name, stand);
        // The component comes first and its fields are filled below, because the note and the
        // trigger need its host as their target.
        var note = host.AddComponent<T>();
        var (panel, _) = Note(b, typeof(T).Name + " Note", title, text, host, nameof(ReseptiLappu.suljeResepti), new Vector2(620, 400));
        var trigger = UseSpot(b, rig, "triggerReseptiin", "READ THE RECIPE", host, read, at, 3f, out var button);
        note.RecipeNote = panel;
        // This field gets the spell bar here, while the field of the same name in patahommat gets
        // the player. The search includes inactive objects, so a hidden bar is found too.
        note.pelaajaMatsku = rig.Player.World.FindIncludingInactive(SPELLCASTER.ObjectName);
        note.triggerReseptiin = trigger;
        note.buttonReseptiin = button;
        // The cat recipe alone also gets the cat's buttons, so it is singled out by type here
        // instead of adding a parameter for the others.
        if (note is reseptiKissa cat) cat.kontrollit = rig.Player.World.FindIncludingInactive(CatRig.ButtonsName);
        return note;
    }

    /// <summary>A brewing cauldron on embers, its view with the brewing panel, and the note beside it.</summary>
    public static patahommat Cauldron(SceneBuilder b, PropKit kit, WalkRig rig, Vector3 at, float heading, bool tavern, bool cave)
    {
        // Builds the pot, a separate close view with the brewing buttons, an introductory note and
        // the trigger to start. They meet in one patahommat on the host. Tavern and cave are
        // passed on to it as flags and change nothing in what is built here.
        var green = new Color(0.35f, 0.9f, 0.35f);
        var pot = kit.Cauldron(at, green, 1.4f);
        pot.Name = "Cauldron";
        var host = b.Object("patahommat", pot);
        host.AddComponent<AudioSource>();
        var ladle = b.Primitive("kauha", PrimitiveShape.Cylinder, new Vector3(0.2f, 1.6f, 0f), new Vector3(0.05f, 0.9f, 0.05f), new Color(0.4f, 0.25f, 0.12f), pot)
            .Turned(0f, 0f, 20f).With<pyoritaPatasta>();
        Steam(b, pot, 1.4f, green);

        // Camera and canvas hang under this one object, so switching it on or off changes the view
        // and the buttons together.
        var view = b.Object("PadanAareen");
        var forward = Rotations.FromEuler(0f, heading, 0f);
        // The eye stands 2.6 in front of the pot and 2.4 up, turned by the heading: heading 0 puts
        // it at z +2.6 from the pot, heading 180 at z -2.6. Heading therefore decides which side
        // must be kept open.
        var eye = at + Vector3.Transform(new Vector3(0f, 2.4f, 2.6f), forward);
        b.Camera("Cauldron Camera", eye, at + new Vector3(0f, 1f, 0f), new Color(0.05f, 0.04f, 0.08f), 55f).Under(view).Tag = "Untagged";
        var canvas = b.ScreenCanvas("CauldronCanvas", 26);
        // False keeps the canvas's own local placement instead of adjusting it to the new parent.
        canvas.Transform.SetParent(view.Transform, false);
        var info = b.Panel("brewInfo", canvas, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(24, 40), new Vector2(520, 360), Paper);
        var text = b.Label("brewInfoTxt", info, "", 21, TextAnchor.UpperLeft, Ink);
        var choices = b.Rect("Choices", canvas, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-24, 60), new Vector2(300, 300));
        choices.With<VerticalLayout>(v => v.Spacing = 8);
        // These buttons take their name and text from one label and call the host.
        SceneObject Choice(string label, string method) => b.Button(label, choices, label, host, method, new Vector2(300, 56));
        var cat = Choice("POTION OF CAT FORM", nameof(patahommat.BrewThePotionOfCat));
        var shrink = Choice("SHRINKING POTION", nameof(patahommat.BrewTheShrinkingPotion));
        var speed = Choice("POTION OF SPEED", nameof(patahommat.BrewThePotionOfSpeed));
        var painting = Choice("PAINTING POTION", nameof(patahommat.BrewThePaintingPotion));
        // One button brews whichever potion was picked. Its handler is not told which, so
        // patahommat has to remember the choice.
        var brew = b.Button("BREW", canvas, "BREW", host, nameof(patahommat.MakeOnePotion), new Vector2(220, 64));
        brew.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(220, 64));
        b.Button("Back", canvas, "BACK", host, nameof(patahommat.ExitCauldron), new Vector2(160, 52)).GetComponent<RectTransform>()!
            .Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-24, 24), new Vector2(160, 52));
        // The three coloured panels made with this share one place and size, so they cover each
        // other if more than one is on. It is called from the lambda at the end, so they are made
        // when the component is filled.
        SceneObject Shown(string name, Color c) => b.Panel(name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(60, 90), c);
        var counts = b.Label("potionCount", canvas, "", 28, TextAnchor.MiddleCenter, Ink);
        counts.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(200, 40));
        // Calls the player and not the cauldron, so the speedPotion component must be on the
        // player object.
        var drinkSpeed = b.Button("nappiSpeedPotioniin", canvas, "DRINK IT", rig.Player, nameof(Player.speedPotion.SpeedPotionOn), new Vector2(200, 52));
        drinkSpeed.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 180), new Vector2(200, 52));
        var beCat = b.Button("KissaksiNappi", canvas, "BECOME A CAT", host, nameof(patahommat.ExitCauldron), new Vector2(220, 52));
        // A second handler on the same button: a press leaves the cauldron through the host and
        // also turns the player into a cat. The TurnIntoCat object may be inactive but has to be
        // in the world by now.
        beCat.GetComponent<UiButton>()!.AddHandler(rig.Player.World.FindIncludingInactive(Player.TurnIntoCat.ObjectName)!, nameof(Player.TurnIntoCat.Kissaksi));
        beCat.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 180), new Vector2(220, 52));
        // Both drinking buttons lie at the same spot, so they start hidden and one at a time can
        // be shown.
        drinkSpeed.SetActive(false);
        beCat.SetActive(false);
        // The view starts off, otherwise its camera and buttons would be there before the player
        // uses the cauldron.
        view.SetActive(false);

        var (note, _) = Note(b, "CauldronInfo", "The cauldron",
            "Brew magic potions here from the blue and orange potions you find around the castle.\nYou need a recipe for each potion.",
            host, nameof(patahommat.SuljeInfo), new Vector2(560, 260));
        // The box that gives the introduction lies 2.2 in front of the pot, on the camera's side,
        // using the same turn as the eye.
        var noteTrigger = b.TriggerBox("CauldronInfoTrigger", at + Vector3.Transform(new Vector3(0f, 1.5f, 2.2f), forward), new Vector3(3f, 3f, 2f))
            .With<cauldronNOTE>(n => n.CauldronInfo = note);
        // The use trigger is centred on the pot itself and 4 wide, so the cauldron can be used
        // from the other sides too.
        UseSpot(b, rig, "Cauldron Trigger", "USE THE CAULDRON", host, nameof(patahommat.Cauldron), at, 4f);

        return host.With<patahommat>(p =>
        {
            p.tavernassa = tavern;
            p.luolassa = cave;
            p.brewTheCatPotion = cat;
            p.brewTheShrinkingPotion = shrink;
            p.brewThePotionOfSpeed = speed;
            p.brewThePaintingPotion = painting;
            // This field holds the shared brew button for the four potions, whatever its name
            // suggests.
            p.brewTheShrinkingPotionDOIT = brew;
            p.brewInfo = info;
            p.brewInfoTxt = text;
            p.greenPotion = Shown("greenPotion", new Color(0.3f, 0.85f, 0.35f));
            p.blackPotion = Shown("blackPotion", new Color(0.1f, 0.08f, 0.12f));
            p.purplePotion = Shown("purplePotion", new Color(0.6f, 0.3f, 0.8f));
            p.potionCount = counts;
            p.kauha = ladle;
            p.PadanAareen = view;
            p.pelaajaMatsku = rig.Player;
            p.nappiSpeedPotioniin = drinkSpeed;
            p.KissaksiNappi = beCat;
            p.CauldronInfo = note;
            p.CauldronInfoTrigger = noteTrigger;
            p.keittoo = SpellClips.Load(SpellClips.Boiling);
            p.plupPlup = SpellClips.Load(SpellClips.Plup);
        }).GetComponent<patahommat>()!;
    }

    /// <summary>Steam rising from a brew.</summary>
    public static void Steam(SceneBuilder b, SceneObject pot, float size, Color brew) =>
        b.Object("Steam", pot).At(0f, size * 0.9f, 0f).Turned(-90f, 0f, 0f).With<ParticleSystem>(p =>
        {
            // The steam keeps a tint of the brew, 60 percent of the way to white, and fades to
            // fully clear white so that puffs do not vanish suddenly.
            p.StartColor = Color.Lerp(brew, Color.White, 0.6f).WithAlpha(0.5f);
            p.EndColor = Color.White.WithAlpha(0f);
            // At 14 a second and 2.5 seconds of life about 35 particles exist at once, below the
            // limit of 60. Raising either number beyond that product would make the limit cut the
            // steam short.
            p.EmissionRate = 14f;
            p.StartLifetime = 2.5f;
            p.StartSpeed = 0.6f;
            p.StartSize = 0.35f;
            p.EndSize = 0.9f;
            // The width follows the pot: a size of 1.6 gives a radius of 0.48.
            p.ShapeRadius = size * 0.3f;
            p.ConeAngle = 12f;
            p.Additive = false;
            p.MaxParticles = 60;
        });

    /// <summary>A cauldron in the world that takes the player into the witch's hut and back here.</summary>
    public static SceneObject WitchCauldron(SceneBuilder b, PropKit kit, WalkRig rig, Vector3 at, [SceneName] string back, int room)
    {
        // Leads to the hut scene instead of opening a brewing view, so it needs neither note nor
        // camera.
        var green = new Color(0.3f, 1f, 0.35f);
        var pot = kit.Cauldron(at, green, 1.6f);
        pot.Name = "NoidanPata Cauldron";
        Steam(b, pot, 1.6f, green);
        var host = b.Object("NoidanPadalle", pot).With<NoidanPadalle>(n =>
        {
            // The scene and spawn id are kept on the component that makes the move, so several
            // such cauldrons could return the player to different places.
            n.PalaaSceneen = back;
            n.RoomKohta = room;
        });
        UseSpot(b, rig, "NoidanPadalle Trigger", "BREW AT THE WITCH'S CAULDRON", host, nameof(NoidanPadalle.SiirryKattilaSceneen), at, 4f);
        return pot;
    }

    /// <summary>A pumpkin the frog spell turns into a frog.</summary>
    public static SceneObject Pumpkin(SceneBuilder b, Vector3 at, float size)
    {
        var orange = new Color(0.95f, 0.5f, 0.1f);
        var root = b.Object("Pumpkin").At(at);
        // Measures follow the size. At size 1 the body is 0.8 high and centred at 0.4, so it rests
        // on the floor.
        b.Primitive("Pumpkin Body", PrimitiveShape.Sphere, new Vector3(0f, size * 0.4f, 0f), new Vector3(size, size * 0.8f, size), orange, root);
        b.Primitive("Stalk", PrimitiveShape.Cylinder, new Vector3(0f, size * 0.85f, 0f), new Vector3(0.06f, 0.15f, 0.06f), new Color(0.3f, 0.45f, 0.15f), root);
        root.With<SphereCollider>(c =>
        {
            c.Center = new Vector3(0f, size * 0.4f, 0f);
            // A sphere cannot be flattened like the body, so the collider matches its width: at
            // size 1 it has a radius of 0.5 about the same centre.
            c.Radius = size * 0.5f;
        });
        root.With<FrogSpellDetector>(f => f.lahetaEventti = true);
        return root;
    }

    /// <summary>Lets a prop move: it and its parts are kept out of the merged scenery.</summary>
    public static SceneObject Movable(SceneObject root)
    {
        root.IsStatic = false;
        // Goes down through children of children, because a part left static would be merged into
        // the scenery and stay behind when the rest moves.
        foreach (var child in root.Transform.Children) Movable(child.SceneObject);
        return root;
    }

    /// <summary>A prop the levitation spell lifts, of the kinds it is.</summary>
    public static SceneObject Liftable(SceneObject prop, Action<FloaterDetector> kinds)
    {
        // Comes before the detector is added, so that the prop is out of the merged scenery when a
        // spell acts on it.
        Movable(prop);
        prop.With<FloaterDetector>(f =>
        {
            f.verticalSpeed = 1.2f;
            // Runs after the default speed is set, so a caller can replace the speed as well as
            // set the kinds.
            kinds(f);
        });
        return prop;
    }
}
