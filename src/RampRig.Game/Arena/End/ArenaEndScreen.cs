using RampRig.Engine.Graphics;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Services;
using RampRig.Game.Truck;

namespace RampRig.Game.Arenas;

/// <summary>
/// The result of a duel: victory, defeat or draw, the bonuses of a win, the trophies gained or lost with the move to
/// another arena, and a photo finish of both trucks before the buttons for a rematch or the way out.
/// </summary>
public sealed partial class ArenaEndScreen : Component
{
    public const string victoryString = "VICTORY!";
    public const string defeatString = "DEFEAT!";
    public const string tieString = "DRAW!";
    public const string NotFinished = "DNF";

    /// <summary>Seconds by which a replayed opponent who had not yet crossed is put behind the player, or ahead.</summary>
    const float LeastMargin = 0.001f;
    const float MostMargin = 0.01f;

    public Text? titleText;
    public Text? player1Text;
    public Text? player1Time;
    public Text? player2Text;
    public Text? player2Time;
    public Text? deltaTrophiesText;
    public Text? winBonus;
    public Text? flipBonus;

    /// <summary>The trophy, gold on a victory and silver otherwise, and the shine behind it.</summary>
    public Image? trophyImage;
    public Picture? trophyGold;
    public Picture? trophySilver;
    public SceneObject? shine;

    /// <summary>The name plates of the two drivers, and their looks for the winner and the loser.</summary>
    public Image? player1Plate;
    public Image? player2Plate;
    public Picture? winnerNameSprite;
    public Picture? loserNameSprite;

    /// <summary>The result panel with its buttons, the rematch button in it, and what only a victory shows.</summary>
    public SceneObject? visibleUI;
    public SceneObject? restartButton;
    public SceneObject? victoryUI;

    /// <summary>The opponent crossed the line first, at this time on the race clock.</summary>
    public bool opponentAlreadyFinished;
    public float opponentTime;

    public bool arenaChanged;

    // The results.
    public const int Victory = 1;
    public const int Defeat = 2;
    public const int Draw = 3;

    /// <summary>0 while the duel runs, then <see cref="Victory"/>, <see cref="Defeat"/> or <see cref="Draw"/>.</summary>
    public int gameResult;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;
    static GameEngine Run => Hub.mGameEngine;
    static TrackDataManager Drives => Hub.mTrackDataManager;
    static Arena Rules => Hub.mArena;

    /// <summary>The player crossed the finish line.</summary>
    public void GameWon()
    {
        if (opponentAlreadyFinished)
        {
            opponentAlreadyFinished = false;
            GameLost();
            return;
        }
        int arena = Player.arena;
        Remember($"arena_{arena + 1}_won");
        Rules.arenaTutorialDriven = true;
        ShowTrophy(victory: true);
        gameResult = Victory;
        titleText?.Value = victoryString;

        int bonus = Rules.arenaWinBonuses[arena];
        winBonus?.Value = $"Win bonus: {bonus}";
        int flips = Math.Clamp(FlipsOfTheRun(), 0, Rules.arenaMaxFlipBonuses[arena]);
        flipBonus?.Value = $"Flip bonus: {flips}";
        Player.coins += bonus + flips;

        if (Camera.Main?.TryGet<CarCamera>() is { } camera)
        {
            camera.endCameraRun = true;
            visibleUI?.SetActive(false);
        }
        else
            cameraAnimation = true;
        SendDriveDataToBank();
        int gain = Player.winTrophies;
        deltaTrophiesText?.Value = $"+{gain}";
        ClaimChest();
        ShowKey();
        HideHud();
        Rules.hasOpponent = false;

        ShowPlayer(FormatEndTime(Run.raceWinnerTime), winnerNameSprite);
        player2Plate?.Picture = loserNameSprite;
        player2Time?.Value = OpponentTimeAfterWin();

        Player.trophies += gain;
        if (arena + 1 < Arena.numberOfArenas && Player.trophies >= Rules.arenaLimits[arena])
            Move(arena + 1);
        Settle();
    }

    /// <summary>The opponent won, or the player did not finish. Both trucks burnt out is a draw.</summary>
    public void GameLost()
    {
        ShowTrophy(victory: false);
        Log.Line("GameLost: before calling timescale = 0");
        Clock.Scale = 0;
        Log.Line("GameLost: after calling timescale = 0");
        cameraAnimation = true;
        if (Drives.exploded && Drives.opponentExplosion)
        {
            Tie();
            return;
        }
        int arena = Player.arena;
        Remember($"arena_{arena + 1}_lost");
        titleText?.Value = defeatString;
        gameResult = Defeat;
        HideHud();
        int loss = Player.deltaTrophies;
        Rules.hasOpponent = false;

        bool finished = Run.failreason == FailReason.ENone && Run.raceWinnerTime > 0.1f;
        if (!finished)
            Drives.exploded = true;
        ShowPlayer(finished ? FormatEndTime(Run.raceWinnerTime) : NotFinished, loserNameSprite);
        SendDriveDataToBank();
        player2Time?.Value = OpponentTimeAfterLoss();
        player2Plate?.Picture = winnerNameSprite;
        chestImage?.Picture = null;

        loss = Math.Min(loss, Player.trophies);
        deltaTrophiesText?.Value = loss == 0 ? "0" : $"-{loss}";
        Player.trophies -= loss;
        if (arena > 0 && Player.trophies < Rules.arenaLimits[arena - 1])
            Move(arena - 1);
        Settle();
    }

