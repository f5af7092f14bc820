namespace Quobb.Game;

/// <summary>The hero component on the hero's body, which takes the hearts of a pickup (at most three).</summary>
public interface IHeartReceiver
{
    void AddBlood(int count);
}
