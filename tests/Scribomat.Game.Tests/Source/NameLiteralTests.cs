/*
 * Searches the game's own source text for store keys and scene names spelt as literals, and fails
 * with a list of places. GameSource supplies the files and, by reflection, the marked parameters
 * and members; NameLiteralCheck matches them against the tokens of each file. Three tests run over
 * the real source. The theories feed the same check short snippets, so that a check which finds
 * too little or too much is noticed. The source must lie in a checkout above the test output
 * folder, where GameSource looks for it.
 */
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Tests.Source;

/// <summary>Store keys and scene names are written once, as constants; game code names them and never spells them.</summary>
public sealed class NameLiteralTests
{
    /// <summary>
    /// Snippets are checked against the real marks, so renaming or unmarking something they use,
    /// such as SetInt, LockKey or Door, breaks rows below as well.
    /// </summary>
    private static NameLiteralCheck FixtureCheck() => new(GameSource.Targets());

    /// <summary>
    /// Find reports both kinds in one pass, so the wanted kind is picked out afterwards. The paths
    /// are relative to the project and need its folder in front for reading.
    /// </summary>
    private static List<NameLiteral> GameFindings(string kind)
    {
        var check = new NameLiteralCheck(GameSource.Targets());
        return GameSource.Files()
            .SelectMany(f => check.Find(f, File.ReadAllText(Path.Combine(GameSource.ProjectFolder, f))))
            .Where(x => x.Kind == kind)
            .ToList();
    }

