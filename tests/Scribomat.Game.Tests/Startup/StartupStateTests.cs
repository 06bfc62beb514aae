/*
 * Checks what the start-up scene "lataaTiedot" does with a device's stored keys: it fills in
 * defaults, migrates old values, clears per-launch flags, draws the active spots and copies
 * progress into globalVariables. StartMenu is the common path: it starts an offline run, lets the
 * test write keys, loads the scene and steps one frame. The results are then read from the store,
 * from the static globalVariables or from the Begin and Continue buttons. Because the shared state
 * is static, it outlasts a scene load.
 */
using Scribomat.Engine.Platform;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Startup;

/// <summary>The start-up scene brings the stored keys into the launch's state and loads them into the shared state.</summary>
public sealed class StartupStateTests
{
    /// <summary>
    /// The order matters: keys are written after the store exists but before the scene that reads
    /// them is loaded. The caller owns the returned run and must dispose it. The fixed default seed
    /// keeps the drawn spots repeatable.
    /// </summary>
    private static async Task<GameRun> StartMenu(Action<KeyValueStore>? stored = null, string language = "English", int seed = 7)
    {
        var options = new GameRun.Options { Online = false, Seed = seed };
        options.Settings[SystemLanguage.Setting] = language;
        var run = await GameRun.StartAsync(options);
        stored?.Invoke(run.Store);
        run.Load("lataaTiedot");
        run.Host.Step();
        return run;
    }

    [Fact]
    public async Task A_new_device_gets_the_defaults_and_is_offered_Begin()
    {
        // Taken before the run starts, so that together with the later reading it brackets the
        // moment of the stamp.
        var dayBefore = DateTime.Now.Day;
        await using var run = await StartMenu();
        // The stamp is the day of the game's own clock; a run across midnight may stamp the day before.
        var dayAfter = run.World.FindObjectOfType<PROMOOTIO>()!.Today().Day;
        var s = run.Store;
        Assert.Equal(1, s.GetInt("ObjectiveValue"));
        Assert.Equal((1, 7, 2, 1), (s.GetInt("ulkoasu"), s.GetInt("Cloak"), s.GetInt("Hat"), s.GetInt("Boots")));
        // An exact float comparison is right here, because the default is stored and read back
        // without arithmetic.
        Assert.Equal(2.77f, s.GetFloat("LookSensivityValue"));
        Assert.Equal(1, s.GetInt("platform"));
        Assert.Equal("Edward Fiddlesticks", s.GetString("WizardFullName"));
        Assert.Equal(1, s.GetInt("LukkoEkaHuone"));
        // LukkoEkaHuone is in the list of locks but is set to 1 on a new device, so it is checked
        // by itself and left out here.
        Assert.All(LockKeys.ClosedAtLaunch.Where(k => k != "LukkoEkaHuone"), k => Assert.Equal(0, s.GetInt(k)));
        Assert.Contains(s.GetInt("Paiva"), new[] { dayBefore, dayAfter });
        Assert.All(StoreLinksKeys(), k => Assert.StartsWith("https://", s.GetString(k), StringComparison.Ordinal));
        Assert.True(run.World.Find("Begin")!.ActiveSelf);
        Assert.Null(run.World.Find("Continue"));
        Assert.Equal("", globalVariables.pelaajanNimi);
        Assert.Equal((22, 22, 4), (globalVariables.lauseitaPelissaYht, globalVariables.magicaLauseitaPelissaYht, globalVariables.hiddenLauseitaPelissaYht));
    }

    private static IEnumerable<string> StoreLinksKeys() => StoreLinks.All.Select(l => l.Key);

