/*
 * Checks scroll views and dropdowns by playing pointer input over several frames. ScrollView
 * builds a masked view with a taller list inside, and Drag plays a whole press, move and release.
 * The tests then follow the content's AnchoredPosition, which is 0 at the top of the list and
 * grows as the list moves up. The dropdown test taps at screen points worked out from the list's
 * layout.
 */
namespace Quobb.Engine.Tests.Ui;

public sealed class ScrollAndDropdownTests
{
    /// <summary>A 400 × 300 view at (500, 400) over a 1000-pixel-tall list that starts at its top.</summary>
    private static (ScrollRect Scroll, RectTransform Content, Button Item) ScrollView()
    {
        var canvas = UiScene.Canvas();
        var view = UiScene.Element(canvas, "view", new(500, 400), new(400, 300));
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<RectMask2D>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        // Leaves vertical movement alone, so a finger that drifts sideways must not shift the
        // content.
        scroll.Horizontal = false;
        var content = new SceneObject("content", rectTransform: true);
        content.Transform.SetParent(view, false);
        var rect = (RectTransform)content.Transform;
        // The content hangs from the view's top edge by its own top and takes the view's width. It
        // is 1000 tall in a 300-tall view, which leaves 700 to scroll.
        rect.AnchorMin = new(0, 1);
        rect.AnchorMax = new(1, 1);
        rect.Pivot = new(0.5f, 1);
        rect.SizeDelta = new(0, 1000);
        scroll.Content = rect;
        var item = UiScene.Button(rect, "item", new(200, 900), new(400, 100));
        ((RectTransform)item.Transform).AnchorMin = ((RectTransform)item.Transform).AnchorMax = Vector2.Zero;
        return (scroll, rect, item);
    }

    /// <summary>
    /// Moves once per frame in equal parts and ends exactly at the target: 200 pixels in 5 steps is
    /// 40 a frame. The cast to float matters, as whole-number division would give 0 until the last
    /// step.
    /// </summary>
    private static void Drag(TestGame game, Vector2 from, Vector2 to, int steps = 5)
    {
        game.App.Input.PointerDown(1, from);
        game.Step();
        for (var i = 1; i <= steps; i++)
        {
            game.App.Input.PointerMove(1, Vector2.Lerp(from, to, i / (float)steps));
            game.Step();
        }
        game.App.Input.PointerUp(1, to);
        game.Step();
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_with_the_finger_and_does_not_click_what_it_started_on()
    {
        using var game = new TestGame();
        var (scroll, content, item) = ScrollView();
        var clicks = item.CountClicks();
        // A normalised position of 1 is the top of the list and 0 its bottom.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // The list's top item is at (500, 500) on the screen.
        game.App.Input.PointerDown(1, new(500, 500));
        game.Step();
        game.App.Input.PointerMove(1, new(520, 560));
        game.Step();
        game.App.Input.PointerMove(1, new(530, 700));
        game.Step();

        // The finger rose from 500 to 700, so the content rises 200, counted from the press
        // itself. The 30 pixels sideways are dropped.
        Assert.Equal(new Vector2(0, 200), content.AnchoredPosition);
        var list = new DrawList();
        game.App.Ui.DrawCanvases(null, list);
        // The clip is the view's screen rectangle: (500, 400) less half of 400 × 300 gives (300,
        // 250).
        Assert.Equal(new Rect(300, 250, 400, 300), list.Batches[^1].Clip);
        game.App.Input.PointerUp(1, new(530, 700));
        game.Step();
        Assert.Equal(0, clicks());

        var released = content.AnchoredPosition.Y;
        game.Step(5);
        Assert.True(content.AnchoredPosition.Y > released, "the content glides on after a quick drag");
        game.Run(5f);
        var resting = content.AnchoredPosition.Y;
        // Two frames in a row must give exactly the same value, so the glide has to stop fully and
        // not creep on by ever smaller amounts.
        game.Step();
        Assert.Equal(resting, content.AnchoredPosition.Y);
    }

    [Fact]
    public void Content_pulled_past_its_end_springs_back_and_the_normalised_position_places_it()
    {
        using var game = new TestGame();
        var (scroll, content, _) = ScrollView();

        // Pulls down by 200 while the list is already at its top. Content that followed rigidly
        // would reach -200, so a value between that and 0 shows the resistance.
        Drag(game, new(500, 400), new(500, 200));
        Assert.True(content.AnchoredPosition.Y < 0, "pulled down past the top");
        Assert.True(content.AnchoredPosition.Y > -200, "the pull is rubbery");
        game.Run(2f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);

        // The range is 1000 - 300 = 700, so the bottom is at 700 and halfway at 350. The setter
        // takes effect at once, with no frame needed.
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(700f, content.AnchoredPosition.Y, 2);
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(350f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_dropdown_opens_on_a_click_and_picking_an_option_sets_its_value()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var rect = UiScene.Element(canvas, "language", new(500, 800), new(300, 60));
        rect.SceneObject.AddComponent<Image>();
        var dropdown = rect.SceneObject.AddComponent<Dropdown>();
        var caption = UiScene.Element(rect, "caption", new(150, 30), new(300, 60)).SceneObject.AddComponent<Text>();
        dropdown.CaptionText = caption;
        dropdown.Options.AddRange([new("English"), new("中文"), new("日本語")]);
        // Called after the options are filled in, so that the caption shows the current one before
        // the first click.
        dropdown.RefreshShownValue();
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;
        Assert.Equal("English", caption.Content);

        // The box is 60 tall and centred at 800, so its bottom edge is at 770, from which the
        // list's items are measured.
        game.Tap(new(500, 800));
        Assert.True(dropdown.IsExpanded);

        // The list opens under the dropdown, one 60-pixel item each: the third is centred 150 below its bottom.
        game.Tap(new(500, 770 - 150));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.Value);
        // A single entry means that the pick was reported once and opening the list reported
        // nothing.
        Assert.Equal([2], chosen);
        Assert.Equal("日本語", caption.Content);

        game.Tap(new(500, 800));
        // A tap away from the list closes it and leaves the value as it was.
        game.Tap(new(1500, 100));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.Value);
    }
}
