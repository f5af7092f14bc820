using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A bonus node of the world map: it counts the stars lit in its ten levels and opens once all thirty are lit,
/// tappable until its bonus level has been played.
/// </summary>
public sealed class BoundsLevelController : Behaviour
{
    public const string CountSuffix = "/30";

    /// <summary>The scene sets its world and maxLevel, which pick the stored record.</summary>
    public BoundsInfo? boundsInfo;
    public Road?[] roads = [];
    public Text? numText;
    public CircleCollider2D? circleCollider2d;

    protected override void Started()
    {
        var scene = boundsInfo ?? new BoundsInfo();
        var stored = BoundsInfoManager.Instance.GetInfo(scene.world, scene.maxLevel);
        boundsInfo = stored;
        if (stored.lightingStarsNum >= BoundsInfo.StarsToOpen)
            Open(stored);
        if (numText is not null)
            numText.Content = stored.lightingStarsNum.ToString(CultureInfo.InvariantCulture) + CountSuffix;
        SceneObject.AddComponent<LevelButton>().loadIndex = MyType.LoadResouseIndex.nocolor;
    }

    private void Open(BoundsInfo stored)
    {
        foreach (var road in roads)
            road?.SetPassed();
        if (GetComponent<SpriteRenderer>() is { } picture)
            picture.Color = Color.White;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SetActive(false);
        if (stored.isPlayed)
            return;
        GetComponent<ClipPlayer>()?.Play();
        if (circleCollider2d is not null)
            circleCollider2d.Enabled = true;
    }
}
