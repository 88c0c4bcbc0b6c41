/*
 * Shows the banner through the first implementor that has one and remembers it, so that Hide
 * reaches the same one.
 */
namespace AmbrelSDK;

/// <summary>Shows and hides the banner.</summary>
internal sealed class BannerController : AdController<BannerModuleImplementor>
{
    private BannerModuleImplementor? _shown;

    public void Show()
    {
        _shown = FindAvailable();
        // Marked before the call, so that a failure notice raised during it can clear the mark.
        IsShowing = _shown != null;
        _shown?.ShowBanner(Placement);
    }

    public void Hide(Action<AdActionResultType>? callback = null)
    {
        if (!IsShowing)
        {
            Ambrel.LogInfo("No active banner showing");
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        // Held until the closing notice, when EndShow invokes it.
        Callback = callback;
        _shown!.HideBanner();
    }

    protected override bool HasAd(BannerModuleImplementor implementor) => implementor.IsBannerAvailable;
}
