namespace Quobb.Engine;

/// <summary>
/// Plays clips on its object, one at a time. The default <see cref="Clip"/> plays whenever the player comes on (its
/// object switched on or the player enabled) if <see cref="PlayAutomatically"/>, unless a clip was asked to play while
/// it was off, which then plays instead. Stopping leaves the last pose shown; switching the player off stops it.
/// </summary>
public sealed class ClipPlayer : Behaviour, IClipEventSink, IAnimated
{
    private readonly List<ClipState> states = [];
    private readonly List<Behaviour> receivers = [];
    private HashSet<string>? warned;
    private bool autoPlayPending;
    private bool firing;

    /// <summary>The clip <see cref="Play()"/> plays; setting it adds it to the player.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            if (value is not null && GetState(value.Name) is null)
                AddClip(value);
        }
    }

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Plays on real time, so that panels move while the game stands still.</summary>
    public bool UnscaledTime { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>Whether any clip plays.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var state in states)
                if (state.IsPlaying)
                    return true;
            return false;
        }
    }

    /// <summary>The state of a clip by name; an unknown name is an error that names it.</summary>
    public ClipState this[string name] =>
        GetState(name) ?? throw new KeyNotFoundException($"'{SceneObject.Name}' has no clip named '{name}'");

    public ClipState? GetState(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }

    /// <summary>Adds a clip under its own name or another.</summary>
    public ClipPlayer AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        if (GetState(name) is not null)
            throw new InvalidOperationException($"'{SceneObject.Name}' already has a clip named '{name}'");
        states.Add(new ClipState(clip, name));
        return this;
    }

    public bool IsPlayingClip(string name) => GetState(name)?.IsPlaying == true;

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play() => Clip is not null && Play(Clip.Name);

    /// <summary>
    /// Plays a clip by name and stops the others. A clip already playing goes on from where it is; a stopped one
    /// starts from its time, which is the beginning unless set. False when there is no such clip.
    /// </summary>
    public bool Play(string name)
    {
        var chosen = GetState(name);
        if (chosen is null)
        {
            App.Log.Warning($"'{SceneObject.Name}' has no clip named '{name}' to play");
            return false;
        }
        foreach (var state in states)
            if (state != chosen && state.IsPlaying)
                StopState(state);
        if (!chosen.IsPlaying)
        {
            chosen.IsPlaying = true;
            chosen.Fresh = true;
        }
        autoPlayPending = false;
        return true;
    }

    /// <summary>Stops every clip and rewinds it; the pose stays as last shown.</summary>
    public void Stop()
    {
        foreach (var state in states)
            StopState(state);
    }

    public void Stop(string name)
    {
        if (GetState(name) is { } state)
            StopState(state);
    }

    /// <summary>Moves every clip back to its beginning; playing ones go on from there.</summary>
    public void Rewind()
    {
        foreach (var state in states)
            state.Time = 0f;
    }

    public void Rewind(string name)
    {
        if (GetState(name) is { } state)
            state.Time = 0f;
    }

    private static void StopState(ClipState state)
    {
        state.IsPlaying = false;
        state.PreciseTime = 0;
        state.Fresh = false;
    }

    protected internal override void BecameEnabled()
    {
        autoPlayPending = true;
        App.Animation.Players.Add(this);
    }

    protected internal override void BecameDisabled()
    {
        App.Animation.Players.Remove(this);
        Stop();
    }

    void IAnimated.Advance(float scaledDelta, float realDelta)
    {
        if (autoPlayPending)
        {
            autoPlayPending = false;
            if (PlayAutomatically && !IsPlaying && Clip is not null)
                Play(Clip.Name);
        }
        var delta = UnscaledTime ? realDelta : scaledDelta;
        for (var i = 0; i < states.Count && IsLive; i++)
            if (states[i].IsPlaying)
                Advance(states[i], delta);
    }

    private void Advance(ClipState state, float delta)
    {
        var clip = state.Clip;
        var from = state.PreciseTime;
        var starting = state.Fresh;
        if (starting || state.Targets is null)
            state.Targets = clip.Bind(SceneObject);
        state.Fresh = false;
        if (!starting)
            state.PreciseTime += delta * state.Speed;
        var to = state.PreciseTime;
        var ends = clip.WrapMode == WrapMode.Once && ClipTimeline.IsAtEnd(clip, to);
        if (ends)
            state.PreciseTime = to = clip.Length;
        clip.Sample(state.Targets, ClipTimeline.LocalTime(clip, to));
        if (to > from || starting)
            ClipTimeline.FireEvents(clip, from, to, starting, this);
        if (ends && state.IsPlaying && !state.Fresh && state.PreciseTime == to)
            StopState(state);
    }

    void IClipEventSink.Fire(AnimationClip clip, ClipEvent clipEvent)
    {
        if (!IsAlive)
            return;
        var list = firing ? new List<Behaviour>() : receivers;
        var outer = firing;
        firing = true;
        try
        {
            SceneObject.GetComponents(list);
            var heard = false;
            foreach (var behaviour in list)
                if (behaviour.IsAlive)
                    heard |= ClipEventRoutes.TryCall(App, behaviour, clipEvent);
            if (!heard && (warned ??= []).Add(clipEvent.Function))
                App.Log.Warning(
                    $"The clip '{clip.Name}' calls '{clipEvent.Function}', which no behaviour of '{SceneObject.Name}' has"
                );
        }
        finally
        {
            firing = outer;
            list.Clear();
        }
    }
}
