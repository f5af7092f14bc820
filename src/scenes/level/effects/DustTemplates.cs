using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The dust the hero raises: a puff at its feet while it runs fast, dust rolling out where it lands, and a ring of
/// air under it at the second jump. Each plays its sheet once through its animator and is gone.
/// </summary>
public static class DustTemplates
{
    public const string JumpPuff = StateManager.JumpFogTemplate;
    public const string LandingDust = GroundDetecter.LandingDustTemplate;
    public const string RunDust = QuobbRunFogManager.FogPath;

    private const float FramesPerSecond = 14f;
    private const int DustOrder = 9;
    private const int PuffOrder = 11;

    /// <summary>The second jump's puff is asked for at the hero's middle; the ring shows under its feet.</summary>
    private const float PuffDrop = -0.5f;

    /// <summary>Run dust is asked for a little below the feet; the puff sits on the ground.</summary>
    private const float RunDustRise = 0.1f;

    public static Catalog AddDust(this Catalog catalog) =>
        catalog
            .Template(JumpPuff, () => Dust("tiaoyuetengkong", Sprites.Effects.JumpPuff, PuffDrop, PuffOrder))
            .Template(LandingDust, () => Dust("tiaoyueluodi", Sprites.Effects.LandingDust, 0f, DustOrder))
            .Template(RunDust, () => Dust("paobuyanwu", Sprites.Effects.RunDust, RunDustRise, DustOrder));

    /// <summary>A sheet played once by an animator on a picture offset from where the dust is asked for.</summary>
    private static SceneObject Dust(string name, string sheet, float rise, int order)
    {
        var dust = Make.Object(name, App.Current.Physics2D.NameToLayer(LayerNames.Effect));
        var frames = dust.Frames(sheet);
        if (frames.Length == 0)
            App.Current.Log.Error($"The sheet '{sheet}' of '{name}' is not in the built content");
        var clip = new AnimationClip("puff", frames.Length / FramesPerSecond)
        {
            Tracks = { Track.Sprites("picture", FramesPerSecond, frames) },
        };
        var controller = new AnimatorController(name);
        controller.AddState("puff", clip);
        return dust.With<Animator>(animator => animator.Controller = controller)
            .With<QuobbJumpFogController>()
            .Holding(Make.Object("picture").At(0f, rise).Sprite(sheet + "/0", order));
    }
}
