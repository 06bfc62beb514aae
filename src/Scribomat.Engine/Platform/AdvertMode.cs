namespace Scribomat.Engine.Platform;

/// <summary>What the advert stand-in does, from the settings.</summary>
public enum AdvertMode
{
    Normal,
    Never,
    Fail,
    Close,
}
