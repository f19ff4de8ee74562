using Sferix.Game.Scene;

namespace Sferix.Tests;

public class OpeningTests
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_curtain_hides_the_board_until_the_game_is_set_up_and_then_leaves(bool isOnline)
    {
        var game = Play.FirstLaunch(new() { LeadIn = 0, Online = isOnline });
        var curtain = game.Find<Curtain>().SceneObject;

        // The frame that first shows the board is slow to draw, and the fade must not leap over it.
        game.WaitUntil(() => game.Has("BuyButton"));
        Assert.Equal(Curtain.NearlyOpaque, curtain.Alpha);
        game.Wait(seconds: 1.0 / 60);
        Assert.Equal(Curtain.NearlyOpaque, curtain.Alpha);
        game.WaitUntil(() => curtain.Alpha < Curtain.NearlyOpaque);
        Assert.Equal(0, game.Find<LevelContainerElement>()._levelSlider.Value);

        game.Wait(seconds: 0.5);
        Assert.False(game.Has<Curtain>());
    }
}
