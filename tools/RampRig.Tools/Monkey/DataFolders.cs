/*
 * Prepares the data folder that a game run starts from. A fresh kind leaves the folder untouched;
 * the others first get save files written by a real headless game, and the damaged kind then has
 * each of those files corrupted. The caller's random source decides the damage, so an equally
 * seeded one repeats it.
 */
using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tools.Monkey;

/// <summary>Fills a data folder as a kind of start asks.</summary>
static class DataFolders
{
    public static void Prepare(string folder, DataKind kind, Random random)
    {
        if (kind == DataKind.Fresh)
            return;
        // The game is disposed when this returns, so the damage below falls on files it no longer
        // has open.
        WriteRichPlayer(folder);
        if (kind == DataKind.Damaged)
            foreach (string file in Directory.GetFiles(folder))
                Damage(file, random);
    }

    /// <summary>Plays the game up to its menu once, makes the player rich, and lets the game save.</summary>
    static void WriteRichPlayer(string folder)
    {
        using var game = new HeadlessHost(WholeGame.Create(new StageOptions { DataFolder = folder }));
        game.Stage.MakeCurrent();
        game.Run(1);
        var hub = GameData.data;
        var player = hub.mPlayerDataManager;
        (player.coins, player.notes, player.nitroLevel) = (250_000, 900, 6);
        Array.Fill(player.carsOpen, true);
        for (int type = 0; type < PartType.Count; type++)
        {
            // Only the first half of each type is raised, and Math.Max keeps any state already
            // higher.
            var states = player.PartStates(type);
            for (int part = 0; part < states.Length / 2; part++)
                states[part] = Math.Max(states[part], part * 3 % (PartState.MaxLevel + 1));
        }
        var levels = hub.mLevelDataManager;
        for (int theme = 0; theme < (int)Theme.ENumberOfThemes; theme++)
        for (int level = 0; level < ThemeInfo.Of((Theme)theme).LevelCount * 2 / 3; level++)
        {
            // Stars cycle 1, 2, 3 over the opened levels, so level index 4 gets 2.
            levels.SetLevelOpen((Theme)theme, level);
            levels.SetLevelStars((Theme)theme, level, 1 + level % 3);
        }
        LocalDataManager.Instance.Save();
        game.Step();
    }

    /// <summary>Cuts a file short or scribbles over a stretch of it.</summary>
    static void Damage(string file, Random random)
    {
        byte[] bytes = File.ReadAllBytes(file);
        if (bytes.Length == 0)
            return;
        // A cut drops at least one byte and may leave none; a scribble covers 1 to 64 bytes,
        // clipped at the file's end.
        if (random.Next(2) == 0)
            bytes = bytes[..random.Next(bytes.Length)];
        else
            for (int i = random.Next(bytes.Length), end = Math.Min(bytes.Length, i + 1 + random.Next(64)); i < end; i++)
                bytes[i] = (byte)random.Next(256);
        File.WriteAllBytes(file, bytes);
    }
}
