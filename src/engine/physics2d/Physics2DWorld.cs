namespace Quobb.Engine;

/// <summary>The 2D physics of one game.</summary>
public sealed class Physics2DWorld
{
    private readonly App app;

    internal Physics2DWorld(App app) => this.app = app;

    internal void Step(float dt) { }

    internal void DispatchContacts() { }
}

public abstract class Collider2D : Behaviour { }

public sealed class Collision2D { }
