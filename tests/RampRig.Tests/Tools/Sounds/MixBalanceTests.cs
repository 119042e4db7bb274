using RampRig.Content.Sounds;
using RampRig.Tools.Sounds;

namespace RampRig.Tests.Tools.Sounds;

/// <summary>What the mixer makes of a real race and of the main menu, heard as a sound device would hear them.</summary>
public sealed class MixBalanceTests
{
    /// <summary>Decibels by which a sound must stand above what it plays over, so as not to be lost in it.</summary>
    const double HeardOver = 3;

    [Fact]
    public void In_a_race_the_music_sits_under_the_engine_and_coins_ring_out_over_both_without_clipping()
    {
        var level = SoundRender.FirstLevel;
        var (full, result) = SoundRender.Race(level, music: true, effects: true);
        var (effects, _) = SoundRender.Race(level, music: false, effects: true);
        var (music, _) = SoundRender.Race(level, music: true, effects: false);
        var (withoutCoins, _) = SoundRender.Race(level, music: true, effects: true, muted: LevelSounds.Coin);
        float[] heard = [.. full.Heard];

        Assert.Null(result.Failure);
        Assert.InRange(SoundRender.Level(effects.Heard) - SoundRender.Level(music.Heard), HeardOver, 12);
        var coins = full.Started.Where(start => start.Clip == LevelSounds.Coin).ToList();
        Assert.NotEmpty(coins);
        float[] rest = [.. withoutCoins.Heard];
        Assert.InRange(
            coins.Average(coin => SoundRender.Standout(heard, rest, coin.Seconds, coin.Clip)),
            HeardOver,
            15
        );
        var figures = SoundFigures.Of(heard, channels: 2, loops: false);
        Assert.InRange(figures.LongestAtFullScale, 0, 2);
        Assert.InRange(figures.Peak, -12, -1);
    }

    [Fact]
    public void A_button_click_is_heard_over_the_menu_music()
    {
        var menu = SoundRender.Menu();
        var withoutClicks = SoundRender.Menu(muted: InterfaceSounds.Click);

        var click = Assert.Single(menu.Started, start => start.Clip == InterfaceSounds.Click);
        Assert.InRange(
            SoundRender.Standout([.. menu.Heard], [.. withoutClicks.Heard], click.Seconds, click.Clip),
            HeardOver,
            15
        );
        Assert.InRange(SoundFigures.Of([.. menu.Heard], channels: 2, loops: false).Loudness, -30, -16);
    }
}
