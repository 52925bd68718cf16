using System.Globalization;

namespace Zevuz.Sim.Http;

/// <summary>The portal's profile pictures on the <see cref="HttpHost"/>: numbered PNG files, some of them left out so that their download fails.</summary>
public static class ProfileImageSet
{
    public const string Folder = "/profile/imgs/";

    /// <summary>Publishes <paramref name="count"/> pictures and returns their addresses in order; the ones at <paramref name="failing"/> answer 404.</summary>
    public static IReadOnlyList<string> Publish(HttpHost host, int count, params int[] failing)
    {
        var urls = new List<string>();
        for (var i = 0; i < count; i++)
        {
            var path = Folder + "face" + (i + 1).ToString(CultureInfo.InvariantCulture) + ".png";
            if (Array.IndexOf(failing, i) < 0)
                host.Put(path, PngPicture.Png(8 + i, 8, (byte)(20 * i), 100, 200), "image/png");
            else
                host.SetFault(path, HttpFault.Missing);
            urls.Add(host.Url(path));
        }
        return urls;
    }
}
