namespace Game.Scripts.Controllers;

/// <summary>The rules of the grid: it restores and places contents, merges and swaps balls, and follows the VIP state.</summary>
internal sealed partial class IdleAreaController : Behaviour
{
    private bool _isInitialized;

    public static event Action<CellContentPlaced>? ContentPlaced;

    public required IdleAreaGridElement _idleArea { get; init; }

    /// <summary>The parent of every ball and box.</summary>
    public required SceneObject _contentRoot { get; init; }

    public bool IsParkingAvailable => EmptyCells.Any();

    public int EmptyCellCount => EmptyCells.Count();

    private static PlayerData Player => PlayerData.Instance;

    private IEnumerable<IdleAreaCellElement> EmptyCells => _idleArea.Areas.Select(CellOn).Where(cell => cell.Content.IsEmpty());

    /// <summary>The cell's row and its position in the row.</summary>
    public static (int X, int Y) GetIndex(IdleAreaCellElement cell) => IdleAreaGridElement.GetAreaIndex(cell.SceneObject);

    public void Initialize()
    {
        _idleArea.Initialize();
        _idleArea.AreaInstantiated += OnAreaInstantiated;
        _idleArea.AddArea(Player.IdleAreaCount, save: false);
        PlayerData.Stats[StatKeys.IsVip].Changed += OnPlayerVipStateChanged;
        CoroutineController.DoAfterFixedUpdate(Restore);
    }

    public void Dispose()
    {
        _idleArea.AreaInstantiated -= OnAreaInstantiated;
        PlayerData.Stats[StatKeys.IsVip].Changed -= OnPlayerVipStateChanged;
    }

    /// <summary>The empty cells in the order of their creation. Any of them suits any model.</summary>
    public List<IdleAreaCellElement> GetAvailableCells(BallModel? model = null) => [.. EmptyCells];

    public IdleAreaCellElement? GetCell(int x, int y) => _idleArea.GetArea(x, y)?.Get<IdleAreaCellElement>();

    /// <summary>The cell of a content that is on the grid.</summary>
    public IdleAreaCellElement CellOf(BallModel model) =>
        GetCell(model.IdleIndexX, model.IdleIndexY) ?? throw new InvalidOperationException($"There is no cell {model.Id}.");

    public void AddArea(int count) => _idleArea.AddArea(count, save: true);

    /// <summary>Puts a content into any empty cell, if there is one.</summary>
    public void Place(BallModel model)
    {
        if (GetAvailableCells(model) is { Count: > 0 } cells)
            PlaceAt(cells[Chance.Range(0, cells.Count)], model);
    }

    public void PlaceAt(IdleAreaCellElement cell, BallModel model)
    {
        var content = GameController.Instance.ContentFactory.CreateContent(model);
        cell.Content.Dispose();
        cell.Initialize(content);
        (content as Behaviour)?.SceneObject.SetParent(_contentRoot);
        content.Persist();
        ContentPlaced.SafeInvoke(new CellContentPlaced { PlacedModel = content.Model });
    }

    private static IdleAreaCellElement CellOn(SceneObject area) =>
        area.Get<IdleAreaCellElement>() ?? throw new InvalidOperationException($"\"{area}\" is no cell.");

    private static void OnAreaInstantiated(SceneObject area) => CellOn(area).Initialize(EmptyContent.New());

    /// <summary>Makes up for a content that has lost its cell. A random box has no level yet to hand on.</summary>
    private static void ReturnAsBox(BallModel model) => GameController.Instance.RewardsController.QueueReward(
        model.Type == BallModel.RandomRewardType ? BallModel.RandomRewardType : BallModel.SpecialRewardType, model.Level);

    /// <summary>Of two contents that name one cell, the earlier in the save keeps it. The list changes just once.</summary>
    private void Restore()
    {
        var displaced = new List<BallModel>();
        var keepers = new Dictionary<IdleAreaCellElement, BallModel>();
        foreach (var model in Player.Balls.Reverse())
        {
            if (GetCell(model.IdleIndexX, model.IdleIndexY) is not { } cell)
            {
                displaced.Add(model);
                continue;
            }

            if (keepers.TryGetValue(cell, out var later))
                displaced.Add(later);

            keepers[cell] = model;
        }

        var isDisplaced = displaced.ToHashSet();
        Player.Balls.RemoveAll(isDisplaced.Contains);
        foreach (var model in Player.Balls.Reverse().ToList())
        {
            var cell = CellOf(model);
            if (!cell.Content.IsEmpty() && cell.Content.Model != model && isDisplaced.Add(cell.Content.Model))
                displaced.Add(cell.Content.Model);

            PlaceAt(cell, model);
        }

        displaced.ForEach(ReturnAsBox);
        _isInitialized = true;
    }

    private void OnPlayerVipStateChanged()
    {
        if (!GameConfig.Instance.IsSubscriptionModeActive)
            return;

        var bonus = GameConfig.Instance.VipIdleAreaBonus;
        if (!ZolPlayerData.IsVip)
        {
            // The end of VIP is saved at once, and its cells must not outlast it in that save.
            Player.IdleAreaCount -= bonus;
            CoroutineController.DoAfterCondition(() => _isInitialized && _movesUnderWay == 0, RemoveVipCells);
        }
        else if (_idleArea.AreaCount > Player.IdleAreaCount)
        {
            // A VIP who is back before the cells have gone simply keeps them.
            Player.IdleAreaCount = _idleArea.AreaCount;
        }
        else
        {
            AddArea(bonus);
        }
    }

    private void RemoveVipCells()
    {
        var displaced = new List<BallModel>();
        while (_idleArea.AreaCount > Player.IdleAreaCount)
        {
            var area = _idleArea.PeekArea();
            var content = CellOn(area).Content;
            (content as BallContent)?.UseContent();
            content.Dispose();
            if (!content.IsEmpty())
                displaced.Add(content.Model);

            _idleArea.PopArea();
            area.Destroy();
        }

        displaced.ForEach(ReturnAsBox);
        CoroutineController.DoAfterFixedUpdate(_idleArea.AddVIPButton);
    }
}
