namespace Zevuz.Client.Framework.Popup;

/// <summary>The personal-password popup: four characters typed; the confirm button can be held off while a request runs.</summary>
public class RVTInputPassPopup_0 : BasicPopup_0
{
    /// <summary>What the player typed; never logged.</summary>
    public string inputField { get; set; } = "";

    public string passWord => inputField ?? "";

    /// <summary>The confirm button accepts presses.</summary>
    public bool confirmEnabled { get; private set; } = true;

    public void SetEnable(bool enable) => confirmEnabled = enable;

    /// <summary>The back key does nothing here.</summary>
    public override void OnClickBackKey()
    {
    }
}