    /// <summary>
    /// Each row holds a label, the keys stored before the launch and the keys expected after it;
    /// only the listed keys are checked. "returning player" expects Hat 0, not the new device's 2,
    /// because an outfit is already stored. "painting letter" moves 11 to 12 and writes the letter,
    /// and the following row starts at 12 to show that a second launch leaves the read letter
    /// alone.
    /// </summary>
    public static TheoryData<string, (string Key, object Value)[], (string Key, object Value)[]> Migrations => new()
    {
        {
            "returning player",
            [("LoginRutiini", 1), ("ulkoasu", 3), ("Cloak", 4), ("ObjectiveValue", 5), ("Player Name", "Ann"), ("Cat", 1), ("Raven", 1)],
            [("ulkoasu", 3), ("Cloak", 4), ("Hat", 0), ("MaaginenKynomatti", 2), ("Chat Name", "Ann"), ("ObjectiveOwl", 1), ("Cat", 0), ("Raven", 0), ("ObjectiveValue", 5)]
        },
        {
            "painting letter",
            [("THEPAINTING", 11), ("Player Name", "Ann")],
            [("THEPAINTING", 12), ("ViestiPelaajalle", "Ann\n\nCome eat with us to the castle! We need to talk.\n\nDoda")]
        },
        {
            "painting letter already given",
            [("THEPAINTING", 12), ("ViestiPelaajalle", "read")],
            [("THEPAINTING", 12), ("ViestiPelaajalle", "read")]
        },
        {
            "old return scene",
            [("MinneTakasScene", "AarreLock"), ("Room", 3)],
            [("MinneTakasScene", "OutsideHouseOnTheSwamp"), ("Room", 65)]
        },
        {
            "story floors",
            [("ObjectiveValue", 2), ("MagicWandBlackSpell", 1), ("MagicWand", 1), ("PuzzleArvo", 1), ("icePuzzle", 1), ("DiscoverCaretakersRoom", 1), ("LookSensivityValue", 1.5f)],
            [("ObjectiveOwl", 1), ("ObjectiveCatSpell", 2), ("ObjectiveValueSpells", 3), ("icePuzzle", 2), ("firePuzzle", 2), ("LookSensivityValue", 1.5f), ("MaaginenKynomatti", 0)]
        },
        {
            "chat name kept",
            [("Player Name", "Ann"), ("Chat Name", "Annie")],
            [("Chat Name", "Annie")]
        },
        {
            "per-launch flags",
            [("Varmistin", 1), ("Teleportti", 1), ("KuplaAuki", 1), ("onkoJoKatsottu", 1), ("onkoJoKatsottuDoors", 1), ("TSoundLast", 3), ("LukkoTavern", 2), ("JoinedIlmo", 1)],
            [("Varmistin", 0), ("Teleportti", 0), ("KuplaAuki", 0), ("onkoJoKatsottu", 0), ("onkoJoKatsottuDoors", 0), ("TSoundLast", 0), ("LukkoTavern", 0), ("JoinedIlmo", 0), ("DrobeInfo", 1)]
        },
    };

    /// <summary>
    /// The label goes into the failure message along with the key, since one row checks several
    /// keys.
    /// </summary>
    [Theory]
    [MemberData(nameof(Migrations))]
    public async Task The_migration_moves_stored_keys_forward(string why, (string Key, object Value)[] before, (string Key, object Value)[] after)
    {
        await using var run = await StartMenu(s =>
        {
            foreach (var (k, v) in before) Put(s, k, v);
        });
        foreach (var (k, v) in after)
        {
            // The type of the expected value selects the getter, and Equals compares boxed values
            // of the same type. A float must therefore be written as 1.5f; a plain 1.5 would be a
            // double and match nothing.
            object actual = v switch { int => run.Store.GetInt(k), float => run.Store.GetFloat(k), _ => run.Store.GetString(k) };
            Assert.True(Equals(v, actual), why + ": " + k + " is " + actual + ", not " + v);
        }
    }

    /// <summary>
    /// Stores a value under its own type. Anything other than int or float is cast to string, so a
    /// row with another type fails with an InvalidCastException.
    /// </summary>
    private static void Put(KeyValueStore s, string key, object value)
    {
        switch (value)
        {
            case int i: s.SetInt(key, i); break;
            case float f: s.SetFloat(key, f); break;
            default: s.SetString(key, (string)value); break;
        }
    }

    /// <summary>
    /// Either key alone is enough for Continue; Begin is shown only when both are 0, so exactly one
    /// of the two buttons is active.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    public async Task Continue_is_offered_once_the_room_or_the_login_was_reached(int loginRutiini, int discoverRoom, bool continueShown)
    {
        await using var run = await StartMenu(s =>
        {
            s.SetInt("LoginRutiini", loginRutiini);
            s.SetInt("DiscoverRoom", discoverRoom);
        });
        // One of the two buttons is inactive in every row, so the lookup has to include inactive
        // objects.
        Assert.Equal(continueShown, run.World.FindIncludingInactive("Continue")!.ActiveSelf);
        Assert.Equal(!continueShown, run.World.FindIncludingInactive("Begin")!.ActiveSelf);
    }

    [Fact]
    public async Task Each_launch_draws_twelve_spots_and_the_lasting_ones_stay_besides()
    {
        await using var first = await StartMenu(s => s.SetInt("PBTheForest2", 1), seed: 11);
        var active = StartupKeys.DrawableSpots.Where(k => first.Store.GetInt(k) == 1).ToList();
        // Twelve drawn spots plus the stored PBTheForest2 make 13, so the draw must not spend one
        // of its twelve on a spot that is already active.
        Assert.Equal(13, active.Count);
        Assert.Contains("PBTheForest2", active);
        Assert.All(StartupKeys.ClearedSpots, k => Assert.Equal(0, first.Store.GetInt(k)));

        // The same seed draws the same spots; another seed another set, still twelve new.
        await using var again = await StartMenu(s => s.SetInt("PBTheForest2", 1), seed: 11);
        // Both lists are filtered from DrawableSpots in its own order, so equality compares the
        // chosen set and not the order of drawing.
        Assert.Equal(active, StartupKeys.DrawableSpots.Where(k => again.Store.GetInt(k) == 1).ToList());
        await using var other = await StartMenu(seed: 12);
        // No spot was stored for this run, so the count is the bare twelve.
        Assert.Equal(12, StartupKeys.DrawableSpots.Count(k => other.Store.GetInt(k) == 1));
    }

