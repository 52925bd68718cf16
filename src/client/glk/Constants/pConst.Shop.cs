/*
 * Names the shop's categories and subcategories as Korean text, each with a different value, so a
 * name can be told apart by comparing the whole string.
 */
namespace GLK;

public static partial class pConst
{
    /// <summary>Shop category names.</summary>
    public static class Shop
    {
        public const string SHOP_CATE_MAIN = "메인";
        public const string SHOP_CATE_RECOMMEND = "추천";
        public const string SHOP_CATE_RECENT = "최근 구매 상품";
        /// <summary>
        /// Begins with the text of SHOP_CATE_RECOMMEND, so a prefix or contains test for that one
        /// would match this too.
        /// </summary>
        public const string SHOP_CATE_RECOMMEND_ITEM = "추천 상품";
        public const string SHOP_CATE_CARD = "카드";
        /// <summary>
        /// The same word as Global.COMM_STRING_RUBYDIA but a separate constant, so changing one
        /// leaves the other as it was.
        /// </summary>
        public const string SHOP_CATE_RUBY = "루비";
        public const string SHOP_CATE_DECO = "꾸미기";
        public const string SHOP_CATE_VIP = "VIP 전용";
        public const string SHOP_CATE_DIA = "다이아";
        public const string SHOP_CATE_ECO = "알뜰팩";
        public const string SHOP_CATE_BEN = "실속팩";
        public const string SHOP_CATE_ITEM = "아이템";
        public const string SHOP_CATE_CLASS = "클래스";
        public const string SHOP_CATE_GOLDCLASS = "G전용";
        /// <summary>
        /// Begins with the text of SHOP_CATE_CLASS, so these two also need a whole-string
        /// comparison.
        /// </summary>
        public const string SHOP_CATE_CLASSMALL = "클래스몰";
        public const string SHOP_CATE_HOWMALL = "하우몰";
        public const string SHOP_CATE_HOTDEAL = "핫딜";
        public const string SHOP_CATE_NOWBUY = "바로구매";
        public const string SHOP_CATE_MONEY_ITEM = "머니템";
        public const string SHOP_CATE_PACKAGE = "패키지";
        public const string SHOP_SUB_CATE_EMPTY = "없음";
        public const string SHOP_SUB_CATE_ALL = "전체";
        public const string SHOP_CATE_DRAW = "뽑기";
    }
}
