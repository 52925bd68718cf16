namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The border look of a hub cell.</summary>
public enum eMARBLE_PRODUCT_BORDER_DESIGN_TYPE
{
    NONE = 0,
    SPECIAL = 1,
}
