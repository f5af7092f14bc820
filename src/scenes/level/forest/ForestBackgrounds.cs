using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The two pictures behind a forest level. The level camera finds them by name, doubles their scale and lets them
/// trail it across: the far one (sky, clouds and hills) follows more closely than the near one (rows of trees), so
/// the hills seem farther. Each is one sprite, as a level file carries it, repeats of its scene: the hills two (32
/// units), the trees three (48 units), enough for each to cover a 21:9 view along a level of 600 tiles.
/// </summary>
public static class ForestBackgrounds
{
    public const string Folder = ForestScenery.Folder;
    public const string Far = Folder + "background01";
    public const string Near = Folder + "background02";

    /// <summary>
    /// Where a background starts, beyond the upper right of any view: the camera only ever pulls a background left and
    /// down, so its first frame brings the picture's left and bottom edges onto the view's.
    /// </summary>
    public const float StartBeyondView = 1000f;

    private const int FarOrder = -200;
    private const int NearOrder = -190;

    public static Catalog AddForestBackgrounds(this Catalog catalog) =>
        catalog
            .Template(Far, () => Band(MoveBackGround.FarBackgroundName, Sprites.Forest.Hills, FarOrder))
            .Template(Near, () => Band(MoveBackGround.NearBackgroundName, Sprites.Forest.Treeline, NearOrder));

    private static SceneObject Band(string name, string sprite, int order) =>
        Make.Object(name).At(StartBeyondView, StartBeyondView).Sprite(sprite, order);
}
