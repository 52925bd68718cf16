namespace Zevuz.Client.Framework.Login;

/// <summary>The receiver of the login's state reports; told before each change.</summary>
public interface RVTConnectState
{
    void onChangeState(eRVT_CONNECTION_STATE newState);
}
