/*
 * Runs a UIAutoscroll against a real ScrollRect in a started game and samples the scroll position
 * as frames pass. The content is 1600 high in a view of 400, so there is something to scroll, and
 * the two-second duration covers one direction only.
 */
namespace Quobb.Game.Tests;

public sealed class AutoscrollTests
{
    [Fact]
    public void The_view_scrolls_from_top_to_bottom_in_its_duration_and_back_again()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        var view = new SceneObject("Credits", rectTransform: true);
        view.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        view.RectTransform!.SizeDelta = new(400f, 400f);
        var content = new SceneObject("Content", rectTransform: true);
        content.Transform.SetParent(view.Transform, worldPositionStays: false);
        content.RectTransform!.SizeDelta = new(400f, 1600f);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        game.Step();
        var auto = view.AddComponent<UIAutoscroll>();
        auto.scrollRect = scroll;
        auto.duration = 2f;

        var seen = new List<float>();
        // At 60 steps a second this is four seconds, one trip down and one back. A reading every
        // 30 frames gives eight, each 0.5 / 2 = 0.25 from the last.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            if (frame % 30 == 29)
                seen.Add(scroll.VerticalNormalizedPosition);
        }

        float[] expected = [0.75f, 0.5f, 0.25f, 0f, 0.25f, 0.5f, 0.75f, 1f];
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(seen[i], expected[i] - 0.03f, expected[i] + 0.03f);
    }
}
