/*
 * Checks which value a ratio component puts on its object when values are listed per platform and
 * per screen ratio. Most scenes are built under an inactive holder and then activated, so that
 * root and component wake only once their lists are filled. The order in which they are created
 * matters: the component comes before the root unless a test wants it to miss the root's
 * announcement. A test picks its edition or display size before the scene wakes, then reads the
 * root's state and the object's scale, active flag or canvas settings. The last two tests call the
 * list upkeep methods directly.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Ratio;
using Zevuz.Client.Game.Ratio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework;

public class UIRatioTests : EditionTest
{
    /// <summary>
    /// The two vectors differ in X alone, so the object's scale after waking tells which record was
    /// applied.
    /// </summary>
    private static readonly Vector3 s_mobilePos = new(10, 0, 0);
    private static readonly Vector3 s_pcPos = new(20, 0, 0);

    /// <summary>A scene piece: the component's object first (enabled before the root wakes), then the root.</summary>
    private static (UIRatio root, UIRatioScale comp) Scene(bool standaloneEnabled, bool mobileEnabled = false, bool rootFirst = false, bool listening = true)
    {
        // The holder stays inactive while the scene is put together. If it were active, the
        // component would wake at AddComponent with an empty list, before its records and the
        // root's platforms exist.
        var holder = new EngineObject("holder");
        holder.SetActive(false);
        UIRatio? root = null;
        // With rootFirst the root precedes the item under the holder, which leaves the component
        // reading a ratio that has not been announced.
        if (rootFirst)
            root = AddRoot(holder, standaloneEnabled, mobileEnabled);
        var obj = new EngineObject("item", holder);
        var comp = obj.AddComponent<UIRatioScale>();
        comp.platform = eRATIO_PLATFORM.MOBILE | eRATIO_PLATFORM.STANDALONE;
        comp.listInfo.Add(new RatioScale { platform = eRATIO_PLATFORM.MOBILE, ratio = eRATIO.RATIO_16_9, scale = s_mobilePos });
        comp.listInfo.Add(new RatioScale { platform = eRATIO_PLATFORM.STANDALONE, ratio = eRATIO.RATIO_16_9, scale = s_pcPos });
        if (!listening)
            obj.SetActive(false);
        // Makes the root only if rootFirst has not done so already, so the usual order is item
        // first, root second.
        root ??= AddRoot(holder, standaloneEnabled, mobileEnabled);
        holder.SetActive(true);
        return (root, comp);
    }

    /// <summary>
    /// Registers both platforms with their own enabled flags. Scene calls it while the holder is
    /// inactive, so the root wakes with a complete platform list.
    /// </summary>
    private static UIRatio AddRoot(EngineObject holder, bool standaloneEnabled, bool mobileEnabled)
    {
        var rootObj = new EngineObject("ratioRoot", holder);
        var root = rootObj.AddComponent<UIRatio>();
        root.AddPlatform(eRATIO_PLATFORM.MOBILE, mobileEnabled);
        root.AddPlatform(eRATIO_PLATFORM.STANDALONE, standaloneEnabled);
        return root;
    }

    /// <summary>
    /// Runs without choosing an edition, which leaves the root on MOBILE. STANDALONE is enabled in
    /// both cases and still loses, and the mobile flag makes no difference to the value applied.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_phone_applies_the_mobile_value_whether_or_not_mobile_is_enabled(bool mobileEnabled)
    {
        var (root, comp) = Scene(standaloneEnabled: true, mobileEnabled: mobileEnabled);
        Assert.Equal(eRATIO_PLATFORM.MOBILE, root.currentPlatform);
        Assert.Equal(s_mobilePos, comp.Owner.LocalScale);
    }

    /// <summary>
    /// The component is created first, so the root's 16:9 ratio reaches it and the standalone
    /// record matches: X is 20, not 10.
    /// </summary>
    [Fact]
    public void The_pc_edition_applies_the_standalone_value_after_the_roots_announcement()
    {
        UsePcPortalEdition();
        var (root, comp) = Scene(standaloneEnabled: true);
        Assert.Equal(eRATIO.RATIO_16_9, root.cRatio);
        Assert.Equal(s_pcPos, comp.Owner.LocalScale);
    }

    /// <summary>
    /// Same edition and flags as the test before, with only the creation order turned round. The
    /// ratio is still RATIO_INVALID, and the component takes the mobile value although STANDALONE
    /// is enabled.
    /// </summary>
    [Fact]
    public void A_component_that_reads_an_unannounced_ratio_falls_back_to_mobile()
    {
        UsePcPortalEdition();
        var (root, comp) = Scene(standaloneEnabled: true, rootFirst: true);
        Assert.Equal(eRATIO.RATIO_INVALID, root.cRatio);
        Assert.Equal(s_mobilePos, comp.Owner.LocalScale);
    }

    /// <summary>
    /// The component has a standalone record that would match, so the mobile value here comes from
    /// the root's disabled flag and not from a missing entry.
    /// </summary>
    [Fact]
    public void With_standalone_disabled_the_pc_edition_applies_the_mobile_value()
    {
        UsePcPortalEdition();
        var (_, comp) = Scene(standaloneEnabled: false);
        Assert.Equal(s_mobilePos, comp.Owner.LocalScale);
    }

    /// <summary>
    /// Both platforms are added as disabled, yet after waking the mobile record itself reads
    /// enabled, as does the root's summary flag.
    /// </summary>
    [Fact]
    public void The_apple_edition_counts_a_listed_mobile_record_as_enabled()
    {
        UseEdition(eSTORE_TYPE.APPLE_STORE, BuildPlatformInfo.Platform.iOS);
        var (root, _) = Scene(standaloneEnabled: false, mobileEnabled: false);
        Assert.True(root.cPlatformEnabled);
        Assert.True(root.GetPlatform(eRATIO_PLATFORM.MOBILE)!.enabled);
    }

    /// <summary>
    /// Three children share one ratio and differ in platform, and the root registers WINDOWS_STORE
    /// alone, so the third child is the one left on.
    /// </summary>
    [Fact]
    public void The_active_component_shows_exactly_one_child()
    {
        UseEdition(eSTORE_TYPE.WINDOWS_STORE);
        var holder = new EngineObject("holder");
        holder.SetActive(false);
        var comp = new EngineObject("switch", holder).AddComponent<UIRatioActive>();
        // The lambda has side effects: it creates a child and lists it. ToArray runs it here, once
        // per platform; a lazy query would run only at the assertion, after the component had
        // woken with an empty list.
        var children = new[] { eRATIO_PLATFORM.MOBILE, eRATIO_PLATFORM.STANDALONE, eRATIO_PLATFORM.WINDOWS_STORE }
            .Select(p =>
            {
                var child = new EngineObject(p.ToString(), comp.Owner);
                comp.listInfo.Add(new RatioActive { platform = p, ratio = eRATIO.RATIO_16_9, obj = child });
                return child;
            }).ToArray();
        var root = new EngineObject("root", holder).AddComponent<UIRatio>();
        root.AddPlatform(eRATIO_PLATFORM.WINDOWS_STORE, true);
        holder.SetActive(true);
        // ActiveSelf is each child's own flag, in the order of the platform array above.
        Assert.Equal([false, false, true], children.Select(c => c.ActiveSelf));
    }

    /// <summary>
    /// The reference is 1280 x 720, about 1.78 to 1. A 2400 x 1080 screen is about 2.22 to 1,
    /// wider, so it matches the height (1); a screen of exactly the reference shape is not wider
    /// and matches the width (0).
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1f)]
    [InlineData(1280, 720, 0f)]
    public void The_canvas_component_matches_the_height_only_on_wider_screens(int w, int h, float match)
    {
        // The size has to be in place before the holder is activated, because the scaler is set up
        // during waking.
        Host.Display.SetSize(w, h);
        var holder = new EngineObject("holder");
        holder.SetActive(false);
        new EngineObject("root", holder).AddComponent<UIRatio>();
        var canvas = new EngineObject("canvas", holder);
        var scaler = canvas.AddComponent<UiCanvasScaler>();
        canvas.AddComponent<UIRatioCanvas_0>();
        holder.SetActive(true);
        Assert.Equal(new Vector2(1280, 720), scaler.ReferenceResolution);
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    /// <summary>
    /// Starts with two records for the same mobile key, one for a platform outside the component's
    /// mask and none for STANDALONE. InitRatio must end with exactly one record for each of the two
    /// platforms in the mask.
    /// </summary>
    [Fact]
    public void Initialize_drops_overlaps_and_unused_entries_and_fills_missing_values_once()
    {
        // This holder is left active, so the component wakes as soon as it is added and
        // InitPlatform is called by hand.
        var holder = new EngineObject("holder");
        var root = new EngineObject("root", holder).AddComponent<UIRatio>();
        root.InitPlatform();
        var obj = new EngineObject("item", holder);
        var comp = obj.AddComponent<UIRatioScale>();
        Assert.Equal(Vector3.Zero, obj.LocalScale); // no value yet: the kind's defaults apply
        // A scale unlike any listed value, so that it can be recognised below as the source of the
        // filled-in standalone record.
        obj.LocalScale = new Vector3(3, 3, 3);
        comp.platform = eRATIO_PLATFORM.MOBILE | eRATIO_PLATFORM.STANDALONE;
        comp.listInfo.Add(new RatioScale { platform = eRATIO_PLATFORM.MOBILE, ratio = eRATIO.RATIO_16_9, scale = s_mobilePos });
        comp.listInfo.Add(new RatioScale { platform = eRATIO_PLATFORM.MOBILE, ratio = eRATIO.RATIO_16_9, scale = s_pcPos });
        comp.listInfo.Add(new RatioScale { platform = eRATIO_PLATFORM.WINDOWS_STORE, ratio = eRATIO.RATIO_16_9 });
        comp.listRatio.Add(new RatioValue { platform = eRATIO_PLATFORM.WINDOWS_STORE, ratio = eRATIO.RATIO_16_9 });
        comp.InitRatio();

        Assert.Equal(["MOBILE/RATIO_16_9", "STANDALONE/RATIO_16_9"], comp.listRatio.Select(k => k.ToString()));
        Assert.Equal(2, comp.listInfo.Count);
        // Of the two overlapping mobile records the first one listed survives.
        Assert.Equal(s_mobilePos, comp.listInfo[0].scale);
        // The missing standalone record takes the object's current scale.
        Assert.Equal(new Vector3(3, 3, 3), comp.listInfo[1].scale);
        // ToList fixes the texts before the second run. A lazy query would be evaluated afterwards
        // and compare the list with itself.
        var before = comp.listInfo.Select(v => v.ToString() + v.scale).ToList();
        comp.Initialize();
        Assert.Equal(before, comp.listInfo.Select(v => v.ToString() + v.scale));
    }

    /// <summary>
    /// Keys are added in the order 9:16, 4:3, 16:9, 16:9 and come out as 16:9, 4:3, 9:16, so the
    /// list is sorted on adding and a repeated key is not stored twice.
    /// </summary>
    [Fact]
    public void Keys_sort_by_ratio_priority_and_platform_bits_decide_membership()
    {
        var comp = new EngineObject("c").AddComponent<UIRatioScale>();
        comp.AddRatio(eRATIO_PLATFORM.MOBILE, eRATIO.RATIO_9_16);
        comp.AddRatio(eRATIO_PLATFORM.MOBILE, eRATIO.RATIO_4_3);
        comp.AddRatio(eRATIO_PLATFORM.MOBILE, eRATIO.RATIO_16_9);
        comp.AddRatio(eRATIO_PLATFORM.MOBILE, eRATIO.RATIO_16_9);
        Assert.Equal([eRATIO.RATIO_16_9, eRATIO.RATIO_4_3, eRATIO.RATIO_9_16], comp.listRatio.Select(k => k.ratio));
        // Setting a key that was never added does not create it.
        comp.SetRatio(eRATIO_PLATFORM.STANDALONE, eRATIO.RATIO_16_9);
        Assert.Null(comp.GetRatio(eRATIO_PLATFORM.STANDALONE, eRATIO.RATIO_16_9));
        // The combined mask is not contained although mobile keys are listed: one matching bit is
        // not enough.
        Assert.False(comp.ContainsPlatform(eRATIO_PLATFORM.MOBILE | eRATIO_PLATFORM.STANDALONE));
        // A lookup that finds nothing returns a record, not null. It carries the requested
        // platform, and RATIO_INVALID marks it as a miss.
        var missing = UIRatioBase_0.GetValue(eRATIO_PLATFORM.STANDALONE, eRATIO.RATIO_16_9, new List<RatioScale>());
        Assert.Equal(eRATIO.RATIO_INVALID, missing.ratio);
        Assert.Equal(eRATIO_PLATFORM.STANDALONE, missing.platform);
    }
}
