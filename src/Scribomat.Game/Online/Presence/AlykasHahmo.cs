/*
 * Keeps one player's avatar in step between clients, one class serving the player's own copy and
 * the copies others see. With TamaOnOmaPelaaja set, Start sends name and look and begins the
 * repeated movement and whereabouts calls; emotes and bubbles go out as they happen. On other
 * copies the remote-callable methods check the sender and store what came, such as
 * WhereThePlayerIs, moveTarget and YON. Update reads that state each frame to choose visibility,
 * object name, animation and heading. A look call runs BuildLook first and then TakeParts, which
 * takes the animator and labels from the new model.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Player.Emotes;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// A player's networked avatar. The own copy ("Alfred") sends its player's name, place, look, movement,
/// emotes and speech bubbles; every other copy walks to what it receives and shows it while its player is in
/// the local scene. A copy acts only on calls from its own player, and filters and bounds what it shows; a copy of
/// a player the room service flags as banned shows no name and no bubbles, whatever that player's client sends.
/// </summary>
public sealed class AlykasHahmo : Component
{
    public const string TemplateName = "AlykasHahmo";
    public const string OwnName = "Alfred";
    public const string AvatarTag = "Alykas";
    public const string InRoomName = "AlykasHahmo(Clone)";
    public const string OutsideName = "AlykasHahmo(Outside)";
    public const string Unknown = OwnerCalls.Unknown;
    public const float BubbleSeconds = 24f;
    public const float EmoteCooldown = 2.4f;
    public const float CastCooldown = 2f;
    public const float MoveInterval = 0.5f;
    public const float WhereaboutsInterval = 20f;
    /// <summary>
    /// At one tick per 0.5 s, ten still ticks repeat a standing player's position about every 5 s.
    /// Moving does not reset stillTicks, so the first repeat after a stop can come sooner.
    /// </summary>
    public const int KeepAliveTicks = 10;
    public const float TurnDegreesPerSecond = 150f;
    public const float EmoteTriggerDistance = 1.35f;

    /// <summary>Longest bubble shown; the room service bounds a call's size anyway.</summary>
    public const int MaxBubbleLength = OwnerCalls.MaxBubbleLength;

    /// <summary>
    /// True while the next received position must be jumped to instead of walked to;
    /// MoveAlfredTheAgent clears it.
    /// </summary>
    public bool VaihtanutScenea;
    public bool PelaajaSamassaHuoneessa;
    public bool TamaOnOmaPelaaja;
    public string PlayerNameIs = "";
    public string WhereThePlayerIs = "";
    public NavMeshAgent? agent;
    public NetView? netView;
    public PelaajanTunnistus? PelaajanTunnistus;
    public SceneObject? playerBody;
    public int stillTicks;
    /// <summary>
    /// The last heading received, kept at unit length; TurnToReceivedRotation applies it once the
    /// avatar stands.
    /// </summary>
    public Quaternion YON = Quaternion.Identity;
    public Transform? UlkoasuRoot;
    public SceneObject? Ulkoasu;
    public string EmoteState = emoteState.TemplateName;
    public SceneObject? BubbleBobPaneeli;
    public WorldText? BubblebobTeksti;
    public bool bubbleShown;
    public float bubbleHideTime;
    /// <summary>
    /// Negative infinity stands for no emote yet, so the time passed since the last one is endless
    /// whatever the clock says.
    /// </summary>
    public float lastEmoteTime = float.NegativeInfinity;
    public float lastCastTime = float.NegativeInfinity;
    public Animator? animController;
    public float moveSpeed;
    public bool alwaysFukk;
    public bool inVisibleRoom;
    public bool snapRotation;
    public Vector3 moveTarget;
    public WorldText? PlayerNameCharacter;
    public SceneObject? OmaPelaajaPiilottaja;
    public KutistaPelaaja? KutistaPelaaja;

    /// <summary>The look template last built ("Wizard", "Witch", "Knight"), or "".</summary>
    public string LookTemplate { get; private set; } = "";

    /// <summary>
    /// Concerns the local player and governs what this client sends; OwnerBanned is the matching
    /// test for a received avatar. With no instance the player counts as not banned.
    /// </summary>
    private static bool Banned => PelaajienTullitarkastus.instance?.NoGold ?? false;

    private static BadWordFilter? Filter => EeppisetPelit.instance?.Suodatin;

    protected override void Awake() => World.KeepAcrossLoads(SceneObject);

    protected override void OnEnable() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        VaihtanutScenea = true;
        snapRotation = true;
        inVisibleRoom = ComputeVisible();
        agent = GetComponent<NavMeshAgent>();
        if (agent is not null)
        {
            // The own avatar is placed by SendOwnMovement, so its agent is switched off once it
            // stands on the floor. A received avatar needs its agent on to walk to the positions
            // that come in.
            if (TamaOnOmaPelaaja)
            {
                agent.Warp(Feet(Transform.Position));
                agent.Enabled = false;
            }
            else
            {
                agent.Enabled = true;
                agent.Warp(Feet(Transform.Position));
            }
        }

        netView = GetComponent<NetView>();
        // Other copies stop here, because their name, place and look arrive as calls.
        if (!TamaOnOmaPelaaja) return;
        PlayerNameIs = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        GivePlayerAName(PlayerNameIs);
        WhereThePlayerIs = EeppisetPelit.instance?.MissaOllaan ?? World.Scenes.ActiveSceneName;
        PelaajanTunnistus?.AktivoiOmaPelaaja();
        SendOwnLook();
        InvokeRepeating(nameof(SendOwnMovement), 0f, MoveInterval);
        InvokeRepeating(nameof(SendWhereabouts), 0f, WhereaboutsInterval);
    }

    protected override void Update()
    {
        // Compared each frame because TakeParts can swap in a new label that does not carry the
        // name yet.
        if (PlayerNameCharacter is not null && PlayerNameCharacter.Text != PlayerNameIs) PlayerNameCharacter.Text = PlayerNameIs;
        if (bubbleShown && World.Time.Time > bubbleHideTime)
        {
            BubbleBobPaneeli?.SetActive(false);
            bubbleShown = false;
            if (BubblebobTeksti is not null) BubblebobTeksti.Text = "";
        }

        inVisibleRoom = ComputeVisible();
        var here = EeppisetPelit.instance?.MissaOllaan ?? World.Scenes.ActiveSceneName;
        var mesh = PelaajanTunnistus?.PlayerMesh;
        // While the two are in different scenes these flags are set again each frame, so after a
        // reunion the first position is a jump and the first heading a snap, not a walk across the
        // room.
        if (here != WhereThePlayerIs)
        {
            VaihtanutScenea = true;
            PelaajaSamassaHuoneessa = false;
            snapRotation = true;
            SetActive(mesh, false);
        }
        else
        {
            PelaajaSamassaHuoneessa = true;
            SetActive(mesh, inVisibleRoom);
        }

        // The own copy keeps its name; other copies show in theirs whether their player is in the
        // local scene.
        if (SceneObject.Name != OwnName)
        {
            var name = PelaajaSamassaHuoneessa ? InRoomName : OutsideName;
            if (SceneObject.Name != name) SceneObject.Name = name;
        }

        if (!PelaajaSamassaHuoneessa) return;
        if (animController is not null)
        {
            moveSpeed = agent is { IsActiveAndEnabled: true } ? agent.Velocity.Length() : 0f;
            // The animator gets 0 when still and otherwise the speed capped at 1: 0.4 stays 0.4
            // and 3 becomes 1. With alwaysFukk set, any movement gives 1.
            animController.SetFloat(LookAnimator.MoveState, moveSpeed == 0f ? 0f : alwaysFukk ? 1f : Math.Min(moveSpeed, 1f));
        }

        TurnToReceivedRotation();
    }

    /// <summary>Standing avatars turn to their player's heading; one that only warps (no walkable grid here) turns too.</summary>
    private void TurnToReceivedRotation()
    {
        if (TamaOnOmaPelaaja) return;
        // Standing means having no agent, being off the walkable grid, or having arrived with no
        // path left or no speed. Until then the received heading waits.
        var standing = agent is null || !agent.IsOnNavMesh ||
                       (agent.RemainingDistance <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == Vector3.Zero));
        // A dot product above 0.999999 means the two headings differ by less than about 0.16
        // degrees, too little to turn for.
        if (!standing || Quaternion.Dot(Transform.Rotation, YON) > 0.999999f) return;
        if (snapRotation)
        {
            Transform.Rotation = YON;
            snapRotation = false;
        }
        else
        {
            // At 150 degrees a second a half turn takes 1.2 s.
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, YON, TurnDegreesPerSecond * World.Time.DeltaTime);
        }
    }

    private void OnSceneLoaded(string scene)
    {
        // The event tells where the local player is, so only the own avatar takes its scene from
        // it; the others learn theirs through Whereabouts.
        if (!TamaOnOmaPelaaja) return;
        WhereThePlayerIs = scene;
        netView?.SendBuffered(nameof(Whereabouts), CallTarget.All, WhereThePlayerIs);
        inVisibleRoom = ComputeVisible();
        VaihtanutScenea = true;
        snapRotation = true;
        // The body found in the previous scene is dropped, and SendOwnMovement looks for the new
        // one at its next tick.
        playerBody = null;
    }

    private bool ComputeVisible()
    {
        // Without a registry no avatar is shown.
        var registry = EeppisetPelit.instance;
        return registry is not null && registry.AvatarsShownIn(registry.MissaOllaan);
    }

    // Sending (own avatar)

    public void SendWhereabouts() => netView?.SendBuffered(nameof(Whereabouts), CallTarget.All, WhereThePlayerIs);

    public void GivePlayerAName(string name)
    {
        if (string.IsNullOrEmpty(name)) name = Unknown;
        name = Filter?.ReplaceAll(name) ?? name;
        // Only the name that is sent changes here; PlayerNameIs keeps what was stored. The call is
        // buffered, and a banned player goes out as Unknown.
        netView?.SendBuffered(nameof(updatePlayerName), CallTarget.Others, Banned ? Unknown : name);
    }

    public void UpdatePlayerName() => GivePlayerAName(PlayerNameIs);

    public void SendOwnLook()
    {
        var store = World.DeviceStore;
        switch (StoredLook.CharacterOf(store))
        {
            case LookKeys.Witch:
                netView?.SendBuffered(nameof(WitchLook), CallTarget.Others, store.GetInt(LookKeys.WitchHair), store.GetInt(LookKeys.WitchClothes));
                break;
            case LookKeys.Knight:
                netView?.SendBuffered(nameof(KnightLook), CallTarget.Others);
                break;
            // Any stored character other than witch or knight is sent as a wizard.
            default:
                var (ints, floats) = StoredLook.ReadWizard(store);
                // The array fills WizardLook's parameters by position, five whole numbers and then
                // fifteen floats, so a change in ReadWizard's order or count needs the same change
                // there.
                netView?.SendBuffered(nameof(WizardLook), CallTarget.Others, ints.Cast<object>().Concat(floats.Cast<object>()).ToArray());
                break;
        }
    }

    public void SendOwnMovement()
    {
        // The body may have been destroyed with its scene, so it is searched for by name again; if
        // there is none, this tick sends nothing.
        if (!EngineObject.IsLive(playerBody)) playerBody = World.Find("Player");
        if (playerBody is null) return;
        var body = playerBody.Transform;
        var rotation = body.Rotation;
        var position = body.Position;
        if (Quaternion.Dot(Transform.Rotation, rotation) <= 0.999999f) netView?.Send(nameof(RotateAlfredTheAgent), CallTarget.Others, rotation);
        // Only movement along the floor counts. A change in height alone is handled as standing
        // still, and its new height goes out with the next position sent.
        if (Transform.Position.X != position.X || Transform.Position.Z != position.Z)
        {
            netView?.Send(nameof(MoveAlfredTheAgent), CallTarget.Others, position.X, position.Y, position.Z);
        }
        else if (++stillTicks >= KeepAliveTicks)
        {
            netView?.Send(nameof(MoveAlfredTheAgent), CallTarget.Others, position.X, position.Y, position.Z);
            stillTicks = 0;
        }

        // The own avatar takes the pose it has just reported, so the next tick compares against what the others have.
        Transform.SetPositionAndRotation(position, rotation);
    }

    public void Itke() => Emote(nameof(ItkeRPC), nameof(emoteState.YouCry));

    public void Tervehdi() => Emote(nameof(TervehdiRPC), nameof(emoteState.YouGreet));

    public void Naura() => Emote(nameof(NauraRPC), nameof(emoteState.YouLaugh));

    public void Osoita() => Emote(nameof(OsoitaRPC), nameof(emoteState.YouPoint));

    public void Olankohautus() => Emote(nameof(ShrugRPC), nameof(emoteState.YouShrug));

    /// <summary>
    /// The five emotes share lastEmoteTime, so one of them holds back the others for the cooldown;
    /// casting keeps a time of its own.
    /// </summary>
    private void Emote(string call, string popUp) => AvatarCalls.Emote(this, netView, ref lastEmoteTime, EmoteCooldown, EmoteState, popUp, call);

    public void LoitsuAnimaatio() => AvatarCalls.SendCooled(this, netView, ref lastCastTime, CastCooldown, nameof(Loitsukas));

    public void GoAheadAndJump() => netView?.Send(nameof(HyppyIlmaan), CallTarget.Others);

    public void Puhekupla(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        StartRoutine(siivottuViesti(text));
    }

    public IEnumerator siivottuViesti(string text)
    {
        while (Filter is not { IsReady: true }) yield return null;
        World.Log.Write(text);
        var filtered = Filter!.ReplaceAll(text);
        World.Log.Write(filtered);
        // A banned player's bubble is not sent, but it is still logged below, marked "[Banned]".
        if (!Banned) netView?.Send(nameof(speechbubble), CallTarget.Others, filtered);
        addChatLog(filtered);
    }

    public void addChatLog(string text)
    {
        var store = World.DeviceStore;
        var message = "[" + store.GetString(PlayerKeys.PlayerName) + "] [" + store.GetString(TravelKeys.MinneTakasScene) + "]" + (Banned ? " [Banned] " : " ") + text;
        AvatarCalls.Log(this, message);
    }

    public void PiilotaPlayerMesh()
    {
        // Fetched here as well as in Start, so the call can go out even when Start has not run
        // yet.
        netView = GetComponent<NetView>();
        Ulkoasu?.SetActive(false);
        netView?.Send(nameof(PiilotaMeshiTaalla), CallTarget.Others);
    }

    public void TakasMeshKissalle() => netView?.Send(nameof(MeshiTakas), CallTarget.Others);

    public void PiilotaMeshKissalle() => netView?.Send(nameof(PiilotaMeshi), CallTarget.Others);

    // Receiving: each acts only on a call from this avatar's own player.

    [RemoteCallable]
    public void updatePlayerName(string name, RemoteCall call)
    {
        if (!FromOwner(call)) return;
        PlayerNameIs = OwnerBanned ? Unknown : ShownName(name);
    }

    [RemoteCallable]
    public void Whereabouts([SceneName] string scene, RemoteCall call)
    {
        if (!FromOwner(call)) return;
        // A scene name over the limit is stored as empty, not cut short, since a shortened name
        // could be mistaken for another scene.
        WhereThePlayerIs = scene.Length <= RealtimeLimits.MaxNameLength ? scene : "";
    }

    [RemoteCallable]
    public void WizardLook(int hair, int boots, int cloak, int hat, int gloves,
        float jawWidth, float jawHeight, float chinWidth, float chinLength, float cheekWidth, float lipSize, float lipBow,
        float noseWidth, float noseHeight, float noseLength, float eyeSize, float earSize, float bodySize, float eyeColor, float headSize,
        RemoteCall call)
    {
        // The sender is checked before BuildLook, which destroys the present look; in the other
        // order a foreign call could strip the avatar.
        if (!FromOwner(call) || BuildLook(LookModels.Wizard) is not { } model) return;
        var look = model.GetComponent<TheLook>();
        if (look is null) return;
        // The numbers pass through ReceivedLook together with the colour counts of this very
        // model, which is why the model has to be built first.
        var (ints, floats) = ReceivedLook.Wizard(
            [hair, boots, cloak, hat, gloves],
            [jawWidth, jawHeight, chinWidth, chinLength, cheekWidth, lipSize, lipBow, noseWidth, noseHeight, noseLength, eyeSize, earSize, bodySize, eyeColor, headSize],
            look.KaavunVarit.Length, look.SilmanVarit.Length);
        look.ApplyLook(ints, floats);
        TakeParts(look);
    }

    [RemoteCallable]
    public void WitchLook(int hair, int clothes, RemoteCall call)
    {
        if (!FromOwner(call) || BuildLook(LookModels.Witch) is not { } model) return;
        var look = model.GetComponent<Appearance>();
        if (look is null) return;
        animController = look.AnimatorIs;
        look.AsetaHiukset(hair);
        look.AsetaVaatteet(clothes);
        TakeParts(look);
    }

    [RemoteCallable]
    public void KnightLook(RemoteCall call)
    {
        if (!FromOwner(call) || BuildLook(LookModels.Knight) is not { } model) return;
        if (model.GetComponent<KnightTheLook>() is { } look) TakeParts(look);
    }

    [RemoteCallable]
    public void MoveAlfredTheAgent(float x, float y, float z, RemoteCall call)
    {
        // A NaN or infinite coordinate is dropped before it can reach the transform or the agent.
        if (!FromOwner(call) || !float.IsFinite(x) || !float.IsFinite(y) || !float.IsFinite(z)) return;
        moveTarget = new Vector3(x, y, z);
        // Three ways to take a position: a jump after a scene change or when the agent is off the
        // walkable grid, a walk when it is on it, and a plain placement when no agent is active.
        if (VaihtanutScenea)
        {
            Warp(moveTarget);
            VaihtanutScenea = false;
        }
        else if (agent is { IsActiveAndEnabled: true })
        {
            if (agent.IsOnNavMesh) agent.SetDestination(Feet(moveTarget));
            else Warp(moveTarget);
        }
        else
        {
            Transform.Position = moveTarget;
        }
    }

    [RemoteCallable]
    public void RotateAlfredTheAgent(Quaternion rotation, RemoteCall call)
    {
        if (!FromOwner(call)) return;
        var length = rotation.Length();
        // A quaternion of almost no length has no direction, and normalising it would divide by
        // nearly zero; the old heading stays.
        if (!float.IsFinite(length) || length < 1e-3f) return;
        YON = Quaternion.Normalize(rotation);
    }

    [RemoteCallable]
    public void ItkeRPC(RemoteCall call) => Trigger(call, LookAnimator.Itke, Emojis.Cry);

    [RemoteCallable]
    public void TervehdiRPC(RemoteCall call) => Trigger(call, LookAnimator.Tervehdi, Emojis.Greet);

    [RemoteCallable]
    public void NauraRPC(RemoteCall call) => Trigger(call, LookAnimator.Naura, Emojis.Laugh);

    [RemoteCallable]
    public void OsoitaRPC(RemoteCall call) => Trigger(call, LookAnimator.Osoita, Emojis.Point);

    [RemoteCallable]
    public void ShrugRPC(RemoteCall call) => Trigger(call, LookAnimator.Olankohautus, Emojis.Shrug);

    [RemoteCallable]
    public void Loitsukas(RemoteCall call) => Trigger(call, LookAnimator.Loitsu);

    [RemoteCallable]
    public void HyppyIlmaan(RemoteCall call) => Trigger(call, LookAnimator.Hyppy);

    [RemoteCallable]
    public void speechbubble(string text, RemoteCall call)
    {
        if (!FromOwner(call) || OwnerBanned) return;
        text = ShownBubble(text);
        // Nothing may be left after cleaning; then an earlier bubble stays up with its own end
        // time.
        if (text.Length == 0) return;
        BubbleBobPaneeli?.SetActive(true);
        if (BubblebobTeksti is not null) BubblebobTeksti.Text = text;
        // A new bubble replaces the text and starts the 24 s again; Update takes it down.
        bubbleHideTime = World.Time.Time + BubbleSeconds;
        bubbleShown = true;
        World.Find("CHAT1M")?.GetComponent<IInRoomChat>()?.UusiPuhekupla(PlayerNameIs + "\n" + text + "\n\n");
    }

    [RemoteCallable]
    public void PiilotaMeshi(RemoteCall call)
    {
        if (!FromOwner(call)) return;
        World.Log.Write("PiilotaMeshi()");
        Ulkoasu?.SetActive(false);
    }

    [RemoteCallable]
    public void PiilotaMeshiTaalla(RemoteCall call)
    {
        if (!FromOwner(call)) return;
        World.Log.Write("PiilotaMeshiTaalla()");
        Ulkoasu?.SetActive(false);
    }

    [RemoteCallable]
    public void MeshiTakas(RemoteCall call)
    {
        if (!FromOwner(call)) return;
        // The figure may have moved while it was hidden, so it takes the next received position
        // with a jump.
        VaihtanutScenea = true;
        Ulkoasu?.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TamaOnOmaPelaaja) return;
        if (other.SceneObject.Name == SpellEffects.ShrinkTrigger)
        {
            // A shrinking shot starts behind its caster's wand: the caster's own avatar is no target of it.
            if (netView?.NetObject is { } o && CastBy.Of(other.SceneObject) == o.OwnerId) return;
            KutistaPelaaja?.KutistaNyt();
            return;
        }

        EmoteTriggerRule(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The distance changes while the two overlap, so the rule has to run again during the stay
        // and not only on entry.
        if (!TamaOnOmaPelaaja) EmoteTriggerRule(other);
    }

    private void EmoteTriggerRule(Collider other)
    {
        if (other.SceneObject.Name != "EmoteTrigger" || OmaPelaajaPiilottaja is null) return;
        // The object is hidden when the trigger is nearer than 1.35: at 1.0 it is off, at exactly
        // 1.35 it is on.
        OmaPelaajaPiilottaja.SetActive(Vector3.Distance(other.Transform.Position, Transform.Position) >= EmoteTriggerDistance);
    }

    /// <summary>The room service's flag on this copy's player (never true for the own avatar).</summary>
    private bool OwnerBanned => !TamaOnOmaPelaaja && OwnerCalls.OwnerBanned(World, netView ??= GetComponent<NetView>());

    /// <summary>
    /// The view is fetched on demand, since a call may arrive before Start has set it.
    /// </summary>
    private bool FromOwner(RemoteCall call) => OwnerCalls.FromOwner(netView ??= GetComponent<NetView>(), call);

    private void Trigger(RemoteCall call, string trigger, string? emoji = null)
    {
        if (!FromOwner(call)) return;
        // Before a look is built there is no animator and the movement is skipped, while the
        // picture can still appear.
        animController?.SetTrigger(trigger);
        // The emote's picture over the figure, seen with it.
        if (emoji is not null && UlkoasuRoot is not null) Emojis.PopUp(World, UlkoasuRoot, emoji);
    }

    /// <summary>Replaces the look with a fresh copy of a template under <see cref="UlkoasuRoot"/>.</summary>
    private SceneObject? BuildLook(string template)
    {
        // An unknown template or a missing root gives null and leaves the present look in place,
        // as nothing has been destroyed yet.
        if (!World.Templates.Contains(template) || UlkoasuRoot is null) return null;
        if (EngineObject.IsLive(Ulkoasu)) World.Destroy(Ulkoasu);
        var model = World.Instantiate(template, UlkoasuRoot.Position, UlkoasuRoot.Rotation, UlkoasuRoot);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        Ulkoasu = model;
        LookTemplate = template;
        return model;
    }

    private void TakeParts(IAvatarLook look)
    {
        animController = look.AnimatorIs;
        PlayerNameCharacter = look.NameTextIs;
        BubbleBobPaneeli = look.BubbleBobPaneeli;
        BubblebobTeksti = look.BubblebobTeksti;
        // Names and bubbles are players' text, so rich text is off on each new label and markup in
        // them reads literally.
        if (PlayerNameCharacter is not null) PlayerNameCharacter.RichText = false;
        if (BubblebobTeksti is not null) BubblebobTeksti.RichText = false;
        if (Ulkoasu is not null) LookModels.LiftLabels(Ulkoasu, look);
    }

    private void Warp(Vector3 position)
    {
        if (agent is { IsActiveAndEnabled: true }) agent.Warp(Feet(position));
        else Transform.Position = position;
    }

    /// <summary>Positions travel as the player body's centre; the agent walks on the floor below it.</summary>
    private Vector3 Feet(Vector3 centre) => centre - (Vector3.UnitY * (agent?.BaseOffset ?? 0f));

    private static string ShownName(string name) => OwnerCalls.ShownName(name);

    private static string ShownBubble(string text) => OwnerCalls.ShownBubble(text);

    private static string OneLine(string text, int max) => OwnerCalls.OneLine(text, max);

    private static void SetActive(SceneObject? o, bool active)
    {
        // Update calls this each frame, so the object is touched only when its state really
        // changes.
        if (o is not null && o.ActiveSelf != active) o.SetActive(active);
    }
}
