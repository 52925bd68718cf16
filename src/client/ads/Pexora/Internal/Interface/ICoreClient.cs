/*
 * Lets Core start the SDK, set the user and ask for a unit's status without knowing the platform.
 */
using Pexora.Model;

namespace Pexora.Internal.Interface;

/// <summary>The SDK core: initialisation, user id, unit status.</summary>
public interface ICoreClient
{
    /// <summary>
    /// Takes no media id or secret, unlike the overload below.
    /// </summary>
    void Initialize(Action<bool> callback, string callbackTag);

    void Initialize(string mediaId, string mediaSecret, string callbackTag, string childFlag, Action<bool> callback);

    void SetUserId(string userId);

    void GetUnitStatus(string unitId, Action<PexoraError?, UnitStatus?> callback);
}
