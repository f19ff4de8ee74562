/*
 * Plays the popup that announces a newly unlocked ball, reading it at half-second steps and then
 * after showings cut short. Both tests open it through Open, which registers the merged level and
 * waits for the view, and read it through BallsShown, so the pictures in the scene are judged and
 * not the popup's own state.
 */
namespace Sferix.Tests;

public class UnlockBallPopupTests
{
    [GameTheory]
    [InlineData(1, "Balls/01", "Balls/02", "Balls/03", 2, 1)]
    [InlineData(49, "Balls/49", "Balls/50", null, 26, 25)]
    public void Two_balls_fuse_into_the_new_one_whose_grades_and_successor_follow(
        int mergedLevel, string merged, string unlocked, string? teaser, int speed, int earning)
    {
        var game = Play.From(Saves.EmptyGrid);
        var popup = Open(game, mergedLevel);

        game.Wait(seconds: 0.5);
        Assert.Equal([merged, merged], BallsShown(popup));
        Assert.True(popup._lightningParticle.ParticleCount > 0);

        game.Wait(seconds: 0.5);
        Assert.Equal([unlocked], BallsShown(popup));
        Assert.False(game.Has("UnlockBallPopup/Speed"));

        game.Wait(seconds: 0.5);
        Assert.Equal([unlocked], BallsShown(popup));
        // Bars are filled in thirtieths: merging level 1 unlocks ball 2, with 2/30 speed and 1/30
        // earning.
        Assert.Equal(speed / 30f, game.Find("UnlockBallPopup/Speed/Fill").Get<Image>()!.FillAmount);
        Assert.Equal(earning / 30f, game.Find("UnlockBallPopup/Earning/Fill").Get<Image>()!.FillAmount);

        game.Wait(seconds: 0.5);
        // OfType drops a null teaser, so after ball 50 only the unlocked ball is expected.
        Assert.Equal(new[] { unlocked, teaser }.OfType<string>(), BallsShown(popup));
        Assert.Equal(teaser is not null, game.Has("Teaser"));
        game.Click("UnlockBallPopup/Close");
        game.Wait(seconds: 0.5);
        Assert.Null(Nav.Popup.ActiveView);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(0.35)]
    [InlineData(1)]
    [InlineData(1.7)]
    public void A_showing_that_is_cut_short_leaves_nothing_to_the_next(double closedAfter)
    {
        var game = Play.From(Saves.EmptyGrid);
        var popup = Open(game, mergedLevel: 1);
        var start = popup._firstMergedBall.LocalPosition;
        game.Wait(closedAfter);
        Nav.Popup.Close();
        game.Wait(seconds: 1);

        Open(game, mergedLevel: 2);

        // The asserts still read the view found by the first Open, so they also rely on the second
        // showing reusing it.
        Assert.Equal(["Balls/02", "Balls/02"], BallsShown(popup));
        Assert.Empty(game.Texts(popup.SceneObject));
        Assert.Equal(start, popup._firstMergedBall.LocalPosition);
        Assert.Equal(1, popup._firstMergedBall.Scale.X, 0.05f);
    }

    private static UnlockBallPopup Open(Play game, int mergedLevel)
    {
        Nav.Popup.Register(new UnlockedBallPopupParams(mergedLevel, ContentTypes.UnlockBallPopup));
        game.WaitUntil(game.Has<UnlockBallPopup>, within: 1);
        return game.Find<UnlockBallPopup>();
    }

    /// <summary>
    /// An image without a sprite counts as an empty name, which the filter drops.
    /// </summary>
    private static IEnumerable<string> BallsShown(UnlockBallPopup popup) =>
        popup.SceneObject.GetAllInChildren<Image>().Select(image => image.Sprite?.Name ?? "")
            .Where(name => name.StartsWith("Balls/"));
}
