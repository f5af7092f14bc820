/*
 * Compiles small level sources and checks the models that come out: positions, names, tiles,
 * colliders and paths. A LevelWorkshop writes the text, its Head followed by a body with maps, and
 * compiles the file. Maps are drawn one character to a cell, so the expected numbers follow from a
 * character's column and row. One test instead runs LevelBuild over the folder and reads the
 * written file back. xUnit makes a new instance for each test, so no workshop is shared.
 */
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;

namespace Quobb.Tools.Tests.Levels;

public sealed class LevelBuildTests : IDisposable
{
    private readonly LevelWorkshop workshop = new();

    /// <summary>
    /// This map follows the section, which is three cells wide, so a character in column c lands in
    /// cell 3 + c. The map "over 5" is laid on top instead, counted from the level's left edge: its
    /// o is in cell 5, row 1.
    /// </summary>
    private const string Ledges = """
        section meadow
        legend r enemy GameSceneRes/Prefabs/Enemys/rabbit walk=1.5 turn
        legend b brick GameSceneRes/Bricks/brick drop=GameSceneRes/Prefabs/Items/coin
        legend k checkpoint
        legend p platform GameSceneRes/Prefabs/Platforms/leaf path=0,0;4,0 speed=1.5 wait=0.5 mode=once
        legend t decor GameSceneRes/Prefabs/Scenery/forest/tree
        far GameSceneRes/Prefabs/Scenery/forest/background01
        near GameSceneRes/Prefabs/Scenery/forest/background02
        map
        ..b....p
        .---....
        .1..r2k3
        ========
        end
        map over 5
        o
        .
        end
        """;

    /// <summary>
    /// The section has no legend of its own: its t is the tree that Ledges declares, although that
    /// legend comes after the line naming the section.
    /// </summary>
    private const string Meadow = """
        # The way in.
        map
        ...
        @t.
        ==G
        ===
        end
        """;

    /// <summary>
    /// Things that stand take the middle of their cell's width and its bottom edge, while coins,
    /// platforms, bricks and scenery take its centre. So the hero in cell (0, 2) is at (0.5, 2),
    /// and the coin in cell (5, 1) is at (5.5, 1.5).
    /// </summary>
    [Fact]
    public void A_level_is_laid_out_from_its_sections_and_maps_with_the_names_and_headers_the_game_finds_it_by()
    {
        var file = workshop.Write("meadow-1", LevelWorkshop.Head + Ledges, ("meadow", Meadow));

        var level = workshop.Compile(file);

        // The section is three cells wide and four high; the level's own map follows it.
        var terrain = level.mapModel!.mapItemsModel!;
        Assert.Equal(new Vector3Int(11, 4, 1), terrain.tileMapModel!.size);
        Assert.Equal((Tags.Map, 9), (terrain.tag, terrain.layer));
        var hero = level.characterModel!;
        Assert.Equal(
            ("quobb", Tags.Player, 8, new Vector3(0.5f, 2f, 0f)),
            (hero.name, hero.tag, hero.layer, hero.position)
        );
        Assert.Equal((3, 2, LevelWorkshop.Hero), (hero.blood, hero.weaponNum, hero.prePath));
        Assert.Equal(("Camera", LevelWorkshop.Camera), (level.cameraModel!.name, level.cameraModel.prePath));
        Assert.Equal(
            ("Canvas", true, false),
            (level.canvasModel!.name, level.canvasModel.isHorizontal, level.canvasModel.waterLevel)
        );
        var goal = level.mapModel.finalPointModel!;
        Assert.Equal(("final point", new Vector3(2.5f, 1f, 0f)), (goal.name, goal.position));

        // The game looks groups up by these exact names, as the play tests do with "enemys", so
        // the odd spellings must stay.
        Assert.Equal(
            ["coins", "pots", "enemys", "bricks", "respawnpoints", "spikes", "weapons"],
            new BaseModelUnGeneric[]
            {
                level.coinsModel!,
                level.potsModel!,
                level.enemyModel!,
                level.bricksModel!,
                level.respawnPointsModel!,
                level.spikesModel!,
                level.weaponsModel!,
            }.Select(g => g.name)
        );
        Assert.Equal([1, 2, 3], level.potsModel!.potModels!.Select(p => p.index));
        Assert.Equal(new Vector3(4.5f, 1f, 0f), level.potsModel.potModels![0].position);
        var coin = Assert.Single(level.coinsModel!.coinModels!);
        Assert.Equal((Tags.Coins, new Vector3(5.5f, 1.5f, 0f)), (coin.tag, coin.position));
        var rabbit = Assert.Single(level.enemyModel!.enemyItemModels!);
        Assert.Equal((1.5f, true), (rabbit.enemyMovingModel!.speed, rabbit.enemyMovingModel.bTurnAroundTheCliff));
        Assert.Equal((Tags.Enemy, new Vector3(0.8f, 0.8f, 1f)), (rabbit.tag, rabbit.localScale));
        Assert.Equal(Tags.RespawnPoint, Assert.Single(level.respawnPointsModel!.respawnPointModels!).tag);
        var leaf = Assert.Single(level.mapModel.platformsModel!.platformModels!);
        Assert.Equal((9, new Vector3(10.5f, 3.5f, 0f)), (leaf.layer, leaf.position));
        var path = leaf.movingPlatformModel!;
        Assert.Equal((2, 1.5f), (path.platformType, path.speed));
        // The nodes stay offsets as the legend gives them and are not moved by the platform's
        // place at (10.5, 3.5). The legend's single wait is repeated for both of them.
        Assert.Equal([Vector3.Zero, new Vector3(4f, 0f, 0f)], path.localNodes!);
        Assert.Equal([0.5f, 0.5f], path.waitTimes!);
        Assert.Null(rabbit.movingPlatformModel);
    }

