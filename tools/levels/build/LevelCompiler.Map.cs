using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

public sealed partial class LevelCompiler
{
    /// <summary>How far below the lowest ground the kill zone lies, and how thick it is, in units.</summary>
    private const float KillZoneDepth = 4f;
    private const float KillZoneThickness = 2f;

    /// <summary>How far the kill zone reaches past each end of the level, in units.</summary>
    private const float KillZoneMargin = 20f;

    /// <summary>How high a ledge's one-way surface is, in units, below the top of its cell.</summary>
    private const float LedgeThickness = 0.3f;

    public const string TileFolder = "GameSceneRes/Tiles/";

    /// <summary>The tile map orientation code of the x-y plane.</summary>
    private const int PlaneXY = 5;

    private MapModel Map(LaidCell goal)
    {
        var goalPath = Required("goal", "the goal's template");
        var map = Header(new MapModel(), "map");
        map.mapItemsModel = TerrainModel();
        map.mapPtpsModel = Ledges();
        map.finalPointModel = Item(
            new FinalPointModel { prePath = goalPath },
            goal,
            "final point",
            goalPath,
            standing: true
        );
        map.diePlatformModel = KillZone();
        map.cameraBackGroundModel = Backgrounds(CameraStart(Single('@', "hero start ('@')")));
        map.mapDecorationModel = Decorations();
        map.propsModel = Header(new PropsModel(), "props");
        map.propsModel.propModels =
        [
            .. layout
                .Cells.Where(c => c.Entry?.Kind == ItemKinds.Prop)
                .Select(c => Item(new PropModel { prePath = c.Entry!.Path }, c, "prop", c.Entry.Path!)),
        ];
        map.platformsModel = Header(
            new PlatformsModel { platformModels = Items(ItemKinds.Platform, Platform) },
            "platforms"
        );
        map.instructionsModel = Tutorials();
        map.lavasModel = Header(new LavasModel(), "lavas");
        map.lavasModel.lavaModels =
        [
            .. layout
                .Cells.Where(c => c.Entry?.Kind == ItemKinds.Lava)
                .Select(c => Item(new LavaModel { prePath = c.Entry!.Path }, c, "lava", c.Entry.Path!)),
        ];
        return map;
    }

    private string Tile(string name)
    {
        var path = TileFolder + level.Setting + "/" + name;
        if (!resources.HasTile(path))
            Missing(level.SettingSpot, $"the game has no tile '{path}'");
        return path;
    }

    private MapItemsModel TerrainModel()
    {
        var ground = layout.Cells.Where(c => c.Symbol == '=').Select(c => (c.X, c.Y)).ToList();
        var terrain = new Terrain(ground, layout.Width);
        var tiles = new List<TileModel>();
        foreach (var cell in layout.Cells)
        {
            var name = cell.Symbol switch
            {
                '=' => "ground_" + terrain.Mask(cell.X, cell.Y),
                '-' => LedgeTile(cell.X, cell.Y),
                _ => null,
            };
            if (name is not null)
                tiles.Add(new TileModel { position = new Vector3Int(cell.X, cell.Y), tilePath = Tile(name) });
        }
        var model = Header(new MapItemsModel(), "terrain");
        model.tag = Tags.Map;
        model.layer = Layer(LayerNames.Platform);
        model.tileMapModel = new TileMapModel
        {
            orientation = PlaneXY,
            tileAnchor = new Vector3(0.5f, 0.5f, 0f),
            color = Color.White,
            tileModels = [.. tiles],
            origin = Vector3Int.Zero,
            size = new Vector3Int(layout.Width, layout.Height, 1),
        };
        model.tileMapRendererModel = new TileMapRendererModel { sortingLayerName = SortingLayers.Default };
        model.polygonColliderModel = new PolygonColliderModel
        {
            pathList = [.. terrain.Outlines().Select(points => new Vector2DList { vector2s = points })],
        };
        return model;
    }

    private string LedgeTile(int x, int y) =>
        (layout.IsLedge(x - 1, y), layout.IsLedge(x + 1, y)) switch
        {
            (false, false) => "oneway_single",
            (false, true) => "oneway_left",
            (true, true) => "oneway_middle",
            (true, false) => "oneway_right",
        };

    /// <summary>Each run of ledge cells is one platform that the hero jumps through from below.</summary>
    private MapPtpsModel Ledges()
    {
        var ledges = new List<MapPtpModel>();
        foreach (var cell in layout.Cells.Where(c => c.Symbol == '-' && !layout.IsLedge(c.X - 1, c.Y)))
        {
            var length = 1;
            while (layout.IsLedge(cell.X + length, cell.Y))
                length++;
            var ledge = Header(new MapPtpModel(), "ledge", new Vector3(cell.X + length / 2f, cell.Y + 1f, 0f));
            ledge.tag = Tags.Map;
            ledge.layer = Layer(LayerNames.Platform);
            // The one-way effector acts only on a collider that it is told to use.
            ledge.boxColliderModel = new BoxColliderModel
            {
                useByEffect = true,
                size = new Vector2(length, LedgeThickness),
                offset = new Vector2(0f, -LedgeThickness / 2f),
            };
            ledges.Add(ledge);
        }
        var group = Header(new MapPtpsModel(), "ledges");
        group.mapPtpModels = [.. ledges];
        return group;
    }

    /// <summary>A trigger under the whole level that takes every heart of a hero who falls out of it.</summary>
    private DiePlatformModel KillZone()
    {
        var zone = Header(new DiePlatformModel(), "deadZone", new Vector3(layout.Width / 2f, -KillZoneDepth, 0f));
        zone.boxColliderModel = new BoxColliderModel
        {
            isTrigger = true,
            size = new Vector2(layout.Width + 2 * KillZoneMargin, KillZoneThickness),
        };
        return zone;
    }

    /// <summary>The two pictures behind the level, drawn from the setting's background templates.</summary>
    private static int Layer(string name) => LayerNames.Table.First(l => l.Name == name).Layer;
}
