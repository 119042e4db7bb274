/*
 * Describes a class field by its kind, plus the primitive code or class name that some kinds need.
 * The static factories pair each kind with the detail that NrbfWriter.DescribeType writes for it.
 */
namespace RampRig.Game.Core;

/// <summary>The name and type of one field of a class in an MS-NRBF stream.</summary>
readonly record struct NrbfMember(string Name, NrbfMember.Kind Type, byte Primitive = 0, string ClassName = "")
{
    /// <summary>The format's BinaryTypeEnumeration.</summary>
    public enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
    }

    /// <summary>
    /// Codes from the format's PrimitiveTypeEnumeration, written into the stream unchanged, so they
    /// must keep these numbers.
    /// </summary>
    const byte Boolean = 1;
    const byte Int32 = 8;

    public static NrbfMember Bool(string name) => new(name, Kind.Primitive, Boolean);

    public static NrbfMember Int(string name) => new(name, Kind.Primitive, Int32);

    public static NrbfMember Text(string name) => new(name, Kind.String);

    public static NrbfMember Texts(string name) => new(name, Kind.StringArray);

    public static NrbfMember Object(string name, string className) => new(name, Kind.Class, ClassName: className);

    public static NrbfMember FrameworkObject(string name, string className) =>
        new(name, Kind.SystemClass, ClassName: className);
}
