using System.Numerics;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.Scenes;

/// <summary>
/// The opening and closing that the scene builders share: the scene's camera and its root object, held
/// inactive while the builder wires it (so that the creation hooks see their fields), then shown with
/// the screen's popup stack.
/// </summary>
public static class SceneRoot
{
    /// <summary>The size of a full-screen root.</summary>
    public static readonly Vector2 ScreenSize = new(1280, 720);

    /// <summary>The camera and a root without a rectangle; <paramref name="held"/> false leaves the root active.</summary>
    public static EngineObject Open(string name, bool held = true)
    {
        new EngineObject("Main Camera").AddComponent<SceneCamera>();
        var root = new EngineObject(name);
        if (held)
            root.SetActive(false);
        return root;
    }

    /// <summary>The camera and a held root with a rectangle of the engine's default size.</summary>
    public static EngineObject OpenRect(string name)
    {
        var root = Open(name);
        root.AddComponent<UiRect>();
        return root;
    }

    /// <summary>The camera and a held full-screen root.</summary>
    public static EngineObject OpenScreen(string name)
    {
        var root = Open(name);
        root.AddComponent<UiRect>().SizeDelta = ScreenSize;
        return root;
    }

    /// <summary>Shows the wired root and builds the screen's popup stack.</summary>
    public static void Finish(EngineObject root)
    {
        root.SetActive(true);
        BuildPopupManager();
    }

    /// <summary>The screen's popup stack, on which the global popups open.</summary>
    public static void BuildPopupManager()
    {
        var managerObj = new EngineObject("PopupManager");
        managerObj.SetActive(false);
        managerObj.AddComponent<UiRect>();
        var popupsRoot = new EngineObject("PopupsRoot", managerObj);
        popupsRoot.AddComponent<UiRect>();
        managerObj.AddComponent<PopupManager>().PopupsRoot = popupsRoot;
        managerObj.SetActive(true);
    }
}
