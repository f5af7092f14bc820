using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A checkpoint of a level: hidden while playing, it becomes the respawn point when chosen.</summary>
public sealed class RespawnPoint : Behaviour
{
    public SpriteRenderer? spr;
    public bool activePoint;
    public Vector2 position;

    protected override void Started()
    {
        spr = GetComponent<SpriteRenderer>();
        if (spr is not null)
            spr.Enabled = false;
        position = GetPosition();
    }

    public Vector2 GetPosition() => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>Becomes the respawn point, unless a flag is planted.</summary>
    public void Save()
    {
        var record = RespawnPointManager.GetInstance();
        if (record.isFlag)
            return;
        record.isFlag = false;
        record.respawnPosition = GetPosition();
    }
}
