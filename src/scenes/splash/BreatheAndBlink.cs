using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Keeps a standing hero alive: a slow breath that swells it a little above its feet, and now and then a blink.</summary>
public sealed class BreatheAndBlink : Behaviour
{
    private const float BreathSeconds = 2.4f;
    private const float BreathStretch = 0.035f;
    private const float BlinkSeconds = 0.12f;
    private const float ShortestGapSeconds = 2f;
    private const float LongestGapSeconds = 4.5f;

    private SpriteRenderer? body;
    private Sprite? eyesOpen;
    private Sprite? eyesShut;
    private Vector3 restScale;
    private float breathClock;
    private float blinkClock;
    private float nextBlink;

    protected override void Started()
    {
        body = GetComponent<SpriteRenderer>();
        eyesOpen = body?.Sprite;
        eyesShut = App.Resources.Load<Sprite>(Sprites.Hero.Blink);
        restScale = Transform.LocalScale;
        nextBlink = App.Random.Range(ShortestGapSeconds, LongestGapSeconds);
    }

    protected override void Frame()
    {
        var dt = App.Time.DeltaTime;
        Breathe(dt);
        Blink(dt);
    }

    /// <summary>Taller and a touch narrower on the in-breath, so the body keeps its volume.</summary>
    private void Breathe(float dt)
    {
        breathClock = (breathClock + dt) % BreathSeconds;
        var swell = MathF.Sin(breathClock / BreathSeconds * MathF.Tau) * BreathStretch;
        Transform.LocalScale = new Vector3(restScale.X * (1f - swell * 0.5f), restScale.Y * (1f + swell), restScale.Z);
    }

    private void Blink(float dt)
    {
        if (body is null || eyesOpen is null || eyesShut is null)
            return;
        blinkClock += dt;
        if (blinkClock >= nextBlink + BlinkSeconds)
        {
            blinkClock = 0f;
            nextBlink = App.Random.Range(ShortestGapSeconds, LongestGapSeconds);
        }
        body.Sprite = blinkClock >= nextBlink ? eyesShut : eyesOpen;
    }
}
