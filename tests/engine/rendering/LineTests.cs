/*
 * Draws a level line through three points and reads the draw list to check its quad count, its
 * width in pixels and the colours at both ends.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class LineTests
{
    [Fact]
    public void A_line_draws_one_quad_a_segment_of_its_width_with_colours_running_along_it()
    {
        using var game = new TestGame();
        var camera = Scenery.Camera();
        var line = new SceneObject("rope").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-2, 0, 0), new Vector3(0, 0, 0), new Vector3(2, 0, 0)]);
        line.StartWidth = line.EndWidth = 0.5f;
        line.StartColor = Color.Red;
        line.EndColor = Color.Blue;

        game.Step();

        var list = game.App.Rendering.DrawList;
        Assert.Equal(2, list.QuadCount);
        var ys = new List<float>();
        foreach (var v in list.Vertices)
            ys.Add(v.Position.Y);
        var pixelsPerUnit = camera.PixelsPerUnit;
        // The line is horizontal, so its vertical spread is its width: 0.5 units in pixels, within
        // half a pixel.
        Assert.Equal(0.5f * pixelsPerUnit, ys.Max() - ys.Min(), 0.5f);
        Assert.Equal(Color.Red.ToPremultipliedRgba(), list.Vertices[0].Color);
        Assert.Equal(Color.Blue.ToPremultipliedRgba(), list.Vertices[^2].Color);
    }
}
