/*
 * Answers lookups by walking the table's list of objects from front to back, so each call costs
 * time in proportion to the number of objects. Objects are appended on creation, so the oldest
 * match comes first. The component searches also pass over objects without a scene, which is the
 * state SceneManager.Forget leaves behind.
 */
namespace Quobb.Engine;

/// <summary>Finding objects and components by name, tag and type; only active objects are found unless asked.</summary>
internal sealed partial class ObjectTable
{
    public SceneObject? FindActive(string name)
    {
        foreach (var o in all)
            if (o.ActiveInHierarchy && o.Name == name)
                return o;
        return null;
    }

    public SceneObject? FindActiveWithTag(string tag)
    {
        foreach (var o in all)
            if (o.ActiveInHierarchy && o.Tag == tag)
                return o;
        return null;
    }

    public void FindAllActiveWithTag(string tag, List<SceneObject> results)
    {
        // The caller's list is emptied first, so it can be reused but not used to gather several
        // tags.
        results.Clear();
        foreach (var o in all)
            if (o.ActiveInHierarchy && o.Tag == tag)
                results.Add(o);
    }

    public T? FindComponent<T>(bool includeInactive)
        where T : class
    {
        foreach (var o in all)
            if ((includeInactive || o.ActiveInHierarchy) && o.Scene is not null && o.GetComponent<T>() is { } found)
            {
                // A disabled behaviour does not end the search, which moves on to the next object.
                // Components that are not behaviours have no such switch and pass.
                if (includeInactive || found is not Behaviour { Enabled: false })
                    return found;
            }
        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive)
        where T : class
    {
        results.Clear();
        var buffer = new List<T>();
        foreach (var o in all)
        {
            if ((!includeInactive && !o.ActiveInHierarchy) || o.Scene is null)
                continue;
            o.GetComponents(buffer);
            foreach (var found in buffer)
                if (includeInactive || found is not Behaviour { Enabled: false })
                    results.Add(found);
        }
    }
}
