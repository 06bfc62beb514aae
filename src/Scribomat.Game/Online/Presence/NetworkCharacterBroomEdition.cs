using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// A player's networked broom ("Batman" on its owner's side). The own copy follows the local rig "OmaBroom" and sends
/// the rider's name and place; the others show the broom, named, while its rider is in their scene.
/// </summary>
public sealed class NetworkCharacterBroomEdition : Component
{
    public const string OwnBody = "OmaBroom";
    public const string NameLabelText = "Name";

    public WorldText? nimiYlla;
    public NetView? netView;
    public SceneObject? BroomMesh;
    public string WhereTheBroomIs = "";
    public bool TamaOnOmaPelaaja;

    protected override void Awake() => World.KeepAcrossLoads(SceneObject);

    protected override void OnEnable() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        netView = GetComponent<NetView>();
        if (!TamaOnOmaPelaaja)
        {
            BroomMesh?.SetActive(true);
            return;
        }

        var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        netView?.SendBuffered(nameof(updatePlayerName), CallTarget.All, name.Length == 0 ? OwnerCalls.Unknown : name);
        BroomMesh?.SetActive(false);
        netView?.SendBuffered(nameof(Whereabouts), CallTarget.Others, WhereTheBroomIs);
    }

    protected override void Update()
    {
        if (TamaOnOmaPelaaja)
        {
            // Without its rig (another scene, a test stand-in) the copy stays where it was.
            if (World.Find(OwnBody) is { } body) Transform.SetPositionAndRotation(body.Transform.Position, body.Transform.Rotation);
            return;
        }

        var here = EeppisetPelit.instance?.MissaOllaan ?? World.Scenes.ActiveSceneName;
        var shown = here == WhereTheBroomIs;
        if (BroomMesh is not null && BroomMesh.ActiveSelf != shown) BroomMesh.SetActive(shown);
    }

    private void OnSceneLoaded(string scene)
    {
        if (TamaOnOmaPelaaja && WhereTheBroomIs != scene) PoistaBroom();
    }

    public void PoistaBroom()
    {
        World.Log.Write("PoistaBroom");
        netView ??= GetComponent<NetView>();
        if (netView is { IsMine: true }) netView.DestroyNetworked();
        else if (TamaOnOmaPelaaja) World.Destroy(SceneObject);
    }

    [RemoteCallable]
    public void updatePlayerName(string name, RemoteCall call)
    {
        if (!OwnerCalls.FromOwner(netView ??= GetComponent<NetView>(), call) || nimiYlla is null) return;
        nimiYlla.SceneObject.SetActive(true);
        nimiYlla.RichText = false;
        // The placeholder names stay unsigned; a flagged player's broom flies with no name at all.
        var shown = OwnerCalls.OwnerBanned(World, netView) ? "" : OwnerCalls.ShownName(name);
        nimiYlla.Text = shown is NameLabelText or OwnerCalls.Unknown ? "" : shown;
    }

    [RemoteCallable]
    public void Whereabouts([SceneName] string scene, RemoteCall call)
    {
        if (!OwnerCalls.FromOwner(netView ??= GetComponent<NetView>(), call)) return;
        WhereTheBroomIs = scene.Length <= RealtimeLimits.MaxNameLength ? scene : "";
    }
}
