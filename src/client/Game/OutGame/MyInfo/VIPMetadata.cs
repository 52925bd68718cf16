using GLK;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>One row of the VIP grade table.</summary>
public sealed class VIPMetadata
{
    public Definition.VIPInfo.Grade Grade;
    public string Name = "";
    public int NeedPlayCount;
    public int NeedPurchaseAmount;
    public bool NeedClass;
}
