using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Finds a descendant by name: a direct child first, else depth-first in child order.</summary>
public static class Tools
{
    public static Transform? FindChild(Transform parent, string childName)
    {
        foreach (var child in parent.Children)
            if (child.SceneObject.Name == childName)
                return child;
        foreach (var child in parent.Children)
            if (FindChild(child, childName) is { } found)
                return found;
        return null;
    }

    public static T? FindChild<T>(Transform parent, string childName)
        where T : class => FindChild(parent, childName)?.SceneObject.GetComponent<T>();
}
