/*
 * Pins the text form in which values are stored and how that text is read back. One test takes
 * single values, the other arrays and arrays of arrays, and both read from one shared dictionary.
 * Some of its entries are written by Stringify itself, so only the literal strings asserted here
 * hold the written form in place.
 */
using static RampRig.Game.Core.SavingHelpers.ExtensionMethods;

namespace RampRig.Tests.Game.Core.Saving;

public sealed class ValueCodecTests
{
    static readonly Dictionary<string, string> stored = new()
    {
        ["times"] = Stringify(Enumerable.Repeat(2.5f, 15).ToArray()),
        ["counts"] = Stringify([1, 2, 3, 4, 5]),
        ["rows"] = Stringify(new[] { new[] { true } }),
        ["flag"] = " FALSE ",
        ["date"] = "864000000000",
        ["number"] = "-12",
        ["bad"] = "{\"array\":[1,",
    };

    [Fact]
    public void Single_values_travel_as_plain_text()
    {
        Assert.Equal(
            ("True", "-7", "0.1", "864000000000"),
            (Stringify(true), Stringify(-7), Stringify(0.1f), Stringify(new DateTime(1, 1, 2)))
        );
        Assert.Equal(
            (true, false, false, 0),
            (ParseBool("true"), ParseBool(" FALSE "), ParseBool(null), ParseInt(null))
        );
        // 864000000000 ticks are one day, hence 2 January of year 1. A comma serves as decimal
        // separator too: "2,5" reads as 2.5.
        Assert.Equal(
            (new DateTime(1, 1, 2), -12, 2.5f),
            (stored.TryGetDateTime("date", default), stored.TryGetInt("number", 0), ParseFloat("2,5"))
        );
        Assert.Equal(
            (false, 9, 9),
            (stored.TryGetBool("flag", true), stored.TryGetInt("bad", 9), stored.TryGetInt("missing", 9))
        );
        Assert.Throws<FormatException>(() => ParseInt("twelve"));
    }

    [Fact]
    public void Arrays_travel_as_a_wrapped_JSON_array_and_are_resized_on_the_way_in()
    {
        Assert.Equal(
            ("{\"array\":[0,-2]}", "{\"array\":[]}", "{\"array\":[\"a \\\"b\\\"\"]}"),
            (Stringify([0, -2]), Stringify(Array.Empty<string>()), Stringify(["a \"b\""]))
        );
        // Each inner array is first turned into text and then stored as a string item, which is
        // why its quotes arrive escaped.
        Assert.Equal(
            "{\"array\":[\"{\\\"array\\\":[true,false]}\",\"{\\\"array\\\":[]}\"]}",
            Stringify(new[] { new[] { true, false }, Array.Empty<bool>() })
        );

        // Fifteen stored items are padded to twenty with -1; below, five are cut to three.
        Assert.Equal([.. Enumerable.Repeat(2.5f, 15), -1, -1, -1, -1, -1], stored.TryGetArray("times", [], 20, -1f));
        Assert.Equal([1, 2, 3], stored.TryGetArray("counts", [], 3, 0));
        Assert.Equal([7, 7], stored.TryGetArray("bad", [7], 2, 7));

        // The default sets the shape: the stored row [true] is padded to two items, and the second
        // row, not stored, comes whole from the default.
        bool[][] rows = stored.TryGetMultiArray(
            "rows",
            [
                [false, false],
                [true, false, false],
            ]
        );
        Assert.Equal(
            [
                [true, false],
                [true, false, false],
            ],
            rows
        );
    }
}
