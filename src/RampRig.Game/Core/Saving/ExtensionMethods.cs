/*
 * Converts ints, floats, flags, dates and arrays to text and back, independently of the machine's
 * language. Stringify writes a value, and the matching Parse method reads it or throws. The TryGet
 * extensions look up a key in a dictionary of such texts; except for plain strings, they go
 * through the private TryGet, which turns a missing key or a failed parse into the fallback. This
 * works only while parsers report bad text as FormatException or OverflowException, so ParseArray
 * and ParseDateTime raise these in place of other errors.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Entries = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace RampRig.Game.Core.SavingHelpers;

/// <summary>
/// The text forms of the save file's values. Arrays are JSON, as in <c>{"array":[0,-2]}</c>; an array of arrays is an
/// array of such texts. A Parse method throws <see cref="FormatException"/> or <see cref="OverflowException"/> for
/// text of another form, where a TryGet method answers with its fallback.
/// </summary>
public static class ExtensionMethods
{
    const string ArrayField = "array";

    static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

    // The default escaping is meant for web pages, and would write every quote as \u0022.
    static readonly JsonWriterOptions plainEscaping = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Stringify(int value) => value.ToString(invariant);

    /// <summary>
    /// Keeps seven significant digits, so a longer fraction comes back rounded: 0.12345679 is
    /// stored as 0.1234568.
    /// </summary>
    public static string Stringify(float value) => value.ToString("G7", invariant);

    public static string Stringify(bool value) => value.ToString();

    /// <summary>
    /// Only the ticks are stored; the date's Kind is lost, and ParseDateTime returns it as
    /// Unspecified.
    /// </summary>
    public static string Stringify(DateTime value) => value.Ticks.ToString(invariant);

    /// <summary>
    /// Each row becomes a JSON text of its own and then a string element of the outer array, so the
    /// rows [1] and [2] give {"array":["{\"array\":[1]}","{\"array\":[2]}"]}.
    /// </summary>
    public static string Stringify<T>(T[][] rows) => Stringify(Array.ConvertAll(rows, row => Stringify(row)));

    public static string Stringify<T>(T[] array)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, plainEscaping))
        {
            json.WriteStartObject();
            json.WriteStartArray(ArrayField);
            foreach (var element in array)
                WriteElement(json, element);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        // The JSON writer must be disposed by now, since disposing it flushes the last bytes into
        // the buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Null gives 0, while empty text throws FormatException.
    /// </summary>
    public static int ParseInt(string? text) => Convert.ToInt32(text, invariant);

    /// <summary>Accepts a decimal comma too, as written under some languages' number formats.</summary>
    public static float ParseFloat(string text) =>
        Finite((float)double.Parse(text.Replace(',', '.'), NumberStyles.Float, invariant));

    public static bool ParseBool(string? text) => Convert.ToBoolean(text);

    /// <summary>
    /// The range is checked first because the DateTime constructor would throw
    /// ArgumentOutOfRangeException, which TryGet does not catch.
    /// </summary>
    public static DateTime ParseDateTime(string text) =>
        long.Parse(text, invariant) is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : throw new OverflowException("No date has that many ticks.");

    public static T[] ParseArray<T>(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            // The spread reads every element before the document is disposed. One element of the
            // wrong kind, such as 1.5 among ints, fails the whole array.
            return [.. json.RootElement.GetProperty(ArrayField).EnumerateArray().Select(ReadElement<T>)];
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            throw new FormatException("The text is not an array of this kind.", error);
        }
    }

    public static T[][] ParseMultiArray<T>(string text) => Array.ConvertAll(ParseArray<string>(text), ParseArray<T>);

    public static int TryGetInt(this Entries entries, string key, int fallback) =>
        entries.TryGet(key, fallback, ParseInt);

    public static float TryGetFloat(this Entries entries, string key, float fallback) =>
        entries.TryGet(key, fallback, ParseFloat);

    public static bool TryGetBool(this Entries entries, string key, bool fallback) =>
        entries.TryGet(key, fallback, ParseBool);

    public static DateTime TryGetDateTime(this Entries entries, string key, DateTime fallback) =>
        entries.TryGet(key, fallback, ParseDateTime);

    /// <summary>
    /// The fallback stands in only for a missing key; stored empty text is returned as it is.
    /// </summary>
    public static string? TryGetString(this Entries entries, string key, string? fallback) =>
        entries.TryGetValue(key, out string? text) ? text : fallback;

    public static T[] TryGetArray<T>(this Entries entries, string key, T[] fallback) =>
        entries.TryGet(key, fallback, ParseArray<T>);

    /// <summary>The stored array, cut or padded to a length.</summary>
    public static T[] TryGetArray<T>(
        this Entries entries,
        string key,
        T[] fallback,
        int length,
        T defaultElementValue
    ) => [.. entries.TryGetArray(key, fallback).Concat(Enumerable.Repeat(defaultElementValue, length)).Take(length)];

    /// <summary>The stored rows; when there are too few, they are copied over the first of the fallback's rows.</summary>
    public static T[][] TryGetMultiArray<T>(this Entries entries, string key, T[][] fallback)
    {
        // For a missing or unreadable entry this is the fallback itself, which the length test
        // then returns untouched.
        var stored = entries.TryGet(key, fallback, ParseMultiArray<T>);
        if (stored.Length >= fallback.Length)
            return stored;
        // Changes the caller's fallback rows in place. With 2 stored rows and 3 in the fallback,
        // the third stays as it was; a stored row of 5 going into one of 3 loses its last two
        // elements.
        foreach (var (from, to) in stored.Zip(fallback))
            Array.Copy(from, to, Math.Min(from.Length, to.Length));
        return fallback;
    }

    static T TryGet<T>(this Entries entries, string key, T fallback, Func<string, T> parse)
    {
        try
        {
            return entries.TryGetValue(key, out string? text) ? parse(text) : fallback;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return fallback;
        }
    }

    /// <summary>
    /// Types without a case of their own are written as strings through ToString, and null as empty
    /// text, so a null string reads back as empty.
    /// </summary>
    static void WriteElement<T>(Utf8JsonWriter json, T element)
    {
        switch (element)
        {
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case float number:
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            default:
                json.WriteStringValue(element?.ToString() ?? "");
                break;
        }
    }

    /// <summary>
    /// The type of default(T) picks the reader. For string it is null, which matches no type
    /// pattern and reaches the last arm; the detour through object lets the result be cast to T.
    /// </summary>
    static T ReadElement<T>(JsonElement element) =>
        (T)
            (object)(
                default(T) switch
                {
                    int => (object)element.GetInt32(),
                    float => Finite(element.GetSingle()),
                    bool => element.GetBoolean(),
                    _ => element.GetString() ?? "",
                }
            );

    /// <summary>
    /// Text such as 1e300 fits a double but becomes infinity as a float; throwing here lets TryGet
    /// use the fallback instead.
    /// </summary>
    static float Finite(float value) =>
        float.IsFinite(value) ? value : throw new OverflowException("The number is not finite.");
}
