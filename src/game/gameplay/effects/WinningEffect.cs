using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The end of a won level: the goal castle plays its closing animation with the hero gone inside, then fireworks go
/// off above it while the castle sways.
/// </summary>
public sealed class WinningEffect : Behaviour, IWinningEffect
{
    public const string CastleName = "finalPointCastle";
    public const string FinalPointName = "final point";
    public const string LevelCameraName = "Camera";
    public const string EffectCameraName = "EffectCamera";
    public const string CloseAnimation = "end";
    public const string SwayAnimation = "yao";

    /// <summary>Where the fireworks stand from the goal as the level camera sees it, in viewport units.</summary>
    public static readonly Vector2 ViewportShift = new(-0.016f, 0.23270074f);

    /// <summary>How far in front of the effect camera the fireworks are placed, in world units.</summary>
    public const float EffectDistance = 1738f;

    public SceneObject[] effects = [];

    public void SetEffectActive() => StartRoutine(CastleSequence());

    /// <summary>Puts the fireworks over the goal, seen through the effect camera as the level camera shows the goal.</summary>
    public void SetEffectParentPosition()
    {
        var goal = SceneObject.Find(FinalPointName);
        var level = SceneObject.Find(LevelCameraName)?.GetComponent<Camera>();
        var effect = SceneObject.Find(EffectCameraName)?.GetComponent<Camera>();
        if (goal is null || level is null || effect is null)
        {
            App.Log.Error($"The fireworks need \"{FinalPointName}\", \"{LevelCameraName}\" and \"{EffectCameraName}\"");
            return;
        }
        var seen = level.WorldToViewportPoint(goal.Transform.Position);
        Transform.Position = effect.ViewportToWorldPoint(
            new Vector3(seen.X + ViewportShift.X, seen.Y + ViewportShift.Y, EffectDistance)
        );
    }

    private IEnumerator CastleSequence()
    {
        var castle = SceneObject.Find(CastleName)?.GetComponent<Armature>();
        castle?.Play(CloseAnimation, 1);
        SceneObject.FindWithTag(Tags.Player)?.SetActive(false);
        while (castle is { IsPlaying: true })
            yield return null;
        SetEffectParentPosition();
        castle?.Play(SwayAnimation, 0);
        foreach (var firework in effects)
            firework.SetActive(true);
    }
}
