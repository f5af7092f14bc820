using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The map itself: the lands, the roads, the level and bonus nodes, the hero marker and the map camera.</summary>
public static class MapWorld
{
    public const string CameraName = WordMapCamera.CameraName;
    public const string MusicName = "BGM";
    public const string Music = "Sound/UI_BGM";

    /// <summary>The sea the map floats on, seen past its edges when zoomed out.</summary>
    private static readonly Color Sea = Color.FromHex("#6CC4E4");

    /// <summary>The view's half height when centred on the marker, and at start.</summary>
    public const float DefaultSize = 6f;

    private const int LandOrder = -20;

    /// <summary>The length of one stretch of shore, in world units.</summary>
    private const float ShoreLength = 16f;

    /// <summary>How far the shore reaches out from the map's edge, in world units.</summary>
    private const float ShoreDepth = 0.875f;

    public static void Build()
    {
        var layout = MapLayout.Load();
        var camera = Make.Camera(Sea, DefaultSize)
            .With<WordMapCamera>(map =>
            {
                map.minX = layout.minX;
                map.maxX = layout.maxX;
                map.minY = layout.minY;
                map.maxY = layout.maxY;
                map.defaultSize = DefaultSize;
                map.minSize = WordMapCamera.ZoomInLimit;
                map.maxSize = WordMapCamera.ZoomOutLimit;
            });

        var map = Make.Object("WordMap").With<WordMapController>();
        var lands = Make.Object("MainPanel").With<MainPanel>();
        foreach (var land in layout.lands)
        {
            lands.Holding(
                Make.Object("land" + land.world)
                    .At(land.left, layout.minY)
                    .Sprite(Sprites.WorldMap.Land(land.world), LandOrder)
            );
            // Each land after the first softens its seam with the one before it: the two grounds run into each
            // other along a wandering edge instead of meeting in a straight line.
            if (land.left > layout.minX)
                lands.Holding(
                    Make.Object("border" + land.world)
                        .At(land.left, layout.minY)
                        .Sprite(Sprites.WorldMap.Border(land.world), LandOrder + 1)
                );
        }
        map.Holding(lands, Shores(layout));

        var data = Nodes(map, layout);
        var marker = MapMarker.Build();
        camera.Target.GetComponent<WordMapCamera>()!.quobb = marker.Target.Transform;
        map.Holding(MapFigures.Build(layout), marker);

        Make.Object("ToNextLevel").With<ToNextLevel>();
        Make.Object(MusicName)
            .With<AudioSource>(source =>
            {
                source.Clip = App.Current.Resources.Load<AudioClip>(Music);
                source.Loop = true;
                source.Volume = LevelCanvas.MusicVolume;
            })
            .With<MusicController>();
        if (App.Current.Platform == Platform.Desktop)
            DeveloperPanel.Build();
        // Bound last, once every road has started faint, so that the reached ones are seen to light up.
        Make.Object("GameData").With<GameDataController>(data.Fill);
    }

    /// <summary>The sea's edge all round the map, seen when the view is zoomed out past it.</summary>
    private static ObjectBuilder Shores(MapLayout layout)
    {
        var shores = Make.Object("shores");
        var width = layout.maxX - layout.minX;
        var height = layout.maxY - layout.minY;
        // The stretches along the top and bottom reach past the sides to fill the corners.
        for (var along = ShoreLength / 2f - ShoreDepth; along < width + ShoreLength / 2f; along += ShoreLength)
        {
            var x = MathF.Min(layout.minX + along, layout.maxX + ShoreDepth - ShoreLength / 2f);
            shores.Holding(Shore(x, layout.minY, 0f), Shore(x, layout.maxY, 180f));
        }
        for (var along = ShoreLength / 2f; along < height + ShoreLength / 2f; along += ShoreLength)
        {
            var y = MathF.Min(layout.minY + along, layout.maxY - ShoreLength / 2f);
            shores.Holding(Shore(layout.minX, y, -90f), Shore(layout.maxX, y, 90f));
        }
        return shores;
    }

    private static ObjectBuilder Shore(float x, float y, float turn) =>
        Make.Object("shore").At(x, y).Turn(turn).Sprite(Sprites.WorldMap.Shore, LandOrder - 1);

    /// <summary>The roads and nodes of every world, and the node arrays the progress is bound to.</summary>
    private static MapData Nodes(ObjectBuilder map, MapLayout layout)
    {
        var data = new MapData();
        var roads = Make.Object("roads");
        var controller = roads.Target.AddComponent<RoadController>();
        var groups = new RoadsGroup[6];
        for (var w = 0; w < groups.Length; w++)
        {
            var group = Make.Object("roads" + w).With<RoadsGroup>();
            roads.Holding(group);
            groups[w] = group.Target.GetComponent<RoadsGroup>()!;
        }
        controller.roadsGroups = groups;
        var nodes = Make.Object("nodes");
        map.Holding(roads, nodes);

        var steps = new List<Road>[6];
        for (var w = 0; w < steps.Length; w++)
            steps[w] = [];
        var path = new List<Vector2>();
        var levelPlaces = new Dictionary<(int, int), Vector2>();
        var first = true;
        foreach (var stop in layout.road)
        {
            var place = new Vector2(stop.x, stop.y);
            if (path.Count == 0)
                path.Add(new Vector2(layout.minX + 0.4f, place.Y - 2.5f));
            path.Add(place);
            if (!stop.IsLevel)
                continue;
            var led = MapRoads.Lay(groups[stop.world].Transform, path, startsAtNode: !first);
            first = false;
            steps[stop.world].AddRange(led);
            var node = MapNodes.Level(stop, led);
            nodes.Holding(node);
            data.Add(stop.world, node.Target.GetComponent<LevelController>()!);
            levelPlaces[(stop.world, stop.level)] = place;
            path.Clear();
            path.Add(place);
        }
        foreach (var bonus in layout.bonuses)
        {
            var from = levelPlaces.TryGetValue((bonus.world, bonus.maxLevel), out var level) ? level : default;
            var led = MapRoads.Lay(groups[bonus.world].Transform, [from, new Vector2(bonus.x, bonus.y)]);
            steps[bonus.world].AddRange(led);
            var node = MapNodes.Bonus(bonus, led);
            nodes.Holding(node);
            data.Bonuses.Add(node.Target.GetComponent<BoundsLevelController>()!);
        }
        for (var w = 0; w < groups.Length; w++)
            groups[w].roads = [.. steps[w]];
        return data;
    }
}
