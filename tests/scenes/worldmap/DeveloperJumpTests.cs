/*
 * Checks the developer panel that jumps to a level: its absence from the normal map, the level it
 * counts up to, and what loading that level records. The tests build the panel by hand, drive it
 * inside the map's context and read the progress back through Unlocked.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class DeveloperJumpTests : IDisposable
{
    private readonly MapGame map = new();

    private tiaoguan Panel(out Text text)
    {
        tiaoguan jump = null!;
        // A lambda cannot capture an out parameter, so the label is kept in a local and handed
        // over afterwards.
        Text label = null!;
        map.Do(() =>
        {
            var plate = new SceneObject("jump");
            label = plate.AddComponent<Text>();
            jump = plate.AddComponent<tiaoguan>();
            jump.text = label;
        });
        text = label;
        return jump;
    }

    private (int, int) Unlocked =>
        map.On(() => (HeadManager.GetInstance().GetCurrentWorld(), HeadManager.GetInstance().GetCurrentLevel()));

    [Fact]
    public void The_phone_build_has_no_developer_panel()
    {
        Assert.Null(map.On(() => SceneObject.Find(DeveloperPanel.Name)));
    }

    [Fact]
    public void The_jump_counts_a_level_and_records_it_won_then_opens_the_map_afresh()
    {
        var jump = Panel(out var text);

        map.Do(() =>
        {
            // The arguments are steps from 1-1: world 1 + 1 = 2, level 1 + 5 - 1 = 5.
            jump.world(1);
            jump.level(5);
            jump.level(-1);
        });
        Assert.Equal("2-5", text.Content);

        map.Do(jump.load);
        map.Run(0.5f);

        // Recording 2-5 as won makes 2-6 the current level, and its node on the map can then be
        // touched.
        Assert.Equal((2, 6), Unlocked);
        Assert.True(map.On(() => map.Node(2, 6).GetComponent<BoxCollider2D>()!.Enabled));
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(0, 6)]
    [InlineData(1, 0)]
    public void A_level_off_the_map_is_not_recorded(int world, int level)
    {
        var jump = Panel(out _);
        map.Do(() =>
        {
            // Subtracting 1 turns the wanted number into a step from 1-1; world 6, world 0 and
            // level 0 must leave the progress at its start.
            jump.world(world - 1);
            jump.level(level - 1);
            jump.load();
        });

        Assert.Equal((0, 1), Unlocked);
    }

    public void Dispose() => map.Dispose();
}
