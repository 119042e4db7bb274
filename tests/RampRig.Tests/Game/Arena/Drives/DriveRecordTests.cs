/*
 * Checks a recorded drive in its three forms: packed integer samples, the binary drive file and
 * JSON. Drive builds a record whose samples go through DrivePacking, and the tests send it through
 * DriveFile or DriveJson and compare with AssertSame. Formatter stands on the other side of the
 * binary file, once reading what DriveFile wrote and once writing what DriveFile reads, so the two
 * must agree on the layout in both directions.
 */
using RampRig.Game.Arenas;

namespace RampRig.Tests.Game.Arena.Drives;

public sealed class DriveRecordTests
{
    static driveData Sample(float x, float y, float t = 0, float a = 0) =>
        new()
        {
            x = x,
            y = y,
            t = t,
            a = a,
        };

    /// <summary>
    /// Builds the same record for the same count. The text has a non-ASCII letter and quotes, which
    /// encoding and escaping must keep; p is one less than the count, so 36 for 37 samples; id is
    /// left unset.
    /// </summary>
    static PlayerDriveDataArena Drive(int samples) =>
        new()
        {
            cc = "FI",
            n = "Åsa \"Wheels\"",
            d = "2026-06-15T12:00:00.0000000+00:00",
            r = 1234,
            x = true,
            p = samples - 1,
            c = 3,
            m = 4,
            ml = 17,
            w = 2,
            wl = 5,
            e = 6,
            el = 20,
            s = 9,
            sk = 1,
            dp = DrivePacking.Pack([
                .. Enumerable
                    .Range(0, samples)
                    .Select(i =>
                        Sample(i * 1.5f, MathF.Sin(i), i * 0.1f, i - 90) with
                        {
                            g = i % 2 == 0,
                            b = i % 3 == 0,
                            n = i % 5 == 0,
                        }
                    ),
            ]),
        };

    /// <summary>
    /// Scales are 1000 for x and y, 100 for a and 10000 for t. The first sample holds whole values,
    /// and later x and y hold the change: 0.0004 becomes 0.4 and is cut to 0, and -0.0029 becomes
    /// -2.9 and is cut to -2, where rounding would give -3.
    /// </summary>
    [Fact]
    public void Packing_truncates_each_step_toward_zero()
    {
        var packed = DrivePacking.Pack([
            Sample(10, 2, 3.14159f, -12.345f),
            Sample(10.0004f, 2),
            Sample(10.0008f, 1.9971f),
        ]);
        Assert.Equal((10000, 2000, -1234, 31415), (packed[0].x, packed[0].y, packed[0].a, packed[0].t));
        Assert.Equal((0, 0, -2), (packed[1].x, packed[2].x, packed[2].y));

        // Unpacking adds the steps up again, so what was cut stays lost: y comes back as (2000 + 0
        // - 2) / 1000 = 1.998, not 1.9971. An empty list has no first sample to start from and is
        // refused.
        var unpacked = DrivePacking.Unpack(packed);
        Assert.Equal([10f, 10f, 10f], unpacked.Select(sample => sample.x));
        Assert.Equal(1.998f, unpacked[2].y, 0.0001f);
        Assert.Equal((-12.34f, 3.1415f), (unpacked[0].a, unpacked[0].t));
        Assert.Throws<InvalidDataException>(() => DrivePacking.Unpack([]));
    }

    [Fact]
    public void Our_drive_file_is_read_by_the_framework_s_formatter_and_back()
    {
        var drive = Drive(samples: 37);
        var theirs = Formatter.Read<Formatter.Drive>(DriveFile.Write(drive));

        Assert.Equal(
            (drive.cc, drive.n, drive.d, drive.id, drive.r, drive.x),
            (theirs.cc, theirs.n, theirs.d, theirs.id, theirs.r, theirs.x)
        );
        Assert.Equal((drive.sk, drive.el, drive.s), (theirs.sk, theirs.el, theirs.s));
        Assert.Equal(
            drive.dp!.Select(point => (point.g, point.b, point.n, point.x, point.y, point.a, point.t)),
            theirs.dp!.Select(point => (point.g, point.b, point.n, point.x, point.y, point.a, point.t))
        );
        AssertSame(drive, DriveFile.Read(DriveFile.Write(drive)));
    }

