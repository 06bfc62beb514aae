/*
 * Maps cast numbers to the names of effect templates for the spell bar's buttons. On waking, the
 * component gives its object the fixed name that Find searches for and registers the spell effects
 * with the world's templates. Each SPELLis button then finds the bank in its own Start, asks
 * AnnaloitsuPrefabNro for the template of its cast number and keeps the answer for later casts.
 * The names sit in public fields filled from SpellTable, so a changed field affects only buttons
 * that start afterwards.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Scenes.Magic;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// The scene's spell bank on "SPELLBANK": the effect template of each cast number. Numbers that name no spell
/// get <see cref="Tyhja"/>, the effect that shows nothing.
/// </summary>
public sealed class SPELLBANK : Component
{
    /// <summary>
    /// Shared by Awake and Find, so the name that is set and the name that is searched for cannot
    /// drift apart.
    /// </summary>
    public const string ObjectName = "SPELLBANK";

    public string FireSpellPrefab = SpellTable.TemplateOf(SpellTable.Fire);
    public string FrostSpellPrefab = SpellTable.TemplateOf(SpellTable.Ice);
    public string LightningSpellPrefab = SpellTable.TemplateOf(SpellTable.Lightning);
    public string KarmesSpellPrefab = SpellTable.TemplateOf(SpellTable.Levitation);
    public string ImpactSpellPrefab = SpellTable.TemplateOf(SpellTable.Impact);
    public string PhoenixSpellPrefab = SpellTable.TemplateOf(SpellTable.Phoenix);
    public string FroxSpellPrefab = SpellTable.TemplateOf(SpellTable.Frog);
    public string UUSI1SpellSpellPrefab = SpellTable.TemplateOf(SpellTable.Tranquility);
    public string UUSI2SpellSpellPrefab = SpellTable.TemplateOf(SpellTable.FireRing);
    public string UUSI3SpellSpellPrefab = SpellTable.TemplateOf(SpellTable.Golem);
    public string UUSI4SpellSpellPrefab = SpellTable.TemplateOf(SpellTable.FireDragon);
    public string UUSI5SpellSpellPrefab = SpellTable.TemplateOf(SpellTable.IceRing);
    /// <summary>
    /// From here the cast number is the field's number plus 19: IAP2Spell1 is 20 and IAP2Spell16 is
    /// 35. The switch below repeats the same pairs, so a new spell needs both a field and an arm
    /// there.
    /// </summary>
    public string IAP2Spell1 = SpellTable.TemplateOf(20);
    public string IAP2Spell2 = SpellTable.TemplateOf(21);
    public string IAP2Spell3 = SpellTable.TemplateOf(22);
    public string IAP2Spell4 = SpellTable.TemplateOf(23);
    public string IAP2Spell5 = SpellTable.TemplateOf(24);
    public string IAP2Spell6 = SpellTable.TemplateOf(25);
    public string IAP2Spell7 = SpellTable.TemplateOf(26);
    public string IAP2Spell8 = SpellTable.TemplateOf(27);
    public string IAP2Spell9 = SpellTable.TemplateOf(28);
    public string IAP2Spell10 = SpellTable.TemplateOf(29);
    public string IAP2Spell11 = SpellTable.TemplateOf(30);
    public string IAP2Spell12 = SpellTable.TemplateOf(31);
    public string IAP2Spell13 = SpellTable.TemplateOf(32);
    public string IAP2Spell14 = SpellTable.TemplateOf(33);
    public string IAP2Spell15 = SpellTable.TemplateOf(34);
    public string IAP2Spell16 = SpellTable.TemplateOf(35);
    /// <summary>
    /// Also the answer for any number without an arm, such as 0 or 36, so a caller gets a template
    /// name instead of an exception.
    /// </summary>
    public string Tyhja = SpellTable.EmptyTemplate;

    /// <summary>The bank of the open scene, found by its object's name.</summary>
    public static SPELLBANK? Find(World world) => world.Find(ObjectName)?.GetComponent<SPELLBANK>();

    protected override void Awake()
    {
        // Find goes by object name, so without this a bank on an object named otherwise would be
        // missed, and a button that finds no bank leaves its template unset.
        SceneObject.Name = ObjectName;
        SpellEffects.Register(World.Templates);
    }

    /// <summary>The effect template of a cast number; a pure lookup.</summary>
    public string AnnaloitsuPrefabNro(int nro) => nro switch
    {
        SpellTable.Fire => FireSpellPrefab,
        SpellTable.Ice => FrostSpellPrefab,
        SpellTable.Lightning => LightningSpellPrefab,
        SpellTable.Levitation => KarmesSpellPrefab,
        SpellTable.Impact => ImpactSpellPrefab,
        SpellTable.Phoenix => PhoenixSpellPrefab,
        SpellTable.Frog => FroxSpellPrefab,
        SpellTable.Tranquility => UUSI1SpellSpellPrefab,
        SpellTable.FireRing => UUSI2SpellSpellPrefab,
        SpellTable.Golem => UUSI3SpellSpellPrefab,
        SpellTable.FireDragon => UUSI4SpellSpellPrefab,
        SpellTable.IceRing => UUSI5SpellSpellPrefab,
        20 => IAP2Spell1,
        21 => IAP2Spell2,
        22 => IAP2Spell3,
        23 => IAP2Spell4,
        24 => IAP2Spell5,
        25 => IAP2Spell6,
        26 => IAP2Spell7,
        27 => IAP2Spell8,
        28 => IAP2Spell9,
        29 => IAP2Spell10,
        30 => IAP2Spell11,
        31 => IAP2Spell12,
        32 => IAP2Spell13,
        33 => IAP2Spell14,
        34 => IAP2Spell15,
        35 => IAP2Spell16,
        _ => Tyhja,
    };
}
