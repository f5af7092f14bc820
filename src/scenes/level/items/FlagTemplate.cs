using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The checkpoint flag the hero plants: a wooden pole whose orange cloth runs up from its foot to the top as it is
/// planted, then waves there, with a glint at the knob when it arrives.
/// </summary>
public static class FlagTemplate
{
    public const string Path = RespawnPointManager.FlagTemplate;
    public const string Cloth = "cloth";
    public const string RiseClip = "rise";

    private const float PoleX = 0f;
    private const float ClothX = 0.015f;
    private const float ClothFootY = 0.4f;
    private const float ClothTopY = 1.34f;
    private const float KnobY = 1.64f;
    private const float RiseSeconds = 0.8f;
    private const float WaveFramesPerSecond = 8f;
    private const int Order = 4;

    public static SceneObject Build() =>
        Make.Object("flagPre")
            .Holding(
                Make.Object("pole").At(PoleX, 0f).Sprite(Sprites.Items.FlagPole, order: Order),
                Make.Object(Cloth)
                    .At(ClothX, ClothFootY)
                    .Clip(Rise())
                    .Holding(Make.Object("wave").Sheet(Sprites.Items.Flag, WaveFramesPerSecond, order: Order - 1)),
                Make.Object(Pickup.Glint)
                    .At(PoleX + 0.05f, KnobY + 0.05f)
                    .Sprite(Sprites.Items.Glint, order: Order + 1)
                    .Clip(ItemClips.Glint(seconds: 2.4f, delay: RiseSeconds, size: 0.7f))
            );

    /// <summary>The cloth runs up the pole, opening from a furl as it goes, and settles at the top.</summary>
    private static AnimationClip Rise() =>
        new(RiseClip, RiseSeconds)
        {
            Tracks =
            {
                Track.LocalPosition(
                    "",
                    null,
                    AnimationCurve.Smooth(
                        (0f, ClothFootY),
                        (RiseSeconds * 0.85f, ClothTopY + 0.05f),
                        (RiseSeconds, ClothTopY)
                    )
                ),
                Track.LocalScale("", AnimationCurve.Smooth((0f, 0.25f), (RiseSeconds, 1f)), null),
            },
        };
}
