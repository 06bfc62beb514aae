using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Tests.Magic;

/// <summary>
/// A test ground for spells: a wide floor, the walking player at the origin facing +Z with its wand, and a wall
/// across the way ahead at a distance of the test's choosing (none: open sky).
/// </summary>
internal sealed class MagicGround : IDisposable
{
    public const string Name = "MagicTestGround";

    private MagicGround(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public KeyValueStore Store => World.DeviceStore;

    public SceneObject Player => World.Find(PlayerRig.PlayerName)!;

    public Transform Body => World.Find("Player")!.Transform;

    public MagicWand Wand => World.Find(MagicWand.ObjectName)!.GetComponent<MagicWand>()!;

    public SPELLBANK Bank => SPELLBANK.Find(World)!;

    public Transform Camera => World.FindWithTag("MainCamera")!.Transform;

    public static MagicGround Open(float? wallAhead = 12f, Action<KeyValueStore>? store = null, Action<SceneBuilder>? more = null)
    {
        var scenes = new SceneCatalogue();
        scenes.Add(Name, b =>
        {
            b.Floor("Floor", Vector3.Zero, 200f, 200f, new Color(0.5f, 0.5f, 0.5f), 1f);
            if (wallAhead is { } d) b.SolidBox("Target Wall", new Vector3(0f, 3f, d + 0.5f), new Vector3(40f, 6f, 1f), new Color(0.4f, 0.4f, 0.5f));
            more?.Invoke(b);
            b.WalkingPlayer(Vector3.Zero, 0f, new Color(0.1f, 0.1f, 0.1f));
        });
        var host = HeadlessHost.CreateTemporary(scenes);
        store?.Invoke(host.World.DeviceStore);
        host.LoadScene(Name);
        host.Step(5);
        return new MagicGround(host);
    }

    /// <summary>Casts as the bar's button of the spell would; a number without a button straight through the wand.</summary>
    public void Cast(int cast)
    {
        if (SpellTable.ByCast(cast)?.ButtonFlag is null)
        {
            Wand.loitsu = Bank.AnnaloitsuPrefabNro(cast);
            Wand.teeLoitsu(cast);
            return;
        }

        var button = World.CreateObject("Test Button").AddComponent<SPELLis>();
        button.SetSpell(cast);
        button.template = Bank.AnnaloitsuPrefabNro(cast);
        button.AktivoiLoitsu();
        World.Destroy(button.SceneObject);
    }

    /// <summary>The clones of a template alive now.</summary>
    public List<SceneObject> Clones(string template) => World.Objects.Where(o => o.IsAlive && o.Name == template + "(Clone)").ToList();

    public List<SceneObject> EffectsOf(int cast) => Clones(SpellTable.TemplateOf(cast));

    public float GroundY(Vector3 above) =>
        Physics.Raycast(above, -Vector3.UnitY, out var hit, 100f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore) ? hit.Point.Y : float.NaN;

    public void LookUp() => Player.GetComponent<FP_CameraLook>()!.rotationY = 60f;

    public void Dispose() => Host.Dispose();
}
