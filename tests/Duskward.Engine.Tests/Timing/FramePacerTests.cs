/*
 * Drives the frame pacer with a manual clock to check its rate of 60 frames a second and its
 * handling of long gaps.
 */
using Duskward.Engine.Timing;

namespace Duskward.Engine.Tests.Timing;

public sealed class FramePacerTests
{
    readonly ManualClock _clock = new(DateTimeOffset.UnixEpoch);

    [Theory]
    [InlineData(5)]
    [InlineData(40)]
    [InlineData(250)]
    public void AMinuteHolds3600FramesHoweverItIsSliced(int milliseconds)
    {
        var pacer = new FramePacer(_clock);
        int frames = 0;
        for (int passed = 0; passed < 60_000; passed += milliseconds)
        {
            _clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            // A slice of 5 ms is 0.3 of a frame and 40 ms is 2.4, so fractions must carry over.
            frames += pacer.TakeDueFrames();
            Assert.Null(pacer.TakeSuspension());
        }
        Assert.Equal(3600, frames);
    }

    [Fact]
    public void ASleepingMachineIsReportedAndNotCaughtUpOn()
    {
        var pacer = new FramePacer(_clock);
        _clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(TimeSpan.FromHours(1), pacer.TakeSuspension());
        // The calls run left to right: the first takes the capped backlog, the second finds the
        // rest dropped.
        Assert.Equal((FramePacer.MostFramesAtOnce, 0), (pacer.TakeDueFrames(), pacer.TakeDueFrames()));
    }
}
