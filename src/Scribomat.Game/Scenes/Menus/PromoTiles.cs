/*
 * Builds the main menu's panel of tiles, together with the object that answers their clicks and
 * the animator that can hide them. Build makes the panel, puts lisaaPelei on an object of its own,
 * then turns each row of Tiles into a button that names that row's handler on it. Place stores
 * each finished button in the FourAds field the row names, and Build returns that FourAds. A new
 * game therefore needs a row in Tiles, a field, a handler and a case in Place.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>The main menu's panel of the maker's other games: four tiles at a time, each opening its game's page.</summary>
public static class PromoTiles
{
    public const string PanelName = "AdCanvas";
    public const string MoreGamesName = "lisaaPelei";
    public const string PicturePrefix = "promo-";

    // Picture: the tile's picture in assets/pictures/promo.
    public static readonly (string Tile, string Label, string Handler, string Picture)[] Tiles =
    [
        (nameof(FourAds.Hexfolk), "Hexfolk", nameof(lisaaPelei.LataaHXF), "hexfolk"),
        (nameof(FourAds.Sproutvault), "Sproutvault", nameof(lisaaPelei.LataaSproutvault), "sproutvault"),
        (nameof(FourAds.Fernbeasts), "Fernbeasts", nameof(lisaaPelei.LataaFNB), "fernbeasts"),
        (nameof(FourAds.Staffbout), "Staffbout", nameof(lisaaPelei.LataaStaffbout), "staffbout"),
        (nameof(FourAds.Speckquest), "Speckquest", nameof(lisaaPelei.LataaSpeck), "amberhills"),
        (nameof(FourAds.Skydash), "Skydash", nameof(lisaaPelei.LataaSkydash), "skydash"),
        (nameof(FourAds.Runefind), "Runefind", nameof(lisaaPelei.LataaRUFI), "runefind"),
        (nameof(FourAds.MirrorvaleTale), "Mirrorvale", nameof(lisaaPelei.LataaVale), "mirrorvale"),
    ];

    public static FourAds Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var panel = b.Object(PanelName);
        panel.With<ScreenPanel>(p =>
        {
            p.Area = new Rect(0.31f, 0.69f, 0.27f, 0.28f);
            p.Color = MenuLook.Band;
        });
        b.Text("MoreGames", "More games", new Rect(0.31f, 0.695f, 0.27f, 0.045f), 0.03f, SceneHelpers.Gold, panel);
        var more = b.Object(MoreGamesName).AddComponent<lisaaPelei>();
        var ads = panel.AddComponent<FourAds>();
        var controller = new AnimatorController("Promo Tiles").Trigger(FourAds.HideTrigger);
        var layer = controller.Layer();
        layer.State("Shown", new AnimationClip("Shown", 1f, loop: true));
        layer.State("Hidden", new AnimationClip("Hidden", 1f, loop: true));
        // States[0] is Shown because it was added first, so swapping the two State calls would
        // hang the transition on the wrong state. This controller has no way back from Hidden.
        layer.States[0].To("Hidden").OnTrigger(FourAds.HideTrigger);
        ads.AdCanvas = panel.With<Animator>(a => a.Controller = controller).GetComponent<Animator>();
        for (int i = 0; i < Tiles.Length; i++)
        {
            var (tile, label, handler, picture) = Tiles[i];
            // Eight tiles share four places in a two by two grid: tile 6 gets slot 2, so column 0
            // and row 1, at x 0.32 and y 0.75 + 0.105 = 0.855. Tile 2 gets the same rectangle.
            int slot = i % 4;
            var button = b.MenuButton(tile, label, new Rect(0.32f + slot % 2 * 0.13f, 0.75f + slot / 2 * 0.105f, 0.12f, 0.09f), more.SceneObject, handler, panel);
            button.FontFraction = 0.028f;
            // Each tile is the game's own picture with its name over it.
            button.BackgroundImage = PicturePrefix + picture;
            button.TextColor = new Color(1f, 0.97f, 0.88f);
            Place(ads, tile, button.SceneObject);
        }
        return ads;
    }

    private static void Place(FourAds ads, string tile, SceneObject o)
    {
        switch (tile)
        {
            case nameof(FourAds.Hexfolk): ads.Hexfolk = o; break;
            case nameof(FourAds.Sproutvault): ads.Sproutvault = o; break;
            case nameof(FourAds.Fernbeasts): ads.Fernbeasts = o; break;
            case nameof(FourAds.Staffbout): ads.Staffbout = o; break;
            case nameof(FourAds.Speckquest): ads.Speckquest = o; break;
            case nameof(FourAds.Skydash): ads.Skydash = o; break;
            case nameof(FourAds.Runefind): ads.Runefind = o; break;
            // MirrorvaleTale is also the catch-all: a tile without a case of its own would
            // overwrite this field and raise no error.
            default: ads.MirrorvaleTale = o; break;
        }
    }
}
