/*
 * Builds an enemy from a template registered in a catalog and checks which of the level's settings
 * reach it. The catalog has to be passed in when the game starts, so the constructor prepares the
 * template first. The model holds settings for two kinds of mover while the template carries one,
 * which separates configuring a component from adding it.
 */
namespace Quobb.Game.Tests;

public sealed class EnemyBuilderTests : IDisposable
{
    private const string Snail = "GameSceneRes/Prefabs/Enemys/Snail";

    private readonly GameFolder folder = new();
    private readonly App game;

    public EnemyBuilderTests()
    {
        var catalog = new Catalog().Template(
            Snail,
            () =>
            {
                var snail = new SceneObject("snail template");
                snail.AddComponent<EnemyMoving>().horOffset = 0.9f;
                snail.AddComponent<Armature>();
                return snail;
            }
        );
        game = folder.Start(catalog: catalog);
        game.Step();
    }

    [Fact]
    public void An_enemy_takes_the_levels_settings_on_the_movers_its_template_carries_and_gets_no_others()
    {
        var model = new EnemyItemModel
        {
            name = "snail 1",
            isActive = true,
            localScale = Vector3.One,
            position = new(7f, 2f, 0f),
            prePath = Snail,
            enemyMovingModel = new EnemyMovingModel { speed = 5f },
            hedgehogMoveModel = new HedgehogMoveModel { speed = 2f },
            armatureComponentModel = new ArmatureComponentModel { flipX = true },
        };

        var snail = new EnemyItemBuilder().Build(model)!;

        var patrol = snail.GetComponent<EnemyMoving>()!;
        // The offset drops from the template's 0.9 to 0 because the level's mover settings leave
        // it unset: the whole settings block overwrites the component, not just the fields a level
        // fills in.
        Assert.Equal((5f, 0f), (patrol.speed, patrol.horOffset));
        // The model does have hedgehog settings, but without a matching component on the template
        // they have no effect.
        Assert.Null(snail.GetComponent<HedgehogMoveController>());
        Assert.True(snail.GetComponent<Armature>()!.FlipX);
        Assert.Equal(("snail 1", new Vector3(7f, 2f, 0f)), (snail.Name, snail.Transform.Position));
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
