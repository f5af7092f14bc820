using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The world map's bonus-level entry panel.</summary>
public static class BonusEntryPanel
{
    public static void Fill(ObjectBuilder panel) { }
}
