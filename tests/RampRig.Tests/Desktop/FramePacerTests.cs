/*
 * Feeds FramePacer made-up times in seconds and checks how many game frames each picture owes,
 * without waiting. What is due depends on earlier calls, so each test starts a new pacer.
 */
using RampRig.Desktop.Window;

namespace RampRig.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 2)]
    [InlineData(20, 3)]
    public void A_slower_machine_plays_the_same_frames_in_fewer_pictures(int picturesPerSecond, int framesPerPicture)
    {
        var pacer = new FramePacer();
        var frames = new List<int>();
        // The added nanosecond keeps rounding from leaving a time just short of its frame. At 20
        // pictures a second, 60 calls give 3 frames each, 180 in all.
        for (int picture = 1; picture <= picturesPerSecond * 3; picture++)
            frames.Add(pacer.FramesDue(picture / (double)picturesPerSecond + 1e-9));

        Assert.Equal(3 * Clock.FramesPerSecond, frames.Sum());
        Assert.All(frames, count => Assert.Equal(framesPerPicture, count));
    }

    [Fact]
    public void A_stall_costs_the_game_time_instead_of_a_rush_of_frames()
    {
        var pacer = new FramePacer();
        Assert.Equal(1, pacer.FramesDue(1 / 60.0 + 1e-9));

        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.FramesDue(2));
        // The backlog beyond the limit is forgotten, so a millisecond later nothing is due.
        Assert.Equal(0, pacer.FramesDue(2.001));
        Assert.Equal(1, pacer.FramesDue(2 + 1 / 60.0 + 1e-9));
    }
}
