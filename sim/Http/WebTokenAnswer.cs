namespace Zevuz.Sim.Http;

/// <summary>The branches the portal's web-token service can answer with.</summary>
public enum WebTokenAnswer
{
    /// <summary>"code" 1 and one entry with the account's access token.</summary>
    Ok,
    NotJson,
    ResultNotOne,
    NoPstkInfo,

    /// <summary>The "code" of <see cref="WebTokenService.Code"/>.</summary>
    Code,
    EmptyData,
    NoToken,

    /// <summary>The connection is refused.</summary>
    Refused,
}
