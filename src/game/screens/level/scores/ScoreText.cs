using System.Globalization;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A floating score: "+100" that rises from where the points were won, speeding up as it fades, and goes back to the
/// pool once nearly gone. It lives on the interface canvas that lasts across scenes.
/// </summary>
public sealed class ScoreText : Behaviour
{
    public const string GlobalCanvasName = "CanvasGlobal";

    /// <summary>How fast the rise quickens, in world units per frame per second.</summary>
    public const float RiseGain = 0.07f;

    /// <summary>Below this alpha the text is gone.</summary>
    public const float FadedAlpha = 0.1f;

    public Text? text;
    public CanvasGroup? canvasGroup;

    private Vector3 pos;
    private float currentHeight;

    protected override void Started()
    {
        if (SceneObject.Find(GlobalCanvasName) is { } canvas)
            Transform.SetParent(canvas.Transform, worldPositionStays: false);
    }

    public void InitText(int score, float x, float y, float z)
    {
        if (text is not null)
            text.Content = "+" + score.ToString(CultureInfo.InvariantCulture);
        pos = new Vector3(x, y, z);
        if (canvasGroup is not null)
            canvasGroup.Alpha = 1f;
        currentHeight = 0f;
    }

    protected override void Frame()
    {
        var dt = App.Time.DeltaTime;
        var alpha = canvasGroup is null ? 0f : canvasGroup.Alpha - dt;
        if (canvasGroup is not null)
            canvasGroup.Alpha = alpha;
        currentHeight += dt * RiseGain;
        pos.Y += currentHeight;
        if (Camera.Main is { } camera)
        {
            var screen = camera.WorldToScreenPoint(pos);
            UiPlacement.MoveTo(Transform, new Vector3(screen.X, screen.Y, 0f));
        }
        if (alpha >= FadedAlpha)
            return;
        ScoreTextObjPool.Instance.SaveScoreText(this);
        SceneObject.SetActive(false);
    }
}
