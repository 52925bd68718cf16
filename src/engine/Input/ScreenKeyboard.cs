namespace Zevuz.Engine.Input;

/// <summary>
/// The on-screen keyboard. The client opens it; the player (a test) types and closes it with
/// <see cref="Finish"/> or <see cref="Cancel"/>. One is open at a time.
/// </summary>
public sealed class ScreenKeyboard
{
    public enum State
    {
        Closed,
        Visible,
        Done,
        Canceled,
    }

    public State Status { get; private set; } = State.Closed;

    public bool IsActive => Status == State.Visible;

    public string Text { get; set; } = "";

    public bool Multiline { get; private set; }

    public bool Secure { get; private set; }

    /// <summary>How many times the keyboard was opened; lets tests see a refused second open.</summary>
    public int OpenCount { get; private set; }

    public void Open(string text, bool autocorrection = false, bool multiline = false, bool secure = false)
    {
        Text = text ?? "";
        Multiline = multiline;
        Secure = secure;
        Status = State.Visible;
        OpenCount++;
    }

    public void Finish(string text)
    {
        Text = text ?? "";
        Status = State.Done;
    }

    public void Cancel() => Status = State.Canceled;
}
