/*
 * Checks how audio sources turn calls and property changes into commands for the sound device,
 * without hearing anything. A test loads a short tone into a source, changes the source, steps the
 * game and reads the commands in the audio queue, each with its kind, voice number and values.
 * Playing time is followed in real seconds of 1/60 per step, so sounds end on their own even at
 * time scale zero. Commands have to be read right after the step of interest, since the next step
 * shows only its own.
 */
namespace Quobb.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    private const float ToneLength = 0.5f;

    /// <summary>
    /// Puts a real tone and a text file posing as an ogg into the game's own content folder, so
    /// that loading goes through the normal resource path. The caller disposes the game.
    /// </summary>
    private static TestGame GameWithTone()
    {
        var game = new TestGame();
        var folder = Path.Combine(game.Folder, "content", "Sound");
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "audio", "tone.ogg"), Path.Combine(folder, "tone.ogg"));
        File.WriteAllText(Path.Combine(folder, "broken.ogg"), "not a sound");
        return game;
    }

    /// <summary>
    /// Sets PlayOnAwake and the clip only after AddComponent, which works because a source starts
    /// playing in the first step and not when it is added.
    /// </summary>
    private static AudioSource Source(TestGame game, bool playOnAwake = false)
    {
        var source = new SceneObject("speaker").AddComponent<AudioSource>();
        source.PlayOnAwake = playOnAwake;
        source.Clip = game.App.Resources.Load<AudioClip>("Sound/tone");
        return source;
    }

    /// <summary>
    /// Copies the commands into a list, so that a test can filter and convert them.
    /// </summary>
    private static List<SoundCommand> Sent(TestGame game) => [.. game.App.Audio.Queue.Commands];

    [Fact]
    public void A_clip_is_read_from_its_ogg_file_and_a_missing_or_broken_one_is_none()
    {
        using var game = GameWithTone();

        var clip = game.App.Resources.Load<AudioClip>("Sound/tone");

        Assert.NotNull(clip);
        Assert.Equal("tone", clip.Name);
        Assert.Equal(ToneLength, clip.Length, 0.01f);
        Assert.Equal((1, 22050), (clip.Channels, clip.SampleRate));
        Assert.Null(game.App.Resources.Load<AudioClip>("Sound/missing"));
        Assert.Null(game.App.Resources.Load<AudioClip>("Sound/broken"));
        // A file that can't be read gives null like a missing one, but also leaves a warning that
        // names its path.
        Assert.Contains(game.App.Log.Recent(), e => e.Level == LogLevel.Warning && e.Message.Contains("Sound/broken"));
    }

    [Fact]
    public void A_source_set_up_after_creation_plays_on_start_and_ends_with_its_clip_even_at_time_scale_zero()
    {
        using var game = GameWithTone();
        var source = Source(game, playOnAwake: true);
        source.Volume = 0.15f;
        source.Pitch = 1f;
        game.App.Time.TimeScale = 0f;

        game.Step();

        var start = Assert.Single(Sent(game));
        Assert.Equal(SoundCommandKind.Start, start.Kind);
        Assert.Same(source.Clip, start.Clip);
        Assert.Equal((0.15f, 1f, false, 0f), (start.Volume, start.Pitch, start.Loop, start.Offset));
        Assert.True(source.IsPlaying);

        game.Step(20);
        // The step that started the sound counts as well: 1 + 20 frames are 0.35 s.
        Assert.Equal(21f / 60f, source.Time, 0.001f);
        Assert.True(source.IsPlaying);

        // 31 frames are about 0.517 s, past the end of the 0.5 s clip.
        game.Step(10);
        Assert.False(source.IsPlaying);
        Assert.Empty(Sent(game));
    }

    [Theory]
    [InlineData(1f, false, 1f, 30)]
    [InlineData(2f, false, 2f, 15)]
    [InlineData(0.5f, false, 0.5f, 60)]
    // The speed stays within an octave either way, as the device plays it; pitch 0 or below plays at half speed.
    [InlineData(4f, false, 2f, 15)]
    [InlineData(0.25f, false, 0.5f, 60)]
    [InlineData(0f, false, 0.5f, 60)]
    [InlineData(-1f, false, 0.5f, 60)]
    [InlineData(1f, true, 1f, int.MaxValue)]
    public void How_long_a_clip_plays_follows_its_pitch_and_loop(float pitch, bool loop, float speed, int framesPlaying)
    {
        using var game = GameWithTone();
        var source = Source(game);
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play();
        game.Step();
        Assert.Equal(speed, Assert.Single(Sent(game)).Pitch);

        // The step that sent the start is frame 1. At speed 2 the 0.5 s clip lasts 0.25 s, so
        // playing ends with frame 15; at speed 0.5 it lasts 1 s, or 60 frames.
        var frames = 1;
        while (source.IsPlaying && frames < 200)
        {
            game.Step();
            frames++;
        }

        // A looping source never ends by itself, so both the loop above and the expected count
        // stop at 200.
        Assert.Equal(Math.Min(framesPlaying, 200), frames);
    }

    [Fact]
    public void A_delayed_play_waits_in_real_seconds_and_a_new_play_cuts_off_the_old_one()
    {
        using var game = GameWithTone();
        var source = Source(game);

        // 0.18 s is 10.8 frames: after 10 steps the source counts as playing but has sent nothing,
        // and the 11th step sends the start.
        source.Play(0.18f);
        game.Step(10);
        Assert.True(source.IsPlaying);
        Assert.Empty(Sent(game));
        game.Step();
        var start = Assert.Single(Sent(game));
        Assert.Equal(SoundCommandKind.Start, start.Kind);

        source.Play();
        game.Step();
        // The stop of the old voice has to come before the new start, and the new sound gets the
        // next voice number instead of reusing the old one.
        Assert.Equal(
            [(SoundCommandKind.Stop, start.Voice), (SoundCommandKind.Start, start.Voice + 1)],
            Sent(game).ConvertAll(c => (c.Kind, c.Voice))
        );
    }

    [Fact]
    public void Volume_mute_pitch_and_pause_reach_every_voice_of_the_source_and_stop_ends_them_all()
    {
        using var game = GameWithTone();
        var source = Source(game);
        source.Volume = 0.5f;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(source.Clip, 0.5f);
        game.Step();
        var (own, shot) = (Sent(game)[0], Sent(game)[1]);
        // A one-shot multiplies its own scale with the source's volume: 0.5 * 0.5 = 0.25. It does
        // not take over the source's loop.
        Assert.Equal((0.5f, 0.25f), (own.Volume, shot.Volume));
        Assert.False(shot.Loop);

        source.Volume = 0.8f;
        source.Mute = true;
        source.Pitch = 3f;
        source.Pause();
        game.Step();
        // Each change is sent by itself and in order, not merged into the last value: first 0.8
        // and 0.8 * 0.5 = 0.4, then zero for both voices from the mute.
        Assert.Equal(
            [
                (SoundCommandKind.SetVolume, own.Voice, 0.8f),
                (SoundCommandKind.SetVolume, shot.Voice, 0.4f),
                (SoundCommandKind.SetVolume, own.Voice, 0f),
                (SoundCommandKind.SetVolume, shot.Voice, 0f),
            ],
            Sent(game).FindAll(c => c.Kind == SoundCommandKind.SetVolume).ConvertAll(c => (c.Kind, c.Voice, c.Volume))
        );
        // The pitch of 3 is cut to 2, the fastest speed that is sent.
        Assert.Contains(Sent(game), c => c is { Kind: SoundCommandKind.SetPitch, Pitch: 2f });
        Assert.Equal(2, Sent(game).FindAll(c => c.Kind == SoundCommandKind.Pause).Count);
        Assert.False(source.IsPlaying);
        var pausedAt = source.Time;
        game.Step(10);
        Assert.Equal(pausedAt, source.Time);

        source.UnPause();
        // The source counts as playing again at once, before any step has sent the resume.
        Assert.True(source.IsPlaying);
        source.Stop();
        game.Step();
        // Both calls fell between two steps, yet the resumes are still sent before the stops.
        Assert.Equal(
            [SoundCommandKind.Resume, SoundCommandKind.Resume, SoundCommandKind.Stop, SoundCommandKind.Stop],
            Sent(game).ConvertAll(c => c.Kind)
        );
        Assert.Equal(0, game.App.Audio.VoiceCount);
    }

    [Fact]
    public void A_held_game_pauses_its_sounds_where_they_stand_and_resumes_them_on_release()
    {
        using var game = GameWithTone();
        var source = Source(game);
        source.Loop = true;
        source.Play();
        game.Step(3);
        var heldAt = source.Time;

        // The speaker is not part of the object that holds the front, so its sound has to pause.
        game.App.Hold(new SceneObject("advert"));
        game.Step();
        Assert.Equal([SoundCommandKind.Pause], Sent(game).ConvertAll(c => c.Kind));
        game.Step(10);
        Assert.Equal(heldAt, source.Time, 0.0001f);

        game.App.Release();
        game.Step();
        Assert.Equal([SoundCommandKind.Resume], Sent(game).ConvertAll(c => c.Kind));
        Assert.True(source.Time > heldAt);
    }

    [Fact]
    public void Switching_a_source_off_stops_it_and_switching_it_on_plays_it_again_when_it_plays_on_awake()
    {
        using var game = GameWithTone();
        var source = Source(game, playOnAwake: true);
        source.Loop = true;
        game.Step();

        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // Ignored because the object is switched off; otherwise the commands below would hold a
        // second start.
        source.Play();
        Assert.False(source.IsPlaying);
        source.SceneObject.SetActive(true);
        game.Step();

        // The start comes from PlayOnAwake, which applies each time the object is switched on.
        Assert.Equal([SoundCommandKind.Stop, SoundCommandKind.Start], Sent(game).ConvertAll(c => c.Kind));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void The_master_volume_stays_between_zero_and_one()
    {
        using var game = new TestGame();
        var audio = game.App.Audio;

        audio.MasterVolume = 1.5f;
        Assert.Equal(1f, audio.MasterVolume);
        audio.MasterVolume = -1f;
        Assert.Equal(0f, audio.MasterVolume);
    }
}
