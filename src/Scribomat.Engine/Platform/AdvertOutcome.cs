namespace Scribomat.Engine.Platform;

/// <summary>How a shown advert ended.</summary>
public enum AdvertOutcome
{
    /// <summary>Watched to the end: the reward is earned.</summary>
    Watched,

    /// <summary>Closed before the end: no reward.</summary>
    Closed,

    /// <summary>Could not be shown: no reward.</summary>
    Failed,
}
