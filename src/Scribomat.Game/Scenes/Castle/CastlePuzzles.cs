/*
 * Adds the castle's puzzles to rooms whose doors are already laid out. The methods share no state;
 * each serves one room and works through the builder and the blockout context. The ice wall and
 * the two levers find their door by its exit's method name and its trigger object by name, so
 * those triggers must be built first. Apart from the wizard's room, a puzzle is an object with its
 * component, a button and a trigger zone, wired together as they come into being. Hints start
 * switched off, and the lever rooms also switch off the door's trigger.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Puzzles;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The castle's puzzles in their rooms: the blue wall of ice across the hall's courtyard door, the statue with a
/// boulder on its back and the stone door it opens in the tunnel, the library's lever book and the lever behind
/// the art room's painting.
/// </summary>
public static class CastlePuzzles
{
    public const string IceHint = "A wall of ice blocks the way. A whirling spell might melt it...";
    public const string WeightHint = "\"The old guard carries a weight on his back. Lift it from him and the stone will let you pass.\"";
    public const string LeverHint = "Something clicks behind the painting...";
    /// <summary>
    /// Public so that other code can find the boulder by the same name it is built with in
    /// WeightOnTheBack.
    /// </summary>
    public const string RockName = "PuzzleRock";

    private static readonly Color Ice = new(0.55f, 0.8f, 1f, 0.85f);

    /// <summary>The wizard's room: meeting him counts the wall of ice as solved.</summary>
    public static void WizardMet(SceneBuilder b, BlockoutContext c) => b.Object(nameof(PoistaObjective)).AddComponent<PoistaObjective>();

    /// <summary>The hall: the wall of ice in the courtyard doorway and its zone.</summary>
    public static void IceWall(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // A hall whose layout has no exit with this method gets no wall, zone or hint at all.
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == "AulastaPihalle");
        if (door == null) return;
        // Outward turned a quarter in the floor plane, giving the direction across the doorway:
        // (0, 0, 1) becomes (1, 0, 0), and (1, 0, 0) becomes (0, 0, -1).
        var along = new Vector3(door.Outward.Z, 0, -door.Outward.X);
        // The box gets no rotation, so its size is laid on the world axes, and Abs removes the
        // minus a direction may carry; this fits doors facing along X or Z. For a door facing +Z
        // the wall is DoorWidth + 1.2 wide, 4.4 high and 0.9 deep. Its middle is 0.7 inside the
        // door, so it fills 0.25 to 1.15 into the room, and 2.2 up is half its height, which
        // stands it on the floor.
        var wall = b.SolidBox(SpellHitRules.MeltingIce, door.Position - door.Outward * 0.7f + new Vector3(0, 2.2f, 0),
            Vector3.Abs(along) * (Blockout.DoorWidth + 1.2f) + Vector3.Abs(door.Outward) * 0.9f + new Vector3(0, 4.4f, 0), Ice);
        wall.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.12f, 0.3f, 0.5f);
        var hud = b.Canvas("Ice Hint Canvas", 22);
        var hint = Shops.ShopUi.Panel(b, "Ice Hint", hud, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.8f), Shops.ShopUi.PanelColor);
        b.Text("Ice Hint Text", hint, new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.95f), IceHint, 22, TextAnchor.MiddleCenter, WritingUi.Gold);
        // Centred 3.2 inside the door and 5 deep, the zone covers 0.7 to 5.7 into the room, so it
        // is entered well before the ice. It comes before the OK button because that button's
        // target is the component added here.
        var zone = b.TriggerBox("JAAPUZZLEtrigger", door.Position - door.Outward * 3.2f + new Vector3(0, 1.5f, 0), new Vector3(5f, 3f, 5f))
            .With<triggerIcePuzzle>(t => t.lukittuOviNappiCanvasUI = hint);
        b.Button("Ice Hint OK", hint, new Vector2(0.38f, 0.06f), new Vector2(0.62f, 0.3f), "OK", zone.GetComponent<triggerIcePuzzle>()!, nameof(PuzzleTrigger.PiilotaInfo));
        hint.SetActive(false);
        wall.With<sulavaJaaAI>(w => { w.JaaHelperInfoCanvas = hint; w.JaaHelperInfoTrigger = zone; });
        // The last object of that name is taken. If there is none, Doorway is null and the wall is
        // built all the same.
        var doorway = b.World.Objects.LastOrDefault(o => o.Name == "Trigger OS.AulastaPihalle");
        b.Object("puzzleice").With<IceWallSwitch>(s =>
        {
            s.JAAPUZZLE = wall;
            s.JAAPUZZLEtrigger = zone;
            s.Doorway = doorway;
        });
    }

    /// <summary>The tunnel: the statue with its boulder, the note, and the stone door of the alcove it opens.</summary>
    public static void WeightOnTheBack(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Remembers how many objects the world holds, so that the last step can pick out just the
        // ones added from here on.
        int first = b.World.Objects.Count;
        var kit = new PropKit(b, c.Dressing.Palette, 216);
        var spot = c.Plan.FarWall(6f, 2.4f);
        c.Plan.Take(spot.Position, 3f);
        // The statue goes 3 to one side of the wall spot and the stone door 2.2 to the other, 5.2
        // apart, so neither stands before the other.
        var statueAt = spot.Position - spot.Along * 3f;
        kit.Statue(statueAt, spot.Heading, 2.6f);
        var rock = b.Sphere(RockName, statueAt + new Vector3(0, 3.2f, 0) - spot.Inward * 0.2f, 1.3f, new Color(0.42f, 0.4f, 0.37f));
        rock.AddComponent<SphereCollider>();
        rock.With<FloaterDetector>(f => f.PuzzleRock = true);
        b.Sign("Statue Note", statueAt + spot.Inward * 1.6f + new Vector3(0, 1.2f, 0), spot.Heading, "Lift the weight from his back", Writing.WritingUi.Gold);

        // The alcove: a stone door in a rock face, with a glowing crystal behind it.
        var doorAt = spot.Position + spot.Along * 2.2f;
        // Counted back from the stone door against Inward, the rock face is 0.6 behind it and the
        // crystal 1.4.
        kit.Cliff(doorAt - spot.Inward * 0.6f, spot.Heading, 6f, 4.5f);
        kit.CrystalBall(doorAt - spot.Inward * 1.4f + new Vector3(0, 0.8f, 0), new Color(0.5f, 0.9f, 1f));
        var door = b.SolidBox(WeightPuzzle.DoorName, doorAt + new Vector3(0, 1.7f, 0), Vector3.Abs(spot.Along) * 2.4f + Vector3.Abs(spot.Inward) * 0.5f + new Vector3(0, 3.4f, 0),
            new Color(0.45f, 0.42f, 0.4f));
        // This replaces the whole material, so any change to the door's material has to come after
        // it.
        door.GetComponent<MeshRenderer>()!.Material = c.Dressing.Palette.Stone.ToMaterial();
        door.AddComponent<aktivoiSalaovi>();
        door.AddComponent<AudioSource>().Clip = AudioGenerator.Chime("rumble", 110f, 1.2f, 0.4f);

        var hud = b.Canvas("Weight Hint Canvas", 22);
        var info = Shops.ShopUi.Panel(b, "Weight Hint", hud, new Vector2(0.28f, 0.62f), new Vector2(0.72f, 0.82f), Shops.ShopUi.PanelColor);
        b.Text("Weight Hint Text", info, new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.95f), WeightHint, 21, TextAnchor.MiddleCenter, WritingUi.Gold);
        var zone = b.TriggerBox("Weight Puzzle Zone", statueAt + spot.Inward * 2.6f + new Vector3(0, 1.5f, 0), new Vector3(6f, 3f, 5f))
            .With<TriggerWeightPuzzle>(t => t.puzzleInfo = info);
        b.Button("Weight Hint OK", info, new Vector2(0.38f, 0.06f), new Vector2(0.62f, 0.3f), "OK", zone.GetComponent<TriggerWeightPuzzle>()!, nameof(PuzzleTrigger.PiilotaInfo));
        info.SetActive(false);
        // Must stay last: Skip(first) leaves out what the room held before, and an object added
        // after this call would not be in the list. ToList hands over a copy, which stays the same
        // even if the world's own list changes.
        Engine.Rendering.Geometry.StaticBatcher.Combine(b.World, b.World.Objects.Skip(first).ToList(), kit.Baked());
    }

    /// <summary>The library: the red book on the shelf by the art room's door; pulled, the door's way shows.</summary>
    public static void LeverBook(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == "ArtRoom");
        var passage = b.World.Objects.LastOrDefault(o => o.Name == "Trigger TheDoors.ArtRoom");
        // Leaves before anything is changed, so without the door or its trigger the passage is not
        // switched off with no lever to bring it back.
        if (door == null || passage == null) return;
        var along = new Vector3(door.Outward.Z, 0, -door.Outward.X);
        // Half the door's width reaches the edge of the opening and 0.9 more puts the book beside
        // it, at a height of 1.5.
        var at = door.Position - door.Outward * 0.35f + along * (Blockout.DoorWidth / 2 + 0.9f) + new Vector3(0, 1.5f, 0);
        var book = b.Box("VipuKirja", at, new Vector3(0.12f, 0.4f, 0.3f), new Color(0.7f, 0.1f, 0.1f));
        book.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.2f, 0.02f, 0.02f);
        book.AddComponent<AudioSource>().Clip = AudioGenerator.Chime("click", 330f, 0.3f, 0.3f);
        var lever = book.AddComponent<aktivoiVipuKirja>();
        lever.SalaoviTrigger = passage;
        // The button gets the book object and a method name, so the component with VIPU has to sit
        // on that same object.
        var button = b.ActionButton(c.Rig.ActionPanel, "Pull the red book", book, nameof(aktivoiVipuKirja.VIPU));
        b.TriggerBox("Trigger VipuKirja", at - door.Outward * 1.2f, new Vector3(2.4f, 3f, 2.4f)).With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
        // Done last, once the lever holds its own reference to the trigger; the lever therefore
        // needs no search for an object that is switched off.
        passage.SetActive(false);
    }

    /// <summary>The art room: a painting by the great hall's door with a lever behind it; pulled, the door's way shows.</summary>
    public static void LeverBehindThePainting(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == "ArtToHuge");
        var passage = b.World.Objects.LastOrDefault(o => o.Name == "Trigger TheDoors.ArtToHuge");
        if (door == null || passage == null) return;
        var along = new Vector3(door.Outward.Z, 0, -door.Outward.X);
        // The painting is 1.3 wide and centred 1.4 past the edge of the opening, so its near side
        // keeps 0.75 clear of the doorway.
        var at = door.Position - door.Outward * 0.25f + along * (Blockout.DoorWidth / 2 + 1.4f) + new Vector3(0, 1.7f, 0);
        var painting = b.Box("Lever Painting", at, Vector3.Abs(along) * 1.3f + Vector3.Abs(door.Outward) * 0.06f + new Vector3(0, 1f, 0), new Color(0.55f, 0.38f, 0.2f));
        painting.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.08f, 0.05f, 0.02f);
        // The handle peeps out below the frame: its middle is at 1.7 - 0.55 = 1.15 and its top at
        // 1.325, while the painting's lower edge is at 1.2. It also stands 0.12 further into the
        // room.
        var handle = b.Box("Vipu", at - door.Outward * 0.12f + new Vector3(0, -0.55f, 0), new Vector3(0.08f, 0.35f, 0.08f), new Color(0.3f, 0.3f, 0.32f));
        var lever = handle.AddComponent<HiddenLever>();
        lever.Passage = passage;
        var hud = b.Canvas("Lever Hint Canvas", 22);
        var hint = b.Text("Vihje", hud, new Vector2(0.3f, 0.7f), new Vector2(0.7f, 0.8f), LeverHint, 24, TextAnchor.MiddleCenter, WritingUi.Gold).Inactive();
        var button = b.ActionButton(c.Rig.ActionPanel, "Pull the lever", handle, nameof(HiddenLever.VedaVivusta));
        // Lowering the middle from 1.7 to 1.5 makes the box, 3 high, start exactly at the floor.
        var zone = b.TriggerBox("Trigger Piilotettu Vipu", at - door.Outward * 1.4f - new Vector3(0, 0.2f, 0), new Vector3(2.6f, 3f, 2.6f)).With<triggerPiilotettuVipu>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
            t.Vihje = hint;
        });
        // Set only now because the parts depend on each other in a ring: the zone needs the
        // button, the button needs the handle, and the lever on the handle needs the zone.
        lever.zone = zone.GetComponent<triggerPiilotettuVipu>();
        passage.SetActive(false);
    }
}
