using Scribomat.Engine;

namespace Scribomat.Game.Online;

/// <summary>The connection component on "VERKKO". Its hooks leave the multiplayer connection as it is: no scene change disconnects.</summary>
public sealed class otaVerkkoYhteys : Component
{
    public const string ObjectName = "VERKKO";

    public void KatkaiseYhteys()
    {
    }

    public void OtaUusiYhteys()
    {
    }
}
