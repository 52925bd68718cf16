using System.Globalization;
using System.Text;

namespace Zevuz.Sim.Login;

/// <summary>Writes the version file "appversion/tqb.txt" whose entries point at the simulator.</summary>
public static class VersionFile
{
    public const string Path = "appversion/tqb.txt";

    /// <summary>
    /// A file with one version entry per edition for (<paramref name="major"/>, <paramref name="minor"/>), the
    /// gateway entry "SIM" at <paramref name="gatewayHost"/>:<paramref name="gatewayPort"/> with the API domain, and the
    /// bundle set "SIM" at <paramref name="bundleUrl"/>.
    /// </summary>
    public static string Build(int major, int minor, string gatewayHost, int gatewayPort, string apiDomain, string bundleUrl, int slot = 1)
    {
        string[] stores = ["GooglePlay", "TStore", "QStore", "OllehMarket", "AppleStore", "WindowsStore", "GooglePlayWithVinto", "LumoraStore", "GooglePlayForSorimo"];
        var sb = new StringBuilder();
        sb.Append("{\"AppVersionInfoList\":[");
        for (var i = 0; i < stores.Length; i++)
        {
            if (i > 0)
                sb.Append(',');
            sb.Append(CultureInfo.InvariantCulture,
                $"{{\"Store\":\"{stores[i]}\",\"URL\":\"market://details?id=com.lumora.zevov\",\"List\":[{{\"MajorVersion\":{major},\"MinorVersion\":{minor},\"Review\":\"N\",\"Server\":\"SIM\",\"Slot\":{slot},\"NeedUpdate\":\"N\",\"Option\":\"\",\"AssetBundle\":\"SIM\",\"PopupImg\":\"\"}}]}}");
        }
        sb.Append("],\"RVTGatewayInfoList\":[");
        sb.Append(CultureInfo.InvariantCulture, $"{{\"ServerName\":\"SIM\",\"Domain\":\"{apiDomain}\",\"Port\":{gatewayPort},\"IP1\":\"{gatewayHost}\",\"IP2\":\"\"}}");
        sb.Append("],\"AssetBundlesInfoList\":[");
        sb.Append(CultureInfo.InvariantCulture, $"{{\"Name\":\"SIM\",\"URL\":\"{bundleUrl}\",\"Desc\":\"simulator\"}}");
        sb.Append("],\"Notice\":[{\"Use\":\"N\",\"Slot\":\"S00\",\"Contents1\":\"\",\"Contents2\":\"\",\"Contents3\":\"\"}]}");
        return sb.ToString();
    }
}
