/*
 * Checks two level props by their parts. The star pot is watched through which of its three
 * pictures are active, from untouched to lit to gone. The flag is planted through the respawn
 * manager, and its cloth is followed up the pole and then watched for changing sprites.
 */
using Quobb.Game;
using Quobb.Scenes.Tests.Level;

namespace Quobb.Scenes.Tests.Level.Items;

public sealed class PotAndFlagTests
{
    [Fact]
    public void A_star_pot_shows_its_dim_star_until_the_hero_reaches_it_then_lights_rises_and_goes()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var at = StandIn.Start + new Vector2(2f, 0f);
        var pot = StandIn.Place(game, PotTemplate.Path, at);
        var hero = StandIn.Hero(game);
        game.Run(0.3f);
        Assert.Equal((true, false, false), Shows(pot));

        StandIn.MoveTo(game, hero, at);
        // The pot has to be caught in between: after 0.4 seconds it is lit and has risen more than
        // one unit, and after 0.8 it is gone.
        game.Run(0.4f);
        Assert.Equal((false, true, true), Shows(pot));
        Assert.True(pot.Transform.Position.Y > at.Y + 1f, "the lit pot rises");

        game.Run(0.4f);
        Assert.False(pot.IsAlive);
    }

    [Fact]
    public void A_planted_flag_runs_its_cloth_up_the_pole_and_waves_it_there()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject flag = null!;
        game.App.WithCurrent(() =>
        {
            var respawn = RespawnPointManager.GetInstance();
            respawn.SetRespawnPosition(3f, 1f, isFlag: true);
            respawn.PlaceFlag();
            flag = respawn.flag!;
        });
        var cloth = flag.Transform.Find(FlagTemplate.Cloth)!;
        var wave = cloth.Find("wave")!.SceneObject.GetComponent<SpriteRenderer>()!;
        // One step lets the flag begin before the cloth's lowest height is read, which the rise is
        // measured from.
        game.App.Step();
        var foot = cloth.LocalPosition.Y;

        game.Run(1f);
        var top = cloth.LocalPosition.Y;
        // A set keeps only different sprites, so a count above 2 means that at least three
        // pictures took turns.
        var pictures = new HashSet<Sprite?>();
        game.Run(0.5f, () => pictures.Add(wave.Sprite));

        // The respawn point was set at height 1, but the flag stands 0.9 lower, at 0.1.
        Assert.Equal(0.1f, flag.Transform.Position.Y, 4);
        Assert.True(top > foot + 0.8f, $"the cloth rose from {foot} to {top}");
        Assert.Equal(top, cloth.LocalPosition.Y);
        Assert.True(pictures.Count > 2, "the cloth waves");
    }

    /// <summary>Which of the dim star, the gold star and the glow show.</summary>
    private static (bool Dim, bool Gold, bool Glow) Shows(SceneObject pot)
    {
        // A part counts as shown only if its parents are active too.
        bool On(string part) => pot.Transform.Find(PotTemplate.Picture + "/" + part)!.SceneObject.ActiveInHierarchy;
        return (On(PotTemplate.Unlit), On(PotTemplate.Lit), On(PotTemplate.Halo));
    }
}
