/*
 * Checks the implicit conversions of the RVT wrapper types and the default values of its plain
 * structs and enums. Each test makes a value by conversion, then reads it back through RealValue
 * or a cast, so a changed conversion operator shows up here. The tests share no state and can run
 * in any order.
 */
using RVT;
using Buffer = RVT.Buffer;

namespace Rvt.Client.Tests.Model;

public class IdentifierTests
{
    [Fact]
    public void BufferFollowsTheNullRules()
    {
        // A null string becomes an empty array, while a null array stays null; the cast on the
        // null picks the conversion that runs.
        Buffer fromNullText = (string?)null;
        Assert.NotNull(fromNullText.RealValue);
        Assert.Empty(fromNullText.RealValue!);

        // A default value passes through no conversion, so it holds null, and reading it as text
        // must still give an empty string.
        Buffer holdingNull = default;
        Assert.Null(holdingNull.RealValue);
        Assert.Equal(string.Empty, (string)holdingNull);

        Buffer fromNullArray = (byte[]?)null;
        Assert.Null((byte[]?)fromNullArray);
    }

    [Fact]
    public void BufferPassesTheSameArray()
    {
        var bytes = new byte[] { 1, 2, 3 };
        Buffer buffer = bytes;
        // Same rather than Equal: nothing is copied either way, so a later edit of the array also
        // changes the buffer.
        Assert.Same(bytes, (byte[]?)buffer);
    }

    [Theory]
    [InlineData("섯다 한 판 하실래요?")]
    [InlineData("{\"nick\":\"광땡\",\"money\":1000000}")]
    [InlineData("")]
    public void TextSurvivesTheRoundTripAsUtf8(string text)
    {
        Buffer buffer = text;
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(text), buffer.RealValue);
        Assert.Equal(text, (string)buffer);
    }

    [Fact]
    public void WrappersConvertBothWaysWithoutChecks()
    {
        GSN gsn = long.MaxValue;
        Assert.Equal(long.MaxValue, (long)gsn);
        RoomID room = -1L;
        Assert.Equal(-1L, room.RealValue);
        SSN ssn = 179;
        Assert.Equal(179, (int)ssn);
        CategoryID category = int.MinValue;
        Assert.Equal(int.MinValue, category.RealValue);
        Assert.Equal(0, default(RequestKey).RealValue);
        Assert.Equal(0, default(MembershipType).RealValue);
        Assert.Equal(0, default(ContentsErrorCode).RealValue);
    }

    [Fact]
    public void MemberNumbersServeAsKeys()
    {
        var locations = new Dictionary<GSN, UserLocation>
        {
            [new GSN(1234)] = new UserLocation { Type = UserLocationType.Room, CategoryID = 3, RoomID = 99 },
        };
        // The key went in as a GSN and is looked up from a converted long, which works only while
        // equal numbers give equal GSN values and hash codes.
        Assert.Equal(99L, (long)locations[1234L].RoomID);
    }

    [Fact]
    public void UserDefinedMaxIsUserDefined9()
    {
        Assert.Equal(RemoveUserReason.UserDefined_9, RemoveUserReason.UserDefinedMax);
        Assert.Equal(1009, (int)RemoveUserReason.UserDefinedMax);
    }

    [Fact]
    public void ADefaultErrorIsSuccessWithoutText()
    {
        var error = default(Error);
        Assert.Equal(ErrorCode.Success, error.Code);
        Assert.Null(error.ErrorString);
    }

    [Fact]
    public void AMemberIsAddressedAsUserAndGsn()
    {
        var id = new ObjectId(ObjectType.User, 1234);
        Assert.Equal(ObjectType.User, id.type);
        Assert.Equal(1234, id.serial);
    }
}