    /// <summary>
    /// A portal's index is its place in the list, which follows the columns of the map (A 2, C 5, B
    /// 7, D 9) and not the order of the legends. A gets index 0, C 1 and B 2, so A's to=B becomes
    /// 2, while B and C both point to 0.
    /// </summary>
    [Fact]
    public void Portals_stand_on_their_floor_and_send_the_hero_to_the_portal_their_legend_names()
    {
        var file = workshop.Write(
            "doors",
            LevelWorkshop.Head
                + $"""
                legend A portal {LevelWorkshop.Portal} to=B
                legend B portal {LevelWorkshop.Portal} to=A
                legend C portal {LevelWorkshop.Portal} to=A
                legend D portal {LevelWorkshop.Portal}
                map
                ...........
                .@A.1C2B3DG
                ===========
                end
                """
        );

        var portals = workshop.Compile(file).mapModel!.portalsModel!;

        Assert.Equal("portals", portals.name);
        // In the order of their cells; C leads one way to A, and D only receives.
        Assert.Equal(
            [(new Vector3(2.5f, 1f, 0f), 0, 2), (new Vector3(5.5f, 1f, 0f), 1, 0), (new Vector3(7.5f, 1f, 0f), 2, 0)],
            portals.portalModels!.Take(3).Select(p => (p.position, p.currentIndex, p.anotherIndex))
        );
        Assert.Equal(
            (PortalsBuilder.NoPartner, LevelWorkshop.Portal, 10),
            (portals.portalModels![3].anotherIndex, portals.portalModels[3].prePath, portals.portalModels[3].layer)
        );
    }

