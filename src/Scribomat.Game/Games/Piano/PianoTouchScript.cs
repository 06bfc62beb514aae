/*
 * Plays and draws an on-screen piano whose state lives in one pixel-based layout. Start builds two
 * voices for each key and centres the scroll; until then the empty voice arrays make Update, OnGui
 * and Strike return at once. Each Update fits the screen, applies the arrows, gathers touches and
 * held letter keys into points, and tests those points against the layout to strike or release
 * keys. Strike plays locally and passes the note to pianoVerkko. OnGui draws from the same layout
 * and keyDown, and its sliders and buttons change the scroll, zoom and sustain that later frames
 * use.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Games.Piano;

/// <summary>
/// The full-screen keyboard: 88 keys under a header with scroll and zoom sliders, the sustain switch and the exit.
/// Up to ten fingers play it; a finger that glides strikes each key it enters. On the desktop the mouse is the
/// first finger and two rows of letter keys are more fingers, each held key a finger on its piano key.
/// </summary>
public sealed class PianoTouchScript : Component
{
    public const string VoicesObject = "OMAPIANO";
    public const int MaxFingers = 10;
    public const float DefaultVisibleWhiteKeys = 10f;
    public const float MinVisibleWhiteKeys = 5f;
    public const float MaxVisibleWhiteKeys = 20f;

    /// <summary>White keys scrolled a second while an arrow is held.</summary>
    public const float ArrowScrollKeys = 8f;

    /// <summary>The lower octave's keys from C up (Z row and the row above it), then the upper octave's (Q row and the digits).</summary>
    public static readonly Key[] RowKeys =
    [
        Key.Z, Key.S, Key.X, Key.D, Key.C, Key.V, Key.G, Key.B, Key.H, Key.N, Key.J, Key.M,
        Key.Q, Key.Alpha2, Key.W, Key.Alpha3, Key.E, Key.R, Key.Alpha5, Key.T, Key.Alpha6, Key.Y, Key.Alpha7, Key.U,
    ];

    public pianoVerkko? pianoVerkko;
    public Pianonsoitto? Pianonsoitto;
    public int movedowntopbar;
    public int headerHeight;
    public float keyboardHeight;
    public float screenWidth;
    public float visibleWhiteKeys = DefaultVisibleWhiteKeys;
    /// <summary>
    /// Pixels, not keys, hidden to the left of the screen. ClampScroll must follow a change to it,
    /// the zoom or the width, to keep it within 0 and MaxScroll.
    /// </summary>
    public float scrollOffset;
    public bool hidesustain;
    public bool sustain = true;
    public AudioClip? Instrument1;
    public int Inst1Offset = PianoKeys.Inst1Offset;
    public float Vol1 = 0.4f;
    public int instrumentOffset;
    public float pressVolume;
    /// <summary>
    /// Volume given to a voice that is let go or replaced. At its default of 0 the voice goes
    /// silent but is not stopped.
    /// </summary>
    public float releaseVolume;
    public AudioSource[] voiceA = [];
    public AudioSource[] voiceB = [];
    public bool[] keyDown = new bool[PianoKeys.Count];
    /// <summary>
    /// Voice for the key's next strike: 1 picks voiceA, anything else voiceB. Start sets 1 and
    /// Strike alternates 1 and 2.
    /// </summary>
    public int[] nextVoice = new int[PianoKeys.Count];

    /// <summary>Notes struck since the keyboard started.</summary>
    public int Strikes { get; private set; }

    /// <summary>
    /// Piano key for each MIDI note from 0 to 127, or -1 where the piano has none; note 60 gives
    /// white key 23.
    /// </summary>
    private static readonly int[] KeyOfMidi = BuildKeyOfMidi();

    private readonly Vector2[] points = new Vector2[MaxFingers];
    private readonly TouchPhase[] phases = new TouchPhase[MaxFingers];
    private readonly GuiStyle header = new() { Background = new Color(0.2f, 0.1f, 0.12f, 0.97f) };
    public const string WhiteKeyImage = "piano-white";
    public const string WhiteKeyDownImage = "piano-white-down";
    public const string BlackKeyImage = "piano-black";
    public const string BlackKeyDownImage = "piano-black-down";

    private readonly GuiStyle white = new() { Background = new Color(0.96f, 0.94f, 0.88f), BackgroundImage = WhiteKeyImage, Alignment = TextAnchor.LowerCenter, TextColor = new Color(0.35f, 0.3f, 0.28f) };
    private readonly GuiStyle whiteDown = new() { Background = new Color(0.98f, 0.8f, 0.45f), BackgroundImage = WhiteKeyDownImage, Alignment = TextAnchor.LowerCenter, TextColor = new Color(0.35f, 0.3f, 0.28f) };
    private readonly GuiStyle black = new() { Background = new Color(0.08f, 0.07f, 0.08f) };
    private readonly GuiStyle blackKey = new() { Background = new Color(0.08f, 0.07f, 0.08f), BackgroundImage = BlackKeyImage };
    private readonly GuiStyle blackDown = new() { Background = new Color(0.55f, 0.32f, 0.12f), BackgroundImage = BlackKeyDownImage };
    private readonly GuiStyle button = new() { Background = new Color(0.45f, 0.25f, 0.15f), Alignment = TextAnchor.MiddleCenter, TextColor = new Color(0.98f, 0.9f, 0.7f), Bold = true };
    private readonly GuiStyle caption = new() { TextColor = new Color(0.98f, 0.9f, 0.7f), Alignment = TextAnchor.LowerLeft };
    private readonly string[] keyNames = BuildKeyNames();
    /// <summary>
    /// Count of valid entries at the front of points and phases; entries past it are left over from
    /// earlier frames.
    /// </summary>
    private int fingers;
    /// <summary>
    /// Zero until the first FitScreen, which therefore has no old width to scale the scroll from.
    /// </summary>
    private int lastWidth;
    private int lastHeight;

    /// <summary>Where the keys are this frame.</summary>
    public PianoLayout Layout => new()
    {
        ScreenWidth = screenWidth,
        HeaderHeight = headerHeight,
        KeyboardHeight = keyboardHeight,
        MoveDown = movedowntopbar,
        VisibleWhiteKeys = visibleWhiteKeys,
        ScrollOffset = scrollOffset,
    };

    protected override void Start()
    {
        // A clip set beforehand is kept. If loading gives null, the voices are still created, with
        // no clip.
        Instrument1 ??= PianoSample.Load(World);
        var parent = World.Find(VoicesObject)?.Transform ?? Transform;
        voiceA = new AudioSource[PianoKeys.Count];
        voiceB = new AudioSource[PianoKeys.Count];
        for (int k = 0; k < PianoKeys.Count; k++)
        {
            voiceA[k] = Voice(parent, k, 'A');
            voiceB[k] = Voice(parent, k, 'B');
            keyDown[k] = false;
            nextVoice[k] = 1;
        }
        // Strike reads these copies, so changing Vol1 or Inst1Offset after Start has no effect on
        // the notes.
        pressVolume = Vol1;
        instrumentOffset = Inst1Offset;
        visibleWhiteKeys = DefaultVisibleWhiteKeys;
        FitScreen();
        // Half of MaxScroll at the default zoom of 10 keys. On a screen 1000 wide this is 3100 -
        // 1000 = 2100 pixels, or 21 keys of 100, so white key 21 is leftmost and C4, key 23, is in
        // view. It must follow FitScreen, which sets screenWidth.
        scrollOffset = screenWidth * 62f / 10f * 0.5f - screenWidth;
    }

    private AudioSource Voice(Transform parent, int key, char which)
    {
        var voice = World.CreateObject("Voice" + which + key, parent).AddComponent<AudioSource>();
        voice.Clip = Instrument1;
        // The player's own notes are not placed in the scene, unlike the voices of pianoPlaySound,
        // which use a blend of 1 and fade with distance.
        voice.SpatialBlend = 0f;
        return voice;
    }

    /// <summary>Takes the screen's size; a resize keeps the keyboard where it was, scaled.</summary>
    private void FitScreen()
    {
        int w = World.Screen.Width, h = World.Screen.Height;
        if (w == lastWidth && h == lastHeight) return;
        // Key width grows with the screen, so scaling by the same ratio keeps the same key at the
        // left edge: going from 1000 to 500 wide turns 2100 into 1050. It needs the old lastWidth,
        // so it runs before the assignment below.
        if (lastWidth > 0) scrollOffset *= w / (float)lastWidth;
        lastWidth = w;
        lastHeight = h;
        headerHeight = h / 6;
        keyboardHeight = h - headerHeight;
        screenWidth = w;
        ClampScroll();
    }

    private void ClampScroll() => scrollOffset = Math.Clamp(scrollOffset, 0f, Math.Max(0f, Layout.MaxScroll));

    /// <summary>Strikes a key: its other voice falls silent and the next one plays the note, heard by the room too.</summary>
    public void Strike(int k)
    {
        // The cast turns a negative key into a huge number, so one comparison rejects both ends of
        // the range.
        if ((uint)k >= PianoKeys.Count || voiceA.Length == 0) return;
        // Twelve semitones double the pitch. G4 has semitone 22, which cancels the default offset
        // of -22 and gives pitch 1; C4 has 15, giving 2^(-7/12), about 0.67.
        float pitch = PianoKeys.Pitch(k, instrumentOffset);
        var (play, quiet) = nextVoice[k] == 1 ? (voiceA[k], voiceB[k]) : (voiceB[k], voiceA[k]);
        play.Stop();
        play.Pitch = pitch;
        play.Volume = pressVolume;
        quiet.Volume = releaseVolume;
        play.Play();
        nextVoice[k] = nextVoice[k] == 1 ? 2 : 1;
        // Set at once, so another gliding finger on this key in the same frame does not strike it
        // again.
        keyDown[k] = true;
        Strikes++;
        lahetaAani(k, pitch);
    }

    /// <summary>
    /// The pitch travels with the key, so the receiver plays it without knowing this keyboard's
    /// instrument offset. With no pianoVerkko the note stays local.
    /// </summary>
    public void lahetaAani(int key, float pitch) => pianoVerkko?.LahetaSoundi(key, pitch);

    protected override void Update()
    {
        if (voiceA.Length == 0) return;
        FitScreen();
        if (Input.GetKeyDown(Key.Escape))
        {
            Close();
            return;
        }
        float arrows = (Input.GetKey(Key.Right) ? 1f : 0f) - (Input.GetKey(Key.Left) ? 1f : 0f);
        if (arrows != 0f)
        {
            // Scaled by key width, so the speed in keys is the same at any zoom: with keys 100
            // pixels wide it is 800 pixels a second.
            scrollOffset += arrows * ArrowScrollKeys * Layout.KeyWidth * Time.UnscaledDeltaTime;
            ClampScroll();
        }
        GatherFingers();
        Play(Layout);
    }

    /// <summary>The fingers this frame: the screen's touches (the mouse among them), then the held letter keys.</summary>
    private void GatherFingers()
    {
        fingers = 0;
        var touches = Input.Touches;
        // Touches take the slots first; with ten of them the letter keys get none.
        for (int i = 0; i < touches.Count && fingers < MaxFingers; i++)
        {
            points[fingers] = touches[i].Position;
            phases[fingers] = touches[i].Phase;
            fingers++;
        }
        var layout = Layout;
        int firstC = FirstCShown(layout);
        for (int i = 0; i < RowKeys.Length && fingers < MaxFingers; i++)
        {
            var key = RowKeys[i];
            if (!Input.GetKey(key)) continue;
            // Row positions are semitones above the first C shown. If that is C4, Z gives 60 and
            // Q, at position 12, gives 72.
            int midi = PianoKeys.Midi(firstC) + i;
            // With C8 as the first C, Z gives 108, the last key; S gives 109, which maps to -1,
            // and the end of the upper row passes 127, so both checks are needed.
            if (midi >= KeyOfMidi.Length || KeyOfMidi[midi] < 0) continue;
            points[fingers] = layout.Centre(KeyOfMidi[midi]);
            // Began lasts for the frame of the press; after that Stationary holds the key down
            // without striking it again.
            phases[fingers] = Input.GetKeyDown(key) ? TouchPhase.Began : TouchPhase.Stationary;
            fingers++;
        }
    }

    /// <summary>The white key of the first C whose key is wholly on the screen.</summary>
    public static int FirstCShown(PianoLayout layout)
    {
        // Rounding up skips a key cut by the left edge, and the small subtraction stops a rounding
        // error from skipping one that is fully shown. The next step rounds up to a C: 21 gives 2
        // + 25 / 7 * 7 = 23, and 10 gives 16.
        int first = (int)MathF.Ceiling(layout.ScrollOffset / layout.KeyWidth - 1e-3f);
        // The C keys are white keys 2, 9, 16, ...
        int c = first <= 2 ? 2 : 2 + (first - 2 + 6) / 7 * 7;
        return Math.Min(c, PianoKeys.WhiteCount - 1);
    }

    /// <summary>One frame of fingers on the keys.</summary>
    private void Play(PianoLayout layout)
    {
        if (fingers == 0)
        {
            for (int k = 0; k < PianoKeys.Count; k++)
            {
                keyDown[k] = false;
                // With sustain on, the key comes up but its voice keeps its volume and rings on.
                if (!sustain) Release(k);
            }
            return;
        }
        for (int f = 0; f < fingers; f++)
        {
            var phase = phases[f];
            if (phase != TouchPhase.Began && phase != TouchPhase.Moved) continue;
            for (int k = 0; k < PianoKeys.Count; k++)
            {
                if (!layout.Touches(k, points[f])) continue;
                // A new press strikes even a key that is already down; a moving finger strikes
                // only on entering a key that is up.
                if (phase == TouchPhase.Began || !keyDown[k]) Strike(k);
            }
        }
        for (int k = 0; k < PianoKeys.Count; k++)
        {
            if (!keyDown[k]) continue;
            bool held = false;
            // Unused slots retest finger 0, which exists because zero fingers returned above, so
            // stale points never hold a key.
            for (int i = 0; i < MaxFingers && !held; i++) held = layout.Touches(k, points[i < fingers ? i : 0]);
            if (held) continue;
            keyDown[k] = false;
            if (!sustain) Release(k);
        }
    }

    private void Release(int k)
    {
        if (voiceA[k].IsPlaying) voiceA[k].Volume = releaseVolume;
        if (voiceB[k].IsPlaying) voiceB[k].Volume = releaseVolume;
    }

    private void Close()
    {
        // AvaaPianoScene toggles, so calling it while the piano is open closes it.
        if (Pianonsoitto != null) Pianonsoitto.AvaaPianoScene();
        else SceneObject.SetActive(false);
    }

    protected override void OnGui()
    {
        if (voiceA.Length == 0) return;
        // Taken before the sliders run, so a scroll or zoom changed below moves the drawn keys
        // from the next call on.
        var layout = Layout;
        int h = headerHeight, m = movedowntopbar;
        float w = screenWidth;
        Gui.Box(new Rect(0, m, w, h), "", header);
        float sliderY = -(h / 10) + h / 2 + m;
        caption.FontSize = Math.Max(9, h / 9);
        Gui.Label(new Rect(h / 4, sliderY - h / 4, w / 5, h / 4), "Scroll (arrow keys)", caption);
        Gui.Label(new Rect(w - h / 4 - w / 5, sliderY - h / 4, w / 5, h / 4), "Zoom", caption);
        float scroll = Gui.HorizontalSlider(new Rect(h / 4, sliderY, w / 5, 40), scrollOffset, 0f, Math.Max(0f, layout.MaxScroll));
        if (scroll != scrollOffset)
        {
            scrollOffset = scroll;
            ClampScroll();
        }
        float zoom = Gui.HorizontalSlider(new Rect(w - h / 4 - w / 5, sliderY, w / 5, 40), visibleWhiteKeys, MinVisibleWhiteKeys, MaxVisibleWhiteKeys);
        if (zoom != visibleWhiteKeys)
        {
            visibleWhiteKeys = Math.Clamp(zoom, MinVisibleWhiteKeys, MaxVisibleWhiteKeys);
            // Zooming keeps the pixel offset, which may now be too far: at 1000 wide, going from
            // 10 to 20 keys cuts MaxScroll from 4200 to 1600.
            ClampScroll();
        }
        button.FontSize = Math.Max(9, h / 8);
        if (!hidesustain && Gui.Button(new Rect(w * 0.5f - h / 4 * 5 - h / 8, h / 2 + m - h / 4, h / 2, h / 2), sustain ? "Sustain\non" : "Sustain\noff", button))
            sustain = !sustain;
        // Both buttons share this style, so its size is set again before each one.
        button.FontSize = Math.Max(10, h / 5);
        if (Gui.Button(new Rect(w * 0.5f - 2 * (h / 4) - h / 8 - 20, h / 2 + m - h / 4 - 20, h / 2 * 3.8f, h / 1.59f), "Close [Esc]", button))
        {
            Close();
            return;
        }
        white.FontSize = whiteDown.FontSize = Math.Max(9, (int)(layout.KeyWidth / 4));
        // The gaps between the keys show the piano's case, not the room.
        Gui.Box(new Rect(0, h + m, w, keyboardHeight - m), "", black);
        // Black keys have the higher indices, so this order draws them over the white ones.
        for (int k = 0; k < PianoKeys.Count; k++)
        {
            var r = layout.DrawRect(k);
            if (r.XMax < 0 || r.X > w) continue;
            if (k < PianoKeys.WhiteCount)
            {
                // A thin gap between white keys; C keys carry their octave's name.
                Gui.Box(new Rect(r.X + 1, r.Y, r.Width - 2, r.Height), keyNames[k], keyDown[k] ? whiteDown : white);
            }
            else
            {
                Gui.Box(new Rect(r.X + 2, r.Y, r.Width - 4, r.Height), "", keyDown[k] ? blackDown : blackKey);
            }
        }
    }

    private static int[] BuildKeyOfMidi()
    {
        var map = new int[128];
        Array.Fill(map, -1);
        for (int k = 0; k < PianoKeys.Count; k++) map[PianoKeys.Midi(k)] = k;
        return map;
    }

    private static string[] BuildKeyNames()
    {
        var names = new string[PianoKeys.Count];
        for (int k = 0; k < PianoKeys.Count; k++)
        {
            int midi = PianoKeys.Midi(k);
            // Note 60 gives 60 / 12 - 1 = 4, hence "C4"; the lowest C, 24, gives "C1".
            names[k] = k < PianoKeys.WhiteCount && midi % 12 == 0 ? "C" + (midi / 12 - 1) : "";
        }
        return names;
    }
}
