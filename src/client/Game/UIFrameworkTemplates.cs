/*
 * Gathers the template registrations of the popup framework and the out-game screens into one
 * call. Register hands the same host to one template class after another, and each adds its own
 * entries; SFXPlayerTemplate, for one, adds its clips to the audio table and then its player
 * factory. A template class added later needs its call here, or another caller that registers it
 * before its template is asked for.
 */
using Zevuz.Client.Game.Overlay;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine;

namespace Zevuz.Client.Game;

/// <summary>Registers the popup framework's templates (popups, overlay, effect and music players) with the engine's assets.</summary>
public static class UIFrameworkTemplates
{
    public static void Register(EngineHost host)
    {
        // Checked before the first registration, so a null host fails with nothing registered.
        ArgumentNullException.ThrowIfNull(host);
        PopupTemplates.Register(host);
        PopupFrameTemplates.Register(host);
        LoadingTemplate.Register(host);
        SFXPlayerTemplate.Register(host);
        GLK.BGMPlayerTemplate.Register(host);
        OutGame.Intro.RVTPopupTemplates.Register(host);
        OutGame.Intro.IntroPopupTemplates.Register(host);
        OutGame.ChangeJoin.ChangeJoinPopupTemplates.Register(host);
        OutGame.Store.PurchaseTemplates.Register(host);
        OutGame.Channel.TimeBonusTemplates.Register(host);
        OutGame.Channel.LobbyEventTemplates.Register(host);
        OutGame.RankingFesta.RankingFestaTemplates.Register(host);
        OutGame.Achievement.AchievementSceneBuilder.RegisterTemplates(host);
        OutGame.MyInfo.MyInfoTemplates.Register(host);
        OutGame.MyBag.MyBagTemplates.Register(host);
        OutGame.Setting.SettingTemplates.Register(host);
        OutGame.Friend.FriendTemplates.Register(host);
        OutGameTop.OutGameTopTemplates.Register(host);
        OutGame.MiniGame.MiniGameTemplates.Register(host);
        OutGame.MarbleWorld.MarbleTemplates.Register(host);
    }
}
