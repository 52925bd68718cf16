/*
 * Relays the offerwall client's events to the handlers attached here, and turns offer kinds into
 * the names the client takes. There is no load step as in AdUnit: a show goes straight to the
 * client. Both Show overloads end in the same client call, the one without filters passing an
 * empty array.
 */
using Pexora.Internal.Interface;
using Pexora.Internal.Platform;
using Pexora.Model;

namespace Pexora.Feature;

/// <summary>The offerwall: shows with hidden offer kinds, and single offers from a link.</summary>
public sealed class OfferwallAd
{
    private static readonly FeatureHolder<OfferwallAd> s_holder = new(() => new OfferwallAd());

    private readonly IOfferwallAdClient client;

    private OfferwallAd()
    {
        client = ClientBuilder.BuildOfferwallAdClient();
        client.OnOpened += (s, e) => OnOpened?.Invoke(s, e);
        client.OnOpenedBackground += (s, e) => OnOpenedBackground?.Invoke(s, e);
        client.OnClosed += (s, e) => OnClosed?.Invoke(s, e);
        client.OnClosedBackground += (s, e) => OnClosedBackground?.Invoke(s, e);
        client.OnFailedToShowBackground += (s, e) => OnFailedToShowBackground?.Invoke(s, e);
        client.OnFailedToShow += (s, e) => OnFailedToShow?.Invoke(s, e);
    }

    public static OfferwallAd Instance => s_holder.Value;

    public event EventHandler<ShowResult>? OnOpened;
    public event EventHandler<ShowResult>? OnClosed;
    public event EventHandler<ShowFailure>? OnFailedToShow;
    public event EventHandler<ShowResult>? OnOpenedBackground;
    public event EventHandler<ShowResult>? OnClosedBackground;
    public event EventHandler<ShowFailure>? OnFailedToShowBackground;

    public bool Show(string unitId) => client.Show(unitId, []);

    /// <summary>The kinds travel as their names, in order; a value outside the table as a missing entry.</summary>
    public bool Show(string unitId, IReadOnlyList<OfferwallFilterType> filters) =>
        client.Show(unitId, (filters ?? []).Select(FilterText).ToArray());

    public bool ShowOfferwallDetailFromUrl(string url) => client.ShowOfferwallDetailFromUrl(url);

    /// <summary>
    /// The reverse of GLK_Offerwall.KindOf, so a new kind has to be added to both. KindOf drops a
    /// name it does not know, while here an unlisted value becomes null and keeps its place: CPS,
    /// an unlisted value and CPE give "CPS", null, "CPE".
    /// </summary>
    public static string? FilterText(OfferwallFilterType type) => type switch
    {
        OfferwallFilterType.CPS => "CPS",
        OfferwallFilterType.CPI => "CPI",
        OfferwallFilterType.CPA => "CPA",
        OfferwallFilterType.CPE => "CPE",
        _ => null,
    };
}
