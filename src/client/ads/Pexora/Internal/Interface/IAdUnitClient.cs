using Pexora.Model;

namespace Pexora.Internal.Interface;

/// <summary>A full-screen ad loaded and shown by unit id: what interstitials and rewarded videos share.</summary>
public interface IAdUnitClient
{
    event EventHandler<LoadResult>? OnLoaded;
    event EventHandler<LoadFailure>? OnFailedToLoad;
    event EventHandler<ShowResult>? OnOpened;
    event EventHandler<ShowResult>? OnClosed;
    event EventHandler<ShowFailure>? OnFailedToShow;
    event EventHandler<LoadResult>? OnLoadedBackground;
    event EventHandler<LoadFailure>? OnFailedToLoadBackground;
    event EventHandler<ShowResult>? OnOpenedBackground;
    event EventHandler<ShowResult>? OnClosedBackground;
    event EventHandler<ShowFailure>? OnFailedToShowBackground;

    void Load(string unitId);

    bool IsLoaded(string unitId);

    bool Show();
}
