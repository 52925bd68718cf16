/*
 * Asks parts for the dealer, effect, result, rematch-light and event-quest layers and subscribes
 * the dealer's object to room notifications; it has to run before BuildDecks, which throws when
 * the dealer layer is missing.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

// The card side's layers: dealer, effects, results, and their subscriptions.
public static partial class InGameSceneBuilder
{
    private static void BuildCardLayers(InGameSceneParts parts)
    {
        var dealer = parts.Layer<DealerLayer>().Owner;
        parts.ObserveRoom(dealer, InGameSceneSubject.NotifyMsg.RecvNtfFirstDealCard);
        parts.ObserveRoom(dealer, InGameSceneSubject.NotifyMsg.RecvNtfCardSelectCmp);
        parts.ObserveRoom(dealer, InGameSceneSubject.NotifyMsg.RecvNtfDealCard);
        parts.ObserveRoom(dealer, InGameSceneSubject.NotifyMsg.RecvNtfShowOpenCard);
        parts.ObserveRoom(dealer, InGameSceneSubject.NotifyMsg.RecvNtfUserDataListUpdate);
        // This subscription passes the name OBB_RecvOpenGiveupCardResult explicitly, where the
        // ones above leave ObserveRoom's last argument at its default.
        parts.ObserveRoom(dealer, InGameSceneSubject.NotifyMsg.RecvReqOpenGiveupCard, "OBB_RecvOpenGiveupCardResult");
        parts.Layer<EffectLayer>();
        parts.Layer<EffectLayer2>();
        parts.Layer<ResultLayer>();
        parts.Layer<RematchLightLayer>();
        parts.Layer<EventQuestNotiLayer>();
    }
}
