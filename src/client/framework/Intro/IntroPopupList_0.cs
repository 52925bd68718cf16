using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.Intro;

/// <summary>The intro's popup catalogue: the messenger edition's account revoke/unlink popup.</summary>
public class IntroPopupList_0 : Game.Popup.PopupList
{
    public const int SORIMO_REVOKE_UNLINK = 0;

    public PopupPrefab? sorimoRevokeUnlink;

    /// <summary>Opens the messenger popup of <paramref name="id"/> and answers its <typeparamref name="T"/>; none for another id, without a template, or when it does not open.</summary>
    public T? OpenSorimoPopup<T>(int id) where T : class
    {
        if (id != SORIMO_REVOKE_UNLINK || sorimoRevokeUnlink == null)
            return null;
        return OpenPopup<T>(sorimoRevokeUnlink);
    }
}
