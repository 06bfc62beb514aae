/*
 * Lays out a closing menu page: a title, a parchment sheet with the note on it and two buttons
 * below. The buttons act through a QuestComplete component, so its object is made before them.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The end of the story so far: a note that more is coming, the way back out to the courtyard and a review.</summary>
public sealed class ToBeContinuedScene : SceneDefinition
{
    public const string SceneName = "ToBeContinued";

    public const string Note =
        "You have reached the end of the story so far.\n\nThe castle keeps some of its secrets a little longer: new chapters are on their way. " +
        "Until then the Scribomat, the libraries and your friends in the castle are waiting for you.\n\nThank you for playing!";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.MenuScreen("To be continued...", 0.08f);
        b.ParchmentPanel("Sheet", new Rect(0.24f, 0.2f, 0.52f, 0.52f));
        b.Text("Note", Note, new Rect(0.27f, 0.23f, 0.46f, 0.46f), 0.036f, MenuLook.Ink);
        var end = b.Object("QuestComplete").AddComponent<QuestComplete>();
        // A button finds its method by name on that object, and nameof keeps the name in step when
        // the method is renamed. The two buttons run from 0.24 to 0.49 and from 0.51 to 0.76,
        // together as wide as the sheet.
        b.MenuButton("BackOut", "BACK TO THE CASTLE", new Rect(0.24f, 0.78f, 0.25f, 0.1f), end.SceneObject, nameof(QuestComplete.LataaUlkotila));
        b.MenuButton("Review", "WRITE A REVIEW", new Rect(0.51f, 0.78f, 0.25f, 0.1f), end.SceneObject, nameof(QuestComplete.WriteAReview));
    }
}
