/*
 * Builds a slide show from the strings in Pages: a projector object carries ProjektoriSivut, and
 * each string becomes a child object with its text and page number. Build hands the finished
 * slides, the next scene's name, the Skip button and the black cover to that component, which the
 * two buttons call by handler name. ProjectorLamp adds only the scenery behind the text.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Effects.Lights;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The introduction: a short slide show about the castle; Next turns the pages, Skip (after one full viewing) ends it.</summary>
public sealed class IntroductionScene : SceneDefinition
{
    public const string SceneName = "introduction";

    /// <summary>
    /// Each entry makes one slide, in this order. The slide count and the page numbers come from
    /// the array's length, so a new entry needs no other change here.
    /// </summary>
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
        ProjectorLamp(b);
        b.Object(nameof(Game.Story.Quests.alkuteksti)).AddComponent<Game.Story.Quests.alkuteksti>();
        var projector = b.Object("Projektori");
        var show = projector.AddComponent<ProjektoriSivut>();
        projector.AddComponent<AudioSource>().Clip = AudioGenerator.Chime("page", 660f, 0.4f, 0.3f);
        var pages = new SceneObject[Pages.Length];
        for (int i = 0; i < Pages.Length; i++)
        {
            // Slides are numbered from one: i = 0 gives the object Kalvo1 and the number "1 / 4".
            var page = b.Object("Kalvo" + (i + 1), projector);
            var text = page.AddComponent<ScreenText>();
            text.Text = Pages[i];
            text.Area = new Rect(0.1f, 0.25f, 0.8f, 0.35f);
            text.FontFraction = 0.06f;
            text.Color = SceneHelpers.Parchment;
            // The number is a second ScreenText on the same object as the slide's words, so both
            // belong to one slide and go with it.
            var number = page.AddComponent<ScreenText>();
            pages[i] = page;
            number.Text = (i + 1) + " / " + Pages.Length;
            number.Area = new Rect(0, 0.08f, 1, 0.06f);
            number.FontFraction = 0.035f;
            number.Color = SceneHelpers.Gold;
        }
        show.kalvot = pages;
        show.lataaLeveli = KLWDpromoScene.SceneName;
        // Both buttons target projector because ProjektoriSivut, which owns the two handlers, sits
        // on that object.
        b.Button("Next", "Next", new Rect(0.62f, 0.78f, 0.26f, 0.11f), projector, nameof(ProjektoriSivut.SeuraavaSivu));
        var skip = b.Button("Skip", "Skip", new Rect(0.12f, 0.78f, 0.2f, 0.11f), projector, nameof(ProjektoriSivut.Skip));
        show.skipButton = [skip.SceneObject];
        var black = b.Object("BlackCamera").With<ScreenCover>();
        show.BlackCamera = black;
    }

    /// <summary>The slides fall on a screen from a projector whose lamp pulses as it runs.</summary>
    private static void ProjectorLamp(SceneBuilder b)
    {
        b.Box("Projection Screen", new Vector3(0f, 1.4f, 2f), new Vector3(17f, 8.6f, 0.1f), new Color(0.2f, 0.18f, 0.24f));
        // The frame is 0.6 larger than the screen in width and height, which leaves a rim of 0.3
        // on each side. Its near face is at z 2.08 - 0.025 = 2.055, just behind the screen's back
        // at 2.05, so the two boxes do not overlap.
        b.Box("Screen Frame", new Vector3(0f, 1.4f, 2.08f), new Vector3(17.6f, 9.2f, 0.05f), new Color(0.1f, 0.07f, 0.05f));
        b.Box("Projector", new Vector3(0f, -1.45f, -4f), new Vector3(0.9f, 0.45f, 0.7f), new Color(0.22f, 0.2f, 0.19f));
        // Turned 90 degrees about x so that the cylinder's axis runs along z, towards the screen.
        // Its centre at z -3.55 lies just beyond the projector body's front face at -4 + 0.35 =
        // -3.65.
        var lens = b.Primitive("Projector Lens", PrimitiveShape.Cylinder, new Vector3(0f, -1.4f, -3.55f), new Vector3(0.28f, 0.2f, 0.28f), new Color(1f, 0.95f, 0.8f))
            .Turned(90f, 0f, 0f);
        lens.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.9f, 0.85f, 0.65f);
        // The light hangs between projector and screen. The screen's far upper corners are about
        // 11.6 units away, inside the range of 16.
        b.Object("Projector Lamp").At(0f, -1.1f, -2f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.93f, 0.78f);
            l.Range = 16f;
        }).With<ProjektoriFlikkeri>(p => p.duration = 2.5f);
    }
}
