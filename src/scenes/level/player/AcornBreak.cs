using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// On the thrown acorn's solid part: when the acorn strikes something for good, it leaves its pieces behind, the cap
/// and the two halves of the nut flying apart, as the whole acorn goes.
/// </summary>
public sealed class AcornBreak : Behaviour
{
    public Template? pieces;

    protected override void CollisionBegan(Collision2D collision)
    {
        if (pieces is null || Transform.Parent is not { } acorn)
            return;
        var shards = SceneObject.Instantiate(pieces);
        shards.Transform.Position = acorn.Position;
        shards.SetActive(true);
    }
}
