namespace Quobb.Scenes;

/// <summary>The title over the world map: the falling name, the clouds and the tap hint.</summary>
public static class TitleOverlay
{
    public static void Build() { }
}
