using RampRig.Tools.Sounds;

namespace RampRig.Tests.Tools.Sounds;

/// <summary>What the mixer makes of a real race and of the main menu, heard as a sound device would hear them.</summary>
public sealed class MixBalanceTests
{
    /// <summary>Decibels by which a sound must rise above what it plays over, so as not to be lost in it.</summary>
    const double HeardOver = 3;

    [Fact]
    public void In_a_race_the_music_sits_under_the_engine_and_coins_ring_out_over_both_without_clipping()
    {
        var (full, result) = SoundRender.Race(music: true, effects: true);
        var (effects, _) = SoundRender.Race(music: false, effects: true);
        var (music, _) = SoundRender.Race(music: true, effects: false);
        float[] heard = [.. full.Heard];

        Assert.Null(result.Failure);
        Assert.InRange(SoundRender.Level(effects.Heard) - SoundRender.Level(music.Heard), HeardOver, 12);
        var coins = full.Started.Where(start => start.Clip == "coin").ToList();
        Assert.NotEmpty(coins);
        Assert.InRange(coins.Average(coin => SoundRender.Rise(heard, coin.Seconds)), HeardOver, 15);
        var figures = SoundFigures.Of(heard, channels: 2, loops: false);
        Assert.InRange(figures.LongestAtFullScale, 0, 2);
        Assert.InRange(figures.Peak, -12, -1);
    }

    [Fact]
    public void A_button_click_is_heard_over_the_menu_music()
    {
        var menu = SoundRender.Menu();
        float[] heard = [.. menu.Heard];

        var click = Assert.Single(menu.Started, start => start.Clip == "click");
        Assert.InRange(SoundRender.Rise(heard, click.Seconds), HeardOver, 15);
        Assert.InRange(SoundFigures.Of(heard, channels: 2, loops: false).Loudness, -30, -16);
    }
}
