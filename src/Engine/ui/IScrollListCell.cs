namespace Sferix.Engine;

/// <summary>A view in a <see cref="ScrollList"/> that can redraw itself from its data.</summary>
public interface IScrollListCell
{
    void RefreshCellView();
}
