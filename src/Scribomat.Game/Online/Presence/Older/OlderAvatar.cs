using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online.Presence.Older;

/// <summary>
/// The older family of networked avatars, one member per character. Simpler than the avatar of the castle rooms:
/// no place calls (so the others' copies show in the boat hall alone, the one scene that spawns them), movement
/// every 0.2 s to everyone, and the body hidden when the local player comes close. A copy acts only on its owner's
/// calls, and bounds and filters what it shows.
/// </summary>
public abstract class OlderAvatar : Component
{
    public const float MoveInterval = 0.2f;
    public const float TurnAfter = 2f;
    public const float UpdatePlayersAfter = 0.3f;
    public const int KeepAliveTicks = 10;
    public const float TurnDegreesPerSecond = 100f;
    public const float BubbleSeconds = 24f;
    public const float EmoteCooldown = 2.4f;
    public const float CastCooldown = 2f;

    /// <summary>How fast a copy off the walkable grid (a rider out on the water) closes in on its reported place.</summary>
    public const float GlideRate = 10f;

    /// <summary>The one scene these avatars live in.</summary>
    [Engine.Scenes.SceneName]
    public const string Place = CastleScenes.LongHallway;

    public string EmoteState = emoteState.TemplateName;
    public bool TamaOnOmaPelaaja;
    public SceneObject? ownPlayerBody;
    public NetView? netView;
    public NavMeshAgent? navAgent;
    public Quaternion YON = Quaternion.Identity;
    public SceneObject? PlayerMesh;
    public int stillTicks;
    public bool saaKaantya;
    public WorldText? PlayerNameField;
    public float lastEmoteTime = float.NegativeInfinity;
    public float lastCastTime = float.NegativeInfinity;
    public SceneObject? BubbleBobPaneeli;
    public WorldText? BubblebobTeksti;
    public bool bubbleShown;
    public float bubbleHideTime;

    /// <summary>Hidden by its owner's "PiilotaMeshi" until "MeshiTakas".</summary>
    public bool hiddenByOwner;

    /// <summary>The local player's "EmoteTrigger" is nearer than this member's distance.</summary>
    public bool playerNear;

    private Animator? animator;
    private Vector3? glideTarget;

    /// <summary>0 wizard, 1 witch, 2 knight.</summary>
    public abstract int Kind { get; }

    /// <summary>Nearer than this, the local player's "EmoteTrigger" hides this copy's body.</summary>
    public abstract float HideDistance { get; }

    /// <summary>Whether "PiilotaMeshi" is kept for players who join later.</summary>
    protected virtual bool HideIsBuffered => false;

    /// <summary>Whether "MeshiTakas" shows the body on the own copy too.</summary>
    protected virtual bool OwnBodyBackOnMeshiTakas => true;

    /// <summary>The own copy's look, sent once at start.</summary>
    protected abstract void SendLook();

