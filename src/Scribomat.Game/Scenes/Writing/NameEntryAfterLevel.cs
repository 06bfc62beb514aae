using System.Numerics;
using Scribomat.Engine;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>
/// The part of the player-name screen that follows a finished level: a name field, a send button and the
/// component that stores the name and goes on to the score screen. The player-name scene adds it.
/// </summary>
public static class NameEntryAfterLevel
{
    public const int MaxNameLength = 24;

    public static pelaajanNimi Add(SceneBuilder b, SceneObject canvas)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Text("Name Title", canvas, new Vector2(0.1f, 0.66f), new Vector2(0.9f, 0.82f), "Your name for the score list", 44,
            TextAnchor.MiddleCenter, WritingUi.Gold);
        var field = b.Object("NameField", canvas);
        field.With<RectTransform>(r => { r.AnchorMin = new Vector2(0.25f, 0.46f); r.AnchorMax = new Vector2(0.75f, 0.58f); r.SizeDelta = Vector2.Zero; });
        field.With<UiImage>(i => i.Color = new Color(0.05f, 0.04f, 0.08f, 0.95f));
        var shown = b.Text("NameField Text", field, Vector2.Zero, Vector2.One, "", 34, TextAnchor.MiddleCenter, WritingUi.Cream, richText: false);
        var hint = b.Text("NameField Placeholder", field, Vector2.Zero, Vector2.One, "Type your name", 30, TextAnchor.MiddleCenter,
            new Color(0.6f, 0.55f, 0.5f));
        field.With<UiInputField>(f =>
        {
            f.CharacterLimit = MaxNameLength;
            f.TextComponent = shown.GetComponent<UiText>();
            f.Placeholder = hint.GetComponent<UiText>();
        });
        pelaajanNimi? entry = null;
        b.Object("pelaajanNimi").With<pelaajanNimi>(p =>
        {
            p.NameField = field.GetComponent<UiInputField>();
            entry = p;
        });
        b.Button("Laheta", canvas, new Vector2(0.38f, 0.28f), new Vector2(0.62f, 0.4f), "OK", entry!, nameof(pelaajanNimi.Laheta));
        return entry!;
    }
}
