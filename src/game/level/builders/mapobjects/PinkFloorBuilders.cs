/*
 * Builds each floor through one shared PinkFloorBuilder and hangs it under the group; null lists
 * of floors or pieces count as empty.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The pink floors: each a new object with its pictures under it.</summary>
public sealed class PinkFloorsBuilder : BaseObjectBuilder<PinkFloorsBuilder, PinkFloorsModel>
{
    public override SceneObject? Build(PinkFloorsModel model, SceneObject? target)
    {
        var builder = new PinkFloorBuilder();
        foreach (var floor in model.pinkFloorModels ?? [])
            SetParent(target, builder.Build(floor));
        return target;
    }
}

public sealed class PinkFloorBuilder : BaseBuilderUnSingleton<PinkFloorModel>
{
    public override SceneObject? Build(PinkFloorModel model, SceneObject? target)
    {
        // Picture parents each piece to the floor itself, so no SetParent is needed here.
        foreach (var piece in model.pinkFloorItemModels ?? [])
            TerrainParts.Picture(target!, piece, piece.spriteRendererModel);
        return target;
    }
}
