/*
 * Plays the start of the story without a screen: the first room with its movement hints, then the
 * guestbook scene that hands out the first tasks. FirstRoom writes the progress keys and loads the
 * room; the tests then move or turn the player directly, step the host and look at which hint
 * objects are visible. The guestbook test loads its scene once for each row of Visits, with a new
 * host each time, and compares the notice and the task keys. Keys are written before a load,
 * because the scene decides from them as it starts.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>A new player's first room and first guestbook visit: the hints by distance and turning, and the first tasks moving on.</summary>
public sealed class OpeningTests
{
    /// <summary>
    /// The callback runs after the two default keys, so it may override them, and before the load,
    /// so the room starts with its values. The caller owns the host and disposes it.
    /// </summary>
    private static HeadlessHost FirstRoom(int objectiveValue = 1, Action<HeadlessHost>? keys = null)
    {
        var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("ObjectiveValue", objectiveValue);
        host.World.DeviceStore.SetInt("Room", 0);
        keys?.Invoke(host);
        host.LoadScene("TheScribomatRoom");
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Looks among inactive objects too, since a hidden hint is an expected answer here. A hint
    /// counts as shown only if its parents are active as well.
    /// </summary>
    private static bool Shown(HeadlessHost host, string name) => host.World.FindIncludingInactive(name)!.ActiveInHierarchy;

    [Fact]
    public void The_first_room_leads_a_new_player_from_walking_to_the_guestbook()
    {
        using var host = FirstRoom();
        var hub = objectives.Find(host.World)!;
        Assert.True(host.StepUntil(() => hub.TaskNowShown.Contains("LEARN TO MOVE AROUND", StringComparison.Ordinal), 1f), "no first notice");
        var opening = host.World.Find("GameBegins")!.GetComponent<GameBegins>()!;
        Assert.True(host.StepUntil(() => opening.Playing, 20f));
        host.Step(2);
        // The stored objective has gone from 1 to 3 by the time the opening plays, which is why
        // the hub now names the guestbook task.
        Assert.Equal(3, host.World.DeviceStore.GetInt("ObjectiveValue"));
        Assert.Equal("Find the guestbook", hub.QuestNameText!.Text);
        Assert.True(Shown(host, "ObjectiveOhje"));
        foreach (var hint in new[] { "OrigOhje", "OrigOhjeJoystick", "LookTutorial", "OsaaAvataOven" }) Assert.True(Shown(host, hint), hint);
        Assert.False(Shown(host, "MoveToAnotherRoom"));

        var player = host.World.Find("First Person Controller")!.Transform;
        var start = player.Position;
        // The yaw is multiplied on the left, so it turns the player about the world's vertical
        // axis by 0.6 radians, about 34 degrees. Turning alone must hide the two look hints and
        // keep the walking hint.
        player.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0, 0) * player.Rotation;
        host.Step(2);
        Assert.False(Shown(host, "LookTutorial"));
        Assert.False(Shown(host, "OrigOhjeJoystick"));
        Assert.True(Shown(host, "OrigOhje"));

        (float Away, string[] On, string[] Off)[] steps =
        [
            (2.5f, ["OrigOhje"], ["MoveToAnotherRoom"]),
            (3.5f, [], ["OrigOhje", "MoveToAnotherRoom"]),
            (7.5f, ["MoveToAnotherRoom", "ExitButton"], ["VoiPuhua"]),
            (11.5f, ["VoiPuhua", "ExitButton"], ["MoveToAnotherRoom"]),
        ];
        foreach (var (away, on, off) in steps)
        {
            // The distance is taken from the start each time and doesn't add up. The walking hint
            // is on at 2.5 and gone at 3.5; at 7.5 the hint to change rooms is on, and at 11.5
            // VoiPuhua has taken its place.
            player.Position = start + new Vector3(0, 0, -away);
            host.Step(2);
            foreach (var o in on) Assert.True(Shown(host, o), away + ": " + o + " hidden");
            foreach (var o in off) Assert.False(Shown(host, o), away + ": " + o + " shown");
        }

        host.World.Find("CloseObjectiveHelp")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        Assert.False(Shown(host, "ObjectiveOhje"));
        // The closed help is recorded as 2 in the store, besides being hidden on the screen.
        Assert.Equal(2, host.World.DeviceStore.GetInt("UusiAlkuTutoriaali"));
    }

    [Fact]
    public void A_returning_player_gets_no_hints()
    {
        using var host = FirstRoom(5, h =>
        {
            h.World.DeviceStore.SetInt("OpiPelaamaanAsuntola", 2);
            h.World.DeviceStore.SetInt("OpiPelaamaan", 2);
            h.World.DeviceStore.SetInt("DiscoverTheCastle", 1);
        });
        var opening = host.World.Find("GameBegins")!.GetComponent<GameBegins>()!;
        // The hints are checked only once the opening plays; checked earlier, they could be
        // missing just because it had not begun.
        Assert.True(host.StepUntil(() => opening.Playing, 20f));
        host.Step(2);
        foreach (var hint in new[] { "OrigOhje", "LookTutorial", "OsaaAvataOven", "ObjectiveOhje", "VoiPuhua" }) Assert.False(Shown(host, hint), hint);
        Assert.Equal(5, host.World.DeviceStore.GetInt("ObjectiveValue"));
    }

    /// <summary>
    /// Keys are stored on top of ObjectiveValue 3 before the visit, and After lists the values to
    /// find once the notice is up. Notice must match the whole shown text.
    /// </summary>
    private sealed record Visit(string Name, (string Key, int Value)[] Keys, string Notice, (string Key, int Value)[] After);

    /// <summary>
    /// A task is opened only for what the player lacks: with MagicWand and Luuta at 1, the spell
    /// and broom tasks stay 0 and only the piano goes to 1. If nothing is left to open, the notice
    /// is to explore the castle, and a piano task already at 2 is not set back to 1.
    /// </summary>
    private static readonly Visit[] Visits =
    [
        new("nothing owned", [], objectivEvents.ManyNew, [("ObjectivePiano", 1), ("ObjectiveValueSpells", 1), ("ObjectiveBroom", 1), ("ObjectiveTheShrinkingPotion", 1)]),
        new("only the piano new", [("MagicWand", 1), ("MaaginenKynomatti", 2), ("Luuta", 1), ("ObjectiveTheShrinkingPotion", 1)], objectivEvents.ManyNew,
            [("ObjectivePiano", 1), ("ObjectiveValueSpells", 0), ("ObjectiveBroom", 0)]),
        new("nothing new", [("MagicWand", 1), ("MaaginenKynomatti", 2), ("Luuta", 1), ("ObjectiveTheShrinkingPotion", 1), ("ObjectivePiano", 2)],
            objectivEvents.NewObjective("EXPLORE THE CASTLE"), [("ObjectivePiano", 2)]),
    ];

    [Fact]
    public void The_guestbook_opens_the_castles_first_tasks()
    {
        foreach (var v in Visits)
        {
            using var host = Walking.GameHost.Create();
            var s = host.World.DeviceStore;
            s.SetInt("ObjectiveValue", 3);
            foreach (var (k, value) in v.Keys) s.SetInt(k, value);
            host.LoadScene("questbook");
            host.Step(2);
            var hub = objectives.Find(host.World)!;
            Assert.True(host.StepUntil(() => hub.TaskNowShown == v.Notice, 1f), v.Name + ": shown " + hub.TaskNowShown);
            // Every visit moves the main objective from 3 to 4, whether or not it opened a task.
            Assert.Equal(4, s.GetInt("ObjectiveValue"));
            foreach (var (k, value) in v.After) Assert.True(value == s.GetInt(k), v.Name + ": " + k + " " + s.GetInt(k));
        }
    }
}
