/*
 * Checks the quads that sliced, tiled and flipped sprites leave in the draw list. Each test puts
 * one sprite at the world's origin, which the default camera shows in the middle of the screen,
 * steps once and reads positions in screen pixels and texture coordinates. Expected sizes are
 * worked out in units and multiplied by PixelsPerUnit.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class SpriteDrawingTests
{
    /// <summary>At an orthographic size of 6 a unit is 90 screen pixels.</summary>
    private const float PixelsPerUnit = 1080f / 12f;

    [Theory]
    [InlineData(4f, 2f)]
    [InlineData(9f, 5f)]
    public void A_sliced_sprite_is_nine_quads_whose_border_keeps_its_size(float width, float height)
    {
        using var game = new TestGame();
        Scenery.Camera();
        var panel = Scenery.SpriteAt(0f, 0f);
        // 20 pixels left and right, 30 below and above, at 100 pixels a unit.
        panel.Sprite = Scenery.Square(100, new Vector4(20, 30, 20, 30));
        panel.DrawMode = SpriteDrawMode.Sliced;
        panel.Size = new Vector2(width, height);

        game.Step();

        var list = game.App.Rendering.DrawList;
        Assert.Equal(9, list.QuadCount);
        // Quads 0, 4 and 8 lie on the diagonal of the three by three grid, counted from the lower
        // left.
        var lowerLeft = Scenery.QuadRect(list, 0);
        var middle = Scenery.QuadRect(list, 4);
        var upperRight = Scenery.QuadRect(list, 8);
        Assert.Equal(0.2f * PixelsPerUnit, lowerLeft.Width, 2);
        Assert.Equal(0.3f * PixelsPerUnit, lowerLeft.Height, 2);
        Assert.Equal(0.2f * PixelsPerUnit, upperRight.Width, 2);
        Assert.Equal(0.3f * PixelsPerUnit, upperRight.Height, 2);
        // For the 4 by 2 panel the middle is 3.6 by 1.4 units, or 324 by 126 pixels, while the
        // corners stay 18 by 27 pixels at either panel size.
        Assert.Equal((width - 0.4f) * PixelsPerUnit, middle.Width, 2);
        Assert.Equal((height - 0.6f) * PixelsPerUnit, middle.Height, 2);
        Assert.Equal(width * PixelsPerUnit, upperRight.XMax - lowerLeft.XMin, 2);
        // The corner shows the corner of the picture: 20 of the sprite's pixels across.
        var uvA = list.Vertices[list.Indices[0]].Uv;
        // The first two indices of a quad run left to right along one edge, so their difference in
        // X is the width of the corner in the texture: 20 / 1024.
        var uvB = list.Vertices[list.Indices[1]].Uv;
        Assert.Equal(20f / Scenery.Atlas.Width, uvB.X - uvA.X, 5);
        // The box is given by centre and half size: 2 by 1 for the 4 by 2 panel.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(width / 2f, height / 2f, 0f)), panel.Bounds);
    }

    [Fact]
    public void A_tiled_sprite_repeats_at_its_own_size_and_cuts_the_last_column()
    {
        using var game = new TestGame();
        Scenery.Camera();
        var water = Scenery.SpriteAt(0f, 0f);
        water.DrawMode = SpriteDrawMode.Tiled;
        // The sprite is one unit square, so 2.5 units take columns of 1, 1 and 0.5 in a single
        // row.
        water.Size = new Vector2(2.5f, 1f);

        game.Step();

        var list = game.App.Rendering.DrawList;
        Assert.Equal(3, list.QuadCount);
        Assert.Equal(PixelsPerUnit, Scenery.QuadRect(list, 0).Width, 2);
        Assert.Equal(0.5f * PixelsPerUnit, Scenery.QuadRect(list, 2).Width, 2);
    }

    [Fact]
    public void A_flipped_sprite_mirrors_its_picture_and_box_about_the_object()
    {
        using var game = new TestGame();
        Scenery.Camera();
        var hero = Scenery.SpriteAt(0f, 0f);
        // With the pivot a quarter of the way in, the unflipped box runs from -0.25 to 0.75;
        // mirrored about the pivot it runs from -0.75 to 0.25.
        hero.Sprite = new Sprite("hero", Scenery.Atlas, new Rect(0, 0, 100, 100), new Vector2(0.25f, 0f), 100f);
        hero.FlipX = true;

        game.Step();

        var list = game.App.Rendering.DrawList;
        var lowerLeft = list.Vertices[list.Indices[0]];
        // The corner that carries the picture's lower left now stands on the right: 960, the
        // middle of the screen, plus 22.5 pixels.
        Assert.Equal(960f + 0.25f * PixelsPerUnit, lowerLeft.Position.X, 2);
        Assert.Equal(hero.Sprite.UvMin, lowerLeft.Uv);
        Assert.Equal(-0.75f, hero.Bounds.Min.X, 4);
        Assert.Equal(0.25f, hero.Bounds.Max.X, 4);
    }
}
