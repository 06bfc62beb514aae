/*
 * Turns a spell's effect name into sound, in two steps that share the public clip fields.
 * LataaAanetResursseista fills those fields by reflection, using the clip names that ClipSets ties
 * to the store's learned keys. LoitsuAanilaite then picks a field by effect name and hands it to
 * Play, at once or through a delayed Invoke. A field still null at that moment makes no sound, so
 * the load has to come before the first cast.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// The wand's cast sounds: loads the clips of the spells the player has, once, and plays a spell's sound by its
/// effect name. A spell learned after the load stays silent until the next scene makes a new wand.
/// </summary>
public sealed class MagicWandSoundMachine : Component
{
    public const float DragonUpDelay = 1.9f;
    /// <summary>
    /// Counted from the rising sound, not from the cast: the second dragon clip comes at 1.9 + 3 =
    /// 4.9.
    /// </summary>
    public const float DragonDownDelay = 3f;
    public const float IceAfterDelay = 3.85f;
    public const float FireRingVolume = 0.6f;

    /// <summary>
    /// The names of these clip fields must match the strings in ClipSets letter for letter, because
    /// the loader finds them by name.
    /// </summary>
    public AudioClip? TuliLoitsu1;
    public AudioClip? TuliLoitsu2;
    public AudioClip? TuliLoitsu3;
    public AudioClip? TuliLoitsu4;
    public AudioClip? Phoenix;
    public AudioClip? ICESHOT1;
    public AudioClip? ICESHOT3;
    public AudioClip? IMPACT;
    public AudioClip? LIGHTNING1;
    public AudioClip? LIGHTNING2;
    public AudioClip? LIGHTNING3;
    public AudioClip? levitation1;
    public AudioClip? levitation2;
    public AudioClip? rauhoitus;
    public AudioClip? FireRingSound;
    public AudioClip? GolemSpell;
    public AudioClip? DragonUp;
    public AudioClip? DragonDown;
    public AudioClip? jaa1osuma;
    public AudioClip? jaa2osuma;
    public AudioClip? JaaAfter1;

    private AudioSource? source;

    /// <summary>
    /// Looked up or added on first use and then kept; Play checks the clip first, so a wand with no
    /// clips never gets a source from here.
    /// </summary>
    private AudioSource Source => source ??= GetComponent<AudioSource>() ?? AddComponent<AudioSource>();

    /// <summary>The learned key of each clip set and the clips it brings.</summary>
    public static readonly IReadOnlyList<(string Key, string[] Clips)> ClipSets =
    [
        (ItemKeys.MagicWand, ["TuliLoitsu1", "TuliLoitsu2", "TuliLoitsu3", "TuliLoitsu4"]),
        (ItemKeys.MagicWandPhoenix, ["Phoenix"]),
        (ItemKeys.MagicWandIceSpell, ["ICESHOT1", "ICESHOT3"]),
        (ItemKeys.MagicWandImpactSpell, ["IMPACT"]),
        (ItemKeys.MagicWandLightningSpell, ["LIGHTNING1", "LIGHTNING2", "LIGHTNING3"]),
        (ItemKeys.MagicWandKarmesSpell, ["levitation1", "levitation2"]),
        (ItemKeys.MagicWandUUSI1Spell, ["rauhoitus"]),
        (ItemKeys.MagicWandUUSI2Spell, ["FireRingSound"]),
        (ItemKeys.MagicWandUUSI3Spell, ["GolemSpell"]),
        (ItemKeys.MagicWandUUSI4Spell, ["DragonUp", "DragonDown"]),
        (ItemKeys.MagicWandUUSI5Spell, ["jaa1osuma", "jaa2osuma", "JaaAfter1"]),
    ];

    /// <summary>The clip names loaded for what the store says the player has.</summary>
    public static IEnumerable<string> LoadedFor(KeyValueStore store) =>
        ClipSets.Where(s => store.GetInt(s.Key) >= 1).SelectMany(s => s.Clips);

    public void LataaAanetResursseista()
    {
        foreach (var name in LoadedFor(World.DeviceStore))
        {
            // GetField sees only public fields here and is case-sensitive; a name without a match
            // gives null and its clip is skipped without an error.
            var field = typeof(MagicWandSoundMachine).GetField(name);
            field?.SetValue(this, SpellClips.Load(SpellClips.Folder + name));
        }
    }

    public void LoitsuAanilaite(string loitsunNimi)
    {
        // A name with no case plays nothing.
        switch (loitsunNimi)
        {
            case "loitsuFireSpell":
                Play(OneOf(TuliLoitsu1, TuliLoitsu2, TuliLoitsu3, TuliLoitsu4));
                break;
            case "loitsuFrostshot":
                Play(OneOf(ICESHOT1, ICESHOT3));
                break;
            case "loitsuLightning":
                Play(OneOf(LIGHTNING1, LIGHTNING2, LIGHTNING3));
                break;
            case "loitsuQueue":
                Play(OneOf(levitation1, levitation2));
                break;
            case "loitsuImpact":
                Play(IMPACT);
                break;
            case "loitsuPhoenixSpell":
                Play(Phoenix);
                break;
            case "loitsuRauhoitus":
                Play(rauhoitus);
                break;
            case "loitsuFireRingSpell":
                Play(FireRingSound, FireRingVolume);
                break;
            case "loitsuGolemSpell":
                Play(GolemSpell);
                break;
            case "loitsuFireDragon":
                Invoke(nameof(DragonUpNow), DragonUpDelay);
                // Both calls are scheduled now, so the second delay has to include the first.
                Invoke(nameof(DragonDownNow), DragonUpDelay + DragonDownDelay);
                break;
            case "loitsuIceRingSpell":
                Play(OneOf(jaa1osuma, jaa2osuma));
                Invoke(nameof(IceAfterNow), IceAfterDelay);
                break;
        }
    }

    public void DragonUpNow() => Play(DragonUp);

    public void DragonDownNow() => Play(DragonDown);

    /// <summary>
    /// Each play draws its own volume between 0.5 and 0.8, so the late ice sound varies and stays
    /// quieter than the cast.
    /// </summary>
    public void IceAfterNow() => Play(JaaAfter1, World.Random.Range(0.5f, 0.8f));

    /// <summary>
    /// The index relies on Range leaving out its upper bound: four clips give 0 to 3. A null clip
    /// can be drawn, and Play then skips it.
    /// </summary>
    private AudioClip? OneOf(params AudioClip?[] clips) => clips[World.Random.Range(0, clips.Length)];

    private void Play(AudioClip? clip, float volume = 1f)
    {
        if (clip != null) Source.PlayOneShot(clip, volume);
    }
}
