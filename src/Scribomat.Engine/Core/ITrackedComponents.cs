namespace Scribomat.Engine.Core;

/// <summary>A world's list of the components of one kind, told of each component added and of each compaction.</summary>
internal interface ITrackedComponents
{
    /// <summary>Takes the component when it is of the list's kind.</summary>
    void Offer(Component component);

    /// <summary>Lets destroyed components go.</summary>
    void Compact();
}
