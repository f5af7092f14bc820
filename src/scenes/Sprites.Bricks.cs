namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The bricks, their cracks, their pieces and their dust; level files may name them too.</summary>
    public static class Bricks
    {
        public const string Brick = "GameSceneRes/Bricks/brick";
        public const string ItemBrick = "GameSceneRes/Bricks/itemBrick";
        public const string PremadeBrick = "GameSceneRes/Bricks/premadeBrick";
        public const string TreadBrick = "GameSceneRes/Bricks/treadBrick";

        /// <summary>A sheet of the crumbling stages, <c>crack1</c> to <c>crack3</c>, drawn over a tread brick.</summary>
        public const string TreadCrack = "GameSceneRes/Bricks/treadCrack";
        public const string Crack1 = TreadCrack + "/crack1";
        public const string Crack2 = TreadCrack + "/crack2";
        public const string Crack3 = TreadCrack + "/crack3";

        public const string BrickPiece = "GameSceneRes/Bricks/fragments/brick";
        public const string ItemPiece = "GameSceneRes/Bricks/fragments/item";
        public const string StonePiece = "GameSceneRes/Bricks/fragments/stone";
        public const string TreadPiece = "GameSceneRes/Bricks/fragments/tread";
        public const string Burst = "GameSceneRes/Bricks/burst";
    }
}
