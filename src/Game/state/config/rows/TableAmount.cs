namespace Game.Scripts.Models;

/// <summary>An amount as the tables write it, where a prefix below 1 stands for nothing.</summary>
internal static class TableAmount
{
    public static ScientificFloat Of(float prefix, int power) => prefix >= 1 ? new(prefix, power) : ScientificFloat.Zero;
}
