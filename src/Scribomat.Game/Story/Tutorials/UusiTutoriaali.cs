/*
 * Shows the objectives help once, driven by tutorialStep: 0 means not due, 1 waiting, 2 shown.
 * Awake decides from stored progress whether it is due, and Update waits for the opening, then
 * shows the help, stores the progress and starts a repeating flash. SuljeObjectiveTutoriaali hides
 * it all and stops the flash, leaving the step at 2 so that Update stays idle.
 */
using System.Collections;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>
/// The first room's help on the objectives, once play begins: where the tasks are, and the first task moved on to
/// finding the guestbook. Closed by its button.
/// </summary>
public sealed class UusiTutoriaali : Component
{
    public const float FlashSeconds = 2.4f;
    public const string LookTrigger = "Katsoo";
    public const string FlashTrigger = "Vilauta";

    public SceneObject? ObjectiveOhje;
    public SceneObject? ObjectiveOhjeTausta;
    public SceneObject? ObjectiveOhjeWand;
    public SceneObject? ObjectiveOhjeLaatikko;
    public SceneObject? OsaaAvataOven;
    public SceneObject? DiscoveredCanvas;
    public SceneObject? ActionPanel;
    public SceneObject? Vilautus1;

    /// <summary>The opening the help waits for; without one it shows on the first frame.</summary>
    public GameBegins? opening;

    public int tutorialStep;
    public bool flashStarted;
    /// <summary>
    /// Kept so that closing can stop FlashHint, whose loop has no end of its own.
    /// </summary>
    private Routine? flashing;

    private IEnumerable<SceneObject?> HelpObjects => [ObjectiveOhje, ObjectiveOhjeTausta, ObjectiveOhjeWand, ObjectiveOhjeLaatikko];

    protected override void Awake()
    {
        var s = World.DeviceStore;
        DiscoveredCanvas?.SetActive(false);
        OsaaAvataOven?.SetActive(false);
        ObjectiveOhje?.SetActive(false);
        ObjectiveOhjeTausta?.SetActive(false);
        // The wand hint alone may show before the opening is over; the other help objects wait for
        // Update.
        if (s.GetInt(QuestKeys.OpiPelaamaan) <= 1)
        {
            ObjectiveOhjeWand?.SetActive(true);
            ObjectiveOhjeWand?.GetComponent<Animator>()?.SetTrigger(LookTrigger);
        }
        ObjectiveOhjeLaatikko?.SetActive(false);
        // All three keys must be low: a discovered castle, a help closed earlier or OpiPelaamaan
        // at 2 leaves the step at 0.
        if (s.GetInt(StoryKeys.DiscoverTheCastle) <= 0 && s.GetInt(QuestKeys.UusiAlkuTutoriaali) <= 0 && s.GetInt(QuestKeys.OpiPelaamaan) <= 1) tutorialStep = 1;
    }

    protected override void Update()
    {
        if (tutorialStep != 1 || (opening is not null && !opening.Playing)) return;
        var s = World.DeviceStore;
        ActionPanel?.SetActive(false);
        // Raises 0, 1 or 2 to 3 and keeps later steps, so a stored 5 stays 5. It has to come
        // before getTheObjective below.
        if (s.GetInt(QuestKeys.ObjectiveValue) <= 2) s.SetInt(QuestKeys.ObjectiveValue, 3);
        tutorialStep = 2;
        foreach (var o in HelpObjects) o?.SetActive(true);
        // Stored on showing, not on closing, so leaving the room with the help open doesn't bring
        // it back on the next load.
        s.SetInt(QuestKeys.OpiPelaamaan, 2);
        // The new task shows at once in the quest label.
        objectives.Find(World)?.getTheObjective();
        if (!flashStarted && Vilautus1 is not null)
        {
            flashStarted = true;
            Vilautus1.SetActive(true);
            flashing = StartRoutine(FlashHint());
        }
    }

    private IEnumerator FlashHint()
    {
        while (true)
        {
            // Waits first, so the first trigger comes 2.4 seconds after the hint appears.
            yield return new WaitForSeconds(FlashSeconds);
            Vilautus1?.GetComponent<Animator>()?.SetTrigger(FlashTrigger);
        }
    }

    public void SuljeObjectiveTutoriaali()
    {
        foreach (var o in HelpObjects) o?.SetActive(false);
        if (flashing is not null) StopRoutine(flashing);
        flashing = null;
        Vilautus1?.SetActive(false);
        var s = World.DeviceStore;
        // Marks the help as done only if it was really shown.
        if (tutorialStep == 2) s.SetInt(QuestKeys.UusiAlkuTutoriaali, 2);
        s.SetInt(QuestKeys.OpiPelaamaan, 2);
    }

    public void NaytaDiscovered() => DiscoveredCanvas?.SetActive(true);
}
