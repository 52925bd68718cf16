/*
 * Checks Korean particles, the radix-64 text with its own alphabet, and the client identifiers
 * built on it. The particle and radix tests are pure functions and need no engine. The identifier
 * tests do, because an identifier takes the member number from the session data and the time from
 * the host's clock. It consists of a 0, the tag, radix-64 text and a two-digit checksum.
 */
using GLK;

namespace Zevuz.Client.Tests.glk.Utility;

public class KoreanAndRadixTests
{
    /// <summary>
    /// The form depends on whether the last syllable ends in a consonant, and either form of a pair
    /// may be passed in. A last character that is not Hangul, such as 7 or "!", takes the vowel
    /// form; without a noun the particle comes back as given.
    /// </summary>
    [Theory]
    [InlineData("책", "를", "을")]
    [InlineData("사", "을", "를")]
    [InlineData("울", "으로", "로")] // final ㄹ takes the vowel form of 으로
    [InlineData("집", "로", "으로")]
    [InlineData("물", "을", "을")] // ...but only for 으로
    [InlineData("상품7", "이", "가")]
    [InlineData("Zevov", "은", "는")]
    [InlineData("골드!", "과", "와")]
    [InlineData("친구", "이여", "여")]
    [InlineData("", "을", "을")]
    [InlineData(null, "이라", "이라")]
    public void A_particle_fits_the_last_character(string? noun, string josa, string expected) =>
        Assert.Equal(expected, GLKKorean.Josa(noun, josa));

    /// <summary>
    /// Here an unknown form throws, while in a template below a bracket such as "(설명)" is left as
    /// it stands.
    /// </summary>
    [Fact]
    public void An_unknown_particle_form_is_a_caller_error() =>
        Assert.Throws<KeyNotFoundException>(() => GLKKorean.Josa("책", "의"));

    [Theory]
    [InlineData("보상(을) 받았습니다", "보상을 받았습니다")]
    [InlineData("골드(를) 친구(와) 나눕니다", "골드를 친구와 나눕니다")]
    [InlineData("Lv7(이) 되었습니다", "Lv7가 되었습니다")]
    [InlineData("집(으로) 가자", "집으로 가자")]
    [InlineData("보상(을)", "보상(을)")] // a marker at the very end stays as written
    [InlineData("(을) 시작", "을 시작")] // no noun before it: the form stays as written, without its brackets
    [InlineData("보상(설명) 참고", "보상(설명) 참고")]
    [InlineData("괄호 없음", "괄호 없음")]
    public void Templates_resolve_their_markers(string template, string expected) =>
        Assert.Equal(expected, GLKKorean.Josa(template));

    /// <summary>
    /// Unicode orders the syllables from U+AC00 in runs of 28, one for each final, with 0 for none.
    /// The remainders here are 1 for 각, 8 (ㄹ) for 갈, 0 for 가 and 27 for U+D7A3, the last syllable.
    /// </summary>
    [Theory]
    [InlineData('각', true, true)]
    [InlineData('갈', true, false)]
    [InlineData('가', false, false)]
    [InlineData('A', false, false)]
    [InlineData('\uD7A3', true, true)]
    public void Final_consonants_are_read_from_the_syllable(char c, bool jong, bool jongExceptRieul)
    {
        Assert.Equal(jong, GLKKorean.HasJong(c));
        Assert.Equal(jongExceptRieul, GLKKorean.HasJongExceptRieul(c));
    }

    [Fact]
    public void Radix_64_text_follows_the_bit_grouping_of_base64_over_the_own_alphabet()
    {
        // 0x00 0x10 0x83 -> 000000 000001 000010 000011
        Assert.Equal("0123", GLKBase64_0.ConvertHexStringToBase64String("001083"));
        Assert.Equal("____", GLKBase64_0.ConvertHexStringToBase64String("FFFFFF"));
        // Two groups keep the byte order.
        Assert.Equal("0123____", GLKBase64_0.ConvertHexStringToBase64String("001083ffffff"));

        // Six bytes are two full groups of three, so the standard text has no "=" padding, which
        // has no place in the alphabet below.
        var bytes = Convert.FromHexString("4D616E0102FF");
        var standard = Convert.ToBase64String(bytes);
        const string Rfc = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
        // Takes each character's position in the standard alphabet and looks up the same position
        // in indexTable.
        var mapped = string.Concat(standard.Select(c => GLKBase64_0.indexTable[Rfc.IndexOf(c)]));
        Assert.Equal(mapped, GLKBase64_0.ConvertHexStringToBase64String("4D616E0102FF"));
    }

