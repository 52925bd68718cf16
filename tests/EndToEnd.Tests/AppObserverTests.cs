using System.Reflection;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// The app hears the client through typed handlers: a subscription by method name breaks only at run time
/// when a handler is renamed, and find-references cannot see it. Read from the app's IL, lambdas included.
/// </summary>
public class AppObserverTests
{
    [Fact]
    public void The_app_registers_no_observer_by_method_name()
    {
        var found = ByName(typeof(AppRun).Assembly.GetTypes());

        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void The_check_sees_each_registration_by_name_and_passes_a_typed_one()
    {
        var found = ByName(typeof(Planted).GetNestedTypes(BindingFlags.NonPublic).Append(typeof(Planted)));

        Assert.Equal(
            [
                "Planted.Bus calls GLKObserver.Regist",
                "Planted.Bus calls GLKObserver.Unregist",
                "Planted.Bus calls GLKSubject.AddObserver",
                "Planted.Bus calls NotifySubjectInfo..ctor",
                "Planted.Button calls UiEvent.AddByName",
                "Planted.Toggle calls UiEvent`1.AddByName",
            ],
            found.Order(StringComparer.Ordinal));
    }

    /// <summary>Each call of <paramref name="types"/>' code into a subscription that names its handler by a string.</summary>
    private static List<string> ByName(IEnumerable<Type> types) =>
        CodeUses.MembersUsed(types)
            .Where(u => u.Used is MethodBase m && TakesAMethodName(m))
            .Select(u => $"{Where(u.Caller)} calls {Owner(u.Used).Name}.{u.Used.Name}")
            .Distinct()
            .ToList();

    // The notify bus's and the UI events' members whose string parameter is a handler's name.
    private static bool TakesAMethodName(MethodBase method) =>
        s_byNameOwners.Contains(Owner(method))
        && method.GetParameters().Any(p => p.ParameterType == typeof(string)
            && (p.Name!.EndsWith("MethodName", StringComparison.OrdinalIgnoreCase) || p.Name == "mehodName"));

    // A lambda's body is a method of the compiler's nested type, named after the method it is written in.
    private static string Where(MethodBase caller)
    {
        var type = caller.DeclaringType!;
        while (type.Name.StartsWith('<') && type.DeclaringType != null)
            type = type.DeclaringType;
        var name = caller.Name.StartsWith('<') ? caller.Name[1..caller.Name.IndexOf('>', StringComparison.Ordinal)] : caller.Name;
        return $"{type.Name}.{name}";
    }

    private static Type Owner(MemberInfo member) =>
        member.DeclaringType is { IsGenericType: true } generic ? generic.GetGenericTypeDefinition() : member.DeclaringType!;

    private static readonly HashSet<Type> s_byNameOwners =
        [typeof(GLKSubject), typeof(GLKObserver), typeof(NotifySubjectInfo), typeof(UiEvent), typeof(UiEvent<>)];

    // Every way in, once each, by name; and the typed registration, which passes.
    private static class Planted
    {
        public static void Bus(GLKSubject subject, GLKObserver observer, Behavior receiver)
        {
            observer.Regist(subject, "RecvNtfResult", "OBB_RecvNtfResult");
            observer.Unregist(subject, "RecvNtfResult", "OBB_RecvNtfResult");
            subject.AddObserver("RecvNtfResult", receiver.Owner, "OBB_RecvNtfResult");
            observer.SubjectInfoList.Add(new NotifySubjectInfo(subject, "RecvNtfResult", "OBB_RecvNtfResult"));
            subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfResult, receiver, () => { });
        }

        public static void Button(Button button, Behavior receiver) =>
            Run(() => button.OnClick.AddByName(receiver, "OBB_OnClick"));

        public static void Toggle(UiEvent<bool> changed, Behavior receiver) =>
            Run(() => changed.AddByName(receiver, "OBB_OnToggle"));

        private static void Run(Action action) => action();
    }
}
