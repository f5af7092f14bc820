using System.Buffers.Binary;

namespace Quobb.Proto;

/// <summary>
/// The framing of one gzip member that the framework's decompressor does not check: it takes a cut-off member, or
/// one followed by other bytes, without complaint, so the header and the trailer are checked here.
/// </summary>
internal static class GzipMember
{
    private const int HeaderBytes = 10;
    private const int TrailerBytes = 8;
    private const byte Id1 = 0x1F;
    private const byte Id2 = 0x8B;
    private const byte Deflate = 8;

    /// <summary>A member holding no bytes: the header, an empty final deflate block, and a zero CRC and length.</summary>
    public static ReadOnlySpan<byte> Empty =>
        [Id1, Id2, Deflate, 0, 0, 0, 0, 0, 0, 0xFF, 0x03, 0x00, 0, 0, 0, 0, 0, 0, 0, 0];

    public static void CheckHeader(ReadOnlySpan<byte> file)
    {
        if (file.Length < 2 || file[0] != Id1 || file[1] != Id2)
            throw new LevelFileException("The level file is not gzip data.");
        if (file.Length < HeaderBytes + TrailerBytes)
            throw new LevelFileException("The level file's gzip data is damaged: it is too short to hold a member.");
        if (file[2] != Deflate)
            throw new LevelFileException($"The level file's gzip data uses compression method {file[2]}, not deflate.");
    }

    /// <summary>The unpacked length that the trailer gives (modulo 2³²), as a starting size for the buffer.</summary>
    public static int DeclaredLength(ReadOnlySpan<byte> file) =>
        (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[^4..]), int.MaxValue);

    /// <summary>
    /// Checks that the file ends with the trailer of what was unpacked: a file that was cut short, or that goes on
    /// after its member, ends in other bytes.
    /// </summary>
    public static void CheckTrailer(ReadOnlySpan<byte> file, ReadOnlySpan<byte> unpacked)
    {
        var crc = BinaryPrimitives.ReadUInt32LittleEndian(file[^TrailerBytes..]);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(file[^4..]);
        if (length != (uint)unpacked.Length || crc != Crc32(unpacked))
            throw new LevelFileException(
                "The level file's gzip data is damaged: it is cut short or followed by other bytes, since it "
                    + "does not end with the trailer of what it unpacks to."
            );
    }

    private static readonly uint[] CrcTable = MakeCrcTable();

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < table.Length; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    /// <summary>The CRC-32 of gzip (the reflected polynomial 0xEDB88320).</summary>
    public static uint Crc32(ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }
}
