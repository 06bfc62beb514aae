/*
 * Checks when routines resume and what ends them. Setup loads a scene with one Runner, whose Log
 * the iterators below write to; a test starts an iterator with StartRoutine, steps the host and
 * compares the log with the frames or seconds that have passed. A routine belongs to the component
 * that started it, so several tests act on that component or its object and then look at
 * IsFinished.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Routines;

namespace Scribomat.Engine.Tests.Core;

public class RoutineTests
{
    public sealed class Runner : Component
    {
        public List<string> Log = new();
    }

    /// <summary>
    /// Hands the running host over to the caller, which has to dispose of it; the tests do so with
    /// a using declaration right after the call.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner) Setup()
    {
        var host = TestScenes.Host(s => s.Add("one", b => b.Object("R").With<Runner>()));
        host.LoadScene("one");
        return (host, host.World.Find("R")!.GetComponent<Runner>()!);
    }

    private static IEnumerator Sequence(Runner r)
    {
        r.Log.Add("start");
        yield return null;
        r.Log.Add("next frame");
        yield return new WaitForSeconds(1f);
        r.Log.Add("after 1s");
        yield return Inner(r);
        r.Log.Add("after inner");
    }

    private static IEnumerator Inner(Runner r)
    {
        r.Log.Add("inner");
        // The condition reads the shared log, so the test decides when the wait ends by adding
        // "go" itself.
        yield return new WaitUntil(() => r.Log.Contains("go"));
        r.Log.Add("inner done");
    }

    /// <summary>
    /// Nothing follows SetActive, so the routine is ended by its owner going inactive while its own
    /// last step is still running.
    /// </summary>
    private static IEnumerator SwitchOwnObjectOff(Runner r)
    {
        yield return null;
        r.Log.Add("off");
        r.SceneObject.SetActive(false);
    }

    [Fact]
    public void Routine_ThatSwitchesItsOwnObjectOffOnItsLastStep_EndsWithoutAnError()
    {
        var (host, r) = Setup();
        using var _ = host;
        var routine = r.StartRoutine(SwitchOwnObjectOff(r));
        host.Step(2);
        Assert.Equal(new[] { "off" }, r.Log);
        Assert.True(routine.IsFinished);
    }

    [Fact]
    public void Routine_RunsToFirstYieldAtOnce_ThenResumesByFramesWaitsAndNestedRoutines()
    {
        var (host, r) = Setup();
        using var _ = host;
        var routine = r.StartRoutine(Sequence(r));
        Assert.Equal(new[] { "start" }, r.Log);
        host.Step();
        Assert.Equal("next frame", r.Log[^1]);
        // 0.9 seconds are short of the one-second wait, and the next 0.2 bring it to 1.1. That
        // step then logs "after 1s" and goes straight on into Inner, so "inner" is already the
        // last entry.
        host.StepSeconds(0.9f);
        Assert.Equal("next frame", r.Log[^1]);
        host.StepSeconds(0.2f);
        Assert.Equal("inner", r.Log[^1]);
        host.Step(3);
        Assert.Equal("inner", r.Log[^1]);
        r.Log.Add("go");
        host.Step();
        // Both entries come from one Step: the outer routine continues in the same frame in which
        // the nested one finishes.
        Assert.Equal(new[] { "inner done", "after inner" }, r.Log.TakeLast(2));
        Assert.True(routine.IsFinished);
    }

    private static IEnumerator Forever(Runner r)
    {
        while (true)
        {
            r.Log.Add("tick");
            yield return null;
        }
    }

    /// <summary>
    /// Runs an endless routine and takes its owner away in a different manner for each case.
    /// Forever adds a tick in each frame it is alive, so a count that stands still shows that it
    /// has ended.
    /// </summary>
    [Theory]
    [InlineData("destroy")]
    [InlineData("destroy component")]
    [InlineData("destroy component at once")]
    [InlineData("deactivate")]
    [InlineData("stop")]
    public void Routine_EndsWithItsOwner(string how)
    {
        var (host, r) = Setup();
        using var _ = host;
        var routine = r.StartRoutine(Forever(r));
        host.Step(2);
        switch (how)
        {
            case "destroy": host.World.Destroy(r.SceneObject); break;
            // The object lives on; only the component that started the routine goes.
            case "destroy component": host.World.Destroy(r); break;
            case "destroy component at once": host.World.DestroyImmediate(r); break;
            case "deactivate": r.SceneObject.SetActive(false); break;
            default: r.StopAllRoutines(); break;
        }
        // Only the deferred destroys wait for the frame to end.
        if (how is not ("destroy" or "destroy component")) Assert.True(routine.IsFinished);
        host.Step();
        Assert.True(routine.IsFinished);
        int count = r.Log.Count;
        // Switching the object on again must not revive the routine, which the five frames below
        // would show as new ticks.
        if (how == "deactivate") r.SceneObject.SetActive(true);
        host.Step(5);
        Assert.Equal(count, r.Log.Count);
    }

    [Fact]
    public void RealtimeWait_IgnoresTimeScale_GameWaitDoesNot()
    {
        var (host, r) = Setup();
        using var _ = host;
        // With a scale of 0 game time stands still while StepSeconds still moves real time on. The
        // game wait has therefore used up nothing of its 0.5 seconds when the scale returns to 1.
        host.World.Time.TimeScale = 0f;
        r.StartRoutine(WaitThen(r, new WaitForSecondsRealtime(0.5f), "real"));
        r.StartRoutine(WaitThen(r, new WaitForSeconds(0.5f), "game"));
        host.StepSeconds(1f);
        Assert.Equal(new[] { "real" }, r.Log);
        host.World.Time.TimeScale = 1f;
        host.StepSeconds(0.6f);
        Assert.Equal(new[] { "real", "game" }, r.Log);
    }

    /// <summary>
    /// Yields whatever it is given, so the same iterator serves for timed waits and for waiting on
    /// another routine.
    /// </summary>
    private static IEnumerator WaitThen(Runner r, object wait, string label)
    {
        yield return wait;
        r.Log.Add(label);
    }

    [Fact]
    public void Routine_CanWaitForAnotherRoutine_AndAFailingRoutineIsLoggedNotThrown()
    {
        var (host, r) = Setup();
        using var _ = host;
        host.ExpectErrors("Routine of R (Runner) failed: System.InvalidOperationException: boom");
        var inner = r.StartRoutine(WaitThen(r, new WaitForSeconds(0.3f), "inner"));
        r.StartRoutine(WaitThen(r, inner, "outer"));
        r.StartRoutine(Failing());
        host.StepSeconds(0.5f);
        Assert.Equal(new[] { "inner", "outer" }, r.Log);
        Assert.True(host.World.Log.Contains("failed"));
    }

    private static IEnumerator Failing()
    {
        // Puts the exception into a later frame, so it is raised while the host is stepping and
        // not inside StartRoutine.
        yield return null;
        throw new InvalidOperationException("boom");
    }
}
