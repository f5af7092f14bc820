using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>How a screen's canvas holds its panels: each over the whole screen, hidden until its switcher opens it.</summary>
public static class Panels
{
    /// <summary>
    /// A panel over the whole screen with its springy opening, filled by <paramref name="fill"/>, added to the canvas
    /// and hidden until a switcher opens it.
    /// </summary>
    public static SceneObject Add(ObjectBuilder canvas, string name, Action<ObjectBuilder>? fill = null)
    {
        var panel = Make.Rect(name).Rect(Anchors.Fill).Opening();
        fill?.Invoke(panel);
        canvas.Holding(panel);
        panel.Target.SetActive(false);
        return panel;
    }
}
