using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>
/// Pictures of a game without its window, for tools: the game's current draw list drawn by the window's own painter
/// into a 1920 × 1080 target and saved as a PNG. With no display it draws through SDL's offscreen driver. The first
/// call opens a hidden drawing device that later calls reuse; call it from one thread.
/// </summary>
public static class Snapshot
{
    private static readonly List<Host> stale = [];
    private static Host? host;

    /// <summary>
    /// Lets go of the device after a window closed: closing a window shuts the graphics library down, device and
    /// all, so the next picture opens a new one.
    /// </summary>
    internal static void Forget()
    {
        // Kept, never finalised: cleaning up a device whose library is gone would crash.
        if (host is not null)
            stale.Add(host);
        host = null;
    }

    /// <summary>Saves what the game showed in its last frame.</summary>
    public static void SavePng(App app, string path)
    {
        host ??= Host.Open(app.Log);
        host.Save(app.Rendering.DrawList, path);
    }

    private sealed class Host : Microsoft.Xna.Framework.Game
    {
        private DrawListPainter? painter;
        private RenderTarget2D? target;

        private Host()
        {
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = 64,
                PreferredBackBufferHeight = 64,
                GraphicsProfile = GraphicsProfile.HiDef,
            };
        }

        public static Host Open(Log log)
        {
            if (
                Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null
                && Environment.GetEnvironmentVariable("DISPLAY") is null
                && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
            )
                Sdl.SetEnv("SDL_VIDEODRIVER", "offscreen", 0);
            var opened = new Host();
            opened.RunOneFrame();
            opened.painter = new DrawListPainter(opened.GraphicsDevice, log);
            opened.target = new RenderTarget2D(opened.GraphicsDevice, Screen.Width, Screen.Height);
            return opened;
        }

        public void Save(DrawList list, string path)
        {
            GraphicsDevice.SetRenderTarget(target);
            painter!.Draw(list, Screen.Width, Screen.Height);
            GraphicsDevice.SetRenderTarget(null);
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            using var file = File.Create(path);
            target!.SaveAsPng(file, Screen.Width, Screen.Height);
        }

        protected override void Draw(Microsoft.Xna.Framework.GameTime gameTime) =>
            GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
    }
}
