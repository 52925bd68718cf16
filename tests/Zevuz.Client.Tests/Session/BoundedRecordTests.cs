/*
 * Sends 300 popups, 300 scene changes and 300 message boxes through the static records and checks
 * that they end at their capacity with the newest entry last. Added observers and the Total
 * counter still account for all 300, so dropping an old entry does not silence it.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.Session;

/// <summary>A long run of popups and scene changes: the records that tell about them stay small.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BoundedRecordTests : SessionTest
{
    [Fact]
    public void ALongRunKeepsTheThreeRecordsBoundedWhileObserversHearEveryEntry()
    {
        ConnectFake();
        ScreenPopups.AddPopupManager();
        var opened = 0;
        var routes = 0;
        // Both counters are hooked up before the loop, since Added reports entries as they come
        // and does not replay earlier ones.
        RVTPopup_0.History.Added += _ => opened++;
        RVTHandle.RequestedSceneChanges.Added += _ => routes++;

        for (var i = 0; i < 300; i++)
        {
            var popup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.NULL);
            Assert.NotNull(popup);
            popup!.ClosePopup();
            // The loop index travels as the parameter, so the last kept entry can be recognised
            // below as "299".
            RVTHandle.ChangeScene(pConst.Move.None, false, [i.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            // Frames run at i = 0, 50, 100 and so on up to 250, six in all.
            if (i % 50 == 0)
                Host.StepFrame();
        }
        // Without a popup manager nothing can be shown: the requests are dropped but for the last few.
        PopupManager_0.Instance!.Owner.DestroyNow();
        for (var i = 0; i < 300; i++)
            GlobalPopup_0.MessageBox("m" + i, eGLK_POPUP_GOTO.NONE);

        Assert.Equal(300, opened);
        Assert.Equal(300, routes);
        Assert.Equal(RVTPopup_0.HistoryCapacity, RVTPopup_0.History.Count);
        Assert.Equal(RVTHandle.RequestedSceneChangesCapacity, RVTHandle.RequestedSceneChanges.Count);
        Assert.Equal("299", RVTHandle.RequestedSceneChanges[^1].param[0]);
        Assert.Equal(GlobalPopup_0.PendingPopupsCapacity, GlobalPopup_0.PendingPopups.Count);
        Assert.Equal(300, GlobalPopup_0.PendingPopups.Total);
        Assert.EndsWith("m299", GlobalPopup_0.PendingPopups[^1].parameter);
    }
}
