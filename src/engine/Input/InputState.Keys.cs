namespace Zevuz.Engine.Input;

// Keys and the mouse wheel: held keys stay held until released; "this frame" sets and the wheel's
// turn clear at the start of the frame after.
public sealed partial class InputState
{
    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly HashSet<string> _down = new(StringComparer.Ordinal);
    private readonly HashSet<string> _up = new(StringComparer.Ordinal);

    /// <summary>The wheel's turn this frame: above 0 away from the user (up), below 0 toward (down).</summary>
    public float MouseWheel { get; private set; }

    public void KeyDown(string key) => Queue(() =>
    {
        if (_held.Add(key))
            _down.Add(key);
    });

    public void KeyUp(string key) => Queue(() =>
    {
        if (_held.Remove(key))
            _up.Add(key);
    });

    /// <summary>A key pressed and released within one frame.</summary>
    public void PressKey(string key)
    {
        KeyDown(key);
        Queue(() =>
        {
            _held.Remove(key);
            _up.Add(key);
        });
    }

    /// <summary>Turns the wheel; several turns before a frame add up.</summary>
    public void Wheel(float delta) => Queue(() => MouseWheel += delta);

    public bool GetKey(string key) => _held.Contains(key);

    public bool GetKeyDown(string key) => _down.Contains(key);

    public bool GetKeyUp(string key) => _up.Contains(key);

    private void BeginKeysFrame()
    {
        _down.Clear();
        _up.Clear();
        MouseWheel = 0;
    }
}
