/*
 * Checks that a WeakLazy makes its value in the background, shares it while somebody holds it and
 * makes a new one after collection. The factory numbers its values, which tells a remade one from
 * the first.
 */
using System.Runtime.CompilerServices;

namespace Zevo.Tests.Engine.Platform;

public sealed class WeakLazyTests
{
    [Fact]
    public void AHurriedCallerIsNotKeptWaitingAndNothingIsKeptThatNobodyHolds()
    {
        using var mayFinish = new ManualResetEventSlim();
        var made = 0;
        var lazy = new WeakLazy<object>(() =>
        {
            mayFinish.Wait();
            return Interlocked.Increment(ref made);
        });

        // The factory is still blocked here, so a call that ran or awaited it would hang.
        Assert.Null(lazy.GetIfReady());
        mayFinish.Set();
        var first = UseTwice(lazy);
        GC.Collect();

        Assert.True((int)lazy.Get() > first);
    }

    /// <summary>
    /// Kept out of line so that no reference to the value lingers in the caller's frame when the
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int UseTwice(WeakLazy<object> lazy)
    {
        object? held = null;
        Assert.True(SpinWait.SpinUntil(() => (held = lazy.GetIfReady()) is not null, TimeSpan.FromMinutes(1)));
        Assert.Same(held, lazy.Get());
        return (int)held!;
    }
}
