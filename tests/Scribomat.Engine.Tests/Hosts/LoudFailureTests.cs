/*
 * Shows how a HeadlessHost turns errors in its world into failed tests: Step and Dispose throw for
 * errors that ExpectErrors didn't name, while RunGame goes on and only logs them. Failer produces
 * one kind of failure, chosen by Way, and the Host helper puts it in a scene of its own. That
 * helper runs no frame, so the failure comes up inside the test's own Step. The Failures table
 * pairs each way with the text it must log and feeds both theories.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Tests.Core;

namespace Scribomat.Engine.Tests.Hosts;

/// <summary>A test fails when something in its world threw or logged an error, unless it says it expects that.</summary>
public sealed class LoudFailureTests
{
    /// <summary>Fails in the way it is told to, from its first frame on.</summary>
    private sealed class Failer : Component
    {
        public string Way { get; set; } = "";

        protected internal override void Start()
        {
            if (Way == "routine") StartRoutine(FailNextFrame());
            if (Way == "handler") Invoke(nameof(Explode), 0f);
        }

        protected internal override void Update()
        {
            if (Way == "update") throw new InvalidOperationException("boom in Update");
            if (Way == "log") Debug.LogError("boom logged");
        }

        /// <summary>
        /// Invoke finds this method by name, and the name is part of the expected log line.
        /// </summary>
        public void Explode() => throw new InvalidOperationException("boom in a handler");

        private static IEnumerator FailNextFrame()
        {
            // Waiting here puts the throw after Start has returned, so it is reported as the
            // routine's failure.
            yield return null;
            throw new InvalidOperationException("boom in a routine");
        }
    }

    private static HeadlessHost Host(string way)
    {
        // Way is set while the scene is built, because Start reads it only once.
        var host = TestScenes.Host(s => s.Add("one", b => b.Object("Failer").With<Failer>(f => f.Way = way)));
        host.World.Scenes.LoadScene("one");
        return host;
    }

    public static TheoryData<string, string> Failures => new()
    {
        { "update", "Update of Failer (Failer) failed: System.InvalidOperationException: boom in Update" },
        { "routine", "Routine of Failer (Failer) failed: System.InvalidOperationException: boom in a routine" },
        { "handler", "Handler Explode on Failer (Failer) failed: System.InvalidOperationException: boom in a handler" },
        { "log", "boom logged" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_component_routine_or_handler_that_throws_or_an_error_logged_fails_the_step_it_happened_in(string way, string logged)
    {
        using var host = Host(way);
        // Five frames leave room for the routine, which fails later than the first one.
        var failure = Assert.Throws<UnexpectedErrorsException>(() => host.Step(5));
        // Only the beginning is compared, as a stack trace can follow the message.
        Assert.Contains(failure.Errors, e => e.StartsWith("ERROR " + logged, StringComparison.Ordinal));
        Assert.Contains(logged, failure.Message, StringComparison.Ordinal);
        // The dispose that ends the test does not fail it again on errors already reported.
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void An_expected_error_does_not_fail_the_test_but_another_one_still_does(string way, string logged)
    {
        using (var host = Host(way))
        {
            // Part of the error's text is enough for a match, and an expected error that never
            // comes is no failure.
            host.ExpectErrors("something else", logged);
            host.Step(5);
            Assert.True(host.World.Log.Contains(logged));
        }

        using var other = Host(way);
        other.ExpectErrors("something else");
        Assert.Throws<UnexpectedErrorsException>(() => other.Step(5));
    }

    [Fact]
    public void An_error_after_the_last_frame_fails_the_test_when_the_host_is_disposed()
    {
        // There is no using here because Dispose is the call under test. The empty Way keeps
        // Failer quiet, so the scene load is the only source of errors.
        var host = Host("");
        host.Step();
        // The failed load is logged and not thrown. No step follows to report it, which leaves it
        // to Dispose.
        host.World.Scenes.LoadSceneAsync("nowhere");
        var failure = Assert.Throws<UnexpectedErrorsException>(host.Dispose);
        Assert.Contains("Scene 'nowhere' couldn't be loaded", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_game_run_headless_keeps_running_and_logging_through_errors()
    {
        using var host = Host("update");
        // Only the test's own host would fail on them.
        host.ExpectErrors("boom in Update");
        var world = host.World;

        Assert.Equal(0, HeadlessHost.RunGame(world, 20, null));

        Assert.Equal(20, world.Time.FrameCount);
        // One error for each of the 20 frames: a component that throws is still updated in the
        // next frame, and repeated errors aren't merged.
        Assert.Equal(20, world.Log.Errors.Count);
    }
}
