/*
 * Pairs each scene object that carries door handlers with its component type, and looks the pairs
 * up both ways. Find goes from an object name to its host, NameOf from a component type back to
 * the name. Both scan the one list from the top, so if a name or type were repeated, the first row
 * would win.
 */
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Core.Doors;

namespace Scribomat.Game.Castle.Data;

/// <summary>The objects that host door handlers, by the name the door table and the scenes use.</summary>
public static class DoorHosts
{
    public const string Hub = "TheDoors";

    /// <summary>
    /// A row's name has to equal the requested name exactly, because the lookup compares
    /// case-sensitively: "takasYlos" is found, "TakasYlos" is not.
    /// </summary>
    public static readonly IReadOnlyList<DoorHost> All =
    [
        new(Hub, typeof(TheDoors)),
        new("OS", typeof(TWCastleOS)),
        new(hugeOS.ObjectName, typeof(hugeOS), PlaysSounds: true),
        new("CastleDoors", typeof(CastleDoors)),
        new("takasYlos", typeof(takasYlos)),
        new("ulosTynnyrista", typeof(ulosTynnyrista)),
        new("towerRoomOS", typeof(towerRoomOS), PlaysSounds: true),
        new("HallOfFramesOS", typeof(HallOfFramesOS)),
        new("TavernOS", typeof(TavernOS)),
        new("teleportChoose", typeof(teleportChoose)),
        new("WhatsNewOS", typeof(Story.News.WhatsNewOS)),
        new(SBRoomOS.ObjectName, typeof(SBRoomOS)),
        new("hugeOSII", typeof(hugeOSII), PlaysSounds: true),
        new("lataaWitchWood", typeof(lataaWitchWood)),
        new("lataaWand", typeof(lataaWand)),
        new(Player.Broom.BroomliftOutside.ObjectName, typeof(Player.Broom.BroomliftOutside)),
        new(nameof(Economy.Locks.MagicaCoinsOneLock), typeof(Economy.Locks.MagicaCoinsOneLock)),
        new(nameof(Economy.Locks.MagicaCoinsTwoLocks), typeof(Economy.Locks.MagicaCoinsTwoLocks)),
    ];

    /// <summary>
    /// An unlisted name gives null, which the caller has to handle, whereas NameOf throws for an
    /// unlisted component.
    /// </summary>
    public static DoorHost? Find(string name) => All.FirstOrDefault(h => h.Name == name);

    /// <summary>The host name of a handler component.</summary>
    public static string NameOf(Type component) =>
        All.FirstOrDefault(h => h.Component == component)?.Name ?? throw new InvalidOperationException(component.Name + " hosts no doors of the door table");
}
