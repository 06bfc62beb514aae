/*
 * Runs the memory as a chain of timed and cued steps. Start shows the first caption and sets two
 * timers, the later of which, Puhe, opens the dialogue. PuheValmis then starts the fight clip, and
 * DarkLordUgh sets off timed calls that end in TakaisinPeliin, which records the memory as seen
 * and goes back to the tower. The camera methods all go through Only, which leaves at most one
 * camera of the list on.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Dragon;

/// <summary>
/// Puff's fight with the Dark Lord, two days before he fell: two captions, the Dark Lord's words, then the fight under
/// cameras the scene's clip cuts between, and back to the dragon's tower.
/// </summary>
public sealed class PuffAndDarkLordEvents : Component
{
    public const float CaptionTime = 4f;
    public const int FlashbackSeen = 11;

    public SceneObject? SivuKamera;
    public SceneObject? AlakulmaKamera;
    public SceneObject? DarkLordEdesta;
    public SceneObject? PuffinTakana;
    public SceneObject? HourglassKamera;
    public SceneObject? DarkLordTakaa;
    public SceneObject? DarkLordNeck;
    public SceneObject? DarkLordSkull;
    public SceneObject? DarkLordHit;
    public SceneObject? TextPanel;
    public SceneObject? GrimMountains;
    public SceneObject? TwoDaysEarlier;
    public SceneObject? Dialogi;
    public SceneObject? DialogiPois;
    public SceneObject? Spell1;
    public SceneObject? Spell2;
    public SceneObject? Spell3;
    public Animator? Puff;
    public Animator? DarkLord;

    /// <summary>The player's controls, off for the whole memory.</summary>
    public SceneObject? PelaajaJutut;

    /// <summary>The fight's clip, played once the Dark Lord has spoken.</summary>
    public ClipPlayer? Taistelu;

    /// <summary>
    /// A camera missing from this list would not be switched off by AllOff and would stay on beside
    /// the next one chosen. The list is built at each read, so it follows the fields as they are
    /// set.
    /// </summary>
    private SceneObject?[] Cameras => [SivuKamera, AlakulmaKamera, DarkLordEdesta, PuffinTakana, HourglassKamera, DarkLordTakaa, DarkLordNeck, DarkLordSkull, DarkLordHit];

    protected override void Awake()
    {
        AllOff();
        Dialogi?.SetActive(false);
    }

    protected override void Start()
    {
        PelaajaJutut?.SetActive(false);
        TextPanel?.SetActive(true);
        GrimMountains?.SetActive(true);
        Invoke(nameof(KahtaPaivaaAiemmin), CaptionTime);
        // Both delays count from Start, not from each other: the second caption comes at 4 seconds
        // and the speech at 8, which gives each caption 4 seconds.
        Invoke(nameof(Puhe), CaptionTime * 2);
    }

    public void KahtaPaivaaAiemmin()
    {
        GrimMountains?.SetActive(false);
        TwoDaysEarlier?.SetActive(true);
    }

    public void Puhe()
    {
        GrimMountains?.SetActive(false);
        TwoDaysEarlier?.SetActive(false);
        TextPanel?.SetActive(false);
        // Awake switched off all the listed cameras, and this turns on the first of them, ahead of
        // the dialogue.
        KameraDLFront();
        Dialogi?.SetActive(true);
    }

    /// <summary>The Dark Lord has spoken: the fight.</summary>
    public void PuheValmis()
    {
        Dialogi?.SetActive(false);
        Taistelu?.Play();
    }

    public void KameraSivu() => Only(SivuKamera);

    public void KameraAlakulma() => Only(AlakulmaKamera);

    public void KameraDLFront() => Only(DarkLordEdesta);

    public void PuffinTakaa() => Only(PuffinTakana);

    public void Hourglass() => Only(HourglassKamera);

    public void DLTakaa() => Only(DarkLordTakaa);

    public void NeckKamera() => Only(DarkLordNeck);

    public void SkullKamera() => Only(DarkLordSkull);

    public void DLHit() => Only(DarkLordHit);

    public void PuffUgh() => Puff?.SetTrigger(CastTriggers.Ugh);

    /// <summary>The Dark Lord's spell: three bolts, his cry, and the memory ends.</summary>
    public void DarkLordUgh()
    {
        DialogiPois?.SetActive(false);
        // Each step sets the timer for the next, so the bolts appear 0.2, 0.4 and 0.6 seconds
        // after this call.
        Invoke(nameof(Loitsu1), 0.2f);
    }

    public void Loitsu1()
    {
        Spell1?.SetActive(true);
        Invoke(nameof(Loitsu2), 0.2f);
    }

    public void Loitsu2()
    {
        Spell2?.SetActive(true);
        Invoke(nameof(Loitsu3), 0.2f);
    }

    public void Loitsu3()
    {
        Spell3?.SetActive(true);
        DarkLord?.SetTrigger(CastTriggers.Ugh);
        Invoke(nameof(PoisPuhe), 1f);
        // Counted from the third bolt, as is the call above: PoisPuhe comes about 1.6 seconds
        // after DarkLordUgh and the end about 5.1.
        Invoke(nameof(Loppu), 4.5f);
    }

    public void PoisPuhe() => DialogiPois?.SetActive(false);

    public void Loppu()
    {
        // Puhe has hidden both captions by now, so the panel returns without them.
        TextPanel?.SetActive(true);
        TakaisinPeliin();
    }

    public void TakaisinPeliin()
    {
        // Raised before the door is used, because DragonEvents reads this counter in its Start and
        // needs 11 to open the third talk.
        StoryProgress.Raise(World.DeviceStore, StoryKeys.PuffSickQuest, FlashbackSeen);
        TheDoors.instance?.DragonTower();
    }

    private void AllOff()
    {
        foreach (var camera in Cameras) camera?.SetActive(false);
    }

    private void Only(SceneObject? camera)
    {
        AllOff();
        camera?.SetActive(true);
    }
}
