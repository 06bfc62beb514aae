using System.Collections;
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>
/// The typing engine of both Scribomats: the camera glides in, the clock starts, and the player writes the level's
/// sentence word by word by tapping the 3D keys (touch, mouse or the physical keyboard). A wrong letter throws the
/// keys off the machine. Depending on the level's mode the keys leap into new slots. The machine's rules (its keys,
/// the marks it skips and copies, its accent folds) come from <see cref="Rules"/>.
/// </summary>
public abstract class TypingMachine : Component
{
    public const string KeyTag = "kirjain";
    public const float TapDebounce = 0.2f;
    public const float CameraSpeed = 2f;
    public const float GlideStep = 0.87f;
    public const float GameOverGlideStep = 0.24f;
    public const float GameOverDelay = 1.435f;

    // Scene content, set on the component when the scene is built.
    public SceneObject[] nappaimet = [];
    public Transform[] nappaintenPaikat = [];
    public Transform[] nappaintenPaikatKohde = [];
    public Transform[] varret = [];
    public MeshRenderer[] nappaimetTekstuurit = [];
    public int[] arr = [];
    public SceneObject? kamera;
    public SceneObject? kohdepaikka;
    public SceneObject? nuoliTutoriaaliUI, nuoliTutoriaaliUI2, nuoliTutoriaaliUI3;
    public WorldText? aika;
    public AudioClip?[] painallus = new AudioClip?[8];
    public AudioClip? spacebar, spacebar2, gameOverSound;
    public Color gameOverVari = new(0.85f, 0.1f, 0.08f);
    public GuiSkin? GUIskinScribomat;

    /// <summary>True in the tutorial scene: the hint arrows are shown for the first letters.</summary>
    public bool tutoriaaliScene;

    // Level state.
    public string[] lauseenSanat = [];
    public int sanojenMaara;
    public int toiminnallisuus;
    public int seuraavaSana;
    public int seuraavaKirjain;
    public string kirjainNyt = "";
    public string lastName = "";
    public string sanaMuodostuu = "";
    public bool poikkeus;
    public bool ohitaNyt;
    public bool stop;
    public bool gameOver;
    public bool done;
    public bool naytaAika;
    public float aikaEro;
    public float lastTime;
    public bool jaadytaPeli;
    public int liikkuvaNappi;
    public int kirjainAlas;
    public int varsiAlas;
    public int nuoliTutoriaaliAktiivinen;
    public bool italiaLevel;
    public bool MOABottle;

    /// <summary>Set once the last word is written; no tap counts after it.</summary>
    public bool levelDone;

    private AudioSource? audioSource;
    private Camera? rayCamera;

    /// <summary>The machine's keys and writing rules.</summary>
    public abstract TypingRules Rules { get; }

    /// <summary>Number of shuffles and back-to-QWERTY moves started this level.</summary>
    public int ShufflesStarted { get; private set; }

    protected AudioSource Source => audioSource!;

    protected override void Awake()
    {
        audioSource = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        if (arr.Length != Rules.KeyCount) arr = Enumerable.Range(0, Rules.KeyCount).ToArray();
    }

    /// <summary>True when this start plays a message instead of a level (the keys still come to rest and the camera glides in).</summary>
    protected virtual bool BeginsWithMessage() => false;

    /// <summary>Called once when the camera has arrived and the clock would start.</summary>
    protected virtual void ClockStarted()
    {
    }

