using Quobb.Engine;

namespace Quobb.Services;

/// <summary>Moves the mediation service on by real time and raises its events on the main thread, once a frame.</summary>
public sealed class MediationEventReceiver : Behaviour
{
    protected override void Woken() => SceneObject.DontDestroyOnLoad(SceneObject);

    protected override void Frame()
    {
        var service = MediationService.Current;
        service.Advance(App.Time.UnscaledDeltaTime);
        service.DeliverEvents();
    }
}