    /// <summary>
    /// Without the word horizontal in the flags, the map's top edge is y = 0 and the rows go down
    /// from it. The hero in the first row stands at y = -1, the goal in the fifth at y = -5, and
    /// the six rows put the origin at -6.
    /// </summary>
    [Fact]
    public void A_level_that_runs_downward_hangs_from_row_0_with_its_kill_zone_and_route_under_it()
    {
        // Replace leaves the text as it is when nothing matches, so this level runs downward only
        // if Head holds exactly "flags horizontal".
        var file = workshop.Write(
            "shaft",
            LevelWorkshop.Head.Replace("flags horizontal", "flags noGiftAd", StringComparison.Ordinal)
                + """
                map
                @.1.
                ===.
                ..2.
                .===
                3..G
                ====
                end
                route over 3 up 3
                <
                end
                """
        );

        var level = workshop.Compile(file);

        Assert.Equal(new Vector3(0.5f, -1f, 0f), level.characterModel!.position);
        Assert.Equal(new Vector3(3.5f, -5f, 0f), level.mapModel!.finalPointModel!.position);
        Assert.Equal(-6, level.mapModel.mapItemsModel!.tileMapModel!.origin.Y);
        Assert.Equal(-6f - 4f, level.mapModel.diePlatformModel!.position.Y);
        // The route is checked in the source as read, not in the compiled level. Its "up 3" counts
        // from the bottom row even here, so the mark's y is -6 + 3 = -3.
        var mark = Assert.Single(LevelSourceReader.ReadFile(file).LaidRoute);
        Assert.Equal((3, -3, RouteAction.RunLeft), (mark.X, mark.Y, mark.Action));
    }

    [Fact]
    public void A_brick_named_by_its_template_is_placed_whole_for_the_game_to_build_from_the_template()
    {
        var file = workshop.Write(
            "tread",
            LevelWorkshop.Head
                + $"""
                legend t brick {LevelWorkshop.TreadBrick}
                map
                ...t.....
                .@.1.2.3G
                =========
                end
                """
        );

        var brick = Assert.Single(workshop.Compile(file).bricksModel!.brickModels!);

        Assert.Equal(
            ("brick4", LevelWorkshop.TreadBrick, new Vector3(3.5f, 2.5f, 0f), 10),
            (brick.name, brick.prePath, brick.position, brick.layer)
        );
        // The model carries the template's path and no whole model, unlike the brick in the next
        // test, which is described part by part.
        Assert.Null(brick.brickWholeModel);
    }

    [Fact]
    public void Ground_gets_its_edge_tiles_ledges_their_ends_and_a_one_way_platform_and_bricks_their_parts()
    {
        var file = workshop.Write("meadow-2", LevelWorkshop.Head + Ledges, ("meadow", Meadow));

        var level = workshop.Compile(file);

        var tiles = Tiles(level.mapModel!.mapItemsModel!.tileMapModel!);
        // A tile is picked by its neighbours. Cell (1, 1) has air on its right, where the goal
        // stands, and gets a corner. Cell (0, 1) at the level's left edge gets the plain top, so
        // the outside of the map does not count as air there. Cell (0, 0) has ground above it and
        // gets the inside tile.
        Assert.Equal("ground_14", tiles[(0, 1)]);
        Assert.Equal("ground_12", tiles[(1, 1)]);
        Assert.Equal("ground_15", tiles[(0, 0)]);
        Assert.Equal("ground_14", tiles[(5, 0)]);
        Assert.Equal(["oneway_left", "oneway_middle", "oneway_right"], [tiles[(4, 2)], tiles[(5, 2)], tiles[(6, 2)]]);
        // Cells 4 to 6 of row 2 share one platform, 3 wide and centred at x = 5.5. It is placed at
        // the top of the row, y = 3, where feet land.
        var ledge = Assert.Single(level.mapModel.mapPtpsModel!.mapPtpModels!);
        Assert.Equal(
            (new Vector3(5.5f, 3f, 0f), 3f, true),
            (ledge.position, ledge.boxColliderModel!.size.X, ledge.boxColliderModel.useByEffect)
        );
        Assert.NotEmpty(level.mapModel.mapItemsModel.polygonColliderModel!.pathList!);

        var brick = Assert.Single(level.bricksModel!.brickModels!);
        // "brick4" is the name of the brick placed by its template in the test above. This one is
        // built from its parts, so it must not carry that name in any case of letters.
        Assert.DoesNotContain("brick4", brick.name!.ToLowerInvariant());
        Assert.Equal(LevelWorkshop.Coin, brick.dropObjectPath);
        Assert.Equal(LevelWorkshop.BrickSprite, brick.brickWholeModel!.spriteRendererModel!.spritePath);
        // A solid box as big as the picture, and under it the thin trigger that the rising head meets.
        Assert.Equal(
            [(false, 1f), (true, 1f)],
            brick.brickWholeModel.BoxColliderModels!.Select(box =>
                (box.isTrigger, box.size.X * brick.brickWholeModel.localScale.X)
            )
        );
        // The head finds a brick to break by "bbrick" in any case, an acorn by "BBrick", the grid by "whole".
        Assert.Contains("BBrick", brick.brickWholeModel.name);
        Assert.Contains("whole", brick.brickWholeModel.name);
        Assert.Equal(4, brick.brickRemainsModel!.brickRemainsItemModels!.Length);

        // Scenery is drawn from its templates' pictures, behind the level.
        var tree = Assert.Single(level.mapModel.mapDecorationModel!.mapDecorationChildModels!);
        Assert.Equal(new Vector3(1.5f, 2.5f, 0f), tree.position);
        Assert.True(tree.spriteRendererModel!.sortingOrder < 0);
        Assert.Equal(
            [LevelCompiler.FarBackground, LevelCompiler.NearBackground],
            level.mapModel.cameraBackGroundModel!.cameraBackgroundChildModels!.Select(c => c.name)
        );
    }

