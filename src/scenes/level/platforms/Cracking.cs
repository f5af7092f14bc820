using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// Shows and sounds a crumbling block cracking from the moment it is first touched until it falls apart, and shows
/// it whole and at rest again once a revive has put it back.
/// </summary>
public sealed class Cracking : Behaviour
{
    public const string ClipName = "crack";

    private const float CrackVolume = 0.15f;

    private purpleblock? block;

    protected override void Started()
    {
        block = GetComponent<purpleblock>();
        if (block is not null)
            block.OnRecoverEvent += AtRest;
    }

    protected override void Frame()
    {
        if (block is not { bHasAction: true })
            return;
        GetComponent<ClipPlayer>()?.Play(ClipName);
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.item_platformbreak, null, CrackVolume, 0f, 1f);
        Enabled = false;
    }

    private void AtRest()
    {
        GetComponent<ClipPlayer>()?.Play();
        Enabled = true;
    }
}
