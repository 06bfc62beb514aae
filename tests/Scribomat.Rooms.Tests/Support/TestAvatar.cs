
/*
 * Stores the arguments of the latest call of each kind in properties, where a test can read what
 * arrived.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>A stand-in avatar with a few remote calls.</summary>
internal sealed class TestAvatar : Component
{
    public string Where { get; private set; } = "";

    public int Hair { get; private set; }

    public float Size { get; private set; }

    public string Bubble { get; private set; } = "";

    public int BubbleSender { get; private set; }

    public string? Unmarked { get; private set; }

    [RemoteCallable]
    public void Whereabouts(string scene) => Where = scene;

    [RemoteCallable]
    public void WizardLook(int hair, float size) => (Hair, Size) = (hair, size);

    /// <summary>
    /// The sender passes only the text; the call itself is filled in on arrival.
    /// </summary>
    [RemoteCallable]
    public void speechbubble(string text, RemoteCall call) => (Bubble, BubbleSender) = (text, call.SenderId);

    /// <summary>
    /// Without the attribute a remote call must not reach it, so Unmarked stays null.
    /// </summary>
    public void NotMarked(string text) => Unmarked = text;
}
