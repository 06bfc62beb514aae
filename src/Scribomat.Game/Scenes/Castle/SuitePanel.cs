/*
 * Builds the suite's menu panel and a separate help sheet in a single call to Add. The buttons
 * reach SwiittiMenu and SweetTutorial by method name, and the tutorial component holds both the
 * panel's root and the sheet.
 */
using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.Tutorials;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The dormitory suite's menu panel, shown when the player comes in and gone once closed.</summary>
public static class SuitePanel
{
    public const string ObjectName = "SwiittiMenu";

    public static void Add(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(ObjectName);
        root.AddComponent<SwiittiMenu>();
        // The rects here share one space and are not relative to the sheet, which spans 0.22 to
        // 0.64 down. The Close button ends at 0.54 + 0.07 = 0.61, so a moved or shortened sheet
        // needs its contents moved too.
        b.ParchmentPanel("Sheet", new Rect(0.3f, 0.22f, 0.4f, 0.42f), root);
        b.Text("Title", "The dormitory suite", new Rect(0.32f, 0.25f, 0.36f, 0.08f), 0.05f, MenuLook.Ink, root).Bold = true;
        b.Text("Text", "Rest by the fire, play the piano, or step through the portals to the beach and the forest house.",
            new Rect(0.33f, 0.34f, 0.34f, 0.18f), 0.032f, MenuLook.Ink, root);
        b.MenuButton("Close", "OK", new Rect(0.43f, 0.54f, 0.14f, 0.07f), root, nameof(SwiittiMenu.PoistaPaneeli), root);

        var tutorial = b.Object(nameof(SweetTutorial)).AddComponent<SweetTutorial>();
        tutorial.odotaPaneelia = root;
        tutorial.help = Story.HelpSheets.Build(b, "SweetHelp", "YOUR DORMITORY SUITE", SuiteHelp, tutorial.SceneObject, nameof(SweetTutorial.Ymmarretty));
        // LATER hangs on the sheet held in tutorial.help, so it can be added no earlier than this.
        var later = b.Button("SweetHelpLater", tutorial.help, "LATER", tutorial.SceneObject, nameof(SweetTutorial.Sulje), new Vector2(150, 50));
        later.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-24, 18), new Vector2(150, 50));
    }

    public const string SuiteHelp =
        "The suite is yours to rest in between lessons.\n\nWalk up to the piano or the fireside and press F (or tap the button) to use them. " +
        "The two portals take you to the beach and to the house in the forest, and back again.";
}
