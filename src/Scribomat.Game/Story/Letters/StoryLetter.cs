using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Story.Letters;

/// <summary>
/// A story letter's reaction to being read, in the letter scene: the first time (its quest key at the stage the letter
/// came with) it moves its quest on and, 2 s later, announces the new task. A second read changes nothing.
/// </summary>
public abstract class StoryLetter : Component
{
    public const float NoticeDelay = 2f;

    protected KeyValueStore Store => World.DeviceStore;

    /// <summary>True when the letter came with this read: its quest waits at the stage it sets.</summary>
    protected abstract bool Due { get; }

    /// <summary>The quest keys the letter moves on.</summary>
    protected abstract void Advance();

    /// <summary>The notice after the delay, or null for none.</summary>
    protected virtual string? Notice => null;

    /// <summary>The event reported when the letter is read (0 none), and whether it waits for the notice.</summary>
    protected virtual int ReadEvent => 0;

    protected virtual bool EventAfterNotice => false;

    protected override void Start()
    {
        if (!Due) return;
        Advance();
        if (ReadEvent != 0 && !EventAfterNotice) Report(ReadEvent);
        if (Notice is not null || EventAfterNotice) StartRoutine(Announce());
    }

    private IEnumerator Announce()
    {
        yield return new WaitForSeconds(NoticeDelay);
        if (Notice is { } text) objectives.Find(World)?.ONCE(text);
        if (EventAfterNotice && ReadEvent != 0) Report(ReadEvent);
    }

    private void Report(int id) => Gamevents.Find(World)?.postEventID(id);

    protected static string NewObjective(string title) => "New objective!\n<color='#F9EED2FF'>" + title + "</color>";
}
