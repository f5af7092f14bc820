using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The diamond shop, shared by the world map and the level scenes.</summary>
public static class DiamondShopPanel
{
    public static void Fill(ObjectBuilder panel) { }
}
