using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>
/// Debug aid: one screen button "Load TestScene" at (1180, 0), 100 by 50, that loads the scene
/// "TestScene" on top of the current scenes.
/// </summary>
public class TestScene : Behavior
{
    public const string SceneName = "TestScene";
    public const string ButtonLabel = "Load TestScene";

    /// <summary>The drawn button; the engine has no immediate-mode GUI, so it is an object of the UI tree.</summary>
    public Button? loadButton { get; private set; }

    protected override void Awake()
    {
        var obj = new EngineObject(ButtonLabel);
        obj.SetParent(Owner);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(1180, 0);
        rect.SizeDelta = new Vector2(100, 50);
        obj.AddComponent<TextLabel>().Text = ButtonLabel;
        loadButton = obj.AddComponent<Button>();
        loadButton.OnClick.AddListener(() => Host.Scenes.Load(SceneName, LoadMode.Additive));
    }

    protected override void Start()
    {
    }

    /// <summary>Registers the scene "TestScene": one object carrying this component.</summary>
    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, _ => new EngineObject(SceneName).AddComponent<TestScene>());
    }
}
