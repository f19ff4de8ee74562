namespace Sferix.Engine;

/// <summary>Tells a <see cref="ScrollList"/> what it lists.</summary>
public interface IScrollListSource
{
    int GetNumberOfCells();

    /// <summary>The height of a cell.</summary>
    float GetCellViewSize(int dataIndex);

    /// <summary>A view from <see cref="ScrollList.TakeView"/>, filled with the cell's data.</summary>
    SceneObject? GetCellView(ScrollList list, int dataIndex);
}
