using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Tests.Source;

/// <summary>Store keys and scene names are written once, as constants; game code names them and never spells them.</summary>
public sealed class NameLiteralTests
{
    private static readonly HashSet<string> Scenes = new(StringComparer.Ordinal) { "LoginRutiini", "introduction" };

    private static NameLiteralCheck FixtureCheck() => new(GameSource.Targets(), Scenes);

    private static List<NameLiteral> GameFindings(string kind)
    {
        var catalogue = new SceneCatalogue();
        catalogue.AddAll(typeof(GameInfo).Assembly);
        var check = new NameLiteralCheck(GameSource.Targets(), catalogue.Names.ToHashSet(StringComparer.Ordinal));
        return GameSource.Files()
            .SelectMany(f => check.Find(f, File.ReadAllText(Path.Combine(GameSource.ProjectFolder, f))))
            .Where(x => x.Kind == kind)
            .ToList();
    }

    [Fact]
    public void Game_code_passes_no_store_key_as_a_literal()
    {
        Assert.True(GameSource.Files().Count() > 100, "the game's source was not found");
        var found = GameFindings(NameLiteralCheck.StoreKey);
        Assert.True(found.Count == 0, "Name these keys by their constants:\n" + string.Join("\n", found));
    }

    [Theory]
    [InlineData("s.SetInt(\"TSound\", 1);", 1, "store key \"TSound\" passed to SetInt")]
    [InlineData("World.DeviceStore.GetString(\"Player Name\").Length", 1, "store key \"Player Name\" passed to GetString")]
    [InlineData("s.SetInt(\"Caretaker\" + i, 1);", 1, "store key \"Caretaker\" passed to SetInt")]
    [InlineData("s.GetInt(first ? \"A\" : SoundKeys.TSound)", 1, "store key \"A\" passed to GetInt")]
    [InlineData("s.SetString($\"Player Page Number In {language}\", page);", 1, "store key $\"Player Page Number In {language}\" passed to SetString")]
    [InlineData("s.SetString(@\"Player Name\", name);", 1, "store key @\"Player Name\" passed to SetString")]
    [InlineData("s.SetString(\n    \"Player Name\",\n    name);", 2, "store key \"Player Name\" passed to SetString")]
    [InlineData("new DoorRoute(Hub, \"Metsaan\", OutsideForest, 57) { LockKey = \"LukkoMetsa\" },", 1, "store key \"LukkoMetsa\" assigned to LockKey")]
    [InlineData("World.Scenes.LoadScene(\"mainMenu\");", 1, "scene name \"mainMenu\" passed to LoadScene")]
    [InlineData("World.Content.LoadSceneAsync(priority: 100, key: \"TheDragon\");", 1, "scene name \"TheDragon\" passed to LoadSceneAsync")]
    [InlineData("t.loadLevel = \"introduction\";", 1, "scene name \"introduction\"")]
    [InlineData("World.Scenes.LoadScene(skips >= 4 ? \"LoginRutiini\" : x);", 1, "scene name \"LoginRutiini\"")]
    public void A_planted_literal_is_found(string code, int line, string finding)
    {
        var found = FixtureCheck().Find("Planted.cs", "class C { void M() { " + code + " } }").Select(x => x.ToString());
        Assert.Contains("Planted.cs:" + line + ": " + finding, found);
    }

    [Theory]
    [InlineData("s.SetInt(SoundKeys.TSound, 1);")]
    [InlineData("s.SetString(PlayerKeys.PlayerName, \"Unknown\");")]
    [InlineData("s.SetInt(WritingKeys.PageNumberIn(language), 1);")]
    [InlineData("// s.SetInt(\"TSound\", 1);")]
    [InlineData("/* World.Scenes.LoadScene(\"mainMenu\"); */")]
    [InlineData("Log(\"s.SetInt(\\\"TSound\\\", 1)\");")]
    [InlineData("Log(@\"World.Scenes.LoadScene(\"\"x\"\")\");")]
    [InlineData("Log($\"{s.GetInt(SoundKeys.TSound)} GetInt(\\\"A\\\")\");")]
    [InlineData("var t = \"\"\"\n  s.SetInt(\"TSound\", 1)\n  \"\"\";")]
    [InlineData("Log(\"LoginRutiini started\");")]
    [InlineData("Encoding.UTF8.GetString(bytes);")]
    [InlineData("[StoreKey] public string? LockKey = \"\";")]
    [InlineData("if (route.LockKey == \"LukkoMetsa\") return;")]
    public void Names_and_text_that_only_look_like_them_pass(string code)
    {
        Assert.Empty(FixtureCheck().Find("Fine.cs", "class C { void M() { " + code + " } }"));
    }
}
