/*
 * Checks the order in which sprites reach the draw list. All of them stand at the same x and y and
 * each has a colour of its own, so the colours read back from the quads tell which sprite was
 * drawn when.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class SortingTests
{
    [Fact]
    public void Renderers_draw_by_sorting_layer_then_order_then_depth_then_creation()
    {
        using var game = new TestGame(new Catalog().SortingLayers("back", SortingLayers.Default, "player", "front"));
        Scenery.Camera();
        SpriteRenderer Make(string name, string layer, int order, float z = 0f)
        {
            var renderer = Scenery.SpriteAt(0f, 0f, name: name);
            renderer.SortingLayerName = layer;
            renderer.SortingOrder = order;
            renderer.Transform.Position = new Vector3(0f, 0f, z);
            return renderer;
        }

        // The keys pull against each other: "front" draws last despite order -50, and "back" first
        // despite order 100. Among the four of order 5, z decides: 2, then 1, then the two at 0 in
        // creation order. The unknown layer name sorts as the default layer.
        var made = new[]
        {
            Make("front", "front", -50),
            Make("hero", "player", 6),
            Make("near", SortingLayers.Default, 5),
            Make("far", SortingLayers.Default, 5, z: 2f),
            Make("later", SortingLayers.Default, 5),
            Make("unknown layer", "no such layer", 5, z: 1f),
            Make("low", SortingLayers.Default, -1),
            Make("back", "back", 100),
        };
        // Reds from 0.1 to 0.8, one for each sprite.
        for (var i = 0; i < made.Length; i++)
            made[i].Color = new Color((i + 1) / 10f, 0f, 0f);
        uint ColorOf(string name) => Array.Find(made, r => r.Name == name)!.Color.ToPremultipliedRgba();

        game.Step();
        var first = Scenery.QuadColors(game.App.Rendering.DrawList);
        game.Step();

        string[] expected = ["back", "low", "far", "unknown layer", "near", "later", "hero", "front"];
        Assert.Equal(Array.ConvertAll(expected, ColorOf), first);
        Assert.Equal(first, Scenery.QuadColors(game.App.Rendering.DrawList));
    }
}
