namespace Quobb.Engine;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Loops go there and back.</summary>
    Yoyo,
}

/// <summary>
/// A value moved from where it is to a target over some seconds, in the animation phase. The start value is read when
/// the tween starts (after its delay). A tween of 0 seconds lands at the first animation phase, the same frame when
/// made during the frame. A tween whose target object is destroyed stops quietly.
/// <code>Tween.To(() => light.Intensity, v => light.Intensity = v, 1f, 0.3f).SetEase(Ease.OutBack);</code>
/// </summary>
public abstract partial class Tween
{
    private float delayLeft;
    private float elapsed;
    private int loopsDone;
    private bool started;
    private Action? onComplete;
    private Action? onUpdate;

    private protected Tween(float duration)
    {
        if (!float.IsFinite(duration) || duration < 0f)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "a tween lasts zero or more seconds");
        Duration = duration;
    }

    public float Duration { get; }

    /// <summary>The library's default easing is a gentle slow-down.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Plays in all, or -1 for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>Whether the target is an offset from the start value.</summary>
    public bool IsRelative { get; private set; }

    /// <summary>Whether it runs on real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>The object whose death stops the tween, and by which <see cref="Kill(object, bool)"/> finds it.</summary>
    public object? Target { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delayLeft = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    public Tween SetRelative(bool relative = true)
    {
        IsRelative = relative;
        return this;
    }

    public Tween SetUpdate(bool unscaled)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Stops the tween where it is, or first sends it to its end when asked to complete.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
            Complete();
        else
            IsActive = false;
    }

    /// <summary>Sends the tween to its end value and calls its completion.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;
        if (!started)
        {
            started = true;
            Begin(IsRelative);
        }
        Finish();
    }

    private void Finish()
    {
        var backwards = LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0;
        Apply(Easing.Apply(Ease, backwards ? 0f : 1f));
        IsActive = false;
        IsComplete = true;
        onUpdate?.Invoke();
        onComplete?.Invoke();
    }

    /// <summary>Moves the tween on; false once it is over.</summary>
    internal bool Step(float scaledDelta, float realDelta)
    {
        if (!IsActive)
            return false;
        if (IsTargetGone())
        {
            IsActive = false;
            return false;
        }
        var delta = IsUnscaled ? realDelta : scaledDelta;
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f)
                return true;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        if (!started)
        {
            started = true;
            Begin(IsRelative);
        }
        elapsed += delta;
        var endless = Loops < 0 && Duration > 0f;
        while (Duration > 0f && elapsed >= Duration && (endless || loopsDone + 1 < Loops))
        {
            elapsed -= Duration;
            loopsDone++;
        }
        if (!endless && (Duration <= 0f || elapsed >= Duration))
        {
            Finish();
            return false;
        }
        var progress = Duration > 0f ? elapsed / Duration : 1f;
        if (LoopType == LoopType.Yoyo && loopsDone % 2 == 1)
            progress = 1f - progress;
        Apply(Easing.Apply(Ease, progress));
        onUpdate?.Invoke();
        return IsActive;
    }

    private bool IsTargetGone() =>
        Target switch
        {
            SceneObject o => !o.IsAlive,
            Component c => !c.IsAlive,
            _ => false,
        };

    internal bool Belongs(object target) =>
        ReferenceEquals(Target, target) || (target is SceneObject o && Target is Component c && c.SceneObject == o);

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin(bool relative);

    /// <summary>Sets the value at an eased progress from 0 (start) to 1 (target).</summary>
    private protected abstract void Apply(float progress);
}
