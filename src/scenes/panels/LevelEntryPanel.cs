using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The level-entry panel, shared by the world map and the level scenes.</summary>
public static class LevelEntryPanel
{
    public static void Fill(ObjectBuilder panel) { }
}
