using Scribomat.Engine.Core;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Localization;

/// <summary>Gives the button or text on its object the menu word of a word key, in the menu language, when the screen starts.</summary>
public sealed class MenuWordLabel : Component
{
    public string sanaJokaKaannetaan = "";
    public string sananKaannos = "";

    protected override void Start()
    {
        sananKaannos = MenuWords.Lookup(World, sanaJokaKaannetaan, globalVariables.pelinMenunKieli, sananKaannos);
        if (sananKaannos.Length == 0) return;
        var button = GetComponent<ScreenButton>();
        if (button != null) button.Label = sananKaannos;
        var text = GetComponent<ScreenText>();
        if (text != null) text.Text = sananKaannos;
    }
}
