/*
 * Adds this game's marbles, ruby-dia or portal cash, refill counts, drink picture and insurance
 * money to the common page. UpdateInfo lets the base page fill its labels first, then writes these
 * from GameData_0 and the shared drink record. MyInfoSceneBuilder assigns the controls, and the
 * drink popup also calls UpdateBeverageImage when a change is granted.
 */
using GLK;
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The common page of this game: level colours, marbles, ruby-dia or portal cash, refills, the drink and insurance money.</summary>
public class MyInfoCommon : MyInfoCommon_0
{
    public ImageOnline2? drinkDownloader;
    public TextLabel? marbleCnt;
    public TextLabel? limitMarble;
    public TextLabel? diaCnt;
    public TextLabel? insMoney;
    public Rgba diaCntColor = Rgba.Clear;
    public Rgba diaCntColorLumoraStore = Rgba.Clear;
    public Image? levelBG;
    public Image? xpSliderBG;
    public EngineObject? extMarbleInfo;

    protected override void Awake()
    {
        base.Awake();
        // Set after base.Awake, so the 2 stands over whatever the base put there; both marble
        // labels use it for their text.
        goodsDiv = 2;
    }

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        var user = GameData_0.userInfo;
        var asset = GameData_0.assetInfo;
        // The outline is looked up on the level label's own object, so it must be attached there
        // for the level colours to reach it.
        GLK.Util.Instance.setLevelSprite(user.level, levelBG, level?.Owner.GetComponent<OutlineEffect>());
        GLK.Util.Instance.setXPColor(user.level, xpSliderBG, curExpPercent);
        Set(marbleCnt, Money(asset.curChipMarble + asset.safeChipMarble, goodsDiv, eSTRMONEY_TYPE.COUNT));
        Set(limitMarble, Limit(asset.ownChipMarbleLimit, goodsDiv, eSTRMONEY_TYPE.COUNT));
        if (diaCnt != null)
        {
            // One label serves two currencies: lumoraCash when isLumoraStorePC is set, otherwise
            // rubyDiaCnt, each in its own colour.
            var portal = GLK_Environment_0.isLumoraStorePC;
            diaCnt.Color = portal ? diaCntColorLumoraStore : diaCntColor;
            diaCnt.Text = portal ? Money(asset.lumoraCash, 2, eSTRMONEY_TYPE.LUMORACASH) : Money(asset.rubyDiaCnt, 2, eSTRMONEY_TYPE.COUNT);
        }
        // Only the marbles in hand are measured here, while marbleCnt above shows them together
        // with those in the safe.
        extMarbleInfo?.SetActive(IsMarbleNearLimit(asset.curChipMarble, asset.ownChipMarbleLimit));
        FillCount(refillCnt, user.freeRefillCount);
        FillCount(classRefillCnt, user.classRefillCount);
        var shared = ZevovMyInfoShared.Instance;
        foreach (var drink in shared.beverageList)
        {
            // When no drink matches the selected id, the picture is left as it was.
            if (drink.id == shared.selectedBeverageID)
                UpdateBeverageImage(drink.beverageImage);
        }
        Set(insMoney, Money(asset.insMoney, 2, eSTRMONEY_TYPE.GOLDMONEY));
    }

    /// <summary>At 95% of the limit or more (single precision, as the notice always worked).</summary>
    public static bool IsMarbleNearLimit(long marbles, long limit) => marbles >= 0.95f * limit;

    public void UpdateBeverageImage(string pURL) => drinkDownloader?.Load(pURL);

    /// <summary>
    /// Writes only where the text still holds {0}: "무료 리필 {0}회" with 3 becomes "무료 리필 3회".
    /// </summary>
    private static void FillCount(TextLabel? label, int count)
    {
        if (label != null && label.Text.Contains("{0}", StringComparison.Ordinal))
            label.Text = label.Text.Replace("{0}", count.ToString(System.Globalization.CultureInfo.CurrentCulture), StringComparison.Ordinal);
    }
}
