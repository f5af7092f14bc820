using System.Numerics;
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level;

/// <summary>
/// A level's pieces on the gallery scene with the built content: templates placed where a test wants them, and a
/// stand-in hero that floats where it is put, carries the hero component the pickups act through, and records its
/// position every physics step as the hero does.
/// </summary>
internal static class StandIn
{
    /// <summary>The stand-in hero's start, right of the level's left edge that the hero component keeps it past.</summary>
    public static readonly Vector2 Start = new(4f, 0f);

    public static SceneObject Place(SceneGame game, string path, Vector2 at)
    {
        SceneObject placed = null!;
        game.App.WithCurrent(() =>
        {
            placed = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(path));
            placed.Transform.Position = new Vector3(at, 0f);
        });
        return placed;
    }

    /// <summary>The hero: weightless, round, tagged as the hero's body, with the given start hearts and weapons.</summary>
    public static PlayerControllers Hero(
        SceneGame game,
        int hearts = 3,
        int weapons = 3,
        Action<SceneObject>? dress = null
    )
    {
        PlayerControllers hero = null!;
        game.App.WithCurrent(() =>
        {
            var body = new SceneObject("hero") { Tag = Tags.Player };
            body.Transform.Position = new Vector3(Start, 0f);
            body.AddComponent<Rigidbody2D>().GravityScale = 0f;
            body.AddComponent<CircleCollider2D>().Radius = 0.4f;
            dress?.Invoke(body);
            hero = body.AddComponent<PlayerControllers>();
            hero.bloods = hearts;
            hero.weaponNums = weapons;
        });
        game.App.Step();
        return hero;
    }

    public static void MoveTo(SceneGame game, Component hero, Vector2 at) =>
        game.App.WithCurrent(() =>
        {
            var body = hero.GetComponent<Rigidbody2D>()!;
            body.Position = at;
            body.Velocity = Vector2.Zero;
        });

    public static T Read<T>(SceneGame game, Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }
}
