using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Painting;

/// <summary>
/// The castle hall in the painting story: the dinner laid for the player, and after the spider king's visit the
/// wizard there to teach the ice ring, or, once it is learnt, to send the story on.
/// </summary>
public sealed class DinnerOrNot : Component
{
    public const int DinnerLaid = 12;
    public const int AfterTheAttack = 13;
    public const int IceRingToLearn = 14;
    public const int StoryGoesOn = 15;
    public const int HallRoom = 133;
    public const string IceRingTask = "LEARN THE ICE RING SPELL";

    public SceneObject? VelhoAulassa;
    public SceneObject? VelhoAulassaKunOsaaJoLoistun;
    public SceneObject? TheDinnerIsHere;
    public SceneObject? PuhuVelholle;
    public SceneObject? PuhuVelholleKunOsaaLoitsun;
    public SceneObject? PelaajaJutut;

    protected override void Start()
    {
        var store = World.DeviceStore;
        switch (store.GetInt(StoryKeys.THEPAINTING))
        {
            case AfterTheAttack or IceRingToLearn:
                if (store.GetInt(ItemKeys.MagicWandUUSI5Spell) < 1) VelhoAulassa?.SetActive(true);
                else VelhoAulassaKunOsaaJoLoistun?.SetActive(true);
                break;
            case DinnerLaid:
                TheDinnerIsHere?.SetActive(true);
                break;
        }
    }

    public void PuhuVelholleNyt()
    {
        PelaajaJutut?.SetActive(false);
        PuhuVelholle?.SetActive(true);
    }

    public void PuhuVelholleNytKunOsaaLoitsun()
    {
        PelaajaJutut?.SetActive(false);
        PuhuVelholleKunOsaaLoitsun?.SetActive(true);
    }

    public void ExitVelho()
    {
        PuhuVelholle?.SetActive(false);
        PelaajaJutut?.SetActive(true);
    }

    /// <summary>The wizard's word after the attack heard, off to the spell shop for the ice ring.</summary>
    public void OpiLoitsu()
    {
        IceRingWanted();
        OpetteleLoitsu();
    }

    /// <summary>The wizard's word after the attack heard, the ice ring left for later.</summary>
    public void EiNyt()
    {
        IceRingWanted();
        ExitVelho();
    }

    private void IceRingWanted()
    {
        if (StoryProgress.Raise(World.DeviceStore, StoryKeys.THEPAINTING, IceRingToLearn)) StoryNotice.Show(World, IceRingTask);
    }

    public void OpetteleLoitsu() => World.Scenes.LoadScene(CastleScenes.MagicSpellShop);

    public void JatkaTarinaa()
    {
        var store = World.DeviceStore;
        StoryProgress.Raise(store, StoryKeys.THEPAINTING, StoryGoesOn);
        store.SetInt(TravelKeys.Room, HallRoom);
        store.SetString(TravelKeys.RoomTarget, CastleScenes.TheScribomatLinnanAula);
        superlatari.instance?.LataaSuperTaso(CastleScenes.TheScribomatLinnanAula);
    }
}
