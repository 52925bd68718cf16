namespace Zevuz.Client.Framework.Session;

/// <summary>The answer of an awaitable web call: its address (without the API domain) and its JSON text.</summary>
public readonly record struct RVTBuisinessContentsResult(string url, string jsonString);
