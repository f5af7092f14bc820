/*
 * Pins the level schema that the generated Protobuf classes carry, reading it through descriptors
 * rather than through level data. The tests look at one shared descriptor from coarse to fine:
 * messages and their field counts, then numbering and lists, then a sample of single fields, then
 * the full table. The Messages table, the literal counts, the sample rows and schema-fields.txt
 * all describe the same schema, so a deliberate schema change has to go into each of them that it
 * touches. TypeName supplies the type text for the sample and the full table. No test changes the
 * descriptor, so their order doesn't matter.
 */
using Brolliv.ProtoStruct;
using Google.Protobuf.Reflection;

namespace Quobb.Proto.Tests;

public sealed class SchemaTests
{
    /// <summary>
    /// Built by the generated code from the schema bytes embedded in it, so the tests see what was
    /// compiled in and not a .proto file on disk.
    /// </summary>
    private static readonly FileDescriptor Schema = ProtoDataStructReflection.Descriptor;

    /// <summary>Every message of the level schema in file order, with its number of fields.</summary>
    private static readonly (string Name, int Fields)[] Messages =
    [
        ("Vector2", 2),
        ("Vector3", 3),
        ("Color", 4),
        ("Vector3Int", 3),
        ("Vector2DList", 1),
        ("BaseModel", 7),
        ("BaseComponentModel", 0),
        ("AnimatorModel", 6),
        ("BoxColliderModel", 7),
        ("EnemyMovingModel", 6),
        ("MovingPlatformModel", 9),
        ("PolygonColliderModel", 7),
        ("RigBodyModel", 14),
        ("SpriteRendererModel", 8),
        ("TileMapColliderModel", 5),
        ("TileMapModel", 8),
        ("TileMapRendererModel", 7),
        ("TileModel", 3),
        ("ArmatureComponentModel", 3),
        ("BrickModel", 5),
        ("BrickRemainsItemModel", 5),
        ("BrickRemainsModel", 4),
        ("BricksModel", 2),
        ("BrickWholeModel", 7),
        ("CameraModel", 2),
        ("CanvasModel", 14),
        ("CharacterModel", 4),
        ("CoinModel", 2),
        ("CoinsModel", 3),
        ("DiePlatformModel", 2),
        ("EnemyJumpModel", 6),
        ("EnemyItemModel", 7),
        ("EnemyModel", 2),
        ("HedgehogMoveModel", 4),
        ("FinalPointModel", 2),
        ("InstructionItemModel", 3),
        ("InstructionModel", 6),
        ("InstructionsModel", 2),
        ("LavaModel", 2),
        ("LavasModel", 2),
        ("LiquidModel", 3),
        ("LiquidsModel", 2),
        ("BackColChildModel", 3),
        ("BackColModel", 2),
        ("CameraBackgroundChildModel", 2),
        ("CameraBackGroundModel", 2),
        ("MapDecorationChildModel", 3),
        ("MapDecorationModel", 2),
        ("MapItemsModel", 6),
        ("MapModel", 15),
        ("MapPtpItemModel", 2),
        ("MapPtpModel", 4),
        ("MapPtpsModel", 2),
        ("MapTransparentWallChildModel", 5),
        ("MapTransparentWallGrandsonModel", 2),
        ("MapTrasparentWallModel", 2),
        ("PinkFloorItemModel", 2),
        ("PinkFloorModel", 2),
        ("PinkFloorsModel", 2),
        ("PlatformModel", 3),
        ("PlatformsModel", 2),
        ("PortalModel", 4),
        ("PortalsModel", 2),
        ("PotModel", 3),
        ("PotsModel", 2),
        ("PropModel", 2),
        ("PropsModel", 2),
        ("RespawnPointModel", 1),
        ("RespawnPointsModel", 2),
        ("SpikeModel", 2),
        ("SpikesModel", 2),
        ("WeaponModel", 2),
        ("WeaponsModel", 2),
        ("SceneDataModel", 13),
    ];

