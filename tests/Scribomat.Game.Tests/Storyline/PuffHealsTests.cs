/*
 * Runs the healing cut-scene against its clock and checks what is on at chosen moments. The
 * scene's start time is worked out after the first frame, and the local To steps the run to a
 * moment counted from there, so the checks must stay in rising time order. Looking finds the
 * active camera and Sees judges whether a point is well inside its view; PuffSicknessTests uses
 * Sees as well. The end is checked in the store first, then by the return to the courtyard.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The healing cut-scene: which camera looks when, that Puff is in its view, the spells, and the way back.</summary>
public sealed class PuffHealsTests
{
    private static readonly string[] Cameras = [PuffHealsScene.CloseCamera, PuffHealsScene.AirCamera, PuffHealsScene.SpellCamera];

    /// <summary>The one camera of the three that is on.</summary>
    private static Camera Looking(World world)
    {
        var on = Cameras.Select(n => world.FindIncludingInactive(n)!).Where(o => o.ActiveInHierarchy).ToList();
        // Two cameras on at once, or none, fail here, so each lookup also tests that the cameras
        // change over cleanly.
        Assert.Single(on);
        return on[0].GetComponent<Camera>()!;
    }

    internal static bool Sees(Camera camera, Vector3 point)
    {
        var to = Vector3.Normalize(point - camera.Transform.Position);
        // Accepts points within 0.4 of the field of view from the camera's forward line, a little
        // inside the half that reaches the edge: at 60 degrees the limit is 24, not 30. The clamp
        // keeps a dot product rounded just past 1 from giving NaN, which would fail the
        // comparison.
        return MathF.Acos(Math.Clamp(Vector3.Dot(camera.Transform.Forward, to), -1f, 1f)) * 180f / MathF.PI < camera.FieldOfView * 0.4f;
    }

    /// <summary>
    /// Healing takes step 6 to 7, but a player already at 9 stays at 9, so seeing the scene again
    /// never sets the story back.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(9, 9)]
    public async Task The_cameras_take_turns_on_Puff_the_spells_come_and_the_player_is_back_beside_him(int before, int after)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("SavePuff", 1);
        run.Store.SetInt("PuffSickQuest", before);
        // The player comes from the courtyard, where the service has answered.
        run.LoadOnline("OutsidePiha");
        run.Load(PuffHealsScene.SceneName);
        run.Host.Step(1);
        // The master loader lives from the start of a run; a run that starts here makes it.
        if (Game.Core.Scenes.superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<Game.Core.Scenes.superlatari>();
        // One frame has already run, so its length is taken off to get the moment the scene began.
        float start = run.World.Time.Time - run.World.Time.DeltaTime;
        // Steps to an absolute moment, so frame rounding does not add up from check to check. A
        // moment already past steps nothing.
        void To(float at) => run.Host.StepSeconds(Math.Max(0f, start + at - run.World.Time.Time));
        var puff = run.World.Find(StoryCast.Puff)!;
        var puffAt = puff.Transform.Find("Rig/Body")!.Position;
        Assert.True(run.World.FindIncludingInactive("BlackCanvas")!.ActiveSelf);

        foreach (var (at, camera) in new[] { (0.6f, PuffHealsScene.CloseCamera), (3f, PuffHealsScene.AirCamera), (6.5f, PuffHealsScene.AirCamera), (8f, PuffHealsScene.SpellCamera) })
        {
            To(at);
            var looking = Looking(run.World);
            Assert.Equal(camera, looking.Name);
            Assert.True(Sees(looking, puffAt), camera + " does not see Puff at " + at);
        }
        Assert.False(run.World.FindIncludingInactive("BlackCanvas")!.ActiveSelf);
        var air = run.World.FindIncludingInactive(PuffHealsScene.AirCamera)!.Transform.Position;
        // By 8 seconds the air camera must have left this point, which shows that it moves during
        // its turn.
        Assert.NotEqual(new Vector3(-9f, 7f, 8f), air);

        var wizard = run.World.Find(StoryCast.Wizard)!.GetComponent<Animator>()!;
        string[] spells = ["Loitsu", "Loitsu2", "Loitsu3", "Loitsu4"];
        for (int i = 0; i < spells.Length; i++)
        {
            // Checked at the moment of the spell before: the second must still be off at 9.1
            // seconds and on at 11.1. The four are due by 9.1, 11.1, 13.1 and 15.1.
            Assert.False(run.World.FindIncludingInactive(spells[i])!.ActiveSelf, spells[i] + " came early");
            To(9.1f + 2f * i);
            Assert.True(run.World.FindIncludingInactive(spells[i])!.ActiveSelf, spells[i] + " did not come");
            Assert.Equal(CastTriggers.Hyokkaa, wizard.GetCurrentStateName());
        }
        // The step must not change while the spells are still coming. By 17.2 seconds the step,
        // room and target are all stored, before the courtyard has loaded.
        Assert.Equal(before, run.Store.GetInt("PuffSickQuest"));
        To(17.2f);
        Assert.Equal(after, run.Store.GetInt("PuffSickQuest"));
        Assert.Equal(142, run.Store.GetInt("Room"));
        Assert.Equal("OutsidePiha", run.Store.GetString("RoomTarget"));
        Assert.True(run.StepUntil(() => run.Scene == "OutsidePiha", 20f), "still in " + run.Scene);
    }
}
