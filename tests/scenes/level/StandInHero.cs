using Quobb.Game;

namespace Quobb.Scenes.Tests.Level;

/// <summary>
/// A stand-in for the hero in template tests: a falling body tagged and layered as the hero, with its foot trigger
/// under it, as the hero's template has them.
/// </summary>
internal static class StandInHero
{
    public const float Height = 1f;

    public static Rigidbody2D Drop(App app, float x, float y)
    {
        var hero = new SceneObject("hero") { Tag = Tags.Player, Layer = LayerMask.NameToLayer(LayerNames.Player) };
        hero.Transform.Position = new Vector3(x, y, 0f);
        var body = hero.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        hero.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, Height);
        var foot = new SceneObject("DetecterGrounded") { Tag = Tags.Foot };
        foot.Transform.SetParent(hero.Transform, worldPositionStays: false);
        foot.Transform.LocalPosition = new Vector3(0f, -Height / 2f, 0f);
        var trigger = foot.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(0.6f, 0.12f);
        trigger.IsTrigger = true;
        return body;
    }

    /// <summary>A new instance of the template standing at the point.</summary>
    public static SceneObject Place(App app, string template, float x, float y)
    {
        var placed = SceneObject.Instantiate(app.Resources.LoadRequired<Template>(template));
        placed.Transform.Position = new Vector3(x, y, 0f);
        return placed;
    }
}
