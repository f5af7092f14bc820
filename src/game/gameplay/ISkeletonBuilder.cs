using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Builds a hero skeleton from skeleton data and a texture atlas: the skeleton loader, or a stand-in registered in the game's instances.</summary>
public interface ISkeletonBuilder
{
    /// <summary>A new skeleton for the armature at <paramref name="armatureIndex"/> of the data; none when it fails.</summary>
    Armature? BuildArmature(string skeletonDataPath, string textureAtlasPath, int armatureIndex);
}
