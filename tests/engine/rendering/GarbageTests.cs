/*
 * Checks that animating, culling and drawing allocate nothing on the calling thread once a scene
 * is warm. The scene mixes sprites, a sliced panel, a tilemap, particles and a line under two
 * cameras, so each kind of renderer takes part.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class GarbageTests
{
    [Fact]
    public void Drawing_a_busy_frame_makes_no_garbage()
    {
        using var game = new TestGame();
        Scenery.Camera();
        var overlay = Scenery.Camera(tag: SceneObject.Untagged, depth: 1f);
        overlay.Viewport = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        // Orders cycle through 0, 1 and 2, so neighbours differ and the sprites need real sorting.
        for (var i = 0; i < 20; i++)
            Scenery.SpriteAt(i - 10f, 0f).SortingOrder = i % 3;
        var panel = Scenery.SpriteAt(0f, 3f);
        panel.Sprite = Scenery.Square(100, new Vector4(20, 20, 20, 20));
        panel.DrawMode = SpriteDrawMode.Sliced;
        panel.Size = new Vector2(5f, 2f);
        var terrain = new SceneObject("terrain");
        var map = terrain.AddComponent<Tilemap>();
        terrain.AddComponent<TilemapRenderer>();
        var ground = new Tile { Sprite = Scenery.Square() };
        for (var x = -50; x < 50; x++)
            map.SetTile(new Vector3Int(x, -5), ground);
        var sparks = new SceneObject("sparks").AddComponent<ParticleSystem>();
        sparks.EmissionRate = 40f;
        sparks.StartLifetime = 1f;
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-3, -3, 0), new Vector3(0, 2, 0), new Vector3(3, -3, 0)]);
        // At 40 sparks a second living one second each, about 40 are alive after the first second,
        // so their number has levelled off before measuring.
        game.Run(3f);
        var rendering = game.App.Rendering;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            rendering.Animate();
            rendering.UpdateVisibility();
            rendering.Render();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the measured frames really drew something, since an empty frame would
        // allocate nothing either.
        Assert.True(rendering.DrawList.QuadCount > 100);
    }
}
