using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>
/// The books' screens: a parchment spread of two pages over the place the book lies in, its buttons, and the pages'
/// sounds. The questbooks' small page markup is drawn on a canvas of half the usual size, so that it reads at full size.
/// </summary>
public static class BookUi
{
    /// <summary>The questbooks' canvas: at 1280 by 720 everything on it is drawn twice as large.</summary>
    public static readonly Vector2 QuestbookReference = new(640, 360);

    public static readonly Color Parchment = new(0.94f, 0.88f, 0.72f, 1f);
    public static readonly Color PageInk = new(0.22f, 0.13f, 0.06f);
    public static readonly Color Leather = new(0.36f, 0.16f, 0.08f, 1f);
    public static readonly Color Gold = new(0.95f, 0.66f, 0.23f);
    public static readonly Color ButtonColor = new(0.3f, 0.16f, 0.07f, 0.95f);

    public static SceneObject Canvas(SceneBuilder b, string name, int sortOrder, Vector2 reference)
    {
        var o = b.Object(name);
        o.With<Canvas>(c =>
        {
            c.SortOrder = sortOrder;
            c.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
            c.ReferenceResolution = reference;
            c.MatchWidthOrHeight = 0.5f;
        });
        return o;
    }

    /// <summary>A leather cover with two parchment pages; each page's text is marked up (the pages' own tags around escaped messages).</summary>
    public static (SceneObject Spread, UiText Left, UiText Right) Spread(SceneBuilder b, SceneObject parent, Vector2 size, int bodyFont, Vector2 offset)
    {
        var cover = b.Panel("Spread", parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), offset, size, Leather);
        float inset = size.X * 0.02f;
        var pageSize = new Vector2(size.X / 2 - inset * 1.5f, size.Y - inset * 2);
        var leftPage = b.Panel("LeftPage", cover, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(inset, 0), pageSize, Parchment);
        var rightPage = b.Panel("RightPage", cover, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-inset, 0), pageSize, Parchment);
        b.Panel("Spine", cover, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(inset, size.Y - inset * 2), new Color(0.7f, 0.62f, 0.48f));
        float margin = pageSize.X * 0.07f;
        UiText Text(string name, SceneObject page)
        {
            var t = b.Label(name, page, "", bodyFont, TextAnchor.UpperLeft, PageInk);
            t.GetComponent<RectTransform>()!.Stretch(margin, margin, margin, margin);
            t.RichText = true;
            return t;
        }
        return (cover, Text("vasenSivu", leftPage), Text("oikeaSivu", rightPage));
    }

    public static SceneObject Button(SceneBuilder b, string name, SceneObject parent, string label, Vector2 anchor, Vector2 position, Vector2 size, int font,
        SceneObject? target = null, string? method = null)
    {
        var o = b.Button(name, parent, label, target, method, size);
        o.GetComponent<RectTransform>()!.Place(anchor, anchor, position, size);
        o.GetComponent<UiImage>()!.Color = ButtonColor;
        o.GetComponentInChildren<UiText>()!.FontSize = font;
        return o;
    }

    public static UiText Text(SceneBuilder b, string name, SceneObject parent, string text, Vector2 anchor, Vector2 position, Vector2 size, int font, Color color,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var o = b.Rect(name, parent, anchor, anchor, position, size);
        var t = o.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = font;
        t.Color = color;
        t.Alignment = align;
        return t;
    }

    public static void GivePageSounds(SpreadReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var clips = PageSounds.All;
        reader.vieraskirjaAani1 = clips[0];
        reader.vieraskirjaAani2 = clips[1];
        reader.vieraskirjaAani3 = clips[2];
        reader.vieraskirjaAani4 = clips[3];
        reader.SceneObject.AddComponent<AudioSource>();
    }
}
