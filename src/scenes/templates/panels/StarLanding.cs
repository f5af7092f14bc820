using Quobb.Engine;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// How a won star comes to its slot on a victory panel: it drops in from above, turning as it falls, lands with a
/// squash and a bounce, and throws out a small ring of glints. Only a star that is shown throws its glints.
/// </summary>
public static class StarLanding
{
    /// <summary>When the star meets its slot, in seconds from the start of its clip.</summary>
    public const float Landed = 0.28f;

    /// <summary>The whole clip, the glints' flight included.</summary>
    public const float Seconds = 0.6f;

    /// <summary>How far above its slot the star starts, and how high it bounces back up, in star sizes.</summary>
    private const float Drop = 1.1f;

    private const float Bounce = 0.12f;

    /// <summary>How long the star takes to show fully as it starts to fall, in seconds.</summary>
    private const float FadeIn = 0.1f;

    /// <summary>How far round the star turns as it falls, in degrees.</summary>
    private const float Turn = -200f;

    /// <summary>How wide and low the star is as it lands; it sinks by half the height it loses, to stay on its slot.</summary>
    private const float SquashWide = 1.3f;

    private const float SquashLow = 0.7f;

    private const int GlintCount = 6;
    private const float GlintSize = 0.34f;

    /// <summary>How far from the star's middle its glints start and end their flight, in star sizes.</summary>
    private const float GlintRim = 0.5f;

    private const float GlintReach = 0.95f;
    private const float GlintFrom = Landed + 0.01f;
    private const float GlintOpen = Landed + 0.08f;
    private const float GlintEnd = Seconds - 0.02f;

    /// <summary>Keeps the card's title ribbon in front of the stars that fall past it; call once the row is on the card.</summary>
    public static void BehindRibbon(ObjectBuilder row) => row.Target.Transform.SetAsFirstSibling();

    /// <summary>The star's ring of glints, unseen (at no size) until it lands; the star is <paramref name="size"/> wide.</summary>
    public static ObjectBuilder Glints(this ObjectBuilder star, float size)
    {
        for (var i = 0; i < GlintCount; i++)
            star.Holding(
                Make.Rect(GlintName(i))
                    .Rect(Anchors.Centre, width: size * GlintSize, height: size * GlintSize)
                    .Image(Sprites.Items.Glint)
                    .Untouchable()
                    .Scale(0f)
            );
        return star;
    }

    /// <summary>
    /// The landing of the star <paramref name="size"/> wide, under the name its panel plays it by, with the
    /// events its panel asks for; its glints show while the star's picture does.
    /// </summary>
    public static AnimationClip Clip(string name, float size, params ClipEvent[] events)
    {
        var clip = new AnimationClip(name, Seconds);
        var (drop, bounce, sink) = (Drop * size, Bounce * size, (1f - SquashLow) * size / 2f);
        clip.Tracks.Add(
            Track.Float<RectTransform>(
                "",
                (rect, y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
                // It falls faster and faster: the height left is the square of the time left.
                Curve.Linear(
                    (0f, drop),
                    (Landed * 0.25f, drop * 0.9375f),
                    (Landed * 0.5f, drop * 0.75f),
                    (Landed * 0.75f, drop * 0.4375f),
                    (Landed, 0f),
                    (Landed + 0.03f, -sink),
                    (Landed + 0.1f, bounce),
                    (Landed + 0.17f, 0f)
                )
            )
        );
        clip.Tracks.Add(Track.RotationZ("", Curve.Linear((0f, Turn), (Landed * 0.5f, Turn * 0.3f), (Landed, 0f))));
        clip.Tracks.Add(
            Track.LocalScale(
                "",
                Curve.Linear(
                    (0f, 0.75f),
                    (Landed - 0.02f, 0.95f),
                    (Landed + 0.03f, SquashWide),
                    (Landed + 0.1f, 0.92f),
                    (Landed + 0.17f, 1.05f),
                    (Landed + 0.24f, 1f)
                ),
                Curve.Linear(
                    (0f, 0.75f),
                    (Landed - 0.02f, 1.08f),
                    (Landed + 0.03f, SquashLow),
                    (Landed + 0.1f, 1.1f),
                    (Landed + 0.17f, 0.96f),
                    (Landed + 0.24f, 1f)
                )
            )
        );
        clip.Tracks.Add(
            Track.Float<Image>(
                "",
                (image, alpha) => image.Color = image.Color.WithAlpha(alpha),
                Curve.Linear((0f, 0f), (FadeIn, 1f))
            )
        );
        for (var i = 0; i < GlintCount; i++)
            clip.Tracks.AddRange(Glint(i, size));
        clip.Events.AddRange(events);
        return clip;
    }

    /// <summary>
    /// A glint leaves the star's rim between two of its points, opening and turning, flies out quickly, slows and
    /// shrinks away; it keeps off the star's face.
    /// </summary>
    private static Track[] Glint(int index, float size)
    {
        var path = GlintName(index);
        var angle = (120f + 360f * index / GlintCount) * Mathf.Deg2Rad;
        var (x, y) = (MathF.Cos(angle) * size, MathF.Sin(angle) * size);
        return
        [
            Track.Float<RectTransform>(
                path,
                (rect, reach) => rect.AnchoredPosition = new(x * reach, y * reach),
                Curve.Linear(
                    (0f, GlintRim),
                    (GlintFrom, GlintRim),
                    (GlintOpen + 0.04f, GlintRim + (GlintReach - GlintRim) * 0.7f),
                    (GlintEnd, GlintReach)
                )
            ),
            Track.UniformScale(path, Curve.Linear((0f, 0f), (GlintFrom, 0f), (GlintOpen, 1f), (GlintEnd, 0f))),
            Track.RotationZ(path, Curve.Linear((GlintFrom, 0f), (GlintEnd, index % 2 == 0 ? 120f : -120f))),
            Track.Float<Image>(path, (glint, _) => glint.Enabled = StarShows(glint), Curve.Linear((0f, 1f))),
        ];
    }

    private static bool StarShows(Image glint) => glint.Transform.Parent?.GetComponent<Image>()?.Enabled == true;

    private static string GlintName(int index) => "glint" + index;
}
