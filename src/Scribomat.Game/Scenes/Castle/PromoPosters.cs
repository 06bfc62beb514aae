using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>Posters of the maker's other games: a board of them in the Scribomat room and a pair in the castle corridor.</summary>
public static class PromoPosters
{
    private static readonly (string Game, Color Color)[] Games =
    [
        ("Skydash", new Color(0.2f, 0.45f, 0.75f)), ("Staffbout", new Color(0.35f, 0.12f, 0.5f)),
        ("Sproutvault", new Color(0.2f, 0.5f, 0.25f)), ("Hexfolk", new Color(0.6f, 0.3f, 0.12f)),
    ];

    /// <summary>The Scribomat room's board, shown from the second visit on.</summary>
    public static void RoomBoard(SceneBuilder b, Vector3 centre, float heading)
    {
        ArgumentNullException.ThrowIfNull(b);
        var board = Board(b, "Mainokset", centre, heading, 2f, 1.3f, Games);
        b.Object(nameof(NewBeginning)).With<NewBeginning>(n => n.Mainokset = board);
    }

    /// <summary>The corridor's posters, up once the player has found their feet in the castle.</summary>
    public static void Corridor(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var posters = b.Object("MainosJulisteet");
        float x = -c.Layout.Width / 2 + 0.08f;
        Board(b, "Juliste 1", new Vector3(x, 2.3f, -4f), -90, 1.2f, 1.6f, Games[..1]).Transform.SetParent(posters.Transform, keepWorld: true);
        Board(b, "Juliste 2", new Vector3(x, 2.3f, 4f), -90, 1.2f, 1.6f, Games[1..2]).Transform.SetParent(posters.Transform, keepWorld: true);
        b.Object(nameof(JulisteMainoksetEsille)).With<JulisteMainoksetEsille>(j => j.MainosJulisteet = posters);
    }

    /// <summary>A framed board whose face (local −Z) turns to the heading's front, with one poster per game.</summary>
    private static SceneObject Board(SceneBuilder b, string name, Vector3 centre, float heading, float width, float height, (string Game, Color Color)[] games)
    {
        var root = b.Object(name).At(centre).Turned(0, heading, 0);
        b.Box("Frame", Vector3.Zero, new Vector3(width, height, 0.05f), new Color(0.3f, 0.18f, 0.08f), root);
        int n = games.Length;
        int columns = n > 1 ? 2 : 1, rows = (n + 1) / columns;
        float w = (width - 0.1f) / columns, h = (height - 0.1f) / rows;
        for (int i = 0; i < n; i++)
        {
            var at = new Vector3(-width / 2 + 0.05f + w * (i % columns + 0.5f), height / 2 - 0.05f - h * (i / columns + 0.5f), -0.035f);
            b.Box("Poster " + games[i].Game, at, new Vector3(w - 0.06f, h - 0.06f, 0.01f), games[i].Color, root);
            b.Object("Title " + games[i].Game, root).At(at + new Vector3(0, 0, -0.02f)).With<WorldText>(t =>
            {
                t.Text = games[i].Game;
                t.Color = new Color(1f, 0.95f, 0.82f);
                t.CharacterSize = Math.Min(w, h) * 0.22f;
                t.FaceCamera = false;
                t.Bold = true;
            });
        }
        return root;
    }
}
