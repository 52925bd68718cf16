namespace Zevuz.Client.Game.InGame.Zevov;

// The boss mark and the decoration pool the seat panels draw from.
public partial class UserInfoLayer
{
    public Boss? boss;
    public DecoAssets? decoAssets;
}
