/*
 * Reacts only while the docks objective stands at 1: Advance sets it to 2, event 250 is reported
 * at once, and the notice follows 2 s later.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Letters;

/// <summary>Doda's letter: she waits at the docks.</summary>
public sealed class JANEletter : StoryLetter
{
    protected override bool Due => Store.GetInt(QuestKeys.ObjectiveAtTheDocks) == 1;

    protected override void Advance() => Store.SetInt(QuestKeys.ObjectiveAtTheDocks, 2);

    protected override string? Notice => NewObjective("MEET DODA AT THE DOCKS");

    protected override int ReadEvent => 250;
}
