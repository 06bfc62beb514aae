/*
 * Lays out the castle map as nested panels and hands the changing parts to one MapScript. Build
 * draws the parchment, then turns each entry of MapTable.Spots into a hidden mark and each
 * matching entry of MapTable.Places into a hidden marker, both stored by name in script.marks. The
 * script also receives the text for the players online and answers the Back button. Spots must be
 * laid out before places, because a marker takes its position from its spot.
 */
using System.Numerics;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Map;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Map;

/// <summary>
/// The castle map: a parchment drawn with the castle's outline, a mark for every place found so far, a red "You were
/// here" by the place the player came from, the players online down the side, and the way back.
/// </summary>
public sealed class PelinKarttaScene : SceneDefinition
{
    private static readonly Color Parchment = new(0.86f, 0.77f, 0.58f);
    private static readonly Color ParchmentEdge = new(0.55f, 0.4f, 0.22f);
    private static readonly Color Ink = new(0.3f, 0.18f, 0.08f);
    private static readonly Color Here = new(0.75f, 0.08f, 0.06f);

    public override string Name => CastleScenes.PelinKartta;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, new Color(0.12f, 0.08f, 0.06f));
        var canvas = b.Canvas("MapCanvas", 10);
        var edge = b.Fill("Parchment Edge", canvas, new Vector2(0.03f, 0.04f), new Vector2(0.74f, 0.96f), ParchmentEdge);
        // Anchors are fractions of the parent, so this small inset leaves the darker edge showing
        // as a rim. Spot coordinates are fractions of this sheet, not of the screen.
        var map = b.Fill("Parchment", edge, new Vector2(0.012f, 0.015f), new Vector2(0.988f, 0.985f), Parchment);
        b.Text("Map Title", map, new Vector2(0.05f, 0.88f), new Vector2(0.95f, 0.98f), "<b>The Castle of the Scribomat</b>", 34, TextAnchor.MiddleCenter, Ink);
        // The outline of the castle's walls, inked faintly under the marks.
        b.Fill("Castle Outline", map, new Vector2(0.08f, 0.1f), new Vector2(0.92f, 0.86f), Parchment.Times(0.93f));
        b.Fill("Keep", map, new Vector2(0.5f, 0.38f), new Vector2(0.8f, 0.7f), Parchment.Times(0.88f));

        var script = b.Object(nameof(MapScript)).AddComponent<MapScript>();
        var at = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        foreach (var spot in MapTable.Spots)
        {
            var centre = new Vector2(spot.X, spot.Y);
            at[spot.Object] = centre;
            // X and Y give the centre: a spot at X 0.5 gets a mark from 0.435 to 0.565 across.
            var mark = b.Fill(spot.Object, map, centre - new Vector2(0.065f, 0.035f), centre + new Vector2(0.065f, 0.035f), Parchment.Times(0.75f));
            b.Text(spot.Object + " Label", mark, Vector2.Zero, Vector2.One, spot.Label, 15, TextAnchor.MiddleCenter, Ink);
            script.marks[spot.Object] = mark;
            mark.SetActive(false);
        }
        foreach (var place in MapTable.Places)
        {
            // A place whose At equals no spot's Object, case included, gets no marker.
            if (!at.TryGetValue(place.At, out var centre)) continue;
            var marker = b.Text(place.Marker, map, centre + new Vector2(-0.07f, 0.035f), centre + new Vector2(0.07f, 0.075f), "<b>You were here</b>", 14,
                TextAnchor.MiddleCenter, Here);
            // Markers and marks share one set of keys, so a Marker equal to a spot's Object would
            // replace that spot's entry.
            script.marks[place.Marker] = marker;
            marker.SetActive(false);
        }

        var side = b.Fill("Online Panel", canvas, new Vector2(0.76f, 0.2f), new Vector2(0.97f, 0.96f), new Color(0.2f, 0.13f, 0.08f, 0.92f));
        b.Text("Online Title", side, new Vector2(0.05f, 0.9f), new Vector2(0.95f, 0.98f), "<b>Players online</b>", 22, TextAnchor.MiddleCenter, WritingUi.Gold);
        // Rich text is off, so markup within the list is not read as formatting.
        script.PlayersOnlineTMPro = b.Text("PlayersOnline", side, new Vector2(0.05f, 0.04f), new Vector2(0.95f, 0.88f), "", 16, TextAnchor.UpperLeft,
            WritingUi.Cream, richText: false).GetComponent<Engine.UI.Retained.UiText>();
        b.Button("palaaTakas", canvas, new Vector2(0.78f, 0.05f), new Vector2(0.95f, 0.15f), "Back", script, nameof(MapScript.palaaTakas));
    }
}
