/*
 * Puts a novel on a stand in the rooms listed in BookOf. For looks the scene up and returns a
 * builder bound to that book's id, and Place then makes the stand, the glowing book, its trigger
 * and the hidden notice. The trigger's pelaajaLoytaaKirjan carries the id and the notice, which
 * ties the pieces together when the player reaches the book.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Books;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The four novels, each glowing on a reading stand in its room until it is taken, and the notice that one was found.</summary>
public static class LibraryBooks
{
    /// <summary>
    /// Adding a room here is enough to give it a book, since For reads nothing else.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> BookOf = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [CastleScenes.UusiKirjastoBake] = BookKeys.Frankenstein,
        [CastleScenes.TheScribomatHuge] = BookKeys.Sherlock,
        [CastleScenes.TheScribomatBedRoom] = BookKeys.Alice,
        [CastleScenes.OutsideHauntedHouse] = BookKeys.Dracula,
    };

    private static readonly Color Glow = new(1f, 0.82f, 0.45f);

    /// <summary>
    /// Returns null for a scene without a book, so the caller must be ready for no builder.
    /// </summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) =>
        BookOf.TryGetValue(scene, out var id) ? (b, c) => Place(b, c, id) : null;

    private static void Place(SceneBuilder b, BlockoutContext c, string id)
    {
        // The number depends on the id's length alone, so a five-letter id gives 162 in every run.
        var at = StorySpots.FreePlace(c, id.Length * 31 + 7);
        var stand = b.Object("KirjaTeline " + id).At(at);
        b.Box("Stand Post", new Vector3(0, 0.5f, 0), new Vector3(0.25f, 1f, 0.25f), new Color(0.3f, 0.18f, 0.09f), stand);
        b.Box("Stand Top", new Vector3(0, 1.05f, 0), new Vector3(0.8f, 0.08f, 0.6f), new Color(0.36f, 0.22f, 0.11f), stand).Turned(-15, 0, 0);

        // Tilted like the stand's top and placed a little above it, so the book seems to float.
        var book = b.Object("Kirja " + id, stand).At(0, 1.22f, 0).Turned(-15, 0, 0);
        var cover = b.Box("Covers", Vector3.Zero, new Vector3(0.5f, 0.08f, 0.36f), new Color(0.5f, 0.12f, 0.1f), book);
        cover.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.35f, 0.1f, 0.05f);
        // Rises 0.015 above the cover, enough for the paper to show.
        var pages = b.Box("Pages", new Vector3(0, 0.045f, 0), new Vector3(0.46f, 0.02f, 0.32f), new Color(0.95f, 0.9f, 0.75f), book);
        pages.GetComponent<MeshRenderer>()!.Material.Emission = Glow.Times(0.6f);
        StorySpots.Glow(b, book, new Vector3(0, 0.5f, 0), Glow, 1.4f);
        var trigger = b.TriggerBox("KirjaTrigger " + id, at + new Vector3(0, 1.2f, 0), new Vector3(1.8f, 2.4f, 1.8f));
        // Moves the book from the stand to the trigger without shifting it, so removing the
        // trigger takes the book along and leaves the stand. It has to follow the placing above,
        // which is relative to the stand.
        book.Transform.SetParent(trigger.Transform, keepWorld: true);
        var collectible = trigger.AddComponent<pelaajaLoytaaKirjan>();
        collectible.kirjanNimi = id;
        collectible.bookFoundCanvas = FoundNotice(b);
    }

    /// <summary>"Book found" at the top of the screen, hidden until a book is taken.</summary>
    private static SceneObject FoundNotice(SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("CanvasLoydettyKirja", 40);
        var panel = b.Panel("Notice", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -140), new Vector2(640, 70), new Color(0.1f, 0.06f, 0.14f, 0.9f));
        var text = b.Label("CanvasText", panel, "", 28, TextAnchor.MiddleCenter, Glow);
        // The component gets its label, still empty, before the canvas is switched off and
        // returned.
        canvas.With<CanvasLoydettyKirja>(n => n.CanvasText = text);
        return canvas.Inactive();
    }
}
