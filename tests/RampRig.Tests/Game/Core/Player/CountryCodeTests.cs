/*
 * Checks that the player's country code is fetched over HTTP without holding up the game, kept in
 * the preferences and asked for again only after a failure. A loopback server plays the web
 * service; its Gate holds answers back while reset and lets them through once set, and Requests
 * counts what was asked. Restart hands back a new game, so the tests keep it in a plain variable
 * and dispose the latest one in a finally block.
 */
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Player;

public sealed class CountryCodeTests : IDisposable
{
    const string Answer =
        "{\"geoplugin_request\":\"192.0.2.1\",\"geoplugin_countryCode\":\"FI\",\"geoplugin_city\":\"Oulu\"}";

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_code_arrives_while_the_game_plays_on_and_is_not_asked_for_again()
    {
        var address = server.Answer("json.gp", Answer);
        server.Gate.Reset();
        var game = new TestGame(countryUrl: address);
        try
        {
            // The gate is still closed, so these 60 frames show that the game runs on with its
            // request unanswered.
            game.Step(60);
            Assert.Equal(("", false), (game.Player.mCountryCode, game.Preferences.Has(PreferenceKeys.CountryCode)));

            server.Gate.Set();
            game.PlayUntil(() => game.Player.mCountryCode != "");
            Assert.Equal(
                ("FI", 1, "FI"),
                (
                    game.Player.mCountryCode,
                    game.Preferences.GetInt(PreferenceKeys.CountryCodeFetched),
                    game.Preferences.GetString(PreferenceKeys.CountryCode)
                )
            );

            game.Step();
            game = game.Restart(countryUrl: address);
            game.Step(30);
            // The server has still seen one request, so the code after the restart came from the
            // preferences.
            Assert.Equal(("FI", 1), (game.Player.mCountryCode, server.Requests));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// An error status spoils even a good body, a body may lack the code, and a code with a colon
    /// in it is not accepted.
    /// </summary>
    [Theory]
    [InlineData(500, Answer)]
    [InlineData(200, "{\"geoplugin_countryName\":\"Finland\"}")]
    [InlineData(200, "\"geoplugin_countryCode\":\"F:I\"")]
    public void A_failed_or_useless_answer_leaves_the_code_unknown_and_is_asked_again_next_time(
        int status,
        string answer
    )
    {
        var address = server.Answer("json.gp", answer, status);
        var lines = new List<string>();
        var game = new TestGame(options => options with { Log = options.Log with { Plain = lines.Add } }, address);
        try
        {
            // The request logs that it waits, and then its answer, or its error with the status.
            game.PlayUntil(() =>
                lines
                    .SkipWhile(line => !line.Contains("country code"))
                    .Skip(1)
                    .Any(line => line == answer || line.Contains($"{status}"))
            );
            // The fetched mark must stay unset, because it is what would keep the restarted game
            // from sending the second request awaited below.
            Assert.Equal(
                ("", false),
                (game.Player.mCountryCode, game.Preferences.Has(PreferenceKeys.CountryCodeFetched))
            );
            game = game.Restart(countryUrl: address);
            game.PlayUntil(() => server.Requests == 2);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public async Task An_answer_that_never_comes_ends_in_a_time_out()
    {
        server.Gate.Reset();
        // The closed gate holds the answer beyond the 200 milliseconds allowed. The time-out comes
        // back as an Error with an empty Body and is not thrown.
        var answer = await WebAnswer.Get(
            server.Answer("json.gp", Answer),
            TimeSpan.FromMilliseconds(200),
            maxBytes: 1024
        );
        Assert.Empty(answer.Body);
        Assert.NotNull(answer.Error);
    }

    [Fact]
    public void Without_an_address_nothing_is_asked()
    {
        using var game = new TestGame();
        game.Run(1);
        Assert.Equal(("", false), (game.Player.mCountryCode, game.Preferences.Has(PreferenceKeys.CountryCodeFetched)));
    }
}
