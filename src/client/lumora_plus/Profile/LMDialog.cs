using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>A profile dialog that removes itself one frame after it is told to close.</summary>
public class LMDialog : Behavior
{
    protected bool isDestroy;

    public bool IsClosing => isDestroy;

    protected override void Awake() => isDestroy = false;

    protected override void Start() => isDestroy = false;

    protected override void Update()
    {
        if (!isDestroy)
            return;
        isDestroy = false;
        Destroy(this);
    }

    /// <summary>Asks for the removal (an ordinary call, not the engine's end-of-life hook).</summary>
    public void onDestroy() => isDestroy = true;
}