    [Fact]
    public async Task The_data_load_copies_progress_only_above_zero_and_the_languages()
    {
        await using var run = await StartMenu(s =>
        {
            s.SetString("Player Name", "Ann");
            s.SetInt("Player Progress", 0);
            s.SetInt("Player Progress Spain", 3);
            s.SetInt("Player Page Number In Italy", 3);
            s.SetInt("Language in use", 1);
            s.SetInt("Italian complete", 1);
            s.SetInt("HQEkaRivi", 12);
            s.SetInt("TowerQuoteFound", 1);
        });
        Assert.Equal("Ann", globalVariables.pelaajanNimi);
        Assert.Equal(3, globalVariables.levelsFinishedInSpanish);
        Assert.Equal(3, globalVariables.pageNumberInItaly);
        Assert.Equal(1, globalVariables.valittuKieli);
        Assert.Equal(1, globalVariables.italianComplete);
        // The 12 stored above does not survive: in this store, where TowerQuoteFound is 1, the row
        // value ends at 4000.
        Assert.Equal(4000, run.Store.GetInt("HQEkaRivi"));

        // A second visit with the progress key at 0 keeps what the running game knows.
        globalVariables.levelsFinished = 5;
        run.Load("lataaTiedot");
        run.Host.Step();
        Assert.Equal(5, globalVariables.levelsFinished);
    }

    /// <summary>
    /// Finnish gives 2 and Italian 3. German has no menu texts, so the stored 1 remains. In the
    /// last row the player has already chosen, so the stored 3 wins over the English system. The
    /// result is expected in both the shared state and the store.
    /// </summary>
    [Theory]
    [InlineData("Finnish", 0, 0, 2)]
    [InlineData("Italian", 0, 0, 3)]
    [InlineData("German", 0, 1, 1)]
    [InlineData("English", 1, 3, 3)]
    public async Task A_device_without_a_chosen_menu_language_takes_the_system_language(string system, int chosen, int stored, int menu)
    {
        await using var run = await StartMenu(s =>
        {
            s.SetInt("Game menu language has been chosen", chosen);
            s.SetInt("Language in the menus", stored);
        }, language: system);
        Assert.Equal(menu, globalVariables.pelinMenunKieli);
        Assert.Equal(menu, run.Store.GetInt("Language in the menus"));
    }

    [Fact]
    public async Task A_damaged_store_is_kept_aside_and_the_game_starts_as_on_a_new_device()
    {
        // PrepareDevice puts the file in place before the store opens it. The JSON breaks off
        // after a comma, as after an interrupted write, so it cannot be parsed.
        await using var run = await GameRun.StartAsync(new GameRun.Options
        {
            Online = false,
            PrepareDevice = folder => File.WriteAllText(Path.Combine(folder, "device-store.json"), "{\"format\":1,\"values\":{\"uid\":{\"s\":\"abc\"},"),
        });
        Assert.NotNull(run.Store.LoadProblem);
        // The problem text is announced as an expected error, so that the report of the damaged
        // file does not count against the run.
        run.Host.ExpectErrors(run.Store.LoadProblem);
        Assert.True(File.Exists(run.Store.DamagedCopy));
        run.Load("Logo");
        run.Host.StepSeconds(1.5f);
        Assert.Equal("introduction", run.Scene);
        // Loaded directly, without paging through the introduction; Begin and the default
        // ObjectiveValue show that nothing was taken over from the damaged file.
        run.Load("lataaTiedot");
        run.Host.Step();
        Assert.True(run.World.Find("Begin")!.ActiveSelf);
        Assert.Equal(1, run.Store.GetInt("ObjectiveValue"));
    }

    /// <summary>
    /// No conversion between types takes place. The text "five" reads as an unset number, so the
    /// start-up writes its default 1, and the number 3 reads as an empty name.
    /// </summary>
    [Fact]
    public async Task Keys_of_the_wrong_type_read_as_their_defaults()
    {
        await using var run = await StartMenu(s =>
        {
            s.SetString("ObjectiveValue", "five");
            s.SetInt("Player Name", 3);
            // As a number, 4 would lead the logo to the start menu; stored as text it counts as no
            // skips, so the introduction is shown.
            s.SetString("SkipTimesIs", "4");
        });
        Assert.Equal(1, run.Store.GetInt("ObjectiveValue"));
        Assert.Equal("", globalVariables.pelaajanNimi);
        run.Load("Logo");
        run.Host.StepSeconds(1.5f);
        Assert.Equal("introduction", run.Scene);
    }
}
