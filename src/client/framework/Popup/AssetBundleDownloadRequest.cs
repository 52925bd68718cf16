namespace Zevuz.Client.Framework.Popup;

/// <summary>An asked-for bundle download prompt: the size text it shows and whether it is the intro's variant.</summary>
public readonly record struct AssetBundleDownloadRequest(string size, bool intro);
