using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Shops;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The treasure chests of the house on the forest and of the witch wood: an iron-bound chest where the way back from
/// the vault faces, there until its treasure is taken, opening the vault from the action panel.
/// </summary>
public static class TreasureChests
{
    public static void HouseOnTheForest(SceneBuilder b, BlockoutContext c) =>
        Chest(b, c, EconomyKeys.AARRE1, nameof(TheDoors.AARREHOUSEONTHEFOREST), nameof(TheDoors.HOUSEONTHEFORESTAARRE));

    public static void WitchWood(SceneBuilder b, BlockoutContext c) => Chest(b, c, EconomyKeys.AARRE2, nameof(TheDoors.AARRESWAMP), nameof(TheDoors.SWAMPAARRE));

    private static void Chest(SceneBuilder b, BlockoutContext c, [StoreKey] string taken, string door, string wayBack)
    {
        var (at, heading) = Place(b, c, wayBack);
        var chest = b.Object("Aarre").At(at).Turned(0, heading, 0);
        chest.With<TreasureChest>(t => t.avain = taken);
        b.SolidBox("Aarre Body", new Vector3(0, 0.35f, 0), new Vector3(1.3f, 0.7f, 0.8f), ShopStage.Wood, chest);
        b.Box("Aarre Lid", new Vector3(0, 0.78f, 0), new Vector3(1.36f, 0.18f, 0.86f), ShopStage.DarkWood, chest);
        for (int i = -1; i <= 1; i += 2)
            b.Box("Aarre Band " + (i < 0 ? "L" : "R"), new Vector3(i * 0.45f, 0.45f, 0), new Vector3(0.1f, 0.92f, 0.84f), new Engine.Rendering.Color(0.22f, 0.22f, 0.24f), chest);
        b.Box("Aarre Lock", new Vector3(0, 0.55f, -0.42f), new Vector3(0.18f, 0.2f, 0.04f), ShopStage.Brass, chest);
        var button = b.ActionButton(c.Rig.ActionPanel, "Open the chest", c.Hosts[Game.Castle.Data.DoorTable.Hub], door);
        b.TriggerBox("Aarre Trigger", new Vector3(0, 1.3f, 0), new Vector3(2.6f, 2.6f, 2.6f), chest)
            .With<triggerLukittuOvi>(t => { t.ActionPanel = c.Rig.ActionPanel; t.lukittuOviNappiCanvasUI = button; });
    }

    /// <summary>
    /// In front of the way back from the vault, on the line to what it faces ("Chest 4", else the middle), so the player
    /// comes back facing the chest; and the heading that turns the chest's lock to the player.
    /// </summary>
    private static (Vector3 At, float Heading) Place(SceneBuilder b, BlockoutContext c, string wayBack)
    {
        var faced = b.World.FindIncludingInactive("Chest 4")?.Transform.Position ?? Vector3.Zero;
        var marker = Game.Castle.Data.DoorTable.Of(Game.Castle.Data.DoorTable.Hub, wayBack).Room is { } id
            ? b.World.FindIncludingInactive(Core.Arrival.SpawnTable.For(id).MarkerName)
            : null;
        var from = (marker?.Transform.Position ?? c.Layout.Start) with { Y = 0f };
        var to = (faced with { Y = 0f }) - from;
        float step = MathF.Min(3.6f, to.Length() * 0.6f);
        var at = from + Vector3.Normalize(to) * step;
        return (at, FacingTurn.Heading(from, at));
    }
}