    protected override void Start()
    {
        nuoliTutoriaaliAktiivinen = 9;
        ShowArrows(false, false, false);

        if (BeginsWithMessage())
        {
            PlaceEverythingOnSlots();
            naytaAika = false;
            done = true;
            StartRoutine(odota());
            return;
        }

        var store = World.DeviceStore;
        int tutorial = tutoriaaliScene
            ? (globalVariables.valittuKieli == LevelIds.Italian ? 44 : 1)
            : (store.HasKey(WritingKeys.NuoliTutoriaali) ? store.GetInt(WritingKeys.NuoliTutoriaali) : 9);
        if (tutorial == 44 && Rules.ItalianTutorial)
        {
            italiaLevel = true;
            nuoliTutoriaaliAktiivinen = 1;
        }
        else if (tutorial != 99)
        {
            nuoliTutoriaaliAktiivinen = tutorial;
        }

        var level = SentenceResource.Load(World, globalVariables.gameLevel);
        if (level == null)
        {
            // Nothing to write: back to the chooser rather than a machine that never starts.
            done = true;
            World.Scenes.LoadScene(SelectSentenceScene.SceneName);
            return;
        }
        toiminnallisuus = level.Mode;
        lauseenSanat = level.Pieces[4..];
        sanojenMaara = level.WordCount;
        globalVariables.seuraavaSana = lauseenSanat[0];
        seuraavaSana = 0;
        seuraavaKirjain = 0;
        sanaMuodostuu = "";
        jaadytaPeli = false;

        PlaceEverythingOnSlots();
        naytaAika = false;
        done = true;
        StartRoutine(odota());
    }

    private void PlaceEverythingOnSlots()
    {
        for (int i = 0; i < nappaimet.Length; i++)
        {
            var slot = nappaintenPaikat[i].Position;
            nappaimet[i].Transform.Position = slot;
            nappaintenPaikatKohde[i].Position = slot;
            varret[i].Position = slot;
        }
        rayCamera = kamera?.GetComponent<Camera>();
    }

    private IEnumerator odota()
    {
        yield return new WaitForSeconds(1f);
        done = false;
    }

    protected override void Update()
    {
        if (!done && kamera != null && kohdepaikka != null)
        {
            kamera.Transform.Position -= new Vector3(0, 0, Time.DeltaTime * CameraSpeed);
            if (kamera.Transform.Position.Z < kohdepaikka.Transform.Position.Z)
            {
                aikaEro = Time.Time;
                done = true;
                naytaAika = true;
                if (nuoliTutoriaaliAktiivinen == 1)
                {
                    if (italiaLevel) ShowArrows(false, false, true);
                    else ShowArrows(true, false, false);
                }
                ClockStarted();
            }
        }

        GlideKeys();

        if (naytaAika && aika != null && !MOABottle)
            aika.Text = (Time.Time - aikaEro).ToString("#", CultureInfo.InvariantCulture);

        if (naytaAika && !gameOver && !jaadytaPeli && !MOABottle && !levelDone) TakeInput();
    }

    // Keys glide to their markers at a fixed step a frame; while more than three move, taps are refused.
    private void GlideKeys()
    {
        jaadytaPeli = false;
        liikkuvaNappi = 0;
        float step = gameOver ? GameOverGlideStep : GlideStep;
        for (int i = 0; i < nappaimet.Length; i++)
        {
            var key = nappaimet[i].Transform;
            var target = nappaintenPaikatKohde[i].Position;
            var position = key.Position;
            if (Vector3.DistanceSquared(position, target) < 1e-10f) continue;
            key.Position = MoveTowards(position, target, step);
            if (gameOver) continue;
            liikkuvaNappi++;
            if (liikkuvaNappi > Rules.FreezeAbove) jaadytaPeli = true;
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxStep || length < 1e-9f ? to : from + d / length * maxStep;
    }

    private void TakeInput()
    {
        float now = Time.Time;
        var input = Input;

        // Touch: a fresh finger is never held back by the debounce; a finger held on a key repeats it.
        var touches = input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began && lastTime > now) lastTime = now - 1f;
        if (touches.Count > 0 && KeyUnder(touches[0].Position) is { } touched && lastTime < now) Tap(touched);

        // Mouse: the shared debounce makes a touch that is also reported as a press count once.
        if (!gameOver && !levelDone && input.GetMouseButtonDown(0) && KeyUnder(input.MousePosition) is { } clicked && now > lastTime)
            Tap(clicked);

        // Physical keyboard: each typed letter is a fresh press of the key with that letter.
        var typed = input.TypedText;
        for (int i = 0; i < typed.Length && !gameOver && !levelDone; i++)
        {
            int index = Rules.IndexOfTyped(typed[i]);
            if (index < 0 || index >= nappaimet.Length) continue;
            if (lastTime > now) lastTime = now - 1f;
            if (lastTime < now) Tap(nappaimet[index]);
        }
    }

