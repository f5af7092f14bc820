using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Turns its sprite a quarter turn when a new sprite's pivot stands at its left or right edge.</summary>
public sealed class Test : Behaviour
{
    private const float QuarterTurn = 90f;

    private SpriteRenderer? spriteRenderer;
    private Sprite? lastSprite;
    private float addedDegrees;

    protected override void Started() => spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void Frame()
    {
        if (spriteRenderer is null || spriteRenderer.Sprite == lastSprite)
            return;
        lastSprite = spriteRenderer.Sprite;
        Transform.Rotate(-addedDegrees);
        addedDegrees = 0f;
        if (lastSprite is null)
            return;
        // The engine keeps pivots as shares of the sprite: the left edge is 0 and the right edge 1.
        var pivotPixels = lastSprite.Pivot.X * lastSprite.Pixels.Width;
        if (pivotPixels == 0f)
            addedDegrees = QuarterTurn;
        else if (pivotPixels == lastSprite.Pixels.Width)
            addedDegrees = -QuarterTurn;
        Transform.Rotate(addedDegrees);
    }
}
