using System.Numerics;
using Quobb.Engine;
using L = Quobb.Services.FullScreenAdLayout;

namespace Quobb.Services;

/// <summary>
/// The rewarded video's badge: "Reward in 3", "2", "1" in real seconds (the game's own clock stands while the ad is
/// up), then it tells the service that the reward is earned and says so, with a glint.
/// </summary>
internal sealed class AdCountdown : Behaviour
{
    public const string Earned = "Reward earned!";

    // Frames of 1/60 s add up to a hair under or over a whole second; this much is "there".
    private const double Tolerance = 1e-4;
    private const float GlintTurnDegreesPerSecond = 40f;
    private const float GlintPulse = 0.1f;
    private const float GlintPulsesPerSecond = 1.4f;

    private MediationService service = null!;
    private Text label = null!;
    private RectTransform glint = null!;
    private double elapsed;
    private bool done;

    public static AdCountdown Make(MediationService service, RectTransform picture)
    {
        var app = service.App;
        var badge = UiParts.Element(picture, FullScreenAd.CountdownName, new(1f, 0f), new(-24, 24), L.CountdownSize);
        badge.Pivot = new(1f, 0f);
        UiParts.Picture(badge, app, HouseAdArt.Countdown, UiParts.Plum);
        var text = UiParts.Element(
            badge,
            "HouseAdCountdownText",
            Vector2.Zero,
            Vector2.Zero,
            Vector2.Zero,
            Vector2.Zero
        );
        text.AnchorMax = Vector2.One;
        text.OffsetMin = new(118, 8);
        text.OffsetMax = new(-22, -8);
        var glint = UiParts.Element(badge, "HouseAdGlint", new(0f, 0.5f), new(62, 0), L.GlintSize);
        UiParts.Picture(glint, app, HouseAdArt.Glint, UiParts.Gold);
        var countdown = badge.SceneObject.AddComponent<AdCountdown>();
        countdown.service = service;
        countdown.label = UiParts.Label(text, app, L.CountdownFont, Color.White, TextAnchor.MiddleCenter);
        countdown.glint = glint;
        return countdown;
    }

    /// <summary>Starts the count again for a rewarded video, or hides the badge for an interstitial.</summary>
    public void Reset(bool counting)
    {
        elapsed = 0;
        done = false;
        glint.LocalRotation = Quaternion.Identity;
        glint.LocalScale = Vector3.One;
        Show();
        SceneObject.SetActive(counting);
    }

    protected override void Frame()
    {
        var dt = App.Time.UnscaledDeltaTime;
        elapsed += dt;
        if (!done && elapsed >= MediationService.RewardCountdownSeconds - Tolerance)
        {
            done = true;
            service.CountdownFinished();
        }
        Show();
        if (done)
        {
            var pulse = 1f + GlintPulse * MathF.Sin((float)elapsed * MathF.Tau * GlintPulsesPerSecond);
            glint.LocalScale = new(pulse, pulse, 1f);
            glint.LocalRotation *= Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                GlintTurnDegreesPerSecond * dt * MathF.PI / 180f
            );
        }
    }

    private void Show()
    {
        var left = (int)Math.Ceiling(MediationService.RewardCountdownSeconds - elapsed - Tolerance);
        label.Content = done ? Earned : $"Reward in {Math.Max(1, left)}";
    }
}
