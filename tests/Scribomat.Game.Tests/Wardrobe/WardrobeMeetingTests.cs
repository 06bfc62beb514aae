/*
 * Runs two game hosts against one room server and follows Aino's wardrobe choices on the copy of
 * her that Bea's game holds. The character choice has to arrive while she is still choosing, the
 * clothes and the cloak once she leaves. Each change needs time to travel, so the test waits for a
 * condition with Until instead of checking after a fixed number of steps.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Tests.Online;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Wardrobe;

/// <summary>Two games through the real room server: what one player chooses in the wardrobe reaches the other without a reconnect.</summary>
public sealed class WardrobeMeetingTests
{
    private static void Returning(KeyValueStore s) => s.SetInt("Dormitories", 1);

    [Fact]
    public async Task The_witch_choice_rebuilds_the_others_copy_and_leaving_shows_her_new_clothes_then_the_wizards_cloak()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", "TheScribomatRoom", Returning, GameScenes.Catalogue());
        var bea = players.Joined("Bea", "TheScribomatRoom", Returning, GameScenes.Catalogue());
        players.Until(() => CopyOf(bea, aino) is { LookTemplate: LookModels.Wizard }, "Aino's wizard at Bea");
        players.Until(() => Reachability.Of(aino.World).IsVerified, "Aino online");
        // Fetched once and kept, so the later waits also show that the look changes on this same
        // copy. Its Ulkoasu is read afresh each time, as a new look may bring a new object.
        var copy = CopyOf(bea, aino)!;

        aino.LoadScene("MagicWardrobe");
        players.Step(3);
        Press(aino, "Choose Witch");
        players.Until(() => copy.LookTemplate == LookModels.Witch, "the witch reaches Bea at once");
        players.Until(() => aino.World.Scenes.ActiveSceneName == "Customointi", "Aino dresses the witch");
        players.Step(2);
        Press(aino, "Clothes Next");
        Press(aino, "Clothes Next");
        // Two clicks take Aino from clothes 0 to 2, yet Bea's copy still reads 0; the 2 is
        // expected only after Done.
        Assert.Equal(0, copy.Ulkoasu!.GetComponent<Appearance>()!.Clothes);
        Press(aino, "Done");
        players.Until(() => copy.Ulkoasu!.GetComponent<Appearance>() is { Clothes: 2 }, "the new clothes reach Bea on leaving");
        players.Until(() => aino.World.Scenes.ActiveSceneName == "TheScribomatBedRoom", "Aino in the bedroom", 10);

        aino.LoadScene("MagicWardrobe");
        players.Step(3);
        Press(aino, "Choose Wizard");
        players.Until(() => copy.LookTemplate == LookModels.Wizard, "the wizard is back at Bea");
        Press(aino, "Tab Cloak");
        Press(aino, "Choose Cloak 4");
        Press(aino, "Takas");
        // The button names count cloaks from 1 and the colour array from 0, so Cloak 4 has the
        // colour at index 3.
        players.Until(() => Cloak(copy.Ulkoasu!.GetComponent<TheLook>()!) == LookModels.CloakColours[3], "the cloak reaches Bea on leaving");
    }

    /// <summary>
    /// Gives null while the cloak object is switched off, so waiting for a colour also waits for
    /// the cloak to show.
    /// </summary>
    private static Color? Cloak(TheLook look) => look.kaapu[1].ActiveSelf ? look.kaapu[1].GetComponent<MeshRenderer>()!.Material.Color : null;

    private static void Press(HeadlessHost host, string button) => WardrobeTests.Click(host.World, button);
}
