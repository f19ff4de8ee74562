namespace Sferix.Engine;

/// <summary>A scrolling list that keeps views only for the cells in sight, and reuses them as they leave it.</summary>
public sealed class ScrollList(string name) : ScrollView(name), ILayout
{
    private readonly Dictionary<SceneObject, Template> _templates = [];
    private readonly List<SceneObject> _spare = [];
    private float[] _tops = [];
    private float[] _heights = [];
    private SceneObject?[] _views = [];
    private bool _isLoaded;

    /// <summary>It is first asked when the list is next laid out.</summary>
    public IScrollListSource? Source
    {
        get;
        set => (field, _isLoaded) = (value, false);
    }

    public float Spacing { get; init; }

    /// <summary>The views in sight, from the top down.</summary>
    public IEnumerable<SceneObject> VisibleViews => _views.OfType<SceneObject>();

    /// <summary>The view of a cell while it is in sight, else null.</summary>
    public SceneObject? ViewAt(int dataIndex) => dataIndex >= 0 && dataIndex < _views.Length ? _views[dataIndex] : null;

    /// <summary>For the source: a spare view of a template, or else a new one.</summary>
    public SceneObject TakeView(Template template)
    {
        if (_spare.Find(view => _templates[view] == template) is { } spare)
        {
            _spare.Remove(spare);
            return spare;
        }

        var fresh = template.Instantiate(Content);
        _templates[fresh] = template;
        return fresh;
    }

    /// <summary>Has each view in sight that is an <see cref="IScrollListCell"/> redraw itself.</summary>
    public void RefreshVisibleViews()
    {
        foreach (var view in VisibleViews)
            view.Get<IScrollListCell>()?.RefreshCellView();
    }

    void ILayout.LayOut()
    {
        if (Source is null)
            return;

        if (!_isLoaded)
            Load(Source);

        for (var i = 0; i < _views.Length; i++)
        {
            if (!IsInSight(i))
                Recycle(i);
        }

        for (var i = 0; i < _views.Length; i++)
        {
            if (IsInSight(i) && _views[i] is null && Source.GetCellView(this, i) is { } view)
            {
                _views[i] = view.Top(_tops[i]);
                view.SetActive(true);
            }
        }
    }

    private bool IsInSight(int index) => _tops[index] < Offset + Size.Y && _tops[index] + _heights[index] > Offset;

    private void Load(IScrollListSource source)
    {
        for (var i = 0; i < _views.Length; i++)
            Recycle(i);

        _heights = [.. Enumerable.Range(0, source.GetNumberOfCells()).Select(source.GetCellViewSize)];
        _tops = [.. _heights.Select((_, index) => _heights.Take(index).Sum() + index * Spacing)];
        _views = new SceneObject?[_heights.Length];
        ContentHeight = _heights.Length == 0 ? 0 : _tops[^1] + _heights[^1];
        Offset = 0;
        _isLoaded = true;
    }

    private void Recycle(int index)
    {
        if (_views[index] is not { } view)
            return;

        _views[index] = null;
        view.SetActive(false);
        _spare.Add(view);
    }
}
