using Sorimo.Response;
using Zevuz.Client.Framework.Session;

namespace Sorimo;

/// <summary>
/// Would turn the messenger SDK's answers into the game's receiver; with no SDK in this build it keeps
/// no receiver and delivers nothing.
/// </summary>
public class GLKSorimoEventHandler
{
    public SorimoObj.SorimoReceiver? localReceiver;

    protected GLKSorimoEventHandler()
    {
    }

    public static GLKSorimoEventHandler MakeHandler(SorimoObj.SorimoReceiver? receiver, WeakDelegateHolder? holder, bool timeout) => new();

    public void localSuccess(ResponseBase? response)
    {
    }

    public void localFail(ResponseBase? response)
    {
    }
}
