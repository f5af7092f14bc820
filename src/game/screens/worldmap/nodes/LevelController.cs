using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A numbered level node of the world map, bound to its stored level record: it shows the star slots and marks,
/// lights its roads, takes its colour and becomes tappable as far as the player has come.
/// </summary>
public sealed class LevelController : Behaviour
{
    /// <summary>How much larger than drawn the nodes stand on the map.</summary>
    public const float NodeScale = 1.5f;

    /// <summary>Unpassed nodes of these levels keep their own picture: the gates before a world's bonus levels.</summary>
    private const int FirstGateLevel = 10;
    private const int SecondGateLevel = 20;

    public int word = 1;
    public int level = 1;
    public bool passed;
    public bool[] stars = new bool[3];
    public Vector2 pos;
    public LeveInfo? leveInfo;
    public SceneObject?[] starsObj = new SceneObject?[3];
    public SceneObject?[] starsSideObj = new SceneObject?[3];
    public Road?[] roads = [];
    public SpriteRenderer? spr;
    public BoxCollider2D? boxCollider;

    protected override void Woken()
    {
        pos = new Vector2(Transform.Position.X, Transform.Position.Y);
        Transform.LocalScale = new Vector3(NodeScale, NodeScale, NodeScale);
        spr = GetComponent<SpriteRenderer>();
        boxCollider = GetComponent<BoxCollider2D>();
    }

    /// <summary>Binds the node to its record (shared with the progress store).</summary>
    public void SetInfo(LeveInfo info)
    {
        leveInfo = info;
        SetStar();
        SetRoad();
        SetLevelHome();
        AddLevelButton();
    }

    /// <summary>Whether the player may reach the node: any node of an earlier world, or up to the unlocked level.</summary>
    public bool NeedActive()
    {
        var head = HeadManager.GetInstance();
        var world = head.GetCurrentWorld();
        return word < world || (word == world && level <= head.GetCurrentLevel());
    }

    private void SetStar()
    {
        stars = leveInfo!.stars;
        if (NeedActive())
            foreach (var slot in starsSideObj)
                slot?.SetActive(true);
        for (var i = 0; i < starsObj.Length && i < stars.Length; i++)
            starsObj[i]?.SetActive(stars[i]);
    }

    private void SetRoad()
    {
        if (!leveInfo!.passed && !NeedActive())
            return;
        foreach (var road in roads)
            road?.SetPassed();
    }

    private void SetLevelHome()
    {
        if (leveInfo!.passed)
        {
            if (spr is not null)
            {
                spr.Color = Color.White;
                spr.Enabled = true;
            }
            if (boxCollider is not null)
                boxCollider.Enabled = true;
        }
        else if (NeedActive() && boxCollider is not null)
            boxCollider.Enabled = true;
    }

    private void AddLevelButton()
    {
        var button = SceneObject.AddComponent<LevelButton>();
        button.loadIndex =
            leveInfo!.passed ? MyType.LoadResouseIndex.red
            : level is FirstGateLevel or SecondGateLevel ? MyType.LoadResouseIndex.nocolor
            : MyType.LoadResouseIndex.green;
    }
}
