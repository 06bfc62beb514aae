/*
 * Puts a cat into Aino's game and checks the copy that Bea's game makes of it. SpawnCat creates
 * the body, lets otaVerkkoYhteys create the networked cat, waits for the copy and returns Aino's
 * own cat; CatOf finds the copy on the other side. Tests then act on the own cat and wait for the
 * copy, or call the copy's remote methods directly with a chosen sender. What the copy accepts
 * depends on who sent the call and, for the spell, on the scene the viewer is in.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Presence;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>The networked cat between two games, with a stand-in "OmaCat" body: what it sends once, where it is kept, and what it ignores.</summary>
public sealed class NetworkCatTests
{
    /// <summary>
    /// Leaves out the viewer's own cat and matches the owner by player id. The result is null until
    /// the copy exists and again once it is gone, and the waits rely on that.
    /// </summary>
    private static NetworkCharacter? CatOf(HeadlessHost viewer, HeadlessHost owner) =>
        viewer.World.FindObjectsOfType<NetworkCharacter>().FirstOrDefault(c => c.netView?.NetObject is { IsMine: false } o && o.OwnerId == ClientOf(owner).LocalPlayerId);

    private static NetworkCharacter SpawnCat(OnlinePlayers players, HeadlessHost owner, HeadlessHost viewer)
    {
        // The body is placed before the cat is created, as the cat takes its position from it; the
        // copy is later expected at (2, 0.3, 1).
        var body = owner.World.CreateObject(NetworkCharacter.OwnBody);
        body.Transform.Position = new Vector3(2f, 0.3f, 1f);
        owner.World.CreateObject(otaVerkkoYhteys.ObjectName).AddComponent<otaVerkkoYhteys>().CreateOwnCat();
        players.Until(() => CatOf(viewer, owner) is { PlayerNameField.Text.Length: > 0 }, "the cat and its name arrive");
        // Hands back the owner's cat; callers fetch the copy through CatOf.
        return owner.World.Find(otaVerkkoYhteys.CatName)!.GetComponent<NetworkCharacter>()!;
    }

    [Fact]
    public async Task The_cat_sends_each_animation_once_follows_its_body_and_keeps_only_into_the_cat_corridor()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", scenes: WithCorridor());
        var bea = players.Joined("Bea", scenes: WithCorridor());
        var own = SpawnCat(players, aino, bea);
        var copy = CatOf(bea, aino)!;
        Assert.Equal("Aino", copy.PlayerNameField!.Text);
        // The owner's networked cat keeps its mesh hidden, while the copy shows one to the viewer.
        Assert.False(own.Mesh!.ActiveSelf);
        players.Until(() => copy.Mesh!.ActiveSelf, "the cat shows in the same room");
        players.Until(() => Vector3.Distance(copy.Transform.Position, new Vector3(2f, 0.3f, 1f)) < 0.3f, "the copy stands where the cat is");

        // Its method has the same name as the cat's remote method, so it receives the same calls
        // on the copy.
        var recorder = copy.SceneObject.AddComponent<AnimationRecorder>();
        // The repeated 3 must not be sent again. The 4 is sent last, so once it is in, a second 3
        // would have been recorded before it.
        own.SiirraAnimaatio(3);
        own.SiirraAnimaatio(3);
        own.SiirraAnimaatio(4);
        players.Until(() => recorder.Numbers.Contains(4), "the walk arrives");
        Assert.Equal([3, 4], recorder.Numbers);
        players.Until(() => copy.playedAnimation == 4, "the copy plays the walk");

        // The corridor keeps the cat alive, but Bea is still in the room, so her copy remains with
        // its mesh hidden. Loading the hall next removes the cat on both sides.
        aino.LoadScene(Castle.CatCorridorScene);
        players.Until(() => copy.WhereTheCatIs == Castle.CatCorridorScene, "the kept cat's new place reaches Bea");
        Assert.NotNull(aino.World.Find(otaVerkkoYhteys.CatName));
        Assert.False(copy.Mesh!.ActiveSelf);
        aino.LoadScene(OnlineScenes.Hall);
        players.Until(() => CatOf(bea, aino) is null, "any other scene takes the cat away");
    }

    [Fact]
    public async Task Black_stones_sound_and_split_the_floor_at_the_cat_and_at_its_copy_in_the_same_room()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        var own = SpawnCat(players, aino, bea);
        var copy = CatOf(bea, aino)!;
        Assert.Equal(SpellClips.BlackStones, own.BSS!.Name);
        // The copy must know the cat's place before the spell, since it plays only for a viewer in
        // the same scene.
        players.Until(() => copy.WhereTheCatIs == OnlineScenes.Room, "the cat's place reaches Bea");
        var ownVoice = own.GetComponent<AudioSource>()!;
        var copyVoice = copy.GetComponent<AudioSource>()!;
        // Both are silent beforehand, so the sound awaited below comes from the stones.
        Assert.False(ownVoice.IsPlaying || copyVoice.IsPlaying);

        own.BlackStones();
        players.Until(() => ownVoice.IsPlaying && aino.World.Find(CatTemplates.Fissure + "(Clone)") is not null, "the stones at Aino's cat");
        players.Until(() => copyVoice.IsPlaying && bea.World.Find(CatTemplates.Fissure + "(Clone)") is not null, "the stones at the copy Bea sees");
        Assert.Equal(own.BSS, copy.BSS);
    }

    [Fact]
    public async Task Calls_not_from_the_cats_owner_and_spells_from_another_scene_change_nothing()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        SpawnCat(players, aino, bea);
        var copy = CatOf(bea, aino)!;
        var cat = copy.netView!.NetObject!;
        // Bea's own id serves as the sender: a valid player, but not the owner of this cat.
        var stranger = ClientOf(bea).LocalPlayerId;
        // A tuple of the four values the calls try to change, compared as a whole afterwards.
        var before = (copy.PlayerNameField!.Text, copy.WhereTheCatIs, copy.receivedAnimation, copy.Transform.Position);
        (string Name, object[] Args)[] forged =
        [
            ("updatePlayerName", ["Mallory"]), ("Whereabouts", [OnlineScenes.Hall]), ("AnimaatioOn", [7]),
            ("DoTheCatSpell", [0f, 90f, 0f, 50f, 0f, 50f]),
        ];
        foreach (var (name, args) in forged)
        {
            // Built by hand and passed straight to the copy, so nothing travels through the server
            // and the copy's own check of the sender decides.
            var call = new RemoteCall(stranger, cat.Id, null, name, args);
            switch (name)
            {
                case "updatePlayerName": copy.updatePlayerName("Mallory", call); break;
                case "Whereabouts": copy.Whereabouts(OnlineScenes.Hall, call); break;
                case "AnimaatioOn": copy.AnimaatioOn(7, call); break;
                default: copy.DoTheCatSpell(0f, 90f, 0f, 50f, 0f, 50f, call); break;
            }
        }

        Assert.Equal(before, (copy.PlayerNameField.Text, copy.WhereTheCatIs, copy.receivedAnimation, copy.Transform.Position));

        // The owner's own spell, but Bea is elsewhere: no move, no fissure.
        var owner = ClientOf(aino).LocalPlayerId;
        bea.LoadScene(OnlineScenes.Hall);
        players.Step(3);
        // The sender is the owner this time, so only the difference in scene can stop the spell.
        // The last three numbers are the place it would move the cat to, (50, 0, 50).
        copy.DoTheCatSpell(0f, 90f, 0f, 50f, 0f, 50f, new RemoteCall(owner, cat.Id, null, "DoTheCatSpell", []));
        // The same sender with a first number that is not a number; this too must leave no
        // fissure, under the plain name or the (Clone) one.
        copy.DoTheCatSpell(float.NaN, 0f, 0f, 0f, 0f, 0f, new RemoteCall(owner, cat.Id, null, "DoTheCatSpell", []));
        Assert.NotEqual(new Vector3(50f, 0f, 50f), copy.Transform.Position);
        Assert.Null(bea.World.Find(CatTemplates.Fissure + "(Clone)") ?? bea.World.Find(CatTemplates.Fissure));
    }

    /// <summary>
    /// The shared online scenes plus one with the corridor's own scene name, holding just the
    /// online presence, so the rule about keeping the cat can be tested without the castle.
    /// </summary>
    private static Scribomat.Engine.Scenes.SceneCatalogue WithCorridor()
    {
        var scenes = OnlineScenes.Catalogue();
        scenes.Add(Castle.CatCorridorScene, b => b.OnlinePresence());
        return scenes;
    }

    /// <summary>
    /// Inside this class the name hides the game's Castle namespace, which is why the constant
    /// spells out the full path.
    /// </summary>
    private static class Castle
    {
        public const string CatCorridorScene = Scribomat.Game.Castle.Data.CastleScenes.CatCorridorOne;
    }
}

/// <summary>Records the animation numbers that reach a cat copy.</summary>
public sealed class AnimationRecorder : Scribomat.Engine.Core.Component
{
    /// <summary>
    /// In order of arrival with repeats kept, so a number sent twice would show up twice.
    /// </summary>
    public List<int> Numbers { get; } = [];

    /// <summary>
    /// The method name must equal the one the cat sends, or the call would not reach this
    /// component.
    /// </summary>
    [RemoteCallable]
    public void AnimaatioOn(int number) => Numbers.Add(number);
}
