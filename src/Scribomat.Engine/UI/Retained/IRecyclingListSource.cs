using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>What a recycling list shows: how many cells, how tall each is, and what goes into a cell.</summary>
public interface IRecyclingListSource
{
    int CellCount(RecyclingList list);

    /// <summary>Height of a cell in canvas units.</summary>
    float CellSize(RecyclingList list, int index);

    /// <summary>Fills a (recycled) cell object with the data of a row.</summary>
    void FillCell(RecyclingList list, SceneObject cell, int index);
}
