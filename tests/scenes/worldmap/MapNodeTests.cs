/*
 * Checks how the map's nodes show the stored progress: picture, stars, roads, and whether they
 * take a tap. Most tests stage records and progress inside MapGame.Reopen, which loads the scene
 * after the change, then run a few frames and read the nodes through the small helpers at the top.
 * Level nodes and bonus nodes follow different rules, the first going by wins and the furthest
 * unlocked level, the second by stars and whether they were played. The last tests cover what
 * opening the map resets and the music it plays.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class MapNodeTests : IDisposable
{
    private readonly MapGame map = new();

    /// <summary>
    /// Level nodes only: their box collider is switched on and off with their reach. Bonus nodes
    /// carry a circle collider, which their test reads itself.
    /// </summary>
    private bool Tappable(SceneObject node) => node.GetComponent<BoxCollider2D>()!.Enabled;

    private string Picture(SceneObject node) => node.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>
    /// Reads the children named prefix plus 0, 1 and 2, so "star" gives star0 to star2. A missing
    /// child throws instead of passing for a hidden one.
    /// </summary>
    private static bool[] Shown(SceneObject node, string prefix) =>
        [.. Enumerable.Range(0, 3).Select(i => node.Transform.Find(prefix + i)!.SceneObject.ActiveSelf)];

    private static float[] RoadAlphas(SceneObject node) =>
        [.. node.GetComponent<LevelController>()!.roads.Select(r => r!.GetComponent<SpriteRenderer>()!.Color.A)];

    [Fact]
    public void A_fresh_game_can_reach_only_the_first_meadow_node_whose_road_fades_in()
    {
        // Short enough to catch the road in the middle of its fade; two more seconds below bring
        // it to full.
        map.Run(0.2f);

        var first = map.Node(0, 1);
        Assert.True(Tappable(first));
        Assert.Equal(Sprites.WorldMap.LevelButton("green", pressed: false), Picture(first));
        Assert.Equal([true, true, true], Shown(first, "starSide"));
        Assert.Equal([false, false, false], Shown(first, "star"));
        Assert.All(RoadAlphas(first), a => Assert.InRange(a, 0.52f, 0.99f));
        // Samples out of reach: the very next level, a later one in the same world, the first of
        // the next world and one far ahead.
        foreach (var (world, level) in new[] { (0, 2), (0, 5), (1, 1), (5, 20) })
        {
            var node = map.Node(world, level);
            Assert.False(Tappable(node), $"{world}-{level} is tappable");
            Assert.Equal([false, false, false], Shown(node, "starSide"));
            Assert.All(RoadAlphas(node), a => Assert.Equal(Road.FaintAlpha, a));
        }

        map.Run(2f);
        Assert.All(RoadAlphas(first), a => Assert.Equal(1f, a));
    }

    [Fact]
    public void Won_levels_turn_red_with_their_stars_and_the_next_one_waits_green_with_empty_slots()
    {
        map.Reopen(() =>
        {
            map.Won(1, 1, true, false, true);
            map.Won(1, 2, true, true, true);
            // With no flags given, Won clears all three stars, so this level is passed with none
            // lit and must still turn red.
            map.Won(1, 10);
            map.Progress((1, 11), (1, 11));
        });
        map.Run(0.1f);

        var won = map.Node(1, 1);
        Assert.Equal(Sprites.WorldMap.LevelButton("red", pressed: false), Picture(won));
        Assert.Equal(Color.White, won.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal([true, false, true], Shown(won, "star"));
        Assert.True(Tappable(won));
        // Level 10 is a gate, which keeps a picture of its own until it is won; from then on it is
        // red like the others.
        Assert.Equal(Sprites.WorldMap.LevelButton("red", pressed: false), Picture(map.Node(1, 10)));

        // Every node of an earlier world is within reach, won or not.
        var passedBy = map.Node(0, 3);
        Assert.True(Tappable(passedBy));
        Assert.Equal([true, true, true], Shown(passedBy, "starSide"));

        var next = map.Node(1, 11);
        Assert.Equal(Sprites.WorldMap.LevelButton("green", pressed: false), Picture(next));
        Assert.Equal([true, true, true], Shown(next, "starSide"));
        Assert.Equal([false, false, false], Shown(next, "star"));
        Assert.True(Tappable(next));
        Assert.False(Tappable(map.Node(1, 12)));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void Unwon_gate_levels_keep_their_own_picture_and_show_no_press(int level)
    {
        // Progress in world 2 puts all of world 1 within reach, so both gates can be tapped
        // although neither is won.
        map.Reopen(() => map.Progress((2, 1), (2, 1)));
        map.Run(0.1f);
        var gate = map.Node(1, level);

        var button = gate.GetComponent<LevelButton>()!;
        // The press goes straight to the button, and the picture is read while it is still held,
        // when another node would show the darkened one.
        map.Do(button.OnButtonDown);

        Assert.Equal(Sprites.WorldMap.Node, Picture(gate));
        Assert.True(Tappable(gate));
    }

    [Fact]
    public void A_pressed_node_darkens_and_comes_back_when_let_go()
    {
        map.Run(0.1f);
        var button = map.Node(0, 1).GetComponent<LevelButton>()!;

        map.Do(button.OnButtonDown);
        Assert.Equal(Sprites.WorldMap.LevelButton("green", pressed: true), Picture(map.Node(0, 1)));
        map.Do(button.Recovery);
        Assert.Equal(Sprites.WorldMap.LevelButton("green", pressed: false), Picture(map.Node(0, 1)));
    }

    /// <summary>
    /// The rows stand just below the threshold, on it, and on it after the level was played. In the
    /// last one the node still looks open, but takes no more taps.
    /// </summary>
    [Theory]
    [InlineData(29, false, false, false)]
    [InlineData(30, false, true, true)]
    [InlineData(30, true, true, false)]
    public void A_bonus_node_opens_at_thirty_stars_and_can_be_tapped_until_played(
        int stars,
        bool played,
        bool open,
        bool tappable
    )
    {
        map.Reopen(() =>
        {
            var record = BoundsInfoManager.Instance.GetInfo(2, 20);
            record.lightingStarsNum = stars;
            record.isPlayed = played;
        });
        map.Run(0.1f);

        var bonus = map.Bonus(2, 20);
        var count = bonus.GetComponent<BoundsLevelController>()!.numText!;
        Assert.Equal(stars + "/30", count.Content);
        Assert.Equal(tappable, bonus.GetComponent<CircleCollider2D>()!.Enabled);
        // The clip goes with being tappable, not with being open, so it is still on a node already
        // played.
        Assert.Equal(tappable, bonus.GetComponent<ClipPlayer>()!.IsPlaying);
        Assert.Equal(!open, bonus.Transform.Find("lock")!.SceneObject.ActiveSelf);
        Assert.Equal(!open, count.SceneObject.ActiveInHierarchy);
        Assert.Equal(open ? Color.White : MapNodes.Closed, bonus.GetComponent<SpriteRenderer>()!.Color);
        var roads = bonus.GetComponent<BoundsLevelController>()!.roads;
        // Assert.All passes on an empty list, so the roads have to be there for the next check to
        // mean anything.
        Assert.NotEmpty(roads);
        // Either flag is enough for a road on an open node; on a closed one both must be off.
        Assert.All(roads, r => Assert.Equal(open, r!.change || r.passed));
    }

    [Fact]
    public void Opening_the_map_starts_the_revive_price_over_and_forgets_a_planted_flag()
    {
        // The map has already opened once, so the old price and flag are set now and the second
        // opening has to clear them.
        map.Reopen(() =>
        {
            map.App.Settings.SetInt(GameDataController.ReviveCostKey, 20);
            RespawnPointManager.GetInstance().isFlag = true;
        });

        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0, map.App.Settings.GetInt(GameDataController.ReviveCostKey, -1));
        Assert.False(map.On(() => RespawnPointManager.GetInstance().isFlag));
    }

    [Fact]
    public void The_map_plays_its_own_tune_on_a_loop_while_the_music_is_on()
    {
        var music = map.On(() => SceneObject.Find(MapWorld.MusicName)!.GetComponent<AudioSource>()!);
        map.Run(0.1f);

        Assert.Equal(MapWorld.Music, music.Clip!.Path);
        Assert.True(music.Loop);
        Assert.True(music.IsPlaying);

        // The music is closed while the tune plays, so the silence that follows comes from the
        // switch.
        map.Do(() => SoundManager.GetInstance().CloseMusic());
        map.Run(0.1f);
        Assert.False(music.IsPlaying);
    }

    public void Dispose() => map.Dispose();
}
