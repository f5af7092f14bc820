using nkast.Aether.Physics2D.Dynamics;

namespace Quobb.Engine;

/// <summary>The 32 layers: their names, which the game sets at start, and the matrix of which layers collide.</summary>
public sealed partial class Physics2DWorld
{
    /// <summary>Names a layer; the game names its own layers at start.</summary>
    public void SetLayerName(int layer, string name)
    {
        CheckLayer(layer);
        layerNames[layer] = name;
    }

    public int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        for (var i = 0; i < LayerCount; i++)
            if (layerNames[i] == name)
                return i;
        return -1;
    }

    public string LayerToName(int layer)
    {
        CheckLayer(layer);
        return layerNames[layer];
    }

    /// <summary>Stops (or lets again) colliders of the two layers touching; triggers follow the same rule.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            collidesWith[a] &= ~(1 << b);
            collidesWith[b] &= ~(1 << a);
        }
        else
        {
            collidesWith[a] |= 1 << b;
            collidesWith[b] |= 1 << a;
        }
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (collidesWith[a] & (1 << b)) == 0;
    }

    /// <summary>The layers a layer collides with, as a mask.</summary>
    public int GetLayerCollisionMask(int layer)
    {
        CheckLayer(layer);
        return collidesWith[layer];
    }

    internal bool LayersCollide(Collider2D a, Collider2D b) =>
        (collidesWith[a.SceneObject.Layer] & (1 << b.SceneObject.Layer)) != 0;

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= LayerCount)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "a layer is a number from 0 to 31");
    }

    private bool ShouldCollide(Fixture a, Fixture b) =>
        a.Tag is Collider2D ca && b.Tag is Collider2D cb && ca.InWorld && cb.InWorld && LayersCollide(ca, cb);
}