    /// <summary>
    /// The hill fills columns 4 to 8, and its rows may be drawn shorter than the widest one. The
    /// second map lengthens the floor by 28 cells, which gives the tile variants checked at the end
    /// more places to turn up.
    /// </summary>
    [Fact]
    public void Slopes_get_their_tiles_back_maps_become_walls_behind_the_field_and_long_ground_varies_its_tiles()
    {
        var file = workshop.Write(
            "hill",
            LevelWorkshop.Head
                + """
                map
                ......................
                ...../=\......
                @.2./===\.1.G.3.....
                ======================
                ======================
                end
                map
                ============================
                ============================
                end
                map back over 14
                ::::
                ::::
                end
                """
        );

        var level = workshop.Compile(file);

        var tiles = Tiles(level.mapModel!.mapItemsModel!.tileMapModel!);
        Assert.Equal(
            ["slope_up", "slope_up", "ground_14", "slope_down", "slope_down"],
            [tiles[(4, 2)], tiles[(5, 3)], tiles[(6, 3)], tiles[(7, 3)], tiles[(8, 2)]]
        );
        // Under the slopes the ground is covered; beside them the surface runs on without a corner.
        Assert.Equal(["ground_15", "ground_15", "ground_14"], [tiles[(4, 1)], tiles[(5, 2)], tiles[(3, 1)]]);
        var outline = Assert.Single(level.mapModel.mapItemsModel.polygonColliderModel!.pathList!).vector2s!;
        // Subset takes the larger set first: these four points must be among the outline's. They
        // are the two feet of the hill and the two ends of its flat top.
        Assert.Subset(outline.ToHashSet(), new HashSet<Vector2> { new(4f, 2f), new(6f, 4f), new(7f, 4f), new(9f, 2f) });
        // The two rising slope cells meet at (5, 3). It lies on the straight line from (4, 2) to
        // (6, 4), so the outline must pass it without a point of its own.
        Assert.DoesNotContain(new Vector2(5f, 3f), outline);

        // The map's air characters stay air; every other character of a back map is a wall, shaped like ground.
        var walls = Assert.Single(level.mapModel.backColModel!.backColChildModels!);
        // The wall covers columns 14 to 17 in rows 0 and 1, which makes 8 cells. The level's own
        // ground fills the same cells, so the walls need a tile map of their own.
        var back = Tiles(walls.tileMapModel!);
        Assert.Equal(8, back.Count);
        Assert.Equal("back_6", back[(14, 1)]);
        Assert.Equal("back_13", back[(17, 0)]);
        Assert.True(walls.tileMapRendererModel!.sortingOrder < 0);
        Assert.DoesNotContain(
            level.mapModel.mapItemsModel.tileMapModel!.tileModels!,
            t => t.tilePath!.Contains("back_")
        );

        // A long floor takes the forest's variants of its top and inside now and then, the same every build.
        var floor = level.mapModel.mapItemsModel.tileMapModel.tileModels!.Select(t => t.tilePath!).ToList();
        // These look at the raw paths, because Tiles strips the very ending that is wanted here.
        Assert.Contains(floor, p => p.EndsWith("ground_14_v1", StringComparison.Ordinal));
        Assert.Contains(floor, p => p.EndsWith("ground_15_v2", StringComparison.Ordinal));
        Assert.Equal(
            floor,
            workshop.Compile(file).mapModel!.mapItemsModel!.tileMapModel!.tileModels!.Select(t => t.tilePath!)
        );
    }

