namespace Quobb.Game.Tests.Gameplay;

/// <summary>Pickups as their templates make them, laid in the hero's level.</summary>
internal static class PickupScene
{
    /// <summary>A trigger of half a unit with the pickup component, where the hero will touch it.</summary>
    public static T Pickup<T>(Vector2 at)
        where T : Behaviour, new()
    {
        var o = new SceneObject(typeof(T).Name);
        o.Transform.Position = new Vector3(at, 0f);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 0.5f);
        box.IsTrigger = true;
        return o.AddComponent<T>();
    }

    /// <summary>
    /// A coin or weapon floating in the air: a weightless body with a round trigger that the magnet and the weight
    /// move, and a child trigger that the hero takes it by.
    /// </summary>
    public static SceneObject Item<T>(Vector2 at, string tag = Tags.Coins)
        where T : Behaviour, new()
    {
        var item = new SceneObject(tag) { Tag = tag };
        item.Transform.Position = new Vector3(at, 0f);
        item.AddComponent<Rigidbody2D>().GravityScale = 0f;
        var round = item.AddComponent<CircleCollider2D>();
        round.Radius = 0.3f;
        round.IsTrigger = true;
        item.AddComponent<CheckAttract>();
        item.AddComponent<CheckWeight>();
        var taker = new SceneObject("pick") { Tag = tag };
        taker.Transform.SetParent(item.Transform, false);
        var box = taker.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.4f, 0.4f);
        box.IsTrigger = true;
        taker.AddComponent<T>();
        return item;
    }

    /// <summary>The afterimages, as the hero sees them.</summary>
    public sealed class Trail : IGhostTrail
    {
        public bool Enabled { get; set; }

        public CharacterGhosting.GhostingType Type { get; private set; }

        public void SetGhostingType(CharacterGhosting.GhostingType type) => Type = type;
    }
}
