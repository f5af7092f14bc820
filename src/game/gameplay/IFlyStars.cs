using System.Numerics;

namespace Quobb.Game;

/// <summary>The flying stars of the level display on "flyStars", one for each star pot.</summary>
public interface IFlyStars
{
    /// <summary>The flying star of pot number <paramref name="index"/>, counted from 1; none when there is none.</summary>
    IFlyingStar? GetStar(int index);
}

/// <summary>One flying star, which flies from where its pot was taken to its place in the display.</summary>
public interface IFlyingStar
{
    void Init(Vector2 screenPosition, int index);
}
