using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>An enemy's call, played each time its picture comes into the view: the buzz of a bee, a fish's splash.</summary>
public sealed class SoundWhenSeen : Behaviour
{
    private const float Volume = 0.15f;

    public MyType.SoundAndMusic sound = MyType.SoundAndMusic.None;

    /// <summary>The renderer whose coming into view is heard.</summary>
    public Renderer? watched;

    private bool seen;

    protected override void Frame()
    {
        var visible = watched is { IsAlive: true, IsVisible: true };
        if (visible && !seen && sound != MyType.SoundAndMusic.None)
            PlaySoundAndMusicManager.Instance.PlaySound(sound, null, Volume, 0f, 1f);
        seen = visible;
    }
}
