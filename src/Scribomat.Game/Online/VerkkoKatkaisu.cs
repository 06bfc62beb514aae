
using Scribomat.Engine.Core;

namespace Scribomat.Game.Online;

/// <summary>The room loader's disconnect hook; it leaves the connection up.</summary>
public sealed class VerkkoKatkaisu : Component
{
    public void KatkaiseYhteys()
    {
    }
}
