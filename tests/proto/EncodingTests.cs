/*
 * Pins the exact bytes that the generated level messages write, and what they accept when reading.
 * Most tests go both ways: a message is turned to hex and compared, then parsed back and checked
 * for value, presence or equality. Hex allows spaces so that the test data can be grouped by tag
 * and value. In those bytes a tag is the field number times eight plus the wire type, so 0A is
 * field 1 with a length before its content.
 */
using Brolliv.ProtoStruct;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Quobb.Proto.Tests;

public sealed class EncodingTests
{
    private static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));

    private static string HexOf(IMessage message) => Convert.ToHexString(message.ToByteArray());

    [Fact]
    public void A_set_sub_message_is_written_even_when_empty_and_reads_back_present()
    {
        var header = new BaseModel
        {
            Position = new Vector3(),
            LocalEulerAngles = new Vector3(),
            LocalScale = new Vector3(),
        };

        Assert.Equal("0A00", HexOf(new RespawnPointModel { BaseModel = new BaseModel() }));
        // The tags 2A, 32 and 3A are fields 5, 6 and 7, each followed by a length of zero. Those
        // two bytes are all that tells an empty sub-message from an absent one.
        Assert.Equal("2A0032003A00", HexOf(header));
        var read = BaseModel.Parser.ParseFrom(header.ToByteArray());
        Assert.NotNull(read.Position);
        Assert.NotNull(read.LocalEulerAngles);
        Assert.NotNull(read.LocalScale);
        Assert.Equal(header, read);
    }

    [Fact]
    public void Negative_zero_is_left_out_and_reads_as_zero_while_a_nan_keeps_its_bits()
    {
        // A NaN with extra low bits set, so that a reader or writer that replaced it with the
        // usual NaN would be caught.
        const int OddNan = 0x7FC01234;
        var negativeZero = new CanvasModel { BossHomeWidth = -0f };
        var nan = new CanvasModel { BossHomeWidth = BitConverter.Int32BitsToSingle(OddNan) };

        Assert.Empty(negativeZero.ToByteArray());
        Assert.Equal(
            0,
            BitConverter.SingleToInt32Bits(CanvasModel.Parser.ParseFrom(negativeZero.ToByteArray()).BossHomeWidth)
        );
        // The tag 65 is field 12 as four fixed bytes, and the float's bits follow with the lowest
        // byte first.
        Assert.Equal("653412C07F", HexOf(nan));
        var readNan = CanvasModel.Parser.ParseFrom(nan.ToByteArray());
        Assert.Equal(OddNan, BitConverter.SingleToInt32Bits(readNan.BossHomeWidth));
        // Floats compare by their bits: a NaN equals itself, and the two zeros differ.
        Assert.Equal(nan, readNan);
        Assert.NotEqual(new Vector2 { X = 0f }, new Vector2 { X = -0f });
    }

    /// <summary>
    /// Field 9 has the tag 4A when packed, followed by a byte length, and 4D for a single float.
    /// 0000803F is 1 and 00002040 is 2.5; in the mixed form the packed entry must add to the list,
    /// not replace it.
    /// </summary>
    [Theory]
    [InlineData("packed", "4A08 0000803F 00002040")]
    [InlineData("one entry each", "4D 0000803F 4D 00002040")]
    [InlineData("mixed", "4D 0000803F 4A04 00002040")]
    public void Wait_times_read_the_same_packed_or_not_and_are_written_packed(string form, string hex)
    {
        var read = MovingPlatformModel.Parser.ParseFrom(Hex(hex));

        Assert.Equal([1f, 2.5f], read.WaitTimes);
        Assert.True(HexOf(read) == "4A080000803F00002040", form);
    }

    /// <summary>
    /// Field 3 has the tag 1A when packed and 18 for a single flag. The values 7F and 02 both read
    /// as true and are written back as 01, so the output is the same for all four forms.
    /// </summary>
    [Theory]
    [InlineData("packed", "1A03 01 00 01")]
    [InlineData("one entry each", "1801 1800 1801")]
    [InlineData("mixed", "1801 1A02 00 01")]
    [InlineData("any non-zero varint is true", "1A03 7F 00 02")]
    public void Child_flags_read_the_same_packed_or_not_and_are_written_packed(string form, string hex)
    {
        var read = LiquidModel.Parser.ParseFrom(Hex(hex));

        Assert.Equal([true, false, true], read.ChildActiveInfos);
        Assert.True(HexOf(read) == "1A03010001", form);
    }

    /// <summary>
    /// A negative int32 is widened to 64 bits before it is written as a varint. At seven bits a
    /// byte that takes ten bytes: nine of FF and a last 01.
    /// </summary>
    [Fact]
    public void Minus_one_takes_ten_bytes_after_its_tag()
    {
        var hero = new CharacterModel { Blood = -1 };
        var portal = new PortalModel { AnotherIndex = -1 };

        Assert.Equal("18FFFFFFFFFFFFFFFFFF01", HexOf(hero));
        Assert.Equal("20FFFFFFFFFFFFFFFFFF01", HexOf(portal));
        Assert.Equal(-1, CharacterModel.Parser.ParseFrom(hero.ToByteArray()).Blood);
        Assert.Equal(-1, PortalModel.Parser.ParseFrom(portal.ToByteArray()).AnotherIndex);
    }

    public static TheoryData<string> MessageNames()
    {
        // The names come from the descriptor, so a message added at the top level of the schema
        // gets its own case without a change here.
        var names = new TheoryData<string>();
        foreach (var message in ProtoDataStructReflection.Descriptor.MessageTypes)
            names.Add(message.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(MessageNames))]
    public void Fields_the_schema_does_not_know_survive_parse_and_write_in_every_message(string name)
    {
        var type = ProtoDataStructReflection.Descriptor.MessageTypes.Single(m => m.Name == name);
        var known = FilledMessages.Fill(type).ToByteArray();
        // Field 99 as a varint and field 100 as bytes; neither is in any message.
        var unknown = Hex("98060A A2060300FF7F");

        // The unknown fields are put in front on purpose: the writer must place them after the
        // known ones, which shows that they were stored and not just passed through in order. They
        // count in equality too, as the last assertion checks.
        var read = type.Parser.ParseFrom([.. unknown, .. known]);

        Assert.Equal(Convert.ToHexString([.. known, .. unknown]), HexOf(read));
        Assert.NotEqual(type.Parser.ParseFrom(known), read);
    }

    /// <summary>
    /// 08 05 is field 1 as a varint, and 15 is field 2 as a float. X therefore stays 0 while Y
    /// reads 1, and the mismatched entry is written last, although its number is lower.
    /// </summary>
    [Fact]
    public void A_known_number_under_another_wire_type_is_kept_as_an_unknown_field()
    {
        // Field 1 of a vector is a float; here it comes as a varint.
        var read = Vector3.Parser.ParseFrom(Hex("0805 15 0000803F"));

        Assert.Equal(0f, read.X);
        Assert.Equal(1f, read.Y);
        Assert.Equal("150000803F0805", HexOf(read));
    }

    [Fact]
    public void An_absent_sub_message_is_not_equal_to_a_present_empty_one()
    {
        Assert.NotEqual(new SceneDataModel(), new SceneDataModel { MapModel = new MapModel() });
        // The same difference one level further down, inside an element of a list, to show that
        // equality looks at presence all the way into nested messages.
        Assert.NotEqual(
            new SceneDataModel { BricksModel = new BricksModel { BrickModels = { new BrickModel() } } },
            new SceneDataModel
            {
                BricksModel = new BricksModel
                {
                    BrickModels = { new BrickModel { BrickWholeModel = new BrickWholeModel() } },
                },
            }
        );
        Assert.Null(SceneDataModel.Parser.ParseFrom([]).MapModel);
        Assert.NotNull(SceneDataModel.Parser.ParseFrom(Hex("2200")).MapModel);
    }

    [Fact]
    public void Groups_written_out_of_number_order_read_as_in_order()
    {
        // The tags 0A, 22 and 5A are fields 1, 4 and 11. Reading takes them in any order, while
        // writing goes by field number, so the shuffled input comes out as the ordered bytes.
        var inOrder = Hex("0A00 2200 5A021801");
        var outOfOrder = Hex("5A021801 2200 0A00");

        Assert.Equal(SceneDataModel.Parser.ParseFrom(inOrder), SceneDataModel.Parser.ParseFrom(outOfOrder));
        Assert.Equal(Convert.ToHexString(inOrder), HexOf(SceneDataModel.Parser.ParseFrom(outOfOrder)));
    }
}
