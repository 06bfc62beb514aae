/*
 * Runs each name replacer in a tiny scene and compares the label it leaves behind. For every case
 * the test puts a LabelScene in a fresh host's catalogue, writes the names and the character to
 * the store, and loads the scene. Building the scene creates the label and calls the case's
 * delegate, made by With, which attaches the replacer and hands it the label. The store has to be
 * filled before the load, because the replacers do their work as the scene starts.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Names;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The placeholders of story texts rewritten from the stored names when the scene starts.</summary>
public sealed class NameReplacerTests
{
    /// <summary>A scene of one label and one replacer of the kind asked for.</summary>
    private sealed class LabelScene(string text, Action<SceneObject, SceneObject> replacer) : SceneDefinition
    {
        public const string SceneName = "NameReplacerFixture";

        public override string Name => SceneName;

        /// <summary>
        /// The label is made first because the replacer's delegate needs it as its target.
        /// </summary>
        public override void Build(SceneBuilder b)
        {
            var canvas = b.ScreenCanvas("Canvas", 1);
            var label = b.Label("Line", canvas, text, 20, Engine.UI.TextAnchor.MiddleLeft, Engine.Rendering.Color.White).SceneObject;
            replacer(b.Object("Replacer"), label);
        }
    }

    /// <summary>
    /// Only returns a delegate; the component is created when LabelScene.Build calls it. The
    /// optional set runs last, on a replacer that already has its label, and before the scene is
    /// stepped.
    /// </summary>
    private static Action<SceneObject, SceneObject> With<T>(Action<T>? set = null) where T : NameReplacerBase, new() => (o, label) =>
    {
        var r = o.AddComponent<T>();
        r.stringToReplace.Add(label);
        set?.Invoke(r);
    };

    public sealed record Case(string Name, Action<SceneObject, SceneObject> Replacer, string Text, string PlayerName, int Character, string Expected)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// An empty name, "Unknown" and, for PELAAJA, "Name" count as no name; each replacer then has
    /// its own fallback: "You:" stays, PELAAJA becomes "You", and "PELAAJA," becomes "You there,".
    /// The witch words match whole lower-case words, so "wizard's hat" becomes "witch's hat" while
    /// "wizardry" and "Wizards" stay.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("You: with a name", With<nameReplacer>(), "You: Hello. You: Again.", "Alfred", 0, "Alfred: Hello. Alfred: Again."),
        new("You: without a name", With<nameReplacer>(), "You: Hello.", "", 0, "You: Hello."),
        new("You: for Unknown", With<nameReplacer>(), "You: Hello.", "Unknown", 0, "You: Hello."),
        new("no You: in the line", With<nameReplacer>(), "Hello there.", "Alfred", 0, "Hello there."),
        new("PELAAJA with a name", With<nameReplacerII>(), "Welcome, PELAAJA. PELAAJA!", "Alfred", 0, "Welcome, Alfred. Alfred!"),
        new("PELAAJA for Unknown", With<nameReplacerII>(), "Welcome, PELAAJA.", "Unknown", 0, "Welcome, You."),
        new("PELAAJA for Name", With<nameReplacerII>(), "Welcome, PELAAJA.", "Name", 0, "Welcome, You."),
        new("PELAAJA, with a name", With<nameReplacerIV>(), "PELAAJA, come here.", "Alfred", 0, "Alfred, come here."),
        new("PELAAJA, without a name", With<nameReplacerIV>(), "PELAAJA, come here.", "", 0, "You there, come here."),
        new("a typed name with markup", With<nameReplacerII>(), "Hi PELAAJA.", "<b>Al</b>", 0, "Hi <b>Al</b>."),
        new("wizard's full name", With<WizardNameReplacer>(), "The Wizard smiles.", "", 0, "Edvin Stormcrow smiles."),
        new("wizard's first name", With<WizardNameReplacer>(w => w.Etunimi = true), "The Wizard smiles.", "", 0, "Edvin smiles."),
        new("witch words", With<DragonNameReplacer>(), "The wizards meet a wizard.", "", 1, "The witches meet a witch."),
        new("witch whole words only", With<DragonNameReplacer>(), "wizardry, wizard's hat, Wizards", "", 1, "wizardry, witch's hat, Wizards"),
        new("a wizard keeps the words", With<DragonNameReplacer>(), "The wizards meet a wizard.", "", 0, "The wizards meet a wizard."),
    ];

    [Fact]
    public void Each_replacer_rewrites_its_placeholders_once_at_start()
    {
        foreach (var c in Cases)
        {
            using var host = Walking.GameHost.Create();
            host.World.Scenes.Catalogue.Replace(new LabelScene(c.Text, c.Replacer));
            var s = host.World.DeviceStore;
            s.SetString("Player Name", c.PlayerName);
            s.SetString("WizardFullName", "Edvin Stormcrow");
            s.SetString("WizardFirstName", "Edvin");
            // Character 1 turns the wizard words into witch words, and 0 leaves them alone.
            s.SetInt("ValittuHahmo", c.Character);
            host.LoadScene(LabelScene.SceneName);
            host.Step(3);
            var label = host.World.Find("Line")!.GetComponent<UiText>()!;
            // Compares what a reader would see, since the replacers may put markup of their own
            // around a name.
            Assert.True(c.Expected == RichText.Strip(label.Text), c.Name + ": " + RichText.Strip(label.Text));
            // A typed "<b>Al</b>" must appear as characters and not turn the text bold: the
            // stripped text still shows the tags, but the raw text may not contain a live "<b>".
            Assert.DoesNotContain("<b>", label.Text, StringComparison.Ordinal);
        }
    }
}
