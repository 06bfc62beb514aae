/*
 * Places a glowing plaque with a walk-up trigger in each of three castle scenes. For maps the
 * scene name to a call of Place with that scene's quote component and number, or returns null for
 * a scene without a quote. Place builds the post, plaque and words, then hangs them under a
 * trigger box that carries the component.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cards;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The three hidden quotes: a glowing plaque on a post in each of their places, found by walking up to it.</summary>
public static class QuotePlaques
{
    private static readonly Color Glow = new(0.55f, 0.75f, 1f);

    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.TheScribomatLinnanAula => (b, c) => Place<OSVornellQuote>(b, c, 1),
        CastleScenes.OutsideWitchWood => (b, c) => Place<MarrowbyQuote>(b, c, 2),
        CastleScenes.TheScribomatTheCave => (b, c) =>
        {
            Place<HolliskQuote>(b, c, 3);
            // The cave lies below the burning stairs: reaching it closes their puzzle.
            b.Object(nameof(Game.Story.Quests.PoistaObjective2)).AddComponent<Game.Story.Quests.PoistaObjective2>();
        }
        ,
        _ => null,
    };

    /// <summary>
    /// The type decides which quote the spot stands for, as the words on the plaque are the same
    /// for all three. The number goes into the object names and into the choice of place: 1, 2 and
    /// 3 give 100, 197 and 294.
    /// </summary>
    private static void Place<T>(SceneBuilder b, BlockoutContext c, int nr) where T : HiddenQuoteSpot, new()
    {
        var at = StorySpots.FreePlace(c, nr * 97 + 3);
        var plaque = b.Object("Quote Plaque " + nr).At(at);
        b.Box("Post", new Vector3(0, 0.6f, 0), new Vector3(0.2f, 1.2f, 0.2f), new Color(0.25f, 0.2f, 0.18f), plaque);
        var face = b.Box("Plaque", new Vector3(0, 1.35f, 0), new Vector3(0.9f, 0.6f, 0.08f), new Color(0.75f, 0.68f, 0.45f), plaque);
        face.GetComponent<MeshRenderer>()!.Material.Emission = Glow.Times(0.35f);
        b.Object("Words", plaque).At(0, 1.35f, -0.06f).With<WorldText>(t =>
        {
            t.Text = "A hidden quote";
            t.Color = new Color(0.2f, 0.12f, 0.06f);
        });
        StorySpots.Glow(b, plaque, new Vector3(0, 1.6f, -0.4f), Glow, 1.2f);
        var trigger = b.TriggerBox("VornellQuoteTrigger " + nr, at + new Vector3(0, 1.2f, 0), new Vector3(2f, 2.4f, 2f));
        // With the trigger as parent, the plaque shares its fate when it is hidden or removed;
        // keepWorld leaves it standing where it was built.
        plaque.Transform.SetParent(trigger.Transform, keepWorld: true);
        var spot = trigger.AddComponent<T>();
        spot.VornellQuoteTrigger = trigger;
    }
}
