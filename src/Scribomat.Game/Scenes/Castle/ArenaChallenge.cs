/*
 * Dresses a hall as a timed run. The first door fixes where the finish pad lies, and the pad in
 * turn places the lamp, the sign, the score view and the trigger. One challengeScore component
 * ties it together: it holds the player, the course canvas and the parts of the score view, and
 * the finish trigger and the view's camera are wired around it.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The movement challenge: run from the door to the golden pad across the hall against the clock; at the pad a camera
/// rises over the course and the score list comes up with its coins.
/// </summary>
public static class ArenaChallenge
{
    private static readonly Color Gold = new(1f, 0.78f, 0.25f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        var door = c.Layout.Doors.Count > 0 ? c.Layout.Doors[0].Position : new Vector3(0, 0, -c.Layout.Depth / 2);
        // Mirrors the door through the middle of the hall at three quarters of its distance: a
        // door at (0, 0, -20) puts the pad at (0, 0, 15), clear of the far wall.
        var pad = new Vector3(-door.X * 0.75f, 0, -door.Z * 0.75f);
        var padObject = b.Primitive("Finish Pad", PrimitiveShape.Cylinder, pad + new Vector3(0, 0.08f, 0), new Vector3(3.2f, 0.16f, 3.2f), Gold);
        padObject.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.5f, 0.35f, 0.05f);
        b.Lamp("Finish Light", pad + new Vector3(0, 4f, 0), Gold, 10f, 1.8f);
        b.Sign("Finish Sign", pad + new Vector3(0, 3.2f, 0), 0f, "FINISH", Gold);

        var course = b.Canvas("Course Canvas", 8);
        b.Text("Course Hint", course, new Vector2(0.25f, 0.86f), new Vector2(0.75f, 0.95f), "Movement training: run to the golden pad!", 28,
            TextAnchor.MiddleCenter, WritingUi.Gold);

        var view = RoundScoreView.Build(b, c, pad, "MOVEMENT TRAINING\nThe course is done!");
        var (camera, scoreCanvas, left) = (view.Camera, view.Canvas, view.Left);

        var timer = b.Object("challengeScore");
        var challenge = timer.AddComponent<challengeScore>();
        challenge.RisingCamera = camera;
        challenge.Pelaajajutut = c.Rig.Player;
        challenge.ScoreCanvas = scoreCanvas;
        challenge.CanvasToHide = course;
        challenge.ScoreTxt = view.List;
        challenge.AnnaRahaTxt = view.Coins;
        // The component keeps its reference, so the camera can stay switched off until the score
        // is shown.
        camera.SetActive(false);
        b.Button("Back", left, new Vector2(0.2f, 0.08f), new Vector2(0.8f, 0.22f), "Back to the auditorium", c.Hosts[Game.Castle.Data.DoorTable.Hub].GetComponent<TheDoors>()!,
            nameof(TheDoors.QuitTheChallenge));

        // Centred 1.2 up with a height of 2.4, the box stands on the floor and covers nearly the
        // whole pad.
        b.TriggerBox("Finish Trigger", pad + new Vector3(0, 1.2f, 0), new Vector3(3f, 2.4f, 3f)).With<challengeFinish>(f => f.challenge = challenge);
    }
}
