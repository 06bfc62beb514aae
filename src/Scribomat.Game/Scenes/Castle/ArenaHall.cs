using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Economy.Arena;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The arena hall's information zones and the auditorium's padlocked arena door: a panel that tells what waits in
/// the arena (or beyond the portal) while it is news, and bars across the doorway until the arena letter came.
/// </summary>
public static class ArenaHall
{
    public const string ArenaText = "THE ARENA\nBreak the six pieces of enchanted furniture as fast as you can: aim with the cross and click. "
        + "Your time goes on the board, and the best are paid in coins.";

    public const string PortalText = "THE SEALED DUNGEON\nStep through the portal into levels that are never the same. Find the stairs down, "
        + "pick up the coins and flee the snake: walking will not outrun it!";

    /// <summary>The arena hall: its zone by the arrival.</summary>
    public static void Inside(SceneBuilder b, BlockoutContext c) => Zone<ARENAmenu>(b, c, "ArenaInfo", ArenaText);

    /// <summary>The sealed hallway: the portal's zone by the arrival.</summary>
    public static void Portal(SceneBuilder b, BlockoutContext c) => Zone<ARENAmenuTeleport>(b, c, "ArenaInfoTeleport", PortalText);

    private static void Zone<T>(SceneBuilder b, BlockoutContext c, string name, string text) where T : ArenaInfoZone, new()
    {
        var canvas = b.Canvas(name + " Canvas", 25);
        var panel = Shops.ShopUi.Panel(b, name, canvas, new Vector2(0.26f, 0.58f), new Vector2(0.74f, 0.84f), Shops.ShopUi.PanelColor);
        b.Text(name + " Text", panel, new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.95f), text, 22, TextAnchor.MiddleCenter, WritingUi.Gold);
        var start = c.Layout.Start;
        var zone = b.TriggerBox(name + " Zone", start + new Vector3(0, 1.5f, 0), new Vector3(6f, 3f, 6f)).With<T>(z => z.ArenaInfo = panel);
        b.Button("Close", panel, new Vector2(0.38f, 0.05f), new Vector2(0.62f, 0.26f), "OK", zone.GetComponent<T>()!, nameof(ArenaInfoZone.piilotaOhje));
        panel.SetActive(false);
    }

    /// <summary>The auditorium: bars and a padlock across the arena hall's doorway while it is shut.</summary>
    public static void AuditoriumDoor(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == "ArenaInside");
        if (door == null) return;
        var trigger = b.World.Objects.LastOrDefault(o => o.Name == "Trigger TheDoors.ArenaInside");
        var bars = b.Object("OviLukossa").At(door.Position - door.Outward * 0.3f);
        var along = new Vector3(door.Outward.Z, 0, -door.Outward.X);
        var iron = new Color(0.22f, 0.22f, 0.25f);
        for (int i = -3; i <= 3; i++)
            b.Box("Bar", along * (i * 0.42f) + new Vector3(0, 1.7f, 0), new Vector3(0.08f, 3.4f, 0.08f), iron, bars);
        b.Box("Crossbar", new Vector3(0, 1.6f, 0), Vector3.Abs(along) * 3f + new Vector3(0.1f, 0.12f, 0.1f), iron, bars);
        var padlock = b.Box("Padlock", new Vector3(0, 1.4f, 0) - door.Outward * 0.12f, new Vector3(0.32f, 0.38f, 0.32f), new Color(0.8f, 0.62f, 0.2f), bars);
        padlock.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.25f, 0.18f, 0.04f);
        b.SolidBox("Bars Body", new Vector3(0, 1.7f, 0), Vector3.Abs(along) * 3f + new Vector3(0.3f, 3.4f, 0.3f), iron, bars)
            .GetComponent<MeshRenderer>()!.Enabled = false;
        b.Object("ARENAlock").With<ARENAlock>(l =>
        {
            l.OviAuki = trigger;
            l.OviLukossa = bars;
        });
    }
}
