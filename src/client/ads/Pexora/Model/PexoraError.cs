/*
 * Holds an ad error in a form that is ready to log, with updateData replacing nulls by empty text
 * and unknown codes by -1.
 */
namespace Pexora.Model;

/// <summary>The error that goes with a failed ad request; a code outside <see cref="ErrorCode"/> is held as -1.</summary>
public sealed class PexoraError
{
    /// <summary>
    /// ToString and the manager's error tracking print these names, so renaming a member changes
    /// logged and tracked text.
    /// </summary>
    public enum ErrorCode
    {
        UNKNOWN_ERROR = -1,
        INTERNAL_ERROR = 0,
        MEDIATION_ERROR = 1,
        INITIALIZE_ERROR = 2,
        SERVER_SETTING_ERROR = 3,
        INVALID_REQUEST = 4,
        NETWORK_ERROR = 5,
        NO_FILL = 6,
        TIME_LIMIT = 7,
        NOT_EXIST_IDFA = 8,
        GOOGLE_FAMILY_ERROR = 9,
        INVALID_ADID = 10,
        TIME_OUT = 11,
        SHOW_CALLED_BEFORE_LOAD = 12,
        ADID_IS_NOT_AVAILABLE = 13,
    }

    public PexoraError(int code, string? description, string? XB3TraceID) => updateData(code, description, XB3TraceID);

    /// <summary>
    /// Setting this directly skips the check in updateData; 99 would stay 99 and print as a number.
    /// </summary>
    public int Code { get; set; }

    public string Description { get; set; } = "";

    public string XB3TraceID { get; set; } = "";

    public void updateData(int code, string? description, string? XB3TraceID)
    {
        // Code 6 is defined and stays 6; code 42 is not and becomes -1.
        Code = Enum.IsDefined(typeof(ErrorCode), code) ? code : (int)ErrorCode.UNKNOWN_ERROR;
        Description = description ?? "";
        this.XB3TraceID = XB3TraceID ?? "";
    }

    public override string ToString() =>
        $"PexoraError {{Code=\"{(ErrorCode)Code}\", Description=\"{Description}\", XB3TraceID=\"{XB3TraceID}\"}}";
}
