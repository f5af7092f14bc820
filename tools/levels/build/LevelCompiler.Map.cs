using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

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

    public const string TileFolder = SettingTiles.Folder;

    /// <summary>Background walls lie behind the decorations and in front of the two background pictures.</summary>
    private const int BackWallOrder = -50;

    /// <summary>The tile map orientation code of the x-y plane.</summary>
    private const int PlaneXY = 5;

    private MapModel Map(LaidCell goal)
    {
        var goalPath = Required("goal", "the goal's template");
        var map = Header(new MapModel(), "map");
        map.mapItemsModel = TerrainModel();
        map.backColModel = BackWalls();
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
        map.portalsModel = Portals();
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
        var terrain = new Terrain(
            layout
                .Cells.Where(c => Terrain.KindOf(c.Symbol) is not null)
                .Select(c => (c.X, c.Y, Terrain.KindOf(c.Symbol)!.Value)),
            layout.Width,
            layout.Bottom
        );
        var tiles = new List<TileModel>();
        foreach (var cell in layout.Cells)
        {
            var name = cell.Symbol switch
            {
                '=' => Shaped(
                    SettingTiles.Ground,
                    cell.X,
                    cell.Y,
                    terrain.Mask(cell.X, cell.Y),
                    terrain.Corners(cell.X, cell.Y)
                ),
                '/' => SettingTiles.Slope + "_" + SettingTiles.Rising,
                '\\' => SettingTiles.Slope + "_" + SettingTiles.Falling,
                '-' => LedgeTile(cell.X, cell.Y),
                _ => null,
            };
            if (name is not null)
                tiles.Add(new TileModel { position = new Vector3Int(cell.X, cell.Y), tilePath = Tile(name) });
        }
        var model = Header(new MapItemsModel(), "terrain");
        model.tag = Tags.Map;
        model.layer = Layer(LayerNames.Platform);
        model.tileMapModel = TileMap(tiles);
        model.tileMapRendererModel = new TileMapRendererModel { sortingLayerName = SortingLayers.Default };
        model.polygonColliderModel = new PolygonColliderModel
        {
            pathList = [.. terrain.Outlines().Select(points => new Vector2DList { vector2s = points })],
        };
        return model;
    }

    private TileMapModel TileMap(List<TileModel> tiles) =>
        new()
        {
            orientation = PlaneXY,
            tileAnchor = new Vector3(0.5f, 0.5f, 0f),
            color = Color.White,
            tileModels = [.. tiles],
            origin = new Vector3Int(0, layout.Bottom),
            size = new Vector3Int(layout.Width, layout.Height, 1),
        };

    /// <summary>
    /// The tile of a shape of a set, <c>SET_SHAPE</c>, or one of its variants where the art draws some: each cell
    /// takes one by its place, so the same level always looks the same and no grid shows.
    /// </summary>
    private string Shaped(string set, int x, int y, int mask, int corners)
    {
        var shape = TileBlob.Name(mask, corners);
        var variants = 0;
        while (
            variants < TileBlob.MaxVariants
            && resources.HasSprite(SettingTiles.Frame(level.Setting, set, TileBlob.Variant(shape, variants + 1)))
        )
            variants++;
        var pick = (int)((uint)(x * 73856093 ^ y * 19349663) % (uint)(variants + 1));
        return set + "_" + TileBlob.Variant(shape, pick);
    }

    /// <summary>The walls behind the field, drawn from the level's back maps; they stop nothing.</summary>
    private BackColModel BackWalls()
    {
        var walls = new Terrain(layout.BackCells.Select(c => (c.X, c.Y)), layout.Width, layout.Bottom);
        var tiles = layout
            .BackCells.Select(c => new TileModel
            {
                position = new Vector3Int(c.X, c.Y),
                tilePath = Tile(Shaped(SettingTiles.Back, c.X, c.Y, walls.Mask(c.X, c.Y), walls.Corners(c.X, c.Y))),
            })
            .ToList();
        var group = Header(new BackColModel(), "backWalls");
        if (tiles.Count == 0)
            return group;
        var child = Header(new BackColChildModel(), "backWall");
        child.tileMapModel = TileMap(tiles);
        child.tileMapRendererModel = new TileMapRendererModel
        {
            sortingLayerName = SortingLayers.Default,
            sortingOrder = BackWallOrder,
        };
        group.backColChildModels = [child];
        return group;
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
        var zone = Header(
            new DiePlatformModel(),
            "deadZone",
            new Vector3(layout.Width / 2f, layout.Bottom - KillZoneDepth, 0f)
        );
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
