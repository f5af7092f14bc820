namespace Quobb.Engine;

/// <summary>
/// Clip players, animators, skeletons, tweens and delayed event deliveries of one game, all moved once a frame in the
/// animation phase, after the frame routines and before the late frame.
/// </summary>
public sealed class AnimationSystem
{
    private readonly App app;

    internal AnimationSystem(App app)
    {
        this.app = app;
        Skeletons = new SkeletonFactory(app);
        Assets = new AnimationAssets(app.Resources);
    }

    /// <summary>The skeleton data of this game by name, and armatures built from it.</summary>
    public SkeletonFactory Skeletons { get; }

    /// <summary>Controllers, clips and skeleton data written in code, found by resource path.</summary>
    public AnimationAssets Assets { get; }

    internal UpdateList<ClipPlayer> Players { get; } = new();

    internal UpdateList<Animator> Animators { get; } = new();

    internal UpdateList<Armature> Armatures { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal DelayedDeliveries Deliveries { get; } = new();

    internal void Update()
    {
        var scaled = app.Time.DeltaTime;
        var real = app.Time.UnscaledDeltaTime;
        Deliveries.Deliver(app, app.Time.ScaledClock);

        Walk(Animators, scaled, real);
        Walk(Players, scaled, real);
        Walk(Armatures, scaled, real);
        Tweens.Update(app, scaled, real);
    }

    private void Walk<T>(UpdateList<T> list, float scaled, float real)
        where T : Behaviour, IAnimated
    {
        var count = list.BeginWalk();
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (list[i] is not { IsLive: true } item)
                    continue;
                try
                {
                    item.Advance(scaled, real);
                }
                catch (Exception error) when (error is not CallbackException)
                {
                    app.ReportCallbackError(item, "animation", error);
                }
            }
        }
        finally
        {
            list.EndWalk();
        }
    }
}

/// <summary>A component the animation phase moves once a frame, by scaled or real seconds as it chooses.</summary>
internal interface IAnimated
{
    void Advance(float scaledDelta, float realDelta);
}
