/*
 * Tests LevelFile, which stores a SceneDataModel as a gzip file, by writing and reading whole
 * files in memory. Written makes files through LevelFile itself, while Gzip wraps raw bytes that
 * need not be a valid message. BadFiles names each kind of damage with a piece of the expected
 * error text, and BadFile builds the bytes for that name. Failures fall into stages: not gzip, not
 * deflate, damaged packing, and sound packing around something that is not a level.
 */
using System.IO.Compression;
using Brolliv.ProtoStruct;
using Google.Protobuf;

namespace Quobb.Proto.Tests;

public sealed class LevelFileTests
{
    private static byte[] Written(SceneDataModel root)
    {
        using var file = new MemoryStream();
        LevelFile.Write(root, file);
        Assert.True(file.CanWrite, "the file is left open for its owner");
        return file.ToArray();
    }

    private static byte[] Gzip(byte[] content)
    {
        using var file = new MemoryStream();
        // The gzip stream must be disposed before the bytes are taken, since only then are its
        // last block and trailer written.
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest, leaveOpen: true))
            gzip.Write(content);
        return file.ToArray();
    }

    [Fact]
    public void A_root_filled_through_every_message_type_reads_back_equal()
    {
        var typesSeen = new HashSet<string>();
        var root = (SceneDataModel)FilledMessages.Fill(SceneDataModel.Descriptor, typesSeen);

        var read = LevelFile.Read(Written(root));

        // The set holds each type name once, however often the type is filled. The count proves
        // that the root reaches 74 message types, so it has to change when the schema gains or
        // loses one.
        Assert.Equal(74, typesSeen.Count);
        Assert.Equal(root, read);
        Assert.Equal(root.ToByteArray(), read.ToByteArray());
    }

    [Fact]
    public void An_empty_root_is_written_as_one_empty_gzip_member_and_reads_back_empty()
    {
        var file = Written(new SceneDataModel());

        Assert.Equal([0x1F, 0x8B, 0x08], file[..3]);
        using (var gzip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress))
            Assert.Equal(-1, gzip.ReadByte());
        Assert.Equal(new SceneDataModel(), LevelFile.Read(file));
    }

    /// <summary>
    /// The flag byte 08 announces the name, which sits between the ten fixed header bytes and the
    /// data. A reader that skipped only those ten would take the name for deflate data.
    /// </summary>
    [Fact]
    public void An_empty_member_with_a_file_name_in_its_header_reads_as_an_empty_root()
    {
        // As the gzip tool writes it: a time, the name "w1", the Unix system byte, an empty block and a zero trailer.
        var file = Convert.FromHexString("1F8B0808AB1C5A6300037731000300" + "0000000000000000");

        Assert.Equal(new SceneDataModel(), LevelFile.Read(file));
    }

    [Fact]
    public void Unknown_fields_of_a_level_file_come_back_when_it_is_written_again()
    {
        // Field 20 of the root and field 30 of its coins group, which the schema does not define.
        var root = SceneDataModel.Parser.ParseFrom(Convert.FromHexString("0A03F00107A0010C"));

        var read = LevelFile.Read(Written(root));

        Assert.Equal(root, read);
        Assert.Equal("0A03F00107A0010C", Convert.ToHexString(read.ToByteArray()));
    }

    /// <summary>
    /// The names must match the cases in BadFile. An unknown one throws ArgumentOutOfRangeException
    /// there, which fails the test because a LevelFileException is expected.
    /// </summary>
    public static TheoryData<string, string> BadFiles() =>
        new()
        {
            { "no bytes", "not gzip" },
            { "plain text", "not gzip" },
            { "another method", "not deflate" },
            { "header only", "damaged" },
            { "cut in the data", "damaged" },
            { "cut in the trailer", "damaged" },
            { "cut before the trailer", "damaged" },
            { "other bytes after the member", "damaged" },
            { "two members", "damaged" },
            { "a flipped bit in the data", "damaged" },
            { "a wrong checksum", "damaged" },
            { "unpacks to an invalid tag", "not a level" },
            { "unpacks to a length past the end", "not a level" },
            { "unpacks to a cut varint", "not a level" },
            { "unpacks to an invalid wire type", "not a level" },
        };

    private static byte[] BadFile(string name)
    {
        var good = Written(new SceneDataModel { PrePathList = { "GameSceneRes/Prefabs/Coin", "Sound/coin" } });
        // The cuts follow the gzip layout: ten header bytes, the data, then eight trailer bytes,
        // of which the first four are the checksum. The packed payloads break the message instead:
        // 00 is a tag with field number zero, 0A 05 announces five bytes where one follows, 18 FF
        // FF ends while its varint still continues, and 0F carries wire type 7, which does not
        // exist.
        return name switch
        {
            "no bytes" => [],
            "plain text" => "world1-1: coins, bricks and a castle"u8.ToArray(),
            "another method" => [.. good[..2], 7, .. good[3..]],
            "header only" => good[..10],
            "cut in the data" => good[..(good.Length / 2)],
            "cut in the trailer" => good[..^3],
            "cut before the trailer" => good[..^8],
            "other bytes after the member" => [.. good, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
            "two members" => [.. good, .. good],
            "a flipped bit in the data" => Flipped(good, 14),
            "a wrong checksum" => Flipped(good, good.Length - 8),
            "unpacks to an invalid tag" => Gzip([0x00, 0x01]),
            "unpacks to a length past the end" => Gzip([0x0A, 0x05, 0x00]),
            "unpacks to a cut varint" => Gzip([0x18, 0xFF, 0xFF]),
            "unpacks to an invalid wire type" => Gzip([0x0F]),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
    }

    private static byte[] Flipped(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // Flipping a single bit always changes the byte, and working on a copy leaves the caller's
        // array as it was.
        copy[at] ^= 0x10;
        return copy;
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_fails_as_a_whole_with_a_message_that_says_what_is_wrong(string name, string says)
    {
        var error = Assert.Throws<LevelFileException>(() => LevelFile.Read(BadFile(name)));

        Assert.Contains(says, error.Message, StringComparison.Ordinal);
    }

    /// <summary>A level file that unpacks to exactly <paramref name="size"/> bytes: one field the schema does not define.</summary>
    private static byte[] UnpackingTo(int size)
    {
        var content = new byte[size];
        var header = new CodedOutputStream(content);
        header.WriteTag(14, WireFormat.WireType.LengthDelimited);
        // The tag of field 14 takes one byte and the length four, hence the 5. That holds only
        // while the length lies between 2^21 and 2^28 - 1; the assertion below catches a size
        // outside that range. The zeros left in the array serve as the field's content.
        header.WriteLength(size - 5);
        header.Flush();
        Assert.Equal(5, header.Position);
        return Gzip(content);
    }

    [Fact]
    public void A_file_may_unpack_to_64_MiB_and_no_more()
    {
        Assert.Equal(64 * 1024 * 1024, LevelFile.MaxUnpackedBytes);

        var atTheCap = LevelFile.Read(UnpackingTo(LevelFile.MaxUnpackedBytes));
        // The unknown field is kept whole, so the message measures as many bytes as were unpacked;
        // one byte more must be refused.
        Assert.Equal(LevelFile.MaxUnpackedBytes, atTheCap.CalculateSize());

        var error = Assert.Throws<LevelFileException>(() =>
            LevelFile.Read(UnpackingTo(LevelFile.MaxUnpackedBytes + 1))
        );
        Assert.Contains("more than 64 MiB", error.Message, StringComparison.Ordinal);
    }
}
