using System.IO.Compression;
using Brolliv.ProtoStruct;
using Google.Protobuf;

namespace Quobb.Proto;

/// <summary>
/// Reads and writes level files: each one gzip member holding one <see cref="SceneDataModel"/> and nothing else.
/// </summary>
public static class LevelFile
{
    /// <summary>
    /// The most a level file may unpack to. Real levels are far smaller; the cap keeps a hostile or broken file from
    /// filling memory.
    /// </summary>
    public const int MaxUnpackedBytes = 64 * 1024 * 1024;

    private const int ChunkBytes = 64 * 1024;

    /// <summary>Deflate never unpacks to more than about 1032 times its size.</summary>
    private const long MostDeflateGrowth = 1032;

    /// <summary>
    /// Unpacks a whole level file in memory and parses its root. Fails as a whole with a
    /// <see cref="LevelFileException"/> when the bytes are not one sound gzip member, unpack to more than
    /// <see cref="MaxUnpackedBytes"/>, or do not hold a valid root message.
    /// </summary>
    public static SceneDataModel Read(byte[] file)
    {
        ArgumentNullException.ThrowIfNull(file);
        GzipMember.CheckHeader(file);
        using var unpacked = Unpack(file);
        GzipMember.CheckTrailer(file, unpacked.GetBuffer().AsSpan(0, (int)unpacked.Length));
        try
        {
            return SceneDataModel.Parser.ParseFrom(unpacked.GetBuffer().AsSpan(0, (int)unpacked.Length));
        }
        catch (InvalidProtocolBufferException e)
        {
            throw new LevelFileException($"The level file unpacks to bytes that are not a level: {e.Message}", e);
        }
    }

    /// <summary>
    /// Writes <paramref name="root"/> to <paramref name="file"/> as one gzip member and closes the compressor, which
    /// writes the gzip trailer. The file itself stays open for its owner to close.
    /// </summary>
    public static void Write(SceneDataModel root, Stream file)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(file);
        if (root.CalculateSize() == 0)
        {
            // The framework's compressor writes no member at all when given no bytes.
            file.Write(GzipMember.Empty);
            return;
        }
        using var compressor = new GZipStream(file, CompressionLevel.Optimal, leaveOpen: true);
        using var output = new CodedOutputStream(compressor, leaveOpen: true);
        root.WriteTo(output);
        output.Flush();
    }

    private static MemoryStream Unpack(byte[] file)
    {
        // Sized from the trailer, which is only believed as far as deflate could grow the file.
        var expected = Math.Min(
            GzipMember.DeclaredLength(file),
            Math.Min(file.Length * MostDeflateGrowth, MaxUnpackedBytes)
        );
        var unpacked = new MemoryStream((int)expected);
        try
        {
            using var gzip = new GZipStream(new MemoryStream(file, writable: false), CompressionMode.Decompress);
            var chunk = new byte[ChunkBytes];
            int read;
            // Ask for one byte past the cap, so a file that goes over it is caught without unpacking the rest.
            while ((read = gzip.Read(chunk, 0, (int)Math.Min(ChunkBytes, MaxUnpackedBytes + 1L - unpacked.Length))) > 0)
            {
                unpacked.Write(chunk, 0, read);
                if (unpacked.Length > MaxUnpackedBytes)
                    throw new LevelFileException(
                        $"The level file unpacks to more than {MaxUnpackedBytes / (1024 * 1024)} MiB and is refused."
                    );
            }
            return unpacked;
        }
        catch (InvalidDataException e)
        {
            unpacked.Dispose();
            throw new LevelFileException("The level file's gzip data is damaged.", e);
        }
        catch
        {
            unpacked.Dispose();
            throw;
        }
    }
}
