namespace Zevuz.Client.Framework.Popup;

/// <summary>The data a builder gathers before a popup opens.</summary>
public class PopupContext
{
}
