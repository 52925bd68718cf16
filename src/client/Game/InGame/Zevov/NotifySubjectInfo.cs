namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One entry of an observer's list: which subject, which key, which method of the observer's object.</summary>
public sealed record NotifySubjectInfo(GLKSubject? Subject, string NotifyKey, string ObserverMethodName);
