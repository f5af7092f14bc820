namespace Quobb.Game.Tests;

/// <summary>
/// Stands in for the shipped sound files: every clip under "Sound/" lasts half a second, but for the names left out,
/// and each lookup that reaches the content is counted.
/// </summary>
public sealed class SoundShelf : IResourceLoader
{
    public const float ClipLength = 0.5f;

    private readonly HashSet<string> missing;

    private SoundShelf(string[] missing) => this.missing = [.. missing];

    public Dictionary<string, int> Lookups { get; } = [];

    public Type Type => typeof(AudioClip);

    /// <summary>Puts the shelf in the current game and places a scene's clip cache.</summary>
    public static SoundShelf Place(App game, params string[] missing)
    {
        var shelf = new SoundShelf(missing);
        game.Resources.AddLoader(shelf);
        new SceneObject("sounds").AddComponent<SoundAndMusicPool>();
        return shelf;
    }

    public object? Load(ResourceStore store, string path)
    {
        Lookups[path] = Lookups.GetValueOrDefault(path) + 1;
        return missing.Contains(path) ? null : new AudioClip(path, path + ".ogg", ClipLength, 1, 44100);
    }

    /// <summary>What the last frame started, as clip name, volume and pitch, oldest first.</summary>
    public static List<(string Clip, float Volume, float Pitch)> Started(App game)
    {
        var heard = new List<(string, float, float)>();
        foreach (var command in game.Audio.Queue.Commands)
            if (command.Kind == SoundCommandKind.Start)
                heard.Add((command.Clip!.Name, command.Volume, command.Pitch));
        return heard;
    }
}
