namespace Scribomat.Game.Games.Music;

/// <summary>One row of the jukebox's table: a track, the volume it plays at and the scenes it plays in.</summary>
public sealed record JukeboxRow(string Track, float Volume, string[] Scenes);
