using GLK;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's passbook popup: the kind shown last is kept per account.</summary>
public class PaybookPopup : PaybookPopup_0
{
    public override void LoadLastPaybookType()
    {
        if (UserDefault.HasKey(UserDefault.eKEY_BOOL.LAST_PAYBOOK_TYPE) && UserDefault.GetBool(UserDefault.eKEY_BOOL.LAST_PAYBOOK_TYPE))
            m_paybookType = ePAYBOOK_TYPE.CLASS;
    }

    public override void SaveLastPaybookType() =>
        UserDefault.SetBool(UserDefault.eKEY_BOOL.LAST_PAYBOOK_TYPE, m_paybookType == ePAYBOOK_TYPE.CLASS);
}
