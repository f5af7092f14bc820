using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The props placed in the map, instances of their templates under the group.</summary>
public sealed class PropsBuilder : BaseObjectBuilder<PropsBuilder, PropsModel>
{
    public override SceneObject? Build(PropsModel model, SceneObject? target)
    {
        foreach (var prop in model.propModels ?? [])
        {
            var placed = LevelTemplates.Instantiate(prop.prePath, "prop");
            SetObjectInfo(placed, prop);
            SetParent(target, placed);
        }
        return target;
    }
}

/// <summary>
/// The portals: every portal first, then the links between them, so that a portal may name one built after it. A
/// partner index outside the list, or a portal without its component, makes no link.
/// </summary>
public sealed class PortalsBuilder : BaseObjectBuilder<PortalsBuilder, PortalsModel>
{
    public const int NoPartner = -1;

    public override SceneObject? Build(PortalsModel model, SceneObject? target)
    {
        var models = model.portalModels ?? [];
        var portals = new Portal?[models.Length];
        for (var i = 0; i < models.Length; i++)
        {
            var door = LevelTemplates.Instantiate(models[i].prePath, "portal");
            portals[i] = door?.GetComponent<Portal>();
            SetObjectInfo(door, models[i]);
            SetParent(target, door);
        }
        for (var i = 0; i < models.Length; i++)
        {
            var partner = models[i].anotherIndex;
            if (
                partner != NoPartner
                && partner >= 0
                && partner < portals.Length
                && portals[i] is { } portal
                && portals[partner] is { } other
            )
                portal.m_AnotherPortal = other;
        }
        return target;
    }
}
