/*
 * Checks the settings that describe how enemies move: patrol, jump and crawl. Each trip reads a
 * filled message into a model and writes it back, and the facts pin down the defaults on both
 * sides. Nothing here looks at recorded paths, so the tests run without a game or a store reset.
 */
using System.Numerics;
using Google.Protobuf;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class EnemySettingsModelTests
{
    public static TheoryData<string, Func<(IMessage, IMessage)>> Settings =>
        new()
        {
            { "EnemyMovingModel", ModelRoundTrip.OfSettings<EnemyMovingModel, ProtoStruct.EnemyMovingModel> },
            { "EnemyJumpModel", ModelRoundTrip.OfSettings<EnemyJumpModel, ProtoStruct.EnemyJumpModel> },
            { "HedgehogMoveModel", ModelRoundTrip.OfSettings<HedgehogMoveModel, ProtoStruct.HedgehogMoveModel> },
        };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Enemy_settings_read_and_written_back_give_the_same_message(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    )
    {
        var (filled, written) = roundTrip();

        Assert.Equal((name, filled), (name, written));
    }

    [Fact]
    public void A_hopper_hops_left_until_read_and_then_in_the_files_direction_zero_when_left_out()
    {
        // A new model starts at -1, but BuildModel overwrites that even when the message leaves
        // the direction out, so the result is 0 and not the model's own default.
        Assert.Equal(-1f, new EnemyJumpModel().dir);

        var read = new EnemyJumpModel().BuildModel(new ProtoStruct.EnemyJumpModel { IdleAniName = "idle" })!;

        Assert.Equal((0f, "idle", ""), (read.dir, read.idleAniName, read.jumpStartAniName));
    }

    [Fact]
    public void A_crawler_keeps_its_points_in_file_order_and_a_hopper_without_names_writes_empty_ones()
    {
        // Each point leaves out some coordinates, which read as 0: the third one, with only Y and
        // Z set, becomes (0, -4, 0.5).
        var crawler = new HedgehogMoveModel().BuildModel(
            new ProtoStruct.HedgehogMoveModel
            {
                PathLists =
                {
                    new ProtoStruct.Vector3 { X = 1f, Y = 2f },
                    new ProtoStruct.Vector3 { X = 3f },
                    new ProtoStruct.Vector3 { Y = -4f, Z = 0.5f },
                },
            }
        )!;
        // This model never went through BuildModel, so it still has its -1 direction, which is
        // written as it is, and the three unset names must become empty strings.
        var hopper = new EnemyJumpModel { jumpingAniName = "jumping" }.ParseModel();

        Assert.Equal([new(1f, 2f, 0f), new(3f, 0f, 0f), new(0f, -4f, 0.5f)], crawler.pathLists!);
        Assert.Equal(
            ("", "jumping", "", "", -1f),
            (hopper.JumpStartAniName, hopper.JumpingAniName, hopper.JumpendAniName, hopper.IdleAniName, hopper.Dir)
        );
    }
}
