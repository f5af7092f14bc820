using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The object templates a level names by resource path, taken from the preload cache and instantiated.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// A new instance of the template at the path, or none with an error when the path names no template, so that
    /// the one item is left out and the rest of the level is built.
    /// </summary>
    public static SceneObject? Instantiate(string? path, string what)
    {
        if (!string.IsNullOrEmpty(path) && ResourceLoadPool.Instance!.GetResource<Template>(path) is { } template)
            return SceneObject.Instantiate(template);
        App.Current.Log.Error($"The {what} names the template '{path}', which the game does not have; it is left out");
        return null;
    }
}
