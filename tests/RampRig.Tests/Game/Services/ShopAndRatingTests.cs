/*
 * Tests two small pages by themselves, built by ExchangePage and RatePrompt into an otherwise
 * plain scene opened under the main menu's build index. The exchange test reads its result from
 * the player's purse, the sound played and the state after a restart. The prompt tests lean on two
 * preferences, the count of openings since the last prompt and the refusal for good, both of which
 * outlive the scenes opened in one game.
 */
using RampRig.Content.Screens.Services;
using RampRig.Engine.Audio;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services;

/// <summary>The Shop's exchange of notes for coins, and the prompt that asks for a rating as the menu opens.</summary>
public sealed class ShopAndRatingTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<SoundClip> sounds = [];

    public ShopAndRatingTests() => LocalAds.Install(game.Stage);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(120, "50", 70, 5000)]
    [InlineData(7, "5", 2, 500)]
    [InlineData(4, "5", 4, 0)]
    [InlineData(199, "200", 199, 0)]
    public void An_exchange_turns_notes_into_a_hundred_coins_each_and_saves_or_changes_nothing_when_short(
        int notes,
        string button,
        int notesAfter,
        int coinsGained
    )
    {
        game.Player.notes = notes;
        int coins = game.Player.coins;
        game.Open(_ => ExchangePage.Build(Canvas.Create("Shop")), BuildIndex.MainMenu);
        game.Run(1);
        // Listening starts only after the page has opened and run for a second, so the last sound
        // recorded belongs to the click.
        game.Stage.System<Listener>().SoundStarted += sounds.Add;
        game.Click(button);
        Assert.Equal((notesAfter, coins + coinsGained), (game.Player.notes, game.Player.coins));
        var sound = coinsGained > 0 ? UiSound.PaymentAccepted : UiSound.NotEnoughMoney;
        Assert.Equal(game.Hub.mResources.uiSFX[(int)sound], sounds[^1]);
        // The rows that are short of notes, 4 against 5 and 199 against 200, gain nothing, so
        // there is no coin text or saved change to look for.
        if (coinsGained == 0)
            return;
        game.Run(0.4f);
        Assert.True(game.Shows($"+{coinsGained:N0}"));
        // The notes are read after a restart, so they must have reached the save.
        Assert.Equal((notesAfter, coins + coinsGained), (game.Restart().Player.notes, game.Player.coins));
    }

    [Fact]
    public void The_prompt_s_stars_swell_one_after_another_on_real_time_and_settle()
    {
        // Count and limit are both put at 10, so the first opening already asks and ten earlier
        // ones are not needed.
        game.Preferences.SetInt(PreferenceKeys.ShowRateItSince, 10);
        game.Hub.mSettings.showRateItAgain = 10;
        RateIt prompt = null!;
        game.Open(_ => prompt = RatePrompt.Build(), BuildIndex.MainMenu);
        game.Run(1);
        Assert.True(game.Shows("Enjoying Ramp Rig?"));
        float Size(int star) => prompt.starIcons[star]!.Transform.LocalScale.X;

        // Every occasion counted plays the stars again, also with the game's time stood still.
        game.Stage.Clock.Scale = 0;
        prompt.ShowRateIt();

        // Each star starts 0.07 s after the one before: the third at 0.14 s, at its largest 0.1 s later.
        game.Run(0.12f);
        // At 0.12 s the first star is just past its peak at 0.1 s, while the third has not
        // started.
        Assert.True(Size(0) > 1.1f && Size(2) < 1.01f, $"{Size(0)} {Size(2)}");
        game.Run(0.12f);
        // Now 0.24 s have passed, which is the third star's start at 0.14 s plus the 0.1 s to its
        // largest size.
        Assert.InRange(Size(2), 1.45f, 1.5f);
        game.Run(0.6f);
        // The final 3 is a number of decimal places, so each star must be back at size 1 to the
        // thousandth.
        Assert.All(Enumerable.Range(0, prompt.starIcons.Length), star => Assert.Equal(1, Size(star), 3));
    }

    [Fact]
    public void The_prompt_shows_on_every_eleventh_opening_of_the_menu_until_the_player_says_never()
    {
        var shownOn = new List<int>();
        for (int opening = 1; opening <= 22; opening++)
        {
            game.Open(_ => RatePrompt.Build(), BuildIndex.MainMenu);
            game.Run(0.3f);
            if (game.Shows("Enjoying Ramp Rig?"))
                shownOn.Add(opening);
            if (opening == 11)
                game.Click("Later");
        }
        Assert.Equal([11, 22], shownOn);

        // The loop closes only the prompt of opening 11, so the one from opening 22 is still up to
        // take this click.
        game.Click("Never");
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.NeverRateIt));
        for (int opening = 0; opening < 22; opening++)
        {
            game.Open(_ => RatePrompt.Build(), BuildIndex.MainMenu);
            Assert.False(game.Shows("Enjoying Ramp Rig?"));
        }
        // After 22 more openings the count is still 0: once refused for good, openings are no
        // longer counted.
        Assert.Equal(0, game.Preferences.GetInt(PreferenceKeys.ShowRateItSince));
    }
}
