/*
 * Adapts a scrolling list to rows of one type, leaving the count, the binding and the delays to
 * subclasses. OnCreate makes the panel the list's source; the list then asks for a count, a height
 * and a view for an index, and GetCellView takes a view from the list and has Bind fill it. Each
 * enabling sets scrolling after a short delay, and all but the first also repaint the visible
 * rows.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>A tab of the shop: it feeds a scrolling list with rows of one kind.</summary>
internal abstract class ShopPanelElement<TRow> : Behaviour, IScrollListSource where TRow : class
{
    private const float ScrollingDelay = 0.2f;

    private readonly ZolLog _log = new(nameof(ShopPopup), DebugLevels.Error);
    private bool _firstTime = true;

    public required Template RowTemplate { get; init; }
    public required float RowHeight { get; init; }
    public required ScrollList _scroller { get; init; }

    /// <summary>The list stands still while the tutorial may be pointing at its first row.</summary>
    protected abstract bool MayScroll { get; }

    protected abstract float RefreshDelay { get; }

    protected abstract string WrongRowError { get; }

    public abstract int GetNumberOfCells();

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public SceneObject? GetCellView(ScrollList list, int dataIndex)
    {
        var view = list.TakeView(RowTemplate);
        if (view.Get<TRow>() is not { } row)
        {
            _log.Error(WrongRowError);
            return null;
        }

        Bind(row, dataIndex);
        return view;
    }

    protected abstract void Bind(TRow row, int dataIndex);

    protected override void OnCreate() => _scroller.Source = this;

    protected override void OnEnable()
    {
        // MayScroll is read when the delay ends, not now, so tutorial or upgrade progress made in
        // between still counts.
        CoroutineController.DoAfterGivenTime(ScrollingDelay, () => _scroller.ScrollEnabled = MayScroll);
        if (!_firstTime)
            CoroutineController.DoAfterGivenTime(RefreshDelay, Refresh);

        _firstTime = false;
    }

    private void Refresh()
    {
        // The tab may have been hidden again during the delay; it is then left alone, and the next
        // enabling schedules another refresh.
        if (SceneObject.IsActiveInTree)
            _scroller.RefreshVisibleViews();
    }
}
