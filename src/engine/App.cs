namespace Quobb.Engine;

/// <summary>
/// One running game: its scenes, clocks, dice, stored settings and every process-wide instance. <see cref="Step"/>
/// advances one frame of exactly 1/60 s and leaves a draw list and a sound queue behind. Several games can run side
/// by side; <see cref="Current"/> is the one the calling thread is working for.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly App? previous;
    private bool disposed;

    public App(AppOptions options)
    {
        Options = options;
        previous = current;
        current = this;
        try
        {
            Clock = options.Clock;
            Random = new GameRandom(options.Seed);
            Objects = new ObjectTable(this);
            Routines = new RoutineRunner(this);
            Resources = new ResourceStore(this, options.Catalog, options.ContentFolder);
            Settings = new SettingsStore(this, options.DataFolder);
            Scenes = new SceneManager(this);
            Input = new InputSystem(this);
            Physics2D = new Physics2DWorld(this);
            Rendering = new RenderSystem(this);
            Animation = new AnimationSystem(this);
            Ui = new UiSystem(this);
            Audio = new AudioSystem(this);
            Web = new Web(this, options.Network);
            if (options.FirstScene is { } first)
                Scenes.Load(first);
        }
        catch
        {
            // A game that could not start leaves nothing behind: not its store, not itself as the current game.
            Settings?.Dispose();
            Web?.Dispose();
            disposed = true;
            current = previous;
            throw;
        }
    }

    /// <summary>The game this thread is working for.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread");

    public static bool HasCurrent => current is not null;

    public AppOptions Options { get; }

    public GameTime Time { get; } = new();

    public GameRandom Random { get; }

    public Log Log { get; } = new();

    public TimeProvider Clock { get; }

    public SceneManager Scenes { get; }

    public ResourceStore Resources { get; }

    public SettingsStore Settings { get; }

    public InputSystem Input { get; }

    public Physics2DWorld Physics2D { get; }

    public RenderSystem Rendering { get; }

    public AnimationSystem Animation { get; }

    public UiSystem Ui { get; }

    public AudioSystem Audio { get; }

    public Web Web { get; }

    /// <summary>The process-wide objects of this game: singletons, records and caches.</summary>
    public InstanceTable Instances { get; } = new();

    public Platform Platform => Options.Platform;

    public string Identifier => Options.Identifier;

    public string Version => Options.Version;

    public string DataFolder => Options.DataFolder;

    /// <summary>Set once the game has asked to end; the window closes on it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>True from the quit notice on; components that react to being switched off check it.</summary>
    public bool IsQuitting { get; private set; }

    internal ObjectTable Objects { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>Advances the game one frame.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var outer = current;
        current = this;
        try
        {
            RunFrame();
        }
        finally
        {
            current = outer;
        }
    }

    /// <summary>
    /// The object in front of the game, such as a full-screen advertisement, while the game stands still beneath it;
    /// none most of the time.
    /// </summary>
    public SceneObject? Front { get; private set; }

    /// <summary>
    /// Puts an object in front of the game until <see cref="Release"/>. Meanwhile the game beneath stands still: its
    /// scaled and physics clocks, physics, animation, scene loads, and every behaviour and routine outside the front
    /// object's tree stand, and its sounds pause. Input, the real-time clock, layout and drawing go on, so the game
    /// still shows as it was, with the front over it.
    /// </summary>
    public void Hold(SceneObject front)
    {
        ArgumentNullException.ThrowIfNull(front);
        if (Front is not null)
            throw new InvalidOperationException($"'{Front.Name}' already holds the front");
        Front = front;
        Audio.Hold();
    }

    /// <summary>Lets the game go on after <see cref="Hold"/>; its sounds resume where they stood.</summary>
    public void Release()
    {
        if (Front is null)
            return;
        Front = null;
        Audio.Release();
    }

    /// <summary>Whether a behaviour runs this frame: always, but while the front holds only the front's own.</summary>
    internal bool Runs(Behaviour behaviour) =>
        Front is not { } front || (front.IsAlive && behaviour.Transform.IsChildOf(front.Transform));

    private void RunFrame()
    {
        if (Front is { IsAlive: false })
            Release();
        if (Front is not null)
        {
            RunHeldFrame();
            return;
        }

        Time.BeginFrame();
        Input.BeginFrame();

        var steps = Time.TakePhysicsSteps();
        for (var i = 0; i < steps; i++)
        {
            Time.EnterPhysicsStep();
            try
            {
                Objects.RunPhysicsStep();
                Physics2D.Step(GameTime.Step);
                Physics2D.DispatchContacts();
                Routines.Resume(RoutinePhase.PhysicsStep);
            }
            finally
            {
                Time.LeavePhysicsStep();
            }
        }

        Ui.ProcessPointers();
        Routines.BeginFramePhase();
        Objects.RunFrame();
        Routines.Resume(RoutinePhase.Frame);
        Animation.Update();
        Rendering.Animate();
        Objects.RunLateFrame();

        Rendering.UpdateVisibility();
        Ui.Layout();
        Rendering.Render();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Objects.FlushDestroys();
        Scenes.Advance();
        Objects.RunStarts();
        Audio.EndFrame();
        Routines.EndFrame();
    }

    /// <summary>A frame while an object holds the front: only the front runs, and everything is drawn.</summary>
    private void RunHeldFrame()
    {
        Time.BeginHeldFrame();
        Input.BeginFrame();
        Ui.ProcessPointers();
        Routines.BeginFramePhase();
        Objects.RunFrame();
        Routines.Resume(RoutinePhase.Frame);
        Objects.RunLateFrame();
        Ui.Layout();
        Rendering.Render();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Objects.FlushDestroys();
        Objects.RunStarts();
        Audio.EndFrame();
        Routines.EndFrame();
    }

    /// <summary>Asks the game to end: sends the quit notice once, and the window closes.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        QuitRequested = true;
        WithCurrent(() => Objects.Notify(static b => b.ApplicationQuitting(), "ApplicationQuitting"));
    }

    /// <summary>The window lost or regained the foreground.</summary>
    public void NotifyFocus(bool focused) =>
        WithCurrent(() => Objects.Notify(b => b.ApplicationFocused(focused), "ApplicationFocused"));

    /// <summary>The game was sent to the background (true) or came back (false).</summary>
    public void NotifyPause(bool paused) =>
        WithCurrent(() => Objects.Notify(b => b.ApplicationPaused(paused), "ApplicationPaused"));

    /// <summary>Runs code with this game as the current one, for callers outside a frame.</summary>
    public void WithCurrent(Action action)
    {
        var outer = current;
        current = this;
        try
        {
            action();
        }
        finally
        {
            current = outer;
        }
    }

    internal void ReportCallbackError(Behaviour behaviour, string callback, Exception error)
    {
        if (Options.StrictCallbacks)
            throw new CallbackException($"{callback} of {behaviour} failed: {error.Message}", error);
        Log.Error($"{callback} of {behaviour} failed: {error}");
    }

    public void Dispose()
    {
        if (disposed)
            return;
        WithCurrent(() =>
        {
            Scenes.UnloadAll();
            Settings.Dispose();
            Audio.Dispose();
            Web.Dispose();
        });
        disposed = true;
        if (current == this)
        {
            // Hand the thread back to the nearest earlier game that is still running.
            var next = previous;
            while (next is { disposed: true })
                next = next.previous;
            current = next;
        }
    }
}

/// <summary>An error in a game callback while the game runs strictly, as under test.</summary>
public sealed class CallbackException(string message, Exception inner) : Exception(message, inner);
