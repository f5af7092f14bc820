/*
 * Checks the floating texts that appear where points are won, and their reuse. The constructor
 * registers MakeText as the template for the score text pool, then sets up a main camera and the
 * canvas the texts live under. Tests award points through ScoreManager, step frames, and compare
 * the texts found in the scene with the count of texts made.
 */
namespace Quobb.Game.Tests;

public sealed class ScoreTextTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;
    /// <summary>
    /// Goes up when the template builds a new text, so an unchanged count after another score means
    /// an old text was reused.
    /// </summary>
    private int made;

    public ScoreTextTests()
    {
        // The catalog is handed over at start, so the template has to be registered before that.
        var catalog = new Catalog().Template(ScoreTextObjPool.TemplatePath, MakeText);
        game = folder.Start(catalog: catalog);
        // The tag makes this the camera that Camera.Main returns, which the first test uses to
        // turn the winning position into a screen point.
        var camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 6f;
        var global = new SceneObject(ScoreText.GlobalCanvasName, rectTransform: true);
        global.AddComponent<Canvas>();
        game.Step();
    }

    private SceneObject MakeText()
    {
        made++;
        var text = new SceneObject("scoreText", rectTransform: true);
        var score = text.AddComponent<ScoreText>();
        score.text = text.AddComponent<Text>();
        score.canvasGroup = text.AddComponent<CanvasGroup>();
        return text;
    }

    private static List<ScoreText> Texts()
    {
        var texts = new List<ScoreText>();
        // Inactive objects are included because a faded text is switched off rather than
        // destroyed, and must still be found.
        SceneObject.FindObjectsOfType(texts, includeInactive: true);
        return texts;
    }

    [Fact]
    public void A_score_rises_from_where_it_was_won_fading_and_then_waits_to_be_used_again()
    {
        ScoreManager.GetInstance().AddScore(200, new Vector3(1f, 0f, 0f), true);
        game.Step();
        var text = Assert.Single(Texts());
        Assert.Equal(ScoreText.GlobalCanvasName, text.Transform.Parent!.Name);
        Assert.Equal("+200", text.text!.Content);
        var start = text.Transform.Position;
        // Compares just the horizontal position, to one decimal, since the text moves upwards from
        // its first frames.
        Assert.Equal(Camera.Main!.WorldToScreenPoint(new Vector3(1f, 0f, 0f)).X, start.X, 1);

        // Halfway through, the text has risen by more than 10 and faded below 0.6; after 30 more
        // steps it is switched off and ready for reuse.
        game.Steps(30);
        Assert.True(text.Transform.Position.Y > start.Y + 10f);
        Assert.True(text.canvasGroup!.Alpha < 0.6f);
        game.Steps(30);
        Assert.False(text.SceneObject.ActiveSelf);

        ScoreManager.GetInstance().AddScore(100, new Vector3(-2f, 1f, 0f), true);
        game.Step();

        // Still one text made: the second score switched the faded one back on with new content.
        Assert.Equal(1, made);
        Assert.True(text.SceneObject.ActiveSelf);
        Assert.Equal("+100", text.text.Content);
    }

    [Fact]
    public void Scores_shown_at_once_each_get_a_text_of_their_own()
    {
        // The three scores come before any frame passes, so no text has faded yet and none can be
        // shared.
        for (var i = 0; i < 3; i++)
            ScoreManager.GetInstance().AddScore(100, new Vector3(i, 0f, 0f), true);
        game.Step();

        Assert.Equal(3, made);
        Assert.All(Texts(), text => Assert.True(text.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_text_lost_with_its_scene_is_not_used_again()
    {
        ScoreManager.GetInstance().AddScore(100, Vector3.Zero, true);
        // Long enough for the text to fade, as the first test finds it switched off after about 60
        // steps, so it is waiting for reuse when it is destroyed.
        game.Steps(70);
        var faded = Assert.Single(Texts());
        SceneObject.Destroy(faded.SceneObject);
        // Lets the destruction take effect before the next score asks for a text.
        game.Step();

        ScoreManager.GetInstance().AddScore(100, Vector3.Zero, true);
        game.Step();

        Assert.Equal(2, made);
        // Finding a single text shows that the destroyed one is gone and the active one is its
        // replacement.
        Assert.True(Assert.Single(Texts()).SceneObject.ActiveSelf);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
