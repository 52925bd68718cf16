using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.Sorimo;

/// <summary>The messenger popups' catalogue; it holds no templates in this build, so nothing opens.</summary>
public class SorimoPopupList : InstantPopupList<SorimoPopupList>
{
    public Game.Popup.Popup? OpenLogoutPopup() => null;

    public Game.Popup.Popup? OpenWithdrawlPopup() => null;

    public T? OpenSorimoPopup<T>(int id) where T : class => null;

    public T? OpenSorimoPopup<T>(eSORIMO_POPUP_LIST id) where T : class => OpenSorimoPopup<T>((int)id);
}
