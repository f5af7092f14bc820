using Quobb.Engine;

namespace special;

/// <summary>Takes the local pose of another transform each time it is switched on.</summary>
public sealed class transfer_xy : Behaviour
{
    public Transform? targetTrasnform;

    protected override void BecameEnabled()
    {
        if (targetTrasnform is null)
            return;
        Transform.LocalScale = targetTrasnform.LocalScale;
        Transform.LocalRotation = targetTrasnform.LocalRotation;
        Transform.LocalPosition = targetTrasnform.LocalPosition;
    }
}
