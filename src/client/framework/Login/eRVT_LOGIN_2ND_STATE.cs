namespace Zevuz.Client.Framework.Login;

/// <summary>The second-factor step in progress.</summary>
public enum eRVT_LOGIN_2ND_STATE
{
    NONE = 0,
    WITH_PW = 1,
    WITH_SMS = 2,
}