    [Fact]
    public void Game_code_passes_no_store_key_as_a_literal()
    {
        // Guards against an empty pass: with no files to search there would be no findings either.
        Assert.True(GameSource.Files().Count() > 100, "the game's source was not found");
        // A method that lost its mark would be skipped silently, so the marks are checked first. A
        // name with no marked parameter at all throws at the lookup.
        Assert.All(["GetInt", "GetFloat", "GetString", "SetInt", "SetFloat", "SetString", "HasKey", "DeleteKey"],
            name => Assert.Contains(GameSource.Targets().Parameters[name], p => p.Position == 0 && p.Kind == NameLiteralCheck.StoreKey));
        var found = GameFindings(NameLiteralCheck.StoreKey);
        Assert.True(found.Count == 0, "Name these keys by their constants:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Game_code_passes_no_scene_name_as_a_literal()
    {
        Assert.All(["LoadScene", "LoadSceneAsync", "CanLoad"],
            name => Assert.Contains(GameSource.Targets().Parameters[name], p => p.Position == 0 && p.Kind == NameLiteralCheck.SceneName));
        var found = GameFindings(NameLiteralCheck.SceneName);
        Assert.True(found.Count == 0, "Name these scenes by their constants:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Each_scene_name_is_spelt_in_one_constant()
    {
        // The catalogue holds the scenes of the game assembly. Only constants whose value is one
        // of them count; other texts may repeat.
        var catalogue = new SceneCatalogue();
        catalogue.AddAll(typeof(GameInfo).Assembly);
        // Groups by value, so two differently named constants with the same scene text are a
        // finding. A constant that refers to another has no literal of its own and is not counted.
        // Files leaves out the key folder, so constants there are not looked at.
        var twice = GameSource.Files()
            .SelectMany(f => NameLiteralCheck.ConstantDeclarations(f, File.ReadAllText(Path.Combine(GameSource.ProjectFolder, f))))
            .Where(c => catalogue.Contains(c.Value))
            .GroupBy(c => c.Value)
            .Where(g => g.Count() > 1)
            .Select(g => "\"" + g.Key + "\": " + string.Join(", ", g.Select(c => c.File + ":" + c.Line + " " + c.Name)))
            .ToList();
        Assert.True(twice.Count == 0, "Spell each scene once and name that constant elsewhere:\n" + string.Join("\n", twice));
    }

    [Theory]
    [InlineData("s.SetInt(\"TSound\", 1);", 1, "store key \"TSound\" passed to SetInt")]
    [InlineData("World.DeviceStore.GetString(\"Player Name\").Length", 1, "store key \"Player Name\" passed to GetString")]
    [InlineData("s.SetInt(\"Caretaker\" + i, 1);", 1, "store key \"Caretaker\" passed to SetInt")]
    [InlineData("s.GetInt(first ? \"A\" : SoundKeys.TSound)", 1, "store key \"A\" passed to GetInt")]
    [InlineData("s.SetString($\"Player Page Number In {language}\", page);", 1, "store key $\"Player Page Number In {language}\" passed to SetString")]
    [InlineData("s.SetString(@\"Player Name\", name);", 1, "store key @\"Player Name\" passed to SetString")]
    [InlineData("s.SetString(\n    \"Player Name\",\n    name);", 2, "store key \"Player Name\" passed to SetString")]
    [InlineData("new(Hub, \"Metsaan\", OutsideForest, 57) { LockKey = \"LukkoMetsa\" },", 1, "store key \"LukkoMetsa\" assigned to LockKey")]
    [InlineData("if (route.LockKey == \"LukkoMetsa\") return;", 1, "store key \"LukkoMetsa\" compared with LockKey")]
    [InlineData("World.Scenes.LoadScene(\"mainMenu\");", 1, "scene name \"mainMenu\" passed to LoadScene")]
    [InlineData("World.Content.LoadSceneAsync(priority: 100, key: \"TheDragon\");", 1, "scene name \"TheDragon\" passed to LoadSceneAsync")]
    [InlineData("World.Scenes.LoadScene(skips >= 4 ? \"LoginRutiini\" : x);", 1, "scene name \"LoginRutiini\" passed to LoadScene")]
    [InlineData("Door(\"OutsidePiha\", 14);", 1, "scene name \"OutsidePiha\" passed to Door")]
    [InlineData("t.loadLevel = \"introduction\";", 1, "scene name \"introduction\" assigned to loadLevel")]
    [InlineData("SocialScenes = [CastleScenes.ArtRoom,\n \"Dormitories\"];", 2, "scene name \"Dormitories\" assigned to SocialScenes")]
    public void A_planted_literal_is_found(string code, int line, string finding)
    {
        // The snippets are only lexed, so they need not compile. Further findings in a snippet
        // would not fail the test.
        var found = FixtureCheck().Find("Planted.cs", "class C { void M() { " + code + " } }").Select(x => x.ToString());
        Assert.Contains("Planted.cs:" + line + ": " + finding, found);
    }

    /// <summary>
    /// Some rows pass for less obvious reasons: "Unknown" is the second argument while the key is
    /// the first, Encoding's GetString shares a marked name but gets no literal, an empty string is
    /// no name, and a local declared with var is not the marked member.
    /// </summary>
    [Theory]
    [InlineData("s.SetInt(SoundKeys.TSound, 1);")]
    [InlineData("s.SetString(PlayerKeys.PlayerName, \"Unknown\");")]
    [InlineData("s.SetInt(StoryKeys.CaretakerTreasure(i), 1);")]
    [InlineData("// s.SetInt(\"TSound\", 1);")]
    [InlineData("/* World.Scenes.LoadScene(\"mainMenu\"); */")]
    [InlineData("Log(\"s.SetInt(\\\"TSound\\\", 1)\");")]
    [InlineData("Log(@\"World.Scenes.LoadScene(\"\"x\"\")\");")]
    [InlineData("Log($\"{s.GetInt(SoundKeys.TSound)} GetInt(\\\"A\\\")\");")]
    [InlineData("var t = \"\"\"\n  s.SetInt(\"TSound\", 1)\n  \"\"\";")]
    [InlineData("Encoding.UTF8.GetString(bytes);")]
    [InlineData("[StoreKey] public string? LockKey = \"\";")]
    [InlineData("if (route.Scene == CastleScenes.ArtRoom) return;")]
    [InlineData("var loadLevel = b.Object(\"introduction\");")]
    public void Names_and_text_that_only_look_like_them_pass(string code)
    {
        Assert.Empty(FixtureCheck().Find("Fine.cs", "class C { void M() { " + code + " } }"));
    }

    /// <summary>
    /// Null stands for no declaration found, as when a constant takes its value from another
    /// constant or the text belongs to a plain variable.
    /// </summary>
    [Theory]
    [InlineData("public const string SceneName = \"game\";", "game")]
    [InlineData("private const string Target = \"introduction\";", "introduction")]
    [InlineData("public const string FallbackScene = TheScribomatRoom.SceneName;", null)]
    [InlineData("var s = \"game\";", null)]
    public void A_constant_spelt_with_a_literal_is_seen(string code, string? spelt)
    {
        var found = NameLiteralCheck.ConstantDeclarations("C.cs", "class C { " + code + " }").Select(c => c.Value);
        Assert.Equal(spelt is null ? [] : new[] { spelt }, found);
    }
}
