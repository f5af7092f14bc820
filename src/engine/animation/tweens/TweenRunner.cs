/*
 * Steps the active tweens once per update, in the order they were added, then drops those that
 * have ended. Callbacks may add or kill tweens in the middle of a pass, so removal waits until the
 * pass is over, and the updating flag tells the kill methods to leave the list alone.
 */
namespace Quobb.Engine;

/// <summary>The live tweens of one game; tweens made while they run start moving on the next frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> active = [];
    private bool updating;

    public int Count => active.Count;

    public void Add(Tween tween) => active.Add(tween);

    public void Update(App app, float scaledDelta, float realDelta)
    {
        updating = true;
        try
        {
            // Fixed before the loop: with 3 tweens, one added by a callback lands at index 3 and
            // is not stepped in this pass.
            var count = active.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = active[i];
                try
                {
                    tween.Step(scaledDelta, realDelta);
                }
                catch (Exception error) when (error is not CallbackException)
                {
                    // Makes the failed tween inactive, so the sweep below removes it and it cannot
                    // fail again next frame.
                    tween.Kill();
                    // Strict mode ends the pass here, leaving later tweens unstepped until the
                    // next update.
                    if (app.Options.StrictCallbacks)
                        throw new CallbackException($"A tween failed: {error.Message}", error);
                    app.Log.Error($"A tween failed: {error}");
                }
            }
        }
        finally
        {
            updating = false;
            active.RemoveAll(static t => !t.IsActive);
        }
    }

    public int Kill(object target, bool complete)
    {
        var killed = 0;
        var count = active.Count;
        for (var i = 0; i < count; i++)
            if (active[i].IsActive && active[i].Belongs(target))
            {
                active[i].Kill(complete);
                killed++;
            }
        if (!updating)
            active.RemoveAll(static t => !t.IsActive);
        return killed;
    }

    public int KillAll(bool complete)
    {
        var killed = 0;
        var count = active.Count;
        for (var i = 0; i < count; i++)
            if (active[i].IsActive)
            {
                active[i].Kill(complete);
                killed++;
            }
        if (!updating)
            active.RemoveAll(static t => !t.IsActive);
        return killed;
    }
}
