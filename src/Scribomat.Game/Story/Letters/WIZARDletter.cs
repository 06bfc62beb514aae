/*
 * Moves the corner quest from 1 to 2 and starts the cat spell objective at 1 in the same read.
 * Event 241 is held back with the notice, so both come from the delayed Announce routine, the
 * notice first.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Letters;

/// <summary>The wizard asks the cat-shaped player to the Wizard's Corner.</summary>
public sealed class WIZARDletter : StoryLetter
{
    protected override bool Due => Store.GetInt(StoryKeys.WizardAtTheCorner) == 1;

    protected override void Advance()
    {
        Store.SetInt(StoryKeys.WizardAtTheCorner, 2);
        Store.SetInt(QuestKeys.ObjectiveCatSpell, 1);
    }

    protected override string? Notice => NewObjective("MEET WIZARD AT THE WIZARD'S CORNER");

    protected override int ReadEvent => 241;

    protected override bool EventAfterNotice => true;
}
