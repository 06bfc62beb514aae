using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Games.Chess.Board;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Games.Music;

namespace Scribomat.Game.Scenes.Chess;

/// <summary>The chess scene: the board against Doda, the game's recorder, the door hub and the way back out.</summary>
public sealed class ShakkiScene : SceneDefinition
{
    public const string SceneName = "Shakki";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ChessTemplates.Register(b.World.Templates);
        // Off centre to the left: room for the side panel, and for the captured pieces on either side of the board.
        var camera = b.Camera("Main Camera", new Vector3(-1, 0, -10), new Vector3(-1, 0, 0), new Color(0.09f, 0.06f, 0.12f));
        camera.GetComponent<Camera>()!.Orthographic = true;
        camera.GetComponent<Camera>()!.OrthographicSize = 2.7f;

        var doors = b.Object("TheDoors").With<TheDoors>().GetComponent<TheDoors>()!;
        var recorder = b.Object(shakkiServerille.ObjectName).With<shakkiServerille>().GetComponent<shakkiServerille>()!;
        recorder.TheDoors = doors;

        ChessTemplates.BuildBoard(b);
        b.ChessMusic();

        var canvas = b.Canvas("Exit Canvas", sortOrder: 20);
        b.Button("Exit Button", canvas, new Vector2(0.88f, 0.92f), new Vector2(0.99f, 0.985f), "Exit", recorder,
            nameof(shakkiServerille.EXIT));
    }
}
