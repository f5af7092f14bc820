/*
 * Checks the builders for portals, the goal, the kill zone, pink floors and moving platforms.
 * Portals, the goal and platforms come from templates registered before the game starts, while
 * kill zones and floors are assembled from their models. Groups are built from a model holding a
 * list, and the tests find the results as children of the group object in list order. Portals need
 * a second pass after that, because a link can point to one that comes later in the list.
 */
using static Quobb.Game.Tests.LevelHeaders;

namespace Quobb.Game.Tests;

public sealed class MapObjectBuilderTests : IDisposable
{
    private const string Door = "GameSceneRes/Prefabs/Portal";
    private const string Goal = "GameSceneRes/Prefabs/Goal";
    private const string Lift = "GameSceneRes/Prefabs/Lift";

    private readonly GameFolder folder = new();
    private readonly App game;

    public MapObjectBuilderTests()
    {
        var catalog = new Catalog()
            .Template(
                Door,
                () =>
                {
                    var door = new SceneObject("portal template");
                    door.AddComponent<Portal>();
                    return door;
                }
            )
            .Template(Goal, () => new SceneObject("goal template"))
            .Template(
                Lift,
                () =>
                {
                    var lift = new SceneObject("lift template");
                    // A speed unlike the one the level sets, so the platform test can tell a value
                    // left by the template from one written by the level.
                    lift.AddComponent<MovingPlatform>().speed = 9f;
                    return lift;
                }
            );
        game = folder.Start(catalog: catalog);
        game.Step();
    }

    /// <summary>
    /// Builds a portal group in which each argument is the partner index of the portal at that
    /// position, so Portals(1, 0) would make a pair linked both ways. Children are read back by
    /// index, which keeps the returned array aligned with the arguments.
    /// </summary>
    private static Portal[] Portals(params int[] partners)
    {
        var group = Header(new PortalsModel(), "portals");
        group.portalModels =
        [
            .. partners.Select(
                (partner, i) =>
                    Header(
                        new PortalModel
                        {
                            prePath = Door,
                            anotherIndex = partner,
                            currentIndex = i,
                        },
                        $"door {i}"
                    )
            ),
        ];
        var built = PortalsBuilder.Instance.Build(group)!;
        return
        [
            .. Enumerable
                .Range(0, partners.Length)
                .Select(i => built.Transform.GetChild(i).SceneObject.GetComponent<Portal>()!),
        ];
    }

    [Fact]
    public void Portals_link_after_all_exist_so_a_ring_closes_and_minus_one_or_a_bad_index_makes_no_link()
    {
        // Portal 0 points forward to 1 and portal 2 points back to 0. Linking each one as it is
        // created would fail for the forward links, since their partner would not exist yet.
        var ring = Portals(1, 2, 0);
        Assert.Equal([ring[1], ring[2], ring[0]], ring.Select(p => p.m_AnotherPortal));

        // Four portals cover the cases: index 1 is a normal link, -1 means none, 7 lies past the
        // last valid index of 3, and the final 3 is the portal's own index. The bad index must be
        // ignored without an exception, so that the portals after it are still linked.
        var pair = Portals(1, -1, 7, 3);
        Assert.Same(pair[1], pair[0].m_AnotherPortal);
        Assert.Null(pair[1].m_AnotherPortal);
        Assert.Null(pair[2].m_AnotherPortal);
        // A portal naming itself is not treated as a bad index; it is linked to itself.
        Assert.Same(pair[3], pair[3].m_AnotherPortal);
    }

    [Fact]
    public void The_goal_bears_its_headers_name_and_the_kill_zone_its_box_and_component()
    {
        var goal = FinalPointBuilder.Instance.Build(Header(new FinalPointModel { prePath = Goal }, "final point"))!;
        var zone = DiePlatformBuilder.Instance.Build(
            Header(
                new DiePlatformModel
                {
                    boxColliderModel = new BoxColliderModel { size = new(40f, 1f), isTrigger = true },
                },
                "die"
            )
        )!;

        // The template is called "goal template", so this name can come only from the header.
        Assert.Equal("final point", goal.Name);
        Assert.True(zone.GetComponent<BoxCollider2D>()!.IsTrigger);
        // The kill zone's model has no prePath and no setting for this component, so the builder
        // adds it by itself.
        Assert.NotNull(zone.GetComponent<DiePlatform>());
    }

    [Fact]
    public void A_pink_floor_is_a_new_object_holding_its_pictures()
    {
        var group = Header(new PinkFloorsModel(), "pinkFloors");
        group.pinkFloorModels =
        [
            Header(
                new PinkFloorModel
                {
                    pinkFloorItemModels =
                    [
                        Header(new PinkFloorItemModel { spriteRendererModel = new SpriteRendererModel() }, "pink 1"),
                    ],
                },
                "floor"
            ),
        ];

        var floor = PinkFloorsBuilder.Instance.Build(group)!.Transform.GetChild(0);

        // The floor has no prePath and is found as the group's first child, with its picture one
        // level further down.
        Assert.Equal(("floor", "pink 1"), (floor.SceneObject.Name, floor.GetChild(0).SceneObject.Name));
        Assert.NotNull(floor.GetChild(0).SceneObject.GetComponent<SpriteRenderer>());
    }

    [Fact]
    public void A_platform_keeps_its_templates_path_mover_and_takes_the_levels_settings_on_it()
    {
        // Kept in a variable so that the test can later compare the array by reference.
        var nodes = new[] { Vector3.Zero, new Vector3(4f, 0f, 0f) };
        var group = Header(new PlatformsModel(), "platforms");
        group.platformModels =
        [
            Header(
                new PlatformModel
                {
                    prePath = Lift,
                    movingPlatformModel = new MovingPlatformModel
                    {
                        speed = 2f,
                        platformType = 3,
                        localNodes = nodes,
                    },
                },
                "lift"
            ),
            Header(new PlatformModel { prePath = Lift }, "still lift"),
        ];

        var built = PlatformsBuilder.Instance.Build(group)!;

        var moving = built.Transform.GetChild(0).SceneObject;
        var movers = new List<MovingPlatform>();
        moving.GetComponents(movers);
        // The template already has a mover. A builder that added its own would leave two, and the
        // level's values might then sit on the wrong one.
        var mover = Assert.Single(movers);
        // The level stores the platform type as a number; 3 must arrive as LOOP.
        Assert.Equal((2f, MovingPlatform.MovingPlatformType.LOOP), (mover.speed, mover.platformType));
        // The mover holds the model's own array and not a copy, so a later change to the model's
        // nodes would also reach the platform.
        Assert.Same(nodes, mover.localNodes);
        // The second lift has no mover settings, so the template's component stays with its speed
        // of 9. Absent settings mean "leave as is", not "reset to zero".
        Assert.Equal(9f, built.Transform.GetChild(1).SceneObject.GetComponent<MovingPlatform>()!.speed);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
