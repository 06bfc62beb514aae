using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Economy.Potions;

/// <summary>
/// A recipe found in the world: while its quest has not got so far, the player can read it; closing it the first
/// time teaches the recipe and starts its quest.
/// </summary>
public abstract class ReseptiLappu : Component
{
    public SceneObject? RecipeNote;
    public SceneObject? pelaajaMatsku;
    public SceneObject? triggerReseptiin;
    public SceneObject? buttonReseptiin;

    protected abstract string QuestKey { get; }

    protected abstract int Below { get; }

    protected abstract int ReadEvent { get; }

    protected abstract int QuestStep { get; }

    protected abstract string RecipeKey { get; }

    protected abstract string Potion { get; }

    protected KeyValueStore Store => World.DeviceStore;

    /// <summary>The note may be read: its quest is not yet past it.</summary>
    public bool Open => Store.GetInt(QuestKey) < Below;

    protected override void Start()
    {
        triggerReseptiin?.SetActive(false);
        triggerReseptiin?.SetActive(Open);
    }

    protected virtual void Read()
    {
        RecipeNote?.SetActive(true);
        pelaajaMatsku?.SetActive(false);
        Gamevents.Find(World)?.postEventID(ReadEvent);
    }

    public virtual void suljeResepti()
    {
        triggerReseptiin?.SetActive(false);
        buttonReseptiin?.SetActive(false);
        RecipeNote?.SetActive(false);
        pelaajaMatsku?.SetActive(true);
        if (!Open) return;
        Store.SetInt(QuestKey, QuestStep);
        Store.SetInt(RecipeKey, 1);
        objectives.Find(World)?.ONCE("New objective!\n<color='#F9EED2FF'>PREPARE " + Potion + "</color>");
    }
}
