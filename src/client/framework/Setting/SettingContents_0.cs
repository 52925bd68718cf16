/*
 * Fills the version label once, when the page wakes, with a short text for players or a longer one
 * for testers.
 */
using System.Globalization;
using GLK;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Setting;

/// <summary>The settings page's version label (and the QA label, which this client leaves empty).</summary>
public class SettingContents_0 : DebugUiMono
{
    public TextLabel? labelQA;
    public TextLabel? labelVer;

    protected override void Awake()
    {
        base.Awake();
        ShowVersionInfo();
    }

    public override void OnShowDebugUi()
    {
    }

    public void ShowVersionInfo()
    {
        if (labelVer != null)
        {
            var env = GLK_Environment_0.Instance;
            // Either condition is enough for the short text: a test build with the debug UI
            // switched off also shows it.
            labelVer.Text = VersionText(BuildEnv.IsRelease || !Debug.showDebugUi, env.InfoVersionMajor, env.InfoVersionMinor, env.VersionCode);
        }
    }

    /// <summary>
    /// With 1, 4 and 57 a release gives "Ver1.4" and a test build "TEST Ver1.4, Code:57". The
    /// invariant culture keeps the text the same on every device language.
    /// </summary>
    public static string VersionText(bool release, int major, int minor, int code) => release
        ? string.Format(CultureInfo.InvariantCulture, "Ver{0}.{1}", major, minor)
        : string.Format(CultureInfo.InvariantCulture, "TEST Ver{0}.{1}, Code:{2}", major, minor, code);

    public void ShowQAInfo()
    {
    }

    public void OnClickQaLabelButton()
    {
    }
}
