namespace Quobb.Engine;

/// <summary>
/// The voices of one game and the sound queue the window plays from. The engine keeps each voice's place in its clip
/// on the unscaled clock, so sound goes on at time scale 0 and a source knows when its clip has ended without asking
/// the device.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly App app;
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = new();
    private int lastVoiceId;

    internal AudioSystem(App app)
    {
        this.app = app;
        app.Resources.AddLoader(new AudioClipLoader(app.Log));
    }

    /// <summary>The orders of the last frame, for the sound device.</summary>
    public SoundQueue Queue { get; } = new();

    /// <summary>The gain over every voice, 0 to 1.</summary>
    public float MasterVolume
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>How many voices are waiting, playing or paused.</summary>
    public int VoiceCount => voices.Count;

    internal int Start(AudioSource owner, AudioClip clip, float volumeScale, bool loop, float delay)
    {
        var voice = spare.Count > 0 ? spare.Pop() : new Voice();
        voice.Id = ++lastVoiceId;
        voice.Owner = owner;
        voice.Clip = clip;
        voice.VolumeScale = volumeScale;
        voice.Loop = loop;
        voice.Delay = delay > 0f ? delay : 0f;
        voice.Position = 0;
        voice.Paused = false;
        voice.Held = false;
        voice.Sounding = false;
        voices.Add(voice);
        if (voice.Delay == 0f)
            Sound(voice);
        return voice.Id;
    }

    internal bool IsActive(int id) => Find(id) is { Paused: false };

    internal float PositionOf(int id) => Find(id) is { } voice ? (float)voice.Position : 0f;

    internal void Stop(int id)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Id == id)
                Remove(i, sendStop: true);
    }

    internal void StopAll(AudioSource owner)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Owner == owner)
                Remove(i, sendStop: true);
    }

    internal void SetPaused(AudioSource owner, bool paused)
    {
        foreach (var voice in voices)
            if (voice.Owner == owner && voice.Paused != paused)
            {
                voice.Paused = paused;
                if (voice.Sounding && !voice.Held)
                    Queue.Add(new(paused ? SoundCommandKind.Pause : SoundCommandKind.Resume, voice.Id));
            }
    }

    internal void VolumeChanged(AudioSource owner)
    {
        foreach (var voice in voices)
            if (voice.Owner == owner && voice.Sounding)
                Queue.Add(new(SoundCommandKind.SetVolume, voice.Id, Volume: VolumeOf(voice)));
    }

    internal void PitchChanged(AudioSource owner)
    {
        foreach (var voice in voices)
            if (voice.Owner == owner && voice.Sounding)
                Queue.Add(new(SoundCommandKind.SetPitch, voice.Id, Pitch: owner.Speed));
    }

    /// <summary>Pauses every voice there is, for as long as something holds the front of the game.</summary>
    internal void Hold()
    {
        foreach (var voice in voices)
            if (!voice.Held)
            {
                voice.Held = true;
                if (voice.Sounding && !voice.Paused)
                    Queue.Add(new(SoundCommandKind.Pause, voice.Id));
            }
    }

    /// <summary>Lets the voices that <see cref="Hold"/> paused go on where they stood.</summary>
    internal void Release()
    {
        foreach (var voice in voices)
            if (voice.Held)
            {
                voice.Held = false;
                if (voice.Sounding && !voice.Paused)
                    Queue.Add(new(SoundCommandKind.Resume, voice.Id));
            }
    }

    /// <summary>Moves every voice on by one frame of real time and publishes the frame's orders.</summary>
    internal void EndFrame()
    {
        var elapsed = app.Time.UnscaledDeltaTime;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Paused || voice.Held)
                continue;
            if (!voice.Sounding)
            {
                voice.Delay -= elapsed;
                if (voice.Delay <= 1e-6f)
                    Sound(voice);
                continue;
            }
            voice.Position += elapsed * voice.Owner.Speed;
            var length = voice.Clip.Length;
            if (voice.Position < length)
                continue;
            if (voice.Loop && length > 0f)
                voice.Position %= length;
            else
                Remove(i, sendStop: false);
        }
        Queue.Publish();
    }

    private void Sound(Voice voice)
    {
        voice.Sounding = true;
        Queue.Add(
            new(
                SoundCommandKind.Start,
                voice.Id,
                voice.Clip,
                VolumeOf(voice),
                voice.Owner.Speed,
                voice.Loop,
                (float)voice.Position
            )
        );
    }

    private static float VolumeOf(Voice voice) =>
        voice.Owner.Mute ? 0f : Math.Clamp(voice.Owner.Volume * voice.VolumeScale, 0f, 1f);

    private Voice? Find(int id)
    {
        foreach (var voice in voices)
            if (voice.Id == id)
                return voice;
        return null;
    }

    private void Remove(int index, bool sendStop)
    {
        var voice = voices[index];
        if (sendStop && voice.Sounding)
            Queue.Add(new(SoundCommandKind.Stop, voice.Id));
        voices.RemoveAt(index);
        voice.Owner = null!;
        voice.Clip = null!;
        spare.Push(voice);
    }

    public void Dispose()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            Remove(i, sendStop: true);
        Queue.Publish();
    }

    private sealed class Voice
    {
        public int Id;
        public AudioSource Owner = null!;
        public AudioClip Clip = null!;
        public float VolumeScale;
        public bool Loop;
        public float Delay;
        public double Position;
        public bool Paused;

        /// <summary>Paused because something holds the front of the game.</summary>
        public bool Held;

        /// <summary>Past its delay: the device has been told to start it.</summary>
        public bool Sounding;
    }
}
