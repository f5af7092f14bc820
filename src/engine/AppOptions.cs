namespace Quobb.Engine;

/// <summary>Whether the game believes it runs on a phone (developer keys dead) or a desktop.</summary>
public enum Platform
{
    Phone,
    Desktop,
}

/// <summary>What a game is started with.</summary>
public sealed record AppOptions
{
    /// <summary>The writable folder for settings and saved documents.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The built content: atlases, sounds, data and level files.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The scenes and templates written in code.</summary>
    public required Catalog Catalog { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Dates and the millisecond clock; tests pass a fake one.</summary>
    public TimeProvider Clock { get; init; } = new FixedTimeProvider();

    public Platform Platform { get; init; } = Platform.Phone;

    public string Identifier { get; init; } = "com.quobb.game";

    public string Version { get; init; } = "1.0.0";

    /// <summary>Under test an error in a callback fails the test instead of being logged.</summary>
    public bool StrictCallbacks { get; init; }

    /// <summary>The scene the game opens on, or none.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Replaces the network for downloads; tests pass a local handler.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>
    /// Settings given at launch that replace the game's built-in ones, by name; the window fills them from its command
    /// line (for example the remote configuration's address).
    /// </summary>
    public IReadOnlyDictionary<string, string> Overrides { get; init; } = new Dictionary<string, string>();

    /// <summary>Opens a checked web address; the window supplies the browser.</summary>
    public Action<Uri>? UrlOpener { get; init; }
}
