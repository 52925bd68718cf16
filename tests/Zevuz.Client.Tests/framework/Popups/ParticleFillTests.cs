using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Tests.framework.Popups;

/// <summary>A template's particle written right after its token takes the form that fits the text put in.</summary>
public class ParticleFillTests
{
    [Theory]
    [InlineData("입장하려면 {0}(이) 필요합니다.", "5000만 골드", "입장하려면 5000만 골드가 필요합니다.")]
    [InlineData("입장하려면 {0}(이) 필요합니다.", "1억", "입장하려면 1억이 필요합니다.")]
    [InlineData("{0}(을) 구매하시겠습니까?", "루비 100개", "루비 100개를 구매하시겠습니까?")]
    [InlineData("{0}(을) 구매하시겠습니까?", "실버클래스", "실버클래스를 구매하시겠습니까?")]
    [InlineData("{0}에서 {0}(으로) 업그레이드", "골드클래스", "골드클래스에서 골드클래스로 업그레이드")]
    [InlineData("{0}(으로) 이동합니다.", "대박방", "대박방으로 이동합니다.")]
    [InlineData("<color=#C50000>{0}</color>(을) 받았습니다.", "3억", "<color=#C50000>3억</color>을 받았습니다.")]
    [InlineData("{0}(을) 받았습니다.", "<b>100</b>", "<b>100</b>를 받았습니다.")]
    // Only a marker right after the token is the template's; other brackets stay as written.
    [InlineData("{0} (이) 그대로", "골드", "골드 (이) 그대로")]
    [InlineData("{0}(한도) 보상(을)", "머니", "머니(한도) 보상(을)")]
    // A parameter's own text is put in as it stands, markers and all.
    [InlineData("{0}", "루비 3개(이)가 소진됩니다.", "루비 3개(이)가 소진됩니다.")]
    [InlineData("{0}(이) 없습니다.", "", "이 없습니다.")]
    public void The_marker_after_a_token_fits_its_text(string template, string value, string expected) =>
        Assert.Equal(expected, Particles.Fill(template, "{0}", value));

    [Fact]
    public void After_fits_a_coloured_word_by_its_last_syllable() =>
        Assert.Equal(("로", "으로"), (Particles.After("루모라 포커", "으로"), Particles.After("<color=#0000FF>맞고</color> 게임방", "으로")));
}
