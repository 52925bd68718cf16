/*
 * Supplies the two fixed Korean labels for ticket packages and characters.
 */
namespace GLK;

public static partial class pConst
{
    public static class RankingFestaShop
    {
        public const string SHOP_TICKET = "티켓 패키지";
        public const string SHOP_CHARACTER = "캐릭터";
    }
}
