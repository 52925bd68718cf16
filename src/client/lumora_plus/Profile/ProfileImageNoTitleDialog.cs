namespace LumoraPlus;

/// <summary>The image dialog without the guide title.</summary>
public class ProfileImageNoTitleDialog : ProfileImageDialogBase
{
    protected override string BackgroundName => "lm_profile_bg_no_title";

    protected override void DrawGuide()
    {
    }
}
