using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The premade bricks, under <see cref="Folder"/>: a clay brick and a gold brick with a coin in it, both broken by
/// the hero's head and by a thrown acorn; a mossy stone brick that the head breaks and whose pieces drop; and a
/// sandstone brick that cracks and gives way under the hero's feet.
/// </summary>
public static class BrickTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Bricks/";
    public const string Brick = Folder + "brick";
    public const string ItemBrick = Folder + "itemBrick";
    public const string PremadeBrick = Folder + "premadeBrick";
    public const string TreadBrick = Folder + "treadBrick";

    /// <summary>The whole part's name: the head and acorns find it by "BBrick", the grid by "whole".</summary>
    public const string Whole = "BBrick_whole";

    /// <summary>Only the head breaks this one: "bbrick" in lower case, but not "BBrick".</summary>
    public const string HeadOnlyWhole = "bbrick_whole";

    /// <summary>Nothing breaks the tread brick but standing on it.</summary>
    public const string TreadWhole = "tread_whole";

    public const string Remains = "remains";

    public static Catalog AddBricks(this Catalog catalog) =>
        catalog
            .Template(Brick, () => Assemble(Brick, Sprites.Bricks.Brick, Sprites.Bricks.BrickPiece))
            .Template(ItemBrick, MakeItemBrick)
            .Template(
                PremadeBrick,
                () =>
                    Assemble(
                        PremadeBrick,
                        Sprites.Bricks.PremadeBrick,
                        Sprites.Bricks.StonePiece,
                        HeadOnlyWhole,
                        up: false
                    )
            )
            .Template(TreadBrick, TreadBrickTemplate.Build)
            .Template(BrickBuilder.BreakDustTemplate, BrickParts.BreakDust);

    /// <summary>A gold brick that glints; broken, it lets out a coin.</summary>
    private static SceneObject MakeItemBrick()
    {
        var brick = Assemble(ItemBrick, Sprites.Bricks.ItemBrick, Sprites.Bricks.ItemPiece);
        brick.GetComponent<Brick>()!.dropOut_Obj = brick.App.Resources.Load<Template>(ItemTemplates.DropCoin);
        var whole = brick.Transform.Find(Whole)!.SceneObject;
        whole.GetComponent<BricksBreakController>()!.isDropBrick = true;
        new ObjectBuilder(whole).Holding(
            Make.Object(Pickup.Glint)
                .At(0.14f, 0.14f)
                .Sprite(Sprites.Items.Glint, order: BrickParts.Order + 1)
                .Clip(ItemClips.Glint(seconds: 1.8f, delay: 0.3f, size: 0.35f))
        );
        return brick;
    }

    /// <summary>
    /// A brick as the level's bricks are made: the brick with its drop, the whole part that breaks, and the hidden
    /// remains that fly apart, bound by the same break listener.
    /// </summary>
    public static SceneObject Assemble(
        string path,
        string picture,
        string piece,
        string wholeName = Whole,
        bool up = true
    )
    {
        var brick = Make.Object(path[(path.LastIndexOf('/') + 1)..]).With<Brick>();
        var whole = BrickParts.Whole(wholeName, picture);
        var remains = BrickParts.Remains(piece, up);
        brick.Holding(whole, remains);
        remains.Target.SetActive(false);
        whole.Target.GetComponent<BricksBreakController>()!.OnBreakEvent += BrickBuilder.CustomBrickOnBreakEvent(
            brick.Target.GetComponent<Brick>()!,
            whole,
            remains
        );
        return brick;
    }
}
