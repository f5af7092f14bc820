using System.Numerics;

namespace Quobb.Game;

/// <summary>A level object that a revive puts back as it was before it broke.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1715",
    Justification = "The restorable objects' interface keeps its given name"
)]
public interface RecoverInterface
{
    Vector3 Position { get; set; }

    void RecoverObj();
}

/// <summary>The objects broken in this attempt, restored newest first by a revive.</summary>
public sealed class RecoverObjManager : SceneSingleton<RecoverObjManager>
{
    public List<RecoverInterface> recoverObjLists = [];

    public void ReSet() => recoverObjLists = [];

    public void StoreObj(RecoverInterface obj) => recoverObjLists.Add(obj);

    public void Recovery()
    {
        for (var i = recoverObjLists.Count - 1; i >= 0; i--)
        {
            recoverObjLists[i].RecoverObj();
            recoverObjLists.RemoveAt(i);
        }
    }
}
