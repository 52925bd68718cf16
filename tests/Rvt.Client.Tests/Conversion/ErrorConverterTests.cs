/*
 * Pins how a wire error becomes the library's error object. Codes are matched by name, so a table
 * pairs raw wire numbers with the library codes they must yield, and a number with no library name
 * falls back to Internal. Two further tests leave the text or the whole struct unset.
 */
using Rvt.Client.Conversion;
using RVT;
using WireError = hlm.rvt.protocol.error.Error;
using WireErrorCode = hlm.rvt.protocol.error.ErrorCode;

namespace Rvt.Client.Tests.Conversion;

public class ErrorConverterTests
{
    /// <summary>
    /// The wire side is a plain int because C# casts any int to an enum unchecked, so rows can hold
    /// undeclared values such as 4242 or -1. Row 1007 sits among codes that fall back yet keeps its
    /// own name, so a blanket rule for 1001 to 1011 would break it.
    /// </summary>
    public static TheoryData<int, ErrorCode> Codes => new()
    {
        // Named on both sides: by name, whatever the numbers.
        { 1, ErrorCode.Success },
        { 2, ErrorCode.InvalidVersion },
        { 3, ErrorCode.Unknown },
        { 4, ErrorCode.Duplicated },
        { 5, ErrorCode.IncorrectServer },
        { 6, ErrorCode.InvalidState },
        { 7, ErrorCode.InvalidParameter },
        { 8, ErrorCode.LumoraWeb },
        { 9, ErrorCode.RejectByContents },
        { 10, ErrorCode.ErrorAuthContents },
        { 11, ErrorCode.RejectBySystem },
        { 1000, ErrorCode.Internal },
        { 1007, ErrorCode.NotExist },

        // Platform codes that the library does not name.
        { 1001, ErrorCode.Internal },
        { 1002, ErrorCode.Internal },
        { 1003, ErrorCode.Internal },
        { 1004, ErrorCode.Internal },
        { 1005, ErrorCode.Internal },
        { 1006, ErrorCode.Internal },
        { 1008, ErrorCode.Internal },
        { 1009, ErrorCode.Internal },
        { 1010, ErrorCode.Internal },
        { 1011, ErrorCode.Internal },

        // Numbers that the platform does not name, including the library's own numbers for other codes.
        { 0, ErrorCode.Internal },
        { 12, ErrorCode.Internal },
        { 4242, ErrorCode.Internal },
        { -1, ErrorCode.Internal },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void AWireCodeBecomesTheLibraryCodeOfItsName(int wire, ErrorCode expected)
    {
        var error = ErrorConverter.Convert(new WireError { Error_code = (WireErrorCode)wire, Error_string = "text" });

        Assert.Equal(expected, error.Code);
        Assert.Equal("text", error.ErrorString);
    }

    [Fact]
    public void AnAbsentTextStaysAbsent()
    {
        var error = ErrorConverter.Convert(new WireError { Error_code = WireErrorCode.kNotExist });

        Assert.Equal(ErrorCode.NotExist, error.Code);
        Assert.Null(error.ErrorString);
    }

    [Fact]
    public void AResultWithoutCodeIsInternal()
    {
        // Nothing is assigned, so a blank struct must read as a failure and never as Success.
        Assert.Equal(ErrorCode.Internal, ErrorConverter.Convert(new WireError()).Code);
    }
}
