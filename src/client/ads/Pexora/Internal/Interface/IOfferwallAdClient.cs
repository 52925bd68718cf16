/*
 * Lets OfferwallAd open an offerwall or a single offer without knowing the platform.
 */
using Pexora.Model;

namespace Pexora.Internal.Interface;

public interface IOfferwallAdClient
{
    event EventHandler<ShowResult>? OnOpened;
    event EventHandler<ShowResult>? OnClosed;
    event EventHandler<ShowFailure>? OnFailedToShow;
    event EventHandler<ShowResult>? OnOpenedBackground;
    event EventHandler<ShowResult>? OnClosedBackground;
    event EventHandler<ShowFailure>? OnFailedToShowBackground;

    /// <summary>
    /// An entry of filters is null where OfferwallAd.FilterText has no name for the kind.
    /// </summary>
    bool Show(string unitId, string?[] filters);

    bool ShowOfferwallDetailFromUrl(string url);
}
