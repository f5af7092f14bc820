using System.Globalization;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// How the current level was entered: the normal level or the bonus level, the props chosen for it, a start at the
/// planted flag, the request to advance on the world map, and the label that every report carries.
/// </summary>
public sealed class SceneInitInfoManager
{
    private BoundsInfo? boundsInfo;

    private SceneInitInfoManager() { }

    public static SceneInitInfoManager GetInstance() =>
        App.Current.Instances.GetOrCreate(() => new SceneInitInfoManager());

    public int World { get; private set; }

    public int Level { get; private set; }

    public bool Heart { get; private set; }

    public bool Weapon { get; private set; }

    public bool Shield { get; private set; }

    public bool[]? Stars { get; private set; }

    /// <summary>The world map advances to the next level when it next opens.</summary>
    public bool ToNext { get; set; }

    public bool FlagStart;

    public Vector2 StartPosition;

    private string levelName = "";

    /// <summary>Records the entry into a normal level; the label is world-level, as in 2-5.</summary>
    public void SetInfo(
        int world,
        int level,
        bool heart,
        bool weapon,
        bool shield,
        bool[]? stars,
        bool flag,
        Vector2 pos
    )
    {
        World = world;
        Level = level;
        Stars = stars;
        ToNext = false;
        StartPosition = pos;
        Heart = heart;
        Weapon = weapon;
        Shield = shield;
        FlagStart = flag;
        levelName = world.ToString(CultureInfo.InvariantCulture) + "-" + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Records the entry into a bonus level; the other fields keep the last normal level's values.</summary>
    public void SetBoundsInfo(BoundsInfo boundsInfo)
    {
        this.boundsInfo = boundsInfo;
        levelName =
            "Bounds "
            + (boundsInfo.world * 2 - 2).ToString(CultureInfo.InvariantCulture)
            + (boundsInfo.maxLevel / 10).ToString(CultureInfo.InvariantCulture);
    }

    public BoundsInfo? GetBoundsInfo() => boundsInfo;

    public string GetLevelName() => levelName;
}
