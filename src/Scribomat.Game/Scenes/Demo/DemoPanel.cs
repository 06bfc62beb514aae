
/*
 * Draws the demo's left panel in immediate mode: OnGui lays out every control anew on each pass
 * and acts on its result at once. What must outlast a pass is kept in fields or in the scene
 * objects it changes, the post effect and the spinner. Start fetches the sound source from its own
 * object, so an AudioSource has to sit beside it for the chime to be heard.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// The demo room's panel: rich text, a button that counts clicks and rings a chime, a text field, a
/// slider that sets the orb's spin and a switch for the post effect.
/// </summary>
public sealed class DemoPanel : Component
{
    private AudioClip? chime;
    private AudioSource? source;
    private string typed = "Hyvää päivää, señora!";
    private GuiStyle? title;

    public int Clicks { get; private set; }

    protected override void Start()
    {
        source = SceneObject.GetComponent<AudioSource>();
        chime = AudioGenerator.Chime("demo-chime", 880, 1.2f, 0.6f);
    }

    protected override void OnGui()
    {
        // Made on the first pass and reused, so a style is not created on each pass.
        title ??= new GuiStyle { FontSize = 22, Bold = true, Alignment = TextAnchor.UpperCenter };
        Gui.Box(new Rect(20, 20, 400, 330), "");
        Gui.Label(new Rect(30, 28, 380, 32), "The Magical Scribomat", title);
        Gui.DrawTexture(new Rect(30, 26, 40, 34), "demo-star", ImageScaleMode.ScaleToFit);
        Gui.DrawTexture(new Rect(380, 26, 30, 34), "demo-star", ImageScaleMode.ScaleAndCrop);
        Gui.Label(new Rect(40, 66, 360, 24), "<color=#f2a93a>Welcome</color> to the <b>demo</b> room, <i>wizard</i>.");
        Gui.Label(new Rect(40, 94, 360, 24), "Clicks: <color=#7fd4ff>" + Clicks + "</color>");

        if (Gui.Button(new Rect(40, 126, 170, 40), "Ring the chime"))
        {
            // Counted before the pitch is set, and counted even without a source: click 1 plays at
            // 1.12, click 4 at 1.48, and click 5 is back at 1.
            Clicks++;
            if (source != null && chime != null)
            {
                source.Pitch = 1f + (Clicks % 5) * 0.12f;
                source.PlayOneShot(chime);
            }
        }
        var effect = World.FindObjectOfType<PostEffect>();
        // Without a post effect the test stops before Gui.Button, so no button is drawn.
        if (effect != null && Gui.Button(new Rect(220, 126, 170, 40), effect.Enabled ? "Effect: on" : "Effect: off"))
            effect.Enabled = !effect.Enabled;

        Gui.Label(new Rect(40, 178, 360, 22), "Type here (ä ö å ñ á é í ó ú ü ¿ ¡):");
        // The field keeps no text of its own here; dropping the returned value would undo the
        // typing.
        typed = Gui.TextField(new Rect(40, 202, 350, 32), typed, 40);

        var spinner = World.FindObjectOfType<Spinner>();
        if (spinner != null)
        {
            Gui.Label(new Rect(40, 246, 360, 22), "Orb spin: " + (int)spinner.DegreesPerSecond + "°/s");
            spinner.DegreesPerSecond = Gui.HorizontalSlider(new Rect(40, 272, 350, 20), spinner.DegreesPerSecond, 0f, 360f);
        }
        Gui.Label(new Rect(40, 304, 360, 22), "<size=13><color=#b0b0c0>Esc does nothing here; close the window to quit.</color></size>");
    }
}
