using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Levels;

public sealed partial class LevelCompiler
{
    public const string TileFolder = "GameSceneRes/Tiles/";
    public const string FarBackground = "cameraBackground01";
    public const string NearBackground = "cameraBackground02";

    /// <summary>The name by which the game finds the level camera.</summary>
    public const string CameraName = "Camera";

    /// <summary>The tile map orientation code of the x-y plane.</summary>
    private const int PlaneXY = 5;

    /// <summary>The body code of a body that never moves.</summary>
    private const int StaticBody = 1;
    private const int DynamicBody = 0;

    private const int DecorationOrder = -10;
    private const int FarOrder = -100;
    private const int NearOrder = -90;

    /// <summary>How hard a broken brick's pieces fly, and the size of a piece in units.</summary>
    private const float BrickForce = 5f;
    private const float BrickPiece = 0.5f;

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
    /// <summary>Where the camera opens: over the hero's start.</summary>
    private static Vector3 CameraStart(LaidCell start) => new(start.X + 0.5f, start.Y + CameraLift, CameraDepth);

    private CameraBackGroundModel Backgrounds(Vector3 camera)
    {
        var children = new List<CameraBackgroundChildModel>();
        foreach (
            var (word, name, order) in new[] { ("far", FarBackground, FarOrder), ("near", NearBackground, NearOrder) }
        )
        {
            if (!level.Lines.TryGetValue(word, out var line))
                continue;
            var look = Look(line.Path!, line.PathSpot);
            if (look.Pictures.Count == 0)
            {
                if (resources.Template(line.Path!) is not null)
                    throw Mistake(
                        line.PathSpot,
                        $"the template '{line.Path}' shows no picture to stand behind the level"
                    );
                continue;
            }
            var picture = look.Pictures[0];
            // They open behind the camera's first view; from then on they follow it.
            var child = Header(new CameraBackgroundChildModel(), name, camera with { Z = 0f });
            child.layer = look.Layer;
            child.spriteRendererModel = Picture(
                picture.SpritePath,
                picture.SortingLayer,
                Math.Min(picture.SortingOrder, order),
                picture.Color
            );
            children.Add(child);
        }
        var group = Header(new CameraBackGroundModel(), "cameraBackground");
        group.cameraBackgroundChildModels = [.. children];
        return group;
    }

    /// <summary>Decorations are drawn as the pictures of their templates, standing on the floor of their cells.</summary>
    private MapDecorationModel Decorations()
    {
        var children = new List<MapDecorationChildModel>();
        foreach (var cell in layout.Cells.Where(c => c.Entry?.Kind == ItemKinds.Decor))
        {
            var look = Look(cell.Entry!.Path!, cell.Entry.PathSpot);
            var name = Path.GetFileName(cell.Entry.Path!);
            foreach (var picture in look.Pictures)
            {
                var child = Header(new MapDecorationChildModel(), name, Place(cell, standing: true) + picture.Offset);
                child.localScale = picture.Scale;
                child.layer = look.Layer;
                child.spriteRendererModel = Picture(
                    picture.SpritePath,
                    picture.SortingLayer,
                    Math.Min(picture.SortingOrder, DecorationOrder),
                    picture.Color
                );
                children.Add(child);
            }
        }
        var group = Header(new MapDecorationModel(), "decorations");
        group.mapDecorationChildModels = [.. children];
        return group;
    }

    /// <summary>An assembled brick: its whole part with the sprite and a box, and four pieces that fly when it breaks.</summary>
    private BrickModel Brick(LaidCell cell, string sprite)
    {
        var entry = cell.Entry!;
        if (!resources.HasSprite(sprite))
            Missing(entry.PathSpot, $"the art has no sprite '{sprite}'");
        var drop = entry.Settings.GetValueOrDefault("drop", "");
        if (drop.Length > 0)
            Look(drop, entry.Spot);
        var at = Place(cell, standing: false);
        var layer = Layer(LayerNames.Interactable);
        var brick = Header(new BrickModel { prePath = "", dropObjectPath = drop }, "brick", at);
        brick.layer = layer;
        var whole = Header(new BrickWholeModel(), "whole", at);
        whole.layer = layer;
        whole.spriteRendererModel = Picture(sprite, SortingLayers.Default, 0, Color.White);
        whole.BoxColliderModels = [new BoxColliderModel { size = Vector2.One }];
        whole.rigBodyModel = new RigBodyModel { bodyType = StaticBody, simulated = true };
        whole.haveParent = true;
        var remains = Header(new BrickRemainsModel { force = BrickForce, up = true }, "remains", at);
        var pieces = new List<BrickRemainsItemModel>();
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            var piece = Header(new BrickRemainsItemModel(), "piece", at + new Vector3(dx, dy, 0f) * (BrickPiece / 2f));
            piece.localScale = new Vector3(BrickPiece, BrickPiece, 1f);
            piece.spriteRendererModel = Picture(sprite, SortingLayers.Default, 0, Color.White);
            piece.rigBodyModel = new RigBodyModel
            {
                bodyType = DynamicBody,
                simulated = true,
                mass = 1f,
                gravityScale = 1f,
            };
            piece.boxColliderModel = new BoxColliderModel { size = Vector2.One, isTrigger = true };
            pieces.Add(piece);
        }
        remains.brickRemainsItemModels = [.. pieces];
        brick.brickWholeModel = whole;
        brick.brickRemainsModel = remains;
        return brick;
    }

    private CharacterModel Hero(LaidCell start)
    {
        var line = level.Lines.GetValueOrDefault("hero");
        var path = Required("hero", "the hero's template");
        var hero = Item(new CharacterModel { prePath = path }, start, "quobb", path, standing: true);
        hero.tag = Tags.Player;
        hero.blood = Whole(line!.Settings, "hearts", DefaultHearts, line.Spot);
        hero.weaponNum = Whole(line.Settings, "acorns", DefaultAcorns, line.Spot);
        return hero;
    }

    private CameraModel Camera(LaidCell start)
    {
        var path = Required("camera", "the level camera's template");
        var look = Look(path, level.Lines["camera"].PathSpot);
        var camera = Header(new CameraModel { prePath = path }, CameraName, CameraStart(start));
        camera.tag = look.Tag;
        camera.layer = look.Layer;
        camera.localScale = look.Scale;
        camera.localEulerAngles = look.Angles;
        return camera;
    }

    private CanvasModel Canvas()
    {
        var flags = level.Flags;
        var canvas = Header(new CanvasModel { prePath = "" }, CanvasBuilder.CanvasName);
        canvas.waterLevel = flags.Contains(LevelFlags.Water);
        canvas.noResPawn = flags.Contains(LevelFlags.NoRespawn);
        canvas.isHorizontal = flags.Contains(LevelFlags.Horizontal);
        canvas.notHorAndVer = flags.Contains(LevelFlags.NotHorAndVer);
        canvas.beginnerLevel = flags.Contains(LevelFlags.Beginner);
        canvas.noGiftAdLevel = flags.Contains(LevelFlags.NoGiftAd);
        canvas.isBoundsLevel = flags.Contains(LevelFlags.Bonus);
        canvas.startInitMoment = flags.Contains(LevelFlags.StartInit);
        canvas.isFinalLevelInTheLand = flags.Contains(LevelFlags.FinalInLand);
        canvas.gameManagerSoundClipPath = "";
        canvas.bgmClipPath = level.Lines.TryGetValue("music", out var music) ? music.Path : "";
        return canvas;
    }

    private static int Layer(string name) => LayerNames.Table.First(l => l.Name == name).Layer;
}
