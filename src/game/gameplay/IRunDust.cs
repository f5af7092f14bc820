using System.Numerics;

namespace Quobb.Game;

/// <summary>The puffs of dust at the running hero's feet; it registers itself in the game's instances.</summary>
public interface IRunDust
{
    void CreateQuobbRunFog(Vector3 position);
}
