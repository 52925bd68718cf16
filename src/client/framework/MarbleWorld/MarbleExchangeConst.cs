namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>Dori's texts.</summary>
public static class MarbleExchangeConst
{
    public const string DORI_INTRO = "어서 오세요~!!";

    public static readonly string[] DORI_TIP =
    [
        "구슬을 게임머니로\n교환할 수 있어요!",
        "레벨이 올라가면\n교환머니도\n증가한답니다.",
        "교환버튼을 누르면\n즉시 교환됩니다.",
    ];
}
