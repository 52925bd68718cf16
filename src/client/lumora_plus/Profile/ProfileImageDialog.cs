/*
 * Fills in ProfileImageDialogBase with a titled background and a guide picture; LoadTextures
 * extends the base's loading, which OnGui runs before it draws the guide.
 */
using Zevuz.Engine.Images;

namespace LumoraPlus;

/// <summary>The image dialog with its guide title.</summary>
public class ProfileImageDialog : ProfileImageDialogBase
{
    public Texture? guideTextImage;

    protected override string BackgroundName => "lm_profile_bg";

    protected override void LoadTextures()
    {
        base.LoadTextures();
        guideTextImage ??= ProfileDialogAssets.Load("lm_profile_image_guide");
    }

    protected override void DrawGuide() => LMGUIHelper.Image(guideTextImage, 0.965f);
}
