using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The keys that are fingers on the game panel's controls. On a desktop (the developer's build) A, D, J and Space
/// belong to the hero's developer keys, so the controls keep only the arrows and X there; otherwise one key press
/// would move, jump or throw twice.
/// </summary>
public static class ControlKeys
{
    public static Key[] Left(Platform platform) => platform == Platform.Desktop ? [Key.Left] : [Key.Left, Key.A];

    public static Key[] Right(Platform platform) => platform == Platform.Desktop ? [Key.Right] : [Key.Right, Key.D];

    public static Key[] Jump(Platform platform) => platform == Platform.Desktop ? [Key.Up] : [Key.Space, Key.Up];

    public static Key[] Throw(Platform platform) => platform == Platform.Desktop ? [Key.X] : [Key.J, Key.X];

    /// <summary>Gives the control its keys, unless the scene already gave it some.</summary>
    public static void Bind(SceneObject control, Key[] keys)
    {
        var binding = control.GetComponent<KeyBinding>() ?? control.AddComponent<KeyBinding>();
        if (binding.Keys.Length == 0)
            binding.Keys = keys;
    }
}
