/*
 * Runs a player's cat in one of two roles, chosen by TamaOnOmaPelaaja, which has to be set before
 * Start. The own copy sends through netView: buffered calls for name and scene, plain ones for
 * animation changes and the spell. On the others, the remote methods first check FromOwner; scene
 * and animation are only stored, and Update turns them into visibility and triggers, while name
 * and spell take effect at once. As the object outlives scene loads, OnSceneLoaded decides whether
 * the own cat comes along or is removed through PoistaCat.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// A player's networked cat ("Catwoman" on its owner's side). The own copy follows the local cat "OmaCat" and sends
/// its animation, name, place and black stones; the others play what they receive while its owner is in their scene.
/// </summary>
public sealed class NetworkCharacter : Component, ICatAvatar
{
    public const string OwnBody = "OmaCat";
    public const float FissureAhead = 1.4f;
    public const float StonesDelay = 1.1f;
    public const float StonesVolume = 0.8f;
    public const string AttackTrigger = "Attack";

    /// <summary>Triggers by animation number; 0 and any other number play nothing.</summary>
    public static readonly string[] Triggers = ["", "AIdle", "ASit", "ARun", "AWalk", "ALick", "AJump", "AAttack"];

    public NetView? netView;
    public Animator? catAnimator;
    public SceneObject? PlayerName;
    public SceneObject? Mesh;
    public int receivedAnimation;
    public int playedAnimation;
    public WorldText? PlayerNameField;
    public string WhereTheCatIs = "";
    public bool TamaOnOmaPelaaja;
    public int sentAnimation;
    public AudioClip? BSS;
    public string Dark_Fissure = "";

    protected override void Awake() => World.KeepAcrossLoads(SceneObject);

    protected override void OnEnable() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        catAnimator ??= GetComponentInChildren<Animator>();
        PlayerName?.SetActive(false);
        netView = GetComponent<NetView>();
        if (TamaOnOmaPelaaja)
        {
            GiveCatAName(World.DeviceStore.GetString(PlayerKeys.PlayerName));
            Mesh?.SetActive(false);
            netView?.SendBuffered(nameof(Whereabouts), CallTarget.Others, WhereTheCatIs);
            return;
        }

        Mesh?.SetActive(true);
        PlayerName?.SetActive(true);
    }

    protected override void Update()
    {
        if (netView is null) return;
        if (TamaOnOmaPelaaja)
        {
            if (World.Find(OwnBody) is { } body) Transform.SetPositionAndRotation(body.Transform.Position, body.Transform.Rotation);
            return;
        }

        // Visibility is worked out anew each frame, because either side can change scene: the
        // viewer by loading one, the owner through Whereabouts.
        var shown = (EeppisetPelit.instance?.MissaOllaan ?? World.Scenes.ActiveSceneName) == WhereTheCatIs;
        if (Mesh is not null && Mesh.ActiveSelf != shown) Mesh.SetActive(shown);
        if (receivedAnimation == playedAnimation) return;
        playedAnimation = receivedAnimation;
        // Number 3 sets "ARun"; 8 or -1 is still recorded as played but sets no trigger, so it
        // isn't tried again next frame.
        if (playedAnimation > 0 && playedAnimation < Triggers.Length) catAnimator?.SetTrigger(Triggers[playedAnimation]);
    }

    private void OnSceneLoaded(string scene)
    {
        // Others' copies stay through the viewer's loads, and Update hides them when the scenes
        // differ.
        if (!TamaOnOmaPelaaja || WhereTheCatIs == scene) return;
        if (scene != CastleScenes.CatCorridorOne)
        {
            PoistaCat();
            return;
        }

        // The corridor keeps the cat; the others learn where it went.
        WhereTheCatIs = scene;
        netView?.SendBuffered(nameof(Whereabouts), CallTarget.Others, WhereTheCatIs);
    }

    /// <summary>
    /// Fetches the view itself, so it also works before Start has run. The call goes to All because
    /// the own label is written by updatePlayerName too.
    /// </summary>
    public void GiveCatAName(string name) =>
        (netView ??= GetComponent<NetView>())?.SendBuffered(nameof(updatePlayerName), CallTarget.All, string.IsNullOrEmpty(name) ? OwnerCalls.Unknown : name);

    /// <summary>
    /// Sends on a change only, so calling it every frame with the same number costs one message.
    /// Both sides start at 0, so a first 0 is not sent.
    /// </summary>
    public void SiirraAnimaatio(int tila)
    {
        if (tila == sentAnimation) return;
        sentAnimation = tila;
        netView?.Send(nameof(AnimaatioOn), CallTarget.Others, tila);
    }

    public void BlackStones() => StartRoutine(Stones());

    public void PoistaCat()
    {
        if (World.Find(TurnIntoCat.ObjectName)?.GetComponent<TurnIntoCat>() is { } potion) potion.nettiKissa = false;
        netView ??= GetComponent<NetView>();
        // A view this client owns is destroyed for the room; an own copy without one goes locally,
        // and another player's copy is left alone.
        if (netView is { IsMine: true }) netView.DestroyNetworked();
        else if (TamaOnOmaPelaaja) World.Destroy(SceneObject);
    }

    private IEnumerator Stones()
    {
        catAnimator?.SetTrigger(AttackTrigger);
        yield return new WaitForSeconds(StonesDelay);
        // The pose is read after the wait and before Fissure moves this object. Receivers apply
        // the same step themselves: a cat at z = 0 facing +Z goes to 1.4 here, sends 0, and
        // reaches 1.4 on their side. Sending the moved position would add the step twice.
        var e = Transform.EulerAngles;
        var p = Transform.Position;
        Fissure(p + (Transform.Forward * FissureAhead), Transform.Forward);
        netView?.Send(nameof(DoTheCatSpell), CallTarget.Others, e.X, e.Y, e.Z, p.X, p.Y, p.Z);
    }

    private void Fissure(Vector3 at, Vector3 direction)
    {
        // Normalizing a near-zero vector would give NaN, so such a direction becomes Zero and the
        // fissure keeps its identity rotation.
        var d = direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
        Transform.Position = at;
        if (BSS is not null) GetComponent<AudioSource>()?.PlayOneShot(BSS, StonesVolume);
        // Without a registered template the move and the sound have still happened; just the
        // fissure object is left out.
        if (Dark_Fissure.Length == 0 || !World.Templates.Contains(Dark_Fissure)) return;
        var fissure = World.Instantiate(Dark_Fissure, at, Quaternion.Identity);
        if (d != Vector3.Zero) fissure.Transform.Forward = d;
    }

    [RemoteCallable]
    public void updatePlayerName(string name, RemoteCall call)
    {
        if (!FromOwner(call) || PlayerNameField is null) return;
        PlayerNameField.SceneObject.SetActive(true);
        PlayerNameField.RichText = false;
        PlayerNameField.Text = OwnerCalls.OwnerBanned(World, netView) ? "" : OwnerCalls.ShownName(name);
    }

    [RemoteCallable]
    public void Whereabouts([SceneName] string scene, RemoteCall call)
    {
        if (!FromOwner(call)) return;
        // An overlong name is replaced with an empty one, not cut, so it can't turn into another
        // scene's name.
        WhereTheCatIs = scene.Length <= RealtimeLimits.MaxNameLength ? scene : "";
    }

    [RemoteCallable]
    public void AnimaatioOn(int number, RemoteCall call)
    {
        // Stored for Update to play; if two numbers arrive between frames, the later one alone is
        // seen.
        if (FromOwner(call)) receivedAnimation = number;
    }

    [RemoteCallable]
    public void DoTheCatSpell(float ex, float ey, float ez, float px, float py, float pz, RemoteCall call)
    {
        if (!FromOwner(call) || !new[] { ex, ey, ez, px, py, pz }.All(float.IsFinite)) return;
        if ((EeppisetPelit.instance?.MissaOllaan ?? World.Scenes.ActiveSceneName) != WhereTheCatIs) return;
        // Rotation goes first, since the Forward used for the fissure below follows from it.
        Transform.EulerAngles = new Vector3(ex, ey, ez);
        Transform.Position = new Vector3(px, py, pz);
        Fissure(Transform.Position + (Transform.Forward * FissureAhead), Transform.Forward);
    }

    private bool FromOwner(RemoteCall call) => OwnerCalls.FromOwner(netView ??= GetComponent<NetView>(), call);
}
