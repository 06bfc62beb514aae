using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Story.Quests;

/// <summary>The quest list of a scene: the rows the objective hub fills on every rebuild, shown in a recycling list.</summary>
public sealed class ScrollerController : Component, IRecyclingListSource
{
    public const float CellHeight = 200f;

    public static ScrollerController? instance;

    public List<QuestRow> rows = new();

    /// <summary>The list on the menu book's objectives page; its cells carry a <see cref="QuestCellView"/>.</summary>
    public RecyclingList? myScroller;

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
        if (myScroller is not null) myScroller.Source = this;
        Reloadaa();
    }

    public void LisaaQuest(int imageId, string text) => rows.Add(new QuestRow(imageId, text));

    public void Reloadaa()
    {
        myScroller?.ReloadData();
        Looping = rows.Count > 2;
        if (myScroller is not null) myScroller.Loop = Looping;
        Reloaded?.Invoke();
    }

    public int CellCount(RecyclingList list) => rows.Count;

    public float CellSize(RecyclingList list, int index) => CellHeight;

    public void FillCell(RecyclingList list, SceneObject cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (index >= 0 && index < rows.Count) cell.GetComponent<QuestCellView>()?.SetData(rows[index]);
    }
}