    private SceneObject? KeyUnder(Vector2 screenPoint)
    {
        if (rayCamera == null) return null;
        var ray = rayCamera.ScreenPointToRay(screenPoint);
        if (!Physics.Raycast(ray, out var hit)) return null;
        return hit.SceneObject.Tag == KeyTag ? hit.SceneObject : null;
    }

    /// <summary>One tap of a key object: debounce, the state machine, the press animation and a key sound.</summary>
    public void Tap(SceneObject key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lastTime = Time.Time + TapDebounce;
        lastName = key.Name;
        kirjainAlas = Rules.IndexOf(key.Name.Length == 1 ? key.Name[0] : '\0');
        pelitilanne();
        if (kirjainAlas >= 0) StartRoutine(laske());
        arvoAani();
    }

    /// <summary>The per-tap state machine over the current word.</summary>
    public void pelitilanne()
    {
        ohitaNyt = false;
        poikkeus = false;
        string W = globalVariables.seuraavaSana ?? "";
        string piece = lauseenSanat[seuraavaSana];
        int k = seuraavaKirjain;
        kirjainNyt = CharAt(W, k);

        // An apostrophe just before the word's untyped last character.
        if (Rules.EndsAtFinalApostrophe && CharAt(W, k + 1) == "'" && piece.Length == sanaMuodostuu.Length + 3) poikkeus = true;

        // A comma, colon or semicolon after the last letter: this tap ends the word, whatever the key.
        string after = CharAt(W, k + 1);
        if (after is "," or ":" or ";" || poikkeus)
        {
            ohitaNyt = true;
            WordEnd();
            return;
        }

        if (Array.IndexOf(Rules.SkippedMarks, kirjainNyt) >= 0)
        {
            seuraavaKirjain = ++k;
            kirjainNyt = CharAt(W, k);
        }

        poikkeus = false;
        foreach (var mark in Rules.CopiedMarks)
        {
            if (CharAt(W, k + 1) == mark && sanaMuodostuu.Length < piece.Length - 3)
            {
                sanaMuodostuu += CharAt(W, k) + mark;
                poikkeus = true;
            }
        }

        string expected = kirjainNyt.ToLowerInvariant();
        foreach (var (accented, plain) in Rules.AccentFolds)
        {
            if (expected != accented) continue;
            if (lastName != plain) GameOver();
            lastName = accented;
        }
        if (expected != lastName) GameOver();

        if (!gameOver)
        {
            nuoliTutoriaaliAktiivinen++;
            if (nuoliTutoriaaliAktiivinen == 2)
            {
                if (nuoliTutoriaaliUI != null) nuoliTutoriaaliUI.SetActive(false);
                if (italiaLevel && nuoliTutoriaaliUI3 != null) nuoliTutoriaaliUI3.SetActive(false);
                if (nuoliTutoriaaliUI2 != null) nuoliTutoriaaliUI2.SetActive(true);
            }
            else if (nuoliTutoriaaliAktiivinen == 3)
            {
                if (nuoliTutoriaaliUI2 != null) nuoliTutoriaaliUI2.SetActive(false);
                if (nuoliTutoriaaliUI3 != null) nuoliTutoriaaliUI3.SetActive(false);
            }

            seuraavaKirjain = ++k;
            if (toiminnallisuus == 0 && k == 1 && !stop)
            {
                stop = true;
                Shuffle();
            }
            if (!poikkeus) sanaMuodostuu += CharAt(W, k - 1);
            if (toiminnallisuus == 2) Shuffle();
        }

        if (toiminnallisuus == 4 && W.Length == k + 2 && seuraavaSana + 1 == sanojenMaara) Shuffle();

        if (W.Length != k + 1 || gameOver) return;
        WordEnd();
    }

    private static string CharAt(string s, int i) => i >= 0 && i < s.Length ? s[i].ToString() : "";

