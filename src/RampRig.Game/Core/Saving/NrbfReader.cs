using System.Formats.Nrbf;

namespace RampRig.Game.Core;

/// <summary>Reads MS-NRBF streams as untrusted input: no type that they name is made, and no length believed.</summary>
static class NrbfReader
{
    /// <summary>Converts the stream's root object. Bytes after the end record are ignored.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged, or lacks what the conversion asks for.</exception>
    public static T Read<T>(byte[] bytes, Func<ClassRecord, T> convert)
    {
        try
        {
            return convert(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes, writable: false)));
        }
        // The decoder has no one exception for damage: it throws whatever the broken record happens to cause.
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// The elements of an array field; none when the field is null. A run of nulls takes five bytes however long it
    /// claims to be, so an array with more elements than its stream has bytes is refused before it is made.
    /// </summary>
    public static T?[] Elements<T>(ClassRecord owner, string member, int streamLength)
        where T : class =>
        owner.GetArrayRecord(member) switch
        {
            null => [],
            SZArrayRecord<T> array when array.Length <= streamLength => array.GetArray(),
            _ => throw new InvalidDataException($"\"{member}\" is not the array that it should be."),
        };
}
