/*
 * Decides on start between drawing a full-screen promotion and loading the next scene at once. The
 * shown flag gates the drawing in OnGui, which passes a touch on the picture to okEtene and one on
 * the Continue button to okLataaTiedot; both clear the flag. The number of showings is kept in the
 * device store.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Promo;

/// <summary>
/// The promotion at the end of the introduction: for a player who has written a few levels, the picture of another
/// game over the whole screen, a few times; touching the picture opens its page, Continue goes on to the start menu.
/// </summary>
public sealed class KLWDpromo : Component
{
    public const int TimesShown = 4;
    public const int ProgressNeeded = 3;

    public bool shown;
    public string sana = "";

    private readonly GuiStyle picture = new() { Background = new Color(0.12f, 0.2f, 0.36f), Alignment = TextAnchor.MiddleCenter, TextColor = new Color(1f, 0.95f, 0.8f), Bold = true };
    private readonly GuiStyle tagline = new() { Alignment = TextAnchor.MiddleCenter, TextColor = new Color(0.9f, 0.85f, 0.7f) };
    private readonly GuiStyle invisible = new();
    private readonly GuiStyle next = new() { Background = new Color(0.36f, 0.24f, 0.1f, 0.95f), Alignment = TextAnchor.MiddleCenter, TextColor = new Color(1f, 0.93f, 0.78f), Bold = true };

    protected override void Start()
    {
        shown = false;
        var s = World.DeviceStore;
        int count = s.GetInt(AdvertKeys.RunefindMainos);
        bool played = s.GetInt(WritingKeys.PlayerProgress) > ProgressNeeded || s.GetInt(WritingKeys.PlayerProgressSpain) > ProgressNeeded
            || s.GetInt(WritingKeys.PlayerProgressItaly) > ProgressNeeded;
        // Progress of 4 in one of the three stored values is enough, as 3 itself does not pass.
        // The count reads 0, 1, 2 and 3 on the four showings; at 4 the scene loads instead.
        if (played && count < TimesShown)
        {
            shown = true;
            s.SetInt(AdvertKeys.RunefindMainos, count + 1);
            haeSana();
        }
        else
        {
            World.Scenes.LoadScene(LataaTiedotScene.SceneName);
        }
    }

    public void haeSana()
    {
        // The fallback is empty, so when no word is found OnGui draws the English "Continue" in
        // its place.
        sana = MenuWords.Lookup(World, "TranslateContinue", globalVariables.pelinMenunKieli, "");
        World.Log.Write("Sana on: " + sana);
    }

    protected override void OnGui()
    {
        if (!shown) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        // Sizes are worked out again on each draw to follow the screen, with a floor for small
        // ones: a height of 80 gives 10, raised to 12.
        picture.FontSize = Math.Max(12, h / 8);
        tagline.FontSize = Math.Max(10, h / 26);
        next.FontSize = Math.Max(10, w / 27);
        Gui.Box(new Rect(0, 0, w, h), "Runefind", picture);
        Gui.Label(new Rect(0, h * 0.62f, w, h * 0.1f), "Read the runes, find the way out. A new game from the makers of the Scribomat.", tagline);
        // The whole picture above the button is the link.
        if (Gui.Button(new Rect(0, 0, w, h / 1.224f), "", invisible)) okEtene();
        // On a screen 1000 high the picture's link ends near 817 and this button starts near 855,
        // so the two touch areas do not overlap.
        if (Gui.Button(new Rect(w - w / 40f - w / 2.9f, h - h / 6.9f, w / 2.7f, h / 12f), sana.Length > 0 ? sana : "Continue", next)) okLataaTiedot();
    }

    public void okEtene()
    {
        shown = false;
        World.DeviceStore.SetInt(AdvertKeys.Latari, 4);
        PromoLink.Open(World, LinkKeys.RUNEFIND_url);
    }

    public void okLataaTiedot()
    {
        shown = false;
        World.Scenes.LoadScene(LataaTiedotScene.SceneName);
    }
}
