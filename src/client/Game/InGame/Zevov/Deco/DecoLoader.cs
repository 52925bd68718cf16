using Zevuz.Client.Framework.UrlImage;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The picture decoration (a drink, an attendance or season decoration) loaded from its address.</summary>
public class DecoLoader : DecoBase
{
    public ImageLoader? decoLoader;

    public void LoadImage(string url, Action<bool> completeCallback)
    {
        if (decoLoader == null || string.IsNullOrEmpty(url))
        {
            completeCallback(false);
            return;
        }
        decoLoader.Load(url, completeCallback, 0, 0);
    }

    public override void Remove()
    {
        base.Remove();
        decoLoader?.Clear();
    }
}
