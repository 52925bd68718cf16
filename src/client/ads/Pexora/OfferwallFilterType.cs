namespace Pexora;

/// <summary>Kinds of offerwall items that a show can hide.</summary>
public enum OfferwallFilterType
{
    CPS = 0,
    CPI = 1,
    CPA = 2,
    CPE = 3,
}
