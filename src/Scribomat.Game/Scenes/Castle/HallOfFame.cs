/*
 * Furnishes the hall and hangs its boards, fitting both to the room's proportions. Wall places are
 * sorted once and then handed out by Take, which the frames, tablets and potion board call in
 * turn, so the order of the code decides who gets the better spots. The texts built here are
 * placeholders or empty fields, passed to HallOfFrames and TypeLeaderbards, the components that
 * hold them.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Writing.Boards;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The hall of fame: gilded frames with the first level of every language's writers, stone tablets of the other
/// games' records and the potion board of the maker's other game, under chandeliers, a long rug down the middle.
/// </summary>
public static class HallOfFame
{
    /// <summary>
    /// One frame is built per heading, and Dress then reads exactly five of them by index, so the
    /// count must stay in step with that assignment.
    /// </summary>
    private static readonly string[] FrameHeadings = ["Welcome", "Bienvenido", "Benvenuto", "The Magical Scribomat", "In every sound,\nthe hidden silence sleeps"];

    public static void Dress(DressContext c)
    {
        var b = c.Builder;
        var k = c.Kit;
        bool alongX = c.Width > c.Depth;
        k.Rug(Vector3.Zero, alongX ? 90 : 0, MathF.Min(c.Width, c.Depth) * 0.3f, MathF.Max(c.Width, c.Depth) * 0.75f, c.Palette.Accent);
        // One chandelier per 8 units of the longer side, rounded down but at least two: 32 gives
        // 4, and 12 gives 2.
        c.Chandeliers(Math.Max(2, (int)(MathF.Max(c.Width, c.Depth) / 8f)));

        // Even-numbered sides come first in a hall longer along X, odd ones otherwise. OrderBy is
        // stable, so spots within a group keep their order along the walls.
        var spots = c.Plan.AlongWalls(3.8f, 0.05f, 3.2f).OrderBy(s => s.Side % 2 == (alongX ? 0 : 1) ? 0 : 1).ToList();
        int next = 0;
        // The counter lives outside this function, so a spot is tried once and then passed over,
        // whether or not TakeWall accepted it. When the list runs out, the far wall is the
        // fallback.
        WallSpot Take()
        {
            while (next < spots.Count)
            {
                var spot = spots[next++];
                if (ScoreBoards.TakeWall(c.Plan, spot, 3.2f)) return spot;
            }
            return c.Plan.FarWall(3f, 0.05f);
        }

        var hall = b.Object("HallOfFrames");
        var frames = new WorldText[FrameHeadings.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            var frame = ScoreBoards.Panel(b, "Frame " + (i + 1), Take(), 2.8f, 2.3f, 1.2f, ScoreBoards.Gilt, ScoreBoards.Parchment, 0.22f);
            // The fifth text is named FrameText8, matching the component's field; the others are
            // numbered 1 to 4.
            var text = ScoreBoards.Words(b, frame, "FrameText" + (i == 4 ? 8 : i + 1), -1.3f, 2.2f, ScoreBoards.Line, TextAnchor.UpperLeft, ScoreBoards.Ink,
                FrameHeadings[i] + "\n\n(the list is on its way)");
            text.TabStops = ScoreBoards.ListColumns;
            text.Width = 2.6f;
            frames[i] = text;
        }
        var frameBoard = hall.AddComponent<HallOfFrames>();
        (frameBoard.FrameText1, frameBoard.FrameText2, frameBoard.FrameText3, frameBoard.FrameText4, frameBoard.FrameText8) =
            (frames[0], frames[1], frames[2], frames[3], frames[4]);

        // The callback switches on the one flag that tells the tablet which game's records it is
        // for.
        ScoreBoards.Tablet(b, Take(), "CHESS CHAMPIONS", r => r.Shakki = true, columns: true);
        ScoreBoards.Tablet(b, Take(), "SKYDASH", r => r.Skydash = true, columns: false);
        ScoreBoards.Tablet(b, Take(), "SKYDASH PILOTS", r => r.Skydash2 = true, columns: true);
        ScoreBoards.Tablet(b, Take(), "STAFFBOUT DUELLISTS", r => r.Duels = true, columns: true);

        var potions = ScoreBoards.Panel(b, "TypeLeaderbards", Take(), 3f, 2.6f, 0.9f, ScoreBoards.Stone.Times(0.8f), ScoreBoards.Stone);
        ScoreBoards.Words(b, potions, "Title", 0, 2.45f, 0.2f, TextAnchor.UpperCenter, ScoreBoards.Carved, "SPROUTVAULT POTION MASTERS").Bold = true;
        var board = potions.AddComponent<TypeLeaderbards>();
        // Ranks and gold share one height and are aligned to opposite edges, 0.15 in from the
        // sides of the 3-wide panel, so their lines read as rows.
        board.Sijoituset = ScoreBoards.Words(b, potions, "Sijoituset", -1.35f, 2.1f, ScoreBoards.Line, TextAnchor.UpperLeft, ScoreBoards.Carved);
        board.Kultaa = ScoreBoards.Words(b, potions, "Kultaa", 1.35f, 2.1f, ScoreBoards.Line, TextAnchor.UpperRight, ScoreBoards.Carved);
        board.Aika = ScoreBoards.Words(b, potions, "Aika", 0, 0.3f, 0.15f, TextAnchor.UpperCenter, ScoreBoards.Carved);
    }
}
