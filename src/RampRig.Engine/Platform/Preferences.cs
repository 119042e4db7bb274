/*
 * Keeps each value in memory as a double or a string, in one dictionary behind all getters and
 * setters. The constructor fills it from the file, if there is one. Setters and Delete touch only
 * memory and raise a flag, and Save writes the whole dictionary when that flag is up.
 */
using System.Buffers;
using System.Text.Json;

namespace RampRig.Engine.Platform;

/// <summary>
/// Ints, floats and strings by key, kept in a JSON file that the stage writes at the end of each frame that changed
/// one. A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly string path;
    readonly Dictionary<string, object> values = [];
    bool changed;

    public Preferences(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
            Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A stored 3 passes, but 2.5 gives the fallback, because its cast to 2 no longer equals it.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    /// <summary>
    /// A double beyond float's range, such as 1e300, would become infinity in the cast, so it reads
    /// as the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => SetNumber(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity and the writer throws on them, so they are stored as 0.
    /// </summary>
    public void SetFloat(string key, float value) => SetNumber(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value)
    {
        // Must come before the assignment, which overwrites the old value. A stored number never
        // equals a string, so a change of kind counts too.
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes the file now if anything has changed. After a failure, the next change tries again.</summary>
    public void Save()
    {
        if (!changed)
            return;
        changed = false;
        SafeFile.TryWrite(path, ToJson());
    }

    void SetNumber(string key, double value)
    {
        if (values.GetValueOrDefault(key) is double old && old == value)
            return;
        values[key] = value;
        changed = true;
    }

    ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
        // Without this the buffer would still lack bytes, since the writer is disposed only after
        // the span is taken.
        json.Flush();
        return buffer.WrittenSpan;
    }

    void Load()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            // A root that is not an object throws InvalidOperationException here, which the catch
            // below treats like broken JSON.
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (
                    entry.Value.ValueKind == JsonValueKind.Number
                    && entry.Value.TryGetDouble(out double number)
                    && double.IsFinite(number)
                )
                    values[entry.Name] = number;
            }
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException || SafeFile.IsFileError(error))
        {
            // Drops entries read before the failure, so a damaged file counts as empty rather than
            // half loaded.
            values.Clear();
            SafeFile.SetAside(path);
        }
    }
}
