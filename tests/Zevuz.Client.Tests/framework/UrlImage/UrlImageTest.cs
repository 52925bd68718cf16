using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.framework.UrlImage;

/// <summary>An engine, the loopback HTTP host with a few pictures, and helpers to wait for downloads.</summary>
public abstract class UrlImageTest : ClientTest, IDisposable
{
    protected static readonly byte[] NotAPicture = "<html>not found</html>"u8.ToArray();

    protected UrlImageTest()
    {
        Http.Put("/big.png", TestPictures.Png(8, 8));
        Http.Put("/small.png", TestPictures.Png(2, 2));
        Http.Put("/bad.png", NotAPicture);
    }

    protected HttpHost Http { get; } = HttpHost.Start();

    protected string Url(string path) => Http.Url(path);

    /// <summary>A slow answer, so that a newer request can overtake it.</summary>
    protected void Slow(string path) => Http.SetFault(path, HttpFault.Slow(TimeSpan.FromMilliseconds(400)));

    protected int Gets(string path) => Http.CountOf("GET", path);

    protected int Queries => Host.Java.CallsTo("queryData").Count;

    protected void RunUntil(Func<bool> condition) => Assert.True(Host.RunRealTime(condition, 10), "timed out");

    /// <summary>Waits until the download of a path has finished, whoever stopped caring about it.</summary>
    protected void WaitFinished(string path)
    {
        RunUntil(() => MemoryContext.SharedInstance.Get(Url(path)) != null);
        Host.StepFrame();
        Host.StepFrame();
    }

    protected static (int, int)? Size(UiTexture? texture) => texture == null ? null : (texture.Width, texture.Height);

    protected static T OnImage<T, TGraphic>(string name = "picture")
        where T : Behavior
        where TGraphic : Graphic
    {
        var obj = new EngineObject(name);
        obj.AddComponent<TGraphic>();
        return obj.AddComponent<T>();
    }

    public new void Dispose()
    {
        Http.Dispose();
        base.Dispose();
    }
}
