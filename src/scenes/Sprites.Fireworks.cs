namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The fireworks over the castle of a won level.</summary>
    public static class Fireworks
    {
        /// <summary>A white spark that each burst tints with its colour.</summary>
        public const string Spark = "GameSceneRes/Effects/firework_spark";
    }
}
