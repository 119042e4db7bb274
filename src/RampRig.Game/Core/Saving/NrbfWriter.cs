/*
 * Builds an MS-NRBF stream in memory, record by record. The constructor writes the header and the
 * library record, callers then begin objects and arrays and supply their contents, and Finish adds
 * the end record and returns the bytes. Nothing checks the values against the layout, so the
 * caller must write them in member order and in the right types. Ids must be unique within a
 * stream: the root and the library have fixed ones, and lastId supplies those for references and
 * strings.
 */
using System.Formats.Nrbf;

namespace RampRig.Game.Core;

/// <summary>
/// Writes the few MS-NRBF records that the save file and the drive files consist of. After beginning an object or an
/// array, the caller writes its values in order.
/// </summary>
sealed class NrbfWriter
{
    public const string LibraryName = "RampRig.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const int RootId = 1;
    const int LibraryId = 2;

    readonly MemoryStream stream = new();
    readonly BinaryWriter writer;
    /// <summary>
    /// The id of the first object written with each layout. Record equality compares the Members
    /// array by reference, so a layout must be shared, not rebuilt, to be found here.
    /// </summary>
    readonly Dictionary<NrbfClass, int> firstObjectOfClass = [];
    /// <summary>
    /// Counts on from the library's id, so the first id handed out is 3.
    /// </summary>
    int lastId = LibraryId;

    public NrbfWriter()
    {
        const int noHeaders = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        writer = new BinaryWriter(stream);
        Record(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
    }

    /// <summary>
    /// The first object of a layout carries its names and types; later ones only point to that
    /// object's id. The member values must follow directly.
    /// </summary>
    public void BeginObject(int id, NrbfClass layout)
    {
        if (firstObjectOfClass.TryAdd(layout, id))
            Describe(id, layout);
        else
            Record(SerializationRecordType.ClassWithId, id, firstObjectOfClass[layout]);
    }

    public void BeginObjectArray(int id, string elementClass, int length)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        Record(SerializationRecordType.BinaryArray, id);
        writer.Write(singleDimension);
        Ints(rank, length);
        writer.Write((byte)NrbfMember.Kind.Class);
        writer.Write(elementClass);
        writer.Write(LibraryId);
    }

    public void TextArray(int id, string?[] texts)
    {
        Record(SerializationRecordType.ArraySingleString, id, texts.Length);
        foreach (string? text in texts)
            Text(text);
    }

    /// <summary>Refers to an object that the caller writes later under the returned id.</summary>
    public int ReferenceToNew()
    {
        Record(SerializationRecordType.MemberReference, ++lastId);
        return lastId;
    }

    public void Text(string? text)
    {
        if (text is null)
        {
            Record(SerializationRecordType.ObjectNull);
            return;
        }
        // A string takes an id of its own even though nothing here refers back to it.
        Record(SerializationRecordType.BinaryObjectString, ++lastId);
        writer.Write(text);
    }

    public void Ints(params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            writer.Write(value);
    }

    public void Bools(params ReadOnlySpan<bool> values)
    {
        foreach (bool value in values)
            writer.Write(value);
    }

    /// <summary>
    /// Call it last, once the objects promised by ReferenceToNew have been written.
    /// </summary>
    public byte[] Finish()
    {
        Record(SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        writer.Write((byte)type);
        Ints(fields);
    }

    void Describe(int id, NrbfClass layout)
    {
        Record(
            layout.InFramework
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id
        );
        writer.Write(layout.Name);
        writer.Write(layout.Members.Length);
        // The format groups its data: all names, then all kinds, then the extra type details,
        // hence three passes over the same members.
        foreach (var member in layout.Members)
            writer.Write(member.Name);
        foreach (var member in layout.Members)
            writer.Write((byte)member.Type);
        foreach (var member in layout.Members)
            DescribeType(member);
        if (!layout.InFramework)
            writer.Write(LibraryId);
    }

    /// <summary>
    /// String and string array kinds need no detail and write nothing here.
    /// </summary>
    void DescribeType(NrbfMember member)
    {
        if (member.Type == NrbfMember.Kind.Primitive)
            writer.Write(member.Primitive);
        if (member.Type is NrbfMember.Kind.SystemClass or NrbfMember.Kind.Class)
            writer.Write(member.ClassName);
        if (member.Type == NrbfMember.Kind.Class)
            writer.Write(LibraryId);
    }
}
