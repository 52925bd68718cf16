using GLK;
using Sorimo.Response;
using Zevuz.Client.Framework.Session;

namespace Sorimo;

/// <summary>
/// The host object of the messenger platform's SDK. The SDK is not part of this build: every call is
/// taken and dropped, and no receiver is ever called.
/// </summary>
public class SorimoObj : SingletonMono<SorimoObj>
{
    /// <summary>A messenger answer and whether it succeeded.</summary>
    public delegate void SorimoReceiver(ResponseBase? response, bool success);

    /// <summary>A messenger answer and its result.</summary>
    public delegate void SorimoCallBack<T>(ResponseBase? response, T result);

    /// <summary>A messenger answer record of its own type.</summary>
    public delegate void SorimoSimpleCallBack<T>(T? response);

    public void Init(SorimoReceiver? receiver, WeakDelegateHolder? holder)
    {
    }

    public void Login(SorimoReceiver? receiver, WeakDelegateHolder? holder)
    {
    }

    public void Logout(SorimoReceiver? receiver, WeakDelegateHolder? holder)
    {
    }

    public void Unlink(SorimoReceiver? receiver, WeakDelegateHolder? holder)
    {
    }
}
