/*
 * Steps through the pages of SpellName and SpellIcon, driven by NextSpell: Start calls it for the
 * first page and each later call moves on. Every page disables the button through Pause, and
 * Update enables it again once enableAt has passed. After the last page the learned flag is stored
 * and the whole scene object is destroyed.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// The spell set's introduction: one spell a page, the first twice (the second time with a word on shrinking),
/// and at the end the set counts as learned.
/// </summary>
public sealed class BlastOfMagic : Component
{
    public const float ButtonPause = 0.2f;

    public string[] SpellName = [];
    public string[] SpellIcon = [];
    public UiText? SpellNameHere;
    public UiImage? SpellImageHere;
    public SceneObject? SpellAnimation;
    public UiButton? NextButton;
    public SceneObject? TutoriaaliKutistamiselle;

    public int index;
    public bool overlayShown;
    public float enableAt;

    /// <summary>Pages shown so far.</summary>
    public int Pages { get; private set; }

    protected override void Start()
    {
        NextSpell();
        Gamevents.Find(World)?.postEventID(1009);
    }

    protected override void Update()
    {
        if (NextButton is not null && !NextButton.Interactable && Time.Time >= enableAt) NextButton.Interactable = true;
    }

    public void NextSpell()
    {
        // The second call steps back to page 0 with the overlay on, and overlayShown keeps this to
        // one time. With three names the calls show pages 0, 0, 1 and 2, and the fifth call ends
        // the set.
        if (index == 1 && !overlayShown)
        {
            overlayShown = true;
            TutoriaaliKutistamiselle?.SetActive(true);
            index = 0;
            Pause();
        }
        else
        {
            TutoriaaliKutistamiselle?.SetActive(false);
        }

        // With no names this is already true on the call from Start, so the set counts as learned
        // without a page.
        if (index >= SpellName.Length)
        {
            World.DeviceStore.SetInt(SpellKeys.BlastOfMagicOpittu, 1);
            Destroy(SceneObject);
            return;
        }

        GetComponent<AudioSource>()?.Play();
        // A shorter icon list is allowed: the image of the previous page then stays.
        if (SpellImageHere is not null && index < SpellIcon.Length) SpellImageHere.Sprite = SpellIcon[index];
        if (SpellNameHere is not null) SpellNameHere.Text = SpellName[index];
        // Switched off first so that the object is activated afresh for each page.
        SpellAnimation?.SetActive(false);
        SpellAnimation?.SetActive(true);
        index++;
        Pages++;
        Pause();
    }

    private void Pause()
    {
        if (NextButton is not null) NextButton.Interactable = false;
        enableAt = Time.Time + ButtonPause;
    }
}