    private void WordEnd()
    {
        seuraavaKirjain = 0;
        kirjainNyt = "";
        seuraavaSana++;
        if (seuraavaSana == sanojenMaara)
        {
            LevelEnd();
            return;
        }
        StartRoutine(spacebarSound());
        globalVariables.seuraavaSana = lauseenSanat[seuraavaSana];
        sanaMuodostuu = "";
        switch (toiminnallisuus)
        {
            case 1:
            case 2:
                Shuffle();
                break;
            case 3:
                if (seuraavaSana + 1 == sanojenMaara) StartQwerty();
                else Shuffle();
                break;
        }
    }

    private void LevelEnd()
    {
        levelDone = true;
        globalVariables.peliaika = Time.Time - aikaEro;
        globalVariables.annaScore = 1;
        TallennaJaNaytaHighscore();
    }

    /// <summary>Stores a new best time and opens the name screen or the score screen.</summary>
    public void TallennaJaNaytaHighscore()
    {
        var store = World.DeviceStore;
        globalVariables.uusiEnnatys = false;
        string key = WritingKeys.BestTimeLevel(globalVariables.gameLevel);
        float best = store.GetFloat(key);
        if (best == 0)
        {
            store.SetFloat(key, globalVariables.peliaika);
            globalVariables.uusiEnnatys = true;
        }
        if (best > globalVariables.peliaika)
        {
            globalVariables.uusiEnnatys = true;
            store.SetFloat(key, globalVariables.peliaika);
        }
        string name = store.GetString(PlayerKeys.PlayerName);
        if (name is "" or "Unknown" or "Name")
        {
            // The name screen continues to the score screen once the player has named themselves.
            globalVariables.minneTakas = ScoreWithAdScene.SceneName;
            World.Scenes.LoadScene(PlayerNameScene.SceneName);
        }
        else
        {
            World.Scenes.LoadScene(ScoreWithAdScene.SceneName);
        }
    }

    private void GameOver()
    {
        if (gameOver) return;
        gameOver = true;
        StartRoutine(GameOverNappaimetIlmaan());
    }

    /// <summary>Colours the wrong key, rings the bell, throws every other key and goes to the game-over post.</summary>
    public IEnumerator GameOverNappaimetIlmaan()
    {
        int tapped = Rules.IndexOf(KeyOrder.Fold(lastName.Length == 1 ? lastName[0] : '\0'));
        if (tapped >= 0 && tapped < nappaimetTekstuurit.Length) nappaimetTekstuurit[tapped].Material.Color = gameOverVari;
        if (gameOverSound != null) audioSource!.PlayOneShot(gameOverSound, 0.5f);
        var random = World.Random;
        for (int i = 0; i < nappaintenPaikatKohde.Length; i++)
        {
            if (i == tapped) continue;
            var marker = nappaintenPaikatKohde[i];
            marker.Position += new Vector3(0, random.Range(8, 20), 0);
            marker.Position += new Vector3(random.Range(4, 80), 0, 0);
            marker.Position -= new Vector3(random.Range(4, 80), 0, 0);
        }
        yield return new WaitForSeconds(GameOverDelay);
        World.Scenes.LoadScene(ScoreGameOverScene.SceneName);
    }

    /// <summary>Plays one of the eight key clicks.</summary>
    public void arvoAani()
    {
        var clip = painallus[World.Random.Range(0, painallus.Length)];
        if (clip != null) audioSource!.PlayOneShot(clip, 1f);
    }

    public IEnumerator spacebarSound()
    {
        yield return new WaitForSeconds(0.17f);
        var clip = World.Random.Range(0, 2) == 0 ? spacebar : spacebar2;
        if (clip != null) audioSource!.PlayOneShot(clip, 1f);
    }

    /// <summary>Key index of the tapped letter in the key order.</summary>
    public int mikaKirjainAlas() => kirjainAlas = Rules.IndexOf(KeyOrder.Fold(lastName.Length == 1 ? lastName[0] : '\0'));

