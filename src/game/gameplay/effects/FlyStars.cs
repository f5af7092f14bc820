using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The flying stars of the level display, one for each star pot, in pot order.</summary>
public sealed class FlyStars : Behaviour, IFlyStars
{
    public SceneObject[] flyStars = [];

    /// <summary>The flying star of pot number <paramref name="index"/>, counted from 1.</summary>
    public SceneObject GetStar(int index) => flyStars[index - 1];

    IFlyingStar? IFlyStars.GetStar(int index) =>
        index >= 1 && index <= flyStars.Length ? GetStar(index).GetComponent<FlyStarsController>() : null;
}
