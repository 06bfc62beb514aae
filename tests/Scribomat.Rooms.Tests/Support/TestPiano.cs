using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>A stand-in scene object that plays notes sent by others.</summary>
internal sealed class TestPiano : Component
{
    public List<(int Key, float Pitch, int Sender)> Notes { get; } = [];

    /// <summary>Every call that reached it, in order: "DoTheSound 4" or "Tune 2".</summary>
    public List<string> Heard { get; } = [];

    [RemoteCallable]
    public void DoTheSound(int key, float pitch, RemoteCall call)
    {
        Notes.Add((key, pitch, call.SenderId));
        Heard.Add("DoTheSound " + key);
    }

    [RemoteCallable]
    public void Tune(int tuning) => Heard.Add("Tune " + tuning);
}
