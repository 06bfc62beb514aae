using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// The walkable scenes of the castle world, built from the scene table and the door table. Scenes with a class
/// of their own take the place of their row.
/// </summary>
public sealed class CastleWorld : SceneSource
{
    public static readonly IReadOnlyList<SceneSpec> Specs = SceneTable.All.Select(Dressed).ToArray();

    private static readonly Dictionary<string, SceneSpec> ByName = Specs.GroupBy(s => s.Name).ToDictionary(g => g.Key, g => g.First());

    private static SceneSpec Dressed(SceneSpec row) => row with
    {
        SpawningPointDoors = DoorTable.All.Where(d => d.Scene == row.Name && d.SpawningPoint != null)
            .OrderBy(d => d.SpawningPoint).Select(d => d.Method).ToArray(),
        Dress = SceneDressings.For(row.Name),
        Fixtures = SceneDressings.FixturesOf(row.Name),
        Dressing = DressingTable.For(row.Name),
        Origin = SceneDressings.OriginOf(row.Name),
        DoorSides = SceneDressings.DoorSidesOf(row.Name),
    };

    public static SceneSpec? SpecOf([SceneName] string scene) => ByName.GetValueOrDefault(scene);

    public static string TitleOf([SceneName] string scene) => SpecOf(scene)?.Title ?? SceneTable.ClassSceneTitles.GetValueOrDefault(scene, scene);

    public static IReadOnlyList<ExitSpec> ExitsOf([SceneName] string scene) => SpecOf(scene)?.Exits ?? (IReadOnlyList<ExitSpec>)Array.Empty<ExitSpec>();

    /// <summary>
    /// The spawn id of the first door that leads to a scene; for a scene whose doors leave the id as it was, the id that
    /// places nobody, so the player stands where the scene builds it, as after any id of another scene.
    /// </summary>
    public static int FirstArrivalOf([SceneName] string scene) =>
        DoorTable.All.Where(r => r.Scene == scene).SelectMany(r => r.Rooms).Cast<int?>().FirstOrDefault() ?? Core.Arrival.SpawnTable.Unplaced;

    /// <summary>One of the scene's doors shows the door hub's interval advert.</summary>
    public static bool HasIntervalDoor(SceneSpec spec)
    {
        ArgumentNullException.ThrowIfNull(spec);
        return spec.Exits.Any(e => DoorTable.Find(e.Host, e.Method) is { Way: DoorWay.Interval });
    }

    /// <summary>The scenes, of the table or with a class of their own, with a door that calls this handler.</summary>
    public static HashSet<string> ScenesWithExit(string host, string method) =>
        Specs.Where(s => s.Exits.Any(e => e.Host == host && e.Method == method)).Select(s => s.Name)
            .Concat(SceneTable.ClassSceneExits.Where(c => c.Value.Select(ExitSpec.Parse).Any(e => e.Host == host && e.Method == method)).Select(c => c.Key))
            .ToHashSet();

    public override IEnumerable<SceneDefinition> Scenes()
    {
        CastleTableCheck.ThrowIfAny(CastleTableCheck.Faults(SceneTable.All, DoorTable.All));
        return Specs.Select(s => new BlockoutScene(s, ExitsOf)).ToList();
    }

    public override void Verify(SceneCatalogue catalogue) => CastleTableCheck.ThrowIfAny(CastleTableCheck.MissingScenes(DoorTable.All, catalogue));
}
