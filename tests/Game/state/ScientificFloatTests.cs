/*
 * Pins down the arithmetic, comparison, rounding and display of ScientificFloat, a mutable number
 * held as a float prefix and a power of ten. Inputs are often text parsed by Amount.Of and results
 * are compared as text, so that a wrong last digit shows. Tables fix single results, while loops
 * over seeded random values compare rounding with int or decimal arithmetic. The helpers of the
 * last test work out in decimal how many digits a balance keeps, so a change to that rule in Round
 * has to be made there too.
 */
using System.Globalization;

namespace Sferix.Tests;

public class ScientificFloatTests
{
    /// <summary>
    /// Results carry at most seven significant digits, so 1E+8 + 1 stays 1E+8. In the division at
    /// the edge, 8 / 9 gives 0.888..., which costs one power, and the expected 2147483646 is one
    /// below int.MaxValue: the power 2147483647 + 3 has to stop at the maximum rather than wrap to
    /// a negative one.
    /// </summary>
    [Theory]
    [InlineData("1", '-', "10", "-9E+0")]
    [InlineData("1", '-', "-10", "1.1E+1")]
    [InlineData("0", '-', "10", "-1E+1")]
    [InlineData("100", '-', "1", "9.9E+1")]
    [InlineData("7E+9", '-', "7E+9", "0E+0")]
    [InlineData("5", '-', "1E+40", "-1E+40")]
    [InlineData("1E-40", '-', "0", "1E-40")]
    [InlineData("100", '+', "1", "1.01E+2")]
    [InlineData("1E+8", '+', "1", "1E+8")]
    [InlineData("0", '*', "1E+20", "0E+0")]
    [InlineData("8E+250", '*', "9E+100", "7.2E+351")]
    [InlineData("1.2358E+25", '*', "5.24551E+100", "6.482401E+125")]
    [InlineData("1", '/', "10", "1E-1")]
    [InlineData("8", '/', "9", "8.888889E-1")]
    [InlineData("9", '/', "8E+5", "1.125E-5")]
    [InlineData("8E+2147483647", '/', "9E-3", "8.888889E+2147483646")]
    [InlineData("7", '%', "2", "1E+0")]
    [InlineData("2", '%', "7", "2E+0")]
    public void Arithmetic_comes_out_to_the_last_digit(string left, char operation, string right, string expected)
    {
        var (a, b) = (Amount.Of(left), Amount.Of(right));
        var result = operation switch { '+' => a + b, '-' => a - b, '*' => a * b, '/' => a / b, _ => a % b };
        Assert.Equal(expected, result.ToString());
    }

    /// <summary>
    /// The same reference is demanded, not just an equal value. Such a result is shared with the
    /// operand, so calling Round on it, which works in place, changes the operand too.
    /// </summary>
    [Fact]
    public void A_value_too_small_to_count_leaves_the_other_operand_itself()
    {
        var huge = Amount.Of("1E+40");
        Assert.Same(huge, 5 + huge);
        Assert.Same(huge, huge - 5);
    }

