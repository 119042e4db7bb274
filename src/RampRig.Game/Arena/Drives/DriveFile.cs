/*
 * Converts a drive to a byte stream and back. Writing sends the drive's own values first, then the
 * sample list, its backing array and the samples, each linked to its holder by an id reserved
 * earlier. The layouts name the members and fix their order, and the write calls must give the
 * values in that same order, while reading looks members up by name. A new member therefore needs
 * a change in its layout, in the write calls and in the read initializer.
 */
using System.Formats.Nrbf;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>The MS-NRBF form of a drive, in which the opponents of the racing levels ship with the game.</summary>
public static class DriveFile
{
    /// <summary>
    /// Taken from the C# type's name, so renaming that type also changes the class name that is
    /// written.
    /// </summary>
    const string PointClass = nameof(DrivePointTypeArena);
    const string ListClass = $"System.Collections.Generic.List`1[[{PointClass}, {NrbfWriter.LibraryName}]]";
    const string Items = "_items";
    const string Size = "_size";

    static readonly NrbfClass driveLayout = new(
        nameof(PlayerDriveDataArena),
        [
            NrbfMember.Text("cc"),
            NrbfMember.Text("n"),
            NrbfMember.FrameworkObject("dp", ListClass),
            NrbfMember.Text("d"),
            NrbfMember.Int("r"),
            NrbfMember.Bool("x"),
            NrbfMember.Int("p"),
            NrbfMember.Text("id"),
            .. new[] { "c", "m", "ml", "w", "wl", "e", "el", "s", "sk" }.Select(NrbfMember.Int),
        ]
    );

    static readonly NrbfClass listLayout = new(
        ListClass,
        [NrbfMember.Object(Items, PointClass + "[]"), NrbfMember.Int(Size), NrbfMember.Int("_version")],
        InFramework: true
    );

    static readonly NrbfClass pointLayout = new(
        PointClass,
        [.. new[] { "g", "b", "n" }.Select(NrbfMember.Bool), .. new[] { "x", "y", "a", "t" }.Select(NrbfMember.Int)]
    );

    /// <exception cref="InvalidDataException">The bytes are not a drive.</exception>
    public static PlayerDriveDataArena Read(byte[] bytes) => NrbfReader.Read(bytes, root => new PlayerDriveDataArena
        {
            cc = root.GetString("cc"),
            n = root.GetString("n"),
            dp = root.GetClassRecord("dp") is { } list ? ReadPoints(list, bytes.Length) : null,
            d = root.GetString("d"),
            r = root.GetInt32("r"),
            x = root.GetBoolean("x"),
            p = root.GetInt32("p"),
            id = root.GetString("id"),
            c = root.GetInt32("c"),
            m = root.GetInt32("m"),
            ml = root.GetInt32("ml"),
            w = root.GetInt32("w"),
            wl = root.GetInt32("wl"),
            e = root.GetInt32("e"),
            el = root.GetInt32("el"),
            s = root.GetInt32("s"),
            sk = root.GetInt32("sk"),
        });

    public static byte[] Write(PlayerDriveDataArena drive)
    {
        var writer = new NrbfWriter();
        writer.BeginObject(NrbfWriter.RootId, driveLayout);
        writer.Text(drive.cc);
        writer.Text(drive.n);
        // dp stands third in the layout, so its reference goes here, between n and d; the list
        // itself follows only after the last of the drive's own values.
        int listId = writer.ReferenceToNew();
        writer.Text(drive.d);
        writer.Ints(drive.r);
        writer.Bools(drive.x);
        writer.Ints(drive.p);
        writer.Text(drive.id);
        writer.Ints(drive.c, drive.m, drive.ml, drive.w, drive.wl, drive.e, drive.el, drive.s, drive.sk);
        // An unset list is written as an empty one, so a drive whose dp is null reads back with a
        // list of no samples.
        WritePoints(writer, listId, drive.dp ?? []);
        return writer.Finish();
    }

    static List<DrivePointTypeArena> ReadPoints(ClassRecord list, int streamLength)
    {
        var items = NrbfReader.Elements<SerializationRecord>(list, Items, streamLength);
        int size = list.GetInt32(Size);
        // A list's backing array may be longer than its count: with 8 slots and a size of 5, the
        // first 5 are read and the other 3 are ignored, even if null. A size of 9 is refused.
        if (size < 0 || size > items.Length)
            throw new InvalidDataException("The drive claims more samples than it holds.");
        return [.. items.Take(size).Select(ReadPoint)];
    }

    static DrivePointTypeArena ReadPoint(SerializationRecord? record) =>
        record is ClassRecord point
            ? new DrivePointTypeArena
            {
                g = point.GetBoolean("g"),
                b = point.GetBoolean("b"),
                n = point.GetBoolean("n"),
                x = point.GetInt32("x"),
                y = point.GetInt32("y"),
                a = point.GetInt32("a"),
                t = point.GetInt32("t"),
            }
            : throw new InvalidDataException("A sample of the drive is missing.");

    static void WritePoints(NrbfWriter writer, int listId, List<DrivePointTypeArena> points)
    {
        writer.BeginObject(listId, listLayout);
        int arrayId = writer.ReferenceToNew();
        // The array below is made exactly this long, so the size matches its length; the 0 is the
        // version.
        writer.Ints(points.Count, 0);

        writer.BeginObjectArray(arrayId, PointClass, points.Count);
        // Filled at once, so that the references of the whole array come out before the first
        // sample's body. A lazy sequence would mix references and samples in the loop below.
        int[] ids = [.. points.Select(_ => writer.ReferenceToNew())];
        foreach (var (id, point) in ids.Zip(points))
        {
            writer.BeginObject(id, pointLayout);
            writer.Bools(point.g, point.b, point.n);
            writer.Ints(point.x, point.y, point.a, point.t);
        }
    }
}
