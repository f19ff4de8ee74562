/*
 * Checks the running game for states that must not occur: unsound amounts, too many jumping balls,
 * and a board or trampoline that differs from the saved balls. Each rule only reads, and returns a
 * message built from the values it compared. The two comparisons with the save hold trivially
 * until the game is initialized.
 */
namespace Sferix.Playtest;

/// <summary>What must be true of the board and the save. Each rule says what is wrong, or null when it holds.</summary>
internal static class Rules
{
    private static PlayerData Data => PlayerData.Instance;

    private static JumpingAreaElement Trampoline => GameController.Instance.JumpingAreaElement;

    public static string? BadAmount()
    {
        // The balance is read past its property, which would cover up a negative one.
        var isSound = IsSound(PlayerStats.Get<ScientificFloat>(StatKeys.Coin)) && IsSound(Data.OfflineEarnings)
            && Data.BallPrices.All(IsSound)
            && Data.OwedAmounts.All(owed => IsSound(owed.Coins) && owed.Crystals >= 0)
            && Data.Crystal >= 0 && IsSound(Data.Experience) && IsSound(Data.EarningMultiplier);
        return isSound ? null : "An amount is negative or not finite.";
    }

    public static string? TooManyJumping(Play game)
    {
        // Slots in use and bouncing balls are counted separately and the larger number is judged,
        // so a ball that bounces without a slot is noticed too.
        var jumping = Math.Max(Trampoline.InUseCellCount, game.Cells.Count(IsBouncing));
        return jumping > Data.JumpingCellCount ? $"{jumping} balls jump in {Data.JumpingCellCount} slots." : null;

        // A ball that has been called back bounces on for a frame, until its flight home begins.
        static bool IsBouncing(IdleAreaCellElement cell) =>
            cell.Content is BallContent { JumpingBall.Enabled: true } ball && !ball._contentRoot.IsTweening();
    }

    public static string? BoardAgainstSave(Play game)
    {
        if (!GameController.Instance.IsInitialized)
            return null;

        var cells = game.Cells.ToList();
        var contents = cells.Select(cell => cell.Content).Where(content => !content.IsEmpty()).ToList();
        var drawn = GameController.Instance.IdleAreaController._contentRoot.Children.Select(child => child.Get<IContent>());
        // A change not yet written out is compared in its pending form; otherwise the text in the
        // preferences counts.
        var stored = PlayerData.Stats[StatKeys.Ball] is StringStat { IsDirty: true } unsaved
            ? unsaved.Current
            : Preferences.GetString(StatKeys.Ball);
        // Cells, models, drawn contents and saved text must all agree. AreSame also fails on
        // repeats: a ball listed twice on both sides gives counts of 2 but an intersection of 1.
        var agrees = cells.Count == Data.IdleAreaCount
            && cells.All(cell => GameController.Instance.IdleAreaController.CellOf(cell.Content.Model) == cell)
            && AreSame(contents.Select(content => content.Model), Data.Balls)
            && AreSame(contents, drawn.OfType<IContent>())
            && (stored == "" ? Data.Balls.Count == 0 : stored == Json.Write(Data.Balls));
        return agrees ? null : $"The grid is \"{game.Board}\", but the save has {Data.IdleAreaCount} cells with {stored}.";
    }

    public static string? SlotsAgainstSave()
    {
        var jumping = Data.Balls.Where(ball => ball.IsPaired).ToList();
        // Equal counts are needed besides the slot check, which starts from the balls and would
        // miss a slot in use that no paired ball claims.
        var agrees = !GameController.Instance.IsInitialized
            || (jumping.Count == Trampoline.InUseCellCount && jumping.All(HasItsSlot));
        return agrees ? null : $"The trampoline's {Trampoline.InUseCellCount} balls are not those of {Json.Write(Data.Balls)}.";

        static bool HasItsSlot(BallModel ball) =>
            Trampoline.GetCell(ball.JumpingIndexX, ball.JumpingIndexY) is { IsInUse: true } slot && slot.Content?.Model == ball;
    }

    /// <summary>
    /// IsFinite also turns down NaN.
    /// </summary>
    private static bool IsSound(float amount) => float.IsFinite(amount) && amount >= 0;

    /// <summary>
    /// Only the prefix is tested, as it carries the sign of the amount.
    /// </summary>
    private static bool IsSound(ScientificFloat amount) => IsSound(amount.Prefix);

    /// <summary>The same things, each once.</summary>
    private static bool AreSame<T>(IEnumerable<T> some, IEnumerable<T> others) =>
        some.Count() == others.Count() && some.Intersect(others).Count() == others.Count();
}
