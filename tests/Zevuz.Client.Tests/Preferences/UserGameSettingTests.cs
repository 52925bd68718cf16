/*
 * Checks how UserGameSetting keeps and calls its handlers. Handlers A and B write their names to
 * _calls, so the recorded list shows who was called, how often and in what order. The setting is
 * reached through the static Instance, which starts without handlers whenever an engine is
 * started.
 */
using GLK;

namespace Zevuz.Client.Tests.Preferences;

[Collection(StaticStateCollection.Name)]
public class UserGameSettingTests : ClientTest
{
    private readonly List<string> _calls = new();

    private void A() => _calls.Add("A");

    private void B() => _calls.Add("B");

    [Fact]
    public void Handlers_hear_the_change_in_registration_order()
    {
        var setting = UserGameSetting.Instance;
        // A round with no handlers must pass quietly and leave _calls empty.
        setting.OnSettingChanged();

        setting.AddGameSettingHandler(B);
        setting.AddGameSettingHandler(A);
        setting.AddGameSettingHandler(B);
        setting.OnSettingChanged();

        Assert.Equal(["B", "A", "B"], _calls);
    }

    [Fact]
    public void Remove_takes_the_last_equal_registration_and_ignores_absent_ones()
    {
        var setting = UserGameSetting.Instance;
        var other = new Listener(_calls);
        setting.AddGameSettingHandler(A);
        setting.AddGameSettingHandler(B);
        setting.AddGameSettingHandler(A);

        // Same method name on another target: the delegates are not equal, so nothing is removed.
        setting.RemoveGameSettingHandler(other.A);
        // From A, B, A the last A goes, leaving A, B; taking the first would leave B, A.
        setting.RemoveGameSettingHandler(A);
        setting.OnSettingChanged();

        Assert.Equal(["A", "B"], _calls);
    }

    [Fact]
    public void A_handler_that_removes_itself_does_not_break_the_round()
    {
        var setting = UserGameSetting.Instance;
        // Declared before the lambda, so that the lambda can capture the variable and remove
        // itself.
        UserGameSetting.OnSetting? self = null;
        self = () =>
        {
            _calls.Add("self");
            setting.RemoveGameSettingHandler(self!);
        };
        setting.AddGameSettingHandler(self);
        setting.AddGameSettingHandler(A);

        // The first round calls self and still reaches A; the second finds A alone.
        setting.OnSettingChanged();
        setting.OnSettingChanged();

        Assert.Equal(["self", "A", "A"], _calls);
    }

    [Fact]
    public void Each_engine_starts_with_no_handlers()
    {
        UserGameSetting.Instance.AddGameSettingHandler(A);
        TestEngine.Start(new Zevuz.Engine.EngineOptions { RootFolder = Host.App.RootFolder });

        UserGameSetting.Instance.OnSettingChanged();

        Assert.Empty(_calls);
    }

    /// <summary>Another object with a method of the same name: not the same handler.</summary>
    private sealed class Listener(List<string> calls)
    {
        public void A() => calls.Add("other A");
    }
}
