namespace Scribomat.Game.Castle.Routes;

/// <summary>Where one door handler takes the player: the scene and the spawn id it writes (null: left as it is).</summary>
public sealed record DoorRoute(string Host, string Method, string Scene, int? Room);
