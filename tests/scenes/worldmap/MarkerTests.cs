/*
 * Checks where the marker stands on the world map, when and how it hops to a newly unlocked level,
 * and when the level-entry panel opens by itself. Most tests prepare stored progress inside
 * Reopen, let game time run, and compare the marker's drawn place with the node it should stand
 * on. The drawn place and the stored world and level are read separately, because the stored value
 * moves ahead of the hop. One theory tests the hop's direction arithmetic alone.
 */
using System.Numerics;
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class MarkerTests : IDisposable
{
    private readonly MapGame map = new();

    /// <summary>
    /// Drops Z, so places are compared only in the plane of the map.
    /// </summary>
    private Vector2 MarkerPlace =>
        map.On(() => new Vector2(map.Marker.Transform.Position.X, map.Marker.Transform.Position.Y));

    /// <summary>
    /// The marker stands a fixed distance under its node, so the expected Y is the node's Y less
    /// StandBelow.
    /// </summary>
    private Vector2 StandingOn(int world, int level)
    {
        var node = map.Node(world, level).Transform.Position;
        return new Vector2(node.X, node.Y - HeadController.StandBelow);
    }

    private (int, int) StoredMarker =>
        map.On(() => (HeadManager.GetInstance().GetWorld(), HeadManager.GetInstance().GetLevel()));

    [Fact]
    public void The_marker_stands_still_on_its_level_when_nothing_new_is_unlocked()
    {
        // The first pair is where the marker starts and the second where it should end up; equal
        // pairs leave it nowhere to hop. The 1.5 seconds that follow outlast the half-second delay
        // before a hop.
        map.Reopen(() => map.Progress((1, 4), (1, 4)));

        map.Run(1.5f);

        Assert.Equal(StandingOn(1, 4), MarkerPlace);
        Assert.False(map.Marker.GetComponent<HeadController>()!.jumping);
    }

    [Fact]
    public void After_a_win_the_marker_hops_half_a_second_in_over_an_arc_to_the_new_level()
    {
        map.Reopen(() => map.Progress((0, 2), (0, 3)));

        // The new level is stored as soon as the map opens, while the drawn marker still waits on
        // the old node.
        Assert.Equal((0, 3), StoredMarker);
        map.Run(0.45f);
        Assert.Equal(StandingOn(0, 2), MarkerPlace);

        var highest = float.MinValue;
        // The peak lies somewhere inside the hop, so the height is sampled after each frame
        // instead of only at the end.
        for (var frame = 0; frame < 100; frame++)
        {
            map.App.Step();
            highest = MathF.Max(highest, MarkerPlace.Y);
        }

        Assert.Equal(StandingOn(0, 3).X, MarkerPlace.X, 0.02f);
        Assert.Equal(StandingOn(0, 3).Y, MarkerPlace.Y, 0.02f);
        Assert.False(map.Marker.GetComponent<HeadController>()!.jumping);
        // Measured from the higher of the two nodes, so a straight slide between them would fail.
        Assert.True(
            highest > MathF.Max(StandingOn(0, 2).Y, StandingOn(0, 3).Y) + 0.5f,
            $"the hop rose only to {highest}"
        );
    }

    [Theory]
    [InlineData(0f, 5f, 1f, 0f)]
    [InlineData(0f, -5f, 1f, 0f)]
    [InlineData(4f, 0f, 0f, 1f)]
    [InlineData(-4f, 0f, 0f, 1f)]
    [InlineData(3f, 3f, -0.7071f, 0.7071f)]
    [InlineData(-3f, 3f, 0.7071f, 0.7071f)]
    [InlineData(3f, -3f, 0.7071f, 0.7071f)]
    public void A_hop_bends_upward_and_a_straight_up_or_down_hop_bends_right(float dx, float dy, float nx, float ny)
    {
        // The result is a unit vector perpendicular to the hop, on the side with positive Y. For
        // (3, 3) the length is 4.2426, giving (-0.7071, 0.7071). A vertical hop has perpendiculars
        // with zero Y only, so positive X is chosen.
        var normal = HeadController.UpwardNormal(new Vector2(dx, dy));

        Assert.Equal(nx, normal.X, 0.001f);
        Assert.Equal(ny, normal.Y, 0.001f);
    }

    [Fact]
    public void A_requested_next_level_opens_its_entry_panel_two_point_six_six_seconds_in()
    {
        map.Reopen(() =>
        {
            map.Progress((0, 4), (0, 5));
            SceneInitInfoManager.GetInstance().ToNext = true;
        });
        var panel = map.On(() => map.Switcher.levelInfoUi!);

        // Opening the map consumes the request, so a later visit does not open the panel again.
        Assert.False(map.On(() => SceneInitInfoManager.GetInstance().ToNext));
        // The checks at 2.6 and 2.7 seconds bracket the expected 2.66.
        map.Run(2.6f);
        Assert.False(panel.ActiveSelf);
        map.Run(0.1f);
        Assert.True(panel.ActiveSelf);
        Assert.Same(panel, map.On(() => map.Switcher.currentUi));
    }

    [Fact]
    public void Without_the_request_no_panel_opens_by_itself()
    {
        map.Reopen(() => map.Progress((0, 4), (0, 5)));

        map.Run(3f);

        Assert.False(map.On(() => map.Switcher.levelInfoUi!.ActiveSelf));
    }

    [Fact]
    public void After_the_very_last_level_the_marker_keeps_its_node_and_no_panel_opens()
    {
        map.Reopen(() =>
        {
            map.Progress((5, 20), (5, 20));
            HeadManager.GetInstance().SaveCurrentWorldAndLevel(5, 20);
            SceneInitInfoManager.GetInstance().ToNext = true;
        });
        // Past the last level the current level reads (6, 1), although the lands are numbered 0 to
        // 5. The map must cope with a level that has no node, without logging an error.
        Assert.Equal(
            (6, 1),
            map.On(() => (HeadManager.GetInstance().GetCurrentWorld(), HeadManager.GetInstance().GetCurrentLevel()))
        );

        map.Run(3f);

        Assert.Equal(StandingOn(5, 20), MarkerPlace);
        Assert.Equal((5, 20), StoredMarker);
        Assert.False(map.On(() => map.Switcher.levelInfoUi!.ActiveSelf));
        Assert.Equal(0, map.App.Log.ErrorCount);
    }

    public void Dispose() => map.Dispose();
}
