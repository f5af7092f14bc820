/*
 * Checks how sounds and music get from a play request to the commands queued for the audio output.
 * The tests place a SoundShelf as the source of clips, ask the player or a controller to play
 * something, step the game, and read what that frame started. Sounds given no source of their own
 * share a pool of sources held by the player. Later tests cover the sound, music and shake
 * switches and the scene components that follow them. The start commands cover only the last
 * frame, so each check must come straight after its step.
 */
using static Quobb.Game.MyType;

namespace Quobb.Game.Tests;

public sealed class SoundPlayerTests
{
    /// <summary>
    /// The null source makes the player choose one from its pool.
    /// </summary>
    private static void PlayEffect(SoundAndMusic id) =>
        PlaySoundAndMusicManager.Instance.PlaySound(id, null, 0.15f, 0f, 1f);

    private static void PlayTune(SoundAndMusic id) =>
        PlaySoundAndMusicManager.Instance.PlayMusic(id, null, 0.15f, 0f, 1f);

    /// <summary>
    /// Rounds up to whole steps at 60 a second, so at least the time asked for passes: 0.51 seconds
    /// take 31 steps.
    /// </summary>
    private static void StepSeconds(App game, float seconds)
    {
        for (var i = 0; i < (int)MathF.Ceiling(seconds * 60f); i++)
            game.Step();
    }

    [Fact]
    public void Overlapping_sounds_take_one_pooled_source_each_and_a_later_sound_reuses_the_first()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        SoundShelf.Place(game);
        var player = PlaySoundAndMusicManager.Instance;

        PlayEffect(SoundAndMusic.quobb_Jump);
        PlayEffect(SoundAndMusic.item_collectcoin);
        PlayEffect(SoundAndMusic.quobb_land);
        game.Step();

        Assert.Equal(
            [("quobb_Jump", 0.15f, 1f), ("item_collectcoin", 0.15f, 1f), ("quobb_land", 0.15f, 1f)],
            SoundShelf.Started(game)
        );
        // Three sounds at once need three sources, because one source plays a single sound at a
        // time. All of them hang under one shared parent object.
        Assert.Equal(3, player.audioSources.Count);
        Assert.All(player.audioSources, s => Assert.Same(player.soundParent.Transform, s.Transform.Parent));
        Assert.Equal("soundsAndMusics", player.soundParent.Name);

        // A tenth of a second more than the clip's length makes sure that all three sources have
        // fallen idle.
        StepSeconds(game, SoundShelf.ClipLength + 0.1f);
        Assert.DoesNotContain(player.audioSources, s => s.IsPlaying);
        PlaySoundAndMusicManager.Instance.PlaySound(SoundAndMusic.quobb_hurt, null, 0.3f, 0f, 1.5f);
        game.Step();

