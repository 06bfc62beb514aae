namespace Scribomat.Engine.Core;

/// <summary>The components of one kind in creation order, as <see cref="World.ComponentsOf{T}"/> hands them out.</summary>
internal sealed class TrackedComponents<T> : ITrackedComponents where T : Component
{
    private readonly List<T> items = [];

    public IReadOnlyList<T> Items => items;

    public void Offer(Component component)
    {
        if (component is T item) items.Add(item);
    }

    public void Compact() => items.RemoveAll(static c => c.IsDestroyed);
}
