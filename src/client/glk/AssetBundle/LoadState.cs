namespace GLK.AssetBundle;

/// <summary>Progress states of the bundle loader, in the order of one full start-up.</summary>
public enum LoadState
{
    Ready = 0,
    LoadStartPatchInfo = 1,
    LoadingPatchInfo = 2,
    LoadCompletePatchInfo = 3,
    LoadStartBundle = 4,
    LoadingBundle = 5,
    LoadCompleteBundle = 6,
}
