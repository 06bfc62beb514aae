using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Player;

namespace Scribomat.Game.Story.MenuBook;

/// <summary>Tab opens the menu book through the wand, as its button does, and closes it again.</summary>
public sealed class MenuBookKeys : Component
{
    public const Key BookKey = Key.Tab;

    /// <summary>A tab (1 to 7, or 9 the cards) the book opens on by itself a few frames in: for pictures of the book.</summary>
    public const string OpenSetting = "debug.menubook";

    public const int CardsPage = 9;

    public achievementsUI? book;
    private int frames;

    protected override void Update()
    {
        if (++frames == 10 && World.Settings.GetInt(OpenSetting, 0) is > 0 and var tab && book is not null)
        {
            avaa();
            if (tab == CardsPage)
            {
                book.SetActiveCards();
            }
            else
            {
                World.DeviceStore.SetInt(Core.Keys.SpellKeys.AArvo, tab);
                book.AktivoiViimeisin();
            }
        }
        if (!Input.GetKeyDown(BookKey) || book is null) return;
        if (book.IsOpen) book.suljeAchievements();
        else if (GameKeys.Free(World)) avaa();
    }

    /// <summary>The wand button: opens the book on the objectives page.</summary>
    public void avaa()
    {
        if (book is { IsOpen: true }) return;
        Find(MagicWand.ObjectName)?.GetComponent<MagicWand>()?.avaaAchievementsO();
    }
}