        // The count stays at three and the first idle source is taken. It must carry the new clip,
        // volume and pitch, not those of its earlier sound.
        Assert.Equal(3, player.audioSources.Count);
        Assert.True(player.audioSources[0].IsPlaying);
        Assert.Equal("quobb_hurt", player.audioSources[0].Clip!.Name);
        Assert.Equal([("quobb_hurt", 0.3f, 1.5f)], SoundShelf.Started(game));
    }

    [Fact]
    public void A_closed_sound_switch_takes_no_source_while_music_still_plays()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        SoundShelf.Place(game);
        SoundManager.GetInstance().CloseSound();

        PlayEffect(SoundAndMusic.quobb_Jump);
        game.Step();
        // The switch is checked before a source is taken, so a silenced sound doesn't even make
        // the pool grow.
        Assert.Empty(PlaySoundAndMusicManager.Instance.audioSources);
        Assert.Empty(SoundShelf.Started(game));

        PlayTune(SoundAndMusic.UI_BGM);
        game.Step();
        Assert.Equal([("UI_BGM", 0.15f, 1f)], SoundShelf.Started(game));

        // Music has its own switch. The earlier tune's start belongs to a past frame, so an empty
        // list here means that the new tune was refused.
        SoundManager.GetInstance().CloseMusic();
        PlayTune(SoundAndMusic.UI_BGM2_cave);
        game.Step();
        Assert.Empty(SoundShelf.Started(game));
    }

    [Fact]
    public void A_sound_playing_on_a_source_is_cut_off_by_the_next_one_given_that_source()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        SoundShelf.Place(game);
        var own = new SceneObject("door").AddComponent<AudioSource>();
        own.PlayOnAwake = false;
        var player = PlaySoundAndMusicManager.Instance;

        player.PlaySound(SoundAndMusic.item_Door, own, 0.15f, 0f, 1f);
        game.Step();
        player.PlaySound(SoundAndMusic.item_flag, own, 0.15f, 0f, 1f);
        game.Step();

        // A sound given its own source leaves the pool untouched.
        Assert.Empty(player.audioSources);
        // The second sound replaces the first on the same source: a stop is queued, one start
        // follows, and a single voice remains.
        Assert.Contains(game.Audio.Queue.Commands, c => c.Kind == SoundCommandKind.Stop);
        Assert.Equal([("item_flag", 0.15f, 1f)], SoundShelf.Started(game));
        Assert.Equal(1, game.Audio.VoiceCount);
    }

    [Fact]
    public void Without_a_clip_cache_in_the_scene_nothing_plays()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();

        PlayEffect(SoundAndMusic.quobb_Jump);
        game.Step();

        Assert.Empty(SoundShelf.Started(game));
        // A source is taken before the clip is found, so one exists in the pool although nothing
        // started.
        Assert.Single(PlaySoundAndMusicManager.Instance.audioSources);
    }

    [Fact]
    public void A_missing_clip_is_looked_up_once_per_cache_and_plays_nothing()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var shelf = SoundShelf.Place(game, "Sound/item_bridge");

        // The second request must be answered from the cache, which also remembers that the clip
        // is missing. The content is therefore asked only once.
        PlayEffect(SoundAndMusic.item_bridge);
        PlayEffect(SoundAndMusic.item_bridge);
        game.Step();

        Assert.Equal(1, shelf.Lookups["Sound/item_bridge"]);
        Assert.Empty(SoundShelf.Started(game));
        // A missing clip is no cause for a warning or an error in the log.
        Assert.DoesNotContain(game.Log.Recent(), e => e.Level != LogLevel.Information);
    }

    [Fact]
    public void A_controller_passes_its_pitch_to_sounds_only_and_takes_the_volume_of_its_own_source()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        SoundShelf.Place(game);
        var button = new SceneObject("button").AddComponent<SoundAndMusicController>();
        button.soundOrMusicType = SoundAndMusic.UI_pressbuttom;
        button.playSoundPitch = 2f;

        button.PlayMusic();
        game.Step();
        // Music starts at pitch 1 although the controller's pitch is 2; the same controller's
        // sound below does use the 2.
        Assert.Equal([("UI_pressbuttom", 0.15f, 1f)], SoundShelf.Started(game));
        game.Step();
        button.PlaySound();
        game.Step();
        Assert.Equal([("UI_pressbuttom", 0.15f, 2f)], SoundShelf.Started(game));

        // Once the controller's object has a source of its own, that source's volume of 0.6
        // replaces the 0.15 used before.
        var own = button.SceneObject.AddComponent<AudioSource>();
        own.PlayOnAwake = false;
        own.Volume = 0.6f;
        button.PlaySound();
        game.Step();
        Assert.Equal(0.6f, button.volum);
        Assert.Equal([("UI_pressbuttom", 0.6f, 2f)], SoundShelf.Started(game));
    }

    [Fact]
    public void The_switches_flag_their_changes_until_read_and_every_launch_starts_with_all_on()
    {
        using var folder = new GameFolder();
        using (folder.Start())
        {
            var switches = SoundManager.GetInstance();
            switches.CloseMusic();
            // Music is on again as at the start, yet the flag stays up: it records that a change
            // happened, not that the value differs.
            switches.OpenMusic();
            Assert.True(switches.GetMusicChanged());
            // Despite its name, this call lowers the flag.
            switches.SetMusicChanged();
            Assert.False(switches.GetMusicChanged());
            Assert.True(switches.GetMusic());

            switches.CloseSound();
            ShakeManager.GetInstance().CloseShake();
            Assert.True(ShakeManager.GetInstance().GetShakeChanged());
        }

        // The second launch uses the same folder, so switches closed in the first would show here
        // if they were stored. The change flags start lowered as well.
        using (folder.Start())
        {
            Assert.True(SoundManager.GetInstance().GetSound());
            Assert.True(SoundManager.GetInstance().GetMusic());
            Assert.True(ShakeManager.GetInstance().GetShake());
            Assert.False(SoundManager.GetInstance().GetSoundingChanged());
        }
    }

    [Fact]
    public void Scene_sources_and_the_settings_widget_follow_the_switches_even_in_a_pause()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var effects = new SceneObject("waterfall");
        var effectSource = effects.AddComponent<AudioSource>();
        effectSource.Clip = new AudioClip("Sound/waterfall", "waterfall.ogg", 2f, 1, 44100);
        effectSource.Loop = true;
        effects.AddComponent<SoundController>();
        var tune = new SceneObject("tune");
        var tuneSource = tune.AddComponent<AudioSource>();
        tune.AddComponent<MusicController>();
        var widget = new SceneObject("settings").AddComponent<ChangeSoundAndMusic>();
        widget.soundTrueObj = new SceneObject("sound on");
        widget.soundFalseObj = new SceneObject("sound off");
        widget.musicTrueObj = new SceneObject("music on");
        widget.musicFalseObj = new SceneObject("music off");

        // One step at normal speed lets the looping source start before time is stopped.
        game.Step();
        game.Time.TimeScale = 0f;
        for (var i = 0; i < 3; i++)
        {
            game.Step();
            Assert.True(effectSource.IsPlaying);
            // A source that is already playing must not be started or stopped again on each paused
            // frame.
            Assert.Empty(game.Audio.Queue.Commands);
        }

        widget.ChangeSound(false);
        game.Step();
        // The switch disables the source component itself. Sound and music are separate, so the
        // tune's source and the widget's music objects stay as they were.
        Assert.False(effectSource.Enabled);
        Assert.True(tuneSource.Enabled);
        Assert.False(widget.soundTrueObj.ActiveSelf);
        Assert.True(widget.soundFalseObj.ActiveSelf);
        Assert.True(widget.musicTrueObj.ActiveSelf);
        Assert.False(widget.musicFalseObj.ActiveSelf);

        widget.ChangeSound(true);
        widget.ChangeMusic(false);
        game.Step();
        Assert.True(effectSource.Enabled);
        Assert.False(tuneSource.Enabled);
        Assert.True(widget.soundTrueObj.ActiveSelf);
        Assert.True(widget.musicFalseObj.ActiveSelf);
    }
}
