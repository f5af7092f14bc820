/*
 * Checks how level settings become components on a scene object: bodies, colliders, animators,
 * tile map renderers and skeletons. The tests call the shared ComponentsBuilder instance directly
 * on bare scene objects, so no level or template is involved. Integer codes are expected to go
 * through lookup tables with a fallback, while plain numbers and flags are expected to arrive
 * unchanged. A game is started and stepped before each test, and its log is where load errors are
 * read back.
 */
namespace Quobb.Game.Tests;

public sealed class ComponentsBuilderTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;

    public ComponentsBuilderTests()
    {
        game = folder.Start();
        game.Step();
    }

    private static ComponentsBuilder Builder => ComponentsBuilder.Instance;

    /// <summary>
    /// One code feeds four separate tables, so a row gives what the same number means in each. Code
    /// 2, for example, is Kinematic for the body type but StartAsleep for the sleep mode. The row
    /// for -4 expects the same values as the row for 0, which fixes the result for a negative code.
    /// </summary>
    [Theory]
    [InlineData(
        0,
        RigidbodyType2D.Dynamic,
        CollisionDetectionMode2D.Continuous,
        RigidbodySleepMode2D.NeverSleep,
        RigidbodyInterpolation2D.Extrapolate
    )]
    [InlineData(
        1,
        RigidbodyType2D.Static,
        CollisionDetectionMode2D.Discrete,
        RigidbodySleepMode2D.StartAwake,
        RigidbodyInterpolation2D.None
    )]
    [InlineData(
        2,
        RigidbodyType2D.Kinematic,
        CollisionDetectionMode2D.Continuous,
        RigidbodySleepMode2D.StartAsleep,
        RigidbodyInterpolation2D.Interpolate
    )]
    [InlineData(
        -4,
        RigidbodyType2D.Dynamic,
        CollisionDetectionMode2D.Continuous,
        RigidbodySleepMode2D.NeverSleep,
        RigidbodyInterpolation2D.Extrapolate
    )]
    public void A_body_takes_its_codes_through_the_tables_and_its_drags_as_they_are(
        int code,
        RigidbodyType2D type,
        CollisionDetectionMode2D detection,
        RigidbodySleepMode2D sleep,
        RigidbodyInterpolation2D interpolation
    )
    {
        var model = new RigBodyModel
        {
            bodyType = code,
            collisionDetection = code,
            sleepingMode = code,
            interpolate = code,
            linerDrag = 2.5f,
            angularDrag = 0.05f,
            freezePositionX = true,
            freezeRotation = true,
        };

        var body = Builder.BuildRigBody2D(new SceneObject("body"), model)!;

        Assert.Equal(
            (type, detection, sleep, interpolation),
            (body.BodyType, body.CollisionDetectionMode, body.SleepMode, body.Interpolation)
        );
        Assert.Equal((2.5f, 0.05f), (body.LinearDrag, body.AngularDrag));
        // The constraints are bit flags: frozen X is 1 and frozen rotation is 4, so together they
        // give 5. The call below freezes just the middle axis and gives 2, which shows that the
        // arguments run in the order X, Y, rotation.
        Assert.Equal(5, (int)body.Constraints);
        Assert.Equal(2, (int)Builder.GetRigidBodyConstraints(false, true, false));
    }

    /// <summary>
    /// Codes 7 and -1 lie just outside the tested range of 0 to 6 and both fall back to XY, not to
    /// the ZY that code 0 gives.
    /// </summary>
    [Theory]
    [InlineData(0, TilemapOrientation.ZY)]
    [InlineData(5, TilemapOrientation.XY)]
    [InlineData(6, TilemapOrientation.Custom)]
    [InlineData(7, TilemapOrientation.XY)]
    [InlineData(-1, TilemapOrientation.XY)]
    public void Tile_map_orientation_codes_read_through_their_table(int code, TilemapOrientation orientation) =>
        Assert.Equal(orientation, Builder.ParserIndexToOrientation(code));

    /// <summary>
    /// The same code goes into both the sort order and the mask field. Codes 0 and 4 both end at
    /// BottomLeft with no masking, and code 3 has a sort corner of its own but still no masking.
    /// The sorting order is a plain number, so its 7 must come through without a table.
    /// </summary>
    [Theory]
    [InlineData(3, TilemapSortOrder.BottomRight, SpriteMaskInteraction.None)]
    [InlineData(1, TilemapSortOrder.TopRight, SpriteMaskInteraction.VisibleOutsideMask)]
    [InlineData(2, TilemapSortOrder.TopLeft, SpriteMaskInteraction.VisibleInsideMask)]
    [InlineData(4, TilemapSortOrder.BottomLeft, SpriteMaskInteraction.None)]
    [InlineData(0, TilemapSortOrder.BottomLeft, SpriteMaskInteraction.None)]
    public void A_tile_map_renderer_sorts_and_masks_by_its_codes(
        int code,
        TilemapSortOrder sortOrder,
        SpriteMaskInteraction mask
    )
    {
        var target = new SceneObject("map");
        target.AddComponent<Tilemap>();

        var renderer = Builder.BuildTileMapRenderer(
            target,
            new TileMapRendererModel
            {
                sortOrder = code,
                maskInteraction = code,
                sortingOrder = 7,
            }
        )!;

        Assert.Equal((sortOrder, mask, 7), (renderer.SortOrder, renderer.MaskInteraction, renderer.SortingOrder));
    }

    [Fact]
    public void An_animator_needs_a_controller_path_and_an_absent_model_adds_nothing()
    {
        var target = new SceneObject("decoration");

        // An empty controller path counts as no animator, even though another setting on the model
        // is filled in.
        Assert.Null(Builder.BuildAnimator(target, new AnimatorModel { controllerPath = "", applyRootMotion = true }));
        Assert.Null(Builder.BuildBoxCollider(target, null));
        // Here the model is present but the target object is null, and the call must return null
        // instead of throwing.
        Assert.Null(Builder.BuildArmatureComponent(null, new ArmatureComponentModel(), null));
        var components = new List<Component>();
        target.GetComponents(components);
        // A null return alone would not prove that nothing was attached, so the object's component
        // list is searched as well.
        Assert.DoesNotContain(components, c => c is Animator or BoxCollider2D or Armature);
    }

    [Fact]
    public void An_animator_without_an_avatar_gets_none_without_a_load_and_an_error_in_the_log()
    {
        var target = new SceneObject("grass");

        var animator = Builder.BuildAnimator(
            target,
            new AnimatorModel { controllerPath = "Anim/none", avatarPath = "" }
        );

        Assert.Null(animator!.Avatar);
        // The whole list is compared, so exactly one error is allowed: the one for the controller
        // path, which this game cannot load. Trying to load the empty avatar path and failing
        // would add a second entry and break the test.
        Assert.Equal(["Sync Load :Anim/none"], Errors());
    }

    /// <summary>
    /// Reads the log at the moment of the call and keeps entries of level Error or higher, in the
    /// order the log returns them.
    /// </summary>
    private List<string> Errors() =>
        [.. game.Log.Recent().Where(e => e.Level >= LogLevel.Error).Select(e => e.Message)];

    [Fact]
    public void Colliders_take_their_shape_and_flags_and_a_polygon_all_its_paths()
    {
        var target = new SceneObject("wall");
        var box = Builder.BuildBoxCollider(
            target,
            new BoxColliderModel
            {
                size = new(2f, 1f),
                offset = new(0.5f, 0f),
                isTrigger = true,
                useByEffect = true,
            }
        )!;
        // The polygon goes on the same object as the box, so the two collider kinds must be able
        // to sit side by side. Its two triangles are separate paths, hence the expected count of
        // 2.
        var polygon = Builder.BuildPolygonCollider(
            target,
            new PolygonColliderModel
            {
                pathList =
                [
                    new Vector2DList { vector2s = [new(0f, 0f), new(1f, 0f), new(0f, 1f)] },
                    new Vector2DList { vector2s = [new(2f, 0f), new(3f, 0f), new(2f, 1f)] },
                ],
            }
        )!;

        Assert.Equal(
            (new Vector2(2f, 1f), new Vector2(0.5f, 0f), true, true),
            (box.Size, box.Offset, box.IsTrigger, box.UsedByEffector)
        );
        Assert.Equal(2, polygon.PathCount);
    }

    [Fact]
    public void A_skeleton_given_by_the_template_is_mirrored_and_no_second_one_is_added()
    {
        var target = new SceneObject("enemy");
        var own = target.AddComponent<Armature>();

        // The last argument is the skeleton already on the object. When it is given, the builder
        // must apply the model to it and return that same instance; adding another would leave two
        // on the object, which the count at the end would catch.
        var built = Builder.BuildArmatureComponent(target, new ArmatureComponentModel { flipX = true }, own);

        Assert.Same(own, built);
        Assert.True(own.FlipX);
        var skeletons = new List<Armature>();
        target.GetComponents(skeletons);
        Assert.Single(skeletons);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
