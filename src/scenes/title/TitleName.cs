using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The game's name as it drops onto the title: a picture with a body that falls from above the screen onto an unseen
/// ledge, bounces twice and settles in the upper middle. Both hang from a stage that the layout leaves alone, so the
/// body moves the picture freely.
/// </summary>
public static class TitleName
{
    public const string StageName = "NameStage";

    /// <summary>The name's picture, in reference pixels.</summary>
    public const float Width = 1000f;

    public const float Height = 440f;

    /// <summary>Where the name's centre comes to rest, in reference pixels above the screen's centre.</summary>
    public const float RestY = 150f;

    /// <summary>Where it starts: wholly above the top edge.</summary>
    public const float StartY = Screen.Height / 2f + Height / 2f + 40f;

    /// <summary>A soft bounce: it comes back up to about a tenth of its drop, then a hundredth, then lies still.</summary>
    private const float Bounciness = 0.3f;

    /// <summary>The part of the picture that lands: the letters, not the glints and the leaf above them.</summary>
    private const float BodyWidth = Width * 0.9f;

    private const float BodyHeight = Height * 0.8f;

    private const float LedgeThickness = 40f;

    private const float LedgeWidth = 1400f;

    public static ObjectBuilder Stage()
    {
        var bounce = new PhysicsMaterial2D("TitleBounce", bounciness: Bounciness);
        var name = Make.Rect(TitleOverlay.NameImageName)
            .Rect(Anchors.Centre, width: Width, height: Height)
            .At(0f, StartY)
            .With<Image>(image => image.RaycastTarget = false)
            .Body(RigidbodyType2D.Dynamic)
            .Box(BodyWidth, BodyHeight)
            .With<NameImage>();
        name.Target.GetComponent<BoxCollider2D>()!.SharedMaterial = bounce;
        var ledgeY = RestY - BodyHeight / 2f - LedgeThickness / 2f;
        var ledge = Make.Object(TitleOverlay.LandingName).At(0f, ledgeY).Box(LedgeWidth, LedgeThickness);
        return Make.Object(StageName).Holding(ledge, name);
    }
}
