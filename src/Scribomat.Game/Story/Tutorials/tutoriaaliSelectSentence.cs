using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>
/// The sentence chooser's first hint: a writer who has finished no level yet, sent here by the Scribomat room, is shown
/// how to pick a sentence in the text language in use, and the writing game's arrows follow. It also reports the
/// explore-the-world tip once.
/// </summary>
public sealed class tutoriaaliSelectSentence : Component
{
    public const int NoArrows = 99;
    public const int Arrows = 1;
    public const int ItalianArrows = 44;
    public const int SentHere = 2;
    public const int Done = 3;

    public SceneObject? tutoriaaliPaneeli, tutoriaaliTekstiENG, tutoriaaliTekstiESP, tutoriaaliTekstiITA;

    public bool IsNewWriter;

    protected override void Awake()
    {
        var s = World.DeviceStore;
        IsNewWriter = NewWriter(s);
        s.SetInt(WritingKeys.NuoliTutoriaali, NoArrows);
        foreach (var o in new[] { tutoriaaliPaneeli, tutoriaaliTekstiENG, tutoriaaliTekstiESP, tutoriaaliTekstiITA }) o?.SetActive(false);
        if (s.GetInt(QuestKeys.AlunTutoriaali) == SentHere)
        {
            var (text, arrows) = s.GetInt(LanguageKeys.LanguageInUse) switch
            {
                0 => (tutoriaaliTekstiENG, Arrows),
                1 => (tutoriaaliTekstiESP, Arrows),
                3 => (tutoriaaliTekstiITA, ItalianArrows),
                _ => ((SceneObject?)null, 0),
            };
            if (arrows != 0 && IsNewWriter)
            {
                tutoriaaliPaneeli?.SetActive(true);
                text?.SetActive(true);
                s.SetInt(WritingKeys.NuoliTutoriaali, arrows);
            }
            else if (arrows != 0)
            {
                s.SetInt(QuestKeys.AlunTutoriaali, Done);
            }
        }
        if (s.GetInt(QuestKeys.ObjectiveValue) > 2 && s.GetInt(QuestKeys.TIPexplore) < 1)
        {
            Gamevents.Find(World)?.TipExploreTheWorld();
            s.SetInt(QuestKeys.TIPexplore, 1);
        }
    }

    /// <summary>No level finished in any text language.</summary>
    public static bool NewWriter(KeyValueStore s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.GetInt(WritingKeys.PlayerProgress) <= 0 && s.GetInt(WritingKeys.PlayerProgressSpain) <= 0 && s.GetInt(WritingKeys.PlayerProgressItaly) <= 0
            && s.GetInt(WritingKeys.PlayerProgressMagica) <= 0 && s.GetInt(WritingKeys.PlayerProgressHidden) < 1;
    }
}
