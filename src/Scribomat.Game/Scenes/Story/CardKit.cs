using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.Cards;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The card screens' pieces: a canvas laid out at half the screen's size (the card words' small print stays readable),
/// the gold title and a card face with its words on the lower half.
/// </summary>
public static class CardKit
{
    public static readonly Vector2 CanvasSize = new(640, 360);
    public static readonly Vector2 FaceSize = new(150, 210);
    public static readonly Color Words = new(1f, 0.93f, 0.75f);

    /// <summary>The night castle behind, the card canvas, and the title at its top.</summary>
    public static (SceneObject Canvas, UiText Title) Screen(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.MenuScreen("");
        var canvas = b.ScreenCanvas("CardCanvas", 8);
        canvas.GetComponent<Canvas>()!.ReferenceResolution = CanvasSize;
        var title = b.Label("CardTitle", canvas, "", 30, TextAnchor.MiddleCenter, Core.Scenes.SceneHelpers.Gold);
        title.Bold = true;
        title.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(420, 44));
        return (canvas, title);
    }

    /// <summary>A card screen's component on the card canvas, with the gold corners and the Continue button's look.</summary>
    public static (T Screen, UiText Title) Screen<T>(SceneBuilder b) where T : CardScreen, new()
    {
        var (canvas, title) = Screen(b);
        var screen = canvas.AddComponent<T>();
        screen.kuvio = MenuLook.CornerLeft;
        screen.kuvio2 = MenuLook.CornerRight;
        screen.skin = MenuLook.FrameSkin();
        return (screen, title);
    }

    /// <summary>A card face centred at <paramref name="at"/> (from the canvas middle); a button when it has a handler. Returns its words.</summary>
    public static UiText Card(SceneBuilder b, SceneObject canvas, string name, string face, Vector2 at, Vector2 size, Component? target = null, string? handler = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        SceneObject card;
        UiText words;
        if (handler is null)
        {
            card = b.Panel(name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, size, Color.White);
            words = b.Label("Text", card, "", 12, TextAnchor.MiddleCenter, Words);
        }
        else
        {
            card = b.Button(name, canvas, "", target?.SceneObject, handler, size);
            card.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, size);
            words = card.GetComponentInChildren<UiText>()!;
        }
        var image = card.GetComponent<UiImage>()!;
        image.Sprite = face;
        image.Color = Color.White;
        image.PreserveAspect = true;
        words.GetComponent<RectTransform>()!.Stretch(size.X * 0.1f, size.Y * 0.08f, size.X * 0.1f, size.Y * 0.58f);
        words.Color = Words;
        words.FontSize = (int)(size.Y / 14);
        words.WordWrap = true;
        return words;
    }

    /// <summary>A dark sheet in a thin gold edge on the canvas, centred at <paramref name="at"/>, for a card's words.</summary>
    public static SceneObject Sheet(SceneBuilder b, SceneObject canvas, string name, Vector2 at, Vector2 size)
    {
        var edge = b.Panel(name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, size, new Color(0.7f, 0.5f, 0.2f, 0.9f));
        b.Panel("Inside", edge, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(3, 3), new Color(0.08f, 0.05f, 0.16f, 0.94f));
        return edge;
    }
}
