using System.Runtime.CompilerServices;

namespace Game.Scripts.Helpers.FloatingPoint;

internal sealed partial class ScientificFloat
{
    public static bool operator ==(ScientificFloat? a, ScientificFloat? b)
    {
        if (a is null || b is null)
            return ReferenceEquals(a, b);

        return a._prefix == b._prefix && (a._power == b._power || a._prefix == 0);
    }

    public static bool operator !=(ScientificFloat? a, ScientificFloat? b) => !ReferenceEquals(a, b) && !(a == b);

    /// <summary>The power decides first, whatever the signs: the order is true for zero and for amounts from 1 up.</summary>
    public static bool operator >(ScientificFloat a, ScientificFloat b) =>
        a._power > b._power || (a._power == b._power && a._prefix > b._prefix);

    public static bool operator <(ScientificFloat a, ScientificFloat b) => b > a;

    public static bool operator >=(ScientificFloat a, ScientificFloat b) => a > b || a == b;

    public static bool operator <=(ScientificFloat a, ScientificFloat b) => a < b || a == b;

    public static ScientificFloat Max(ScientificFloat a, ScientificFloat b) => a > b ? a : b;

    public static ScientificFloat Min(ScientificFloat a, ScientificFloat b) => a > b ? b : a;

    /// <summary>Identity, unlike the operators: observable collections find their elements by it.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
