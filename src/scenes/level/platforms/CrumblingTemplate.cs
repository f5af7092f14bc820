/*
 * Builds the crumbling block that AddGivingWay registers under Crumbling, with its sprite, clips,
 * box and behaviours all on one object. The rest clip loops from the start, while the crack clip
 * waits for Cracking to play it by name once purpleblock's bHasAction is true. When OnRecoverEvent
 * fires, Cracking calls Play without a name and watches again.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class PlatformTemplates
{
    /// <summary>Seconds between two glints of a crumbling block at rest.</summary>
    private const float ShineEverySeconds = 2f;
    /// <summary>
    /// Taken off the end of the loop: the shine frame shows from 2 - 0.15 = 1.85 s until the loop
    /// restarts at 2 s.
    /// </summary>
    private const float ShineSeconds = 0.15f;

    /// <summary>The cracks spread over the block's wait before it falls apart.</summary>
    private const float CrackSeconds = 2f;

    /// <summary>A purple stone block that cracks apart once something lands on it, and then is gone.</summary>
    private static SceneObject MakeCrumbling()
    {
        var block = Make.Object("crumbling block").OnLayer(LayerNames.Platform);
        var rest = block.Target.App.Resources.Load<Sprite>(Sprites.Platforms.CrumblingRest);
        var shine = block.Target.App.Resources.Load<Sprite>(Sprites.Platforms.CrumblingShine);
        // Order matters: the crack curve's values 0, 1 and 2 index this array, switching at 0, 0.7
        // and 1.4 s, and ClampForever then holds the third picture.
        Sprite?[] cracks =
        [
            block.Target.App.Resources.Load<Sprite>(Sprites.Platforms.CrumblingCrack1),
            block.Target.App.Resources.Load<Sprite>(Sprites.Platforms.CrumblingCrack2),
            block.Target.App.Resources.Load<Sprite>(Sprites.Platforms.CrumblingCrack3),
        ];
        return block
            .Sprite(Sprites.Platforms.CrumblingRest, PlankOrder)
            .Clip(
                new AnimationClip("rest", ShineEverySeconds, WrapMode.Loop)
                {
                    Tracks =
                    {
                        Track.Sprites(
                            "",
                            [rest, shine],
                            AnimationCurve.Steps((0f, 0f), (ShineEverySeconds - ShineSeconds, 1f))
                        ),
                    },
                }
            )
            .Clip(
                new AnimationClip(Cracking.ClipName, CrackSeconds, WrapMode.ClampForever)
                {
                    Tracks = { Track.Sprites("", cracks, AnimationCurve.Steps((0f, 0f), (0.7f, 1f), (1.4f, 2f))) },
                },
                atStart: false
            )
            .Box(1f, 1f)
            .With<purpleblock>()
            .With<Cracking>();
    }
}
