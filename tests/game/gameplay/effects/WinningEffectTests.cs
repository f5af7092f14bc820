/*
 * Plays the end of a won level: the castle closes, the hero disappears, and the fireworks are
 * switched on and placed in a second camera's view. The objects are linked by name, so the tests
 * create cameras, castle, goal and fireworks under the constants the effect declares. The first
 * test advances the sequence in two waits, and the second calls the placement directly with no
 * goal in the scene.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class WinningEffectTests
{
    private static Camera MakeCamera(string name, Vector3 at, float size)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        camera.Transform.Position = at;
        camera.OrthographicSize = size;
        return camera;
    }

    [Fact]
    public void After_the_victory_run_the_castle_closes_on_the_hero_then_fireworks_go_off_over_the_final_point()
    {
        using var level = new HeroGround();
        MakeCamera(WinningEffect.LevelCameraName, new Vector3(10f, 5f, -10f), 6f);
        MakeCamera(WinningEffect.EffectCameraName, new Vector3(0f, 0f, -2000f), 3f);
        new SceneObject(WinningEffect.FinalPointName).Transform.Position = new Vector3(14f, 2f, 0f);
        var data = new SkeletonData("castle").Bone("root");
        // The closing animation plays once for 0.5 s, so the first 0.55 s wait ends just after it;
        // the castle is then seen swaying after the second.
        data.Animation(WinningEffect.CloseAnimation, duration: 0.5f, playTimes: 1);
        data.Animation(WinningEffect.SwayAnimation, duration: 1f);
        var castle = new SceneObject(WinningEffect.CastleName).AddComponent<Armature>();
        castle.Build(data);
        var fireworks = new SceneObject(PlayerControllers.WinningEffectName).AddComponent<WinningEffect>();
        fireworks.effects = [new SceneObject("rocket"), new SceneObject("sparks")];
        foreach (var firework in fireworks.effects)
            firework.SetActive(false);

        level.Hero.vecRun = false;
        level.Hero.PlayAniAtVectory();
        level.Run(0.55f);
        Assert.Equal(WinningEffect.CloseAnimation, castle.LastAnimationName);
        Assert.False(level.Hero.SceneObject.ActiveSelf);
        Assert.All(fireworks.effects, firework => Assert.False(firework.ActiveSelf));
        // The fireworks are still at the origin here, so their placement belongs to the later
        // stage, when they are switched on.
        Assert.Equal(Vector3.Zero, fireworks.Transform.Position);

        level.Run(0.55f);
        Assert.Equal((WinningEffect.SwayAnimation, true), (castle.LastAnimationName, castle.IsPlaying));
        Assert.All(fireworks.effects, firework => Assert.True(firework.ActiveSelf));
        // The goal sits at (0.6875, 0.25) of the level view; shifted, that point of the effect view is placed 1738 deep.
        var at = fireworks.Transform.Position;
        // The level view is 21.333 wide around x = 10, so the goal at 14 gives 14.667 / 21.333 =
        // 0.6875. The effect view is 32 / 3 wide around 0, which puts the shifted point at about x
        // = 1.829.
        Assert.Equal(-16f / 3f + (0.6875f - 0.016f) * 32f / 3f, at.X, 3);
        Assert.Equal(-3f + (0.25f + 0.23270074f) * 6f, at.Y, 3);
        // The depth is counted from the effect camera: −2000 + 1738 = −262.
        Assert.Equal(-262f, at.Z, 3);
    }

    [Fact]
    public void Without_the_final_point_the_fireworks_stay_where_they_are()
    {
        using var level = new HeroGround();
        MakeCamera(WinningEffect.LevelCameraName, Vector3.Zero, 6f);
        MakeCamera(WinningEffect.EffectCameraName, Vector3.Zero, 3f);
        var fireworks = new SceneObject(PlayerControllers.WinningEffectName).AddComponent<WinningEffect>();
        fireworks.Transform.Position = new Vector3(1f, 2f, 3f);

        // Both cameras exist, so the absent goal is what makes the placement leave the position
        // untouched, without an exception.
        fireworks.SetEffectParentPosition();
        Assert.Equal(new Vector3(1f, 2f, 3f), fireworks.Transform.Position);
    }
}
