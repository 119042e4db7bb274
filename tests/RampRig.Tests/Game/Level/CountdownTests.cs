/*
 * Plays the first five seconds of a level frame by frame and checks that the countdown's figures,
 * its sounds and the race flag agree. Its one test logs figures as they change on screen and
 * sounds as they start, both against the stage's clock. It then checks the order of each log and
 * pairs the two by index to measure the delay.
 */
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Level;

public sealed class CountdownTests
{
    /// <summary>Seconds after a figure shows that its tick, or GO's signal, sounds.</summary>
    const float SoundDelay = 0.4f;

    [Fact]
    public void A_race_counts_down_three_two_one_starts_at_GO_and_clears_the_count_a_second_later()
    {
        using var game = new TestGame();
        var clock = game.Stage.Clock;
        List<(string Sound, float At)> heard = [];
        // Subscribed before the level opens, so that a tick in its first frames is logged too.
        Listener.Current.SoundStarted += clip =>
        {
            if (clip == InterfaceSounds.CountdownTick || clip == InterfaceSounds.StartSignal)
                heard.Add((clip.Name, clock.Time));
        };
        game.Open(Theme.EArizona, 9);
        List<(string Text, float At)> seen = [];
        bool startedEarly = false;
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            string? shown = game.VisibleTexts().Find(text => text is "3" or "2" or "1" or "GO");
            if (shown is not null && (seen.Count == 0 || seen[^1].Text != shown))
                seen.Add((shown, clock.Time));
            // Once set it stays set: a single frame with the race on while 3, 2 or 1 shows fails
            // the test.
            startedEarly |= game.Engine.raceStarted && shown is not (null or "GO");
            game.Step();
        }
        Assert.Equal(["3", "2", "1", "GO"], seen.Select(figure => figure.Text));
        Assert.False(startedEarly);
        Assert.True(game.Engine.raceStarted);
        Assert.False(game.Engine.isCountDownOn);
        Assert.DoesNotContain("GO", game.VisibleTexts());

        // A tick for each figure and the start signal for GO, each a moment after it shows.
        string tick = InterfaceSounds.CountdownTick.Name;
        Assert.Equal([tick, tick, tick, InterfaceSounds.StartSignal.Name], heard.Select(sound => sound.Sound));
        // Both logs are known to hold four entries by now, so one index serves both. The delay may
        // run from 0.38 to 0.44 s.
        for (int i = 0; i < seen.Count; i++)
            Assert.InRange(heard[i].At - seen[i].At, SoundDelay - 0.02f, SoundDelay + 0.04f);
    }
}
