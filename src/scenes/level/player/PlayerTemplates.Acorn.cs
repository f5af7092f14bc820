using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class PlayerTemplates
{
    /// <summary>The pieces a broken acorn leaves behind.</summary>
    public const string AcornPieces = "GameSceneRes/Prefabs/Effects/acornPieces";

    private const float AcornRadius = 0.2f;
    private const float AcornSolidRadius = 0.12f;
    private const float AcornScale = 0.8f;
    private const int AcornOrder = 12;
    private const float PiecesSeconds = 0.6f;

    /// <summary>
    /// The acorn Quobb throws: a body that flies straight and spins, a trigger that meets what it hits first and a
    /// smaller solid part whose first bump removes it, leaving its pieces.
    /// </summary>
    private static SceneObject MakeAcorn()
    {
        var app = App.Current;
        var weapon = app.Physics2D.NameToLayer(LayerNames.AttackWeapon);
        // An acorn leaves from inside the hero, and acorns fly side by side: it meets neither.
        app.Physics2D.IgnoreLayerCollision(weapon, app.Physics2D.NameToLayer(LayerNames.Player));
        app.Physics2D.IgnoreLayerCollision(weapon, weapon);
        var acorn = Make.Object("acorn", weapon)
            .Tag(Tags.Wepon)
            .Body(RigidbodyType2D.Dynamic, gravityScale: 0f, freezeRotation: false)
            .Circle(AcornRadius, trigger: true);
        acorn.With<AttackWeapon>(attack => attack.rigidbody2d = acorn.Target.GetComponent<Rigidbody2D>());
        return acorn.Holding(
            Make.Object("picture").Scale(AcornScale).Sprite(Sprites.Weapons.Acorn, AcornOrder),
            Make.Object("solid", weapon)
                .Tag(Tags.Wepon)
                .Circle(AcornSolidRadius)
                .With<WeaponCollision>()
                .With<AcornBreak>(shatter => shatter.pieces = app.Resources.LoadRequired<Template>(AcornPieces))
        );
    }

    /// <summary>The cap and the two halves of the nut flying apart, tumbling and fading, gone once they have.</summary>
    private static SceneObject MakeAcornPieces()
    {
        var pieces = Make.Object("acorn pieces")
            .Clip(
                new AnimationClip("break", PiecesSeconds)
                {
                    Tracks =
                    {
                        Piece("cap", -0.1f, 0.45f, 0.15f),
                        Piece("left", -0.45f, 0.2f, -0.25f),
                        Piece("right", 0.4f, 0.25f, -0.25f),
                        Track.RotationZ("cap", AnimationCurve.Linear((0f, 0f), (PiecesSeconds, 260f))),
                        Track.RotationZ("left", AnimationCurve.Linear((0f, 0f), (PiecesSeconds, 200f))),
                        Track.RotationZ("right", AnimationCurve.Linear((0f, 0f), (PiecesSeconds, -220f))),
                        Fade("cap"),
                        Fade("left"),
                        Fade("right"),
                    },
                }
            )
            .With<PlayOnceAndGo>();
        return pieces.Holding(
            Make.Object("cap").Scale(AcornScale).Sprite(Sprites.Weapons.AcornCap, AcornOrder),
            Make.Object("left").Scale(AcornScale).Sprite(Sprites.Weapons.AcornNutLeft, AcornOrder),
            Make.Object("right").Scale(AcornScale).Sprite(Sprites.Weapons.AcornNutRight, AcornOrder)
        );
    }

    /// <summary>A piece thrown out along a little arc: up to its peak, then down past where it started.</summary>
    private static Track Piece(string path, float dx, float peak, float end) =>
        Track.LocalPosition(
            path,
            AnimationCurve.Linear((0f, 0f), (PiecesSeconds, dx)),
            AnimationCurve.Smooth((0f, 0f), (PiecesSeconds * 0.35f, peak), (PiecesSeconds, end))
        );

    private static Track Fade(string path) =>
        Track.Float<SpriteRenderer>(
            path,
            (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
            AnimationCurve.Linear((0f, 1f), (PiecesSeconds * 0.5f, 1f), (PiecesSeconds, 0f))
        );
}