    /// <summary>The tiles of a tile map by cell, their setting's folder left off and their variant too.</summary>
    private static Dictionary<(int, int), string> Tiles(TileMapModel map) =>
        map.tileModels!.ToDictionary(
            t => (t.position.X, t.position.Y),
            t =>
                System.Text.RegularExpressions.Regex.Replace(
                    t.tilePath!["GameSceneRes/Tiles/forest/".Length..],
                    "_v[0-9]+$",
                    ""
                )
        );

    [Fact]
    public void The_build_writes_each_level_through_the_exporter_and_the_game_reads_it_back_unchanged()
    {
        var file = workshop.Write("meadow-3", LevelWorkshop.Head + Ledges, ("meadow", Meadow));
        using var build = new LevelBuild(workshop.Content, LevelWorkshop.Catalog());

        Assert.Equal(1, build.BuildAll(workshop.Levels));

        var written = File.ReadAllBytes(Path.Combine(workshop.Content, LevelBuild.OutputFolder, "meadow-3.bytes"));
        build.App.WithCurrent(() =>
        {
            var message = LevelFile.Read(written);
            // Compiling the same source again gives the expected message. Protobuf messages
            // compare by value, so a field lost or changed in writing or reading fails here.
            Assert.Equal(build.Compile(file).ToMessage(), message);
            Assert.Contains(LevelWorkshop.Hero, message.PrePathList);
            Assert.Contains("GameSceneRes/Tiles/forest/ground_15", message.PrePathList);
        });
    }

    [Fact]
    public void A_tutorial_sign_stands_on_its_floor_as_a_trigger_with_its_hint_key_and_picture()
    {
        // The two pictures differ so that a mix-up shows: the legend's own path goes to
        // spritePath, and sign= to the picture that the renderer draws.
        var file = workshop.Write(
            "signs",
            LevelWorkshop.Head
                + $"legend h tutorial {LevelWorkshop.TutorialSprites[1]} tips=跑步 sign={LevelWorkshop.TutorialSprites[0]}\n"
                + "map\n.........\n.@h1.2.3G\n=========\nend"
        );

        var level = workshop.Compile(file);

        var sign = Assert.Single(level.mapModel!.instructionsModel!.instructionModels!);
        Assert.Equal(
            ("跑步", LevelWorkshop.TutorialSprites[1], LevelWorkshop.TutorialSprites[0]),
            (sign.tips, sign.spritePath, sign.spriteRendererModel!.spritePath)
        );
        Assert.Equal(new Vector3(2.5f, 1f, 0f), sign.position);
        var box = sign.boxColliderModel!;
        Assert.True(box.isTrigger);
        // Tall enough to be met by a hero who runs or jumps past, and standing on the floor.
        Assert.True(box.size.Y >= 2f);
        // The offset lifts the box by half its height, so its bottom is level with the sign: a box
        // 2 high with offset 1 runs from 0 to 2 above it.
        Assert.Equal(box.size.Y / 2f, box.offset.Y);
    }

    public void Dispose() => workshop.Dispose();
}
