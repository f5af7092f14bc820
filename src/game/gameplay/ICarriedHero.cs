namespace Quobb.Game;

/// <summary>The hero component on the hero's body, as a platform that it stands on sees it.</summary>
public interface ICarriedHero
{
    bool IsJumping();
}