    /// <summary>The own copy of the chosen character in this world, if one was spawned.</summary>
    public static OlderAvatar? OwnOf(World world, int kind)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.FindObjectsOfType<OlderAvatar>().FirstOrDefault(a => a.TamaOnOmaPelaaja && a.Kind == kind);
    }

    // Others' copies outlive the viewer's scene loads: the room sends an object once, and the viewer may come back.
    protected override void Awake() => World.KeepAcrossLoads(SceneObject);

    protected override void Start()
    {
        PlayerMesh?.SetActive(false);
        animator = PlayerMesh?.GetComponentInChildren<Animator>(true);
        if (!TamaOnOmaPelaaja)
        {
            PlayerMesh?.SetActive(true);
            navAgent = GetComponent<NavMeshAgent>();
            if (navAgent is not null)
            {
                navAgent.Enabled = true;
                navAgent.Warp(Feet(Transform.Position));
            }
        }

        saaKaantya = false;
        netView = GetComponent<NetView>();
        if (TamaOnOmaPelaaja)
        {
            GetComponent<PelaajanTunnistus>()?.AktivoiOmaPelaaja();
            var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
            if (name.Length > 0) GivePlayerAName(name);
            SendLook();
            InvokeRepeating(nameof(SendOwnMovement), 0f, MoveInterval);
            Invoke(nameof(SaaKaantya), TurnAfter);
        }

        Invoke(nameof(KysyPelaajat), UpdatePlayersAfter);
    }

    protected override void Update()
    {
        if (bubbleShown && World.Time.Time > bubbleHideTime)
        {
            BubbleBobPaneeli?.SetActive(false);
            bubbleShown = false;
            if (BubblebobTeksti is not null) BubblebobTeksti.Text = "";
        }

        if (TamaOnOmaPelaaja) return;
        var here = EeppisetPelit.instance?.MissaOllaan ?? World.Scenes.ActiveSceneName;
        var shown = here == Place && !hiddenByOwner && !playerNear;
        if (PlayerMesh is not null && PlayerMesh.ActiveSelf != shown) PlayerMesh.SetActive(shown);
        if (glideTarget is { } target)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(GlideRate * World.Time.DeltaTime, 0f, 1f));
        }

        TurnToReceivedRotation();
    }

    private void TurnToReceivedRotation()
    {
        var standing = navAgent is not { IsActiveAndEnabled: true, IsOnNavMesh: true } ||
                       (!navAgent.PathPending && navAgent.RemainingDistance <= navAgent.StoppingDistance && (!navAgent.HasPath || navAgent.Velocity == Vector3.Zero));
        if (!standing || Quaternion.Dot(Transform.Rotation, YON) > 0.999999f) return;
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, YON, TurnDegreesPerSecond * World.Time.DeltaTime);
    }

    public void SaaKaantya() => saaKaantya = true;

    public void KysyPelaajat() => netView?.Send(nameof(UpdatePlayers), CallTarget.All);

    // Sending (own copy)

    public void GivePlayerAName(string name) =>
        netView?.SendBuffered(nameof(updatePlayerName), CallTarget.Others, string.IsNullOrEmpty(name) ? OwnerCalls.Unknown : name);

    public void SendOwnMovement()
    {
        if (!EngineObject.IsLive(ownPlayerBody))
        {
            ownPlayerBody = World.Find("Player");
            if (ownPlayerBody is not null) YON = Transform.Rotation;
            return;
        }

        var body = ownPlayerBody!.Transform;
        var rotation = body.Rotation;
        var position = body.Position;
        if (saaKaantya && Quaternion.Dot(Transform.Rotation, rotation) <= 0.999999f) netView?.Send(nameof(RotateAlfredTheAgent), CallTarget.All, rotation);
        if (Transform.Position.X != position.X || Transform.Position.Z != position.Z)
        {
            netView?.Send(nameof(MoveAlfredTheAgent), CallTarget.All, position.X, position.Y, position.Z);
        }
        else if (++stillTicks >= KeepAliveTicks)
        {
            netView?.Send(nameof(MoveAlfredTheAgent), CallTarget.All, position.X, position.Y, position.Z);
            stillTicks = 0;
        }

        // As the newer avatar does: the own copy takes the pose it reported, so the next tick compares against what the others have.
        Transform.Position = position;
        if (saaKaantya) Transform.Rotation = rotation;
    }

    public void Itke() => Emote(nameof(ItkeRPC), nameof(emoteState.YouCry));

    public void Tervehdi() => Emote(nameof(TervehdiRPC), nameof(emoteState.YouGreet));

    public void Naura() => Emote(nameof(NauraRPC), nameof(emoteState.YouLaugh));

    public void Osoita() => Emote(nameof(OsoitaRPC), nameof(emoteState.YouPoint));

    public void Olankohautus() => Emote(nameof(ShrugRPC), nameof(emoteState.YouShrug));

    private void Emote(string call, string popUp) => AvatarCalls.Emote(this, netView, ref lastEmoteTime, EmoteCooldown, EmoteState, popUp, call);

    public void LoitsuAnimaatio() => AvatarCalls.SendCooled(this, netView, ref lastCastTime, CastCooldown, nameof(Loitsukas));

    public void GoAheadAndJump() => netView?.Send(nameof(HyppyIlmaan), CallTarget.Others);

    /// <summary>The family never sends a bubble of its own.</summary>
    public void Puhekupla(string text)
    {
    }

    public void addChatLog(string text)
    {
        var store = World.DeviceStore;
        var message = "PUHEKUPLA (" + store.GetString(TravelKeys.MinneTakasScene) + ") " + text;
        AvatarCalls.Log(this, message);
    }

    public void PiilotaMeshKissalle()
    {
        if (HideIsBuffered) netView?.SendBuffered(nameof(PiilotaMeshi), CallTarget.All);
        else netView?.Send(nameof(PiilotaMeshi), CallTarget.All);
    }

    public void TakasMeshKissalle() => netView?.Send(nameof(MeshiTakas), CallTarget.All);

    // Receiving: each acts only on a call from this copy's own player.

    [RemoteCallable]
    public void updatePlayerName(string name, RemoteCall call)
    {
        if (!FromOwner(call) || PlayerNameField is null) return;
        PlayerNameField.RichText = false;
        // A flagged player's copy shows no name at all.
        var banned = OwnerCalls.OwnerBanned(World, netView);
        PlayerNameField.Text = banned ? "" : OwnerCalls.ShownName(name);
        PlayerNameField.SceneObject.SetActive(!banned);
    }

    [RemoteCallable]
    public void MoveAlfredTheAgent(float x, float y, float z, RemoteCall call)
    {
        if (!FromOwner(call) || TamaOnOmaPelaaja || !float.IsFinite(x) || !float.IsFinite(y) || !float.IsFinite(z)) return;
        var target = new Vector3(x, y, z);
        if (navAgent is { IsActiveAndEnabled: true, IsOnNavMesh: true })
        {
            glideTarget = null;
            navAgent.SetDestination(Feet(target));
            return;
        }

        // A rider out on the water is off the walkable grid: the copy glides there instead of standing still.
        glideTarget = target;
    }

    [RemoteCallable]
    public void RotateAlfredTheAgent(Quaternion rotation, RemoteCall call)
    {
        if (!FromOwner(call)) return;
        var length = rotation.Length();
        if (!float.IsFinite(length) || length < 1e-3f) return;
        YON = Quaternion.Normalize(rotation);
    }

    [RemoteCallable]
    public void UpdatePlayers(RemoteCall call)
    {
        if (!FromOwner(call) || ownPlayerBody is null || navAgent is not { IsOnNavMesh: true }) return;
        navAgent.SetDestination(ownPlayerBody.Transform.Position);
    }

    [RemoteCallable]
    public void ItkeRPC(RemoteCall call) => Trigger(call, LookAnimator.Itke);

    [RemoteCallable]
    public void TervehdiRPC(RemoteCall call) => Trigger(call, LookAnimator.Tervehdi);

    [RemoteCallable]
    public void NauraRPC(RemoteCall call) => Trigger(call, LookAnimator.Naura);

    [RemoteCallable]
    public void OsoitaRPC(RemoteCall call) => Trigger(call, LookAnimator.Osoita);

    [RemoteCallable]
    public void ShrugRPC(RemoteCall call) => Trigger(call, LookAnimator.Olankohautus);

    [RemoteCallable]
    public void Loitsukas(RemoteCall call) => Trigger(call, LookAnimator.Loitsu);

    [RemoteCallable]
    public void HyppyIlmaan(RemoteCall call) => Trigger(call, LookAnimator.Hyppy);

    [RemoteCallable]
    public void speechbubble(string text, RemoteCall call)
    {
        if (!FromOwner(call) || OwnerCalls.OwnerBanned(World, netView)) return;
        text = OwnerCalls.ShownBubble(text);
        if (text.Length == 0) return;
        BubbleBobPaneeli?.SetActive(true);
        if (BubblebobTeksti is not null)
        {
            BubblebobTeksti.RichText = false;
            BubblebobTeksti.Text = text;
        }

        bubbleHideTime = World.Time.Time + BubbleSeconds;
        bubbleShown = true;
    }

    [RemoteCallable]
    public void PiilotaMeshi(RemoteCall call)
    {
        if (!FromOwner(call)) return;
        hiddenByOwner = true;
        PlayerMesh?.SetActive(false);
    }

    [RemoteCallable]
    public void MeshiTakas(RemoteCall call)
    {
        if (!FromOwner(call)) return;
        hiddenByOwner = false;
        if (TamaOnOmaPelaaja && !OwnBodyBackOnMeshiTakas) return;
        PlayerMesh?.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other) => NearRule(other);

    protected override void OnTriggerStay(Collider other) => NearRule(other);

    private void NearRule(Collider other)
    {
        if (TamaOnOmaPelaaja || other.SceneObject.Name != Scenes.Kit.EmoteRig.TriggerName) return;
        playerNear = Vector3.Distance(other.Transform.Position, Transform.Position) < HideDistance;
    }

    protected bool FromOwner(RemoteCall call) => OwnerCalls.FromOwner(netView ??= GetComponent<NetView>(), call);

    private void Trigger(RemoteCall call, string trigger)
    {
        if (FromOwner(call)) animator?.SetTrigger(trigger);
    }

    /// <summary>Positions travel as the player body's centre; the agent walks on the floor below it.</summary>
    private Vector3 Feet(Vector3 centre) => centre - (Vector3.UnitY * (navAgent?.BaseOffset ?? 0f));
}
