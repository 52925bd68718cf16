namespace Zevuz.Client.Framework.Login;

/// <summary>The membership kind of a platform login request.</summary>
public enum RVTMembershipType
{
    kDefault = 1,
    kLumoraPlus = 2,
    kAsset = 3,
}
