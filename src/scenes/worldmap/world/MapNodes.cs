using System.Globalization;
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The level and bonus nodes of the world map, as the map's layout places them.</summary>
public static class MapNodes
{
    /// <summary>Nodes not yet won stand a little dimmed; a won node is shown in its own colours.</summary>
    public static readonly Color Unwon = new(0.78f, 0.78f, 0.84f);

    /// <summary>A closed bonus node stands greyed until its thirty stars are lit.</summary>
    public static readonly Color Closed = new(0.55f, 0.55f, 0.62f);

    private const int NodeOrder = 5;

    /// <summary>Where the three star slots stand over a node, in the node's own units.</summary>
    private static readonly Vector2[] StarPlaces = [new(-0.32f, 0.7f), new(0f, 0.82f), new(0.32f, 0.7f)];
    private const float StarScale = 0.32f;
    private const float StarTurn = 14f;

    /// <summary>Width of a digit of a node's number, in the node's own units.</summary>
    private const float DigitWidth = 0.2f;

    /// <summary>A numbered level node: grey stone until its colour is given, its number on it, stars over it.</summary>
    public static ObjectBuilder Level(MapStop stop, Road[] roads)
    {
        var node = Make.Object($"level{stop.world}-{stop.level}")
            .Tag(MapTags.Level)
            .At(stop.x, stop.y)
            .Sprite(Sprites.WorldMap.Node, NodeOrder)
            .Tint(Unwon)
            .Box(0.9f, 0.9f, 0f, 0.03f);
        node.Target.GetComponent<BoxCollider2D>()!.Enabled = false;
        var slots = new SceneObject[3];
        var marks = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var place = StarPlaces[i];
            var turn = (1 - i) * StarTurn;
            slots[i] = Star("starSide" + i, Sprites.Panels.StarOff, place, turn, NodeOrder + 1);
            marks[i] = Star("star" + i, Sprites.Panels.StarOn, place, turn, NodeOrder + 2);
        }
        var glow = Make.Object(LevelButton.EffectName).Sprite(Sprites.WorldMap.Glow, NodeOrder - 1).Scale(0.7f);
        glow.Target.SetActive(false);
        node.Holding(glow, Number(stop.level)).Holding(slots).Holding(marks);
        node.With<LevelController>(controller =>
        {
            controller.word = stop.world;
            controller.level = stop.level;
            controller.starsSideObj = slots;
            controller.starsObj = marks;
            controller.roads = roads;
        });
        return node;
    }

    private static SceneObject Star(string name, string sprite, Vector2 place, float turn, int order)
    {
        var star = Make.Object(name).At(place.X, place.Y).Sprite(sprite, order).Scale(StarScale).Turn(turn);
        star.Target.SetActive(false);
        return star;
    }

    /// <summary>The level's number on the node, in round white digits.</summary>
    private static SceneObject Number(int level)
    {
        var text = level.ToString(CultureInfo.InvariantCulture);
        var number = Make.Object("number").At(0f, 0.03f);
        var left = -(text.Length - 1) * DigitWidth / 2f;
        for (var i = 0; i < text.Length; i++)
            number.Holding(
                Make.Object("digit" + i)
                    .At(left + i * DigitWidth, 0f)
                    .Sprite(Sprites.WorldMap.Digit(text[i] - '0'), NodeOrder + 1)
            );
        return number;
    }

    /// <summary>A bonus node: a greyed chest under a lock with its star count, opened by thirty stars.</summary>
    public static ObjectBuilder Bonus(MapBonusNode place, Road[] roads)
    {
        var count = Make.Rect("count")
            .At(0f, -0.85f)
            .Scale(1f / 128f)
            .With<Canvas>(canvas =>
            {
                canvas.RenderMode = RenderMode.WorldSpace;
                canvas.SortingOrder = NodeOrder;
            });
        ((RectTransform)count.Target.Transform).SizeDelta = new(180f, 64f);
        var label = Make.Rect("numText")
            .Rect(Anchors.Fill)
            .Label("0" + BoundsLevelController.CountSuffix, 46, Color.White)
            .Outlined(PanelWidgets.Plum, 4f)
            // The count is part of the map's picture: a press on it drags the map like anywhere else.
            .Untouchable();
        count.Holding(label);
        var node = Make.Object($"bonus{place.world}-{place.maxLevel}")
            .Tag(MapTags.BoundsLevel)
            .At(place.x, place.y)
            .Sprite(Sprites.WorldMap.Bonus, NodeOrder)
            .Tint(Closed)
            .Circle(0.6f, 0f, 0.05f)
            .Clip(Opening(), atStart: true)
            .Holding(Make.Object("lock").At(0f, 0.05f).Sprite(Sprites.WorldMap.Lock, NodeOrder + 1), count);
        node.Target.GetComponent<CircleCollider2D>()!.Enabled = false;
        node.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
        node.With<BoundsLevelController>(controller =>
        {
            controller.boundsInfo = new BoundsInfo { world = place.world, maxLevel = place.maxLevel };
            controller.roads = roads;
            controller.numText = label.Target.GetComponent<Text>();
            controller.circleCollider2d = node.Target.GetComponent<CircleCollider2D>();
        });
        return node;
    }

    /// <summary>The opened bonus node's call to play: it bounces on the spot, again and again.</summary>
    private static AnimationClip Opening() =>
        new("open", 1.2f, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalScale(
                    "",
                    AnimationCurve.Smooth((0f, 1f), (0.3f, 1.12f), (0.6f, 0.96f), (0.9f, 1.04f), (1.2f, 1f)),
                    AnimationCurve.Smooth((0f, 1f), (0.3f, 0.9f), (0.6f, 1.1f), (0.9f, 0.98f), (1.2f, 1f))
                ),
            },
        };
}
