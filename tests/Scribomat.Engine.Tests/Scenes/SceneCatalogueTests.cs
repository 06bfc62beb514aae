/*
 * Checks how the catalogue settles two scenes that claim one name. Add refuses the newcomer,
 * Replace swaps it in, and AddTypes lets a scene class win over a source's row but refuses two
 * rows of the same name. The private scenes at the end supply the clashes: Hall collides with a
 * row of HallAndYard, and YardAgain with its other row.
 */
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Scenes;

/// <summary>The scene catalogue: one scene per name, a scene class in place of a source's row, stand-ins only on purpose.</summary>
public sealed class SceneCatalogueTests
{
    [Fact]
    public void A_second_scene_of_one_name_is_refused_and_the_first_stays()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("Hall", b => b.Object("First"));
        var fault = Assert.Throws<InvalidOperationException>(() => catalogue.Add("Hall", b => b.Object("Second")));
        Assert.Contains("\"Hall\"", fault.Message, StringComparison.Ordinal);
        // A scene class gets no precedence through plain Add; the lookup after it shows that the
        // refused one left nothing behind.
        Assert.Throws<InvalidOperationException>(() => catalogue.Add(new Hall()));
        Assert.IsNotType<Hall>(catalogue.Get("Hall"));
    }

    [Fact]
    public void A_stand_in_takes_the_place_of_a_scene_only_when_asked()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("Hall", b => b.Object("First"));
        catalogue.Replace(new Hall());
        Assert.IsType<Hall>(catalogue.Get("Hall"));
        Assert.Single(catalogue.Names);
    }

    [Fact]
    public void A_scene_class_takes_the_place_of_its_source_row_and_the_source_checks_the_whole_catalogue()
    {
        var catalogue = new SceneCatalogue();
        // The source stands before the class, so the class has to win even though the row of that
        // name is listed first.
        catalogue.AddTypes([typeof(HallAndYard), typeof(Hall)]);
        Assert.IsType<Hall>(catalogue.Get("Hall"));
        Assert.NotNull(catalogue.Get("Yard"));
        Assert.Equal(["Hall", "Yard"], catalogue.Names.Order(StringComparer.Ordinal));
        // True only if Verify ran after the class had displaced the row and with Yard already
        // present.
        Assert.True(HallAndYard.SawBoth);
    }

    [Fact]
    public void Two_source_rows_of_one_name_are_refused()
    {
        var catalogue = new SceneCatalogue();
        // No scene class claims Yard, so nothing settles the clash between the two rows.
        var fault = Assert.Throws<InvalidOperationException>(() => catalogue.AddTypes([typeof(HallAndYard), typeof(YardAgain)]));
        Assert.Contains("\"Yard\"", fault.Message, StringComparison.Ordinal);
    }

    private sealed class Hall : SceneDefinition
    {
        public override string Name => "Hall";

        public override void Build(SceneBuilder b) => b.Object("Class Hall");
    }

    private sealed class Row(string name) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(SceneBuilder b) => b.Object("Row " + name);
    }

    private sealed class HallAndYard : SceneSource
    {
        /// <summary>
        /// Static because AddTypes is handed types, which leaves the test no instance to ask.
        /// </summary>
        public static bool SawBoth { get; private set; }

        public override IEnumerable<SceneDefinition> Scenes() => [new Row("Hall"), new Row("Yard")];

        public override void Verify(SceneCatalogue catalogue) => SawBoth = catalogue.Get("Hall") is Hall && catalogue.Contains("Yard");
    }

    private sealed class YardAgain : SceneSource
    {
        public override IEnumerable<SceneDefinition> Scenes() => [new Row("Yard")];
    }
}
