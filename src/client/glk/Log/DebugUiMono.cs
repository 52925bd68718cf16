using Zevuz.Engine.Objects;

/// <summary>Base of components that can show debug information; the debug switch is off in this client.</summary>
public abstract class DebugUiMono : Behavior
{
    protected override void Awake()
    {
    }

    protected override void OnDestroy()
    {
    }

    public abstract void OnShowDebugUi();
}
