/*
 * Drops one capsule over a tile that collides and another over a tile with ColliderType None, then
 * clears the first tile under its resting capsule to check that the collider follows the map.
 */
namespace Quobb.Engine.Tests.Physics2D;

public sealed class TilemapColliderTests
{
    [Fact]
    public void A_body_rests_on_the_tiles_that_give_a_shape_and_falls_once_its_tile_is_cleared()
    {
        using var game = new TestGame();
        var ground = new SceneObject("ground");
        ground.AddComponent<Grid>();
        var map = ground.AddComponent<Tilemap>();
        map.SetTile(new Vector3Int(0, -1), new Tile());
        map.SetTile(new Vector3Int(2, -1), new Tile { ColliderType = TileColliderType.None });
        ground.AddComponent<TilemapCollider2D>();
        var resting = Stage.Capsule(new Vector2(0.5f, 1f));
        var falling = Stage.Capsule(new Vector2(2.5f, 1f), "through");

        game.Run(1.5f);
        // A capsule's centre is 0.6 above its feet, and the tile in row -1 has its top at y = 0.
        Assert.Equal(0f, resting.Position.Y - 0.6f, 0.05f);
        Assert.True(falling.Position.Y < -1f, "a tile without a shape holds nothing up");

        map.SetTile(new Vector3Int(0, -1), null);
        game.Run(1f);
        Assert.True(resting.Position.Y < -1f, "the cleared cell holds nothing up");
    }
}
