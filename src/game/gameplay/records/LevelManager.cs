using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The flags of the level in play, filled from the level data by the canvas builder.</summary>
public sealed class LevelManager : Behaviour
{
    public bool WaterLevel;
    public bool noResPawn;
    public bool isHorizontal = true;
    public bool notHorAndVer;
    public bool beginnerLevel;
    public bool noGiftAdLevel;
    public bool IsBounsLevel;

    /// <summary>The level is not running yet or stands behind a panel; patrols and path movers wait.</summary>
    public bool startInitMoment = true;

    public bool isFinalLevelInTheLand;

    /// <summary>World units cut from the camera's right bound in a world's last level.</summary>
    public float bossHomeWidth = 32.3f;

    /// <summary>The flags of the loaded level, or none outside a level scene.</summary>
    public static LevelManager? Instance => App.Current.Instances.Find<LevelManager>();

    protected override void Woken() => App.Instances.Set(this);

    protected override void Destroyed()
    {
        if (ReferenceEquals(App.Instances.Find<LevelManager>(), this))
            App.Instances.Set<LevelManager>(null);
    }
}
