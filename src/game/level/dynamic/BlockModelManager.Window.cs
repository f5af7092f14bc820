namespace Quobb.Game;

public sealed partial class BlockModelManager
{
    /// <summary>
    /// The items near the hero not handed out before: a window of <see cref="buildRange"/> cells on each axis,
    /// starting that many cells before the hero's cell and clamped at the grid's edge; each is marked as taken.
    /// </summary>
    public List<BaseModelUnGeneric> PackageModels()
    {
        var found = new List<BaseModelUnGeneric>();
        if (allModels is not { Length: > 0 } grid || allModelsBuildInfo is not { } taken)
            return found;
        var hero = PlayerManager.GetInstance();
        var column = (int)hero.GetPositionX() + offsetX;
        var row = (int)hero.GetPositionY() + offsetY;
        var fromColumn = Math.Max(0, column - buildRange);
        var fromRow = Math.Max(0, row - buildRange);
        for (var c = fromColumn; c < Math.Min(grid.Length, fromColumn + buildRange); c++)
        for (var r = fromRow; r < Math.Min(grid[c].Length, fromRow + buildRange); r++)
            if (grid[c][r] is { } item && !taken[c][r])
            {
                taken[c][r] = true;
                found.Add(item);
            }
        return found;
    }
}
