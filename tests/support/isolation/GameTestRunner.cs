using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sferix.Tests;

/// <summary>
/// Runs one test, with its class's constructor and disposal, in a new <see cref="GameContext"/>, and fails it if its save holds
/// a value that the game had to mend, unless it says that it <see cref="DamagesTheSaveAttribute">damages the save</see>.
/// </summary>
internal sealed class GameTestRunner(
    ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object[] row, string skipReason,
    IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation)
    : XunitTestRunner(test, bus, type, arguments, method, row, skipReason, hooks, new(errors), cancellation)
{
    protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
    {
        var context = new GameContext();
        var crossing = new Crossing(context);
        var seconds = await new XunitTestInvoker(
            Test, MessageBus, crossing.Map(TestClass), ConstructorArguments, crossing.Map(TestMethod),
            crossing.Carry(TestMethodArguments), BeforeAfterAttributes, aggregator, CancellationTokenSource).RunAsync();
        if (!aggregator.HasExceptions && !DamagesTheSave)
            aggregator.Run(() => context.Run(static () => Play.ThrowIfSaveDamaged()));

        aggregator.Run(context.Dispose);
        return seconds;
    }

    private bool DamagesTheSave =>
        TestMethod.IsDefined(typeof(DamagesTheSaveAttribute)) || TestClass.IsDefined(typeof(DamagesTheSaveAttribute));
}
