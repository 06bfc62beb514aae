/*
 * Builds what a dungeon level needs before any room exists: services, light, player, canvases,
 * door triggers, snake and generator. The generator reports to dungeonSysteemit.AloitaDungeon when
 * it is finished, and the DungeonLevelDresser beside it moves the triggers and the snake into the
 * rooms. Creation order follows the references: the player rig and canvases come before the
 * systems object, which the next-level button and the generator need, and the triggers and snake
 * come before the dresser.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.SealedDungeon;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.SealedDungeon;

/// <summary>
/// A level of the Sealed Dungeon: the generator lays out torch-lit vaults anew each time; the player waits behind
/// black until it is done and arrives in the first room, by the stairs up ("BackOut"); the stairs down ("Exitti")
/// are in the last room, and the dungeon master sleeps on the way.
/// </summary>
public sealed class EndlessDungeonScene : SceneDefinition
{
    public const string BackOutButton = "BackOut";
    public const string ExittiButton = "Exitti";
    public const string MonsterName = "Monsteri";
    public const string GeneratorName = "DungeonGenerator";

    public override string Name => CastleScenes.EndlessDungeon;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        SurfaceTextures.Register(b.World.Resources);
        // The table must have an entry for this scene; the null check is waived here, and the next
        // line would throw without one.
        var dressing = DressingTable.For(CastleScenes.EndlessDungeon)!;
        var light = dressing.Light;
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = light.Ambient;
        settings.SkyColor = light.Sky;
        settings.HorizonColor = light.Horizon;
        // The sun runs at 60 percent of the intensity in the table.
        b.Light("Sun", new Vector3(60, -35, 0), light.Sun, light.SunIntensity * 0.6f);

        var hub = b.Object(DoorTable.Hub);
        hub.AddComponent<TheDoors>();
        hub.AddComponent<MinneTakasMerkki>();
        b.Object(nameof(EndlessDungeon)).AddComponent<EndlessDungeon>();

        // What the arrival faces; the dresser moves it towards the way on.
        b.Object(DungeonLevelDresser.ArrivalLook).At(0, 1.6f, 3f);
        var rig = b.WalkingPlayer(Vector3.Zero, 0f, new Color(0.02f, 0.02f, 0.03f));
        rig.Player.With<startingPlace>(s => s.FPC = rig.Head);
        // There is no floor to stand on until the generator is done, so the player starts inactive
        // and is handed to the systems object below.
        rig.Player.SetActive(false);

        // The number 90 is above the 6 and 30 of the other two canvases here, so the black lies
        // over the record, level and banner texts.
        var black = b.Canvas("BlackCamera", 90);
        b.Fill("Black", black, Vector2.Zero, Vector2.One, Color.Black);
        var hud = b.Canvas("DungeonHud", 6);
        var record = b.Text("YourRecord", hud, new Vector2(0.02f, 0.02f), new Vector2(0.2f, 0.14f), "", 22, TextAnchor.LowerLeft, WritingUi.Gold);
        var now = b.Text("LevelNow", hud, new Vector2(0.8f, 0.02f), new Vector2(0.98f, 0.14f), "", 22, TextAnchor.LowerRight, WritingUi.Gold);
        var banner = b.Canvas("DungeonDiscovered", 30);
        var bannerText = b.Text("CanvasText", banner, new Vector2(0.2f, 0.55f), new Vector2(0.8f, 0.8f), "", 48, TextAnchor.MiddleCenter, WritingUi.Gold);
        banner.With<dungeonDiscovered>(d => d.CanvasText = bannerText.GetComponent<UiText>());

        var systems = b.Object(nameof(dungeonSysteemit)).With<dungeonSysteemit>(s =>
        {
            s.BlackCamera = black;
            s.pelaajaSysteemit = rig.Player;
            s.pelaajaKamera = rig.Camera;
            s.CanvasPiiloon = hud;
            // The object that holds the action panel is reached through the panel's parent; the
            // field stays null if the panel has none.
            s.CanvasPiiloon2 = rig.ActionPanel.Transform.Parent?.SceneObject;
            s.YourRecord = record.GetComponent<UiText>();
            s.LevelNow = now.GetComponent<UiText>();
        });

        // Buttons find their method by name on the target object, and nameof keeps that name right
        // when the method is renamed. The object name is then replaced with the fixed constant.
        var backOut = b.ActionButton(rig.ActionPanel, "Climb back out", hub, nameof(TheDoors.DungeonMasterEksitti));
        backOut.Name = BackOutButton;
        var exitti = b.ActionButton(rig.ActionPanel, "Go down to the next level", systems, nameof(dungeonSysteemit.Exitti));
        exitti.Name = ExittiButton;
        var backTrigger = DoorTrigger(b, "Trigger BackOut", true, rig, backOut);
        var exitTrigger = DoorTrigger(b, "Trigger Exitti", false, rig, exitti);

        var snake = Snake(b);
        var generator = b.Object(GeneratorName).With<DungeonGenerator>(g =>
        {
            g.AnchorFirstRoom = true;
            // 26 cells of 3 units make a square of 78 units; rooms of 3 to 5 cells are 9 to 15
            // units long on a side.
            g.GridWidth = 26;
            g.GridDepth = 26;
            g.CellSize = 3f;
            g.MaxRooms = 8;
            g.MinRoomCells = 3;
            g.MaxRoomCells = 5;
            g.WallHeight = 4.5f;
            g.FloorColor = dressing.Palette.Floor.Color;
            g.WallColor = dressing.Palette.Wall.Color;
            // The systems object must exist by now, as the generator calls the handler on it by
            // name.
            g.FinishedReceiver = systems;
            g.FinishedHandler = nameof(dungeonSysteemit.AloitaDungeon);
        });
        // The dresser has to sit on the generator's own object, because it looks for the generator
        // among its neighbouring components.
        generator.With<DungeonLevelDresser>(d =>
        {
            d.palette = dressing.Palette;
            d.backOut = backTrigger;
            d.exitti = exitTrigger;
            d.monster = snake;
        });
    }

    /// <summary>
    /// Parked 60 units below the level, out of the player's reach, until the dresser places it. The
    /// way-back trigger is also resized to the first room there, while the other keeps the size
    /// given here. The back flag tells the two apart.
    /// </summary>
    private static SceneObject DoorTrigger(SceneBuilder b, string name, bool back, WalkRig rig, SceneObject button) =>
        b.TriggerBox(name, new Vector3(0, -60f, 0), new Vector3(3.4f, 3f, 3.4f)).With<triggerDungeonDoor>(t =>
        {
            t.eksitti = back;
            t.ActionPanel = rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });

    /// <summary>The dungeon master: a long green snake with glowing eyes, asleep (inactive) until the waker rouses it.</summary>
    private static SceneObject Snake(SceneBuilder b)
    {
        var green = new Color(0.22f, 0.42f, 0.16f);
        // Parked below the level like the door triggers until the dresser picks a room.
        var snake = b.Object(MonsterName).At(0, -60f, 0);
        snake.Tag = "Enemy";
        // The centre is half the height up, so the box's underside lies at the object's origin, on
        // the floor.
        snake.With<BoxCollider>(c => { c.Size = new Vector3(0.9f, 0.9f, 2.6f); c.Center = new Vector3(0, 0.45f, 0); });
        snake.With<Engine.Navigation.NavMeshAgent>(a => { a.Radius = 0.45f; a.Height = 0.9f; a.AngularSpeed = 360f; a.Acceleration = 20f; });
        var state = snake.AddComponent<enemyState>();
        var ai = snake.AddComponent<SnakeAI>();
        // State and AI are made first because the body and the jaws further down take references
        // to them.
        ai.state = state;
        snake.With<DungeonMasterSnakeBody>(s => s.snake = ai);
        snake.AddComponent<DungeonAIMONSTER>();
        snake.AddComponent<DungeonAstarAI>();
        b.Sphere("Head", new Vector3(0, 0.5f, 1.1f), 0.75f, green.Times(1.1f), snake);
        // Coils run backwards from z 0.5 to -1.7, shrinking from 0.7 to 0.38 and darkening to 68
        // percent, while the sine sways them up to 0.35 sideways.
        for (int i = 0; i < 5; i++)
            b.Sphere("Coil " + i, new Vector3(MathF.Sin(i * 1.3f) * 0.35f, 0.32f, 0.5f - i * 0.55f), 0.7f - i * 0.08f, green.Times(1f - i * 0.08f), snake);
        foreach (float x in new[] { -0.18f, 0.18f })
            b.Sphere("Eye", new Vector3(x, 0.7f, 1.42f), 0.14f, new Color(1f, 0.85f, 0.2f), snake).GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.7f, 0.1f);
        // The lamp is placed in world space, so the snake's own position is added first and the
        // parenting then keeps the place. The spheres are given relative to the snake.
        b.Lamp("Eye Glow", snake.Transform.Position + new Vector3(0, 0.8f, 1.6f), new Color(0.9f, 0.8f, 0.3f), 4f, 0.8f).Transform.SetParent(snake.Transform, true);
        // Reaches from the floor to 1.8 and from 1 unit behind the origin to 2.2 ahead, so it
        // extends past the head at 1.1.
        var jaws = b.TriggerBox("Jaws", new Vector3(0, 0.9f, 0.6f), new Vector3(1.6f, 1.8f, 3.2f), snake);
        jaws.With<DungeonMasterBiteTrigger>(t => t.monster = state);
        // Switched off last, once its parts are attached; the dresser and wakers hold direct
        // references, so they need no search to find it.
        snake.SetActive(false);
        return snake;
    }
}
