namespace Scribomat.Game.Scenes.Online;

/// <summary>What the book's scene is for: reading it, writing in it, or thanking for a message.</summary>
public enum BookMoment
{
    Reading,
    Writing,
    Thanks,
}
