/*
 * Measures when dust puffs appear and vanish, in frames. The running test registers a tagged
 * template for the fog, speeds the hero up, and keeps two dictionaries keyed by puff: the frame it
 * was first seen and the number of frames it lasted. It then loads another scene to see that the
 * puffs' parent object survives. The jump test needs no hero input and watches a single puff with
 * a half-second animation.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class RunAndJumpDustTests
{
    private const string RunDust = "run dust";

    [Fact]
    public void The_hero_running_fast_leaves_dust_at_its_feet_under_fogs_each_for_one_and_two_tenths_seconds_and_fogs_outlives_the_level()
    {
        using var level = new HeroGround();
        level.App.Resources.Catalog.Template(
            QuobbRunFogManager.FogPath,
            () => new SceneObject(RunDust) { Tag = RunDust }
        );
        level.Hero.AddVelocityToQuickRun(3f);
        var births = new Dictionary<SceneObject, int>();
        var lifetimes = new Dictionary<SceneObject, int>();
        level.App.Input.KeyDown(Key.Right);
        for (var frame = 0; frame < 240; frame++)
        {
            // Letting go at frame 90 leaves 150 frames, more than twice a puff's life, so puffs
            // from the run can expire before the loop ends.
            if (frame == 90)
                level.App.Input.KeyUp(Key.Right);
            level.Step();
            // Looked up again in each frame, since the parent may not exist until the first puff;
            // a null result counts as no children.
            var fogs = SceneObject.Find(QuobbRunFogManager.FogsName);
            foreach (var child in fogs?.Transform.Children ?? [])
                if (births.TryAdd(child.SceneObject, frame))
                {
                    Assert.Equal(RunDust, child.SceneObject.Tag);
                    Assert.Equal(level.Feet - 0.1f, child.Position.Y, 0.05f);
                    Assert.Equal(0f, child.Position.Z);
                }
            foreach (var (puff, born) in births)
                if (puff.IsDestroyed)
                    lifetimes.TryAdd(puff, frame - born);
        }

        Assert.InRange(births.Count, 4, 8);
        // 1.2 s at 60 frames a second is 72 frames, with one frame of slack on either side.
        Assert.All(lifetimes.Values, frames => Assert.InRange(frames, 71, 73));
        // Equal counts show that no puff was still alive at the end.
        Assert.Equal(births.Count, lifetimes.Count);
        var order = births.Values.Order().ToArray();
        // Neighbouring births are compared in pairs; 12 frames are 0.2 s, the least time between
        // two puffs.
        Assert.All(order.Zip(order.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 12));

        var kept = SceneObject.Find(QuobbRunFogManager.FogsName);
        level.App.Resources.Catalog.Scene("next level", _ => { });
        level.App.Scenes.Load("next level");
        level.Step(2);
        Assert.Same(kept, SceneObject.Find(QuobbRunFogManager.FogsName));
        Assert.Same(kept, QuobbRunFogManager.GetInstance().fogs);
    }

    [Fact]
    public void A_jump_puff_goes_when_its_one_shot_animation_has_played_once_and_not_before()
    {
        using var level = new HeroGround();
        var controller = new AnimatorController("puff");
        controller.AddState("puff", new AnimationClip("puff", 0.5f));
        var puff = new SceneObject("jump puff");
        puff.AddComponent<Animator>().Controller = controller;
        var fog = puff.AddComponent<QuobbJumpFogController>();

        // The clip lasts 0.5 s, or 30 frames: after 28 the puff must still be there, and after 32
        // it must be gone.
        level.Step(28);
        Assert.Same(puff.GetComponent<Animator>(), fog.animator);
        Assert.False(puff.IsDestroyed);
        level.Step(4);
        Assert.True(puff.IsDestroyed);
    }
}
