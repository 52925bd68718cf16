namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The corner label of a hub cell.</summary>
public enum eMARBLE_PRODUCT_MENU_LABEL_TYPE
{
    NONE = 0,
    NEW = 1,
    HOT = 2,
    UPDATE = 3,
    EVENT = 4,
}
