namespace GLK;

public partial class Definition
{
    /// <summary>The player's choice of money migration to or from the sibling game, with its totals.</summary>
    public class AssetMigInfo
    {
        private long _totalMoney;
        private long _totalRuby;

        public eASSET_MIG_GROUP selectAssetMig = eASSET_MIG_GROUP.NONE;
        public bool isShowCheck;

        public long totalMoney { get => _totalMoney; set => _totalMoney = CheckMoney(value); }
        public long totalRuby { get => _totalRuby; set => _totalRuby = CheckMoney(value); }
    }
}
