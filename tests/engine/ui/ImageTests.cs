/*
 * Checks the mesh an Image builds when it is filled or sliced, by reading vertices and indices
 * directly instead of drawing a frame. Filled sets up one element of a known size, so expected
 * corners can be written as plain local coordinates, and Corners reduces a mesh to its distinct
 * points where the cut into triangles does not matter. Each test holds its own TestGame from
 * before the scene is built until the test ends.
 */
namespace Quobb.Engine.Tests.Ui;

public sealed class ImageTests
{
    // A 200 × 100 image with its pivot in the middle: local x runs -100 to 100, y -50 to 50.
    private static Image Filled(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        var canvas = UiScene.Canvas();
        var image = UiScene.Element(canvas, "fill", new(500, 500), new(200, 100)).SceneObject.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        return image;
    }

    /// <summary>
    /// Keeps the first of any points closer than 0.01, so corners shared by several triangles count
    /// once and rounding in a radial cut does not add extras.
    /// </summary>
    private static List<Vector2> Corners(Image image)
    {
        var points = new List<Vector2>();
        foreach (var v in image.Mesh.Vertices)
            if (!points.Exists(p => Vector2.Distance(p, v.Position) < 0.01f))
                points.Add(v.Position);
        return points;
    }

    /// <summary>
    /// The filled length is the side times the amount. From the right at 0.25 that is 200 × 0.25 =
    /// 50, so the strip runs from 50 to 100; from the top at 0.1 it is 10 tall, from 40 to 50.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigins.Left, 0.25f, -100f, -50f, -50f, 50f)]
    [InlineData(FillMethod.Horizontal, FillOrigins.Right, 0.25f, 50f, -50f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigins.Bottom, 0.5f, -100f, -50f, 100f, 0f)]
    [InlineData(FillMethod.Vertical, FillOrigins.Top, 0.1f, -100f, 40f, 100f, 50f)]
    public void A_straight_fill_shows_the_amount_from_its_origin(
        FillMethod method,
        int origin,
        float amount,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        using var game = new TestGame();
        var image = Filled(method, origin, amount);

        var mesh = image.Mesh;

        Assert.Equal(4, mesh.VertexCount);
        // Vertex 0 is the lower left corner and vertex 2 the upper right, so these two fix the
        // whole rectangle.
        Assert.Equal(new Vector2(left, bottom), mesh.GetVertex(0).Position);
        Assert.Equal(new Vector2(right, top), mesh.GetVertex(2).Position);
        // The picture is cropped, not squeezed: a strip starting at x = 50 must start at (50 +
        // 100) / 200 = 0.75 across the texture.
        Assert.Equal((left + 100) / 200f, mesh.GetVertex(0).Uv.X, 4);
    }

    [Theory]
    // A quarter of a whole turn from the bottom, clockwise: from the bottom middle round to the lower left corner and
    // up to the left middle.
    [InlineData(FillMethod.Radial360, 0, 0.25f, true, new[] { 0f, 0f, 0f, -50f, -100f, -50f, -100f, 0f })]
    [InlineData(FillMethod.Radial360, 0, 0.25f, false, new[] { 0f, 0f, 0f, -50f, 100f, -50f, 100f, 0f })]
    // Half a turn about the bottom edge's middle, clockwise from the left: the left half.
    [InlineData(FillMethod.Radial180, 0, 0.5f, true, new[] { 0f, -50f, -100f, -50f, -100f, 50f, 0f, 50f })]
    // Half of a quarter turn about the lower left corner, clockwise from straight up: 45 degrees reaches the top edge
    // 100 pixels right of the corner.
    [InlineData(FillMethod.Radial90, 0, 0.5f, true, new[] { -100f, -50f, -100f, 50f, 0f, 50f })]
    public void A_radial_fill_covers_the_swept_part_of_the_rectangle(
        FillMethod method,
        int origin,
        float amount,
        bool clockwise,
        float[] expected
    )
    {
        using var game = new TestGame();
        var image = Filled(method, origin, amount, clockwise);

        var corners = Corners(image);

        // The expected numbers are flat x, y pairs. Their order does not matter, because equal
        // counts plus a match for each wanted point already make the two sets the same.
        var wanted = new List<Vector2>();
        for (var i = 0; i < expected.Length; i += 2)
            wanted.Add(new(expected[i], expected[i + 1]));
        Assert.Equal(wanted.Count, corners.Count);
        foreach (var point in wanted)
            Assert.Contains(corners, c => Vector2.Distance(c, point) < 0.01f);
    }

    [Fact]
    public void A_full_turn_covers_the_whole_rectangle_and_nothing_shows_at_zero()
    {
        using var game = new TestGame();
        var image = Filled(FillMethod.Radial360, 2, 1f);

        // Adds up the triangles' areas, each half of a cross product. Abs makes the winding
        // irrelevant; a gap would lower the sum and an overlap would raise it.
        var area = 0f;
        var mesh = image.Mesh;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var a = mesh.GetVertex(mesh.Indices[i]).Position;
            var b = mesh.GetVertex(mesh.Indices[i + 1]).Position;
            var c = mesh.GetVertex(mesh.Indices[i + 2]).Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2f;
        }
        Assert.Equal(200f * 100f, area, 1);

        // No frame runs in between, so reading Mesh again must itself reflect the new amount.
        image.FillAmount = 0f;
        Assert.Equal(0, image.Mesh.IndexCount);
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_pixels_and_stretches_the_middle()
    {
        using var game = new TestGame();
        var texture = Texture.FromPixels(64, 64);
        var canvas = UiScene.Canvas();
        var image = UiScene.Element(canvas, "panel", new(500, 500), new(300, 200)).SceneObject.AddComponent<Image>();
        image.Sprite = new Sprite("panel", texture, new Rect(0, 0, 64, 64), new(0.5f, 0.5f), 100, new(16, 8, 16, 8));
        image.Type = ImageType.Sliced;

        // Sorted sets drop repeated coordinates and put the rest in ascending order, which leaves
        // just the grid lines of the slices.
        var xs = new SortedSet<float>();
        var ys = new SortedSet<float>();
        foreach (var v in image.Mesh.Vertices)
        {
            xs.Add(v.Position.X);
            ys.Add(v.Position.Y);
        }

        // Nine slices of four vertices each. The grid lines lie 16 in from the sides (-150 + 16 =
        // -134) and 8 in from top and bottom (-100 + 8 = -92).
        Assert.Equal(36, image.Mesh.VertexCount);
        Assert.Equal([-150f, -134f, 134f, 150f], xs);
        Assert.Equal([-100f, -92f, 92f, 100f], ys);
    }
}
