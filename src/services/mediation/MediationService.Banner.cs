/*
 * Keeps one banner request at a time: LoadBanner records it and sets a timer, whose run marks the
 * banner loaded, and DisplayBanner does nothing until then.
 */
namespace Quobb.Services;

/// <summary>The banner: loaded at a size and an edge, then shown and hidden as asked.</summary>
public sealed partial class MediationService
{
    public void LoadBanner(BannerSize size, int position)
    {
        if (!IsInitialised)
            return;
        BannerSize = size;
        // Any value but Top becomes Bottom, so 0 or 7 is stored as 2.
        BannerPositionOnScreen = position == BannerPosition.Top ? BannerPosition.Top : BannerPosition.Bottom;
        IsBannerLoaded = false;
        var load = ++bannerLoads;
        After(
            LoadSeconds,
            () =>
            {
                // A later LoadBanner replaces this one: after two quick calls the first timer
                // holds 1, finds 2 and ends without an event.
                if (load != bannerLoads)
                    return;
                if (Failures.BannerLoad)
                {
                    Deliver(() => Events.OnBannerLoadFailed(new(MediationError.LoadFailed, "Load failed")));
                    return;
                }
                IsBannerLoaded = true;
                Deliver(Events.OnBannerLoaded);
            }
        );
    }

    public void DisplayBanner()
    {
        if (IsBannerLoaded && BannerSize is { } size)
            Screens.ShowBanner(size.Drawn, BannerPositionOnScreen);
    }

    public void HideBanner() => Screens.HideBanner();
}
