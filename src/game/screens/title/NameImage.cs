using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The game's title on the title screen: it drops in from above onto an unseen ledge, bounces and settles, and its
/// landing sounds once each time it comes down hard, never twice within a moment. Its picture depends on the edition.
/// </summary>
public sealed class NameImage : Behaviour
{
    public const string SpriteFolder = "SplashBanner/";
    public const string EnglishName = "nameImage_EN";
    public const string KestovarName = "nameImage_Kestovar";

    /// <summary>How long after a landing sound the next may play, in seconds.</summary>
    public const float SoundRestSeconds = 1.2f;

    private const float SoundVolume = 0.15f;

    /// <summary>The starting fall, in reference pixels a second on a screen 1920 wide.</summary>
    public float speed = 300f;

    private bool canPlay = true;
    private Image? image;

    protected override void Started()
    {
        image = GetComponent<Image>();
        if (image is not null)
            image.Sprite = GetSprite();
        if (GetComponent<Rigidbody2D>() is { } body)
            body.Velocity = new(0f, -speed * (Screen.Width / 1920f) * WorldPerScreenPixel());
    }

    /// <summary>The title picture of the edition this game is: Kestovar for the second and third, else Quobb.</summary>
    public Sprite? GetSprite()
    {
        var identifier = App.Identifier;
        var name = identifier is Editions.Second or Editions.Third ? KestovarName : EnglishName;
        return App.Resources.Load<Sprite>(SpriteFolder + name);
    }

    protected override void CollisionBegan(Collision2D collision)
    {
        if (!canPlay)
            return;
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_title, null, SoundVolume, 0f, 1f);
        canPlay = false;
        StartRoutine(AllowSoundAgain());
    }

    private IEnumerator AllowSoundAgain()
    {
        yield return Wait.Seconds(SoundRestSeconds);
        canPlay = true;
    }

    /// <summary>
    /// World units per screen pixel where the title is drawn: one on a canvas over the screen, less on a canvas seen
    /// through a camera.
    /// </summary>
    private float WorldPerScreenPixel()
    {
        var scale = GetComponentInParent<Canvas>() is { ScaleFactor: > 0f } canvas ? canvas.ScaleFactor : 1f;
        return (Transform.Parent?.LossyScale.Y ?? 1f) / scale;
    }
}
