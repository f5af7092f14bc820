using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>A row of three stars of a panel, lit from the left.</summary>
public sealed class StarRow : Behaviour
{
    public const int Count = 3;

    public Image[] stars = [];
    public Sprite? on;
    public Sprite? off;

    /// <summary>Lights the first stars, as many as given (0 to 3), and dims the rest.</summary>
    public void Show(int lit)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Sprite = i < lit ? on : off;
    }
}
