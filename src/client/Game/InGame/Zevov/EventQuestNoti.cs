/*
 * Writes a notice's two texts, skipping a label its template lacks; EventQuestNotiLayer finds the
 * template by notiType and fills the texts in before it shows the object.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One event-quest notice; its type is set in its template.</summary>
public class EventQuestNoti : Behavior
{
    public EVENT_QUEST_NOTI_TYPE notiType;
    public TextLabel? notiValueText;
    public TextLabel? subNotiValueText;

    public EVENT_QUEST_NOTI_TYPE NOTI_TYPE => notiType;

    public void SetEventQuestNoti(string value, string subValue)
    {
        if (notiValueText != null)
            notiValueText.Text = value;
        if (subNotiValueText != null)
            subNotiValueText.Text = subValue;
    }
}
