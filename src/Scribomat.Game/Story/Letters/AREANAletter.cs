/*
 * Moves the arena objective from stage 1 to 2 on the first read, so a later read finds Due false
 * and neither reports event 220 nor announces again.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Letters;

/// <summary>The wizard's letter with the arena's key.</summary>
public sealed class AREANAletter : StoryLetter
{
    protected override bool Due => Store.GetInt(QuestKeys.ObjectiveArena) == 1;

    protected override void Advance() => Store.SetInt(QuestKeys.ObjectiveArena, 2);

    protected override string? Notice => NewObjective("FIND THE LOCKED DOOR");

    protected override int ReadEvent => 220;
}
