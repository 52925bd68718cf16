using static GLK.Definition_0.UserInfo_0;

namespace Zevuz.Client.Framework.Profile;

/// <summary>The profile widget's variant for the table, whose three-argument display does nothing.</summary>
public class InGameProfileUi : GenericProfileUi
{
    public void Show(string effect_code, eCLASS_TYPE classType, string legacyPhotoUrl)
    {
    }
}
