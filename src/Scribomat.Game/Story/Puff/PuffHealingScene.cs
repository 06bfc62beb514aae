using System.Collections;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Story.Puff;

/// <summary>
/// The healing of Puff: out of the dark, from close by, up in the air, then the wizard's four spells on him; at the
/// end Puff is well and the player is back in the courtyard beside him.
/// </summary>
public sealed class PuffHealingScene : Component
{
    /// <summary>Where the courtyard puts the player after the healing.</summary>
    public const int CourtyardRoom = 142;
    public const float Length = 17f;

    public SceneObject? BlackCanvas;
    public SceneObject? Lahikamera;
    public SceneObject? KameraIlmassa;
    public SceneObject? LoitsuKamera;
    public Animator? wizard;
    public SceneObject? Loitsu;
    public SceneObject? Loitsu2;
    public SceneObject? Loitsu3;
    public SceneObject? Loitsu4;
    public SceneObject? CanvasLoading;

    protected override void Awake() => BlackCanvas?.SetActive(true);

    protected override void Start()
    {
        // The way back goes through the door hub, which asks whether the service answers: ask now, not at the end.
        NetworkCheck.State(World);
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        float start = Time.Time;
        IEnumerator Until(float at)
        {
            while (Time.Time < start + at - 1e-4f) yield return null;
        }

        yield return Until(0.4f);
        BlackCanvas?.SetActive(false);
        yield return Until(1.1f);
        Lahikamera?.SetActive(false);
        KameraIlmassa?.SetActive(true);
        yield return Until(7f);
        KameraIlmassa?.SetActive(false);
        LoitsuKamera?.SetActive(true);
        SceneObject?[] spells = [Loitsu, Loitsu2, Loitsu3, Loitsu4];
        for (int i = 0; i < spells.Length; i++)
        {
            yield return Until(9f + 2f * i);
            if (i == 0)
            {
                KameraIlmassa?.SetActive(false);
                LoitsuKamera?.SetActive(true);
            }
            wizard?.SetTrigger(CastTriggers.Hyokkaa);
            spells[i]?.SetActive(true);
        }
        yield return Until(Length);
        Finish();
    }

    private void Finish()
    {
        var store = World.DeviceStore;
        store.SetInt(StoryKeys.PuffSickQuest, Math.Max(7, store.GetInt(StoryKeys.PuffSickQuest)));
        if (CanvasLoading != null) World.Instantiate(CanvasLoading).SetActive(true);
        else GameTemplates.Instantiate(World, GameTemplates.CanvasLoading);
        store.SetInt(TravelKeys.Room, CourtyardRoom);
        store.SetString(TravelKeys.RoomTarget, CastleScenes.OutsidePiha);
        TheDoors.instance?.LataaRoom(CastleScenes.OutsidePiha);
    }
}
