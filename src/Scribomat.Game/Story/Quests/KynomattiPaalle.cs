using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// The Scribomat lit once the player has the wand and knows the bedroom and the castle, dark before; the first time it
/// lights, writing on it becomes a task.
/// </summary>
public sealed class KynomattiPaalle : Component
{
    public const float NoticeAfter = 4f;

    public SceneObject? KynomattiON;
    public SceneObject? KynomattiOFF;

    protected override void Awake()
    {
        var s = World.DeviceStore;
        bool on = s.GetInt(ItemKeys.MagicWand) >= 1 && s.GetInt(StoryKeys.Bedroom) >= 1 && s.GetInt(StoryKeys.DiscoverTheCastle) >= 1;
        KynomattiON?.SetActive(on);
        KynomattiOFF?.SetActive(!on);
        if (!on || s.GetInt(WritingKeys.MaaginenKynomatti) != 0) return;
        s.SetInt(WritingKeys.MaaginenKynomatti, 1);
        StartRoutine(Announce());
    }

    private IEnumerator Announce()
    {
        yield return new WaitForSeconds(NoticeAfter);
        objectives.Find(World)?.ONCE("New objective!\n<color='#F9EED2FF'>WRITE WITH THE MAGICAL SCRIBOMAT AND EARN COINS</color>");
    }
}
