/*
 * Checks the conversion of brick models to and from their protobuf messages. BuildModel reads a
 * message into a model and ParseModel writes one back, moving bricks onto a half-unit grid and
 * recording the asset paths it meets in the shared PreListStore. That store outlives a single
 * conversion, so tests that write a brick start a game and reset the store first. SnapBrickHeaders
 * applies the same grid to an expected message, so that a round trip can be compared as a whole.
 */
using System.Numerics;
using Google.Protobuf;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class BrickModelTests
{
    /// <summary>
    /// Each entry is a function and not a finished pair of messages, because xUnit reads this
    /// property before the test body runs. The conversion then happens inside the test, after the
    /// game has started and the store is empty.
    /// </summary>
    public static TheoryData<string, Func<(IMessage, IMessage)>> Bricks =>
        new()
        {
            { "BricksModel", ModelRoundTrip.Of<BricksModel, ProtoStruct.BricksModel> },
            { "BrickModel", ModelRoundTrip.Of<BrickModel, ProtoStruct.BrickModel> },
            { "BrickWholeModel", ModelRoundTrip.Of<BrickWholeModel, ProtoStruct.BrickWholeModel> },
            { "BrickRemainsModel", ModelRoundTrip.Of<BrickRemainsModel, ProtoStruct.BrickRemainsModel> },
            { "BrickRemainsItemModel", ModelRoundTrip.Of<BrickRemainsItemModel, ProtoStruct.BrickRemainsItemModel> },
        };

    [Theory]
    [MemberData(nameof(Bricks))]
    public void A_brick_read_and_written_back_gives_the_same_message_standing_on_the_half_grid(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        var (filled, written) = roundTrip();

        // Filled headers stand at (1.25, 2.25, 3.25): doubled, 2.5 and 4.5 go to the even 2 and 4.
        SnapBrickHeaders(filled, new ProtoStruct.Vector3 { X = 1f, Y = 2f });
        // Protobuf messages compare by content, so this covers all their fields at once. The name
        // is the same on both sides and only serves to show which model a failure belongs to.
        Assert.Equal((name, filled), (name, written));
    }

    /// <summary>
    /// Each coordinate is doubled, rounded and halved: 3.26 becomes 6.52, then 7, then 3.5. Ties go
    /// to the even number, so 0.25 becomes 0.5, then 0, while 0.75 becomes 1.5, then 2, then 1. Z
    /// is always written as 0, whatever the model holds.
    /// </summary>
    [Theory]
    [InlineData(3.26f, 1.74f, 0.3f, 3.5f, 1.5f)]
    [InlineData(0.25f, 0.75f, 0f, 0f, 1f)]
    public void A_written_brick_stands_on_the_half_grid_and_writes_unset_paths_as_empty_without_listing_them(
        float x,
        float y,
        float z,
        float snappedX,
        float snappedY
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        var written = new BrickModel { name = "brick", position = new Vector3(x, y, z) }.ParseModel();

        var position = written.BaseModel.Position;
        Assert.Equal((snappedX, snappedY, 0f), (position.X, position.Y, position.Z));
        // Protobuf string fields do not accept null, so a path the model leaves unset must be
        // turned into an empty string when written.
        Assert.Equal(("", ""), (written.PrePath, written.DropObjectPath));
        Assert.Null(written.BrickWholeModel);
        Assert.Null(written.BrickRemainsModel);
        // Empty paths must not reach the preload list, where they would stand for assets that do
        // not exist.
        Assert.Empty(PreListStore.Instance.GetPrePathList());
    }

    /// <summary>
    /// Paths are listed in the order they are written: the whole part with its sprite, controller
    /// and avatar, then the fragments from left to right, and the brick's own template and dropped
    /// object last. A change in the order of writing would therefore change the list.
    /// </summary>
    [Fact]
    public void An_assembled_brick_lists_its_parts_art_before_its_templates()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();
        var brick = new BrickModel
        {
            prePath = "Prefabs/Bricks/brick4",
            dropObjectPath = "Prefabs/Items/Mushroom",
            brickWholeModel = new BrickWholeModel
            {
                spriteRendererModel = new SpriteRendererModel { spritePath = "Sprites/Bricks/whole" },
                animatorModel = new AnimatorModel { controllerPath = "Animations/brick", avatarPath = "Avatars/brick" },
            },
            brickRemainsModel = new BrickRemainsModel
            {
                brickRemainsItemModels = [Fragment("Sprites/Bricks/left"), Fragment("Sprites/Bricks/right")],
            },
        };

        brick.ParseModel();

        Assert.Equal(
            [
                "Sprites/Bricks/whole",
                "Animations/brick",
                "Avatars/brick",
                "Sprites/Bricks/left",
                "Sprites/Bricks/right",
                "Prefabs/Bricks/brick4",
                "Prefabs/Items/Mushroom",
            ],
            PreListStore.Instance.GetPrePathList()
        );
    }

    [Fact]
    public void A_brick_read_without_its_parts_has_none_and_an_intact_part_keeps_its_colliders_in_file_order()
    {
        // An unset message field reads as null in protobuf and an unset string as empty, which is
        // why the parts are null but the path is "".
        var bare = new BrickModel().BuildModel(new ProtoStruct.BrickModel())!;
        var whole = new BrickWholeModel().BuildModel(
            new ProtoStruct.BrickWholeModel
            {
                BoxColliderModels =
                {
                    new ProtoStruct.BoxColliderModel
                    {
                        Size = new ProtoStruct.Vector2 { X = 1f, Y = 0.5f },
                    },
                    new ProtoStruct.BoxColliderModel { IsTrigger = true },
                },
            }
        )!;

        Assert.Equal((null, null, ""), (bare.brickWholeModel, bare.brickRemainsModel, bare.prePath));
        // The second collider has no size in the message, and a missing vector reads as zero.
        Assert.Equal([new Vector2(1f, 0.5f), Vector2.Zero], whole.BoxColliderModels!.Select(box => box.size));
        Assert.Equal([false, true], whole.BoxColliderModels!.Select(box => box.isTrigger));
        Assert.Null(whole.spriteRendererModel);
        // GetType here is the models' own method, which hides the one from object and returns a
        // model kind. Of these models the brick alone has a kind; calling it on the others throws.
        Assert.Equal(MyType.ModelType.Brick, bare.GetType());
        BaseModelUnGeneric[] others = [new BricksModel(), whole, new BrickRemainsModel(), new BrickRemainsItemModel()];
        Assert.All(others, model => Assert.Throws<NotImplementedException>(() => model.GetType()));
    }

    /// <summary>
    /// A fragment with just a sprite path, so it adds a single entry to the preload list.
    /// </summary>
    private static BrickRemainsItemModel Fragment(string spritePath) =>
        new() { spriteRendererModel = new SpriteRendererModel { spritePath = spritePath } };

    /// <summary>Puts every brick, intact part, remains and fragment header in the message at the given place.</summary>
    private static void SnapBrickHeaders(IMessage message, ProtoStruct.Vector3 snapped)
    {
        // Goes down the message tree by type. A null part matches no case and is skipped, but a
        // header must be present on each brick, part and fragment that is reached, since its
        // position is set without a check.
        switch (message)
        {
            case ProtoStruct.BricksModel bricks:
                // The group's own header is left alone, because the grid applies to bricks and
                // their parts and not to the group around them.
                foreach (var brick in bricks.BrickModels)
                    SnapBrickHeaders(brick, snapped);
                break;
            case ProtoStruct.BrickModel brick:
                // Cloned so that each header owns its vector; a shared one would let a change to
                // one position show up in the others.
                brick.BaseModel.Position = snapped.Clone();
                SnapBrickHeaders(brick.BrickWholeModel, snapped);
                SnapBrickHeaders(brick.BrickRemainsModel, snapped);
                break;
            case ProtoStruct.BrickWholeModel whole:
                whole.BaseModel.Position = snapped.Clone();
                break;
            case ProtoStruct.BrickRemainsModel remains:
                remains.BaseModel.Position = snapped.Clone();
                foreach (var fragment in remains.BrickRemainsItemModels)
                    SnapBrickHeaders(fragment, snapped);
                break;
            case ProtoStruct.BrickRemainsItemModel fragment:
                fragment.BaseModel.Position = snapped.Clone();
                break;
        }
    }
}
