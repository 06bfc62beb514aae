/*
 * Lays out one quote's score page as an open book and hands its empty text fields to annaScore,
 * which is left to fill them. The left page is split into three bands that do not overlap, for the
 * quote, its source and the player's best time, and the right page holds the list. The book stops
 * at 0.22 of the height, leaving a free strip below it.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Writing;
using Scribomat.Game.Writing.Choosers;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>A page of the book of quotes: the quote, its author and the player's best on the left, the world list on the right.</summary>
public sealed class ScorePagesScene : SceneDefinition
{
    public const string SceneName = "score";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.ReadingRoom();
        // The canvas is inactive from the start, so the empty book stays hidden until the canvas,
        // kept in CanvasHS, is switched on.
        var canvas = b.Canvas("CanvasHS").Inactive();
        var (left, right) = b.OpenBook(canvas, new Vector2(0.03f, 0.22f), new Vector2(0.97f, 0.98f));
        var pages = b.Object("annaScore").AddComponent<annaScore>();
        pages.CanvasHS = canvas;
        pages.siteerausOtsikko = b.Text("siteerausOtsikko", left, new Vector2(0.07f, 0.45f), new Vector2(0.93f, 0.94f), "", 26,
            TextAnchor.MiddleCenter, BookKit.Ink).GetComponent<UiText>();
        pages.lahdetekstiOn = b.Text("lahdetekstiOn", left, new Vector2(0.07f, 0.33f), new Vector2(0.93f, 0.44f), "", 22,
            TextAnchor.MiddleCenter, BookKit.Ink).GetComponent<UiText>();
        pages.PelaajanParasLokaaliAika = b.Text("PelaajanParasLokaaliAika", left, new Vector2(0.07f, 0.06f), new Vector2(0.93f, 0.3f), "", 22,
            TextAnchor.MiddleCenter, BookKit.GoldInk).GetComponent<UiText>();
        var list = b.Text("listausAjoista", right, new Vector2(0.06f, 0.04f), new Vector2(0.94f, 0.95f), "", 17, TextAnchor.UpperLeft, BookKit.Ink)
            .GetComponent<UiText>()!;
        // The tab stops come from the score chain's own column list, so rows written with tabs
        // line up in columns.
        list.TabStops = ScoreChainMember.ListColumns;
        pages.listausAjoista = list;
        pages.GUIanna = WritingUi.ButtonSkin(new Color(0.3f, 0.15f, 0.08f, 0.95f), new Color(1f, 0.86f, 0.55f));
    }
}
