using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A star of the winning panel: its clip's start and end come through here, and a lit star sounds as its pop ends.
/// </summary>
public sealed class WinningStarController : Behaviour
{
    private const float SoundVolume = 0.8f;

    /// <summary>How long after its sound the star reports its end, in seconds.</summary>
    public const float EndDelaySeconds = 0.13f;

    public event Action? AniStartEvent;
    public event Action? AniEndEvent;

    public Image? star;
    public MyType.SoundAndMusic sound;

    public void OnStart() => AniStartEvent?.Invoke();

    public void OnEnd() => StartRoutine(End());

    private IEnumerator End()
    {
        if (star is { Enabled: true })
            PlaySoundAndMusicManager.Instance.PlaySound(sound, null, SoundVolume, 0f, 1f);
        yield return Wait.Seconds(EndDelaySeconds);
        AniEndEvent?.Invoke();
    }
}
