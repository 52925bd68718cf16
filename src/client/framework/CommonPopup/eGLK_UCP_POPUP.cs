namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>The usage-limit popup's steps.</summary>
public enum eGLK_UCP_POPUP
{
    UCP_STEP1 = 0,
    UCP_STEP2 = 1,
    UCP_STEP3 = 2,
}
