using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The bonus level's play panel: the hearts and the progress, read every frame, and a jump for the hero. Showing it
/// first hides every panel of the scene, so play never runs under another panel.
/// </summary>
public sealed class BoundsLevelGameUi : BaseUi
{
    private const int FullHeart = 0;
    private const int EmptyHeart = 1;

    public Image?[] heartImage = [];
    public Image? progressImage;
    public Text? progressText;

    /// <summary>The full heart, then the empty one.</summary>
    public Sprite?[] heartSprites = [];

    public override void Show(SceneObject? panel)
    {
        Registry?.HideAll();
        base.Show(panel);
    }

    /// <summary>Play goes on: the game runs, the movers may move and the hero listens again.</summary>
    public override void InitViewInfo()
    {
        App.Time.TimeScale = 1f;
        if (LevelManager.Instance is { } flags)
            flags.startInitMoment = false;
        InputManager.GetInstance().UnLockInput();
    }

    protected override void Frame()
    {
        UpdateHearts();
        UpdateGameProgress();
    }

    /// <summary>Shows the level progress on the bar and as a percentage.</summary>
    public void UpdateGameProgress() => BonusProgress.Show(progressImage, progressText);

    /// <summary>A jump press for the hero.</summary>
    public void Jump() => SceneObject.FindWithTag(Tags.Player)?.GetComponent<StateManager>()?.PlayerJump();

    /// <summary>All hearts full, then the missing ones emptied from the right; a count out of 1 to 3 empties all.</summary>
    private void UpdateHearts()
    {
        var blood = PlayerManager.GetInstance().GetBlood();
        var full = blood is >= 1 and <= PlayerManager.MaxBlood ? blood : 0;
        for (var i = 0; i < heartImage.Length; i++)
            heartImage[i]?.Sprite = Heart(i < full ? FullHeart : EmptyHeart);
    }

    private Sprite? Heart(int which) => which < heartSprites.Length ? heartSprites[which] : null;
}

/// <summary>The progress of the attempt as the bonus panels show it: a filled bar and a percentage.</summary>
public static class BonusProgress
{
    public static void Show(Image? bar, Text? percent)
    {
        var progress = GameProgressManager.Instance.progress;
        bar?.FillAmount = progress;
        percent?.Content = CountText.Percent(progress);
    }
}
