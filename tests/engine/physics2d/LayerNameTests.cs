/*
 * Starts a game from a catalog that names layers 8 and 9, then checks name lookup, the combined
 * bit mask and Default, which answers 0.
 */
namespace Quobb.Engine.Tests.Physics2D;

public sealed class LayerNameTests
{
    [Fact]
    public void A_game_starts_with_the_physics_layer_names_of_its_catalog()
    {
        using var game = new TestGame(new Catalog().PhysicsLayer(8, "Player").PhysicsLayer(9, "Platform"));

        Assert.Equal(
            (8, 9, 0),
            (LayerMask.NameToLayer("Player"), LayerMask.NameToLayer("Platform"), LayerMask.NameToLayer("Default"))
        );
        Assert.Equal((1 << 8) | (1 << 9), LayerMask.GetMask("Player", "Platform"));
    }
}
