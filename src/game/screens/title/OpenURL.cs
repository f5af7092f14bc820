using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A button that opens a web page in the player's browser.</summary>
public sealed class OpenURL : Behaviour
{
    /// <summary>The page to open; only http and https addresses are opened.</summary>
    public string websiteAddress = "";

    public void OpenURLOnClick() => App.Web.OpenUrl(websiteAddress);
}
