namespace Zevuz.Sim.Http;

/// <summary>The answer a served path makes of one request.</summary>
public sealed record HttpReply(int Status, string Reason, byte[] Body, string ContentType)
{
    public static HttpReply Json(string text) => new(200, "OK", System.Text.Encoding.UTF8.GetBytes(text), "application/json; charset=utf-8");
}
