using System.Diagnostics;

namespace Fryhaven.Tests;

/// <summary>The painter's budget is processor time in nanoseconds, the same length of time on every system.</summary>
public sealed class ThreadClockTests
{
    /// <summary>
    /// Spun on one thread, the budget by the processor clock takes at least as long by the wall, and, in the least
    /// disturbed of a few tries, not much longer.
    /// </summary>
    [Fact]
    public void The_painting_budget_spent_on_one_thread_is_as_long_by_the_wall()
    {
        Assert.True(ThreadClock.IsKnown, $"The processor clock reads nothing here: {ThreadClock.Kind}");
        var budget = Painter.PaintingBudget;
        var shortest = double.MaxValue;
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var (from, started) = (ThreadClock.Now(), Stopwatch.GetTimestamp());
            while (ThreadClock.Now() - from < budget) { }
            var wall = Stopwatch.GetElapsedTime(started).TotalNanoseconds;
            Assert.True(wall >= budget * 0.99, $"{budget} ns of processor time went by in {wall:0} ns");
            shortest = Math.Min(shortest, wall);
        }
        Assert.InRange(shortest / budget, 0.99, 1.3);
    }

    /// <summary>A counter of cycles, whatever its rate, is turned into nanoseconds by timing it against a wall clock.</summary>
    [Theory]
    [InlineData(3.7)]
    [InlineData(1.1)]
    [InlineData(0.01)]
    public void A_cycle_counter_is_timed_into_nanoseconds(double perNanosecond)
    {
        var nanoseconds = ThreadClock.NanosecondsPerTick(() => (long)(ThreadClock.Now() * perNanosecond), Stopwatch.GetTimestamp,
            Stopwatch.Frequency, turns: 10);
        Assert.InRange(nanoseconds * perNanosecond, 0.98, 1.3);
    }

    [Fact]
    public void A_counter_that_stands_still_gives_no_clock() =>
        Assert.Equal(0, ThreadClock.NanosecondsPerTick(() => 42, Stopwatch.GetTimestamp, Stopwatch.Frequency));
}
