using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The title's clouds in two layers, banked up at the sides of the screen: the back one behind the name, the front
/// one over the bottom corners. At the tap each layer parts, its left clouds blown off to the left and its right
/// clouds to the right, and is gone.
/// </summary>
public static class TitleClouds
{
    /// <summary>Far enough for the widest cloud to clear the screen from where it stands.</summary>
    private const float Away = 1500f;

    private static readonly (
        string Name,
        string Sprite,
        float X,
        float Y,
        float Width,
        float Height,
        bool Mirrored
    )[] BackClouds =
    [
        ("BankLeft", Sprites.Title.CloudBank, -700f, -330f, 960f, 520f, false),
        ("BankRight", Sprites.Title.CloudBank, 720f, -350f, 960f, 520f, true),
        ("HighLeft", Sprites.Title.CloudPuff, -760f, 380f, 560f, 260f, false),
        ("HighRight", Sprites.Title.CloudPuff, 800f, 330f, 480f, 224f, true),
    ];

    private static readonly (
        string Name,
        string Sprite,
        float X,
        float Y,
        float Width,
        float Height,
        bool Mirrored
    )[] FrontClouds =
    [
        ("PuffLeft", Sprites.Title.CloudPuff, -640f, -470f, 700f, 326f, true),
        ("PuffRight", Sprites.Title.CloudPuff, 660f, -480f, 760f, 354f, false),
    ];

    public static ObjectBuilder Back(string name) => Layer(name, BackClouds);

    public static ObjectBuilder Front(string name) => Layer(name, FrontClouds);

    private static ObjectBuilder Layer(
        string name,
        (string Name, string Sprite, float X, float Y, float Width, float Height, bool Mirrored)[] clouds
    )
    {
        var layer = Make.Rect(name).Rect(Anchors.Fill);
        var moves = new (string, float, float)[clouds.Length];
        for (var i = 0; i < clouds.Length; i++)
        {
            var cloud = clouds[i];
            var puff = Make.Rect(cloud.Name)
                .Rect(Anchors.Centre, cloud.X, cloud.Y, cloud.Width, cloud.Height)
                .Image(cloud.Sprite)
                .Untouchable();
            if (cloud.Mirrored)
                puff.Scale(-1f, 1f);
            layer.Holding(puff);
            moves[i] = (cloud.Name, cloud.X, cloud.X < 0f ? -Away : Away);
        }
        layer.Clip(TitleClips.Part(moves));
        var player = layer.Target.GetComponent<ClipPlayer>()!;
        player.PlayAutomatically = false;
        player.Enabled = false;
        return layer.With<Cloud>(cloud => cloud.ani = player);
    }
}
