using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>Counts the introduction's showings; from the third on it may be skipped.</summary>
public sealed class alkuteksti : Component
{
    protected override void Start()
    {
        var s = World.DeviceStore;
        int shown = s.GetInt(StartupKeys.Nayttokerrat) + 1;
        s.SetInt(StartupKeys.Nayttokerrat, shown);
        if (shown > 2) s.SetInt(StartupKeys.NaytaAlkuteksti, 1);
    }
}
