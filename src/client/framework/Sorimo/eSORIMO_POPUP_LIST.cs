namespace Zevuz.Client.Framework.Sorimo;

/// <summary>The messenger popups that screens ask <see cref="SorimoPopupList"/> for.</summary>
public enum eSORIMO_POPUP_LIST
{
    INGAME_SEND_FRIENDFIGHT = 0,
}
