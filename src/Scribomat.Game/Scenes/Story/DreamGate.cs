using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Player;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The mountain gate dreamt from a bed: the player stands still before the Dark Lord, the dream clearing out of
/// black, with a button to wake; come awake, the gate is only the gate.
/// </summary>
public static class DreamGate
{
    public const string DreamName = "UniAgentti";
    public const string FadeName = "FADEIN";
    public const string AwakeName = "PeliOSuus";
    public const string WakeCaption = "Wake up";
    public const string Caption = "A dream...";

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var host = b.Object(nameof(UntakoVain));
        var dream = b.Object(DreamName);
        var start = c.Layout.Start;
        var at = start + Vector3.Transform(new Vector3(0, 0, 8f), Rotations.FromEuler(0, c.Layout.StartHeading, 0));
        c.Plan.Take(at, 1.2f);
        StoryCast.Build(b, StoryCast.DarkLord, at, FacingTurn.Heading(at, start), dream);
        var canvas = b.ScreenCanvas("UniCanvas", TalkPanel.SortOrder);
        canvas.Transform.SetParent(dream.Transform);
        var words = b.Label("UniTeksti", canvas, Caption, 34, TextAnchor.UpperCenter, TalkPanel.Gold);
        words.Italic = true;
        words.RichText = false;
        words.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(700, 60));
        var wake = b.Button("TakasMakkariin", canvas, WakeCaption, host, nameof(UntakoVain.TakasMakkariin), new Vector2(220, 54));
        wake.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(220, 54));
        dream.SetActive(false);

        var fade = BlackScreen.Build(b, FadeName, 2f);

        // The gate's ordinary part: nothing of its own yet, kept so the dream has something to hide.
        var awake = b.Object(AwakeName);
        awake.SetActive(false);
        var controls = StoryControls.Build(b, c.Rig.Player, "PelaajaMatsku");
        host.With<UntakoVain>(u =>
        {
            u.PelaajaMatsku = controls;
            u.UniAgentti = dream;
            u.FADEIN = fade;
            u.PeliOSuus = awake;
        });
    }
}