    protected void Shuffle()
    {
        ShufflesStarted++;
        StartRoutine(laskeJaSekoita());
    }

    private void StartQwerty()
    {
        ShufflesStarted++;
        StartRoutine(laskeJaSekoitaQWERTY());
    }

    private int ArmAtTappedMarker()
    {
        if (kirjainAlas < 0 || kirjainAlas >= nappaintenPaikatKohde.Length) return varsiAlas;
        var marker = nappaintenPaikatKohde[kirjainAlas].Position;
        for (int i = 0; i < varret.Length; i++)
            if (varret[i].Position == marker) return i;
        return varsiAlas;
    }

    private bool LastWordOfQwertyMode => toiminnallisuus == 3 && seuraavaSana + 1 == sanojenMaara;

    /// <summary>Press: the arm in the key's slot swings down and the key dips, then both come back.</summary>
    public IEnumerator laske()
    {
        int arm = varsiAlas = ArmAtTappedMarker();
        int key = kirjainAlas;
        varret[arm].Position -= new Vector3(0, 4, 0);
        if (!gameOver) nappaintenPaikatKohde[key].Position -= new Vector3(0, 2, 0);
        yield return new WaitForSeconds(0.04f);
        if (!gameOver)
        {
            bool qwerty = LastWordOfQwertyMode;
            for (int i = 0; i < nappaintenPaikatKohde.Length; i++)
                nappaintenPaikatKohde[i].Position = nappaintenPaikat[qwerty ? i : arr[i]].Position;
        }
        yield return new WaitForSeconds(0.05f);
        varret[arm].Position = nappaintenPaikat[arm].Position;
    }

    /// <summary>Shuffle: a new permutation, every key leaps up and lands in its new slot.</summary>
    public IEnumerator laskeJaSekoita() => Leap(newPermutation: true);

    /// <summary>Back to QWERTY: every key leaps up and lands in its own slot; the permutation is kept.</summary>
    public IEnumerator laskeJaSekoitaQWERTY() => Leap(newPermutation: false);

    private IEnumerator Leap(bool newPermutation)
    {
        var random = World.Random;
        if (newPermutation)
        {
            int count = Rules.KeyCount;
            for (int i = count - 1; i >= 1; i--)
            {
                int j = random.Range(0, count);
                (arr[i], arr[j]) = (arr[j], arr[i]);
            }
        }
        int arm = varsiAlas = ArmAtTappedMarker();
        varret[arm].Position -= new Vector3(0, 4, 0);
        if (kirjainAlas >= 0 && kirjainAlas < nappaintenPaikatKohde.Length)
            nappaintenPaikatKohde[kirjainAlas].Position -= new Vector3(0, 2, 0);
        yield return new WaitForSeconds(0.04f);
        for (int i = 0; i < nappaintenPaikatKohde.Length; i++)
            nappaintenPaikatKohde[i].Position += new Vector3(0, random.Range(2, 10), 0);
        yield return new WaitForSeconds(0.44f);
        if (!newPermutation || !gameOver)
        {
            for (int i = 0; i < nappaintenPaikatKohde.Length; i++)
                nappaintenPaikatKohde[i].Position = nappaintenPaikat[newPermutation ? arr[i] : i].Position;
        }
        yield return new WaitForSeconds(0.05f);
        varret[arm].Position = nappaintenPaikat[arm].Position;
    }

    private void ShowArrows(bool first, bool second, bool italian)
    {
        nuoliTutoriaaliUI?.SetActive(first);
        nuoliTutoriaaliUI2?.SetActive(second);
        nuoliTutoriaaliUI3?.SetActive(italian);
    }

    protected override void OnGui()
    {
        if (!naytaAika) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        if (GUIskinScribomat != null) Gui.Skin = GUIskinScribomat;
        var box = Gui.Skin.Box;
        box.FontSize = w / 22;
        Gui.Box(new Rect(0, 0, w, h / 10), globalVariables.seuraavaSana ?? "");
        Gui.Box(new Rect(0, h / 10, w, h / 9), sanaMuodostuu);
    }
}
