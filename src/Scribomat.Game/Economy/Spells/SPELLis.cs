using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// One button of the spell bar. A spell button knows its spell by one flag, takes the spell's template from the
/// spell bank when it starts and casts it through the wand; the other buttons go home, open the book's spells,
/// switch the pet controls or throw an owl seed.
/// </summary>
public sealed class SPELLis : Component
{
    public const string HomePanel = "KotiPaneeli";

    public bool FireSpell;
    public bool IceSpell;
    public bool LightningSpell;
    public bool KarmesSpell;
    public bool ImpactSpell;
    public bool PhoenixSpell;
    public bool FroxSpell;
    public bool UUSI1Spell;
    public bool UUSI2Spell;
    public bool UUSI3Spell;
    public bool UUSI4Spell;
    public bool UUSI5Spell;
    public bool IAP2Spell1;
    public bool IAP2Spell2;
    public bool IAP2Spell3;
    public bool IAP2Spell4;
    public bool IAP2Spell5;
    public bool IAP2Spell6;
    public bool IAP2Spell7;
    public bool IAP2Spell8;
    public bool IAP2Spell9;
    public bool IAP2Spell10;
    public bool IAP2Spell11;
    public bool IAP2Spell12;
    public bool IAP2Spell13;
    public bool IAP2Spell14;
    public bool IAP2Spell15;
    public bool IAP2Spell16;
    public bool KotiNappi;
    public bool Lisanappi;
    public bool Petsnappi;
    public bool Jyvanappi;
    public string? RespawnGameobject;
    public string? template;

    /// <summary>The cast numbers of the flags that are set, in the order the flags are read.</summary>
    public IEnumerable<int> SpellCasts()
    {
        bool[] flags =
        [
            FireSpell, IceSpell, LightningSpell, KarmesSpell, ImpactSpell, PhoenixSpell, FroxSpell, UUSI1Spell, UUSI2Spell, UUSI3Spell, UUSI4Spell, UUSI5Spell,
            IAP2Spell1, IAP2Spell2, IAP2Spell3, IAP2Spell4, IAP2Spell5, IAP2Spell6, IAP2Spell7, IAP2Spell8,
            IAP2Spell9, IAP2Spell10, IAP2Spell11, IAP2Spell12, IAP2Spell13, IAP2Spell14, IAP2Spell15, IAP2Spell16,
        ];
        for (int i = 0; i < flags.Length; i++)
        {
            if (flags[i]) yield return i < 7 ? i + 1 : i < 12 ? i + 2 : SpellTable.FirstSetSpell + i - 12;
        }
    }

    /// <summary>True for a button that casts a spell.</summary>
    public bool IsSpell => SpellCasts().Any();

    /// <summary>Sets the one flag of a cast number's spell.</summary>
    public void SetSpell(int cast)
    {
        var flag = SpellTable.ByCast(cast)?.ButtonFlag;
        if (flag is not null) typeof(SPELLis).GetField(flag)?.SetValue(this, true);
    }

    protected override void Start()
    {
        var bank = SPELLBANK.Find(World);
        if (bank is null) return;
        foreach (var cast in SpellCasts()) template = bank.AnnaloitsuPrefabNro(cast);
    }

    public void AktivoiLoitsu()
    {
        var wand = World.Find(MagicWand.ObjectName)?.GetComponent<MagicWand>();
        var t = template ?? "";
        if (wand is not null)
        {
            if (FireSpell) wand.teeLoitsuFireSpell(t);
            if (FroxSpell) wand.teeLoitsuFrogSpell(t);
            if (PhoenixSpell) wand.teeLoitsuFirePhoenix(t);
            if (IceSpell) wand.teeLoitsuFrostSpell(t);
            if (ImpactSpell) wand.teeLoitsuImpactSpell(t);
            if (LightningSpell) wand.teeLoitsuLightningSpell(t);
            if (KarmesSpell) wand.teeLoitsuQueueSpell(t);
            if (UUSI1Spell) wand.teeLoitsuUusi1Spell(t);
            if (UUSI2Spell)
            {
                wand.teeLoitsuUusi2Spell(t);
                wand.wolfCheck();
            }

            if (UUSI3Spell) wand.teeLoitsuUusi3Spell(t);
            if (UUSI4Spell) wand.teeLoitsuUusi4Spell(t);
            if (UUSI5Spell)
            {
                wand.teeLoitsuUusi5Spell(t);
                wand.rumulCheck();
            }

            if (Lisanappi) wand.avaaSpellPanel();
        }

        if (Petsnappi) SPELLCASTER.instance?.PetsNappiOnOff();
        if (Jyvanappi) wand?.HeitaHyvaJyva();
        if (wand is not null)
        {
            foreach (var cast in SpellCasts())
            {
                if (cast >= SpellTable.FirstSetSpell) wand.teeLoitsuSetSpell(cast, t);
            }
        }

        if (KotiNappi && World.Find(HomePanel + "(Clone)") is null && World.Templates.Contains(HomePanel)) World.Instantiate(HomePanel);
    }

    public void LataaTyperoom()
    {
        if (World.DeviceStore.GetInt(TravelKeys.Teleportti) < 1 && RespawnGameobject is not null && World.Templates.Contains(RespawnGameobject))
            World.Instantiate(RespawnGameobject);
    }
}
