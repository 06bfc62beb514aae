/*
 * Takes the quest from stage 9 to 10 and announces the next task 2 s later; ReadEvent keeps its
 * base value 0, so no event is reported.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Letters;

/// <summary>Puff has woken up.</summary>
public sealed class PuffWokeLetter : StoryLetter
{
    protected override bool Due => Store.GetInt(StoryKeys.PuffSickQuest) == 9;

    protected override void Advance() => Store.SetInt(StoryKeys.PuffSickQuest, 10);

    protected override string? Notice => NewObjective("GO TO PUFF'S READING PLACE AT THE CASTLE");
}
