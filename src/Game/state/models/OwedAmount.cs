namespace Game.Scripts.Models;

/// <summary>Coins or crystals that the player has been granted and that have not reached the balance yet.</summary>
internal sealed class OwedAmount
{
    // The save holds these fields under their names.
    [Serialized] private ScientificFloat coins = ScientificFloat.Zero;
    [Serialized] private long crystals;

    public ScientificFloat Coins { get => coins; init => coins = value; }
    public long Crystals { get => crystals; init => crystals = value; }
}
