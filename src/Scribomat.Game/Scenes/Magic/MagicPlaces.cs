/*
 * Puts the magic into a scene that is being dressed, choosing by scene name. Dress wraps the room
 * and a separately seeded kit in a Here, registers the found panels, stands the potion bottles
 * whose spot key names this scene, and then runs that scene's branch of the switch. The branches
 * mostly go through small helpers that ask Free for floor and hand the place to PotionProps, which
 * builds the thing and wires its behaviour. The helpers share one RoomPlan and one stream of
 * random numbers, so changing the order of calls moves what comes later. Where Free finds no
 * place, the thing is left out without an error.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Economy.OwlFood;
using Scribomat.Game.Economy.Potions;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// Where the castle's magic stands: the bottles at their spots, the cauldrons, the recipes, the idle tree, the
/// things spells lift, break and turn into frogs, and the storage seen shrunk.
/// </summary>
public static class MagicPlaces
{
    /// <summary>The witch wood's spawn id for a player coming back from the witch's hut.</summary>
    public const int WitchWoodReturn = 58;

    /// <summary>The scene a collectible spot key stands in: "PB" blue or "P" orange, a place, a number.</summary>
    public static (string Scene, bool Blue) SpotOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // "PB" has to be tested as a pair, because an orange key also begins with "P". An orange
        // place therefore cannot begin with a capital B, or it would be read as blue.
        bool blue = key.StartsWith("PB", StringComparison.Ordinal);
        // "PBTheForest12" is blue, loses two characters and its digits, and leaves "TheForest";
        // "PTheDock3" loses one character and leaves "TheDock". An empty key throws here, as it
        // has no first character to drop.
        var place = key[(blue ? 2 : 1)..].TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        // Three places are written differently in the keys than in the scene names and are mapped
        // here. Another place passes through unchanged, so it must already equal its scene's name
        // for Dress to match it.
        var scene = place switch
        {
            "TheForest" => CastleScenes.OutsideForest,
            "TheDock" => CastleScenes.OutsideTheDock,
            "Makkari" => CastleScenes.TheScribomatBedRoom,
            _ => place,
        };
        return (scene, blue);
    }

    /// <summary>
    /// Adds the magic to a room, with the walk rig supplying the player and the action panel that
    /// buttons are put on. The seed is folded from the characters of the scene name, starting at 17
    /// and multiplying by 31, because string.GetHashCode differs between runs of .NET while this
    /// sum gives the same room each time.
    /// </summary>
    public static void Dress(DressContext context, WalkRig rig)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(rig);
        // Random numbers of its own, so that the furnishing of the room stays as it was.
        var d = new Here(context, context.Kit.Fork(context.Scene.Aggregate(17, (h, c) => h * 31 + c)));
        // Comes before the bottles, since a bottle holds just the name of its found panel and that
        // name must be in the catalogue when the bottle is collected.
        PotionProps.Register(d.Builder.World.Templates);
        foreach (var key in StartupKeys.DrawableSpots)
        {
            var (scene, blue) = SpotOf(key);
            // The scene is compared first, so a spot that belongs elsewhere takes no floor and
            // draws no random numbers. A bottle with no free place is skipped, although its key
            // still exists.
            if (scene != d.Scene || Free(d, 0.7f, solid: false, tall: false) is not { } at) continue;
            PotionProps.Bottle(d.Builder, at, blue, key);
        }

        // A scene without a case here gets its bottles and nothing more.
        switch (d.Scene)
        {
            case CastleScenes.OutsidePiha:
                // The tree asks for a radius of 2 and goes before the pumpkins at 0.7, since a
                // wide place is harder to find once small things are scattered about.
                Tree(d, rig);
                Pumpkins(d, 4);
                break;
            case CastleScenes.OutsideWitchWood:
                // The scene name and spawn id given here travel with the cauldron and are what
                // bring the player back from the hut to this wood.
                if (Free(d, 1.5f) is { } pot) PotionProps.WitchCauldron(d.Builder, d.Kit, rig, pot, CastleScenes.OutsideWitchWood, WitchWoodReturn);
                Pumpkins(d, 3);
                break;
            case CastleScenes.TheScribomatHugeKitchen:
                Cauldron(d, rig, tavern: false, cave: false);
                // The last argument names the method that the read button calls. It has to belong
                // to the same class as the type argument, because that component is the one put on
                // the button's target.
                Recipe<reseptiKissa>(d, rig, "THE POTION OF CAT FORM", "1 blue potion, stirred over embers.\nDrink it and you are a cat: cats fit through the little doors of the castle.",
                    nameof(reseptiKissa.lueReseptiPotionOfCat));
                // The second lambda sets the kinds the prop counts as. Kinds can be combined, so
                // this table is lifted both as a table and as food.
                Lift(d, 1.2f, at => d.Kit.Table(at, 0f, 1.8f, 1f), f => { f.Table = true; f.Food = true; });
                Lift(d, 0.8f, at => d.Kit.Barrel(at), f => f.Barrels = true);
                break;
            case CastleScenes.TavernInTheSky:
                Cauldron(d, rig, tavern: true, cave: false);
                Lift(d, 1f, at => d.Kit.Pot(at, 0.4f, Kit.Surfaces.Surface.Plain(new Color(0.85f, 0.75f, 0.45f))), f => f.Pint = true);
                Lift(d, 0.9f, at => d.Kit.Chair(at, 0f), f => f.Chair = true);
                break;
            case CastleScenes.OutsideTalkToTheWizard:
                // The wizard's cauldron is what a player coming in sees first.
                var chief = d.Room.Chief(2.6f, 1.6f, 1.6f);
                // Place and heading both come from the room, whereas the Cauldron helper takes a
                // free place and a random heading. The heading matters because the brewing camera
                // stands on that side of the pot.
                PotionProps.Cauldron(d.Builder, d.Kit, rig, chief.Position, chief.Heading, tavern: false, cave: true);
                break;
            case CastleScenes.UusiKirjastoBake:
                Recipe<resepti>(d, rig, "THE SHRINKING POTION", "1 blue potion and 3 orange potions.\nWho drinks it becomes as small as a mouse.",
                    nameof(resepti.lueReseptiShrinkingPotion));
                Lift(d, 0.9f, at => d.Kit.Chair(at, 30f), f => f.Chair = true);
                Lift(d, 1.4f, at => d.Kit.RoundTable(at), f => { f.Table = true; f.Books = true; });
                break;
            case CastleScenes.TheScribomatHugeForge:
                Recipe<reseptiNopeus>(d, rig, "THE POTION OF SPEED", "1 orange potion.\nDrink it and run like the wind for two minutes.",
                    nameof(reseptiNopeus.lueReseptiPotionOfSpeed));
                Lift(d, 1.2f, at => d.Kit.Anvil(at, 0f), f => f.Anvil = true);
                break;
            case CastleScenes.TheScribomatHuge:
                Lift(d, 1.2f, at => d.Kit.Table(at, 90f, 2f, 1f), f => f.Table = true);
                // The two chairs look for floor separately, so their headings of 0 and 180 do not
                // make them face each other across the table.
                Lift(d, 0.9f, at => d.Kit.Chair(at, 0f), f => f.Chair = true);
                Lift(d, 0.9f, at => d.Kit.Chair(at, 180f), f => f.Chair = true);
                break;
            case CastleScenes.TheScribomatHugeVarasto:
                Crates(d);
                break;
            case CastleScenes.TheScribomatHugeVarastoShrink:
                Shrunk(d, rig);
                break;
            case CastleScenes.OutsideHauntedHouse:
                PaintingDoor(d);
                break;
        }
    }

    /// <summary>A free place on the floor away from the ways and views: in the middle if it has room, else along a wall; null when full.</summary>
    private static Vector3? Free(Here d, float radius, bool solid = true, bool tall = true)
    {
        // InnerHalf is half the floor's size, with Y running along the world's Z. Unless both
        // halves exceed the radius, the ranges below would be empty or reversed, so a narrow room
        // goes straight to its walls.
        var half = d.Plan.InnerHalf;
        if (half.X > radius && half.Y > radius)
        {
            // Forty random tries keep the search short in a crowded room. The first point the plan
            // accepts is returned, and failing that the walls are tried.
            for (int i = 0; i < 40; i++)
            {
                // Shrinking the range by the radius keeps the whole circle inside: a half width of
                // 3 and a radius of 0.7 give x from -2.3 to 2.3.
                var at = new Vector3(d.Kit.Range(-half.X + radius, half.X - radius), 0f, d.Kit.Range(-half.Y + radius, half.Y - radius));
                if (d.Plan.TryTake(at, radius, solid, tall)) return at;
            }
        }

        // Sorting by a random key shuffles the wall spots, so things do not pile up from one
        // corner. OrderBy draws one number for each spot before the first is tried, whichever spot
        // is then taken.
        foreach (var spot in d.Plan.AlongWalls(radius * 2f + 0.5f, radius + 0.2f, radius * 2f).OrderBy(_ => d.Kit.Random.Next()))
        {
            if (d.Plan.TryTake(spot.Position, radius, solid, tall)) return spot.Position;
        }

        return null;
    }

    /// <summary>
    /// The prop is made inside the condition, so a room without space gets no stray object. The
    /// make function receives the place, and kinds is run later by PotionProps.Liftable.
    /// </summary>
    private static void Lift(Here d, float radius, Func<Vector3, SceneObject> make, Action<FloaterDetector> kinds)
    {
        if (Free(d, radius) is { } at) PotionProps.Liftable(make(at), kinds);
    }

    /// <summary>
    /// The count is an upper limit, as a pumpkin without a place is dropped and the loop goes on.
    /// The radius of 0.7 covers the largest size, 0.9 across, with room to spare.
    /// </summary>
    private static void Pumpkins(Here d, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (Free(d, 0.7f, tall: false) is { } at) PotionProps.Pumpkin(d.Builder, at, d.Kit.Range(0.6f, 0.9f));
        }
    }

    /// <summary>
    /// The heading is drawn after the place is found, so a full room spends no number on it.
    /// </summary>
    private static void Cauldron(Here d, WalkRig rig, bool tavern, bool cave)
    {
        if (Free(d, 1.4f) is { } at) PotionProps.Cauldron(d.Builder, d.Kit, rig, at, d.Kit.Range(0f, 360f), tavern, cave);
    }

    /// <summary>
    /// T decides which recipe component is made, and read must name one of its methods.
    /// </summary>
    private static void Recipe<T>(Here d, WalkRig rig, string title, string text, string read) where T : ReseptiLappu, new()
    {
        if (Free(d, 1f) is { } at) PotionProps.Recipe<T>(d.Builder, d.Kit, rig, at, d.Kit.Range(0f, 360f), title, text, read);
    }

    /// <summary>Storage crates round the storage's "Exploder": the impact spell and the golem break them.</summary>
    private static void Crates(Here d)
    {
        // A radius of 2.8 takes the whole ring at once: crates stand 2 from the centre, which
        // leaves 0.8 for their own size. They are not checked one by one afterwards. Without this
        // place the barrel below is left out too.
        if (Free(d, 2.8f) is not { } centre) return;
        d.Builder.Object("Exploder").At(centre);
        for (int i = 0; i < 6; i++)
        {
            // Six crates stand 60 degrees apart. Crate 1 has sin 60 and cos 60, so it lies about
            // 1.73 along X and 1 along Z from the centre.
            float a = i * MathF.Tau / 6f;
            var at = centre + new Vector3(MathF.Sin(a) * 2f, 0f, MathF.Cos(a) * 2f);
            // Made movable so that the crate stays out of the merged scenery; a merged mesh could
            // not break on its own.
            var crate = PotionProps.Movable(d.Kit.Crate(at, d.Kit.Range(0.7f, 1f), d.Kit.Range(0f, 90f)));
            // The component goes on the parts that have a mesh, since those are what can be
            // broken, and not on the crate's root as such.
            foreach (var part in crate.GetComponentsInChildren<MeshRenderer>()) part.SceneObject.AddComponent<Fracturable>();
        }

        Lift(d, 0.8f, at => d.Kit.Barrel(at), f => { f.Barrels = true; f.Containers = true; });
    }

    /// <summary>
    /// Builds the oak, its hidden panel and the spot that opens it, then hands the lot to one
    /// IdleTree. The host object is made before the panel because the Close button needs a target,
    /// and the component follows once there is something to give it.
    /// </summary>
    private static void Tree(Here d, WalkRig rig)
    {
        if (Free(d, 2f) is not { } at) return;
        var b = d.Builder;
        var oak = d.Kit.Oak(at, 1.4f, new Color(0.35f, 0.6f, 0.3f));
        for (int i = 0; i < 8; i++)
        {
            // Eight pods stand 45 degrees apart, and i % 2 lifts every second one by 0.4 so that
            // the ring looks less even.
            float a = i * MathF.Tau / 8f;
            b.Sphere("Seed Pod", at + new Vector3(MathF.Sin(a) * 1.6f, 3.2f + 0.4f * (i % 2), MathF.Cos(a) * 1.6f), 0.22f, new Color(0.9f, 0.75f, 0.3f), oak)
                .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.4f, 0.3f, 0.05f);
        }

        var host = b.Object("IdleTree", oak);
        var canvas = b.ScreenCanvas("TreeCanvas", 25);
        var panel = b.Panel("Panel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(560, 320), new Color(0.12f, 0.2f, 0.1f, 0.95f));
        b.Label("Title", panel, "THE OWL FOOD TREE", 26, TextAnchor.UpperCenter, new Color(0.95f, 0.85f, 0.45f)).GetComponent<RectTransform>()!.Stretch(16, 270, 16, 12);
        var harvest = b.Label("SatoaTxt", panel, "", 32, TextAnchor.MiddleCenter, PotionProps.Ink);
        harvest.GetComponent<RectTransform>()!.Stretch(16, 170, 16, 70);
        var clock = b.Label("Klo", panel, "", 22, TextAnchor.MiddleCenter, PotionProps.Ink);
        clock.GetComponent<RectTransform>()!.Stretch(16, 80, 16, 150);
        var wait = b.Label("PleaseWait", panel, "Please wait...", 22, TextAnchor.MiddleCenter, new Color(0.8f, 0.8f, 0.7f)).SceneObject;
        wait.GetComponent<RectTransform>()!.Stretch(16, 60, 16, 220);
        var offline = b.Label("YouAreOffLine", panel, "You are offline.", 20, TextAnchor.LowerLeft, new Color(1f, 0.5f, 0.4f)).SceneObject;
        var button = b.Button("Button", panel, "Close", host, nameof(IdleTree.SuljeTreeCanvas), new Vector2(180, 52));
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 16), new Vector2(180, 52));
        // Hidden until the action button calls AvaaTreeCanvas on the host.
        canvas.SetActive(false);
        var trigger = PotionProps.UseSpot(b, rig, "TreeTrigger", "LOOK AT THE TREE", host, nameof(IdleTree.AvaaTreeCanvas), at, 5f);
        // The buttons above already name methods of IdleTree, so this component must be on the
        // host before one can be pressed.
        host.With<IdleTree>(t =>
        {
            t.TreeTrigger = trigger;
            t.TreeCanvas = canvas;
            t.PleaseWait = wait;
            t.YouAreOffLine = offline;
            t.Klo = clock;
            t.SatoaTxt = harvest;
            t.NappiTeksti = button.GetComponentInChildren<UiText>();
            // The cat buttons and the spell bar may be switched off at this moment, so the search
            // includes inactive objects. They have to be built before the room is dressed.
            t.CanvasKontrollit = b.World.FindIncludingInactive(CatRig.ButtonsName);
            t.CanvasSpells = b.World.FindIncludingInactive(SPELLCASTER.ObjectName);
        });
    }

    /// <summary>The storage seen shrunk: a camera of its own looks up at the giant room before the player may move, and a barrel leads inside.</summary>
    private static void Shrunk(Here d, WalkRig rig)
    {
        var b = d.Builder;
        var host = b.Object("kutistuneenaHommat");
        // The view points from low down in one part of the room to high up in the other, which
        // makes it look giant. With a depth of 20 it runs from z -6 at height 0.6 to z 6 at height
        // 4.
        var camera = b.Camera("pelkkaKamera", new Vector3(0f, 0.6f, -d.Depth * 0.3f), new Vector3(0f, 4f, d.Depth * 0.3f), d.Light.Sky, 70f);
        // Without a camera tag it is not mistaken for the player's own camera in a search by tag.
        camera.Tag = "Untagged";
        camera.GetComponent<Camera>()!.Depth = 5f;
        camera.SetActive(false);
        var controller = new AnimatorController("Shrunk");
        var layer = controller.Layer();
        layer.DefaultState = "Look";
        // The state lasts 3.5 seconds and calls saaLiikkua by name as it ends. The method belongs
        // to kutistuneenaHommat, which is why that component sits on the same object as the
        // animator.
        layer.State("Look", 3.5f).Event(3.5f, nameof(kutistuneenaHommat.saaLiikkua));
        host.With<Animator>(a =>
        {
            a.Controller = controller;
            // Kept off so that the 3.5 seconds do not start running before the animator is
            // switched on.
            a.Enabled = false;
        });
        host.With<kutistuneenaHommat>(k =>
        {
            k.pelkkaKamera = camera;
            k.pelaaja = rig.Player;
        });
        // A full room loses just the barrel and its trigger; the camera and its controller are
        // already in place.
        if (Free(d, 1.2f) is not { } at) return;
        d.Kit.Barrel(at, 1.6f);
        PotionProps.UseSpot(b, rig, "Barrel Trigger", "CLIMB INTO THE BARREL", host, nameof(kutistuneenaHommat.lataaTynnyriSisalta), at, 3f);
    }

    /// <summary>The haunted house's painting door is there when the painting story has come to it: to go in, or to be told a potion is wanted.</summary>
    private static void PaintingDoor(Here d)
    {
        var b = d.Builder;
        // The door is found by the name of its trigger, built from the method it calls. It must
        // already be in the world when Dress runs, and changing the naming of triggers would make
        // this search come back empty.
        var door = b.World.Find("Trigger TheDoors." + nameof(Core.Doors.TheDoors.FastSecretMeeting));
        // Without the door there is nothing to guard, so neither the sign nor its controller is
        // made.
        if (door is null) return;
        var sign = b.Object("PaintingTriggerOutOfPotions").At(door.Transform.Position + new Vector3(0f, 1.2f, 0f)).With<WorldText>(t =>
        {
            t.Text = "You need a painting potion";
            t.Color = new Color(0.8f, 0.6f, 1f);
            t.CharacterSize = 0.25f;
        });
        // Door and sign are handed over together, so that one component can decide between them.
        b.Object("navigointiHH").With<navigointiHH>(n =>
        {
            n.PaintingTrigger = door;
            n.PaintingTriggerOutOfPotions = sign;
        });
    }

    /// <summary>The room being dressed and the kit with the magic's own random numbers.</summary>
    private sealed record Here(DressContext Room, PropKit Kit)
    {
        /// <summary>
        /// This and the properties below pass through to the room, so floor taken here is taken in
        /// the room's own plan. Kit is the exception: it is the fork made in Dress, and drawing
        /// from Room.Kit instead would change the furnishing.
        /// </summary>
        public SceneBuilder Builder => Room.Builder;

        public RoomPlan Plan => Room.Plan;

        public string Scene => Room.Scene;

        public SceneLight Light => Room.Light;

        public float Depth => Room.Depth;
    }
}
