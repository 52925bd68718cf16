namespace Zevuz.Client.Framework.Popup;

/// <summary>Labels a form field for the layout editor; no behaviour.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BasePopupDesc : Attribute
{
    public BasePopupDesc(string message) => this.message = message;

    public string message { get; }
}
