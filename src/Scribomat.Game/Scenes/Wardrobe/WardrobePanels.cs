/*
 * Builds the wardrobe's screens and binds them to the components that act on them.
 * WardrobeScene.Build calls Choice and Dressing with the same wardrobeMenu, and Dressing also
 * stores its pages and sliders in that menu's fields. SliderPage makes the pages of sliders and
 * ChoicePage the pages of value buttons; both return hidden pages, and showing them is left to the
 * menu. The face and body sliders hang on one shared order: FaceSliders, PageSliders, the menu's
 * FaceHandlers and the slider assignments in Dressing all use the same index. Knight stands apart
 * and serves a KnightWardrobe.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Player.Wardrobe;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Wardrobe;

/// <summary>The wardrobe's screens: the character choice, the dressing pages with their sliders, and the knight's two sliders.</summary>
public static class WardrobePanels
{
    public static readonly Color PanelColour = new(0.1f, 0.06f, 0.12f, 0.86f);
    public static readonly Color PageColour = new(0.16f, 0.1f, 0.2f, 0.9f);

    /// <summary>Signed face values, the lip bow, and the two sizes; the eye colour picks one of the eye colours.</summary>
    public static readonly (string Label, float From, float To, bool Whole)[] FaceSliders =
    [
        ("Jaw width", -100, 100, false), ("Jaw height", -100, 100, false), ("Chin width", -100, 100, false), ("Chin length", -100, 100, false),
        ("Cheeks", -100, 100, false), ("Lips", -100, 100, false), ("Lip bow", 0, 100, false), ("Nose width", -100, 100, false),
        ("Nose height", -100, 100, false), ("Nose length", -100, 100, false), ("Eyes", -100, 100, false), ("Ears", -100, 100, false),
        ("Body size", 0.8f, 1.2f, false), ("Eye colour", 0, LookModels.EyeColours.Length - 1, true), ("Head size", 0.8f, 1.2f, false),
    ];

    /// <summary>Which sliders each face and body page holds, by their place in the stored order.</summary>
    private static readonly int[][] PageSliders = [[12, 14, 13], [0, 1, 2, 3, 4], [5, 6, 7, 8, 9], [10, 11]];

    /// <summary>The opening choice under the three figures.</summary>
    public static SceneObject Choice(SceneBuilder b, SceneObject canvas, wardrobeMenu menu, string title)
    {
        var info = b.Area("Info", canvas, new Vector2(0.08f, 0.03f), new Vector2(0.92f, 0.3f), PanelColour);
        b.Label("Info Title", info, new Vector2(0.02f, 0.62f), new Vector2(0.98f, 0.96f), title, 30, TextAnchor.MiddleCenter, ChessUi.Gold);
        (string Caption, string Handler)[] choices = [("Witch", nameof(wardrobeMenu.Witch)), ("Wizard", nameof(wardrobeMenu.Wizard)), ("Knight", nameof(wardrobeMenu.Knight))];
        for (var i = 0; i < choices.Length; i++)
        {
            // Buttons 0.24 wide start at 0.06, 0.38 and 0.70, so the last ends at 0.94 and both
            // margins are 0.06.
            var x = 0.06f + i * 0.32f;
            b.Button("Choose " + choices[i].Caption, info, new Vector2(x, 0.12f), new Vector2(x + 0.24f, 0.56f), choices[i].Caption, menu, choices[i].Handler, 28);
        }

        return info;
    }

    /// <summary>The dressing pages at the right of the screen, hidden until the wardrobe opens.</summary>
    public static SceneObject Dressing(SceneBuilder b, SceneObject canvas, wardrobeMenu menu)
    {
        var set = b.Area("Drobesetti", canvas, new Vector2(0.6f, 0.03f), new Vector2(0.98f, 0.97f), PanelColour);
        (string Caption, string Handler)[] tabs =
        [
            ("Body", nameof(wardrobeMenu.General)), ("Cloak", nameof(wardrobeMenu.Cloak)), ("Hair & hat", nameof(wardrobeMenu.Hair)),
            ("Face", nameof(wardrobeMenu.FaceMenuOne)), ("Mouth & nose", nameof(wardrobeMenu.FaceMenuTwo)), ("Eyes & ears", nameof(wardrobeMenu.FaceMenuThree)),
            ("Boots", nameof(wardrobeMenu.Boots)), ("Gloves", nameof(wardrobeMenu.Gloves)), ("Male / female", nameof(wardrobeMenu.GenderMenu)),
        ];
        for (var i = 0; i < tabs.Length; i++)
        {
            // Three tabs to a row, counted from the top; the whole-number division picks the row.
            // Tab 4 is in column 1 of row 1, at x 0.35 and y 0.82. The third row sits at 0.75,
            // above the pages, which end at 0.68.
            float x = 0.03f + i % 3 * 0.32f, y = 0.89f - i / 3 * 0.07f;
            b.Button("Tab " + tabs[i].Handler, set, new Vector2(x, y), new Vector2(x + 0.3f, y + 0.06f), tabs[i].Caption, menu, tabs[i].Handler, 18);
        }

        // The four SliderPage calls fill this array by FaceSliders index, not by the order on the
        // page. They must all run before the assignments below read it.
        var sliders = new UiSlider[FaceSliders.Length];
        var handlers = menu.FaceHandlers;
        menu.GeneralMenu = SliderPage(b, set, "GeneralMenu", PageSliders[0], sliders, handlers);
        menu.FaceMenu1 = SliderPage(b, set, "FaceMenu1", PageSliders[1], sliders, handlers);
        menu.FaceMenu2 = SliderPage(b, set, "FaceMenu2", PageSliders[2], sliders, handlers);
        menu.FaceMenu3 = SliderPage(b, set, "FaceMenu3", PageSliders[3], sliders, handlers);
        (menu.jawWidthSlider, menu.jawHeightSlider, menu.chinWidthSlider, menu.chinLengthSlider, menu.cheekWidthSlider) = (sliders[0], sliders[1], sliders[2], sliders[3], sliders[4]);
        (menu.lipSizeSlider, menu.lipBowSlider, menu.noseWidthSlider, menu.noseHeightSlider, menu.noseLengthSlider) = (sliders[5], sliders[6], sliders[7], sliders[8], sliders[9]);
        (menu.eyeSizeSlider, menu.earSizeSlider, menu.bodySizeSlider, menu.eyeColorSlider, menu.headSizeSlider) = (sliders[10], sliders[11], sliders[12], sliders[13], sliders[14]);

        // Captions and values both have one entry more than the palette, as 0 stands for no cloak.
        // Cloak n therefore takes its tint from colour n - 1, and the first button returns null
        // and keeps the plain colour.
        menu.CloakMenu = ChoicePage(b, set, "CloakMenu", ["No cloak", .. LookModels.CloakColours.Select((_, i) => "Cloak " + (i + 1))],
            Enumerable.Range(0, LookModels.CloakColours.Length + 1).ToArray(), menu.ChooseCloak, i => i == 0 ? null : LookModels.CloakColours[i - 1]);
        menu.BootsMenu = ChoicePage(b, set, "BootsMenu", ["Slippers", "Ankle boots", "Tall boots", "Long shoes"], [0, 1, 2, 3], menu.ChooseBoots);
        // The stored values are not the button positions: the third button passes 3, not 2.
        menu.GlovesMenu = ChoicePage(b, set, "GlovesMenu", ["Bare hands", "Leather gloves", "Gauntlets"], [0, 1, 3], menu.ChooseGloves);
        var hair = ChoicePage(b, set, "HairMenu", ["Short hair", "Long fair hair", "Top knot"], [1, 2, 3], menu.ChooseHair);
        menu.HairMenu = hair;
        for (var i = 0; i < 4; i++)
        {
            float x = 0.04f + i % 2 * 0.48f, y = 0.34f - i / 2 * 0.11f;
            // A copy for each pass, because the click runs long after the loop. Capturing i itself
            // would make every button ask for hat 5.
            var hat = i + 1;
            Button(b, "Choose Hat " + hat, hair, new Vector2(x, y), new Vector2(x + 0.44f, y + 0.09f), "Hat " + hat, () => menu.ChooseHat(hat));
        }

        b.Label("Hair colour", hair, new Vector2(0.04f, 0.02f), new Vector2(0.4f, 0.1f), "Hair colour", 18);
        // ChangeHairColor takes no argument, so the callback drops the slider's value; the menu
        // holds the slider itself.
        menu.hairColorSlider = b.Slider("hairColorSlider", hair, new Vector2(0.42f, 0.04f), new Vector2(0.96f, 0.08f), 0, 5, 0, _ => menu.ChangeHairColor());

        var gender = b.Area("Gender", set, new Vector2(0.02f, 0.14f), new Vector2(0.98f, 0.68f), PageColour).Inactive();
        b.Button("Male", gender, new Vector2(0.06f, 0.6f), new Vector2(0.46f, 0.8f), "Male", menu, nameof(wardrobeMenu.Male), 22);
        b.Button("Female", gender, new Vector2(0.54f, 0.6f), new Vector2(0.94f, 0.8f), "Female", menu, nameof(wardrobeMenu.Female), 22);
        b.Label("Gender Note", gender, new Vector2(0.04f, 0.1f), new Vector2(0.96f, 0.5f), "The wizard's robes are cut for one figure only.", 18, TextAnchor.MiddleCenter);
        menu.Gender = gender;

        b.Button("RandomHahmo", set, new Vector2(0.03f, 0.02f), new Vector2(0.48f, 0.11f), "Random look", menu, nameof(wardrobeMenu.RandomHahmo), 22);
        b.Button("Takas", set, new Vector2(0.52f, 0.02f), new Vector2(0.97f, 0.11f), "Done", menu, nameof(wardrobeMenu.Takas), 22);
        // The whole set is hidden as well as its pages, so a page shows only when both it and the
        // set are active.
        return set.Inactive();
    }

    /// <summary>The knight's size sliders, shown with the knight's camera.</summary>
    public static void Knight(SceneBuilder b, SceneObject knightCamera, KnightTheLook look)
    {
        var canvas = b.ScreenCanvas("KnightCanvas", 20);
        // As a child of the knight's camera, which WardrobeScene creates inactive, the canvas
        // appears and disappears with it and needs no switching of its own.
        canvas.Transform.SetParent(knightCamera.Transform, keepWorld: false);
        var wardrobe = canvas.AddComponent<KnightWardrobe>();
        wardrobe.Player = look;
        var panel = b.Area("KnightPanel", canvas, new Vector2(0.62f, 0.6f), new Vector2(0.97f, 0.95f), PanelColour);
        b.Label("Knight Title", panel, new Vector2(0.04f, 0.7f), new Vector2(0.96f, 0.96f), "The knight rides out...", 24, TextAnchor.MiddleCenter, ChessUi.Gold);
        b.Label("Knight Body", panel, new Vector2(0.04f, 0.38f), new Vector2(0.4f, 0.62f), "Body size", 18);
        wardrobe.bodySizeSlider = b.Slider("bodySizeSlider", panel, new Vector2(0.42f, 0.44f), new Vector2(0.96f, 0.56f), 0.7f, 1.3f, 1f, _ => wardrobe.ChangeBodySize(), false);
        b.Label("Knight Head", panel, new Vector2(0.04f, 0.08f), new Vector2(0.4f, 0.32f), "Head size", 18);
        wardrobe.headSizeSlider = b.Slider("headSizeSlider", panel, new Vector2(0.42f, 0.14f), new Vector2(0.96f, 0.26f), 0.8f, 1.2f, 1f, _ => wardrobe.ChangeHeadSize(), false);
    }

    /// <summary>
    /// Builds one hidden page with a row for each index in which, and writes each slider into the
    /// shared array at that index. The handler is read from the array now, so replacing an entry
    /// later would not reach the slider.
    /// </summary>
    private static SceneObject SliderPage(SceneBuilder b, SceneObject set, string name, int[] which, UiSlider[] sliders, Action[] handlers)
    {
        var page = b.Area(name, set, new Vector2(0.02f, 0.14f), new Vector2(0.98f, 0.68f), PageColour).Inactive();
        for (var row = 0; row < which.Length; row++)
        {
            var i = which[row];
            var (label, from, to, whole) = FaceSliders[i];
            // Rows step down by 0.18 from 0.86. The fifth lands at 0.14, which is the last that
            // fits; a sixth would fall below the page.
            float y = 0.86f - row * 0.18f;
            b.Label(label, page, new Vector2(0.04f, y - 0.06f), new Vector2(0.36f, y + 0.06f), label, 18);
            var handler = handlers[i];
            sliders[i] = b.Slider(name + " " + label, page, new Vector2(0.38f, y - 0.03f), new Vector2(0.96f, y + 0.03f), from, to, 0, _ => handler(), whole);
        }

        return page;
    }

    /// <summary>A page of buttons, each storing its value; a colour tints its button.</summary>
    private static SceneObject ChoicePage(SceneBuilder b, SceneObject set, string name, string[] captions, int[] values, Action<int> choose,
        Func<int, Color?>? tint = null)
    {
        var page = b.Area(name, set, new Vector2(0.02f, 0.14f), new Vector2(0.98f, 0.68f), PageColour).Inactive();
        for (var i = 0; i < captions.Length; i++)
        {
            // Two columns filled from left to right: button 3 is at x 0.52 and y 0.75.
            float x = 0.04f + i % 2 * 0.48f, y = 0.86f - i / 2 * 0.11f;
            var value = values[i];
            var button = Button(b, "Choose " + captions[i], page, new Vector2(x, y), new Vector2(x + 0.44f, y + 0.09f), captions[i], () => choose(value));
            // Only a colour that is not null replaces the image's own, so an untinted button keeps
            // ChessUi.ButtonColor.
            if (tint?.Invoke(i) is { } c) button.GetComponent<UiImage>()!.Color = c;
        }

        return page;
    }

    /// <summary>A button that calls the action: the choices carry their value.</summary>
    private static SceneObject Button(SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, string caption, Action click)
    {
        var o = b.Area(name, parent, min, max, ChessUi.ButtonColor);
        o.With<UiButton>(btn => btn.Clicked += click);
        b.Label(name + " Text", o, Vector2.Zero, Vector2.One, caption, 20, TextAnchor.MiddleCenter);
        return o;
    }
}
