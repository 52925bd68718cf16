namespace Zevuz.Client.Framework.Popup;

/// <summary>Labels a descriptor field for the layout editor; no behaviour.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PopupPrefabDesc : Attribute
{
    public PopupPrefabDesc(string text) => this.text = text;

    public string text { get; }
}
