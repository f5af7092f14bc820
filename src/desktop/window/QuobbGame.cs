using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobb.Engine;
using GameTime = Microsoft.Xna.Framework.GameTime;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Quobb.Desktop;

/// <summary>
/// The game's window: it steps the game 60 times a second, draws each frame's draw list letterboxed at the window's
/// own pixel size, plays the sound queue, and hands keys, the mouse and focus changes to the game.
/// </summary>
public sealed class QuobbGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "Quobb";

    /// <summary>Frames the window catches up at most after falling behind; the rest of the backlog is dropped.</summary>
    private const int MaxCatchUpFrames = 5;

    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    /// <summary>
    /// A step this long drops the backlog instead of racing to catch up; so does any step that switched scenes, for
    /// the frames missed during a load are not to be played.
    /// </summary>
    private static readonly TimeSpan LongStep = FrameLength * MaxCatchUpFrames;

    private readonly App app;
    private readonly GraphicsDeviceManager graphics;
    private DrawListPainter? painter;
    private SoundDevice? sound;
    private MouseWatch? mouse;
    private bool resizing;
    private (int Width, int Height) windowedSize;

    public QuobbGame(App app, int width = 1280, int height = 720)
    {
        this.app = app;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = FrameLength;
        MaxElapsedTime = FrameLength * MaxCatchUpFrames;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
    }

    /// <summary>Whether a display to show a window on is known: on Linux, an X or Wayland display, or a driver asked for.</summary>
    public static bool HasDisplay =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is { Length: > 0 };

    /// <summary>Set once the window and its device are up and the first frame may run.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The SDL video driver that opened the window: x11, wayland, offscreen, …</summary>
    public string VideoDriver { get; private set; } = "";

    protected override void Initialize()
    {
        base.Initialize();
        WindowIcon.Apply(Window.Handle);
        VideoDriver = Sdl.CurrentVideoDriver();
        if (VideoDriver is "offscreen" or "dummy" && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null)
            throw new NoDisplayException($"no display to open a window on (SDL fell back to its {VideoDriver} driver)");
        Window.KeyDown += (_, e) => OnKey(e.Key, down: true);
        Window.KeyUp += (_, e) => OnKey(e.Key, down: false);
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        Activated += (_, _) => Focus.Changed(app, focused: true);
        Deactivated += (_, _) => Focus.Changed(app, focused: false);
        Exiting += (_, _) => app.Quit();
        painter = new DrawListPainter(GraphicsDevice, app.Log);
        sound = SoundDevice.TryOpen(app.Log);
        mouse = new MouseWatch(app.Input, Placement);
        IsOpen = true;
    }

    private Letterbox Placement() => Letterbox.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height);

    private void OnKey(Keys key, bool down)
    {
        if (key == Keys.F11)
        {
            if (down)
                ToggleFullScreen();
            return;
        }
        var mapped = KeyMap.ToGame(key);
        if (mapped == Key.None)
            return;
        if (down)
            app.Input.KeyDown(mapped);
        else
            app.Input.KeyUp(mapped);
    }

    private void ToggleFullScreen()
    {
        resizing = true;
        if (graphics.IsFullScreen)
        {
            graphics.IsFullScreen = false;
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = windowedSize;
        }
        else
        {
            windowedSize = (Window.ClientBounds.Width, Window.ClientBounds.Height);
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (display.Width, display.Height);
            graphics.IsFullScreen = true;
        }
        graphics.ApplyChanges();
        resizing = false;
    }

    private void FollowWindowSize()
    {
        if (resizing || graphics.IsFullScreen)
            return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        resizing = true;
        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
        resizing = false;
    }

    private volatile bool closeAsked;

    /// <summary>Asks the game to end as closing its window does, from any thread (the system's stop signal).</summary>
    public void RequestClose() => closeAsked = true;

    protected override void Update(GameTime gameTime)
    {
        var began = Stopwatch.GetTimestamp();
        if (closeAsked)
            app.Quit();
        app.Step();
        sound?.Play(app.Audio);
        if (app.QuitRequested)
            Exit();
        if (app.Scenes.SwitchedLastFrame || Stopwatch.GetElapsedTime(began) > LongStep)
            ResetElapsedTime();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var began = Stopwatch.GetTimestamp();
        var back = GraphicsDevice.PresentationParameters;
        painter?.Draw(app.Rendering.DrawList, back.BackBufferWidth, back.BackBufferHeight);
        base.Draw(gameTime);
        if (Stopwatch.GetElapsedTime(began) > LongStep)
            ResetElapsedTime();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            mouse?.Dispose();
            sound?.Dispose();
            painter?.Dispose();
        }
        base.Dispose(disposing);
        Snapshot.Forget();
    }
}

/// <summary>There is no screen to show the window on.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
