namespace Sferix.Playtest;

/// <summary>Watches a game from frame to frame, and fails the frame in which something that must always hold does not.</summary>
internal sealed class Audit
{
    private const int FramesBetweenLooks = 10;

    /// <summary>A merge, a swap and a ball's return take a moment, for which the board and the books are apart.</summary>
    private const int LooksOfGrace = 9;

    private readonly Play _game;
    private readonly Purse _purse = new();
    private int _badLooks;

    /// <param name="expected">What the save may hold; with none, it is taken as it is.</param>
    public Audit(Play game, params Holdings[] expected)
    {
        (_game, Ledger) = (game, new Ledger(game, expected));
        Frames.Ran += OnFrame;
    }

    public Ledger Ledger { get; }

    private void OnFrame()
    {
        Ledger.Follow();
        if ((Rules.BadAmount() ?? Rules.TooManyJumping(_game) ?? _purse.Discrepancy()) is { } fault)
            throw new PlaytestException(fault);

        if (Time.FrameCount % FramesBetweenLooks != 0)
            return;

        var lasting = Rules.BoardAgainstSave(_game) ?? Rules.SlotsAgainstSave() ?? Ledger.Discrepancy();
        _badLooks = lasting is null ? 0 : _badLooks + 1;
        if (lasting is not null && _badLooks > LooksOfGrace)
            throw new PlaytestException(lasting);
    }
}
