/*
 * Fills a template catalogue with builder functions for the spell bar's icon buttons and for the
 * three panels. Register is the way in: it hands each builder over under a string key, and the
 * scene objects are made only when a builder runs with a SceneBuilder. The buttons share one
 * builder and differ only in a callback that marks their SPELLis component with its role. The
 * panels share Canvas for backdrop and frame, then add text and buttons whose handlers name
 * methods of a component on the canvas root.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Effects.Activation;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// The spell bar's button templates (a picture each, drawn for the game) and the panels the bar opens: the home
/// question, the spell set's introduction and the out-of-seeds notice.
/// </summary>
public static class SpellButtons
{
    public const float Size = 64f;
    /// <summary>
    /// Reuses the wand's own constant, so the key this panel is registered under cannot drift from
    /// the one MagicWand holds.
    /// </summary>
    public const string OutOfSeeds = MagicWand.OutOfSeedsTemplate;

    private static readonly Color Ink = new(1f, 0.93f, 0.78f);
    private static readonly Color Parchment = new(0.16f, 0.1f, 0.2f, 0.94f);

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // The home icon stands for the whole set: once it is there, the rest is taken as
        // registered too. The Add calls below do no check of their own, so this is what lets
        // Register run again on the same catalogue.
        if (catalogue.Contains(SPELLCASTER.HomeIcon)) return;
        Add(catalogue, SPELLCASTER.HomeIcon, s => s.KotiNappi = true);
        Add(catalogue, SPELLCASTER.PetsIcon, s => s.Petsnappi = true);
        Add(catalogue, SPELLCASTER.WandIcon, s => s.Petsnappi = true);
        Add(catalogue, SPELLCASTER.SeedIcon, s => s.Jyvanappi = true);
        Add(catalogue, SPELLCASTER.MoreIcon, s => s.Lisanappi = true);
        foreach (var row in SpellTable.Rows)
        {
            // A row without a slot icon gets no button. Each turn of the loop has its own row, so
            // the callback, run later, still sets the cast of the row it was made for.
            if (row.SlotIcon is { } icon) Add(catalogue, icon, s => s.SetSpell(row.Cast));
        }

        catalogue.Add(SPELLis.HomePanel, HomePanel);
        catalogue.Add(SPELLCASTER.SpellSetIntroduction, SpellSetIntroduction);
        catalogue.Add(OutOfSeeds, OutOfSeedsPanel);
    }

    /// <summary>Every icon a bar can show: the five tools and a spell's for each slot number.</summary>
    public static IEnumerable<string> Icons() =>
        new[] { SPELLCASTER.HomeIcon, SPELLCASTER.PetsIcon, SPELLCASTER.WandIcon, SPELLCASTER.SeedIcon, SPELLCASTER.MoreIcon }
            .Concat(SpellTable.Rows.Where(r => r.SlotIcon is not null).Select(r => r.SlotIcon!));

    private static void Add(TemplateCatalogue catalogue, string icon, Action<SPELLis> flag) =>
        catalogue.Add(icon, b =>
        {
            var o = b.Object(icon);
            o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size, Size));
            var image = o.AddComponent<UiImage>();
            image.Sprite = icon;
            var button = o.AddComponent<UiButton>();
            button.TargetGraphic = image;
            button.AddHandler(o, nameof(SPELLis.AktivoiLoitsu));
            flag(o.AddComponent<SPELLis>());
            return o;
        });

    private static SceneObject Canvas(SceneBuilder b, string name, Vector2 size, out SceneObject panel)
    {
        // The canvas is returned as the root, for components and button targets, while the panel
        // comes back through the out parameter as the parent for the visible content.
        var canvas = b.ScreenCanvas(name, 40);
        b.Panel("Dim", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0f, 0f, 0f, 0.35f));
        panel = b.Panel("Panel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, size, Parchment);
        b.Panel("Gold Edge", panel, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(size.X, 6), new Color(0.85f, 0.65f, 0.25f));
        return canvas;
    }

    private static SceneObject HomePanel(SceneBuilder b)
    {
        var root = Canvas(b, SPELLis.HomePanel, new Vector2(560, 220), out var panel);
        var home = root.AddComponent<KotiPaneeli>();
        var question = b.Label("Question", panel, KotiPaneeli.Question, 30, TextAnchor.UpperCenter, Ink);
        question.GetComponent<RectTransform>()!.Stretch(20, 90, 20, 30);
        // The two buttons are offset 110 either side of the middle and are 180 wide, so they cover
        // -200 to -20 and 20 to 200: a gap of 40, inside the panel's half-width of 280.
        b.Button("Yes", panel, "Yes", root, nameof(KotiPaneeli.Kylla), new Vector2(180, 56)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(-110, 24), new Vector2(180, 56));
        b.Button("No", panel, "No", root, nameof(KotiPaneeli.Ei), new Vector2(180, 56)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(110, 24), new Vector2(180, 56));
        _ = home;
        return root;
    }

    private static SceneObject SpellSetIntroduction(SceneBuilder b)
    {
        var root = Canvas(b, SPELLCASTER.SpellSetIntroduction, new Vector2(620, 460), out var panel);
        b.Label("Title", panel, "THE SPELL SET\nSixteen new spells for your wand", 26, TextAnchor.UpperCenter, new Color(0.95f, 0.66f, 0.23f))
            .GetComponent<RectTransform>()!.Stretch(20, 360, 20, 20);
        // Measured from the panel's centre, the picture covers -50 to 110 and the name below it
        // -115 to -65, while the Next button ends at -230 + 22 + 56 = -152, so the three stay
        // apart.
        var show = b.Rect("SpellAnimation", panel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(160, 160));
        var picture = show.AddComponent<UiImage>();
        var name = b.Label("SpellName", panel, "", 30, TextAnchor.MiddleCenter, Ink);
        name.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(560, 50));
        var next = b.Button("NextButton", panel, "Next", root, nameof(BlastOfMagic.NextSpell), new Vector2(200, 56));
        next.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 22), new Vector2(200, 56));
        // Its own bottom edge is anchored to the panel's top edge, so it floats 8 above the panel
        // and covers nothing in it.
        var overlay = b.Panel("TutoriaaliKutistamiselle", panel, new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(620, 90),
            new Color(0.3f, 0.1f, 0.35f, 0.95f));
        b.Label("Text", overlay, "Cast the Shrinking Bolt through another player:\nthey stay small for a whole minute!", 22, TextAnchor.MiddleCenter, Ink);
        overlay.SetActive(false);
        root.With<AudioSource>(s => s.Clip = SpellClips.Load(SpellClips.Found));
        root.With<BlastOfMagic>(m =>
        {
            m.SpellName = SpellTable.SetSpellNames.ToArray();
            // Names and icons come from separate members of SpellTable, so they must keep the same
            // order and length for one index to fit both. The ! only quiets the compiler: a set
            // row without an icon would put null in the array.
            m.SpellIcon = SpellTable.Rows.Where(r => r.Cast >= SpellTable.FirstSetSpell).Select(r => r.SlotIcon!).ToArray();
            m.SpellNameHere = name;
            m.SpellImageHere = picture;
            m.SpellAnimation = show;
            m.NextButton = next.GetComponent<UiButton>();
            m.TutoriaaliKutistamiselle = overlay;
        });
        return root;
    }

    private static SceneObject OutOfSeedsPanel(SceneBuilder b)
    {
        var root = Canvas(b, OutOfSeeds, new Vector2(520, 200), out var panel);
        // Added to the root because the OK button's handler names Poista on that object.
        root.AddComponent<poistaTama>();
        b.Label("Text", panel, "You have no owl food left.\nThe tree in the courtyard grows more.", 24, TextAnchor.UpperCenter, Ink)
            .GetComponent<RectTransform>()!.Stretch(20, 80, 20, 24);
        b.Button("OK", panel, "OK", root, nameof(poistaTama.Poista), new Vector2(160, 52)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(160, 52));
        return root;
    }
}
