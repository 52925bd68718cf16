namespace Zevuz.Client.Framework.FamilyGame;

/// <summary>One of the maker's apps as the server lists it.</summary>
public sealed record FamilyGameInfo(string name, string gamePackageName, string img, string link, string trackingCode, int status,
    string rewardDesc, int goalLev, int curLev, int ssn, string content)
{
    public static readonly FamilyGameInfo ComingSoon = new("", "", "", "", "", (int)FamilyGameMenuItem_0.eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON, "", 0, 0, 0, "");
}
