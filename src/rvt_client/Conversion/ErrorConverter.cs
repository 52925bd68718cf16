using Rvt.Client.Util;
using RVT;
using WireError = hlm.rvt.protocol.error.Error;
using WireErrorCode = hlm.rvt.protocol.error.ErrorCode;

namespace Rvt.Client.Conversion;

/// <summary>Converts the platform's result record into the library's <see cref="Error"/>.</summary>
public static class ErrorConverter
{
    /// <summary>
    /// The library result of a wire result. The code converts by name (the numbers differ); a wire
    /// code that the library does not name, or a number that the wire enumeration does not name,
    /// becomes <see cref="ErrorCode.Internal"/>. The text is kept as received (null when absent).
    /// </summary>
    /// <exception cref="ArgumentNullException"><paramref name="value"/> is null.</exception>
    public static Error Convert(WireError value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new Error
        {
            Code = ToErrorCode(value.Error_code),
            ErrorString = value.Error_string,
        };
    }

    private static ErrorCode ToErrorCode(WireErrorCode code) =>
        EnumConverter.TryGetEnum<ErrorCode>(code, out var converted) ? converted : ErrorCode.Internal;
}
