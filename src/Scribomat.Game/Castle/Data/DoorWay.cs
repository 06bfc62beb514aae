namespace Scribomat.Game.Castle.Data;

/// <summary>How a door sends the player on.</summary>
public enum DoorWay
{
    /// <summary>The network check, the loading canvas, the target and the master loader.</summary>
    Loader,

    /// <summary>A room controller's direct load: the spawn id and the scene at once.</summary>
    Direct,

    /// <summary>The door hub's interval advert first, every so many passes with an advert ready.</summary>
    Interval,
}
