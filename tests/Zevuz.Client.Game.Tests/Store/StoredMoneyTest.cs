/*
 * Extends the store tests with the simulator's stored money, for tests of the lobby's money
 * popups. The base constructor enters the lobby first, then this one adds a ChannelPopupList and
 * raises the ledger's limits. Server-side amounts are reached through Ledger and Stored, both for
 * account 0, while Holdings sets what the client believes.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Store;

/// <summary>The lobby with the simulator's stored money behind it, and the popups opened by their templates.</summary>
public abstract class StoredMoneyTest : StoreTest
{
    protected StoredMoneyTest()
    {
        Lobby = new EngineObject("ChannelPopupList").AddComponent<ChannelPopupList>();
        // The list is created in code, so its notice template has to be assigned by hand.
        Lobby.safeAlert = new PopupPrefab(Game.OutGame.Store.SafeBoxTemplates.NOTIFY_PATH, ePOPUP_TYPE.LOCAL_NOTIFY);
        Ledger.MoneyLimit = 100_000_000_000;
        Ledger.SafeLimit = 100_000_000_000;
    }

    protected StoredMoneyHandler Server => World.StoredMoney;

    protected ChannelPopupList Lobby { get; }

    protected MoneyLedger Ledger => Gateway.Ledgers.Of(0);

    protected StoredMoneyAccount Stored => Server.Of(0);

    /// <summary>
    /// Steps half a second after opening so the popup can settle. T must be a component on the
    /// template's root object, or the caller gets null despite the signature.
    /// </summary>
    protected T Open<T>(string path) where T : class
    {
        var obj = PopupManager_0.Instance!.OpenPopupPrefab(new PopupPrefab(path, ePOPUP_TYPE.LOCAL_NORMAL))!;
        Host.Step(0.5);
        return obj.GetComponent<T>()!;
    }

    /// <summary>The holdings as the lobby would have them.</summary>
    protected static void Holdings(long carried, long limit, long safe = 0, long safeLimit = 100_000_000_000)
    {
        // Writes the client's figures only; the ledger is not touched here.
        var asset = GameData_0.assetInfo;
        asset.currMoney = carried;
        asset.limitMoney = limit;
        asset.safeBoxMoney = safe;
        asset.limitSafeBoxMoney = safeLimit;
    }

    /// <summary>The newest open popup's texts, joined by "|"; empty while none is open.</summary>
    protected static string TopTexts() =>
        TopOrNull() is { } top ? string.Join("|", top.Owner.GetComponentsInChildren<Zevuz.Engine.UI.TextLabel>().Select(l => l.Text).Where(t => t.Length > 0)) : "";

    protected static EngineObject KeyObject(string name) => new(name);

    protected bool CodeShown(string code) => Host.Log.Recent.Any(e => e.Message.Contains(code, StringComparison.Ordinal));
}
