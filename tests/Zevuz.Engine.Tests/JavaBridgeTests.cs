/*
 * Checks the simulated Java side that engine code reaches through Host.Java. Calls on Java objects
 * are recorded by member name, arguments and kind; a scripted Handler may answer them, and
 * otherwise built-in answers apply, such as system services and the application info. StartHost
 * replaces the engine, and with it the bridge, so Host.Java has to be read again afterwards.
 */
using Zevuz.Engine.Native;
using Zevuz.Engine.Platform;

namespace Zevuz.Engine.Tests;

public class JavaBridgeTests : EngineTest
{
    [Fact]
    public void The_current_activity_comes_from_the_player_class_and_its_calls_are_recorded_by_name()
    {
        var java = Host.Java;
        var activity = java.Class(JavaBridge.PlayerClassName).GetStatic<JavaObject>(JavaBridge.CurrentActivityField);
        Assert.Same(java.CurrentActivity, activity);

        activity.Call("onOpenStore", "market://x?", "app_zevov");
        var call = Assert.Single(java.ActivityCalls);
        Assert.Equal("onOpenStore", call.Member);
        Assert.Equal(["market://x?", "app_zevov"], call.Args);
        Assert.Equal(JavaCallKind.Call, call.Kind);

        // The static field follows the CurrentActivity property, so clearing the property makes
        // later lookups give null.
        java.CurrentActivity = null;
        Assert.Null(java.Class(JavaBridge.PlayerClassName).GetStatic<JavaObject>(JavaBridge.CurrentActivityField));
    }

    [Fact]
    public void A_scripted_handler_answers_first_and_typed_results_convert()
    {
        var java = Host.Java;
        java.Handler = call => call.Member switch
        {
            "checkPackageInstalled" => JavaAnswer.With((string)call.Args[0]! == "com.other"),
            "getCpuAbi" => JavaAnswer.With("x86_64"),
            "getLevel" => JavaAnswer.With(7L),
            "broken" => throw new JavaException("no such method"),
            _ => JavaAnswer.Default,
        };
        var activity = java.CurrentActivity!;
        Assert.True(activity.Call<bool>("checkPackageInstalled", "com.other"));
        Assert.False(activity.Call<bool>("checkPackageInstalled", "com.none"));
        Assert.Equal("x86_64", activity.Call<string>("getCpuAbi"));
        Assert.Equal(7, activity.Call<int>("getLevel"));
        Assert.Throws<JavaException>(() => activity.Call("broken"));
        // Unscripted calls get the defaults: nothing, false, none.
        Assert.False(activity.Call<bool>("unknown"));
        Assert.Null(activity.Call<string>("unknownText"));
        // Seven calls were made: two package checks, one each for the ABI, the level and "broken",
        // and two unknown ones. The call that threw is therefore counted as well.
        Assert.Equal(7, java.Calls.Count);
    }

    [Fact]
    public void System_services_are_one_object_a_name_and_the_clipboard_keeps_its_text()
    {
        var java = Host.Java;
        var activity = java.CurrentActivity!;
        var vibrator = activity.Call<JavaObject>("getSystemService", "vibrator");
        Assert.Equal("android.os.Vibrator", vibrator.ClassName);
        // Asking twice for the same service name must give the same object, so that anything kept
        // on it survives between lookups.
        Assert.Same(vibrator, activity.Call<JavaObject>("getSystemService", "vibrator"));

        // The runnable has run by the time Call returns, which is why the clipboard text can be
        // checked directly afterwards without stepping a frame.
        activity.Call("runOnUiThread", new JavaRunnable(() =>
        {
            var clipboard = activity.Call<JavaObject>("getSystemService", "clipboard");
            var clip = java.Class("android.content.ClipData").CallStatic<JavaObject>("newPlainText", "simple text", "code-123");
            clipboard.Call("setPrimaryClip", clip);
        }));
        Assert.Equal("code-123", java.ClipboardText);
        Assert.Equal(33, java.Class("android.os.Build$VERSION").GetStatic<int>("SDK_INT"));
    }

    [Fact]
    public void Fields_read_back_what_was_set_and_the_package_name_is_the_application_identifier()
    {
        // The identifier is a start option, so a new host is started with it, while the root
        // folder is carried over from the options passed in.
        StartHost(o => new EngineOptions { RootFolder = o.RootFolder, Identifier = "com.example.zevov" });
        var info = Host.Java.CurrentActivity!.Call<JavaObject>("getApplicationContext").Call<JavaObject>("getApplicationInfo");
        Assert.Equal("com.example.zevov", info.Get<string>("packageName"));

        var intent = Host.Java.New("android.content.Intent");
        intent.Set("flags", 3);
        Assert.Equal(3, intent.Get<int>("flags"));
        intent.Dispose();
        // The second Dispose must do nothing: just one Release call is recorded. After that, any
        // call on the object throws.
        intent.Dispose();
        Assert.Single(Host.Java.Calls, c => c.Kind == JavaCallKind.Release);
        Assert.Throws<JavaException>(() => intent.Call("setType", "text/plain"));
    }

    [Fact]
    public void A_new_engine_starts_with_a_fresh_bridge_and_device()
    {
        Host.Java.CurrentActivity!.Call("x");
        // Changes the device and leaves a recorded call behind, so that the restart has something
        // to wipe.
        Host.Device.Orientation = ScreenOrientation.Portrait;
        StartHost();
        Assert.Empty(Host.Java.Calls);
        Assert.NotNull(Host.Java.CurrentActivity);
        Assert.Empty(Host.Device.OrientationChanges);
        Assert.Equal(ScreenOrientation.AutoRotation, Host.Device.Orientation);
    }
}
