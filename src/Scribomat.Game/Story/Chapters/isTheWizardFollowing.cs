using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The wizard at the player's heels while he follows the player out of the mountains.</summary>
public sealed class isTheWizardFollowing : Component
{
    public SceneObject? seuraavaVisarti;

    protected override void Start()
    {
        bool follows = World.DeviceStore.GetInt(StoryKeys.WizardFollowingYou) >= 1;
        World.Log.Write(follows ? "Seuraa" : "Seuraa ei");
        seuraavaVisarti?.SetActive(follows);
    }
}