    [Fact]
    public void What_is_no_amount_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new ScientificFloat(0, 4));
        Assert.Throws<ArgumentException>(() => new ScientificFloat(float.PositiveInfinity, 0));
        Assert.Throws<ArgumentException>(() => float.NaN.Scientify());
        Assert.Throws<DivideByZeroException>(() => Amount.Of("1") / ScientificFloat.Zero);
    }

    [Fact]
    public void A_prefix_next_to_any_power_of_ten_is_normalised()
    {
        // These powers keep the float and both of its neighbours finite and normal. The float just
        // below 1000 must get a prefix just below 10 and power 2, neither 10 with power 2 nor
        // 0.999... with power 3.
        for (var power = -37; power <= 37; power++)
        {
            var exact = (float)Math.Pow(10, power);
            foreach (var prefix in new[] { MathF.BitDecrement(exact), exact, MathF.BitIncrement(exact) })
            {
                var amount = new ScientificFloat(-prefix, 0);
                Assert.InRange(-amount.Prefix, 1, MathF.BitDecrement(10));
                Assert.Equal(-1, amount.ToDouble() / prefix, 1e-6);
            }
        }
    }

    [Fact]
    public void The_power_decides_a_comparison_before_the_sign_does()
    {
        // -3000 has power 3 and 100 has power 2, so -3000 counts as greater. In the same way Zero,
        // with power 0, beats 0.5, which is 5E-1.
        Assert.True(Amount.Of("-3000") > 100);
        Assert.True(ScientificFloat.Zero > 0.5f);
        Assert.True(Amount.Of("199") < 200 && Amount.Of("200") <= 200 && !(Amount.Of("199") >= 200));
        // The constructor refuses a zero prefix with power 4, but an initializer can still set
        // such a power, so zeros have to be equal whatever their power.
        Assert.True(ScientificFloat.Zero == new ScientificFloat { Power = 7 });
        Assert.True(ScientificFloat.Zero != null);
    }

    [Fact]
    public void A_plain_number_keeps_the_seven_digits_of_its_scientific_text()
    {
        Assert.Equal("1.234568E+8", ((ScientificFloat)123456789).ToString());
        // 99999999 is 9.9999999E+7. Rounding that to seven digits carries the prefix to 10, which
        // has to become 1 with the next power.
        Assert.Equal("1E+8", ((ScientificFloat)99999999).ToString());
        Assert.Equal("-1.234568E-3", (-0.0012345675m).Scientify().ToString());
        Assert.Equal("0E+0", float.Epsilon.Scientify().ToString());

        var random = new Random(1);
        for (var i = 0; i < 100_000; i++)
        {
            var value = (float)((random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-30, 38)));

            // An exact half goes away from zero, which the nudge makes the text do too.
            var expected = Amount.Of((value * (1 + 1e-15)).ToString("E6", CultureInfo.InvariantCulture));
            Assert.True(expected == value.Scientify(), $"{value:R} gave {value.Scientify()}");
        }
    }

    [Fact]
    public void Converting_and_calculating_allocate_only_their_results()
    {
        var (a, b) = (Amount.Of("1.5E+3"), Amount.Of("7E+1"));
        // Reading Zero is the yardstick for the size of one object, so it has to create a new one
        // at each read. If Zero were cached, the yardstick would be 0 bytes and a + b would fail.
        var oneResult = Allocated(() => ScientificFloat.Zero);
        Func<object>[] operations = [() => 0.7155f.Scientify(), () => (ScientificFloat)12, () => a + b, () => a * b, () => a / b];
        Assert.All(operations, operation => Assert.Equal(oneResult, Allocated(operation)));

        static long Allocated(Func<object> operation)
        {
            // The first run takes the one-time costs, such as compiling and static set-up, so that
            // the second measures the operation alone.
            operation();
            var before = GC.GetAllocatedBytesForCurrentThread();
            operation();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The prefix keeps as many decimals as the power's absolute value, but five at most:
    /// 1.2345678E+3 keeps three and becomes 1234. Digits are cut, not rounded, and the float
    /// nearest to 4.56 lies slightly below it, hence 4.55999E+16.
    /// </summary>
    [Theory]
    [InlineData("1.2345678E+3", "1.234E+3")]
    [InlineData("1.2345678E+7", "1.23456E+7")]
    [InlineData("5.6789E-2", "5.67E-2")]
    [InlineData("4.56E+16", "4.55999E+16")]
    [InlineData("9.99999E+5", "9.99999E+5")]
    public void Round_truncates_in_place_and_reports_a_real_change(string value, string expected)
    {
        var (amount, changes) = (Amount.Of(value), 0);
        amount.PropertyChanged += () => changes++;
        Assert.Same(amount, amount.Round());
        Assert.Equal((expected, value == expected ? 0 : 1), (amount.ToString(), changes));
    }

    /// <summary>
    /// From a million on, each three powers take the next suffix: m, b, t, then aa from 1E+15.
    /// 1E+93 is 26 steps after aa, hence ba. Decimals are cut to three without trailing zeros
    /// unless a count is given, and below a million the count changes nothing.
    /// </summary>
    [Theory]
    [InlineData("0.5", "1", "1")]
    [InlineData("2.5", "3", "3")]
    [InlineData("-0.1", "0", "0")]
    [InlineData("9.99999E+5", "999,999", "999,999")]
    [InlineData("1E+6", "1m", "1.000m")]
    [InlineData("1.23456E+7", "12.346m", "12.346m")]
    [InlineData("1.0625E+6", "1.063m", "1.063m")]
    [InlineData("2.5E+9", "2.5b", "2.500b")]
    [InlineData("1E+12", "1t", "1.000t")]
    [InlineData("4.56E+16", "45.6aa", "45.600aa")]
    [InlineData("1E+93", "1ba", "1.000ba")]
    [InlineData("6.482401E+125", "648.24bk", "648.240bk")]
    [InlineData("7.2E+351", "7.2ei", "7.200ei")]
    public void An_amount_is_shown_with_groups_or_a_suffix(string value, string plain, string withThreeDecimals) =>
        Assert.Equal((plain, withThreeDecimals), (Amount.Of(value).Beautify(), Amount.Of(value).Beautify(3)));

    [Fact]
    public void Whole_balances_below_a_million_add_and_subtract_exactly()
    {
        var random = new Random(2);
        for (var whole = 1; whole < 1_000_000; whole++)
        {
            var part = random.Next(whole);
            // The part is 0 at least and whole - 1 at most, so neither expected result is ever
            // zero. The third check takes neighbours apart, as in 999,999 - 999,998, where a tiny
            // error in a prefix is large beside the result of 1.
            Check(whole, (ScientificFloat)part + (whole - part), whole - part);
            Check(whole - part, (ScientificFloat)whole - part, whole);
            Check(1, (ScientificFloat)whole - (whole - 1), whole);
        }

        static void Check(int expected, ScientificFloat balance, ScientificFloat operand)
        {
            if (balance.RoundBalance(operand) != expected)
                Assert.Fail($"{expected} came out as {balance}");
        }
    }

    [Fact]
    public void A_balance_never_exceeds_the_exact_sum_and_loses_no_unit_of_it()
    {
        var random = new Random(3);
        for (var i = 0; i < 200_000; i++)
        {
            var balance = Kept(random, random.Next(-2, 20));
            var amount = Kept(random, balance.Power - random.Next(9));
            foreach (var isPayment in (bool[])[false, true])
            {
                var exact = isPayment ? Exact(balance) - Exact(amount) : Exact(balance) + Exact(amount);
                // A payment can exceed the balance, and ExactKept takes a logarithm, which needs a
                // positive sum.
                if (exact <= 0)
                    continue;

                var (kept, unit) = ExactKept(exact);
                if (!IsHeldByAFloat(exact, kept + unit, balance))
                    continue;

                var stored = (isPayment ? balance - amount : balance + amount).RoundBalance(balance);
                // A stored balance has to survive being rounded again. The copy gets its own
                // object, so that rounding it cannot alter the stored one it is compared with.
                var again = new ScientificFloat(stored.Prefix, stored.Power).RoundBalance(stored);
                if (Exact(stored) > exact || Exact(stored) < kept || (again.Prefix, again.Power) != (stored.Prefix, stored.Power))
                    Assert.Fail($"{balance} {(isPayment ? '-' : '+')} {amount} = {exact} was stored as {stored}, and again as {again}");
            }
        }

        // An amount as the game hands it over: whole below a million, six digits from there on, decimals below one.
        static ScientificFloat Kept(Random random, int power)
        {
            // Power 3 gives four digits, drawn from 1000 to 9999 with exponent 0. Power 12 gives
            // six, from 100000 to 999999 with exponent 7.
            var digits = power is >= 0 and <= 5 ? power + 1 : 6;
            var digitsFrom = (long)Math.Pow(10, digits - 1);
            return new ScientificFloat(random.NextInt64(digitsFrom, 10 * digitsFrom), power - digits + 1).Round();
        }

        // The decimal that the float of a kept amount stands for.
        static decimal Exact(ScientificFloat amount) =>
            amount.Prefix == 0 ? 0 : decimal.Parse(amount.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture);

        static (decimal Kept, decimal Unit) ExactKept(decimal sum)
        {
            var power = (int)Math.Floor(Math.Log10((double)sum));
            // The logarithm is taken in double and can land on the wrong side of a power of ten,
            // so the estimate is corrected by one against exact decimals.
            power += sum < Power(power) ? -1 : sum >= Power(power + 1) ? 1 : 0;
            // 12,345,678 has power 7, so the unit is 100 and 12,345,600 is kept. For power 3 the
            // unit is 1, and for power -2 it is 0.0001.
            var unit = Power(power - Math.Min(5, Math.Abs(power)));
            return (Math.Truncate(sum / unit) * unit, unit);
        }

        // No rule can tell a sum from the next unit when it lies closer to it than a few steps of the operands' floats.
        static bool IsHeldByAFloat(decimal sum, decimal nextUnit, ScientificFloat balance) =>
            nextUnit - sum > 5 * Math.Max(sum, Exact(balance)) / (1 << 23);

        // Multiplying decimals keeps the powers exact where Math.Pow would go through double.
        // Power 0 multiplies nothing and gives the seed, 1.
        static decimal Power(int power) => power < 0 ? 1 / Power(-power) : Enumerable.Repeat(10m, power).Aggregate(1m, decimal.Multiply);
    }
}
