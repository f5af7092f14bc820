namespace Quobb.Game;

/// <summary>A platform that moves along a path; the hero lands on it quietly and stands on it even while rising.</summary>
public interface IMovingPlatform { }
