using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Story.Cards;

/// <summary>
/// What the card screens share: the two gold corners drawn every frame and, where the screen has one, the Continue
/// button at the lower right in the menu language.
/// </summary>
public abstract class CardScreen : Component
{
    public string? kuvio;
    public string? kuvio2;
    public GuiSkin? skin;
    public string sananKaannosContinue = "Continue";

    /// <summary>Whether this screen draws its own Continue button.</summary>
    protected virtual bool DrawsContinue => true;

    /// <summary>Where Continue leads.</summary>
    public abstract void Continue();

    /// <summary>The word of <paramref name="wordKey"/> in the menu language, or <paramref name="now"/> when there is none.</summary>
    protected string Word(string wordKey, string now) => MenuWords.Lookup(World, wordKey, globalVariables.pelinMenunKieli, now);

    /// <summary>The Continue button: its right edge a fortieth of the width in, a tenth of the height above the bottom.</summary>
    public static Rect ContinueRect(int w, int h) => new(w - w / 40 - (float)(w / 4.7), h - h / 10, (float)(w / 4.7), h / 14);

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        new MenuFrame(w, h).DrawCorners(kuvio, kuvio2);
        if (!DrawsContinue) return;
        var button = (skin ?? Gui.Skin).Button.Clone();
        button.FontSize = w / 27;
        if (Gui.Button(ContinueRect(w, h), sananKaannosContinue, button)) Continue();
    }
}
