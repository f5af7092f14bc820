using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

public sealed partial class ClimbController
{
    private const float WaterGravityShare = 0.1f;

    /// <summary>
    /// The first form of the contact test, which the hero no longer uses: it clings while the move control is held
    /// beside a wall, stopping the hero and lowering its gravity itself.
    /// </summary>
    public void CheckContactByHeldInput()
    {
        if (playerController is null || GetComponent<Rigidbody2D>() is not { } body)
            return;
        if (WallBeside() && InputManager.GetInstance().GetIsMove())
        {
            if (!isClimbing)
                body.Velocity = Vector2.Zero;
            isClimbing = true;
            body.GravityScale = playerController.DefaultGravityScale * WaterGravityShare;
            playerController.PlayAnimation("baqiang01", 0);
        }
        else if (isClimbing)
        {
            isClimbing = false;
            body.GravityScale = playerController.DefaultGravityScale;
            playerController.PlayAnimation("idle", 0);
        }
    }
}
