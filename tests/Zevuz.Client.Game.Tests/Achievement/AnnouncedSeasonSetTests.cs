/*
 * Checks how the table's achievement notice loads and saves its season serials, kept in
 * UserDefault as one text joined by "|". Creating the notice reads the stored text, and
 * RemoveNewOpenNotification adds a serial and writes the set back. The stored text is shared with
 * the achievement scene, so a save has to take in what was written since the load.
 */
using GLK;
using Zevuz.Client.Game.OutGame.Achievement;

namespace Zevuz.Client.Tests.Achievement;

public class AnnouncedSeasonSetTests : ClientTest
{
    private static string Stored() => UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON);

    [Fact]
    public void A_save_keeps_the_serials_another_writer_stored_meanwhile()
    {
        UserDefault.SetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON, "5|x|7");
        var notify = new InGameNotify_Achievement();
        Assert.Equal([5, 7], notify.newSaveIngameCompleteSeasonSet);

        // The achievement scene writes its own set after the table loaded the old one.
        UserDefault.SetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON, "5|7|9");
        notify.RemoveNewOpenNotification(new UserTaskInfoValue(new JsonDictionary { ["task_srl"] = 11, ["reward"] = true }));

        // The notice loaded 5 and 7 and then added 11. The 9 stored after the load is merged in
        // last, which is why it follows 11.
        Assert.Equal("5|7|11|9", Stored());
    }

    [Fact]
    public void An_empty_text_is_an_empty_set_and_one_serial_has_no_separator()
    {
        var notify = new InGameNotify_Achievement();
        Assert.Empty(notify.newSaveIngameCompleteSeasonSet);
        notify.RemoveNewOpenNotification(new UserTaskInfoValue(new JsonDictionary { ["task_srl"] = 3, ["reward"] = true }));
        Assert.Equal("3", Stored());
    }
}
