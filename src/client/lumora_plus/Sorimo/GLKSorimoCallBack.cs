using Sorimo.Response;
using Zevuz.Client.Framework.Session;

namespace Sorimo;

/// <summary>
/// Would turn a messenger SDK answer with a result into the game's callback; with no SDK in this build
/// it keeps no receiver and delivers nothing.
/// </summary>
public class GLKSorimoCallBack<T>
{
    public SorimoObj.SorimoCallBack<T>? receiver;

    protected GLKSorimoCallBack()
    {
    }

    public static GLKSorimoCallBack<T> MakeHandler(SorimoObj.SorimoCallBack<T>? receiver, WeakDelegateHolder? holder) => new();

    public void Callback(ResponseBase? response, T value)
    {
    }
}
