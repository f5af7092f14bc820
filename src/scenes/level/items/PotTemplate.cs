using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The star pot: a terracotta pot whose dim star rocks in its mouth until the hero reaches it; then the star lights
/// gold in a glow while the pot rises, spinning, and sends it flying to the display.
/// </summary>
public static class PotTemplate
{
    public const string Path = ItemTemplates.Folder + "pot";
    public const string Picture = "picture";
    public const string Unlit = "starDim";
    public const string Lit = "star";
    public const string Halo = "halo";
    public const string LitClip = "lit";

    private const float Reach = 0.5f;
    private const float StarY = 0.32f;
    private const float BodyY = -0.12f;
    private const float LightSeconds = 0.35f;

    public static SceneObject Build()
    {
        var pot = Make.Object("pot").Circle(Reach, trigger: true).With<PotsTriggerController>().With<PotLight>();
        return pot.Holding(
            Make.Object(Picture)
                .Clip(ItemClips.Rock(degrees: 5f, seconds: 1.8f))
                .Clip(Lighting(), atStart: false)
                .Holding(
                    Hidden(Make.Object(Halo).At(0f, StarY).Sprite(Sprites.Items.PotHalo, order: Pickup.Order - 2)),
                    Make.Object(Unlit).At(0f, StarY).Sprite(Sprites.Items.PotStarDim, order: Pickup.Order - 1),
                    Hidden(Make.Object(Lit).At(0f, StarY).Sprite(Sprites.Items.PotStar, order: Pickup.Order - 1)),
                    Make.Object("body").At(0f, BodyY).Sprite(Sprites.Items.Pot, order: Pickup.Order),
                    Hidden(
                        Make.Object(Pickup.Glint)
                            .At(0.22f, StarY + 0.22f)
                            .Sprite(Sprites.Items.Glint, order: Pickup.Order + 1)
                            .Clip(ItemClips.Glint(seconds: 0.5f))
                    )
                )
        );
    }

    private static ObjectBuilder Hidden(ObjectBuilder part)
    {
        part.Target.SetActive(false);
        return part;
    }

    /// <summary>The star pops up gold and the glow blooms behind it, then both keep shining.</summary>
    private static AnimationClip Lighting() =>
        new(LitClip, LightSeconds)
        {
            Tracks =
            {
                Track.RotationZ("", AnimationCurve.Constant(0f)),
                Track.UniformScale(
                    Lit,
                    AnimationCurve.Smooth((0f, 0.7f), (LightSeconds * 0.5f, 1.35f), (LightSeconds, 1.1f))
                ),
                Track.UniformScale(Halo, AnimationCurve.Smooth((0f, 0.2f), (LightSeconds, 1.2f))),
                Track.Active(Unlit, AnimationCurve.Constant(0f)),
                Track.Active(Lit, AnimationCurve.Constant(1f)),
                Track.Active(Halo, AnimationCurve.Constant(1f)),
                Track.Active(Pickup.Glint, AnimationCurve.Constant(1f)),
            },
        };
}
