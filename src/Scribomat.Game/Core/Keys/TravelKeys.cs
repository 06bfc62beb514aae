namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of moving between scenes: where a door goes, where the player arrives, the way back.</summary>
public static class TravelKeys
{
    /// <summary>The spawn id the next scene places the player by.</summary>
    public const string Room = "Room";

    /// <summary>The scene the master loader is taking the player to.</summary>
    public const string RoomTarget = "RoomTarget";

    /// <summary>The scene to return the player to.</summary>
    public const string MinneTakasScene = "MinneTakasScene";

    /// <summary>The arrival point of scenes that place the player by their own spawning points.</summary>
    public const string SpawningPoint = "SpawningPoint";

    /// <summary>The scene and spawn id behind the advert gate of a locked door, and the way back from it.</summary>
    public const string SCENEsiirryTanne = "SCENEsiirryTanne";
    public const string SCENEsiirryRoomINT = "SCENEsiirryRoomINT";
    public const string SCENEpalaaTanne = "SCENEpalaaTanne";
    public const string SCENEpalaaRoomINT = "SCENEpalaaRoomINT";

    /// <summary>The downloadable scene the download loader fetches and opens.</summary>
    public const string ATanne = "ATanne";

    public const string ALoadAlussaTilanne = "ALoadAlussaTilanne";

    /// <summary>The downloadable scene to open when the game starts in one.</summary>
    public const string MinneTakasSceneALoad = "MinneTakasSceneALoad";

    /// <summary>1 while a teleport prompt is offered and not answered.</summary>
    public const string Teleportti = "Teleportti";

    /// <summary>Which room the cat corridor was entered from (1 to 3).</summary>
    public const string CatRoom = "CatRoom";

    /// <summary>The scene the shop's Back button returns to.</summary>
    public const string ShotTakas = "shotTakas";
}
