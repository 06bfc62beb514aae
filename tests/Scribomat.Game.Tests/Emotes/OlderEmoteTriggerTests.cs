/*
 * Runs the offline game up to TheScribomatRoom, puts a body with a capsule collider 1.5 metres
 * from the player and checks whether the speech bubble button shows.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Game.Player.Emotes;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Emotes;

/// <summary>The older meeting trigger on the player: only its one body, near enough, puts the bubble button first and shows it.</summary>
public sealed class OlderEmoteTriggerTests
{
    [Theory]
    [InlineData(emoteMenuTriggerOrig.Body, 1.5f, true)]
    [InlineData("AlykasHahmo(Clone)", 1.5f, false)]
    [InlineData("DuelPlayer", 1.5f, false)]
    public async Task Only_its_body_near_by_shows_the_bubble_button_first_on_the_panel(string name, float distance, bool shown)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load("TheScribomatRoom");
        run.Host.Step(3);
        var trigger = run.World.Find("EmoteTrigger")!.GetComponent<emoteMenuTriggerOrig>()!;
        var body = run.World.Find("First Person Controller")!.Transform;
        var figure = run.World.CreateObject(name);
        figure.Transform.Position = body.Position + new Vector3(0, 0, distance);
        // The figure has a collider and the same distance in all three cases, so only its name can
        // make the outcome differ. Five steps give the physics time to report it to the trigger.
        figure.AddComponent<CapsuleCollider>();
        run.Host.Step(5);
        Assert.Equal(shown, trigger.SpeechBubble!.ActiveSelf);
        if (shown) Assert.Equal(0, trigger.SpeechBubble.Transform.GetSiblingIndex());
    }
}