    /// <summary>
    /// Input must be whole groups of six digits: five digits, four digits, a character that is not
    /// hexadecimal and null each give null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("00108")]
    [InlineData("0010")]
    [InlineData("00108G")]
    [InlineData(null)]
    public void Digits_that_do_not_convert_give_null(string? hex) =>
        Assert.Null(GLKBase64_0.ConvertHexStringToBase64String(hex));

    [Fact]
    public void The_alphabet_has_64_distinct_characters_and_a_zero_character_outside_it()
    {
        Assert.Equal(GLKBase64_0._base, GLKBase64_0.indexTable.Distinct().Count());
        Assert.Equal('0', GLKBase64_0.charAtInIndexTable(0));
        // Positions just outside 0 to 63 give the zero character and do not throw.
        Assert.Equal('\0', GLKBase64_0.charAtInIndexTable(-1));
        Assert.Equal('\0', GLKBase64_0.charAtInIndexTable(64));
        Assert.Equal("000000010000001000000011", GLKBase64_0.Convert3ByteTo24BitString([1, 2, 3]));
    }
}

public class ClientIdentifierTests : EngineRestartTest
{
    /// <summary>
    /// The longer tag None does not lengthen the result, so the text between tag and checksum has
    /// to be shorter by the same amount.
    /// </summary>
    [Theory]
    [InlineData(eGLK_GUID_TAG.AN, "0AN")]
    [InlineData(eGLK_GUID_TAG.None, "0None")]
    public void An_identifier_is_50_characters_with_the_checksum_of_the_first_48(eGLK_GUID_TAG tag, string start)
    {
        Zevuz.Client.Framework.Session.GameData_0.userInfo.gsn = 123456789;
        var id = GLKGUID_0.NewGlkGuid(tag);
        Assert.Equal(50, id.Length);
        Assert.StartsWith(start, id);
        // The checksum adds the character codes, keeps the remainder by 256 and writes it as two
        // upper-case hexadecimal digits.
        var sum = id.Take(48).Sum(c => c) % 256;
        Assert.Equal(sum.ToString("X2", System.Globalization.CultureInfo.InvariantCulture), id[48..]);
        // "ANoe" holds the letters of both tags, so they pass whether or not the alphabet contains
        // them.
        Assert.All(id[..48], c => Assert.Contains(c, GLKBase64_0.indexTable + "ANoe"));
    }

    [Fact]
    public void The_identifier_carries_the_member_number_and_the_time_in_its_radix_64_text()
    {
        Zevuz.Client.Framework.Session.GameData_0.userInfo.gsn = -2;
        // A negative number appears in two's complement over all 16 digits, so -2 ends in E after
        // fifteen F.
        Assert.Equal("FFFFFFFFFFFFFFFE", GLKGUID_0.GetFormattedGSN());
        // The date is read as one decimal number, 20240305140709, and that number is written as 12
        // hexadecimal digits.
        Assert.Equal(20240305140709L.ToString("X12", System.Globalization.CultureInfo.InvariantCulture), GLKGUID_0.GetDateHexString());
        var id = GLKGUID_0.NewGlkGuid(eGLK_GUID_TAG.AN);
        // The first 24 hexadecimal digits (the member number and two thirds of the time) are 16 radix-64 characters.
        var expected = GLKBase64_0.ConvertHexStringToBase64String(GLKGUID_0.GetFormattedGSN() + GLKGUID_0.GetDateHexString()[..8]);
        // Skips the three characters of "0AN". Only 24 of the 28 digits are compared because 28
        // does not divide into the groups of six the converter needs.
        Assert.Equal(expected, id.Substring(3, 16));
    }
}
