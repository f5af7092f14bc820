/*
 * Checks how a sprite's pivot turns the object that shows it. Each case sets two sprites in turn
 * on one renderer, with a game step after each, and reads the final angle around Z. The object
 * starts at 10 degrees, so any turn left over from the first sprite would show in the result.
 */
namespace Quobb.Game.Tests;

public sealed class SpriteTurnTests
{
    private static Sprite Pivoted(float pivotX) =>
        new("frame", Texture.White, new Rect(0, 0, 40, 20), new Vector2(pivotX, 0.5f), 100f);

    private static float Turn(SceneObject target)
    {
        var degrees = target.Transform.LocalEulerAngles.Z;
        // Angles above 180 are read as negative, so 280 becomes -80.
        return degrees > 180f ? degrees - 360f : degrees;
    }

    /// <summary>
    /// Case two: pivot 0 turns 10 to 100, then pivot 1 takes back 90 and turns -90, ending at -80.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f)]
    [InlineData(0f, 1f, -80f)]
    [InlineData(1f, 0.5f, 10f)]
    [InlineData(0.5f, 0f, 100f)]
    public void A_new_sprite_pivoted_at_an_edge_turns_its_object_a_quarter_after_taking_back_the_last_turn(
        float firstPivot,
        float secondPivot,
        float degrees
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var frame = new SceneObject("frame");
        var renderer = frame.AddComponent<SpriteRenderer>();
        frame.AddComponent<Test>();
        frame.Transform.Rotate(10f);

        renderer.Sprite = Pivoted(firstPivot);
        game.Step();
        renderer.Sprite = Pivoted(secondPivot);
        game.Step();
        game.Step();

        Assert.Equal(degrees, Turn(frame), 2);
    }
}
