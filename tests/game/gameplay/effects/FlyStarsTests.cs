/*
 * Follows the stars that fly from a taken pot to a slot in the display and light the pot there on
 * landing. Display builds a canvas at half scale with three slots and three inactive stars, each
 * tied to its slot's image. Tests fetch a star by its number, launch it with Init or by letting
 * the hero take a pot, and step frame by frame until it lands. Landing destroys the star and
 * records the lit pot in the shared PlayerManager, so the tests read that record before and after
 * the last frame.
 */
using static Quobb.Game.Tests.Gameplay.PickupScene;

namespace Quobb.Game.Tests.Gameplay;

public sealed class FlyStarsTests
{
    /// <summary>The display: "Canvas" at twice the screen's height, a slot per pot and a flying star per slot.</summary>
    private static FlyStars Display()
    {
        var canvas = new SceneObject(FlyStarsController.CanvasName, rectTransform: true);
        // A reference twice the screen's size gives a scale of one half: canvas offsets are
        // doubled screen offsets from the centre at (960, 540).
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(3840f, 2160f);
        canvas.AddComponent<Canvas>();
        var stars = new SceneObject(PotsTriggerController.FlyStarsName).AddComponent<FlyStars>();
        stars.flyStars = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var slot = UiElement(canvas, $"slot {i + 1}", new Vector2(1200f + 150f * i, 900f));
            var star = UiElement(canvas, $"star {i + 1}", Vector2.Zero);
            star.AddComponent<FlyStarsController>().lightPot = slot.AddComponent<Image>();
            // Stars wait inactive, and Init switches one on; the tests rely on this to tell a
            // launched star from the others.
            star.SetActive(false);
            stars.flyStars[i] = star;
        }
        return stars;
    }

    private static SceneObject UiElement(SceneObject canvas, string name, Vector2 at)
    {
        var o = new SceneObject(name, rectTransform: true);
        o.Transform.SetParent(canvas.Transform, false);
        var rect = (RectTransform)o.Transform;
        // With both anchors in the middle, the anchored position is measured from the canvas
        // centre, which the coordinate conversions below depend on.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = at;
        return o;
    }

    [Fact]
    public void Stars_are_counted_from_one_and_there_is_no_star_zero()
    {
        using var level = new HeroGround();
        var stars = Display();
        Assert.Same(stars.flyStars[0], stars.GetStar(1));
        Assert.Same(stars.flyStars[2], stars.GetStar(3));
        // The class's own GetStar returns the scene object, while the interface's returns the
        // controller on it and answers null for numbers outside 1 to 3.
        IFlyStars seen = stars;
        Assert.Same(stars.flyStars[0].GetComponent<FlyStarsController>(), seen.GetStar(1));
        Assert.Null(seen.GetStar(0));
        Assert.Null(seen.GetStar(4));
    }

    [Fact]
    public void A_star_bows_to_the_upper_left_on_its_way_and_lights_its_pot_on_the_thirty_fifth_frame_never_before()
    {
        using var level = new HeroGround();
        var star = Display().GetStar(2).GetComponent<FlyStarsController>()!;

        star.Init(new Vector2(1260f, 340f), 2);
        Assert.True(star.SceneObject.ActiveSelf);
        // The screen point (1260, 340) is (300, −200) from the centre, and dividing by the half
        // scale gives (600, −400).
        Assert.Equal(new Vector2(600f, -400f), ((RectTransform)star.Transform).AnchoredPosition);
        var start = star.startPosition;
        var end = new Vector2(star.lightPot!.Transform.Position.X, star.lightPot.Transform.Position.Y);
        Assert.Equal(end, star.endPosition);
        var d = end - start;
        // The unit vector at right angles to the path, with its signs forced so that it points up
        // and to the left. The curve's centre lies 5 units along it from the midpoint.
        var left = new Vector2(-MathF.Abs(d.Y), MathF.Abs(d.X)) / d.Length();
        Assert.Equal((start + end) / 2f + left * 5f, star.centerPosition);

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var frame = 1; frame <= 34; frame++)
        {
            level.Step();
            var at = star.Transform.Position;
            Assert.Equal(0f, at.Z);
            // The projection onto that vector is the distance from the straight line between start
            // and end, so a negative value would mean the star bowed to the wrong side.
            var off = Vector2.Dot(new Vector2(at.X, at.Y) - start, left);
            (lowest, highest) = (MathF.Min(lowest, off), MathF.Max(highest, off));
        }
        Assert.True(lowest >= 0f);
        Assert.True(highest > 2f);
        var last = star.Transform.Position;
        // After 34 frames the star is within one hundredth of the distance but has not arrived, so
        // the landing has to happen in the next step.
        Assert.InRange(Vector2.Distance(new Vector2(last.X, last.Y), end), 0.05f, 0.01f * d.Length());
        Assert.True(star.flying);
        Assert.False(star.SceneObject.IsDestroyed);
        Assert.Equal([false, false, false], PlayerManager.GetInstance().GetLightingPots());

        level.Step();
        Assert.False(star.flying);
        Assert.True(star.SceneObject.IsDestroyed);
        Assert.Equal([false, true, false], PlayerManager.GetInstance().GetLightingPots());
        Assert.Equal(1, PlayerManager.GetInstance().lightStarsNum);
    }

    [Fact]
    public void A_star_launched_right_over_its_slot_stays_there_and_still_lands()
    {
        using var level = new HeroGround();
        var star = Display().GetStar(1).GetComponent<FlyStarsController>()!;
        level.Step();

        // The display is laid out at half scale, so the slot's canvas place (1200, 900) shows at (1560, 990).
        star.Init(new Vector2(1560f, 990f), 1);
        // Start and end coincide here, so there is no direction to bow away from; the centre must
        // fall on the same point instead of being shifted by 5.
        Assert.Equal(star.startPosition, star.endPosition);
        Assert.Equal(star.startPosition, star.centerPosition);
        level.Step(34);
        var at = star.Transform.Position;
        Assert.Equal(star.endPosition, new Vector2(at.X, at.Y));
        level.Step();
        Assert.True(star.SceneObject.IsDestroyed);
        Assert.True(PlayerManager.GetInstance().GetLightingPots()[0]);
    }

    [Fact]
    public void A_taken_pot_sends_its_own_star_flying_and_counts_lit_only_when_the_star_lands()
    {
        using var level = new HeroGround();
        var stars = Display();
        var pot = Pickup<PotsTriggerController>(level.Position);
        // Pot 3 uses the star and the record at position 2 in their arrays, as numbering starts
        // from one.
        pot.index = 3;

        level.Run(0.65f);
        var star = stars.flyStars[2].GetComponent<FlyStarsController>()!;
        Assert.True(star.flying);
        Assert.False(stars.flyStars[0].ActiveSelf);
        Assert.False(PlayerManager.GetInstance().GetLightingPots()[2]);
        // A flight takes 35 frames, so 36 steps finish it even if it had only just begun.
        level.Step(36);
        Assert.True(PlayerManager.GetInstance().GetLightingPots()[2]);
    }
}
