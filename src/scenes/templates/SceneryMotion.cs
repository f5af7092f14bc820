using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The movements of a decoration's parts in a level. A level draws a decoration as its pictures, each an object of
/// its own; a picture whose part the template's clip moves gets an animator whose controller is made here, on demand,
/// from that clip: the tracks on the part, turned onto the picture itself. Where a part stands is the level's, so a
/// part that the clip carries about (a falling leaf) stays still, and so does what moves the template's root.
/// </summary>
public static class SceneryMotion
{
    /// <summary>Between a template's path and a part's path in the path of its controller.</summary>
    public const char Separator = '#';

    /// <summary>The controller that moves the part of the template: <c>TEMPLATE#PART</c>.</summary>
    public static string ControllerPath(string template, string part) => template + Separator + part;

    /// <summary>Whether the default clip of the made template moves the part otherwise than by placing it.</summary>
    public static bool Moves(SceneObject made, string part) => part.Length > 0 && PartTracks(made, part).Any();

    private static IEnumerable<Track> PartTracks(SceneObject made, string part)
    {
        var tracks = made.GetComponent<ClipPlayer>()?.Clip?.Tracks.Where(track => track.Path == part).ToList() ?? [];
        return tracks.Any(track => track.Places) ? [] : tracks;
    }

    /// <summary>Makes the controllers whose paths <see cref="ControllerPath"/> gives.</summary>
    public sealed class Loader : IResourceLoader
    {
        public Type Type => typeof(AnimatorController);

        public object? Load(ResourceStore store, string path)
        {
            var at = path.IndexOf(Separator);
            if (at <= 0 || store.Load<Template>(path[..at]) is not { } template)
                return null;
            var part = path[(at + 1)..];
            var made = SceneObject.Instantiate(template);
            try
            {
                var clip = made.GetComponent<ClipPlayer>()?.Clip;
                var tracks = PartTracks(made, part).Select(track => track.At("")).ToList();
                if (clip is null || tracks.Count == 0)
                    return null;
                var own = new AnimationClip(clip.Name, clip.Length, clip.WrapMode);
                own.Tracks.AddRange(tracks);
                var controller = new AnimatorController(path);
                controller.AddState(clip.Name, own);
                return controller;
            }
            finally
            {
                made.SetActive(false);
                SceneObject.Destroy(made);
            }
        }
    }
}
