/*
 * Checks the map builder and the builders for the parts beneath it: terrain, decorations,
 * pass-through platforms, backgrounds and see-through walls. Each test makes its models by hand
 * with Header, builds a group and inspects the resulting children. The wall test also moves a hero
 * through the running game, since its effect depends on physics steps. The last two tests build an
 * entire map and look at where its parts hang in the scene.
 */
using static Quobb.Game.Tests.LevelHeaders;

namespace Quobb.Game.Tests;

public sealed class TerrainBuilderTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;

    public TerrainBuilderTests()
    {
        game = folder.Start();
        game.Step();
    }

    [Fact]
    public void The_terrain_gets_its_tiles_renderer_and_outline_and_says_what_it_cost()
    {
        var terrain = Header(new MapItemsModel(), "terrain");
        terrain.tileMapModel = new TileMapModel { tileModels = [new TileModel { position = new(1, 2) }] };
        terrain.tileMapRendererModel = new TileMapRendererModel { sortingOrder = 3 };
        terrain.polygonColliderModel = new PolygonColliderModel
        {
            pathList = [new Vector2DList { vector2s = [new(0f, 0f), new(4f, 0f), new(4f, 1f)] }],
        };
        // Body settings are filled in to show that the terrain ignores them: no Rigidbody2D may
        // appear on the result.
        terrain.rigBodyModel = new RigBodyModel();

        var built = MapItemsBuilder.Instance.Build(terrain)!;

        Assert.NotNull(built.GetComponent<Tilemap>());
        Assert.Equal(3, built.GetComponent<TilemapRenderer>()!.SortingOrder);
        Assert.Equal(1, built.GetComponent<PolygonCollider2D>()!.PathCount);
        Assert.Null(built.GetComponent<Rigidbody2D>());
        // The number after the prefix changes from run to run, so just the start of the message is
        // matched, and it must occur once.
        Assert.Single(game.Log.Recent(), e => e.Message.StartsWith("Create Tiles Cost:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_decoration_starts_with_the_groups_name_and_holds_its_scale_within_the_group()
    {
        // The group's scale of 2 makes world and local values differ for its children, which is
        // what the checks below rely on.
        var group = Header(new MapDecorationModel(), "decorations", scale: 2f);
        group.mapDecorationChildModels =
        [
            Header(new MapDecorationChildModel(), "bush", new Vector3(3f, 1f, 0f), scale: 0.5f),
            new MapDecorationChildModel { spriteRendererModel = new SpriteRendererModel() },
        ];

        var built = MapDecorationBuilder.Instance.Build(group)!;

        var bush = built.Transform.GetChild(0);
        // Position is in world space. If (3, 1) had been taken as local, the group's scale would
        // have moved the bush to (6, 2).
        Assert.Equal(("bush", new Vector3(3f, 1f, 0f)), (bush.SceneObject.Name, bush.Position));
        // The scale, unlike the position, is local: 0.5 is kept as given, so the bush appears at
        // 0.5 times 2, or full size, in the world.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), bush.LocalScale);
        // The second decoration was made without Header and has no name of its own, so it keeps
        // the group's name.
        Assert.Equal("decorations", built.Transform.GetChild(1).SceneObject.Name);
    }

    [Fact]
    public void A_pass_through_platform_gets_both_colliders_one_effector_of_120_degrees_and_its_pictures()
    {
        var group = Header(new MapPtpsModel(), "ptps");
        var platform = Header(new MapPtpModel(), "ledge", new Vector3(5f, 2f, 0f));
        platform.boxColliderModel = new BoxColliderModel { size = new(3f, 0.5f), useByEffect = true };
        // Both collider models are set and both must be built, unlike the transparent wall, where
        // a flag chooses one of them.
        platform.polygonColliderModel = new PolygonColliderModel();
        platform.mapPtpItemModels = [Header(new MapPtpItemModel(), "plank", new Vector3(5f, 2f, 0f))];
        group.mapPtpModels = [platform];

        var built = MapPtpsBuilder.Instance.Build(group)!;

        var ledge = built.Transform.GetChild(0).SceneObject;
        Assert.NotNull(ledge.GetComponent<BoxCollider2D>());
        Assert.NotNull(ledge.GetComponent<PolygonCollider2D>());
        // The arc of 120 degrees comes from the builder, as nothing in the model sets it.
        Assert.Equal(120f, ledge.GetComponent<PlatformEffector2D>()!.SurfaceArc);
        Assert.Equal("plank", ledge.Transform.GetChild(0).SceneObject.Name);
    }

    [Fact]
    public void Empty_groups_give_group_objects_without_children_and_a_nameless_group_gives_none()
    {
        var pictures = CameraBackGroundBuilder.Instance.Build(Header(new CameraBackGroundModel(), "backgrounds"))!;
        var layers = BackColBuilder.Instance.Build(Header(new BackColModel(), "layers"))!;

        Assert.Equal((0, 0), (pictures.Transform.ChildCount, layers.Transform.ChildCount));
        // A model without a header has no name, and the builder then returns null instead of
        // making an unnamed group. An empty list, as above, is no reason to leave a group out.
        Assert.Null(BackColBuilder.Instance.Build(new BackColModel()));
    }

    [Fact]
    public void A_wall_turns_see_through_while_the_hero_is_in_it_and_takes_the_collider_it_is_told()
    {
        const int PlayerLayer = 9;
        // The layer needs its name before the hero appears, because the wall has to recognise the
        // hero's layer as the player's.
        game.Physics2D.SetLayerName(PlayerLayer, LayerNames.Player);
        var group = Header(new MapTrasparentWallModel(), "walls");
        var wall = Header(new MapTransparentWallChildModel(), "wall", new Vector3(0f, 0f, 0f));
        // The polygon model is filled in as well, so the missing polygon collider shows that this
        // flag decides and not which model happens to be present.
        wall.useBoxCollider = true;
        wall.boxColliderModel = new BoxColliderModel { size = new(4f, 4f), isTrigger = true };
        wall.polygonColliderModel = new PolygonColliderModel();
        wall.mapTransparentWallGrandsonModels =
        [
            Header(
                new MapTransparentWallGrandsonModel
                {
                    spriteRendererModel = new SpriteRendererModel { color = Color.White },
                },
                "bricks"
            ),
        ];
        group.mapTransparentWallChildModels = [wall];
        var built = MapTrasparentWallBuilder.Instance.Build(group)!.Transform.GetChild(0).SceneObject;
        var piece = built.Transform.GetChild(0).SceneObject.GetComponent<SpriteRenderer>()!;
        Assert.NotNull(built.GetComponent<BoxCollider2D>());
        Assert.Null(built.GetComponent<PolygonCollider2D>());

        var hero = new SceneObject("hero") { Layer = PlayerLayer };
        // The wall's box is 4 wide and centred on zero, reaching 2 to each side, so at X 20 the
        // hero starts well outside it.
        hero.Transform.Position = new Vector3(20f, 0f, 0f);
        hero.AddComponent<BoxCollider2D>();
        // Kinematic, so the hero stays where the test puts it and does not fall out of the wall
        // between steps.
        hero.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        game.Steps(2);
        hero.Transform.Position = Vector3.Zero;
        game.Steps(2);
        // White starts with an alpha of 1; being inside halves it. Leaving must bring back the
        // full 1, as the last check shows.
        Assert.Equal(0.5f, piece.Color.A);

        hero.Transform.Position = new Vector3(20f, 0f, 0f);
        game.Steps(2);
        Assert.Equal(1f, piece.Color.A);
    }

    [Fact]
    public void The_map_holds_its_groups_but_the_terrain_stands_at_the_scene_root_on_its_own_grid()
    {
        var map = Header(new MapModel(), "map");
        map.backColModel = Header(new BackColModel(), "layers");
        map.mapItemsModel = Header(new MapItemsModel(), "terrain");
        map.mapItemsModel.tileMapModel = new TileMapModel();
        map.instructionsModel = Header(new InstructionsModel(), "instructions");
        map.instructionsModel.instructionModels =
        [
            Header(new InstructionModel { tips = "Tip_Jump", spritePath = "" }, "hint", new Vector3(4f, 1f, 0f)),
        ];

        var built = MapBuilder.Instance.Build(map)!;
        // Looked up by name in the scene, because the terrain is not among the map's children.
        var terrain = SceneObject.Find("terrain")!;

        Assert.NotNull(built.GetComponent<Grid>());
        Assert.Null(terrain.Transform.Parent);
        Assert.NotNull(terrain.GetComponent<Grid>());
        Assert.Same(built.Transform, SceneObject.Find("layers")!.Transform.Parent);
        var hint = SceneObject.Find("hint")!.GetComponent<Instruction>()!;
        // The tips stay null although the model holds "Tip_Jump", and the empty sprite path gives
        // no sprite.
        Assert.Equal((null, null), (hint.tips, hint.sprite));

        // Moving the map by 10 while the terrain stays at zero confirms that the two do not share
        // a transform.
        built.Transform.Position = new Vector3(10f, 0f, 0f);
        Assert.Equal(Vector3.Zero, terrain.Transform.Position);
    }

    [Fact]
    public void A_map_without_terrain_builds_its_other_groups_and_no_terrain_grid()
    {
        var map = Header(new MapModel(), "map");
        map.backColModel = Header(new BackColModel(), "layers");

        var built = MapBuilder.Instance.Build(map)!;

        // The layers group is the sole child: groups whose models are null leave no empty objects
        // behind.
        Assert.Equal(1, built.Transform.ChildCount);
        var grids = new List<Grid>();
        SceneObject.FindObjectsOfType(grids);
        // The one grid is the map's own. With a terrain there would be a second, on the terrain
        // object.
        Assert.Single(grids);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
