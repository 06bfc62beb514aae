/*
 * Drives the on-screen piano keyboard at two levels: the key tables and layout by plain calls, and
 * the whole keyboard inside a running game. The game tests open a scene through OpenAsync, take
 * the keyboard script with Keys, feed mouse, touch or letter input and step the host, since input
 * takes effect only as frames run. They then read the script's state: strike count, keys held,
 * voices and scroll. Key numbers run over the white keys first, 0 for A0 to 51 for C8, and then
 * the black ones from 52, so neighbouring numbers are not always neighbouring notes.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Games.Piano;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Piano;

/// <summary>The keyboard in the Scribomat room and the music room, played by mouse, fingers and letter keys.</summary>
public sealed class PianoTests
{
    [Theory]
    [InlineData(0, 21)]      // A0
    [InlineData(2, 24)]      // C1
    [InlineData(23, 60)]     // C4
    [InlineData(27, 67)]     // G4
    [InlineData(51, 108)]    // C8
    [InlineData(52, 22)]     // A#0
    [InlineData(87, 106)]    // A#7
    public void Each_key_sounds_its_note_from_the_one_G4_sample(int key, int midi)
    {
        Assert.Equal(midi, PianoKeys.Midi(key));
        // The sample is G4, MIDI note 67, and each semitone multiplies the pitch by the twelfth
        // root of two. Key 27 therefore has pitch 1, C8 is 41 semitones up at about 10.68, and A0
        // is 46 down at about 0.07.
        Assert.Equal(MathF.Pow(2f, (midi - 67) / 12f), PianoKeys.Pitch(key), 4);
        // The range of pitches a source accepts has to cover both ends of the keyboard.
        Assert.InRange(PianoKeys.Pitch(key), Engine.Audio.AudioSource.MinimumPitch, Engine.Audio.AudioSource.MaximumPitch);
    }

    [Fact]
    public void Black_keys_stand_after_their_white_keys_and_the_free_upper_halves_lie_between_them()
    {
        // Each entry is the white key a black key follows. White keys 1 and 4 are B and E, which
        // have no black key after them, so those numbers are missing from the list.
        Assert.Equal([0, 2, 3, 5, 6, 7, 9, 10, 12, 13, 14], PianoKeys.blackKeySlots[..11]);
        Assert.Equal([47, 48, 49], PianoKeys.blackKeySlots[^3..]);
        // A white key with a black key on its left has its free upper part start half a slot in,
        // as B0 at 1.5. One with a black key only on its right starts at its own slot, and one
        // between two black keys, as D1 at index 3, holds -10 for no such zone.
        Assert.Equal([0f, 1.5f, 2f, -10f, 4.5f, 5f, -10f, -10f, 8.5f, 9f], PianoKeys.upperZoneSlots[..10]);
        Assert.Equal([47f, -10f, -10f, 50.5f, 51f], PianoKeys.upperZoneSlots[^5..]);
        Assert.Equal(89, PianoKeys.keySemitones.Length);
    }

    /// <summary>At any size, zoom and scroll, a point in a key's middle plays that key and no other.</summary>
    [Theory]
    [InlineData(1280, 720, 10f, 0f)]
    [InlineData(1280, 720, 5f, 3000f)]
    [InlineData(1920, 1080, 20f, 900f)]
    [InlineData(800, 600, 13f, 1234f)]
    public void A_touch_in_the_middle_of_a_key_finds_that_key_alone(int width, int height, float zoom, float scroll)
    {
        // The zoom is the number of white keys across the window, so all 52 span width * 52 / zoom
        // pixels and the scroll may go no further than that less one window. For 800 pixels and
        // zoom 13 the limit is 3200 - 800 = 2400, and 1234 stands.
        var layout = PianoLayout.For(width, height, zoom, Math.Min(scroll, width * 52f / zoom - width));
        for (int k = 0; k < PianoKeys.Count; k++)
        {
            var point = layout.Centre(k);
            // Every key is asked, not just the expected one, so an overlap between a black key and
            // the white keys beside it would show as a second hit.
            var hits = Enumerable.Range(0, PianoKeys.Count).Where(j => layout.Touches(j, point)).ToList();
            Assert.Equal([k], hits);
        }
        // The header and the space right of C8 play nothing.
        Assert.DoesNotContain(Enumerable.Range(0, PianoKeys.Count), k => layout.Touches(k, new Vector2(width / 2f, height / 12f)));
    }

    [Fact]
    public async Task The_room_piano_opens_over_the_room_scrolled_to_its_middle_and_a_gliding_mouse_strikes_each_key_once()
    {
        await using var run = await OpenAsync(TheScribomatRoom.SceneName);
        var keys = Keys(run);
        // This comes to 3968 - 1280 = 2688, half of the furthest scroll at ten keys across, 1280 *
        // 52 / 10 - 1280 = 5376.
        Assert.Equal(1280f * 62 / 10 * 0.5f - 1280f, keys.scrollOffset);
        Assert.True(run.World.FindIncludingInactive(PianoCorner.PanelName)!.ActiveSelf);
        Assert.False(run.World.FindIncludingInactive("RoomMenuCanvas")!.ActiveSelf);
        var layout = keys.Layout;

        // Down on one white key, then across three more: four notes, none repeated while the mouse rests.
        int first = layout.FirstVisibleWhite + 1;
        var start = layout.Centre(first);
        run.Host.MoveMouse(start.X, start.Y);
        run.Host.MouseDown();
        run.Host.Step(3);
        Assert.Equal(1, keys.Strikes);
        for (int i = 1; i <= 3; i++)
        {
            var p = layout.Centre(first + i);
            run.Host.MoveMouse(p.X, p.Y);
            run.Host.Step(3);
        }
        Assert.Equal(4, keys.Strikes);
        Assert.True(keys.keyDown[first + 3]);
        Assert.False(keys.keyDown[first]);
        // Each key has two voices that take turns. nextVoice names the one for the coming strike,
        // so 2 means voice A sounded last.
        var voice = keys.nextVoice[first + 3] == 2 ? keys.voiceA[first + 3] : keys.voiceB[first + 3];
        Assert.True(voice.IsPlaying);
        Assert.Equal(PianoKeys.Pitch(first + 3), voice.Pitch, 4);

        // Sustain off: lifting every finger silences the notes at once.
        keys.sustain = false;
        run.Host.MouseUp();
        run.Host.Step(3);
        // The three keys the mouse had already left must fall silent as well as the last one, in
        // both of their voices.
        Assert.All(Enumerable.Range(first, 4), k => Assert.Equal(0f, keys.voiceA[k].Volume + keys.voiceB[k].Volume));
    }

    [Fact]
    public async Task Two_fingers_hold_a_key_until_both_lift_and_a_finger_that_stays_plays_once()
    {
        await using var run = await OpenAsync(TheScribomatRoom.SceneName);
        var keys = Keys(run);
        int k = keys.Layout.FirstVisibleWhite + 2;
        var p = keys.Layout.Centre(k);
        run.Host.MoveMouse(p.X, p.Y);
        run.Host.MouseDown();
        // The second finger lands beside the mouse but still on the same key. Each pointer strikes
        // once on arrival, which gives two strikes, and the ten steps show that resting adds none.
        run.World.Input.FeedTouch(3, p + new Vector2(3, 20), true);
        run.Host.Step(10);
        Assert.Equal(2, keys.Strikes);
        // The mouse lets go first. Touch 3 still rests on the key, so it has to stay down until
        // that touch is fed as lifted.
        run.Host.MouseUp();
        run.Host.Step(3);
        Assert.True(keys.keyDown[k]);
        run.World.Input.FeedTouch(3, p, false);
        run.Host.Step(3);
        Assert.False(keys.keyDown[k]);
        Assert.Equal(2, keys.Strikes);
    }

    [Fact]
    public async Task Letter_rows_play_two_octaves_from_the_first_C_shown_arrows_scroll_escape_closes_and_the_player_never_walks()
    {
        await using var run = await OpenAsync(TheScribomatRoom.SceneName);
        var keys = Keys(run);
        var body = run.World.Find("First Person Controller")!.Transform;
        // Kept from before any letter is pressed and compared after the scrolling, so a single
        // step taken at any point between would fail the test.
        var before = body.Position;
        int c = PianoTouchScript.FirstCShown(keys.Layout);
        (Key Letter, int Semitones)[] cases = [(Key.Z, 0), (Key.S, 1), (Key.M, 11), (Key.Q, 12), (Key.Alpha7, 22), (Key.U, 23), (Key.W, 14)];
        foreach (var (letter, semitones) in cases)
        {
            run.Host.PressKey(letter);
            run.Host.Step(2);
            // The key is looked up by its note because black keys are numbered apart from white
            // ones. Were C4, key 23, the first C, S would mean note 61, which is key 68. Single
            // also fails if the note lies off the keyboard.
            int key = Enumerable.Range(0, PianoKeys.Count).Single(j => PianoKeys.Midi(j) == PianoKeys.Midi(c) + semitones);
            Assert.True(keys.keyDown[key], letter + " did not hold its key");
            run.Host.ReleaseKey(letter);
            run.Host.Step(2);
            Assert.False(keys.keyDown[key]);
        }
        Assert.Equal(cases.Length, keys.Strikes);

        // Ten letters held at once are ten fingers: one more plays nothing.
        Key[] ten = [Key.Z, Key.X, Key.C, Key.V, Key.B, Key.N, Key.M, Key.Q, Key.W, Key.E, Key.R];
        // The list holds eleven letters. The first ten strike and R finds no finger free, so the
        // total goes from 7 to 17.
        foreach (var letter in ten) run.Host.PressKey(letter);
        run.Host.Step(2);
        Assert.Equal(cases.Length + 10, keys.Strikes);
        foreach (var letter in ten) run.Host.ReleaseKey(letter);
        // W is held for a full second so that any walking would show clearly in the position
        // compared below.
        run.Host.PressKey(Key.W);
        run.Host.StepSeconds(1f);
        run.Host.ReleaseKey(Key.W);

        float scroll = keys.scrollOffset;
        run.Host.PressKey(Key.Right);
        run.Host.StepSeconds(0.5f);
        run.Host.ReleaseKey(Key.Right);
        run.Host.Step();
        Assert.True(keys.scrollOffset > scroll);
        Assert.True(PianoTouchScript.FirstCShown(keys.Layout) >= c);
        Assert.Equal(before, body.Position);

        run.Host.TapKey(Key.Escape);
        run.Host.Step(2);
        Assert.False(run.World.FindIncludingInactive(PianoCorner.PanelName)!.ActiveSelf);
        Assert.True(run.World.FindIncludingInactive("RoomMenuCanvas")!.ActiveSelf);
        // The switch in the room keeps its own open flag, which has to fall together with the
        // panel.
        Assert.False(run.World.Find(PianoCorner.SwitchName)!.GetComponent<Pianonsoitto>()!.pianoOpen);
    }

    [Fact]
    public async Task A_resized_window_moves_the_keys_with_it_and_the_music_room_has_the_same_keyboard()
    {
        await using var run = await OpenAsync(CastleScenes.PianoScene);
        var keys = Keys(run);
        Assert.NotNull(run.World.Find("GrandPiano"));
        run.World.Screen.Resize(1920, 1080);
        run.Host.Step(2);
        Assert.Equal(1920f, keys.screenWidth);
        // The header takes a sixth of the window's height, here 1080 / 6.
        Assert.Equal(180, keys.headerHeight);
        // Read only after the steps above, so the point clicked comes from the new window size.
        var layout = keys.Layout;
        int k = layout.FirstVisibleWhite + 3;
        var p = layout.Centre(k);
        run.Host.Click(p.X, p.Y);
        run.Host.Step(2);
        Assert.Equal(1, keys.Strikes);
        Assert.Equal(PianoKeys.Pitch(k), (keys.nextVoice[k] == 2 ? keys.voiceA[k] : keys.voiceB[k]).Pitch, 4);
    }

    /// <summary>
    /// Looks among inactive objects too, so it finds the script whether the panel is open or
    /// closed.
    /// </summary>
    private static PianoTouchScript Keys(GameRun run) => run.World.FindIncludingInactive(PianoCorner.PanelName)!.GetComponent<PianoTouchScript>()!;

    /// <summary>A scene with a piano, its keyboard opened as the [F] button would.</summary>
    private static async Task<GameRun> OpenAsync(string scene)
    {
        // The store is filled before the scene loads, and the steps let the scene start before its
        // switch is used and the panel settle afterwards. The caller owns the returned run and
        // disposes of it.
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load(scene);
        run.Host.Step(3);
        run.World.Find(PianoCorner.SwitchName)!.GetComponent<Pianonsoitto>()!.AvaaPianoScene();
        run.Host.Step(2);
        return run;
    }
}
