/*
 * Pins the rules for naming places, for opening the first connection and for changing a look. The
 * place tests call static lookups and need no game. The connection test runs games against the
 * loopback servers of OnlinePlayers, and the look test uses one temporary game whose device store
 * shows which changes are saved.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Appearance;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>The place catalogue, the first-connect gate and the appearance rules.</summary>
public sealed class PresenceRulesTests
{
    /// <summary>
    /// The lookup is case-sensitive: "TheScribomatHuge" is the Lobby, but "thescribomathuge" counts
    /// as unknown. Unknown and empty names give "Outside" instead of failing.
    /// </summary>
    [Theory]
    [InlineData("TheScribomatHuge", "Lobby")]
    [InlineData("TheScribomatRoom", "The Magical Scribomat")]
    [InlineData("LoginRutiini", "Loading")]
    [InlineData("FlyingTheDragon", "The Grim Mountains")]
    [InlineData("LegendaryII", "Leaderboards")]
    [InlineData("PuffHeals", "Outside")]
    [InlineData("", "Outside")]
    [InlineData("thescribomathuge", "Outside")]
    [InlineData("NoSuchScene", "Outside")]
    public void Places_of_scene_names(string scene, string place) => Assert.Equal(place, EeppisetPelit.PlaceConverter(scene));

    [Fact]
    public void The_catalogue_maps_97_scene_names_to_44_places()
    {
        // Several scenes share a place, so places are counted after Distinct. A scene added to the
        // catalogue changes the first number, and the second only if its place is new.
        Assert.Equal(97, PlaceCatalogue.SceneNames.Count());
        Assert.Equal(44, PlaceCatalogue.Places.Distinct().Count());
    }

    [Fact]
    public async Task Before_the_login_routine_only_its_scene_opens_the_connection()
    {
        await using var players = await OnlinePlayers.StartAsync();
        // NewGame stores LoginRutiini as 1 and runs this callback afterwards, so the 0 written
        // here wins.
        var game = players.NewGame("Aino", s => s.SetInt(OnlineKeys.LoginRutiini, 0));
        game.LoadScene(OnlineScenes.Menu);
        players.StepSeconds(1f);
        // Disconnected means no link and no attempt under way: the scene never asked for one.
        Assert.Equal(RealtimeState.Disconnected, ClientOf(game).State);
        Assert.Equal(OnlineScenes.Menu, EeppisetPelit.Of(game.World)!.MissaOllaan);

        game.LoadScene(OnlineScenes.Login);
        players.Until(() => Own(game) is not null, "the login scene connects");
        Assert.True(EeppisetPelit.Of(game.World)!.firstConnectDone);
        // Both scenes add the online objects, yet after the second load just one EeppisetPelit may
        // remain.
        Assert.Single(game.World.FindObjectsOfType<EeppisetPelit>());

        // Bea's login routine is already stored as done, so it is the Multiplayer value 1 that
        // keeps her game disconnected.
        var offline = players.NewGame("Bea", s => s.SetInt(OnlineKeys.Multiplayer, 1));
        offline.LoadScene(OnlineScenes.Room);
        players.StepSeconds(1f);
        Assert.Equal(RealtimeState.Disconnected, ClientOf(offline).State);
    }

    [Fact]
    public void The_wizard_look_follows_its_rules_and_a_received_look_leaves_the_store_alone()
    {
        using var host = HeadlessHost.CreateTemporary();
        LookModels.Register(host.World.Templates);
        var wizard = host.World.Instantiate(LookModels.Wizard).GetComponent<TheLook>()!;
        host.Step();

        // Choice numbers are not plain indexes: glove 2 and hat 4 both switch on the object at
        // index 3, and hair 9 matches none, so all hair is off.
        wizard.Hanskat(2);
        Assert.Equal([false, false, false, true], wizard.gloves.Select(g => g.ActiveSelf));
        wizard.Hattu(4);
        Assert.Equal([false, false, false, true, false], wizard.hat.Select(h => h.ActiveSelf));
        wizard.Hiukset(9);
        Assert.All(wizard.hair, h => Assert.False(h.ActiveSelf));

        // The wizard's 0.85 reads back as 1 while 0.95 is kept. The knight below keeps even 0.75,
        // under its own key.
        wizard.ChangeBodySize(0.85f);
        Assert.Equal(1f, host.World.DeviceStore.GetFloat("BodySizeValue"));
        wizard.ChangeBodySize(0.95f);
        Assert.Equal(0.95f, host.World.DeviceStore.GetFloat("BodySizeValue"));

        var other = host.World.Instantiate(LookModels.Wizard).GetComponent<TheLook>()!;
        // A received look dresses only this avatar: the 0.95 saved above must stand and no jaw key
        // may appear. Cloak colours count from one here, so 7 selects CloakColours[6].
        other.ApplyLook([1, 2, 7, 0, 1], [50f, -20f, 0, 0, 0, 0, 30f, 0, 0, 0, 0, 0, 1.1f, 2f, 0.5f]);
        Assert.Equal(0.95f, host.World.DeviceStore.GetFloat("BodySizeValue"));
        Assert.False(host.World.DeviceStore.HasKey("JawWidthValue"));
        Assert.True(other.hair[0].ActiveSelf);
        Assert.Equal(LookModels.CloakColours[6], other.kaapu[1].GetComponent<MeshRenderer>()!.Material.Color);
        Assert.Equal(1f, other.Head!.LocalScale.X);
        Assert.Equal(LookModels.EyeColours[2], other.Eyes[0].Material.Color);

        var knight = host.World.Instantiate(LookModels.Knight).GetComponent<KnightTheLook>()!;
        knight.ChangeBodySize(0.75f);
        Assert.Equal(0.75f, host.World.DeviceStore.GetFloat(LookKeys.KnightBodySize));
    }
}
