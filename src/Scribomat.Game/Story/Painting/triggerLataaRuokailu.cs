using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Story.Painting;

/// <summary>The player's seat at the hall's dinner table: standing by it opens the talk that sits the player down.</summary>
public sealed class triggerLataaRuokailu : Component
{
    public SceneObject? StartTheTalk;
    public SceneObject? PelaajaJutut;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player || StartTheTalk == null || StartTheTalk.ActiveSelf) return;
        PelaajaJutut?.SetActive(false);
        StartTheTalk.SetActive(true);
    }

    /// <summary>The end of the talk at the table: the dinner itself.</summary>
    public void IstuAlas()
    {
        StartTheTalk?.SetActive(false);
        superlatari.instance?.LataaSuperTaso(Scenes.Story.DinnerScene.SceneName);
    }
}
