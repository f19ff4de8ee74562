namespace Sferix.Tests;

public class KilledGameTests
{
    /// <summary>The lane itself throws when a save is damaged or has gone back in time.</summary>
    [WindowFact]
    public void A_game_that_is_killed_during_a_write_and_during_play_starts_again_from_its_last_save() =>
        KillLane.Run(rounds: 2, seed: 1);
}
