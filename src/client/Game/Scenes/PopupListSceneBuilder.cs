using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Util;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.Scenes;

/// <summary>
/// The frame of a full-screen scene whose screen keeps a list of local popups (the piggy banks, the
/// family games): the root with the screen's component, what the screen adds, the list "{scene}PopupList"
/// and the popup stack; and the pieces those screens share (popup shells, state animators and their relays).
/// </summary>
public static class PopupListSceneBuilder
{
    public static void Build<TScreen, TList>(string sceneName, Action<EngineObject, TScreen> content, Action<TScreen, TList> popups)
        where TScreen : Component where TList : Component
    {
        var root = SceneRoot.OpenScreen(sceneName);
        var screen = root.AddComponent<TScreen>();
        content(root, screen);
        popups(screen, new EngineObject(sceneName + "PopupList", root).AddComponent<TList>());
        SceneRoot.Finish(root);
    }

    /// <summary>A popup's root of width 720 with its image, the popup and its title.</summary>
    public static EngineObject PopupShell<T>(string name, float height, string title, out T popup) where T : SimpleBasePopup_0
    {
        var root = Panel(name, null, 720, height);
        root.AddComponent<Image>();
        popup = root.AddComponent<T>();
        Label("Title", root, title, 30);
        return root;
    }

    /// <summary>A popup shell whose labels <paramref name="labels"/> adds, closed by one blue "확인" button.</summary>
    public static EngineObject OkPopup<T>(string name, float height, string title, Action<EngineObject, T> labels) where T : SimpleBasePopup_0
    {
        var root = PopupShell<T>(name, height, title, out var popup);
        labels(root, popup);
        ListedButton("OkBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
        return root;
    }

    /// <summary>A full-screen animator whose table holds the states as listed (the first is the default).</summary>
    public static StateAnimator Animator(EngineObject parent, string name, params (string state, float length, bool loop)[] states)
    {
        var obj = Panel(name, parent, 1280, 720);
        var table = new AnimatorTable(name);
        foreach (var (state, length, loop) in states)
            table.Add(new AnimatorState(state, length, loop));
        var animator = obj.AddComponent<StateAnimator>();
        animator.Table = table;
        return animator;
    }

    /// <summary>
    /// The screen's clip events on the animator's object: <typeparamref name="TEvents"/> and a relay that
    /// calls its <paramref name="endHandler"/> at the end of each state of <paramref name="ends"/> and its
    /// <paramref name="loopHandler"/> at each loop of a state of <paramref name="loops"/>.
    /// </summary>
    public static TEvents Relay<TEvents>(StateAnimator animator, IEnumerable<string> ends, IEnumerable<string> loops, string endHandler, string loopHandler)
        where TEvents : Behavior
    {
        var events = animator.Owner.AddComponent<TEvents>();
        var relay = animator.Owner.AddComponent<StateEndRelay>();
        relay.animator = animator;
        relay.endStates.UnionWith(ends);
        relay.loopStates.UnionWith(loops);
        relay.onEnd.AddByName(events, endHandler);
        relay.onLoop.AddByName(events, loopHandler);
        return events;
    }
}
