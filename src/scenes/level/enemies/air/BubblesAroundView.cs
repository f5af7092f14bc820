using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// Keeps the bubbles of a water level rising all over the view: their emitter follows the main camera and spans what
/// it shows, so that bubbles are everywhere the hero goes without filling the whole level with them.
/// </summary>
public sealed class BubblesAroundView : Behaviour
{
    /// <summary>Bubbles start a little outside the view too, so none pops into being at its edge.</summary>
    private const float Margin = 1f;

    protected override void LateFrame()
    {
        if (Camera.Main is not { } camera || GetComponent<ParticleSystem>() is not { } bubbles)
            return;
        var view = camera.Transform.Position;
        Transform.Position = new Vector3(view.X, view.Y, Transform.Position.Z);
        bubbles.ShapeBoxSize = new Vector2((camera.HalfWidth + Margin) * 2f, (camera.OrthographicSize + Margin) * 2f);
    }
}
