using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Enemies.Air;

/// <summary>What the tests of the flying enemies place and look at: the enemies' parts, a stand-in hero and an acorn.</summary>
internal static class AirEnemyPlay
{
    public static SceneObject Place(SceneGame game, string path, Vector3 at)
    {
        var enemy = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(path));
        enemy.Transform.Position = at;
        return enemy;
    }

    /// <summary>Where the enemy's body is: the spider hangs below the point it is placed at.</summary>
    public static Vector3 Centre(SceneObject enemy) => (enemy.Transform.Find("body") ?? enemy.Transform).Position;

    /// <summary>The object that carries the death kind: the enemy's own, its "enemy" child or the spider's body.</summary>
    public static SceneObject Death(SceneObject enemy) => enemy.GetComponentInChildren<EnemyController>()!.SceneObject;

    /// <summary>The bone of the enemy's skeleton that carries its living picture.</summary>
    public static SceneObject Picture(SceneObject enemy) =>
        enemy.GetComponentInChildren<Armature>()!.FindBone(AirEnemyTemplates.PictureBone)!.SceneObject;

    public static bool Shown(SceneObject death) =>
        death.Transform.Find(FacingDeath.DeathPictureName)!.GetComponent<SpriteRenderer>()!.Enabled;

    public static void AssertShowsItsDeath(SceneObject enemy)
    {
        var death = Death(enemy);
        Assert.True(Shown(death), "the death picture shows");
        Assert.False(Picture(enemy).ActiveSelf, "the living picture is gone");
        if (death.GetComponent<EnemySpiderDie>() is null)
            Assert.False(death.GetComponent<EnemyAttack>()!.Enabled, "a dead enemy hurts no more");
    }

    /// <summary>A hero's body with its foot trigger below it, floating free of gravity.</summary>
    public static SceneObject StandInHero(Vector3 at)
    {
        var hero = new SceneObject("hero") { Tag = Tags.Player };
        hero.Transform.Position = at;
        var body = hero.AddComponent<Rigidbody2D>();
        (body.GravityScale, body.FreezeRotation) = (0f, true);
        hero.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var foot = new SceneObject("foot") { Tag = Tags.Foot };
        foot.Transform.SetParent(hero.Transform, false);
        foot.Transform.LocalPosition = new Vector3(0f, -0.35f, 0f);
        var box = foot.AddComponent<BoxCollider2D>();
        (box.Size, box.IsTrigger) = (new Vector2(0.5f, 0.2f), true);
        return hero;
    }

    /// <summary>A thrown acorn: a "wepon" trigger flying straight.</summary>
    public static void Acorn(Vector3 at, Vector2 velocity)
    {
        var acorn = new SceneObject("acorn") { Tag = Tags.Wepon };
        acorn.Transform.Position = at;
        var body = acorn.AddComponent<Rigidbody2D>();
        (body.GravityScale, body.Velocity) = (0f, velocity);
        var circle = acorn.AddComponent<CircleCollider2D>();
        (circle.Radius, circle.IsTrigger) = (0.15f, true);
    }
}
