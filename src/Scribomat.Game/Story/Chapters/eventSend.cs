using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Chapters;

/// <summary>Counts a visit to the wizard or a hidden quote found, by which the scene is.</summary>
public sealed class eventSend : Component
{
    public bool TalkToTheWizard;
    public bool QuoteFound;

    protected override void Start()
    {
        var events = Gamevents.Find(World);
        if (events == null) return;
        if (TalkToTheWizard) events.TalkToTheWizard();
        if (!QuoteFound) return;
        switch (World.DeviceStore.GetInt(StoryKeys.HiddenQuoteNr))
        {
            case 0: events.HiddenQuoteFound(); break;
            case 1: events.VornellQuoteFound(); break;
            case 2: events.MarrowbyQUOTEFOUND(); break;
            case 3: events.HolliskQUOTEFOUND(); break;
        }
    }
}
