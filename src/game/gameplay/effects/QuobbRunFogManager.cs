using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Makes the puffs of dust at the running hero's feet. Every puff is kept under "fogs", an object made with the
/// manager that outlives level changes, and goes after a short while.
/// </summary>
public sealed class QuobbRunFogManager : IRunDust
{
    public const string FogPath = "GameSceneRes/Prefabs/Effects/paobuyanwu";
    public const string FogsName = "fogs";

    /// <summary>How long one puff of dust stays, in seconds.</summary>
    public const float FogLifeSeconds = 1.2f;

    public readonly SceneObject fogs;

    private QuobbRunFogManager()
    {
        fogs = new SceneObject(FogsName);
        SceneObject.DontDestroyOnLoad(fogs);
    }

    /// <summary>The one manager, made on first use; it also stands in the instances as the hero's run dust.</summary>
    public static QuobbRunFogManager GetInstance() =>
        App.Current.Instances.GetOrCreate(() =>
        {
            var manager = new QuobbRunFogManager();
            App.Current.Instances.Set<IRunDust>(manager);
            return manager;
        });

    public void CreateQuobbRunFog(Vector3 position)
    {
        if (ResourceLoadPool.Instance?.GetResource<Template>(FogPath) is not { } template)
            return;
        var fog = SceneObject.Instantiate(template);
        fog.Transform.Position = position;
        fog.SetActive(true);
        fog.Transform.SetParent(fogs.Transform, true);
        SceneObject.Destroy(fog, FogLifeSeconds);
    }
}