    /// <summary>
    /// Walks the table and the descriptor side by side, so a message that was moved or renamed
    /// fails at its position and a changed field count fails at its message. Field names and types
    /// play no part here.
    /// </summary>
    [Fact]
    public void The_schema_is_one_plain_proto3_file_of_74_messages_in_their_order()
    {
        Assert.Equal("ProtoDataStruct.proto", Schema.Name);
        Assert.Equal("Brolliv.ProtoStruct", Schema.Package);
        // The embedded descriptor is parsed again to reach the raw file message, which holds the
        // syntax as text and leaves the options null when none were set.
        var source = FileDescriptorProto.Parser.ParseFrom(Schema.SerializedData);
        Assert.Equal("proto3", source.Syntax);
        Assert.Null(source.Options);
        Assert.Empty(Schema.Dependencies);
        Assert.Empty(Schema.EnumTypes);
        Assert.Empty(Schema.Services);
        // Without file options there is no csharp_namespace either, so the C# namespace follows
        // from the package name alone.
        Assert.Equal("Brolliv.ProtoStruct", typeof(SceneDataModel).Namespace);

        // Compared before the loop, which would otherwise index past the end of a shorter schema
        // or overlook extra messages at the end of a longer one.
        Assert.Equal(Messages.Length, Schema.MessageTypes.Count);
        for (var i = 0; i < Messages.Length; i++)
        {
            var message = Schema.MessageTypes[i];
            // The index is the same on both sides and is there only so that a failure tells the
            // position.
            Assert.Equal((i, Messages[i].Name), (i, message.Name));
            Assert.Equal((message.Name, Messages[i].Fields), (message.Name, message.Fields.InDeclarationOrder().Count));
            Assert.Empty(message.NestedTypes);
            Assert.Empty(message.EnumTypes);
            // This also rules out proto3 optional fields, since each of them brings a synthetic
            // oneof.
            Assert.Empty(message.Oneofs);
        }
        // The count above only ties the schema to the table; the literal makes the test fail even
        // if a message is taken out of both.
        Assert.Equal(74, Schema.MessageTypes.Count);
    }

