
/*
 * Appends the name of the called method to one shared list, so a test can see which calls arrived,
 * in what order and how often. Nothing here empties the list, so calls from earlier steps stay in
 * Total until a test clears Calls.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;

namespace Scribomat.Game.Tests.Online;

/// <summary>Records the emote, cast and jump calls that reach an avatar copy.</summary>
public sealed class CallCounter : Component
{
    public List<string> Calls { get; } = [];

    public int Total => Calls.Count;

    [RemoteCallable]
    public void ItkeRPC() => Calls.Add(nameof(ItkeRPC));

    [RemoteCallable]
    public void TervehdiRPC() => Calls.Add(nameof(TervehdiRPC));

    [RemoteCallable]
    public void NauraRPC() => Calls.Add(nameof(NauraRPC));

    [RemoteCallable]
    public void OsoitaRPC() => Calls.Add(nameof(OsoitaRPC));

    [RemoteCallable]
    public void ShrugRPC() => Calls.Add(nameof(ShrugRPC));

    [RemoteCallable]
    public void Loitsukas() => Calls.Add(nameof(Loitsukas));

    [RemoteCallable]
    public void HyppyIlmaan() => Calls.Add(nameof(HyppyIlmaan));
}
