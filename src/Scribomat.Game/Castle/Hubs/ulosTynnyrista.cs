using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>Out of the barrel and out of the shrink room; the goblin waits in the storage in the painting story.</summary>
public sealed class ulosTynnyrista : RoomController
{
    public SceneObject? GoblinPaikallaVaiEi;
    public SceneObject? GoblinTrigger;
    public SceneObject? viinipullo;
    public SceneObject? PelaajaJutut;
    public SceneObject? Canvas;
    public SceneObject? Dialogi;

    protected override void Awake()
    {
        if (Store.GetInt(StoryKeys.THEPAINTING) is < 1 or > 4 || GoblinPaikallaVaiEi == null) return;
        GoblinPaikallaVaiEi.SetActive(true);
        GoblinTrigger?.SetActive(true);
        viinipullo?.SetActive(true);
    }

    public void outOfTheBarrel() => Go(nameof(outOfTheBarrel));

    public void outOfTheShrinkRoom() => Go(nameof(outOfTheShrinkRoom));

    public void AloitaDialogiGoblininKanssa()
    {
        PelaajaJutut?.SetActive(false);
        Canvas?.SetActive(false);
        Dialogi?.SetActive(true);
    }

    /// <summary>Back from the talk: the player's controls and canvas again.</summary>
    public void LopetaDialogiGoblininKanssa()
    {
        Dialogi?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        Canvas?.SetActive(true);
    }
}
