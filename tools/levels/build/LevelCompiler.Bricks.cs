using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Levels;

public sealed partial class LevelCompiler
{
    /// <summary>The body code of a body that never moves.</summary>
    private const int StaticBody = 1;

    private const int DynamicBody = 0;

    /// <summary>How hard a broken brick's pieces fly, and the size of a piece in units.</summary>
    private const float BrickForce = 5f;

    private const float BrickPiece = 0.5f;

    /// <summary>
    /// The brick pictures are half a unit, so the whole part is drawn and boxed at half size and doubled, like the
    /// game's own bricks.
    /// </summary>
    private const float WholeScale = 2f;

    private const float HalfSize = 0.5f;

    /// <summary>A thin trigger just under the brick, where the rising hero's head probe meets it.</summary>
    private static readonly Vector2 HeadStripSize = new(0.5f, 0.08f);
    private static readonly Vector2 HeadStripOffset = new(0.0021f, -0.255f);

    /// <summary>
    /// The whole part's name: the hero's head finds a breakable brick by "bbrick" in any case, a thrown acorn by
    /// "BBrick", and the grid by "whole".
    /// </summary>
    public const string WholeName = "BBrick_whole";

    /// <summary>The name by which the game builds a brick from its template instead of assembling it.</summary>
    public const string PremadeName = "brick4";

    /// <summary>
    /// A brick: one of the game's brick templates (a path under the bricks' template folder) placed whole, or else
    /// assembled from a sprite: its whole part with the sprite and a box, and four pieces that fly when it breaks.
    /// </summary>
    private BrickModel Brick(LaidCell cell, string sprite)
    {
        var entry = cell.Entry!;
        if (sprite.StartsWith(BrickTemplates.Folder, StringComparison.Ordinal))
        {
            var look = Look(sprite, entry.PathSpot);
            var premade = Header(new BrickModel { prePath = sprite }, PremadeName, Place(cell, standing: false));
            premade.tag = look.Tag;
            premade.layer = look.Layer;
            premade.localScale = look.Scale;
            return premade;
        }
        if (!resources.HasSprite(sprite))
            Missing(entry.PathSpot, $"the art has no sprite '{sprite}'");
        var drop = entry.Settings.GetValueOrDefault("drop", "");
        if (drop.Length > 0)
            Look(drop, entry.Spot);
        var at = Place(cell, standing: false);
        var layer = Layer(LayerNames.Interactable);
        var brick = Header(new BrickModel { prePath = "", dropObjectPath = drop }, "brick", at);
        brick.layer = layer;
        var whole = Header(new BrickWholeModel(), WholeName, at);
        whole.layer = layer;
        whole.spriteRendererModel = Picture(sprite, SortingLayers.Default, 0, Color.White);
        whole.localScale = new Vector3(WholeScale, WholeScale, 1f);
        whole.BoxColliderModels =
        [
            new BoxColliderModel { size = new Vector2(HalfSize, HalfSize) },
            new BoxColliderModel
            {
                size = HeadStripSize,
                offset = HeadStripOffset,
                isTrigger = true,
            },
        ];
        whole.rigBodyModel = new RigBodyModel { bodyType = StaticBody, simulated = true };
        whole.haveParent = true;
        var remains = Header(new BrickRemainsModel { force = BrickForce, up = true }, "remains", at);
        remains.brickRemainsItemModels = BrickShards.Of(sprite) is { } shards
            ? Shards(at, shards)
            : Quarters(at, sprite);
        brick.brickWholeModel = whole;
        brick.brickRemainsModel = remains;
        return brick;
    }

    /// <summary>The brick's own shards, each where its middle lies in the whole brick.</summary>
    private BrickRemainsItemModel[] Shards(Vector3 at, string shards)
    {
        var pieces = new BrickRemainsItemModel[BrickShards.All.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var shard = BrickShards.All[i];
            pieces[i] = Piece(at + new Vector3(shard.X, shard.Y, 0f), shards + shard.Suffix, BrickShards.Size);
        }
        return pieces;
    }

    /// <summary>A picture with no shards of its own breaks into four quarters, each the half-unit picture itself.</summary>
    private BrickRemainsItemModel[] Quarters(Vector3 at, string sprite)
    {
        var pieces = new List<BrickRemainsItemModel>();
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            pieces.Add(Piece(at + new Vector3(dx, dy, 0f) * (BrickPiece / 2f), sprite, BrickPiece));
        return [.. pieces];
    }

    /// <summary>
    /// A piece that only senses, so that it flies out and falls through whatever is below; it weighs what the
    /// thrower's push is made for, which would fling a lighter one off the screen.
    /// </summary>
    private BrickRemainsItemModel Piece(Vector3 at, string sprite, float size)
    {
        var piece = Header(new BrickRemainsItemModel(), "piece", at);
        piece.localScale = Vector3.One;
        piece.spriteRendererModel = Picture(sprite, SortingLayers.Default, 0, Color.White);
        piece.rigBodyModel = new RigBodyModel
        {
            bodyType = DynamicBody,
            simulated = true,
            mass = BrickShards.Mass,
            gravityScale = BrickShards.GravityScale,
        };
        piece.boxColliderModel = new BoxColliderModel { size = new Vector2(size, size), isTrigger = true };
        return piece;
    }
}
