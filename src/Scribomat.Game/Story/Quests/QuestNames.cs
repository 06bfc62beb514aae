using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// The wizard's names as the task texts use them: as stored for descriptions and short names, upper case for titles.
/// The names are typed, so they show literally inside the tasks' markup.
/// </summary>
public sealed class QuestNames
{
    public QuestNames(string fullName, string firstName)
    {
        Name = RichText.Escape(fullName);
        First = RichText.Escape(firstName);
        NAME = RichText.Escape((fullName ?? "").ToUpperInvariant());
        FIRST = RichText.Escape((firstName ?? "").ToUpperInvariant());
    }

    public string Name { get; }
    public string First { get; }
    public string NAME { get; }
    public string FIRST { get; }

    public static QuestNames Of(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return new QuestNames(store.GetString(StoryKeys.WizardFullName), store.GetString(StoryKeys.WizardFirstName));
    }
}
