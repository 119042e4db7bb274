/*
 * Feeds damaged save files, drive files and drive texts to their readers, and whole games to
 * damaged values. Each test starts from a sound sample made by the game's own writers; the Damaged
 * generators then cut it, change parts of it or plant false numbers in it. Decodes lets a reader
 * either succeed or throw InvalidDataException, within a memory budget. The tests that change a
 * live game sample on one thread, because their samples share that game.
 */
using System.Buffers.Binary;
using CsCheck;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Saving;

/// <summary>Save files and drives come from outside: damage of any kind must cost at most what it damaged.</summary>
public sealed class DamagedFileTests
{
    /// <summary>Far above what a sound file of these sizes needs, far below what a believed length would take.</summary>
    const long AllocationBudget = 8 << 20;

    /// <summary>Lengths and counts that a damaged record might claim.</summary>
    static readonly Gen<int> claims = Gen.OneOf(int.MaxValue, int.MinValue, -1, 0x7FFF_FFF0, 1 << 20, 1 << 28, 53);

    [Fact]
    public void Damaged_save_files_are_refused_without_crash_or_greed()
    {
        using var game = new TestGame();
        game.Player.coins = 99;
        game.Hub.mTrackDataManager.driveDataString0 = DriveJson.Write(ADrive());
        LocalDataManager.Instance.Save();
        byte[] good = File.ReadAllBytes(game.SavePath);

        // Decoding works on the bytes alone and touches no game state, so CsCheck may spread these
        // samples over several threads.
        Damaged(good).Sample(bytes => Decodes(() => SaveFile.Decode(bytes)), iter: 4000);
    }

    [Fact]
    public void Damaged_drive_files_are_refused_without_crash_or_greed()
    {
        byte[] good = DriveFile.Write(ADrive());
        Damaged(good).Sample(bytes => Decodes(() => DriveFile.Read(bytes)), iter: 4000);
    }

    [Fact]
    public void Damaged_drive_texts_cost_only_their_slots()
    {
        using var game = new TestGame();
        var drives = game.Hub.mTrackDataManager;
        string good = DriveJson.Write(ADrive());
        Damaged(good)
            .Sample(
                text =>
                {
                    (drives.currentOpponentDrive, drives.nextOpponentDrive, drives.failCount) = (null, null, 0);
                    (drives.driveDataString0, drives.driveDataString1) = (text, text);
                    // Both slots and the fail count were set anew above, so a drive found
                    // afterwards comes from this text and not from an earlier sample.
                    drives.LoadDataFromBank();
                    Assert.True(drives.currentOpponentDrive is null || drives.dp is { Count: > 0 });
                },
                iter: 3000,
                threads: 1
            );
    }

    /// <summary>Every value of the file damaged in turn, then the whole game started on it.</summary>
    [Fact]
    public void The_game_starts_on_any_damaged_value()
    {
        // Restart replaces the game within each sample, so a using declaration, which allows no
        // new value, cannot hold it. The finally block disposes of the last one.
        var game = new TestGame();
        try
        {
            var good = SaveFile.Decode(File.ReadAllBytes(game.SavePath));
            var damage = Gen.Select(Gen.Int[0, good.Count - 1], Gen.Int[0, 2], Gen.Int, (key, kind, seed) =>
                (key, kind, seed)
            );
            damage.Sample(
                change =>
                {
                    // Each sample damages a fresh copy of the good entries, so one value at a time
                    // is wrong.
                    var entries = new OrderedDictionary<string, string>(good);
                    string text = entries.GetAt(change.key).Value;
                    entries.SetAt(change.key, DamageText(text, change.kind, new Random(change.seed)));
                    File.WriteAllBytes(game.SavePath, SaveFile.Encode(entries));
                    game = game.Restart();
                    // A bad value is mended silently; it must not be reported the way an
                    // unreadable file is.
                    Assert.Empty(game.Errors);
                    game.Step();
                    Assert.Equal(good.Keys, SaveFile.Decode(File.ReadAllBytes(game.SavePath)).Keys);
                },
                iter: 400,
                threads: 1
            );
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Damage to bytes comes in three kinds: a cut that loses at least one byte, up to eight bytes
    /// overwritten, or a false count of four bytes. The count is placed at Length - 4 at the
    /// latest, so that it fits.
    /// </summary>
    static Gen<byte[]> Damaged(byte[] good) =>
        Gen.OneOf(
            Gen.Int[0, good.Length - 1].Select(length => good[..length]),
            Gen.Select(Gen.Int[0, good.Length - 1].Array[1, 8], Gen.Byte.Array[8], (places, bytes) =>
                Changed(good, places, bytes)
            ),
            Gen.Select(Gen.Int[0, good.Length - 4], claims, (place, claim) => Claiming(good, place, claim))
        );

    static Gen<string> Damaged(string good) =>
        Gen.OneOf(
            Gen.Int[0, good.Length - 1].Select(length => good[..length]),
            Gen.Select(Gen.Int[0, 2], Gen.Int, (kind, seed) => DamageText(good, kind, new Random(seed)))
        );

    /// <summary>Cuts the text, swaps some of its characters, or puts a huge or odd number into it.</summary>
    static string DamageText(string text, int kind, Random random)
    {
        // An empty text has no character to swap, so it takes this branch whatever its kind. The
        // cut may keep the whole text, and the added piece may be empty: 53 can become 5, 53] or
        // NaN.
        if (text.Length == 0 || kind == 0)
            return text[..random.Next(text.Length + 1)]
                + random.GetItems<string>(["", "]", "}", "\"", "NaN", "1e39", "-"], 1)[0];
        char[] characters = text.ToCharArray();
        if (kind == 1)
        {
            for (int i = random.Next(1, 4); i > 0; i--)
                characters[random.Next(characters.Length)] = random.GetItems(
                    "0123456789-.,e\"[]{}:ntf ".ToCharArray(),
                    1
                )[0];
            return new string(characters);
        }
        // Nothing is removed here: null put into 40 at place 1 gives 4null0. The first two numbers
        // lie outside the range of an int, the second by just one, and 1e39 is above the largest
        // float.
        int at = random.Next(text.Length);
        return text[..at]
            + random.GetItems<string>(["99999999999", "-2147483649", "1e39", "null", "[[[[", "\"x\""], 1)[0]
            + text[at..];
    }

    static byte[] Changed(byte[] good, int[] places, byte[] bytes)
    {
        byte[] copy = [.. good];
        // There are at most eight places and exactly eight bytes, so Zip drops no place. If a
        // place occurs twice, the later byte stays.
        foreach (var (place, value) in places.Zip(bytes))
            copy[place] = value;
        return copy;
    }

    static byte[] Claiming(byte[] good, int place, int claim)
    {
        byte[] copy = [.. good];
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(place), claim);
        return copy;
    }

    static void Decodes(Func<object> decode)
    {
        // The count covers this thread alone, so samples running beside it don't spend its budget.
        // The decoder must therefore do its work on the calling thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            // The result is not checked, since a changed byte may still leave a readable file. Any
            // exception other than InvalidDataException fails the sample.
            decode();
        }
        catch (InvalidDataException) { }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationBudget);
    }

    static PlayerDriveDataArena ADrive() =>
        new()
        {
            cc = "FI",
            n = "Bo",
            d = "2026-06-15T12:00:00.0000000+00:00",
            r = 10,
            dp = DrivePacking.Pack([
                .. Enumerable
                    .Range(0, 40)
                    .Select(i => new driveData
                    {
                        x = i,
                        y = i % 3,
                        t = i / 10f,
                        g = true,
                    }),
            ]),
        };
}
