using Scribomat.Engine.Realtime;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Games.Piano;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Online;

namespace Scribomat.Game.Tests.Piano;

/// <summary>Notes over the real room server: heard at the Scribomat room's piano, and only there.</summary>
public sealed class PianoRoomTests
{
    [Fact]
    public async Task A_note_from_the_music_room_is_heard_at_the_room_piano_bad_notes_change_nothing_and_the_music_room_hears_none()
    {
        await using var players = await OnlinePlayers.StartAsync();
        static void Returning(KeyValueStore s) => s.SetInt("Dormitories", 1);
        var aino = players.Joined("Aino", CastleScenes.PianoScene, Returning, GameScenes.Catalogue());
        var bea = players.Joined("Bea", TheScribomatRoom.SceneName, Returning, GameScenes.Catalogue());
        players.Until(() => OnlinePlayers.CopyOf(aino, bea) != null && OnlinePlayers.CopyOf(bea, aino) != null, "both in one room");
        var ainoNet = aino.World.Find(PianoCorner.NetName)!.GetComponent<pianoVerkko>()!;
        var beaNet = bea.World.Find(PianoCorner.NetName)!.GetComponent<pianoVerkko>()!;

        // Aino plays a key with the mouse in the music room.
        aino.World.Find(PianoCorner.SwitchName)!.GetComponent<Pianonsoitto>()!.AvaaPianoScene();
        players.Step(2);
        var keys = aino.World.Find(PianoCorner.PanelName)!.GetComponent<PianoTouchScript>()!;
        int k = keys.Layout.FirstVisibleWhite + 2;
        var p = keys.Layout.Centre(k);
        aino.Click(p.X, p.Y);
        players.Until(() => beaNet.Heard == 1, "Bea hears Aino's note");
        var voice = bea.World.Find(pianoPlaySound.ObjectName)!.Transform.Find("aani" + k)!.SceneObject.GetComponent<Engine.Audio.AudioSource>()!;
        Assert.True(voice.IsPlaying);
        Assert.Equal(PianoKeys.Pitch(k), voice.Pitch, 4);
        Assert.Equal(1f, voice.SpatialBlend);

        // Calls no piano sends: no key, a pitch no voice can play; then one good note.
        var view = ainoNet.myVerkkoView!;
        view.Send(nameof(pianoVerkko.DoTheSound), CallTarget.Others, 88, 1f);
        view.Send(nameof(pianoVerkko.DoTheSound), CallTarget.Others, -1, 1f);
        view.Send(nameof(pianoVerkko.DoTheSound), CallTarget.Others, 5, float.NaN);
        view.Send(nameof(pianoVerkko.DoTheSound), CallTarget.Others, 5, 40f);
        view.Send(nameof(pianoVerkko.DoTheSound), CallTarget.Others, 5, 0.01f);
        view.Send(nameof(pianoVerkko.DoTheSound), CallTarget.Others, 6, 0.5f);
        // The good note comes after the bad ones (a transport may drop a NaN on its way): it is the second played.
        players.Until(() => beaNet.Heard >= 2 && beaNet.Received >= 6, "the good note reaches Bea");
        Assert.Equal(2, beaNet.Heard);
        Assert.Equal(0.5f, bea.World.Find(pianoPlaySound.ObjectName)!.Transform.Find("aani6")!.SceneObject.GetComponent<Engine.Audio.AudioSource>()!.Pitch);

        // Bea's note reaches the music room but is not played there.
        bea.World.Find(PianoCorner.SwitchName)!.GetComponent<Pianonsoitto>()!.AvaaPianoScene();
        players.Step(2);
        bea.World.Find(PianoCorner.PanelName)!.GetComponent<PianoTouchScript>()!.Strike(30);
        players.Until(() => ainoNet.Received == 1, "Bea's note reaches Aino");
        Assert.Equal(0, ainoNet.Heard);
    }
}
