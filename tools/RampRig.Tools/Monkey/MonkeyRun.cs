using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tools.Monkey;

/// <summary>
/// One monkey at the game for a span of game time from one kind of data folder. Between its actions it checks the
/// game's health; now and then it stops to see that the menu can still be reached, and it closes and starts the game
/// again to see that nothing saved was lost.
/// </summary>
sealed class MonkeyRun(int seed, DataKind kind, float gameMinutes)
{
    /// <summary>Game seconds between checks that the menu can be reached, and between restarts of the game.</summary>
    const float MenuCheckEvery = 120,
        RestartEvery = 300;

    /// <summary>The last actions, told with a failure so that it can be followed.</summary>
    const int ActionsTold = 12;

    /// <summary>What the game logs when it has set a damaged file aside and started without it.</summary>
    const string RecoveredFile = "could not be read and was kept as";

    readonly Random random = new(seed * 31 + (int)kind);
    readonly List<string> errors = [];
    readonly Queue<string> lastActions = [];
    readonly SteppedCalendar calendar = new();
    DateTimeOffset began;
    HeadlessHost game = null!;

    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>Plays, and tells what went wrong, or null when nothing did.</summary>
    public string? Play()
    {
        began = calendar.Now;
        using var folder = new TemporaryDataFolder();
        DataFolders.Prepare(folder.Path, kind, random);
        game = Start(folder.Path);
        try
        {
            return PlayIn(folder.Path);
        }
        catch (Exception exception)
        {
            return Told($"{exception.GetType().Name}: {exception.Message}\n{StackTop(exception)}");
        }
        finally
        {
            game.Dispose();
        }
    }

    string? PlayIn(string folder)
    {
        var hand = new MonkeyHand(game, random);
        var kept = Holdings.Of(GameData.data);
        var atStart = kept;
        float nextMenuCheck = MenuCheckEvery,
            nextRestart = RestartEvery;
        while (GameSeconds < gameMinutes * 60)
        {
            Remember(hand.Act());
            Actions++;
            ScenesSeen.Add(game.Stage.Scenes.Active.Name);
            if (Health() is { } fault)
                return Told(fault);
            var now = Holdings.Of(GameData.data);
            if (kept.LostIn(now) is { } lost)
                return Told(lost);
            kept = kept.Merge(now);
            if (game.Stage.QuitRequested || GameSeconds > nextRestart)
            {
                nextRestart = GameSeconds + RestartEvery;
                // Every other time the game is killed instead: only what it had written may count.
                var lostOnRestart = Restarts % 2 == 0 ? Restart(folder, kept) : Kill(folder, atStart);
                if (lostOnRestart is not null)
                    return Told(lostOnRestart);
                hand = new MonkeyHand(game, random);
                kept = atStart = Holdings.Of(GameData.data);
            }
            if (GameSeconds > nextMenuCheck)
            {
                nextMenuCheck = GameSeconds + MenuCheckEvery;
                if (!MenuReach.Try(game))
                    return Told($"the menu cannot be reached from \"{game.Stage.Scenes.Active.Name}\"");
            }
        }
        return null;
    }

    /// <summary>Game time since the first start, over all restarts.</summary>
    float GameSeconds => (float)(calendar.Now - began).TotalSeconds;

    HeadlessHost Start(string folder)
    {
        var stage = WholeGame.Create(
            new StageOptions
            {
                DataFolder = folder,
                Seed = seed,
                Calendar = calendar,
                Log = new LogSink { Error = errors.Add, Plain = _ => { } },
            }
        );
        var host = new HeadlessHost(stage);
        stage.MakeCurrent();
        host.Run(1);
        return host;
    }

    /// <summary>Closes the game as a player would and starts it again: what was kept must still be there.</summary>
    string? Restart(string folder, Holdings kept)
    {
        Remember("restart");
        game.Stage.MakeCurrent();
        LocalDataManager.Instance.Save();
        game.Dispose();
        game = Start(folder);
        Restarts++;
        return kept.LostIn(Holdings.Of(GameData.data)) is { } lost ? $"after a restart, {lost}" : null;
    }

    /// <summary>
    /// Ends the game as a crash or a kill would, with its files as they stood at that moment, and starts it again:
    /// the files must read, and hold at least what the game had read from them when it last started.
    /// </summary>
    string? Kill(string folder, Holdings atStart)
    {
        Remember("kill");
        var files = Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
        game.Dispose();
        foreach (string file in Directory.GetFiles(folder))
            File.Delete(file);
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(file, bytes);
        game = Start(folder);
        Restarts++;
        if (kind != DataKind.Damaged && errors.Find(line => line.Contains(RecoveredFile)) is { } unread)
            return $"after a kill, {unread}";
        return atStart.LostIn(Holdings.Of(GameData.data)) is { } lost ? $"after a kill, {lost}" : null;
    }

    /// <summary>An error logged, a number gone bad, or a balance below zero.</summary>
    string? Health()
    {
        errors.RemoveAll(line => kind == DataKind.Damaged && line.Contains(RecoveredFile));
        if (errors.Count > 0)
            return $"error logged: {errors[0]}";
        var player = GameData.data.mPlayerDataManager;
        if (player.coins < 0 || player.notes < 0 || player.nitroLevel < 0)
            return $"a balance below zero: {player.coins} coins, {player.notes} notes, {player.nitroLevel} nitro";
        foreach (var thing in game.Stage.AllObjects)
        {
            var place = thing.Transform.Position;
            if (!float.IsFinite(place.X) || !float.IsFinite(place.Y) || !float.IsFinite(place.Z))
                return $"{thing.Path} is at {place}";
        }
        return null;
    }

    void Remember(string action)
    {
        lastActions.Enqueue($"{GameSeconds, 8:0.0} s  {game.Stage.Scenes.Active.Name, -16} {action}");
        if (lastActions.Count > ActionsTold)
            lastActions.Dequeue();
    }

    /// <summary>The first frames of an exception's stack, where the fault most likely lies.</summary>
    static string StackTop(Exception exception) =>
        string.Join("\n", (exception.StackTrace ?? "").Split('\n').Take(6).Select(line => "  " + line.Trim()));

    string Told(string fault) =>
        $"{kind} seed {seed}: {fault}\n  last actions:\n    {string.Join("\n    ", lastActions)}";
}
