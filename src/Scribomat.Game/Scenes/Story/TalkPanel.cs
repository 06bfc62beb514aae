using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The one look of every typed talk: a dark band along the bottom of the screen with the speaker's name, the typed
/// text, skip and continue; a talk with choices shows them as buttons after its last line. The panel is built off:
/// the story script switches it on.
/// </summary>
public static class TalkPanel
{
    public const string SpeechName = "Speech";
    public const string SpeakerName = "Speaker";
    public const string WaitInputName = "WaitInput";
    public const string ContinueName = "ButtonContinue";
    public const string SkipName = "ButtonSkip";
    public const string ChoicesName = "Valinnat";
    public const string ContinueCaption = "Continue";
    public const string SkipCaption = "Skip";
    public const int SortOrder = 40;

    public static readonly Color Band = new(0.07f, 0.05f, 0.1f, 0.9f);
    public static readonly Color Gold = new(0.95f, 0.66f, 0.23f);
    public static readonly Color Ink = new(1f, 0.96f, 0.88f);

    /// <summary>
    /// A typed talk of <paramref name="speaker"/>'s lines. After the last line the continue press calls
    /// <paramref name="endHandler"/> on <paramref name="target"/>, or shows the choices when there are some.
    /// </summary>
    public static ToveloDialogi Typed(this SceneBuilder b, string name, string speaker, string[] lines, SceneObject? target, string? endHandler,
        params TalkChoice[] choices)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(choices);
        var root = b.ScreenCanvas(name, SortOrder).Inactive();
        var band = b.Panel("Band", root, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(1040, 230), Band);
        var who = b.Label(SpeakerName, band, TalkNames.Fill(b.World.DeviceStore, speaker), 26, TextAnchor.UpperLeft, Gold);
        who.Bold = true;
        who.RichText = false;
        who.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(24, -14), new Vector2(600, 36));
        var speech = b.Rect(SpeechName, band, new Vector2(0, 1), new Vector2(0, 1), new Vector2(24, -56), new Vector2(990, 120));
        var text = b.Label("Text", speech, "", 24, TextAnchor.UpperLeft, Ink);
        text.RichText = false;
        text.WordWrap = true;
        var wait = b.Label(WaitInputName, band, ">>", 22, TextAnchor.MiddleRight, Gold);
        wait.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-190, 16), new Vector2(60, 40));

        var tovelo = root.AddComponent<ToveloDialogi>();
        var end = root.AddComponent<PuheenLoppu>();
        var next = b.Button(ContinueName, band, ContinueCaption, root, nameof(PuheenLoppu.Jatka), new Vector2(150, 44));
        next.GetComponent<UiButton>()!.AddHandler(root, nameof(ToveloDialogi.NextDialogi));
        next.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-20, 14), new Vector2(150, 44));
        var skip = b.Button(SkipName, band, SkipCaption, root, nameof(ToveloDialogi.SkippaaTeksti), new Vector2(110, 40));
        skip.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-20, -14), new Vector2(110, 40));
        skip.SetActive(false);

        tovelo.DialogiTeksti = lines;
        tovelo.Speech = speech;
        tovelo.WaitInput = wait.SceneObject;
        tovelo.ButtonContinue = next;
        tovelo.ButtonSkip = skip;
        end.puhe = tovelo;
        end.ButtonContinue = next;
        end.kohde = target;
        end.loppuKasittelija = endHandler;
        if (choices.Length > 0) end.Valinnat = Choices(b, root, choices);
        return tovelo;
    }

    /// <summary>A column of choice buttons above the band, each bound by name to its handler.</summary>
    public static SceneObject Choices(SceneBuilder b, SceneObject parent, IReadOnlyList<TalkChoice> choices)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(choices);
        float height = choices.Count * 54 + 12;
        var column = b.Panel(ChoicesName, parent, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 270), new Vector2(560, height), Band);
        column.With<VerticalLayout>(v =>
        {
            v.Spacing = 8;
            v.PaddingTop = 6;
            v.PaddingLeft = 10;
            v.PaddingRight = 10;
        });
        foreach (var c in choices) b.Button(c.Caption, column, c.Caption, c.Target, c.Handler, new Vector2(540, 46));
        column.SetActive(false);
        return column;
    }
}
