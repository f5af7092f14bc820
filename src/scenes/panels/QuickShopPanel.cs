using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The quick shop for one kind of prop, shared by the world map and the level scenes.</summary>
public static class QuickShopPanel
{
    public static void Fill(ObjectBuilder panel) { }
}
