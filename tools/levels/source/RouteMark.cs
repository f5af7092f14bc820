namespace Quobb.Levels;

/// <summary>
/// A hint for the pilot that proves a level winnable, from a <c>route over COLUMN</c> block of a level source: what
/// to do once the hero reaches the cell. The level build leaves route marks out of the level file.
/// </summary>
public sealed record RouteMark(int X, int Y, RouteAction Action, SourceSpot Spot)
{
    /// <summary>The characters of a route block and what each asks; '.' and space are no mark.</summary>
    public static readonly IReadOnlyDictionary<char, RouteAction> Symbols = new Dictionary<char, RouteAction>
    {
        ['^'] = RouteAction.Jump,
        ['<'] = RouteAction.RunLeft,
        ['>'] = RouteAction.RunRight,
        ['w'] = RouteAction.Wait,
        ['h'] = RouteAction.Hold,
    };
}

public enum RouteAction
{
    /// <summary>Press jump here, whatever lies ahead.</summary>
    Jump,

    /// <summary>Turn and run left from here.</summary>
    RunLeft,

    /// <summary>Turn and run right from here.</summary>
    RunRight,

    /// <summary>Stand still here for a second (for a platform to come), then run on.</summary>
    Wait,

    /// <summary>Hold off the jump key while the hero is here: walk off an edge, or fall without a second press.</summary>
    Hold,
}
