using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The introduction: a short slide show about the castle; Next turns the pages, Skip (after one full viewing) ends it.</summary>
public sealed class IntroductionScene : SceneDefinition
{
    public const string SceneName = "introduction";

    private static readonly string[] Pages =
    [
        "High above the forest stands a castle\nwhere words are magic.",
        "In its first room waits the Scribomat,\na writing machine that never sleeps.",
        "Write its sentences against the clock\nto earn coins, spells and records.",
        "Other apprentices wander the halls too.\nSay hello, and mind the owl.",
    ];

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuCamera(new Color(0.07f, 0.05f, 0.11f));
        var projector = b.Object("Projektori");
        var show = projector.AddComponent<ProjektoriSivut>();
        projector.AddComponent<AudioSource>().Clip = AudioGenerator.Chime("page", 660f, 0.4f, 0.3f);
        var pages = new SceneObject[Pages.Length];
        for (int i = 0; i < Pages.Length; i++)
        {
            var page = b.Object("Kalvo" + (i + 1), projector);
            var text = page.AddComponent<ScreenText>();
            text.Text = Pages[i];
            text.Area = new Rect(0.1f, 0.25f, 0.8f, 0.35f);
            text.FontFraction = 0.06f;
            text.Color = SceneHelpers.Parchment;
            var number = page.AddComponent<ScreenText>();
            pages[i] = page;
            number.Text = (i + 1) + " / " + Pages.Length;
            number.Area = new Rect(0, 0.08f, 1, 0.06f);
            number.FontFraction = 0.035f;
            number.Color = SceneHelpers.Gold;
        }
        show.kalvot = pages;
        show.lataaLeveli = LataaTiedotScene.SceneName;
        b.Button("Next", "Next", new Rect(0.62f, 0.78f, 0.26f, 0.11f), projector, nameof(ProjektoriSivut.SeuraavaSivu));
        var skip = b.Button("Skip", "Skip", new Rect(0.12f, 0.78f, 0.2f, 0.11f), projector, nameof(ProjektoriSivut.Skip));
        show.skipButton = [skip.SceneObject];
        var black = b.Object("BlackCamera").With<ScreenCover>();
        show.BlackCamera = black;
    }
}
