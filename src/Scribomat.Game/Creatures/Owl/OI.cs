using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// The invisible point the owl keeps company with: it sits on the player or on one of the scene's creatures,
/// drawn now and then from the objects of the candidate names that are active.
/// </summary>
public sealed class OI : Component
{
    public const string ObjectName = "OWL_INTREST";
    public const string PlayerName = "Player";
    public const float PlayerSeconds = 60f;
    public const float OtherMinSeconds = 222f;
    public const float OtherMaxSeconds = 888f;

    /// <summary>Draws again at once; a debug key.</summary>
    public const Key DrawKey = Key.M;

    /// <summary>The names an owl may follow: the player, other players' avatars, the creatures and characters.</summary>
    public static readonly IReadOnlySet<string> Candidates = new HashSet<string>(StringComparer.Ordinal)
    {
        PlayerName, "Rabbit", "OAK_TREE_ENT_LEGACY", "OwlHotspot", "VelhoAGENT", Characters.VelhoJuokseePuffinLuo.ObjectName, "hunter", "Rooster", "Pig",
        "CustomPlayer(Clone)", "CustomPlayerWitch(Clone)", "CustomPlayerKnight(Clone)", AlykasHahmo.InRoomName,
        "TROLL_LEGACY", "Adventurer Aland-Green", "Lohikaarme",
    };

    private static readonly WorldSlot<OI> Slot = new();

    public static OI? instance => Slot.Current;

    public bool Lerp;
    public SceneObject? Pelaaja;
    public List<SceneObject> myList = [];
    public bool playerOnly;
    public float TarkistaSeuraavaksi;
    public int SeurattavanNro;

    /// <summary>Draws made so far.</summary>
    public int Draws { get; private set; }

    protected override void Awake()
    {
        SceneObject.Name = ObjectName;
        Slot.Claim(this);
    }

    protected override void Start() => Pelaaja = Find(PlayerName);

    public void vainPelaajaPaalle()
    {
        playerOnly = true;
        MitaOnAktiivista();
    }

    public void MitaOnAktiivista()
    {
        Draws++;
        myList.Clear();
        foreach (var o in World.Objects)
        {
            if (!o.ActiveInHierarchy || o.IsDestroyed) continue;
            if (playerOnly ? o.Name == PlayerName : Candidates.Contains(o.Name)) myList.Add(o);
        }
        if (myList.Count == 0) return;
        SeurattavanNro = World.Random.Range(0, myList.Count);
        Pelaaja = myList[SeurattavanNro];
        TarkistaSeuraavaksi = Time.Time + (Pelaaja.Name == PlayerName ? PlayerSeconds : World.Random.Range(OtherMinSeconds, OtherMaxSeconds));
    }

    protected override void Update()
    {
        if (Time.Time > TarkistaSeuraavaksi) MitaOnAktiivista();
        if (Input.GetKeyDown(DrawKey) && World.Settings.GetBool(VFXONOFF.DebugKeysSetting, false)) MitaOnAktiivista();
        if (myList.Count == 0) return;
        if (!IsLive(Pelaaja))
        {
            Debug.Log("PUUTTUU!!");
            return;
        }
        if (!Lerp) Transform.Position = Pelaaja.Transform.Position;
    }
}
