namespace Game.Scripts.Views.Elements;

/// <summary>Builds the cells of the grid, row by row, and keeps the VIP button where the next cell would go.</summary>
internal sealed class IdleAreaGridElement : Behaviour
{
    public const float CellSpacing = 35;

    private readonly ZolLog _log = new(nameof(IdleAreaGridElement), DebugLevels.Debug);
    private List<SceneObject> _areaList = [];
    private SceneObject? _vipButton;

    /// <summary>A new cell has its place, but is not yet counted.</summary>
    public event Action<SceneObject>? AreaInstantiated;

    public int MaxColumnCount { get; init; } = 4;
    public int MaxRowCount { get; init; } = 4;
    public required Template Template { get; init; }
    public required Template _vipButtonAreaTemplate { get; init; }

    public int AreaCount => _areaList.Count;

    /// <summary>The cells in the order of their creation.</summary>
    public IReadOnlyList<SceneObject> Areas => _areaList;

    private static bool OffersVip => GameConfig.Instance.IsSubscriptionModeActive && !ZolPlayerData.IsVip;

    private int AreaLimit => MaxColumnCount * MaxRowCount - (OffersVip ? GameConfig.Instance.VipIdleAreaBonus : 0);

    public static (int X, int Y) GetAreaIndex(SceneObject area) => (area.Parent?.SiblingIndex ?? 0, area.SiblingIndex);

    public void Initialize() => _areaList = [];

    /// <param name="save">True for cells that are newly unlocked, false for those that the save already counts.</param>
    public void AddArea(int value, bool save = true)
    {
        RemoveVIPButton();
        for (var added = 0; added < value; added++)
        {
            if (AreaCount >= AreaLimit)
            {
                _log.Error("Maximum Area Count Reached!");
                break;
            }

            var area = Template.Instantiate(NextRow());
            if (save)
                PlayerData.Instance.IdleAreaCount++;

            AreaInstantiated.SafeInvoke(area);
            _areaList.Add(area);
        }

        AddVIPButton();
    }

    public SceneObject? GetArea(int index) => Found(_areaList.ElementAtOrDefault(index));

    /// <summary>Whatever stands at position <paramref name="y"/> of row <paramref name="x"/>: a cell or the VIP button.</summary>
    public SceneObject? GetArea(int x, int y) =>
        Found(SceneObject.Children.ElementAtOrDefault(x)?.Children.ElementAtOrDefault(y));

    public SceneObject PeekArea() => _areaList[^1];

    /// <summary>Forgets the last cell, in the save too if that still counts it. The caller destroys its object.</summary>
    public void PopArea()
    {
        _areaList.RemoveAt(AreaCount - 1);
        PlayerData.Instance.IdleAreaCount = Math.Min(PlayerData.Instance.IdleAreaCount, AreaCount);
    }

    public void AddVIPButton()
    {
        if (!OffersVip)
            return;

        RemoveVIPButton();
        _vipButton ??= CreateVipButton();
        _vipButton.SetParent(NextRow());
        _vipButton.SetActive(true);
    }

    public void RemoveVIPButton()
    {
        _vipButton?.SetParent(SceneObject.Parent ?? World.Root);
        _vipButton?.SetActive(false);
    }

    private SceneObject CreateVipButton()
    {
        var button = _vipButtonAreaTemplate.Instantiate();
        button.GetInChildren<Button>()?.Clicked += VIPButtonElement.VIPButtonClicked;
        return button;
    }

    /// <summary>
    /// Three rows fill to two cells each, widen to three and to four, and only then a fourth begins. Saves rely on this: a number
    /// of cells always gives the same rows.
    /// </summary>
    private SceneObject NextRow()
    {
        var row = SceneObject.Children.FirstOrDefault(row => AreaCount switch
        {
            < 6 => row.Children.Count < 2,
            < 9 => row.Children.Count == 2,
            < 12 => row.Children.Count == 3,
            _ => row.Children.Count <= 3,
        });
        if (row is null)
            SceneObject.Add(row = new LayoutGroup("Row", Axis.Horizontal, CellSpacing));

        return row;
    }

    private SceneObject? Found(SceneObject? area)
    {
        if (area is null)
            _log.Error("Area doesn't exist!");

        return area;
    }
}
