using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Docks;

/// <summary>
/// Who stands at the docks as the rescue goes on: Doda and Puff waiting, Puff's welcome when the player is back
/// from the mountains, then the chair to try the new spell on.
/// </summary>
public sealed class tyypitPaikallaVaiEi : Component
{
    public const int Waiting = 2;
    public const int Back = 7;
    public const int ChairTask = 8;
    public const string ChairNotice = "TRY THE NEW SPELL ON THE CHAIR";

    public SceneObject? triggeri;
    public SceneObject? doda;
    public SceneObject? puff;
    public SceneObject? JanesChair;
    public SceneObject? FrogChair;
    public SceneObject? Hali;
    public SceneObject? pelaajaMatsku;
    public SceneObject? Konttori;
    public SceneObject? ChairJuttu;

    private bool announce;

    protected override void Awake() => Aseta(World.DeviceStore.GetInt(QuestKeys.ObjectiveAtTheDocks));

    // The notice waits for the objective hub, which is not up yet when the scene is created.
    protected override void Start()
    {
        if (announce) StoryNotice.Show(World, ChairNotice);
    }

    /// <summary>The end of the welcome: the wizard's new spell is the player's, and the chair waits for it.</summary>
    public void HaliValmis()
    {
        var store = World.DeviceStore;
        StoryProgress.Raise(store, ItemKeys.MagicWandFrox, 1);
        StoryProgress.Raise(store, QuestKeys.ObjectiveAtTheDocks, ChairTask);
        Hali?.SetActive(false);
        pelaajaMatsku?.SetActive(true);
        Konttori?.SetActive(true);
        Aseta(store.GetInt(QuestKeys.ObjectiveAtTheDocks));
        if (announce) StoryNotice.Show(World, ChairNotice);
    }

    private void Aseta(int v)
    {
        ChairJuttu?.SetActive(false);
        bool waiting = v is >= Waiting and < Back;
        triggeri?.SetActive(waiting);
        doda?.SetActive(waiting);
        puff?.SetActive(v is >= Waiting and <= ChairTask);
        JanesChair?.SetActive(v < ChairTask);
        FrogChair?.SetActive(v == ChairTask);
        announce = v == ChairTask;
        if (v == Back)
        {
            Hali?.SetActive(true);
            pelaajaMatsku?.SetActive(false);
            Konttori?.SetActive(false);
        }
        if (v == ChairTask) ChairJuttu?.SetActive(true);
    }
}
