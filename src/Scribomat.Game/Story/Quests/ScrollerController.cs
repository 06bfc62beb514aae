
using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Quests;

/// <summary>The quest list of a scene: the rows the objective hub fills on every rebuild.</summary>
public sealed class ScrollerController : Component
{
    public static ScrollerController? instance;

    public List<QuestRow> rows = new();

    /// <summary>True while the list has more than two rows and loops.</summary>
    public bool Looping { get; private set; }

    /// <summary>Raised when the list was reloaded, for the view that shows it.</summary>
    public event Action? Reloaded;

    static ScrollerController() => StaticState.OnNewWorld(() => instance = null);

    protected override void Awake() => ClaimInstance(ref instance);

    public static bool HasLiveInstance => IsLive(instance);

    public void AloitaQuestLista()
    {
        rows = new List<QuestRow>();
        Reloadaa();
    }

    public void LisaaQuest(int imageId, string text) => rows.Add(new QuestRow(imageId, text));

    public void Reloadaa()
    {
        Looping = rows.Count > 2;
        Reloaded?.Invoke();
    }
}
