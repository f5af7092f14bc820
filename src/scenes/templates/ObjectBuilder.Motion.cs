using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Steps that keep a level object's picture moving: turning, bobbing and breathing loops.</summary>
public sealed partial class ObjectBuilder
{
    /// <summary>Turns the object round and round, one turn in the seconds given; negative seconds turn clockwise.</summary>
    public ObjectBuilder Spin(float secondsPerTurn, string clipName = "spin")
    {
        var seconds = MathF.Abs(secondsPerTurn);
        var turn = secondsPerTurn > 0f ? 360f : -360f;
        return Clip(
            new AnimationClip(clipName, seconds, WrapMode.Loop)
            {
                Tracks = { Track.RotationZ("", AnimationCurve.Linear((0f, 0f), (seconds, turn))) },
            }
        );
    }

    /// <summary>Rises by the height above where it stands and sinks back, once in the seconds given.</summary>
    public ObjectBuilder Bob(float height, float seconds, string clipName = "bob")
    {
        var rest = Target.Transform.LocalPosition.Y;
        return Clip(
            new AnimationClip(clipName, seconds, WrapMode.Loop)
            {
                Tracks =
                {
                    Track.LocalPosition(
                        "",
                        null,
                        AnimationCurve.Smooth((0f, rest), (seconds / 2f, rest + height), (seconds, rest))
                    ),
                },
            }
        );
    }

    /// <summary>Squashes its height by the share given and springs back, once in the seconds given.</summary>
    public ObjectBuilder Breathe(float squash, float seconds, string clipName = "breathe")
    {
        var rest = Target.Transform.LocalScale;
        return Clip(
            new AnimationClip(clipName, seconds, WrapMode.Loop)
            {
                Tracks =
                {
                    Track.LocalScale(
                        "",
                        AnimationCurve.Smooth(
                            (0f, rest.X),
                            (seconds / 2f, rest.X * (1f + squash / 2f)),
                            (seconds, rest.X)
                        ),
                        AnimationCurve.Smooth((0f, rest.Y), (seconds / 2f, rest.Y * (1f - squash)), (seconds, rest.Y))
                    ),
                },
            }
        );
    }

    /// <summary>Fades its sprite in and out between the two alphas, once in the seconds given.</summary>
    public ObjectBuilder Glow(float low, float high, float seconds, string clipName = "glow") =>
        Clip(
            new AnimationClip(clipName, seconds, WrapMode.Loop)
            {
                Tracks =
                {
                    Track.Float<SpriteRenderer>(
                        "",
                        (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                        AnimationCurve.Smooth((0f, high), (seconds / 2f, low), (seconds, high))
                    ),
                },
            }
        );

    /// <summary>The layer of the name in the game's table.</summary>
    public ObjectBuilder OnLayer(string layerName)
    {
        Target.Layer = LayerMask.NameToLayer(layerName);
        return this;
    }
}
