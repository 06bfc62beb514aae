/*
 * Appends the name of each swipe or tap method called on it to one list, so a test can compare
 * both the calls and their order.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Tests.Online;

/// <summary>Takes the swipe messages a book reader sends, in order.</summary>
public sealed class SwipeLog : Component
{
    public List<string> Messages { get; } = [];

    public void OnSwipeLeft() => Messages.Add(nameof(OnSwipeLeft));

    public void OnSwipeRight() => Messages.Add(nameof(OnSwipeRight));

    public void OnSwipeUp() => Messages.Add(nameof(OnSwipeUp));

    public void OnSwipeDown() => Messages.Add(nameof(OnSwipeDown));

    public void OnTap() => Messages.Add(nameof(OnTap));
}
