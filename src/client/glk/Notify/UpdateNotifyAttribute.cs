namespace GLK;

/// <summary>Marks a notifier's target list, so a layout editor offers only components that take the notice.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UpdateNotifyAttribute : Attribute
{
}
