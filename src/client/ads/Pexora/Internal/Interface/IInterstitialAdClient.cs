/*
 * Gives interstitials a client type of their own, adding nothing to IAdUnitClient.
 */
namespace Pexora.Internal.Interface;

public interface IInterstitialAdClient : IAdUnitClient
{
}
