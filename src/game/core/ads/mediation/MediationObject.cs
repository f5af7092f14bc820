using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>Tells the mediation service when the application pauses and resumes; the banner reload runs on it.</summary>
public sealed class MediationObject : Behaviour
{
    protected override void ApplicationPaused(bool paused) => MediationService.Current.OnApplicationPause(paused);
}
