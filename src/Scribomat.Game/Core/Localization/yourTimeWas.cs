
using Scribomat.Engine.Core;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Localization;

/// <summary>Looks up the word "time" in the menu language for whatever shows it.</summary>
public sealed class yourTimeWas : Component
{
    public string sananKaannosTime = "";

    protected override void Start() =>
        sananKaannosTime = MenuWords.Lookup(World, "TranslateTime", globalVariables.pelinMenunKieli, sananKaannosTime);
}
