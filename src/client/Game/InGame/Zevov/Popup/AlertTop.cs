/*
 * Slides a banner down, holds it and slides it back, chaining achievements one after another. A
 * plain notice sets its texts and calls Open; an achievement enters through SetTaskData.
 * OnComplete1 to OnComplete3 follow the slide, and Close restarts the cycle when _nextData is set.
 */
using System.Collections;
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The banner that drops in from the top: server notices, level-up and completed achievements.</summary>
public class AlertTop : InGameTweenPopup
{
    public const string ACHIEVEMENT_DONE = " 완료!";
    public const string ACHIEVEMENT_HINT = "업적 탭에서 보상을 수령하세요.";

    public TextLabel? msgText1;
    public TextLabel? msgText2;
    public EngineObject? icon;
    public EngineObject? Icon_Achievement;
    public bool isFindObjects;
    public UserTaskInfoValue? _taskData;
    public UserTaskInfoValue? _nextData;

    public int openCount;

    /// <summary>The texts as shown.</summary>
    public string shownMessage => msgText1?.Text ?? "";

    public string shownMessage2 => msgText2?.Text ?? "";

    public string message
    {
        set
        {
            if (msgText1 != null)
                msgText1.Text = value;
        }
    }

    public string message2
    {
        set
        {
            if (msgText2 != null)
                msgText2.Text = value;
        }
    }

    /// <summary>
    /// When idle, null just clears the stored task. While an achievement shows, the call is
    /// ignored, as its successor comes from OnComplete1.
    /// </summary>
    public void SetTaskData(UserTaskInfoValue? taskData)
    {
        if (!Owner.ActiveInHierarchy)
        {
            _taskData = taskData;
            if (taskData == null)
                return;
            message = taskData.task_desc + ACHIEVEMENT_DONE;
            message2 = ACHIEVEMENT_HINT;
            Open();
            return;
        }
        // A plain notice is showing and nothing waits: the achievement follows it.
        if (_nextData == null && _taskData == null)
            _nextData = taskData;
    }

    public override void Open()
    {
        openCount++;
        base.Open();
        // Drops a leftover successor; when Close chains, the task has already moved to _taskData.
        _nextData = null;
        var achievement = _taskData != null;
        icon?.SetActive(!achievement);
        Icon_Achievement?.SetActive(achievement);
        StartRoutine(ShowRoutine());
    }

    private IEnumerator ShowRoutine()
    {
        // On the first show the content stays hidden at the zero position until the end of the
        // frame, then slides from there.
        if (!isFindObjects)
        {
            isFindObjects = true;
            container?.SetActive(false);
            if (container != null)
                position = Vector3.Zero;
            yield return WaitFrameEnd.Instance;
            container?.SetActive(true);
        }
        MoveTo(0, -140, 0, 0.4f, GLKTween.EaseType.easeOutBack, OnComplete1);
        // The 0.4 second slide is part of this wait, leaving about 2.6 seconds at rest.
        yield return new WaitSeconds(3);
        OnComplete2();
    }

    public void OnComplete1()
    {
        // Takes the shown achievement off the waiting notifications and keeps the returned one as
        // successor.
        if (_taskData != null)
            _nextData = InGameShared.Instance.achievementNotify.RemoveNewOpenNotification(_taskData);
    }

    public void OnComplete2() => MoveTo(0, 0, 0, 0.4f, GLKTween.EaseType.easeInExpo, OnComplete3);

    public void OnComplete3() => Close();

    public override void Close()
    {
        // Must come before SetTaskData below, which opens the banner only when the object is
        // inactive.
        Owner.SetActive(false);
        base.Close();
        _taskData = null;
        if (_nextData != null)
            SetTaskData(_nextData);
    }

    protected override void OnDestroy()
    {
        // Stops running slides so their callbacks do not reach a destroyed banner.
        if (container != null)
            Host.Tweens.CancelTree(container);
    }
}
