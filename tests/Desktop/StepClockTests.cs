/*
 * Feeds StepClock ten seconds of equal frames and checks that the time comes back either as steps
 * of a sixtieth or as dropped seconds.
 */
using Drevanth.Desktop.Windowing;

namespace Drevanth.Tests.Desktop;

public sealed class StepClockTests
{
    [Theory]
    [InlineData(30, 600)]
    [InlineData(60, 600)]
    [InlineData(144, 600)]
    [InlineData(5, 50 * StepClock.MaxCatchUp)]
    public void TenSecondsAreSteppedOrDroppedWhateverTheFrameRate(int framesPerSecond, int expectedSteps)
    {
        var clock = new StepClock();
        var (steps, dropped) = (0, 0.0);
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            // At 5 frames per second, each of 50 frames yields MaxCatchUp steps and reports the
            // rest.
            steps += clock.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond), out var seconds);
            dropped += seconds;
        }

        Assert.Equal(expectedSteps, steps);
        Assert.Equal(10, steps / 60.0 + dropped, tolerance: 0.01);
    }
}
