/*
 * Decodes the whole-number codes of a level's component models into engine enums for the build
 * methods in the rest of this class. BuildRigBody2D, BuildAnimator, BuildTileMap and
 * BuildTileMapRenderer each pass a model's code here and assign the result straight to the new
 * component. The methods depend on nothing but their argument and refuse no number, so a bad code
 * shows up as a default setting and not as an error.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The fixed tables that turn the level file's whole-number codes into engine settings. A code outside a table
/// takes its last row, so no code is refused.
/// </summary>
public sealed partial class ComponentsBuilder
{
    /// <summary>The engine's orientations by code: XY 0, XZ 1, YX 2, YZ 3, ZX 4, ZY 5, custom 6.</summary>
    private static readonly TilemapOrientation[] Orientations =
    [
        TilemapOrientation.ZY,
        TilemapOrientation.ZX,
        TilemapOrientation.YZ,
        TilemapOrientation.YX,
        TilemapOrientation.XZ,
        TilemapOrientation.XY,
        TilemapOrientation.Custom,
    ];

    /// <summary>
    /// Code 0 has no arm of its own and falls to Dynamic, as do negative codes and those from 3 up.
    /// </summary>
    public RigidbodyType2D ParserRigidBody2DBodyTypeToObject(int code) =>
        code switch
        {
            1 => RigidbodyType2D.Static,
            2 => RigidbodyType2D.Kinematic,
            _ => RigidbodyType2D.Dynamic,
        };

    /// <summary>
    /// Only 1 selects Discrete; 0, 2 and the rest give Continuous.
    /// </summary>
    public CollisionDetectionMode2D ParserRigBody2DCollisionDetectionToObject(int code) =>
        code == 1 ? CollisionDetectionMode2D.Discrete : CollisionDetectionMode2D.Continuous;

    public RigidbodySleepMode2D ParserRigidBody2DSleepModeToObject(int code) =>
        code switch
        {
            1 => RigidbodySleepMode2D.StartAwake,
            2 => RigidbodySleepMode2D.StartAsleep,
            _ => RigidbodySleepMode2D.NeverSleep,
        };

    /// <summary>
    /// Code 0 gives Extrapolate, not None; a body that should have no smoothing needs an explicit
    /// 1.
    /// </summary>
    public RigidbodyInterpolation2D ParserRigBody2DInterpolateToObject(int code) =>
        code switch
        {
            1 => RigidbodyInterpolation2D.None,
            2 => RigidbodyInterpolation2D.Interpolate,
            _ => RigidbodyInterpolation2D.Extrapolate,
        };

    public AnimatorUpdateMode ParserAnimatorUpdateModeToObject(int code) =>
        code switch
        {
            1 => AnimatorUpdateMode.UnscaledTime,
            2 => AnimatorUpdateMode.AnimatePhysics,
            _ => AnimatorUpdateMode.Normal,
        };

    public AnimatorCullingMode ParserAnimatorCullingModeToObject(int code) =>
        code switch
        {
            1 => AnimatorCullingMode.CullUpdateTransforms,
            2 => AnimatorCullingMode.CullCompletely,
            _ => AnimatorCullingMode.AlwaysAnimate,
        };

    /// <summary>
    /// The code is an index into Orientations, so the order of that table is part of the level
    /// format: 0 gives ZY, 4 gives XZ and 6 gives Custom. The range check keeps a code such as -1
    /// or 7 from throwing, and gives XY instead.
    /// </summary>
    public TilemapOrientation ParserIndexToOrientation(int code) =>
        code >= 0 && code < Orientations.Length ? Orientations[code] : TilemapOrientation.XY;

    public TilemapSortOrder ParserTileMapRendererSortOrderToObject(int code) =>
        code switch
        {
            1 => TilemapSortOrder.TopRight,
            2 => TilemapSortOrder.TopLeft,
            3 => TilemapSortOrder.BottomRight,
            _ => TilemapSortOrder.BottomLeft,
        };

    public TilemapRenderMode ParserTileMapRendererModeObject(int code) =>
        code == 1 ? TilemapRenderMode.Individual : TilemapRenderMode.Chunk;

    public TilemapDetectChunkCullingBounds ParserTileMapRendererDetectChunkCullingBoundsToObject(int code) =>
        code == 1 ? TilemapDetectChunkCullingBounds.Manual : TilemapDetectChunkCullingBounds.Auto;

    /// <summary>
    /// Here 1 means visible outside the mask and 2 inside; 0 and unknown codes ignore masks.
    /// </summary>
    public SpriteMaskInteraction ParserTileMapRendererMaskInteractionToObject(int code) =>
        code switch
        {
            1 => SpriteMaskInteraction.VisibleOutsideMask,
            2 => SpriteMaskInteraction.VisibleInsideMask,
            _ => SpriteMaskInteraction.None,
        };
}
