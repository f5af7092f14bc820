/*
 * Checks that enemies and enemy groups keep their content when read from a message and written
 * back, and what a partly filled enemy looks like on either side. Reading goes through BuildModel
 * and writing through ParseModel, which also adds template paths to the shared PreListStore. Tests
 * that write therefore start a game and reset the store before the first ParseModel call.
 */
using Google.Protobuf;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class EnemyModelTests
{
    public static TheoryData<string, Func<(IMessage, IMessage)>> Enemies =>
        new()
        {
            { "EnemyModel", ModelRoundTrip.Of<EnemyModel, ProtoStruct.EnemyModel> },
            { "EnemyItemModel", ModelRoundTrip.Of<EnemyItemModel, ProtoStruct.EnemyItemModel> },
        };

    [Theory]
    [MemberData(nameof(Enemies))]
    public void An_enemy_read_and_written_back_gives_the_same_message_with_its_header_unrounded(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        var (filled, written) = roundTrip();

        // Pairing the name with each message puts the failing model's name in the assertion
        // output; the messages themselves are compared by value.
        Assert.Equal((name, filled), (name, written));
    }

    [Fact]
    public void An_enemy_with_only_a_patrol_speed_reads_the_rest_of_the_patrol_as_zero_and_no_other_settings()
    {
        // Only Speed is set, so the other patrol fields take the protobuf defaults of zero and
        // false, while settings messages that are absent must stay null instead of becoming empty
        // models.
        var enemy = new EnemyItemModel().BuildModel(
            new ProtoStruct.EnemyItemModel { EnemyMovingModel = new ProtoStruct.EnemyMovingModel { Speed = 2f } }
        )!;

        var patrol = enemy.enemyMovingModel!;
        Assert.Equal(
            (2f, 0f, 0f, false, false),
            (
                patrol.speed,
                patrol.horOffset,
                patrol.verOffset,
                patrol.bTurnAroundTheCliff,
                patrol.startMovingOnlyWhenVisible
            )
        );
        // The casts give four unrelated model types one common type, so a single tuple can be
        // compared with nulls.
        Assert.Equal(
            (null, null, null, null),
            (
                (object?)enemy.movingPlatformModel,
                (object?)enemy.hedgehogMoveModel,
                (object?)enemy.armatureComponentModel,
                (object?)enemy.enemyJumpModel
            )
        );
        // GetType here is the models' own method returning a MyType.ModelType, not the runtime
        // type. A single enemy answers it, while the group throws.
        Assert.Equal(MyType.ModelType.Enemy, enemy.GetType());
        Assert.Throws<NotImplementedException>(() => new EnemyModel().GetType());
    }

    [Fact]
    public void A_written_enemy_group_keeps_its_places_and_lists_each_template_once_in_first_use_order()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();
        var group = new EnemyModel
        {
            name = "enemys",
            enemyItemModels =
            [
                new EnemyItemModel { prePath = "Prefabs/Enemys/Snail", position = new(1.26f, -0.74f, 3f) },
                new EnemyItemModel { prePath = "Prefabs/Enemys/Frog" },
                new EnemyItemModel { prePath = "Prefabs/Enemys/Snail" },
            ],
        };

        var written = group.ParseModel();

        // The floats are compared exactly, so any rounding of positions on the way out would fail
        // here.
        var place = written.EnemyItemModels[0].BaseModel.Position;
        Assert.Equal((1.26f, -0.74f, 3f), (place.X, place.Y, place.Z));
        // Snail, Frog, Snail gives two entries: the second Snail adds nothing, and Frog follows in
        // order of first use.
        Assert.Equal(["Prefabs/Enemys/Snail", "Prefabs/Enemys/Frog"], PreListStore.Instance.GetPrePathList());
    }

    [Fact]
    public void An_enemy_without_a_template_path_is_written_with_an_empty_one_rather_than_stopping_the_export()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        // Generated protobuf string properties throw when set to null, so the writer has to
        // replace the unset path with an empty string, and that empty path must not reach the
        // store.
        var written = new EnemyItemModel().ParseModel();

        Assert.Equal("", written.PrePath);
        Assert.Empty(PreListStore.Instance.GetPrePathList());
    }
}
