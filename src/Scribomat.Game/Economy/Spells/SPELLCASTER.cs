using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Scenes.Story;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// The spell bar on "SpellPanel": home, the pets switch, the spells of the four slots <c>S1</c> to <c>S4</c> and the
/// button to the book's spells, rebuilt from scratch from the keys on every refresh. The slots are kept sorted, so
/// empty slots come first. On the desktop Z, X, C and V press the bar's spells in order.
/// </summary>
public sealed class SPELLCASTER : Component
{
    public const string ObjectName = "SpellPanel";
    public const string HomeIcon = "ICONkoti";
    public const string PetsIcon = "ICONpets";
    public const string WandIcon = "ICONtaikasauva";
    public const string SeedIcon = "ICONhyvajyva";
    public const string MoreIcon = "ICONlisanappi";
    public const string SpellSetIntroduction = "BlastOfMagicPurchased";
    public const string SuiteIntroduction = "DormitorySweetPurchased";

    public static readonly Key[] SpellKeysInOrder = [Key.Z, Key.X, Key.C, Key.V];

    public static SPELLCASTER? instance;

    public bool SwiitissaEiNappiaTanne;
    public bool EstaPetsNappi;
    public bool EstaLisanappi;
    public bool Petsnappi;
    public List<SceneObject> icons = [];
    public List<int> iconsNro = [];
    public bool introShown;

    private string? pendingIntro;

    /// <summary>Where the buttons go; the bar's own object when none is set.</summary>
    public SceneObject? Row;

    static SPELLCASTER() => StaticState.OnNewWorld(() => instance = null);

    private KeyValueStore Store => World.DeviceStore;

    private static readonly string[] SlotKeys = [SpellKeys.S1, SpellKeys.S2, SpellKeys.S3, SpellKeys.S4];

    protected override void Awake()
    {
        if (!IsLive(instance)) instance = this;
    }

    protected override void Start()
    {
        showIntroPanels();
        EstaLisanappi = false;
        buildBar();
    }

    protected override void Update()
    {
        // A first-time help (the wand's, say) is read before the introduction comes up over it.
        if (pendingIntro is not null && !HelpSheet.AnyOpen(World))
        {
            introShown = Open(pendingIntro);
            pendingIntro = null;
        }

        if (!GameKeys.Free(World)) return;
        for (int i = 0; i < SpellKeysInOrder.Length; i++)
        {
            if (!Input.GetKeyDown(SpellKeysInOrder[i])) continue;
            var spells = icons.Where(o => o.GetComponent<SPELLis>() is { IsSpell: true }).ToList();
            if (i < spells.Count) spells[i].GetComponent<SPELLis>()!.AktivoiLoitsu();
        }
    }

    public void Reffressh()
    {
        foreach (var o in icons)
        {
            if (!IsLive(o)) continue;
            o.SetActive(false);
            World.Destroy(o);
        }

        icons.Clear();
        buildBar();
    }

    public void ResetoiSpellcaster()
    {
        EstaLisanappi = false;
        Reffressh();
    }

    public void PetsNappiOnOff()
    {
        Petsnappi = !Petsnappi;
        Reffressh();
    }

    /// <summary>The slot values after a rebuild: the four keys sorted ascending.</summary>
    public static int[] SortedSlots(KeyValueStore store)
    {
        var values = SlotKeys.Select(k => store.GetInt(k)).ToArray();
        Array.Sort(values);
        return values;
    }

    private void buildBar()
    {
        if (!SwiitissaEiNappiaTanne) Add(HomeIcon);
        if (EstaPetsNappi)
        {
            Petsnappi = false;
        }
        else if (Petsnappi)
        {
            Add(WandIcon);
            Add(SeedIcon);
            return;
        }
        else
        {
            Add(PetsIcon);
        }

        iconsNro = SortedSlots(Store).ToList();
        for (int i = 0; i < SlotKeys.Length; i++) Store.SetInt(SlotKeys[i], iconsNro[i]);
        foreach (var key in SlotKeys) addSlotIcon(Store.GetInt(key));
        if (!EstaPetsNappi && !EstaLisanappi) Add(MoreIcon);
        KeyHints();
    }

    /// <summary>Each of the first four spell buttons shows the key that presses it.</summary>
    private void KeyHints()
    {
        int n = 0;
        foreach (var icon in icons)
        {
            if (icon.GetComponent<SPELLis>() is not { IsSpell: true } || n >= SpellKeysInOrder.Length) continue;
            var hint = World.CreateObject("Key", icon.Transform);
            hint.AddComponent<RectTransform>().Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(2f, -2f), new Vector2(24f, 24f));
            var text = hint.AddComponent<UiText>();
            text.Text = SpellKeysInOrder[n++].ToString();
            text.FontSize = 16;
            text.Bold = true;
            text.Alignment = TextAnchor.LowerRight;
            text.Color = new Color(1f, 0.93f, 0.7f);
            text.RaycastTarget = false;
        }
    }

    private void addSlotIcon(int slot)
    {
        if (SpellTable.IconOfSlot(slot) is { } icon) Add(icon);
    }

    private void Add(string template)
    {
        SpellButtons.Register(World.Templates);
        if (!World.Templates.Contains(template)) return;
        var parent = (Row ?? SceneObject).Transform;
        var button = World.Instantiate(template, parent.Position, parent.Rotation, parent);
        icons.Add(button);
    }

    private void showIntroPanels()
    {
        // The spell set is introduced to a player who has a wand to cast it with.
        if (Store.GetInt(SpellKeys.BlastOfMagicOpittu) == 0)
        {
            if (Store.GetInt(ItemKeys.MagicWand) < 1) return;
            pendingIntro = SpellSetIntroduction;
        }
        else if (Store.GetInt(SpellKeys.SweetOpittu) == 0)
        {
            pendingIntro = SuiteIntroduction;
        }
    }

    private bool Open(string template)
    {
        SpellButtons.Register(World.Templates);
        if (!World.Templates.Contains(template)) return false;
        World.Instantiate(template);
        return true;
    }
}
