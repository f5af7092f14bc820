using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Relays the start and the end of the failure panel's countdown clip to what the scene binds.</summary>
public sealed class FailureTimeCount : Behaviour
{
    public event Action? OnAniStartEvent;
    public event Action? OnAniEndEvent;

    public void OnStart() => OnAniStartEvent?.Invoke();

    public void OnEnd() => OnAniEndEvent?.Invoke();
}
