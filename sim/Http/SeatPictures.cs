namespace Zevuz.Sim.Http;

/// <summary>
/// Seat pictures on the HTTP host: good PNG files, one that is missing, one that answers slowly and
/// one whose body is not an image, each at an address of its own under "profile/".
/// </summary>
public static class SeatPictures
{
    public const string Good = "profile/seat_{0}.png";
    public const string Missing = "profile/missing.png";
    public const string Slow = "profile/slow.png";
    public const string NotAnImage = "profile/not_an_image.png";

    /// <summary>Puts the pictures of <paramref name="count"/> seats and the three faulty addresses.</summary>
    public static void Serve(HttpHost host, int count = 5, TimeSpan? slowBy = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        for (var i = 0; i < count; i++)
            host.Put(GoodPath(i), Png(118, 118, (byte)(40 * i), 128, 200), "image/png");
        host.SetFault(Missing, HttpFault.Missing);
        host.Put(Slow, Png(118, 118, 255, 0, 0), "image/png");
        host.SetFault(Slow, HttpFault.Slow(slowBy ?? TimeSpan.FromSeconds(3)));
        host.PutText(NotAnImage, "<html>no picture here</html>", "image/png");
    }

    public static string GoodPath(int seat) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Good, seat);

    /// <summary>A PNG file of one colour.</summary>
    public static byte[] Png(int width, int height, byte r, byte g, byte b) => PngPicture.Png(width, height, r, g, b);
}
