/*
 * Checks that OnSettingChanged carries stored preferences into a running table: the voice into the
 * own seat's voiceType, the rank list flag into the navigator's visibility.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class TableSettingTests : CardTable
{
    [Theory]
    [InlineData(eVOICE_TYPE.FEMALE, 3)]
    [InlineData(eVOICE_TYPE.DORI, 0)]
    public void A_settings_change_shows_the_navigator_by_preference_and_gives_the_own_seat_its_voice(eVOICE_TYPE stored, int voice)
    {
        var me = Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT);
        // Both preferences are stored before OnSettingChanged runs, because that call is what
        // applies them; FEMALE arrives at the seat as 3, DORI as 0.
        VoiceHelper.SaveUserDefault(stored);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IN_GAME_RANK_LIST, false);
        UserGameSetting.Instance.OnSettingChanged();

        Assert.Equal(voice, me.voiceType);
        Assert.False(InGameLayer<UILayer>.Instance!.rankNavigation!.Owner.ActiveSelf);

        UserDefault.SetBool(UserDefault.eKEY_BOOL.IN_GAME_RANK_LIST, true);
        UserGameSetting.Instance.OnSettingChanged();
        Assert.True(InGameLayer<UILayer>.Instance.rankNavigation.Owner.ActiveSelf);
    }
}
