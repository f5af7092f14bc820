using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Where a revived hero reappears, and whether that is a planted flag that checkpoints may not replace.</summary>
public sealed class RespawnPointManager
{
    public const string FlagTemplate = "GameSceneRes/Prefabs/flagPre";
    public const string GroundProbeName = "DetecterGrounded";
    private const float FlagDrop = 0.9f;

    public int time;
    public int blood;
    public bool isFlag;
    public Vector2 respawnPosition;
    public SceneObject? flag;

    private RespawnPointManager() { }

    public static RespawnPointManager GetInstance() =>
        App.Current.Instances.GetOrCreate(() => new RespawnPointManager());

    /// <summary>Moves the respawn point, unless a flag is planted and this is not a flag.</summary>
    public void SetRespawnPosition(float x, float y, bool isFlag)
    {
        if (this.isFlag && !isFlag)
            return;
        this.isFlag = isFlag;
        respawnPosition = new Vector2(x, y);
    }

    public Vector2 GetRespawnPosition() => respawnPosition;

    /// <summary>Forgets the planted flag; the position stays.</summary>
    public void Reset() => isFlag = false;

    /// <summary>Plants a flag at the respawn point, leaning with the ground under the hero.</summary>
    public void PlaceFlag()
    {
        var app = App.Current;
        if (flag is { IsAlive: false })
            app.Log.Info("由于场景加载旗子被销毁 脚本RespawnPointManager");

        var made = SceneObject.Instantiate(app.Resources.LoadRequired<Template>(FlagTemplate));
        flag = made;
        made.Transform.Position = new Vector3(respawnPosition.X, respawnPosition.Y - FlagDrop, 0f);
        if (SceneObject.Find(GroundProbeName)?.GetComponent<IGroundAngles>() is { } probe)
            made.Transform.LocalEulerAngles = probe.GetEulerAngles();
        made.SetActive(true);
    }
}

/// <summary>The hero's ground probe, which knows the slope under the hero.</summary>
public interface IGroundAngles
{
    Vector3 GetEulerAngles();
}
