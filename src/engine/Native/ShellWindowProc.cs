namespace Zevuz.Engine.Native;

/// <summary>A desktop window's message procedure: window, message, two parameters, a pointer-sized result.</summary>
public delegate IntPtr ShellWindowProc(IntPtr hWnd, uint msg, IntPtr wParam, IntPtr lParam);
