using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The bonus level's start screen: the bonus level's title, then its closing clips, and play begins.
/// </summary>
public sealed class BoundsLevelLoadingUi : BaseUi
{
    /// <summary>How long the title stands before the start screen begins to close, in seconds.</summary>
    public const float TitleSeconds = 2f;

    /// <summary>How long the closing clips run before play begins, in seconds.</summary>
    public const float ClosingSeconds = 0.36f;

    public Text? worldText;
    public ClipPlayer?[] animations = [];

    public override void InitViewInfo() { }

    protected override void Started()
    {
        if (BonusNumber.CurrentTitle() is { } title)
            worldText?.Content = title;
        StartRoutine(ThenPlay());
    }

    private IEnumerator ThenPlay()
    {
        yield return Wait.Seconds(TitleSeconds);
        foreach (var clip in animations)
            clip?.Play();
        yield return Wait.Seconds(ClosingSeconds);
        Registry?.gameUi?.Show(null);
    }
}
