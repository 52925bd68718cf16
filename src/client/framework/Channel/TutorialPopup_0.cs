/*
 * Shows the tutorial until its start button hides the container and moves on to the next automatic
 * channel popup. Awake registers the instance that the static members work through; Start locks
 * the button and schedules ActiveButton by name.
 */
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The lobby's one-time tutorial overlay; its start button answers only after 3 s of the lobby.</summary>
public class TutorialPopup_0 : Behavior
{
    public const float BUTTON_DELAY = 3f;

    private static TutorialPopup? s_instance;

    static TutorialPopup_0()
    {
        // The static reference would outlast a host reset unless it is cleared here.
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public static TutorialPopup? Instance => s_instance is { IsAlive: true } live ? live : null;

    public EngineObject? container;
    public Button? button;

    protected override void Awake()
    {
        // An object that is not a TutorialPopup leaves the registered instance unchanged.
        if (this is TutorialPopup game)
            s_instance = game;
    }

    protected override void OnDestroy()
    {
        // A newer instance registered meanwhile is kept when an old one is destroyed.
        if (s_instance == this)
            s_instance = null;
    }

    protected override void Start()
    {
        if (button != null)
            button.Interactable = false;
        Invoke(nameof(ActiveButton), BUTTON_DELAY);
    }

    public void ActiveButton()
    {
        if (button != null)
            button.Interactable = true;
    }

    public void OBB_StartButton()
    {
        CloseTutorial();
        ChannelScene.Instance?.OnNextAutoChannelPopup();
    }

    public static void CloseTutorial() => Instance?.container?.SetActive(false);

    public static bool IsShowTutorial() => Instance?.container is { } shown && shown.ActiveSelf;
}
