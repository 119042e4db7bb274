/*
 * Walks a library file's section headers to its symbol tables, and from each reads the symbol
 * entries and the text that holds their names. Functions drives the walk and Collect picks the
 * wanted functions out of each table. A file that is not 64-bit little-endian ELF gives an empty
 * result, but one that ends inside a section throws.
 */
using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace RampRig.Desktop.Window;

/// <summary>
/// Reads where functions lie in a 64-bit little-endian Linux shared library from the symbol table of its file, which
/// names also the functions that the library does not export.
/// </summary>
static class ElfSymbols
{
    const int SectionHeaderSize = 64;
    const int SymbolSize = 24;
    /// <summary>
    /// The full symbol table, not the dynamic one; a library stripped of it yields no names.
    /// </summary>
    const uint SymbolTable = 2;
    const int FunctionSymbol = 2;

    /// <summary>Each function's place, in bytes from where the library is loaded; a name the file lacks is left out.</summary>
    public static Dictionary<string, long> Functions(string file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, long>();
        using var handle = File.OpenHandle(file);
        Span<byte> header = stackalloc byte[64];
        if (RandomAccess.Read(handle, header, 0) < header.Length || !IsElf64LittleEndian(header))
            return found;
        // The ELF header keeps the section table's file offset at 0x28 and its entry count at
        // 0x3C.
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x28..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3C..]);
        var sections = Read(handle, sectionsAt, sectionCount * SectionHeaderSize);
        for (int index = 0; index < sectionCount; index++)
        {
            var section = sections.AsSpan(index * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            // A symbol table's link field is the index of the section with its names: index 3
            // means the header at byte 192 of the section table.
            int namesSection = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            if (namesSection >= sectionCount)
                continue;
            var strings = sections.AsSpan(namesSection * SectionHeaderSize, SectionHeaderSize);
            var symbols = Read(handle, Offset(section), Size(section));
            var text = Read(handle, Offset(strings), Size(strings));
            Collect(symbols, text, names, found);
        }
        return found;
    }

    static void Collect(byte[] symbols, byte[] text, IReadOnlyCollection<string> names, Dictionary<string, long> found)
    {
        for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.AsSpan(at, SymbolSize);
            // The low four bits are the symbol's type and the high four its binding, so 0x12
            // (global) and 0x02 (local) both count as functions.
            if ((symbol[4] & 0xF) != FunctionSymbol)
                continue;
            int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (nameAt >= text.Length)
                continue;
            // Names lie end to end, each closed by a zero byte; a last one without it runs to the
            // end.
            int length = text.AsSpan(nameAt).IndexOf((byte)0);
            string name = Encoding.ASCII.GetString(text, nameAt, length < 0 ? text.Length - nameAt : length);
            long place = (long)BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            // A place of zero marks a function that the library only imports. If a name occurs
            // twice, the later entry wins.
            if (place != 0 && names.Contains(name))
                found[name] = place;
        }
    }

    static bool IsElf64LittleEndian(ReadOnlySpan<byte> header) =>
        header[..4].SequenceEqual("\u007fELF"u8) && header[4] == 2 && header[5] == 1;

    static long Offset(ReadOnlySpan<byte> section) => (long)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]);

    static int Size(ReadOnlySpan<byte> section) => (int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..]);

    /// <summary>
    /// A read may return fewer bytes than asked, so it repeats until the array is full.
    /// </summary>
    static byte[] Read(SafeFileHandle handle, long offset, int size)
    {
        var bytes = new byte[size];
        int done = 0;
        while (done < size)
        {
            int read = RandomAccess.Read(handle, bytes.AsSpan(done), offset + done);
            if (read == 0)
                throw new EndOfStreamException("The library file ends inside one of its sections.");
            done += read;
        }
        return bytes;
    }
}
