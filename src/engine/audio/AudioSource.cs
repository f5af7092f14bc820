namespace Quobb.Engine;

/// <summary>
/// Plays clips from its object: one clip of its own, started, paused and stopped at will, and any number of one-shot
/// sounds over it. It stops when disabled or switched off; with <see cref="PlayOnAwake"/> it plays its clip when it
/// starts and each time it is enabled again. Sound goes on at time scale 0.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private int voice;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped == field)
                return;
            field = clamped;
            if (IsAlive)
                App.Audio.VolumeChanged(this);
        }
    } = 1f;

    /// <summary>The slowest a clip plays: an octave down, at half speed. Pitch 0 or below plays at this speed.</summary>
    public const float SlowestSpeed = 0.5f;

    /// <summary>The fastest a clip plays: an octave up, at twice the speed.</summary>
    public const float FastestSpeed = 2f;

    /// <summary>
    /// The playing speed asked for: 1 is as recorded, 2 an octave up and twice as fast. Clips play at this pitch
    /// clamped to <see cref="SlowestSpeed"/>…<see cref="FastestSpeed"/> (pitch 0 or below plays at half speed), and
    /// that clamped speed both times the clip in the engine and goes to the sound device.
    /// </summary>
    public float Pitch
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (IsAlive)
                App.Audio.PitchChanged(this);
        }
    } = 1f;

    /// <summary>The speed the source's clips play at: <see cref="Pitch"/> clamped to one octave either way.</summary>
    internal float Speed => Pitch > SlowestSpeed ? Math.Min(Pitch, FastestSpeed) : SlowestSpeed;

    /// <summary>Whether the next <see cref="Play()"/> repeats the clip without end.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (IsAlive)
                App.Audio.VolumeChanged(this);
        }
    }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Whether the source's own clip is waiting to start or playing (not paused, not ended).</summary>
    public bool IsPlaying => voice != 0 && IsAlive && App.Audio.IsActive(voice);

    /// <summary>Seconds into the source's own clip.</summary>
    public float Time => voice != 0 && IsAlive ? App.Audio.PositionOf(voice) : 0f;

    /// <summary>Plays the clip from its start, cutting off the clip if it was playing.</summary>
    public void Play() => Play(0f);

    /// <summary>Plays the clip from its start after a delay in real seconds.</summary>
    public void Play(float delay)
    {
        StopOwnClip();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        voice = App.Audio.Start(this, Clip, 1f, Loop, delay);
    }

    /// <summary>Plays a clip once over whatever the source plays, at a share of its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled)
            return;
        App.Audio.Start(this, clip, volumeScale, loop: false, delay: 0f);
    }

    /// <summary>Stops the clip and every one-shot sound of this source.</summary>
    public void Stop()
    {
        if (IsAlive)
            App.Audio.StopAll(this);
        voice = 0;
    }

    public void Pause()
    {
        if (IsAlive)
            App.Audio.SetPaused(this, true);
    }

    public void UnPause()
    {
        if (IsAlive)
            App.Audio.SetPaused(this, false);
    }

    protected internal override void Started()
    {
        if (PlayOnAwake)
            Play();
    }

    protected internal override void BecameEnabled()
    {
        if (HasStarted && PlayOnAwake)
            Play();
    }

    protected internal override void BecameDisabled() => Stop();

    private void StopOwnClip()
    {
        if (voice != 0)
            App.Audio.Stop(voice);
        voice = 0;
    }
}
