/*
 * Stores a dictionary as two parallel arrays, in which a key and its value share an index. Encode
 * and Decode mirror each other through NrbfWriter and NrbfReader, and both depend on the same
 * field names.
 */
namespace RampRig.Game.Core;

/// <summary>The bytes of the save file: one MS-NRBF object that holds the keys and the values as two arrays of text.</summary>
public static class SaveFile
{
    const string Keys = "Keys";
    const string Values = "Values";

    static readonly NrbfClass layout = new(
        "LocalDataManager+SerializableData",
        [NrbfMember.Texts(Keys), NrbfMember.Texts(Values)]
    );

    public static byte[] Encode(IReadOnlyDictionary<string, string> entries)
    {
        var writer = new NrbfWriter();
        writer.BeginObject(NrbfWriter.RootId, layout);
        // Both references come first because they are the root's member values, in layout order;
        // the arrays follow under the ids promised.
        int keysId = writer.ReferenceToNew();
        int valuesId = writer.ReferenceToNew();
        writer.TextArray(keysId, [.. entries.Keys]);
        writer.TextArray(valuesId, [.. entries.Values]);
        return writer.Finish();
    }

    /// <exception cref="InvalidDataException">The bytes are not a save file.</exception>
    public static OrderedDictionary<string, string> Decode(byte[] bytes) => NrbfReader.Read(bytes, root =>
        {
            string?[] keys = NrbfReader.Elements<string>(root, Keys, bytes.Length);
            string?[] values = NrbfReader.Elements<string>(root, Values, bytes.Length);
            if (values.Length < keys.Length)
                throw new InvalidDataException("The file has more keys than values.");

            var entries = new OrderedDictionary<string, string>();
            // Pairs with a null half are skipped, the first of duplicate keys wins, and surplus
            // values are ignored.
            foreach (var (key, value) in keys.Zip(values))
                if (key is not null && value is not null)
                    entries.TryAdd(key, value);
            return entries;
        });
}
