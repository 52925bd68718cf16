/*
 * Gives names to the messenger platform's numeric codes, with no logic of its own; both result
 * enums use 0 for success.
 */
namespace Sorimo;

/// <summary>The messenger platform's codes.</summary>
public static class Constants
{
    /// <summary>The messenger platform's result codes.</summary>
    public enum ResponseCodes
    {
        SUCCESS = 0,
        NOT_SIGNED_UP = 100,
        SESSION_CLOSED = 101,
        INVALID_ARG = 200,
        UNKNOWN = 1000,
    }

    /// <summary>The messenger platform's results of an age verification.</summary>
    public enum AgeAuthStatus
    {
        /// <summary>
        /// Every outcome other than success is negative here, whereas ResponseCodes uses positive
        /// numbers.
        /// </summary>
        SUCCESS = 0,
        CLIENT_ERROR = -777,
        UNAUTHORIZED = -401,
        BAD_PARAMETERS = -440,
        NOT_AUTHORIZED_AGE = -450,
        LOWER_AGE_LIMIT = -451,
        ALREADY_AGE_AUTHORIZED = -452,
        EXCEED_AGE_CHECK_LIMIT = -453,
        AGE_AUTH_RESULT_MISMATCH = -480,
        CI_RESULT_MISMATCH = -481,
        ERROR = -500,
        UNKOWN = -999,
    }

    /// <summary>
    /// Here 0 is the state before initialization, which is also what an unset field of this type
    /// holds.
    /// </summary>
    public enum ControllerStatus
    {
        NOT_INITIALIZED = 0,
        INITIALIZING = 1,
        INITIALIZED = 2,
        LOGIN = 3,
    }
}
