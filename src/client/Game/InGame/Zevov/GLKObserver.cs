using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The receiving side of the notify bus: the subscriptions of its object, made when it wakes from
/// the list the scene gave it and at run time through <see cref="Regist"/>.
/// </summary>
public class GLKObserver : Behavior
{
    public List<NotifySubjectInfo> SubjectInfoList = new();

    protected override void Awake()
    {
        foreach (var info in SubjectInfoList.ToArray())
        {
            if (info.Subject != null && info.Subject.IsAlive && !string.IsNullOrEmpty(info.ObserverMethodName))
                info.Subject.AddObserver(info.NotifyKey, Owner, info.ObserverMethodName);
        }
    }

    public void Regist(GLKSubject subject, string subjectStateName, string methodName)
    {
        ArgumentNullException.ThrowIfNull(subject);
        subject.AddObserver(subjectStateName, Owner, methodName);
        var info = new NotifySubjectInfo(subject, subjectStateName, methodName);
        if (!SubjectInfoList.Contains(info))
            SubjectInfoList.Add(info);
    }

    public void Unregist(GLKSubject subject, string subjectStateName, string mehodName) =>
        Unregist(new NotifySubjectInfo(subject, subjectStateName, mehodName));

    public void Unregist(NotifySubjectInfo removeInfo)
    {
        ArgumentNullException.ThrowIfNull(removeInfo);
        var subject = removeInfo.Subject;
        if (subject != null && subject.IsAlive && subject.GetComponent<GLKSubject>() != null)
            subject.RemoveObserver(removeInfo.NotifyKey, Owner, removeInfo.ObserverMethodName);
        SubjectInfoList.Remove(removeInfo);
    }
}
