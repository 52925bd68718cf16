namespace Zevuz.Engine.Platform;

/// <summary>How the device reaches the internet.</summary>
public enum NetReach
{
    None,
    CarrierData,
    LocalNetwork,
}
