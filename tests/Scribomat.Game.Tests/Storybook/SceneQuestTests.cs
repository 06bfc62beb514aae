/*
 * Checks the keys that scenes change by themselves when they start, and one changed by the first
 * broom flight. Each test writes the starting values to a new host's store, loads the scene, steps
 * it a few times and reads the keys back. The Scribomat test also looks at the lit and dark
 * objects and waits for the notice.
 */
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>Small quest moves made by scenes: the Scribomat lit or dark, the introduction's count, the cave closing the stairs' puzzle.</summary>
public sealed class SceneQuestTests
{
    /// <summary>
    /// With all three conditions at 1 the Scribomat is lit, and MaaginenKynomatti goes from 0 to 1
    /// with a notice. A value of 2 stays 2 and brings no notice, though it is still lit. Without
    /// the wand or the bedroom it stays dark and the key stays 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, true, 1, true)]
    [InlineData(1, 1, 1, 2, true, 2, false)]
    [InlineData(0, 1, 1, 0, false, 0, false)]
    [InlineData(1, 0, 1, 0, false, 0, false)]
    public void The_Scribomat_lights_up_once_the_player_is_ready_and_says_so_once(int wand, int bedroom, int castle, int before, bool lit, int after, bool notice)
    {
        using var host = Walking.GameHost.Create();
        var s = host.World.DeviceStore;
        s.SetInt("Room", 0);
        s.SetInt("MagicWand", wand);
        s.SetInt("Bedroom", bedroom);
        s.SetInt("DiscoverTheCastle", castle);
        s.SetInt("MaaginenKynomatti", before);
        s.SetInt("Dormitories", 1);
        host.LoadScene("TheScribomatRoom");
        host.Step(2);
        Assert.Equal(lit, host.World.FindIncludingInactive("KynomattiON")!.ActiveSelf);
        Assert.Equal(!lit, host.World.FindIncludingInactive("KynomattiOFF")!.ActiveSelf);
        Assert.Equal(after, s.GetInt("MaaginenKynomatti"));
        var hub = objectives.Find(host.World)!;
        // Waits a second beyond the notice's own delay, so that a false result means it did not
        // come, not that it was still due.
        bool shown = host.StepUntil(() => hub.TaskNowShown.Contains("WRITE WITH THE MAGICAL SCRIBOMAT AND EARN COINS", StringComparison.Ordinal), KynomattiPaalle.NoticeAfter + 1f);
        Assert.Equal(notice, shown);
    }

    [Fact]
    public void The_introduction_may_be_skipped_from_its_third_showing()
    {
        using var host = Walking.GameHost.Create();
        // The same host is used for all three loads, because the count in nayttokerrat must add
        // up: the first two showings leave naytaAlkuteksti at 0 and the third sets it to 1.
        foreach (int expected in new[] { 0, 0, 1 })
        {
            host.LoadScene("introduction");
            host.Step(2);
            Assert.Equal(expected, host.World.DeviceStore.GetInt("naytaAlkuteksti"));
        }
        Assert.Equal(3, host.World.DeviceStore.GetInt("nayttokerrat"));
    }

    [Fact]
    public void The_cave_closes_the_burning_stairs_puzzle()
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("firePuzzle", 1);
        host.LoadScene("TheScribomatTheCave");
        host.Step(2);
        Assert.Equal(2, host.World.DeviceStore.GetInt("firePuzzle"));
    }

    /// <summary>
    /// The flight ends the task at 3 from either earlier stage, and a finished task stays at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    public void The_first_flight_closes_the_flying_task(int before, int after)
    {
        using var host = Walking.GameHost.Create();
        var s = host.World.DeviceStore;
        s.SetInt("Dormitories", 1);
        s.SetInt("Luuta", 1);
        s.SetInt("ObjectiveBroom", before);
        host.LoadScene("TheScribomatRoom");
        host.Step(3);
        // Starts the flight directly on the broom component, without the player's input.
        host.World.Find("uusiLuuta")!.GetComponent<Player.Broom.uusiLuuta>()!.alaLentaa();
        Assert.Equal(after, s.GetInt("ObjectiveBroom"));
    }
}
