using GLK.AssetBundle;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Intro;

/// <summary>The intro's progress label: a short text per login step; during the bundle download it follows the loader.</summary>
public class CustomProgress_0 : Behavior
{
    public const string VersionCheckText = "버전체크 중...";

    public TextLabel? label;

    protected override void Start() => Hide();

    public void Hide() => label?.Owner.SetActive(false);

    /// <summary>Shows the text; the empty text hides the label.</summary>
    public void Set(string msg)
    {
        if (string.IsNullOrEmpty(msg))
        {
            Hide();
            return;
        }
        if (label == null)
            return;
        label.Owner.SetActive(true);
        label.Text = msg;
    }

    /// <summary>The text shown, or empty while hidden.</summary>
    public string Shown => label is { } l && l.Owner.ActiveSelf ? l.Text : "";

    public void AddProgressEvent()
    {
        var loader = AssetBundleLoader.Instance;
        if (loader != null)
            loader.OnLoadProgress = OnProgressEvent;
    }

    public void RemoveProgressEvent()
    {
        var loader = AssetBundleLoader.Instance;
        if (loader != null)
            loader.OnLoadProgress = null;
    }

    public void OnProgressEvent(LoadInfo info)
    {
        Set(VersionCheckText);
        if (info.State == LoadState.LoadCompleteBundle)
            RemoveProgressEvent();
    }
}
