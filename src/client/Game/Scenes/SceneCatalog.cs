/*
 * Fills the engine's scene store so that each name RVTHandle lists has a builder. It works in two
 * passes: first the screens that have builders of their own, then an empty builder for the names
 * still free. The order is essential, because an empty scene registered first would make the
 * IsRegistered checks skip the real screen. The store is the only state involved, and a builder
 * already present under a checked name is kept.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Scenes;

namespace Zevuz.Client.Game.Scenes;

/// <summary>
/// Registers every scene that a route names with the engine. A screen registers its own builder
/// first; a scene whose screen does not exist yet is registered as an empty scene of that name, so
/// that routing, the back stack and loading work for it.
/// </summary>
public static class SceneCatalog
{
    public static void RegisterAll(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // The name is tested before the builder registers, so a caller can put its own builder for
        // this scene into the store beforehand and have it win. The checks below work the same
        // way. A new screen needs such a pair somewhere above the final loop.
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Splash.SplashSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.Splash.SplashSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Intro.IntroSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.Intro.IntroSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Intro.TestScene.SceneName))
            Zevuz.Client.Game.OutGame.Intro.TestScene.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.InGame.Zevov.InGameSceneBuilder.SceneName))
            Zevuz.Client.Game.InGame.Zevov.InGameSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Channel.ChannelSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.Channel.ChannelSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Loading.LoadingSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.Loading.LoadingSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Store.StoreSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.Store.StoreSceneBuilder.Register(scenes);
        // Here the name comes from the scene class and the registration from a separate builder
        // class. The check protects an earlier registration only if both refer to the same scene.
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo.LuckyJokboScene.SceneName))
            Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo.LuckyJokboSceneBuilder.Register(scenes);
        // The two class names differ: LumoraWorldScene supplies the name and Lounge777SceneBuilder
        // does the registering, so this pairing cannot be guessed from the names.
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Lounge777.LumoraWorldScene.SceneName))
            Zevuz.Client.Game.OutGame.Lounge777.Lounge777SceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus.PlusMinusScene.SceneName))
            Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus.PlusMinusSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.MyInfo.MyInfoSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.MyInfo.MyInfoSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Channel.PiggyBankScene.SceneName))
            Zevuz.Client.Game.OutGame.Channel.PiggyBankSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.TongeBank.TongeBankScene.SceneName))
            Zevuz.Client.Game.OutGame.TongeBank.TongeBankSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.FamilyGame.FamilyGameScene.SceneName))
            Zevuz.Client.Game.OutGame.FamilyGame.FamilyGameSceneBuilder.Register(scenes);
        // This call receives the whole store without a check here, so how it treats names already
        // taken is decided inside MarbleScenes.
        Zevuz.Client.Game.OutGame.MarbleWorld.MarbleScenes.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.DailyEvent.DailyEventScene_0.SceneName))
            Zevuz.Client.Game.OutGame.DailyEvent.DailyEventSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.MyInfo.MyInfoSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.MyInfo.MyInfoSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.MyBag.MyBagSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.MyBag.MyBagSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Setting.SettingSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.Setting.SettingSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Zevuz.Client.Game.OutGame.Friend.FriendSceneBuilder.SceneName))
            Zevuz.Client.Game.OutGame.Friend.FriendSceneBuilder.Register(scenes);
        // Also called without a check, and it has to stay above the loop so that its scenes are in
        // the store before the empty ones are handed out.
        Zevuz.Client.Game.OutGame.Achievement.AchievementCatalog.Register(scenes);
        // Must remain the last step, as it claims each listed name that is still free.
        foreach (var name in RVTHandle.AllSceneNames())
        {
            // Testing inside the loop also covers a name listed twice: the second time it is
            // already registered and is passed over. The empty builder creates no objects, yet the
            // name can still be loaded.
            if (!scenes.IsRegistered(name))
                scenes.Register(name, _ => { });
        }
    }
}
