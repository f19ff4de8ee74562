/*
 * Most scenarios launch a prepared save, act with the pointer, and stop partway, because the
 * picture shows whatever stands when the method returns. Two others launch the game only to read
 * its collections, and lay out balls or canvases on a sheet added to the scene root. Saves must
 * keep to the game's rules, since a save that had to be mended fails the shot.
 */
using Sferix.Game.Scene;

namespace Sferix.Playtest;

/// <summary>The board, at rest and in the middle of what can happen on it.</summary>
internal static class BoardShots
{
    [Shot]
    public static void Early() => Play.From(Saves.EmptyGrid.WithBalls(perRow: 2, jumping: 1, 2, 1, 1));

    [Shot]
    public static void Bouncing()
    {
        // The wait for the floating text ties the picture to an event, not to a guessed time; the
        // 0.3 seconds after it let the text get under way.
        var game = Play.From(Saves.EmptyGrid.WithBalls(perRow: 2, jumping: 2, 1, 12));
        game.WaitUntil(() => game.Has("FloatingText"));
        game.Wait(0.3);
    }

    [Shot]
    public static void MidGame() => Play.From(Saves.MidGame.With(StatKeys.JumpingAreaDropFieldHint, true)).Wait(1.2);

    [Shot]
    public static void LateGame() => Play.From(Saves.LateGame
        .With(StatKeys.EarningLevel, 9)
        .With(StatKeys.SpeedUpFinishTime, ManualClock.DefaultStart.AddMinutes(2))).Wait(1);

    [Shot]
    public static void Dragging()
    {
        var game = Play.From(Saves.FullGrid);
        Hold(game, game.Cell(0, 0), new Vector2(740, 300));
    }

    [Shot]
    public static void OverTheTrash()
    {
        var game = Play.From(Saves.MidGame);
        Hold(game, game.Cell(1, 2), new Vector2(970, 720));
    }

    [Shot]
    public static void Merging()
    {
        var game = Play.From(Saves.MidGame);
        game.Click(game.Cell(2, 1));
        game.Drag(game.Cell(1, 2), game.Cell(1, 3));
        game.Wait(0.36);
    }

    [Shot]
    public static void Swiping()
    {
        // The pointer goes down and is not released, so the swipe is still under way in the
        // picture. Its twelve moves run from x 215 to x 930 along a sine arc: step 7 is near the
        // lowest point, at about y 1460.
        var game = Play.From(Saves.MidGame.WithBox('G', 3, row: 2, position: 2).WithBox('S', 3, row: 3, position: 1));
        game.Press(new Vector2(150, 1300));
        for (var step = 1; step <= 12; step++)
            game.MoveTo(new Vector2(150 + 65 * step, 1300 + 160 * MathF.Sin(step / 4.5f)));
    }

    [Shot]
    public static void Notices()
    {
        var game = Play.From(Saves.EmptyGrid.WithBalls(perRow: 2, jumping: 2, 3, 2, 1, 1));
        game.Drag(game.Cell(1, 0), game.Trampoline);
        game.Click("BuyButton");
        game.Wait(0.4);
    }

    [Shot]
    public static void FiftyBalls()
    {
        var sheet = Sheet();
        foreach (var (index, ball) in GameController.Instance.BallCollection.Balls.Index())
        {
            // Five to a row: index 6 falls in column 1 of row 1, centred at (332, 295).
            sheet.Add(new Image(ball.BallImage).Sized(190)
                .CenteredAt(124 + index % 5 * 208, 105 + index / 5 * 190)
                .With(Kit.LevelChip(Kit.ChipNumber($"{ball.Level}")).At(62, -60)));
        }
    }

    [Shot]
    public static void ElevenCanvases()
    {
        var sheet = Sheet();
        // Runs to Count inclusive, because level 0 has a cloth picture too; the pictures therefore
        // number one more than the list.
        for (var level = 0; level <= GameController.Instance.CanvasCollection.List.Count; level++)
        {
            // Two to a row: level 3 is centred at (810, 510), with its cloth as a child of the
            // trampoline.
            sheet.Add(Kit.Picture("Stage/trampoline", 530, 170)
                .CenteredAt(270 + level % 2 * 540, 210 + level / 2 * 300)
                .With(Kit.Picture($"Stage/cloth-{level:00}", 530, 170)));
        }
    }

    [Shot]
    public static void SevenCells() => Play.From(Saves.Roomy.WithCells(7, slots: 4).WithBalls(perRow: 2, jumping: 3, 5, 4, 3, 2));

    [Shot]
    public static void TenCells() => Play.From(Saves.Roomy.WithCells(10, slots: 8).WithBalls(perRow: 3, jumping: 2, 9, 12, 8));

    private static RawImage Sheet()
    {
        // The launch must come first: callers read GameController.Instance after this returns, and
        // the sheet needs a scene root to hang on.
        Play.FirstLaunch();
        var sheet = new RawImage(Texture.White) { Color = Color.Hex(0x4A3BB0) }.AtDepth(2000);
        World.Root.Add(sheet);
        return sheet;
    }

    /// <summary>
    /// Leaves the pointer down on purpose; a release would drop the ball and end the drag before
    /// the picture.
    /// </summary>
    private static void Hold(Play game, IdleAreaCellElement cell, Vector2 at)
    {
        game.Press(cell);
        game.MoveTo(at);
        game.Wait(0.4);
    }
}
