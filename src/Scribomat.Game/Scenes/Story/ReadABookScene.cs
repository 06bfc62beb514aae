/*
 * Lays out a reading screen and wires it to one KirjanLukija component, which owns the behaviour.
 * Build makes the cover and its two pages first, then the reader, then the labels, buttons and
 * notices, and stores a reference to each part the reader works with. The page labels start empty,
 * and the buttons reach the reader through method names looked up on its object. That is why the
 * reader must exist before any button is made. The cover picture, the first-page button and the
 * hidden spell notice start switched off.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Story.Books;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The reader of the novels: the open book's spread over the whole screen, its title and author, the page buttons and Exit.</summary>
public sealed class ReadABookScene : SceneDefinition
{
    public const string SceneName = "iReadABook";
    public const string Hint = "Turn the pages with the arrows or the arrow keys. The book opens again where you left it.";
    public const string HiddenSpellText = "A spell was hidden between these pages!\nIf you own a magic wand, it is on your spell bar now: TRANQUILITY.";

    private static readonly Color Leather = new(0.3f, 0.13f, 0.07f, 1f);
    private static readonly Color Paper = new(0.96f, 0.91f, 0.78f, 1f);
    private static readonly Color Ink = new(0.2f, 0.12f, 0.05f);
    private static readonly Color Gold = new(0.95f, 0.66f, 0.23f);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.RunServices();
        b.EnsureTelemetry();
        b.MenuCamera(new Color(0.05f, 0.03f, 0.05f));
        var canvas = b.ScreenCanvas("BookCanvas", 10);
        var cover = b.Panel("Cover", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(1260, 700), Leather);
        // The sizes fit together: the cover is 1260 wide, and each page takes 604 plus an 18
        // margin, which leaves 1260 - 2 * 622 = 16 in the middle, just the width of the spine.
        // Change one of these and the others must follow.
        var pageSize = new Vector2(604, 640);
        var left = b.Panel("LeftPage", cover, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(18, 0), pageSize, Paper);
        var right = b.Panel("RightPage", cover, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-18, 0), pageSize, Paper);
        b.Panel("Spine", cover, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(16, 640), new Color(0.7f, 0.6f, 0.45f));
        // Each ribbon hangs from its top edge, set 14 above the cover's lower edge. Being 60 long,
        // it shows 46 below the book.
        foreach (var (name, x) in new[] { ("RibbonLeft", 240f), ("RibbonRight", -200f) })
            b.Panel(name, cover, new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(x, 14), new Vector2(18, 60), new Color(0.6f, 0.08f, 0.12f));

        var reader = b.Object("Lukija").AddComponent<KirjanLukija>();
        reader.vasenSivu = Page(b, left, "vasenSivu");
        reader.oikeaSivu = Page(b, right, "oikeaSivu");
        reader.SivuNroVasen = Small(b, left, "SivuNroVasen", new Vector2(0.5f, 0), new Vector2(0, 22));
        reader.SivuNroOikea = Small(b, right, "SivuNroOikea", new Vector2(0.5f, 0), new Vector2(0, 22));
        reader.KirjanNimi = Small(b, left, "KirjanNimi", new Vector2(0.5f, 1), new Vector2(0, -20));
        reader.KirjanNimi.Italic = true;
        reader.Kirjailija = Small(b, right, "Kirjailija", new Vector2(0.5f, 1), new Vector2(0, -20));
        reader.Kirjailija.Italic = true;

        // The picture is 40 smaller than the page both ways, so a rim of 20 stays visible around
        // it. It lies on the left page as a child, over the area of the page text, and so is kept
        // inactive until it is wanted.
        var coverArt = b.Panel("kirjanKansikuvaFrankenstein", left, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, pageSize - new Vector2(40, 40),
            new Color(0.16f, 0.2f, 0.18f, 1f));
        b.Label("CoverTitle", coverArt, "FRANKENSTEIN\n\nor, the Modern Prometheus\n\n\nMary Wollstonecraft Shelley", 34, TextAnchor.MiddleCenter, new Color(0.85f, 0.9f, 0.8f)).Bold = true;
        reader.kirjanKansikuvaFrankenstein = coverArt.Inactive();

        // Previous, Next and Exit share this parent, so the reader can show or hide them together
        // through one reference.
        var controls = b.Rect("Controls", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize);
        Button(b, controls, "Previous", "<", new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(50, 120), reader, nameof(KirjanLukija.KaannaVasemmalle));
        Button(b, controls, "Next", ">", new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(50, 120), reader, nameof(KirjanLukija.KaannaOikealle));
        Button(b, controls, "Exit", "EXIT", new Vector2(1, 0), new Vector2(-80, 26), new Vector2(130, 44), reader, nameof(KirjanLukija.exitKirja));
        reader.controls = controls;
        // This button hangs on the canvas and not under the controls group, so hiding the group
        // does not hide it, and it needs its own reference and its own switch.
        reader.FirstPageButton = Button(b, canvas, "FirstPageButton", "BACK TO THE FIRST PAGE", new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(330, 44), reader,
            nameof(KirjanLukija.FirstPage)).Inactive();

        var hint = b.Panel("ohje", canvas, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(820, 44), new Color(0.08f, 0.05f, 0.12f, 0.85f));
        b.Label("Text", hint, Hint, 20, TextAnchor.MiddleCenter, new Color(1f, 0.93f, 0.78f));
        reader.ohje = hint;
        // Built ready with its text but inactive; the hint panel above is left switched on.
        var spell = b.Panel("HiddenSpellCanvas", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700, 160), new Color(0.1f, 0.05f, 0.18f, 0.94f));
        b.Label("Text", spell, HiddenSpellText, 26, TextAnchor.MiddleCenter, Gold).WordWrap = true;
        reader.HiddenSpellCanvas = spell.Inactive();
        // The sound source goes on the reader's own object, next to the component that gets the
        // page sounds.
        reader.SceneObject.AddComponent<Engine.Audio.AudioSource>();
        reader.pageSounds = PageSounds.All.ToArray();
    }

    private static UiText Page(SceneBuilder b, SceneObject page, string name)
    {
        var t = b.Label(name, page, "", 21, TextAnchor.UpperLeft, Ink);
        // The margins of 54 at top and bottom keep the text clear of the small labels, which are
        // 28 high and centred 20 or 22 from the page edge and so reach at most 36 into the page.
        // The text area comes to 524 by 532.
        t.GetComponent<RectTransform>()!.Stretch(40, 54, 40, 54);
        t.WordWrap = true;
        t.RichText = true;
        return t;
    }

    private static UiText Small(SceneBuilder b, SceneObject page, string name, Vector2 anchor, Vector2 at)
    {
        var t = b.Label(name, page, "", 17, TextAnchor.MiddleCenter, new Color(0.45f, 0.32f, 0.2f));
        // The position is measured from the anchor on the page's edge to the middle of the label:
        // 22 at the bottom anchor puts a 28 high label between 8 and 36 above the edge.
        t.GetComponent<RectTransform>()!.Place(anchor, new Vector2(0.5f, 0.5f), at, new Vector2(540, 28));
        return t;
    }

    private static SceneObject Button(SceneBuilder b, SceneObject parent, string name, string label, Vector2 anchor, Vector2 at, Vector2 size, Component target, string handler)
    {
        // The handler is passed as a string together with the object that carries the component,
        // so it has to name a method there; the callers use nameof so that a rename carries over.
        var o = b.Button(name, parent, label, target.SceneObject, handler, size);
        // The offset runs from the anchor to the button's middle, so it must be more than half the
        // size to keep the button on the screen. Previous is 50 wide with its middle at 30, and so
        // covers 5 to 55 from the left edge.
        o.GetComponent<RectTransform>()!.Place(anchor, new Vector2(0.5f, 0.5f), at, size);
        o.GetComponent<UiImage>()!.Color = new Color(0.36f, 0.18f, 0.08f, 0.95f);
        return o;
    }
}
