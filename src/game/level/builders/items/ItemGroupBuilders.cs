/*
 * Gives each group of level items a builder that hands back the target it received, without
 * reading the model or adding anything. None of them overrides NeedCreateObject, unlike the
 * builders that instantiate a template and ignore their target.
 */
using Quobb.Engine;

namespace Quobb.Game;

// The item groups are empty objects named after their headers; their items come later, block by block, under them.

public sealed class CoinsBuilder : BaseObjectBuilder<CoinsBuilder, CoinsModel>
{
    /// <summary>
    /// The target passes through as it came, so a null target gives a null group.
    /// </summary>
    public override SceneObject? Build(CoinsModel model, SceneObject? target) => target;
}

public sealed class WeaponsBuilder : BaseObjectBuilder<WeaponsBuilder, WeaponsModel>
{
    public override SceneObject? Build(WeaponsModel model, SceneObject? target) => target;
}

public sealed class PotsBuilder : BaseObjectBuilder<PotsBuilder, PotsModel>
{
    public override SceneObject? Build(PotsModel model, SceneObject? target) => target;
}

public sealed class SpikesBuilder : BaseObjectBuilder<SpikesBuilder, SpikesModel>
{
    public override SceneObject? Build(SpikesModel model, SceneObject? target) => target;
}

public sealed class RespawnPointsBuilder : BaseObjectBuilder<RespawnPointsBuilder, RespawnPointsModel>
{
    public override SceneObject? Build(RespawnPointsModel model, SceneObject? target) => target;
}

public sealed class LiquidsBuilder : BaseObjectBuilder<LiquidsBuilder, LiquidsModel>
{
    /// <summary>
    /// Liquids themselves are made by LiquidBuilder, not here.
    /// </summary>
    public override SceneObject? Build(LiquidsModel model, SceneObject? target) => target;
}