    public void Tie()
    {
        Remember($"arena_{Player.arena + 1}_tie");
        victoryUI?.SetActive(false);
        titleText?.Value = tieString;
        Rules.SetRaceTrophies(0);
        gameResult = Draw;
        HideHud();
        SendDriveDataToBank();
        Rules.hasOpponent = false;
        ShowPlayer(Run.failreason == FailReason.ENone ? Plain(Run.raceWinnerTime) : NotFinished, loserNameSprite);
        player2Plate?.Picture = loserNameSprite;
        player2Time?.Value = LastOpponentSample() is { } last ? Plain(last) : NotFinished;
        chestImage?.Picture = null;
        deltaTrophiesText?.Value = "0";
        Drives.ArenaDriveDriven(arenaChanged);
        LocalDataManager.Instance.Save();
    }

    /// <summary>Offers the player's drive to the feed when it took a believable time, or ended in a wreck.</summary>
    public void SendDriveDataToBank()
    {
        Drives.trophies = Player.trophies;
        Rules.lastopponent = Rules.nextopponent;
        float time = Drives.recording is { Count: > 0 } samples ? samples[^1].t : 0;
        int arena = Player.arena;
        if (
            (time >= Rules.arenaAcceptableTimeLimits[arena, 0] && time <= Rules.arenaAcceptableTimeLimits[arena, 1])
            || Drives.exploded
        )
        {
            Hub.TryGet<OpponentFeed>()?.Upload(Drives.SendDataToBank());
            Log.Line("SendDriveDataToBank exit after calling sendatatobank");
        }
    }

    /// <summary>Seconds to whole milliseconds, always with three decimals: "41.500 s".</summary>
    public static string FormatEndTime(float time)
    {
        string text = Plain((int)(time * 1000) / 1000f);
        int point = text.IndexOf('.');
        int decimals = point < 0 ? 0 : text.Length - point - 1;
        return decimals switch
        {
            0 => text + ".000 s",
            1 => text + "00 s",
            2 => text + "0 s",
            _ => text + " s",
        };
    }

    /// <summary>The rematch: the same arena again, with new stakes.</summary>
    public void Restart()
    {
        if (arenaChanged)
            return;
        Rules.ownSprite = Rules.opponentSprite = null;
        Clock.Scale = 1;
        Hub.mMusicPlayer.StopMusic();
        Rules.SetRaceTrophies(Rules.CalculateTrophies(win: false));
        Player.winTrophies = Rules.CalculateTrophies(win: true);
        LocalDataManager.Instance.Save();
        Run.ResetButtons();
        Stage.Scenes.Load(Stage.Scenes.Active.BuildIndex);
    }

    /// <summary>A restart like any level's, without new stakes.</summary>
    public void restart()
    {
        Run.LevelRestartPressed();
        Stage.FindAllWithTag(Tags.GameUi).LastOrDefault()?.TryGet<GameCanvasManager>()?.StartRestartingUI();
        Stage.Scenes.Load(Stage.Scenes.Active.Name);
    }

    /// <summary>Back to the menu's Online tab, with a new opponent.</summary>
    public void Exit()
    {
        Feedback.ClickAndTap();
        Clock.Scale = 1;
        Rules.SetOpponent();
        Run.GoToMenu(MenuItems.Online);
    }

    /// <summary>Back to the menu's Online tab, with the opponents as they stand.</summary>
    public void ButtonPressed()
    {
        Clock.Scale = 1;
        Run.GoToMenu(MenuItems.Online);
    }

    /// <summary>Seconds as the plain number, with a point whatever the language.</summary>
    static string Plain(float seconds) => seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void Remember(string result) => Hub.analytics.stringParams[AnalyticsParams.LastResult] = result;

    void ShowTrophy(bool victory)
    {
        trophyImage?.Picture = victory ? trophyGold : trophySilver;
        shine?.SetActive(victory);
        victoryUI?.SetActive(victory);
    }

    void ShowPlayer(string time, Picture? plate)
    {
        player1Text?.Value = Player.PlayerName;
        player1Time?.Value = time;
        player1Plate?.Picture = plate;
        player2Text?.Value = Drives.currentOpponentDrive?.n ?? "";
    }

    static int FlipsOfTheRun() =>
        Stage.Current.FindWithTag(Tags.Car)?.TryGet<Drivetrain>() is { } truck
            ? truck.forwardFlips + truck.backFlips
            : 0;

    static float? LastOpponentSample() => Drives.dp is { Count: > 0 } samples ? samples[^1].t : null;

    /// <summary>The opponent's time beside a win: its own finish, or else a hair behind the player.</summary>
    string OpponentTimeAfterWin()
    {
        float winner = Run.raceWinnerTime;
        if ((opponentTime > 0 ? opponentTime : LastOpponentSample()) is not { } time)
            return NotFinished;
        if (time <= winner && winner > 0)
            time = winner + Margin();
        return FormatEndTime(time);
    }

    /// <summary>The opponent's time beside a loss: its own finish, or else a hair ahead of the player.</summary>
    string OpponentTimeAfterLoss()
    {
        float winner = Run.raceWinnerTime;
        string text = NotFinished;
        if (LastOpponentSample() is { } time)
        {
            if (time > winner && winner > 0)
                time = winner - Margin();
            text = FormatEndTime(time);
        }
        if (opponentTime != 0)
        {
            text = FormatEndTime(opponentTime);
            opponentTime = 0;
        }
        return text;
    }

    static float Margin() => LeastMargin + (MostMargin - LeastMargin) * Stage.Current.Random.NextSingle();

    void Move(int arena)
    {
        Player.arena = arena;
        arenaChanged = true;
        Rules.ChangeArena();
    }

    void Settle()
    {
        Rules.SetRaceTrophies(0);
        Rules.SetTrophies();
        Drives.ArenaDriveDriven(arenaChanged);
        LocalDataManager.Instance.Save();
    }

    static void HideHud() => Stage.Current.FindWithTag(Tags.GameUi)?.SetActive(false);
}
