using System.Numerics;
using Quobb.Engine;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// Draws the strips of one character: on the gallery's plain backdrop, a row for each of its acts, each frame a copy
/// of the character's template standing still and posed at its time by the game's own players. One frame of the game
/// shows every pose; the camera then goes along each row screen by screen, and the screens are laid together into
/// DIR/&lt;character&gt;-&lt;act&gt;.png.
/// </summary>
public static class CharacterStrips
{
    /// <summary>A strip drawn: its name, its picture and how it is laid out.</summary>
    public sealed record Drawn(string Name, string File, StripLayout Layout);

    /// <summary>A character whose rest picture is lower than this, in units, is drawn larger.</summary>
    private const float SmallHeight = 0.6f;

    /// <summary>How much larger, at most, a small character is drawn.</summary>
    private const float MostEnlarging = 1.5f;

    /// <summary>The rows stand this far apart, in units, so that no view of one row catches another.</summary>
    private const float RowSpacing = 16f;

    /// <summary>Draws every act of the character at the template path whose strip name starts with the prefix.</summary>
    public static List<Drawn> Draw(App app, string path, string folder, string prefix)
    {
        var character = path[(path.LastIndexOf('/') + 1)..];
        var drawn = new List<Drawn>();
        app.WithCurrent(() =>
        {
            app.Scenes.Load(TemplateGallery.Name);
            app.Step();
            var rest = Rest.Of(TemplateGallery.Stand(app, path), app);
            var acts = rest
                .Acts.Where(act => Name(character, act).StartsWith(prefix, StringComparison.Ordinal))
                .ToList();
            if (acts.Count == 0)
                return;
            var rows = acts.Select(act => Pose(app, path, act, rest.Enlarging)).ToList();
            app.Step();
            // Everything stands still from here on: the frames are taken.
            app.Time.TimeScale = 0f;
            var ground = rest.Ground * rest.Enlarging;
            var layouts = new List<StripLayout>();
            // Every row is in its place before the first is shot, so that none waits in another's view.
            for (var i = 0; i < rows.Count; i++)
            {
                var box = Box(rows[i], ground);
                layouts.Add(StripLayout.Around(rows[i].Frames.Count, box.Max - box.Min));
                var title = Title(character, acts[i], rest.Enlarging, layouts[i].Frames);
                StripStage.Lay(rows[i].Frames, acts[i], layouts[i], Top(i), box.Min, ground, title);
            }
            for (var i = 0; i < rows.Count; i++)
            {
                var file = Path.Combine(folder, Name(character, acts[i]) + ".png");
                StripStage.Shoot(app, layouts[i], Top(i), file);
                drawn.Add(new Drawn(Name(character, acts[i]), file, layouts[i]));
            }
        });
        return drawn;
    }

    /// <summary>The name of an act's strip and picture: the character's, then the act's.</summary>
    public static string Name(string character, CharacterAct act) => character + "-" + act.Name;

    private static float Top(int row) => -row * RowSpacing;

    private static string Title(string character, CharacterAct act, float enlarging, int frames)
    {
        var play = act.Loops ? "loops" : "plays once";
        var size = enlarging > 1f ? $", drawn ×{enlarging:0.##}" : "";
        return FormattableString.Invariant(
            $"{character}  {act.Name}    {act.Seconds:0.00#} s, {play}, {frames} frames{size}"
        );
    }

    private sealed record Row(List<SceneObject> Frames);

    /// <summary>A copy of the character for each frame of the act, each posed at its time.</summary>
    private static Row Pose(App app, string path, CharacterAct act, float enlarging)
    {
        var frames = new List<SceneObject>();
        for (var i = 0; i < act.FrameCount; i++)
        {
            var copy = TemplateGallery.Stand(app, path);
            copy.Transform.LocalScale = new Vector3(enlarging, enlarging, 1f);
            act.Pose(copy, act.TimeOf(i));
            frames.Add(copy);
        }
        return new Row(frames);
    }

    /// <summary>The box round every posed frame of the row and the ground, from each copy's own place, in units.</summary>
    private static (Vector2 Min, Vector2 Max) Box(Row row, float ground)
    {
        var min = new Vector2(float.MaxValue, ground);
        var max = new Vector2(float.MinValue, ground);
        foreach (var frame in row.Frames)
        {
            if (Rest.Drawn(frame) is not { } drawn)
                continue;
            var at = new Vector2(frame.Transform.Position.X, frame.Transform.Position.Y);
            min = Vector2.Min(min, new Vector2(drawn.Min.X, drawn.Min.Y) - at);
            max = Vector2.Max(max, new Vector2(drawn.Max.X, drawn.Max.Y) - at);
        }
        if (min.X > max.X)
            (min.X, max.X) = (-0.5f, 0.5f);
        return (min, max);
    }

    /// <summary>
    /// The character as its template makes it: its acts, where it meets the ground (the bottom of its solid colliders,
    /// else of its picture), and how much larger to draw it if it is small.
    /// </summary>
    private sealed record Rest(List<CharacterAct> Acts, float Ground, float Enlarging)
    {
        public static Rest Of(SceneObject probe, App app)
        {
            app.Step();
            var acts = CharacterAct.Of(probe);
            var picture = Drawn(probe);
            var ground = SolidBottom(probe) ?? picture?.Min.Y ?? 0f;
            var height = picture is { } box ? box.Size.Y : 1f;
            var enlarging = height < SmallHeight ? MathF.Min(MostEnlarging, SmallHeight / height) : 1f;
            var standing = ground - probe.Transform.Position.Y;
            SceneObject.Destroy(probe);
            app.Step();
            return new Rest(acts, standing, enlarging);
        }

        /// <summary>The box round what the copy draws now, in world units.</summary>
        public static Bounds? Drawn(SceneObject copy)
        {
            var renderers = new List<Renderer>();
            copy.GetComponentsInChildren(renderers);
            Bounds? all = null;
            foreach (var renderer in renderers)
                if (renderer.IsActiveAndEnabled && renderer is not SpriteRenderer { Sprite: null })
                    all = all is { } so ? so.Encapsulate(renderer.Bounds) : renderer.Bounds;
            return all;
        }

        private static float? SolidBottom(SceneObject copy)
        {
            var colliders = new List<Collider2D>();
            copy.GetComponentsInChildren(colliders);
            float? lowest = null;
            foreach (var collider in colliders)
                if (collider is { IsTrigger: false, IsActiveAndEnabled: true } && Bottom(collider) is { } bottom)
                    lowest = MathF.Min(lowest ?? float.MaxValue, bottom);
            return lowest;
        }

        /// <summary>
        /// The lowest point of an upright shape, worked out from the shape itself: the bodies stand still out of the
        /// physics world, which then knows nothing of where their colliders are.
        /// </summary>
        private static float? Bottom(Collider2D collider)
        {
            var half = collider switch
            {
                BoxCollider2D box => box.Size.Y / 2f + box.EdgeRadius,
                CapsuleCollider2D capsule => capsule.Size.Y / 2f,
                CircleCollider2D circle => circle.Radius,
                _ => (float?)null,
            };
            if (half is not { } h)
                return null;
            var foot = collider.Offset - new Vector2(0f, h);
            return collider.Transform.TransformPoint(new Vector3(foot, 0f)).Y;
        }
    }
}
