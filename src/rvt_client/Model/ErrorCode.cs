namespace RVT;

/// <summary>
/// Result code of an answer. Converts to and from the platform's error code by name
/// ("k" in front on the wire); the numbers differ. Platform codes without a name here
/// arrive as <see cref="Internal"/>.
/// </summary>
public enum ErrorCode
{
    Success = 0,
    Unknown = 1,
    NotExist = 2,
    InvalidState = 3,
    Internal = 4,
    InvalidParameter = 5,
    InvalidVersion = 6,
    Duplicated = 7,
    IncorrectServer = 8,
    LumoraWeb = 9,
    RejectByContents = 10,
    ErrorAuthContents = 11,
    RejectBySystem = 12,
}
