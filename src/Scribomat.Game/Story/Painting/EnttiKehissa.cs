using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Painting;

/// <summary>Big Root in the forest on his way to the castle: he says his word to the player, and the castle's dinner is next.</summary>
public sealed class EnttiKehissa : Component
{
    public const int InTheForest = 11;
    public const int ToDinner = 12;
    public const int PuffWalksWithHim = 12;
    public const float NoticeDelay = 2f;
    public const string DinnerTask = "TIME TO EAT AT THE CASTLE";

    public SceneObject? EnttiItself;
    public SceneObject? Dialogi;
    public Animator? EntinAnimaattori;

    /// <summary>The player's controls, off while his word is heard so its buttons can be pressed.</summary>
    public SceneObject? PelaajaJutut;

    protected override void Start()
    {
        var store = World.DeviceStore;
        EnttiItself?.SetActive(false);
        Dialogi?.SetActive(false);
        if (store.GetInt(StoryKeys.THEPAINTING) == InTheForest)
        {
            EnttiItself?.SetActive(true);
            Dialogi?.SetActive(true);
            PelaajaJutut?.SetActive(false);
            EntinAnimaattori?.SetTrigger(CastTriggers.Kavelyyn);
        }
        if (store.GetInt(StoryKeys.PuffSickQuest) > PuffWalksWithHim)
        {
            EnttiItself?.SetActive(true);
            EntinAnimaattori?.SetTrigger(CastTriggers.Kavelyyn);
        }
    }

    public void Syomaan()
    {
        StoryProgress.Raise(World.DeviceStore, StoryKeys.THEPAINTING, ToDinner);
        Invoke(nameof(IlmoitaSyomisesta), NoticeDelay);
    }

    public void IlmoitaSyomisesta() => StoryNotice.Show(World, DinnerTask);

    /// <summary>The end of his word: the talk off and the player free again, then to dinner.</summary>
    public void PuheValmis()
    {
        Dialogi?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        Syomaan();
    }
}
