/*
 * Turns a drive into JSON text and back through a source-generated serializer context, whose
 * options include fields and send strings through a converter. That converter writes null as empty
 * text, so unset strings come back empty.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace RampRig.Game.Arenas;

/// <summary>The JSON form of a drive, in which the save file keeps the arena's opponents.</summary>
public static partial class DriveJson
{
    public static string Write(PlayerDriveDataArena drive) =>
        JsonSerializer.Serialize(drive, Schema.Default.PlayerDriveDataArena);

    /// <exception cref="InvalidDataException">The text is not a drive.</exception>
    public static PlayerDriveDataArena Read(string text)
    {
        try
        {
            // The text "null" deserializes to null and is refused here; the filter below lets this
            // exception through, as it is neither of the two kinds it catches.
            return JsonSerializer.Deserialize(text, Schema.Default.PlayerDriveDataArena)
                ?? throw new InvalidDataException("The text holds no drive.");
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(UnsetAsEmptyText)])]
    [JsonSerializable(typeof(PlayerDriveDataArena))]
    sealed partial class Schema : JsonSerializerContext;

    sealed class UnsetAsEmptyText : JsonConverter<string?>
    {
        /// <summary>
        /// Without this the serializer would write JSON null for an unset string by itself, and the
        /// Write below would not be called.
        /// </summary>
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
