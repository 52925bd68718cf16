using Zevuz.Client.Framework.MyInfo;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>One drink row of this game.</summary>
public class MyInfoBeverageItem : MyInfoBeverageItem_0<MyInfoBeverageItem>
{
}
