namespace Pexora.Internal.Interface;

/// <summary>The cross-promotion client; the game calls none of its operations.</summary>
public interface ICrossPromotionClient
{
}
