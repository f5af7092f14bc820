namespace Quobb.Game;

/// <summary>The banner settings that an ad record of the mediation network may carry in its extra info.</summary>
public sealed class MediationExtraConfig
{
    public int bannerWidth;
    public int bannerHeight;

    /// <summary>The name of one of the service's predefined sizes; when set it replaces the custom size.</summary>
    public string? bannerSize;

    /// <summary>1 top, 2 bottom.</summary>
    public int bannerPosition;
}
