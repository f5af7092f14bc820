/*
 * Registers a catalog template under the score pool's path, with a factory that builds the label
 * and then hands its parts to a ScoreText.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The floating score: a bold gold "+100" edged in plum, fading as it rises.</summary>
public static class ScoreTextTemplate
{
    private static readonly Color Gold = Color.FromHex("#FFD23F");
    private static readonly Color Plum = Color.FromHex("#3D1F3A");

    public static Catalog AddScoreText(this Catalog catalog) => catalog.Template(ScoreTextObjPool.TemplatePath, Make);

    private static SceneObject Make()
    {
        // The method Make hides the builder class Make here, so the class needs its namespace in
        // front.
        var text = Scenes
            .Make.Rect("scoreText")
            .Rect(
                new Anchors(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new(0.5f, 0.5f)),
                width: 240f,
                height: 80f
            )
            .Label("+100", 52, Gold)
            .Outlined(Plum, 4f)
            .Untouchable()
            .With<CanvasGroup>();
        // Comes last because the callback reads the Text and CanvasGroup added above.
        return text.With<ScoreText>(score =>
        {
            score.text = text.Target.GetComponent<Text>();
            score.canvasGroup = text.Target.GetComponent<CanvasGroup>();
        });
    }
}
