namespace Quobb.Engine.Tests.Animation;

public sealed class CurveTests
{
    public static TheoryData<string, float, float> Cases =>
        new()
        {
            // Straight lines, held before the first and after the last key.
            { "linear", -1f, 0f },
            { "linear", 0.5f, 5f },
            { "linear", 1.5f, 7.5f },
            { "linear", 3f, 5f },
            // Steps hold each value until the next key.
            { "steps", 0.99f, 0f },
            { "steps", 1f, 10f },
            { "steps", 1.5f, 10f },
            // Flat tangents ease in and out: a quarter of the way in time is less than a quarter of the way.
            { "ease", 0.25f, 1.5625f },
            { "ease", 0.5f, 5f },
            { "ease", 0.75f, 8.4375f },
            // Auto tangents keep an overshoot's peak as the curve's highest point.
            { "overshoot", 0.2f, 1.1f },
            { "overshoot", 0.1f, 0.55f },
        };

    private static AnimationCurve Curve(string name) =>
        name switch
        {
            "linear" => AnimationCurve.Linear((0, 0), (1, 10), (2, 5)),
            "steps" => AnimationCurve.Steps((0, 0), (1, 10), (2, 5)),
            "ease" => AnimationCurve.EaseInOut(0, 0, 1, 10),
            _ => AnimationCurve.Smooth((0, 0), (0.2f, 1.1f), (0.3f, 1)),
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_curve_interpolates_between_its_keys(string curve, float time, float expected)
    {
        Assert.Equal(expected, Curve(curve).Evaluate(time), 4);
    }

    [Fact]
    public void A_smooth_overshoot_never_rises_above_its_peak_key()
    {
        var curve = Curve("overshoot");
        for (var t = 0f; t <= 0.3f; t += 0.005f)
            Assert.True(curve.Evaluate(t) <= 1.1f + 1e-5f, $"at {t}: {curve.Evaluate(t)}");
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_an_empty_curve_is_zero()
    {
        var curve = new AnimationCurve(new Keyframe(1, 10), new Keyframe(0, 0));
        Assert.Equal(5f, curve.Evaluate(0.5f), 4);
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
    }
}