    /// <summary>
    /// A field's number must be its place in the declaration plus one, so the seven fields of
    /// BaseModel run from 1 to 7. A gap or a reordering fails even when the total is still 296.
    /// </summary>
    [Fact]
    public void The_296_fields_are_numbered_from_one_in_their_order_and_33_of_them_are_lists()
    {
        var fields = 0;
        var lists = new Dictionary<string, int>();
        foreach (var message in Schema.MessageTypes)
        {
            var inOrder = message.Fields.InDeclarationOrder();
            for (var i = 0; i < inOrder.Count; i++)
            {
                // Only the numbers can differ; the two names are repeated so that the failure
                // tells which field it was.
                Assert.Equal(
                    (message.Name, inOrder[i].Name, i + 1),
                    (message.Name, inOrder[i].Name, inOrder[i].FieldNumber)
                );
                if (inOrder[i].IsRepeated)
                {
                    // Lists of messages share one key whatever their message type, while scalar
                    // lists go by their type, as FieldType.Float becomes "float".
                    var kind =
                        inOrder[i].FieldType == FieldType.Message
                            ? "message"
                            : inOrder[i].FieldType.ToString().ToLowerInvariant();
                    lists[kind] = lists.GetValueOrDefault(kind) + 1;
                }
            }
            fields += inOrder.Count;
        }

        Assert.Equal(296, fields);
        // The four kinds add up to the 33 lists: 30 + 1 + 1 + 1. The comparison is by key, so the
        // order in which the kinds were met doesn't matter.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["message"] = 30,
                ["string"] = 1,
                ["float"] = 1,
                ["bool"] = 1,
            },
            lists
        );
    }

    /// <summary>
    /// Each row gives message, number, name and type. Names are compared to the letter, so odd
    /// spellings such as "offest" and mixed capitals such as "BodyType" are part of what is pinned
    /// and must not be tidied up in the rows alone.
    /// </summary>
    [Theory]
    [InlineData("Vector3Int", 1, "x", "int32")]
    [InlineData("Vector2DList", 1, "vector2s", "repeated Vector2")]
    [InlineData("BaseModel", 1, "isActive", "bool")]
    [InlineData("BaseModel", 4, "layer", "int32")]
    [InlineData("BaseModel", 7, "localScale", "Vector3")]
    [InlineData("MovingPlatformModel", 6, "m_bFlip", "bool")]
    [InlineData("MovingPlatformModel", 8, "localNodes", "repeated Vector3")]
    [InlineData("MovingPlatformModel", 9, "waitTimes", "repeated float")]
    [InlineData("PolygonColliderModel", 7, "pathlist", "repeated Vector2DList")]
    [InlineData("RigBodyModel", 2, "BodyType", "int32")]
    [InlineData("RigBodyModel", 6, "linerDrag", "float")]
    [InlineData("RigBodyModel", 7, "angulerDrag", "float")]
    [InlineData("SpriteRendererModel", 8, "color", "Color")]
    [InlineData("TileMapColliderModel", 2, "istrigger", "bool")]
    [InlineData("TileMapColliderModel", 5, "offest", "Vector2")]
    [InlineData("TileMapModel", 8, "size", "Vector3Int")]
    [InlineData("BrickWholeModel", 4, "BoxColliderModels", "repeated BoxColliderModel")]
    [InlineData("CanvasModel", 3, "WaterLevel", "bool")]
    [InlineData("CanvasModel", 9, "IsBounsLevel", "bool")]
    [InlineData("CanvasModel", 12, "bossHomeWidth", "float")]
    [InlineData("CanvasModel", 14, "bgmClipPath", "string")]
    [InlineData("CoinsModel", 2, "prePath", "string")]
    [InlineData("CoinsModel", 3, "coinModels", "repeated CoinModel")]
    [InlineData("EnemyJumpModel", 4, "jumpendAniName", "string")]
    [InlineData("EnemyMovingModel", 5, "bTurnAroundTheCliff", "bool")]
    [InlineData("HedgehogMoveModel", 2, "pathLists", "repeated Vector3")]
    [InlineData("LiquidModel", 3, "childActiveInfos", "repeated bool")]
    [InlineData("MapModel", 2, "cameraBackGroundModel", "CameraBackGroundModel")]
    [InlineData("MapModel", 6, "mapTrasparentWallModel", "MapTrasparentWallModel")]
    [InlineData("MapModel", 15, "pinkFloorsModel", "PinkFloorsModel")]
    [InlineData("PortalModel", 4, "anotherIndex", "int32")]
    [InlineData("PotModel", 2, "index", "int32")]
    [InlineData("PotModel", 3, "prePath", "string")]
    [InlineData("SceneDataModel", 4, "mapModel", "MapModel")]
    [InlineData("SceneDataModel", 13, "prePathList", "repeated string")]
    public void A_field_has_its_given_name_number_and_type(string message, int number, string name, string type)
    {
        // Single throws when the message is missing, whereas an unknown field number gives null,
        // which the next assertion reports.
        var field = Schema.MessageTypes.Single(m => m.Name == message).FindFieldByNumber(number);

        Assert.NotNull(field);
        Assert.Equal((name, type), (field.Name, TypeName(field)));
    }

    /// <summary>
    /// Writes a type much as a .proto file does: field 9 of MovingPlatformModel gives "repeated
    /// float", field 8 "repeated Vector3". An enum field would come out as plain "enum" without its
    /// name, which does no harm while the schema has no enums.
    /// </summary>
    private static string TypeName(FieldDescriptor field) =>
        (field.IsRepeated ? "repeated " : "")
        + (
            field.FieldType == FieldType.Message
                ? field.MessageType.Name
                : field.FieldType.ToString().ToLowerInvariant()
        );

    /// <summary>
    /// Every field as "message number name type", in file order, against the table beside this test: a swapped,
    /// renamed or retyped field changes what every level file means, and no round trip can notice it.
    /// </summary>
    [Fact]
    public void Every_field_has_its_name_number_and_type_from_the_schema_table()
    {
        // The table has to lie in the test's output folder; if it is missing, the read throws. It
        // holds one line per field, such as "BaseModel 4 layer int32".
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "schema-fields.txt"));
        var actual = new List<string>();
        foreach (var message in Schema.MessageTypes)
        foreach (var field in message.Fields.InDeclarationOrder())
            actual.Add($"{message.Name} {field.FieldNumber} {field.Name} {TypeName(field)}");

        // Compares line by line in order, so a blank line or a trailing space in the table fails
        // as well.
        Assert.Equal(expected, actual);
    }
}
