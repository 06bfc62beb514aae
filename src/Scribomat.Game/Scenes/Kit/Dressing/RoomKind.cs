namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>What a scene of the castle table shows: the kind of place its dressing builds.</summary>
public enum RoomKind
{
    // Castle rooms.
    Corridor,
    Hall,
    GreatHall,
    Gallery,
    HallOfFame,
    Auditorium,

    // Rooms of work.
    Forge,
    Kitchen,
    Storage,
    BarrelTown,
    UnderTheBarrels,
    Caretaker,
    Laboratory,

    // Rooms to live in.
    Dormitory,
    Bedroom,
    WardrobeRoom,
    Suite,
    MusicRoom,
    Tavern,
    Hut,

    // Rooms of magic, books and shops.
    Library,
    Study,
    CrystalRoom,
    TowerRoom,
    PortalWorkshop,
    Shop,
    Machine,
    ArtRoom,
    Lectern,

    // Dark places.
    Dungeon,
    Cave,
    Prison,
    ArenaHall,
    Arena,
    HauntedHouse,
    SwampHouse,
    FloodedHall,
    FloodedMaze,
    GhostPortal,
    ThroneRoom,

    // Out of doors.
    Courtyard,
    MageTower,
    Beach,
    Dock,
    Forest,
    ForestHouse,
    DarkForest,
    Swamp,
    Frost,
    FrozenLake,
    Mountains,
    MountainGate,
    Bridge,
    StoneCircle,
    Rooftop,
    Sky,
    Tunnel,
    SnakeRuins,
}
