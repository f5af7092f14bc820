namespace Quobb.Engine;

/// <summary>
/// Fades and switches a whole branch of the interface: its alpha multiplies every graphic below it, and a group that
/// is not interactable or does not block raycasts passes that on to its children unless a child group ignores its
/// parents.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every enabled group from the object up allows interaction.</summary>
    internal static bool AllowsInteraction(SceneObject target)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.Interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    return true;
            }
        return true;
    }

    /// <summary>Whether every enabled group from the object up lets raycasts through to it.</summary>
    internal static bool AllowsRaycasts(SceneObject target)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.BlocksRaycasts)
                    return false;
                if (group.IgnoreParentGroups)
                    return true;
            }
        return true;
    }
}
