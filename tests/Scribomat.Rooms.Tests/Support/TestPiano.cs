using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>A stand-in scene object that plays notes sent by others.</summary>
internal sealed class TestPiano : Component
{
    public List<(int Key, float Pitch, int Sender)> Notes { get; } = [];

    [RemoteCallable]
    public void DoTheSound(int key, float pitch, RemoteCall call) => Notes.Add((key, pitch, call.SenderId));
}