    [Fact]
    public void A_formatter_s_drive_is_read_with_only_the_samples_that_its_list_holds()
    {
        var drive = Drive(samples: 37);
        // One string object fills both cc and n, so the reader must return it in both places even
        // if the formatter writes it only once.
        string shared = "XX";
        var theirs = new Formatter.Drive
        {
            cc = shared,
            n = shared,
            d = drive.d,
            r = drive.r,
            x = drive.x,
            p = drive.p,
            c = drive.c,
            m = drive.m,
            ml = drive.ml,
            w = drive.w,
            wl = drive.wl,
            e = drive.e,
            el = drive.el,
            s = drive.s,
            sk = drive.sk,
            dp = new List<Formatter.DrivePoint>(capacity: 64),
        };
        // The list has room for 64 but holds 37, so its inner array ends in 27 unused places. The
        // reader must go by the list's count, not by the array's length.
        theirs.dp.AddRange(
            drive.dp!.Select(point => new Formatter.DrivePoint
            {
                g = point.g,
                b = point.b,
                n = point.n,
                x = point.x,
                y = point.y,
                a = point.a,
                t = point.t,
            })
        );

        var read = DriveFile.Read(Formatter.Write(theirs));

        (drive.cc, drive.n) = (shared, shared);
        AssertSame(drive, read);
        Assert.Equal(37, read.dp!.Count);
    }

    [Fact]
    public void The_JSON_form_keeps_the_field_order_and_defaults_what_is_missing()
    {
        // Only the first sample is kept, while p stays 1. At i = 0 all three flags are true and a
        // is -90, packed as -9000. The plain "Bo" needs no escaping in the expected text.
        var drive = Drive(samples: 2);
        (drive.n, drive.dp) = ("Bo", [drive.dp![0]]);
        string json = DriveJson.Write(drive);

        Assert.StartsWith(
            "{\"cc\":\"FI\",\"n\":\"Bo\",\"dp\":[{\"g\":true,\"b\":true,\"n\":true,\"x\":0,\"y\":0,\"a\":-9000,\"t\":0}],\"d\":",
            json
        );
        Assert.Contains(
            "\"r\":1234,\"x\":true,\"p\":1,\"id\":\"\",\"c\":3,\"m\":4,\"ml\":17,\"w\":2,\"wl\":5,\"e\":6,\"el\":20,\"s\":9,\"sk\":1}",
            json
        );
        AssertSame(drive, DriveJson.Read(json), idAsEmpty: true);

        // An unknown key is skipped along with its array, and missing fields keep their defaults.
        // A value of the wrong type, or a bare null, raises InvalidDataException instead.
        var sparse = DriveJson.Read("{\"r\":400,\"unknown\":[1,2]}");
        Assert.Equal((400, false, null, null), (sparse.r, sparse.x, sparse.dp, sparse.n));
        Assert.Throws<InvalidDataException>(() => DriveJson.Read("{\"r\":\"many\"}"));
        Assert.Throws<InvalidDataException>(() => DriveJson.Read("null"));
    }

    /// <summary>
    /// Compares through JSON, which covers the samples too. JSON writes an unset id as an empty
    /// string, so the text alone cannot tell those two apart and id is checked separately;
    /// idAsEmpty is for records that have been through JSON.
    /// </summary>
    static void AssertSame(PlayerDriveDataArena expected, PlayerDriveDataArena actual, bool idAsEmpty = false)
    {
        Assert.Equal(DriveJson.Write(expected), DriveJson.Write(actual));
        Assert.Equal(idAsEmpty ? "" : expected.id, actual.id);
    }
}
