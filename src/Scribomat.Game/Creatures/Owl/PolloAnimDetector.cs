/*
 * Update turns two flags, LennossaStateNow and laskeutuuAlas, into the agent's BaseOffset, so the
 * owl rises and sinks while its path stays on the mesh. Lentoon and Kavelyyn set those flags.
 * Feeding runs from EtsiSeuraavaJyva, which picks a seed, through SyoJyvia to FinishEating, which
 * advances the number and searches again. syominenKesken is true from the pick to the end of the
 * meal and keeps the timed idle draw from taking over the owl.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// The pet owl's locomotion: walking on the mesh, lifting off to a flight height when its target is far, landing
/// smoothly, and drawing between wandering and keeping company every 20 s. It also keeps the order of the seeds it
/// eats: seed n + 1 is looked for only after seed n.
/// </summary>
public sealed class PolloAnimDetector : Component
{
    public const string Lenna = "Lenna";
    public const string Kavele = "Kavele";
    public const string SyoJyviaFlag = "SyoJyvia";
    public const float LandingSeconds = 1.04f;
    public const float IndoorHeight = 1f;
    public const float OutdoorHeight = 8f;
    public const float OutdoorHover = 4f;
    public const float ClimbRate = 0.5f;
    public const float SinkRate = 2f;
    public const float DrawSeconds = 20f;
    public const string SeedPrefix = "Jyva";

    private static readonly WorldSlot<PolloAnimDetector> Slot = new();

    /// <summary>The owl of the running scene: seeds call it.</summary>
    public static PolloAnimDetector? instance => Slot.Current;

    public bool Pyorii;
    /// <summary>
    /// Number of the seed wanted now; it moves on when a seed is eaten, given up or found among the
    /// lost ones.
    /// </summary>
    public int SyotyJyvaNumero = 1;
    public float MaksimiLentoKorkeus = IndoorHeight;
    public BehaviourWander? BehaviourWander;
    public BehaviourOwlFollowInterest? BehaviourOwlFollowInterest;
    public BehaviourSyoJyva? BehaviourSyoJyva;
    public bool LennossaStateNow;
    public Animator? animController;
    public NavMeshAgent? navAgent;
    /// <summary>
    /// Height reached in flight. A landing scales down from it, so it keeps its value until the owl
    /// is walking again.
    /// </summary>
    public float LentoKorkeus;
    public SceneObject? LahinJyvaOn;
    public bool syominenKesken;
    public bool outdoorFlight;
    public bool laskeutuuAlas;
    public float laskeutuuAika;

    /// <summary>Seed numbers that left the world before the owl got to them.</summary>
    private readonly HashSet<int> lostSeeds = [];

    public static bool FliesOutdoors(string scene) => scene is CastleScenes.OutsidePiha or CastleScenes.OutsideForest;

    protected override void Awake() => Slot.Claim(this);

    protected override void Start()
    {
        MaksimiLentoKorkeus = IndoorHeight;
        // Sets the first ceiling: 8 outdoors instead of 1, which Update later lowers to 4.
        if (FliesOutdoors(World.Scenes.ActiveSceneName))
        {
            MaksimiLentoKorkeus = OutdoorHeight;
            outdoorFlight = true;
        }
        SyotyJyvaNumero = 1;
        EtsiSeuraavaJyva();
        // If the search found a seed, the idle behaviours must stay off, so wandering starts only
        // without one.
        if (!syominenKesken)
        {
            SetActive(BehaviourWander, true);
            SetActive(BehaviourOwlFollowInterest, false);
            SetActive(BehaviourSyoJyva, false);
        }
        Invoke(nameof(StartInterestCycle), World.Random.Range(2f, 8f));
    }

    public void Lentoon()
    {
        animController?.SetBool(Lenna, true);
        LennossaStateNow = true;
    }

    public void Kavelyyn()
    {
        LennossaStateNow = false;
        animController?.SetBool(Lenna, false);
        // Only an owl that is off the mesh needs a landing; one already down goes straight on to
        // the walking branch of Update.
        if (navAgent != null && navAgent.BaseOffset > 0f) laskeutuuAlas = true;
    }

    public void StartInterestCycle()
    {
        OI.instance?.MitaOnAktiivista();
        // Draws once now, since the repeating call waits a full 20 s before its first turn.
        PickIdleBehaviour();
        InvokeRepeating(nameof(PickIdleBehaviour), DrawSeconds, DrawSeconds);
    }

    public void PickIdleBehaviour()
    {
        // The repeating call keeps running during a meal, so it must leave the behaviours alone
        // then.
        if (syominenKesken) return;
        bool wander = World.Random.Range(1, 10) > 5;
        Pyorii = wander;
        SetActive(BehaviourWander, wander);
        SetActive(BehaviourOwlFollowInterest, !wander);
        SetActive(BehaviourSyoJyva, false);
    }

    protected override void Update()
    {
        if (navAgent == null) return;
        float dt = Time.DeltaTime;
        // Checked before flight, so a landing under way runs to its end even if Lentoon is called
        // meanwhile.
        if (laskeutuuAlas)
        {
            if (laskeutuuAika <= LandingSeconds)
            {
                laskeutuuAika += dt;
                // The last step can pass 1.04 s, and the clamp keeps the offset from going below
                // zero. From a height of 4, 0.52 s gives t = 0.5 and an offset of 2.
                float t = Math.Clamp(laskeutuuAika / LandingSeconds, 0f, 1f);
                navAgent.BaseOffset = LentoKorkeus * (1f - t);
            }
            else
            {
                laskeutuuAlas = false;
                laskeutuuAika = 0f;
                navAgent.BaseOffset = 0f;
            }
            return;
        }
        if (LennossaStateNow)
        {
            animController?.SetBool(Lenna, true);
            LentoKorkeus += ClimbRate * dt;
            if (outdoorFlight)
            {
                // With the ceiling at 8 this holds above 7: the height is set to 8 and the ceiling
                // to 4. From then on it holds above 3, where climbing 0.5 and sinking 2 gives a
                // net fall of 1.5 per second, so the owl settles around 3.
                if (LentoKorkeus > MaksimiLentoKorkeus - 1f)
                {
                    // The first lift-off outdoors goes up high once, then the owl settles lower.
                    if (MaksimiLentoKorkeus == OutdoorHeight)
                    {
                        LentoKorkeus = OutdoorHeight;
                        MaksimiLentoKorkeus = OutdoorHover;
                    }
                    LentoKorkeus -= SinkRate * dt;
                }
            }
            else if (LentoKorkeus > MaksimiLentoKorkeus)
            {
                LentoKorkeus = MaksimiLentoKorkeus;
            }
            navAgent.BaseOffset = LentoKorkeus;
            return;
        }
        animController?.SetBool(Lenna, false);
        LentoKorkeus = 0f;
        navAgent.BaseOffset = 0f;
        animController?.SetBool(Kavele, navAgent.Velocity.LengthSquared() >= 1e-10f);
    }

    // Seeds

    public void EtsiSeuraavaJyva()
    {
        // A search during a meal would change the target under way. After this guard, lost numbers
        // are used up and skipped: with 2 and 3 lost and 2 wanted, the search goes to Jyva4.
        if (syominenKesken) return;
        while (lostSeeds.Remove(SyotyJyvaNumero)) SyotyJyvaNumero++;
        Debug.Log("Etsitaan jyva nro." + SyotyJyvaNumero);
        var seed = Find(SeedPrefix + SyotyJyvaNumero);
        if (seed == null)
        {
            // The number is kept, so the next search asks for the same seed again.
            syominenKesken = false;
            PickIdleBehaviour();
            return;
        }
        syominenKesken = true;
        LahinJyvaOn = seed;
        // Dropping the number marks the seed as taken: RemoveEatenSeed finds it by the bare
        // prefix, and no numbered search matches it again.
        seed.Name = SeedPrefix;
        SetActive(BehaviourOwlFollowInterest, false);
        SetActive(BehaviourWander, false);
        BehaviourSyoJyva?.EtsiHyvaJyva();
    }

    public void SyoJyvia()
    {
        Debug.Log("SyoJyvia");
        SetActive(BehaviourOwlFollowInterest, false);
        SetActive(BehaviourWander, false);
        animController?.SetBool(SyoJyviaFlag, true);
        Kavelyyn();
        // Removal must come before FinishEating, which may give the next seed the same bare name;
        // RemoveEatenSeed could then find the wrong one.
        Invoke(nameof(RemoveEatenSeed), 2f);
        Invoke(nameof(FinishEating), 3f);
        var store = World.DeviceStore;
        // Only stage 2 moves on to 3, so later seeds do not post the event again.
        if (store.GetInt(Core.Keys.QuestKeys.ObjectiveJyvat) == 2)
        {
            store.SetInt(Core.Keys.QuestKeys.ObjectiveJyvat, 3);
            Core.Telemetry.Gamevents.Find(World)?.postEventID(355);
        }
    }

    public void RemoveEatenSeed() => Find(SeedPrefix)?.GetComponent<JyvaState>()?.PoistaKohta();

    public void FinishEating()
    {
        Debug.Log("JyvaSyoty");
        animController?.SetBool(SyoJyviaFlag, false);
        // Must be cleared before the search, which returns at once while it is true.
        syominenKesken = false;
        SyotyJyvaNumero++;
        EtsiSeuraavaJyva();
    }

    /// <summary>
    /// A seed fell out of the world: the one being gone for is given up, a later one is skipped when its turn
    /// comes, so one lost seed never stops the feeding.
    /// </summary>
    public void JyvaKatosi(SceneObject seed, int number)
    {
        ArgumentNullException.ThrowIfNull(seed);
        // Compared by reference because the seed's name was changed when it was picked.
        if (ReferenceEquals(seed, LahinJyvaOn))
        {
            // Gives the seed up only while the owl is still going for it. Otherwise the number is
            // left alone, so that it does not advance here as well as in FinishEating.
            if (BehaviourSyoJyva != null && BehaviourSyoJyva.Active)
            {
                BehaviourSyoJyva.Active = false;
                BehaviourSyoJyva.JyvaLoytyi = null;
                LahinJyvaOn = null;
                syominenKesken = false;
                SyotyJyvaNumero++;
                EtsiSeuraavaJyva();
            }
            return;
        }
        // Numbers already passed are not looked for again, so remembering them would serve
        // nothing.
        if (number < SyotyJyvaNumero) return;
        lostSeeds.Add(number);
        // An idle owl searches at once: if the lost seed was the one awaited, the search steps
        // over it. During a meal FinishEating does this.
        if (!syominenKesken) EtsiSeuraavaJyva();
    }

    private static void SetActive(OwlMove? behaviour, bool on)
    {
        if (behaviour != null) behaviour.Active = on;
    }

    /// <summary>Where the owl stands on the mesh, under its flight height.</summary>
    public Vector3 Feet => navAgent?.NextPosition ?? Transform.Position;
}
