using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The shape every pickup shares: a picture that bobs and glints, a round trigger that the hero touches, and the
/// <see cref="Taken"/> reaction (a sound, a swell and fade, then gone) that the pickup's event is bound to.
/// </summary>
internal static class Pickup
{
    public const string Picture = "picture";
    public const string Look = "look";
    public const string Glint = "glint";
    public const int Order = 5;

    /// <summary>
    /// A pickup floating where the level puts it, its trigger and component on the root. The look is hung under the
    /// bobbing part of the picture as <see cref="Look"/>; the glint flashes at (glintX, glintY).
    /// </summary>
    public static ObjectBuilder Floating(
        string name,
        float reach,
        MyType.SoundAndMusic sound,
        ObjectBuilder look,
        out Taken taken,
        float glintX = 0.2f,
        float glintY = 0.2f
    )
    {
        var root = Make.Object(name)
            .Circle(reach, trigger: true)
            .Clip(ItemClips.TakenAway(Picture), atStart: false)
            .With<Taken>(reaction => reaction.sound = sound);
        taken = root.Target.GetComponent<Taken>()!;
        return root.Holding(PictureOf(look, glintX, glintY));
    }

    /// <summary>The bobbing picture with its glint, to hang under a pickup's root.</summary>
    public static ObjectBuilder PictureOf(ObjectBuilder look, float glintX, float glintY)
    {
        look.Target.Name = Look;
        return Make.Object(Picture)
            .Holding(
                Make.Object("bob").Clip(ItemClips.Bob()).Holding(look),
                Make.Object(Glint)
                    .At(glintX, glintY)
                    .Sprite(Sprites.Items.Glint, order: Order + 1)
                    .Clip(ItemClips.Glint(delay: 0.6f, size: 0.7f))
            );
    }
}
