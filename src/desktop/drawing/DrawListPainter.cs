/*
 * Copies a draw list into reusable vertex and index arrays and sends it to the graphics device
 * batch by batch. Draw places the picture, sets the device state, paints the background, calls
 * Fill once for the whole list and then draws each batch as a range of the indices. The background
 * and the list share the same arrays, so the order of these steps matters. Textures come from the
 * cache, which uploads them when first asked.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobb.Engine;
using Color = Microsoft.Xna.Framework.Color;
using Texture = Quobb.Engine.Texture;

namespace Quobb.Desktop;

/// <summary>
/// Draws a game's draw list into the current target: black everywhere, the background colour over the picture, then
/// each batch with its texture, premultiplied alpha, linear filtering and its clip rectangle as a scissor.
/// </summary>
internal sealed class DrawListPainter : IDisposable
{
    /// <summary>
    /// Culling is off, so triangles show whichever way they wind. The scissor test is on for every
    /// draw, so a rectangle must be set before each one.
    /// </summary>
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly TextureCache textures;
    /// <summary>
    /// Scratch space kept between frames, with room for 1024 quads at first: 4096 / 4 vertices and
    /// 6144 / 6 indices. It must never be smaller than the 4 vertices and 6 indices of the
    /// background.
    /// </summary>
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private int[] indices = new int[6144];

    public DrawListPainter(GraphicsDevice device, Log log)
    {
        this.device = device;
        textures = new TextureCache(device, log);
        // The projection puts y = 0 at the bottom and Screen.Height at the top. Screen units fill
        // whatever viewport Draw sets, so vertices need no scaling.
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
            Projection = Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1),
        };
    }

    /// <summary>Draws into a target of the given pixel size, the picture letterboxed in it.</summary>
    public void Draw(DrawList list, int targetWidth, int targetHeight)
    {
        var box = Letterbox.Fit(targetWidth, targetHeight);
        var picture = box.ToWindow(new Rect(0, 0, Screen.Width, Screen.Height));
        device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
        device.Clear(Color.Black);
        // A target too small to hold any picture keeps just the black.
        if (picture.Width == 0 || picture.Height == 0)
            return;
        device.Viewport = new Viewport(picture.X, picture.Y, picture.Width, picture.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored;
        // Set again because the last batch of the previous frame may have left a smaller
        // rectangle, which would cut the background.
        device.ScissorRectangle = new Rectangle(picture.X, picture.Y, picture.Width, picture.Height);

        // Must come before Fill, since it writes over the first 4 vertices and 6 indices of the
        // shared arrays.
        DrawBackground(list.Background);
        Fill(list);
        var batches = list.Batches;
        for (var b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            // Fewer than 3 indices make no triangle, and the device rejects a primitive count of
            // zero.
            if (batch.IndexCount < 3)
                continue;
            device.ScissorRectangle = batch.Clip is { } clip ? Scissor(box, clip, picture) : Whole(picture);
            if (device.ScissorRectangle.Width == 0 || device.ScissorRectangle.Height == 0)
                continue;
            // Set before Apply, which is what hands the texture to the device.
            effect.Texture = textures.Get(batch.Texture);
            effect.CurrentTechnique.Passes[0].Apply();
            // Indices count from the start of the whole vertex list, so the vertex offset stays 0.
            // A batch with FirstIndex 6 and IndexCount 6 draws 2 triangles from indices 6 to 11.
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                0,
                list.Vertices.Count,
                indices,
                batch.FirstIndex,
                batch.IndexCount / 3
            );
        }
    }

    private void DrawBackground(Engine.Color background)
    {
        var colour = new Color(background.ToPremultipliedRgba());
        vertices[0] = new(new Vector3(0, 0, 0), colour, Vector2.Zero);
        vertices[1] = new(new Vector3(Screen.Width, 0, 0), colour, Vector2.Zero);
        vertices[2] = new(new Vector3(Screen.Width, Screen.Height, 0), colour, Vector2.Zero);
        vertices[3] = new(new Vector3(0, Screen.Height, 0), colour, Vector2.Zero);
        (indices[0], indices[1], indices[2], indices[3], indices[4], indices[5]) = (0, 1, 2, 0, 2, 3);
        // The effect always samples a texture, so even a plain colour needs one bound.
        effect.Texture = textures.Get(Texture.White);
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4, indices, 0, 2);
    }

    private void Fill(DrawList list)
    {
        var source = list.Vertices;
        // Grows to at least double, so a slowly growing list does not allocate each frame: 5000
        // vertices give 8192, 10000 give 10000. The old contents are not copied, as the loop
        // rewrites them.
        if (vertices.Length < source.Count)
            vertices = new VertexPositionColorTexture[Math.Max(source.Count, vertices.Length * 2)];
        for (var i = 0; i < source.Count; i++)
        {
            var v = source[i];
            vertices[i] = new(new Vector3(v.Position.X, v.Position.Y, 0), new Color(v.Color), new(v.Uv.X, v.Uv.Y));
        }
        var order = list.Indices;
        if (indices.Length < order.Count)
            indices = new int[Math.Max(order.Count, indices.Length * 2)];
        for (var i = 0; i < order.Count; i++)
            indices[i] = order[i];
    }

    private static Rectangle Whole((int X, int Y, int Width, int Height) picture) =>
        new(picture.X, picture.Y, picture.Width, picture.Height);

    /// <summary>
    /// Turns a clip in screen units into target pixels and cuts it to the picture, so nothing
    /// spills into the bars. A clip wholly outside gives an empty rectangle, and Draw skips that
    /// batch.
    /// </summary>
    private static Rectangle Scissor(Letterbox box, Rect clip, (int X, int Y, int Width, int Height) picture)
    {
        var (x, y, width, height) = box.ToWindow(clip);
        return Rectangle.Intersect(new Rectangle(x, y, width, height), Whole(picture));
    }

    /// <summary>
    /// The device belongs to the caller and is left alone.
    /// </summary>
    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        scissored.Dispose();
    }
}
