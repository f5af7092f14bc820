using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The thread a hanging spider hangs from, stretched every frame to reach down to the spider.</summary>
public sealed class Enemy_SpiderLine : Behaviour
{
    /// <summary>The thread's local height per unit of the spider's drop below it.</summary>
    private const float StretchPerUnit = -6f;

    public Transform? Spider;
    public Vector3 originScale;

    protected override void Started() => originScale = Transform.LocalScale;

    protected override void Frame()
    {
        if (Spider is not { IsAlive: true })
            return;
        var drop = Spider.Position.Y - Transform.Position.Y;
        Transform.LocalScale = new Vector3(originScale.X, drop * StretchPerUnit, originScale.Z);
    }
}
