/*
 * Holds a scene's shared sprites and hands some of them out through static lookups, so callers
 * need no reference to the object. Creating an object makes it the current Instance. Each lookup
 * turns its argument into an index and reads that instance's list through At. With no instance, or
 * a list too short for the index, the result is null and the caller has to cope with it.
 */
using Zevuz.Client.Framework.Tab;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static GLK.pConst;

namespace Zevuz.Client.Framework.OutGameTop;

/// <summary>The shared out-game art of a scene; each one created replaces <see cref="Instance"/>.</summary>
public class OutGameUIData : Behavior
{
    /// <summary>
    /// The order is fixed by GetOutGameTopIcon: entry 0 is the default and entry 8 the special
    /// mall, so nine entries cover its cases.
    /// </summary>
    public List<UiSprite?> outGameTopIcons = new();
    /// <summary>
    /// The order is fixed by GetTabPostBG: 0 for the default, 1 for new, 2 for event.
    /// </summary>
    public List<UiSprite?> tabPostBGs = new();
    /// <summary>
    /// Read at level / 10, held between 0 and 9: level 37 takes entry 3 and level 120 takes entry
    /// 9.
    /// </summary>
    public List<UiSprite?> levelSprites = new();

    public UiSprite? man;
    public UiSprite? woman;
    public UiSprite? normalTabOn;
    public UiSprite? normalTabOff;
    public UiSprite? hotdealTabOn;
    public UiSprite? hotdealTabOff;
    public UiSprite? vintoTabOn;
    public UiSprite? vintoTabOff;
    public UiSprite? drawTabOn;
    public UiSprite? drawTabOff;
    public UiSprite? tabIconCard;
    public UiSprite? tabIconAlddeul;
    public UiSprite? tabIconClass;
    public UiSprite? tabIconDia;
    public UiSprite? tabIconItem;
    public UiSprite? tabIconSilsok;
    public UiSprite? tabIconsStar;
    public UiSprite? tabGoldClassOn;
    public UiSprite? tabGoldClassOff;
    public UiSprite? sub_tab_on;
    public UiSprite? sub_tab_off;
    public UiSprite? title_class_gold;
    public UiSprite? title_class_silver;
    public UiSprite? title_photo_frame;
    public UiSprite? store_rubyicon;

    static OutGameUIData() => EngineHost.RegisterReset(() => Instance = null);

    public OutGameUIData() => Instance = this;

    public static OutGameUIData? Instance { get; private set; }

    /// <summary>The title icon of a screen; the store's special mall has an icon of its own.</summary>
    public static UiSprite? GetOutGameTopIcon(string? sceneName, Move scene)
    {
        var index = sceneName switch
        {
            "DoriPost" => 7,
            "MyBag" => 2,
            "Mission" => 4,
            "Friend" => 3,
            "Store" => scene == Move.StoreSpecial ? 8 : 1,
            "Setting" => 6,
            "Event" => 5,
            _ => 0,
        };
        return At(Instance?.outGameTopIcons, index);
    }

    /// <summary>The badge background of a badge type.</summary>
    public static UiSprite? GetTabPostBG(TABPOST_TYPE type)
    {
        var index = type switch
        {
            TABPOST_TYPE.TABPOST_TYPE_NEW => 1,
            TABPOST_TYPE.TABPOST_TYPE_EVENT => 2,
            _ => 0,
        };
        return At(Instance?.tabPostBGs, index);
    }

    /// <summary>The level badge: one per ten levels, the tenth for 90 and above.</summary>
    public static UiSprite? GetLevelSprite(int level) => At(Instance?.levelSprites, Math.Clamp(level / 10, 0, 9));

    private static UiSprite? At(List<UiSprite?>? list, int index) =>
        list != null && index >= 0 && index < list.Count ? list[index] : null;

    protected override void OnDestroy()
    {
        // The next scene's object may already have replaced this one; destroying the older object
        // must not clear the newer reference.
        if (Instance == this)
            Instance = null;
    }
}
