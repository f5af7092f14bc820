using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>Shows a crumbling block cracking from the moment it is first touched until it falls apart.</summary>
public sealed class Cracking : Behaviour
{
    public const string ClipName = "crack";

    private purpleblock? block;

    protected override void Started() => block = GetComponent<purpleblock>();

    protected override void Frame()
    {
        if (block is not { bHasAction: true })
            return;
        GetComponent<ClipPlayer>()?.Play(ClipName);
        Enabled = false;
    }
}
