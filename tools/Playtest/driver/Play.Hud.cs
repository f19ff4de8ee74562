namespace Sferix.Playtest;

// What a player does with the panel around the board.
internal sealed partial class Play
{
    /// <summary>Presses the buy button, and returns once a ball that was bought can be picked up.</summary>
    public void BuyBall()
    {
        Click("BuyButton");
        Wait(SettlingTime);
    }
}
