/*
 * Instantiates each platform's template, applies its header and path settings, then hangs it under
 * the group.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The moving platforms: their templates, with the level's path settings on their path movers.</summary>
public sealed class PlatformsBuilder : BaseObjectBuilder<PlatformsBuilder, PlatformsModel>
{
    public override SceneObject? Build(PlatformsModel model, SceneObject? target)
    {
        foreach (var platform in model.platformModels ?? [])
        {
            // Instantiate has already logged the error, so only this platform is skipped and the
            // loop goes on.
            if (LevelTemplates.Instantiate(platform.prePath, "platform") is not { } placed)
                continue;
            SetObjectInfo(placed, platform);
            ComponentsBuilder.Instance.BuildMovingPlatform(
                placed,
                platform.movingPlatformModel,
                placed.GetComponent<MovingPlatform>()
            );
            SetParent(target, placed);
        }
        return target;
    }
}
