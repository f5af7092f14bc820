using System.Collections;
using Ostrelle.Singleton;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Hands work from any thread to the main thread: the work queued since the last frame runs in this frame's update,
/// in the order it was queued. The queue itself is the lock, and the main thread may queue more while it drains.
/// </summary>
public sealed class MainThreadDispatcher : SingletonComponent<MainThreadDispatcher>
{
    private readonly ExecutionQueue _executionQueue = App.Current.Instances.GetOrCreate(() => new ExecutionQueue());

    protected override void Frame()
    {
        lock (_executionQueue)
            while (_executionQueue.Count > 0)
                _executionQueue.Dequeue()();
    }

    /// <summary>Starts the routine on the main thread in the next update; safe from any thread.</summary>
    public void Enqueue(IEnumerator action)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(() => StartRoutine(action));
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <summary>A routine that runs the action in its first step, then waits one frame.</summary>
    public IEnumerator ActionWrapper(Action a)
    {
        a();
        yield return null;
    }

    /// <summary>The game's one queue of work for the main thread, made when the dispatcher is first used.</summary>
    private sealed class ExecutionQueue : Queue<Action>;
}
