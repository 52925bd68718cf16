using Zevuz.Engine;
using Zevuz.Engine.Images;

namespace LumoraPlus;

/// <summary>
/// The profile dialogs' pictures, registered under their resource names. The application's own
/// pictures are not here; plain pictures of the sizes the layout needs stand in their place.
/// </summary>
public static class ProfileDialogAssets
{
    private static readonly (string Name, int Width, int Height)[] s_pictures =
    [
        ("lm_close_btn", 40, 40), ("lm_ok_btn", 80, 40), ("lm_profile_back", 40, 40),
        ("lm_nickname_bg", 420, 160), ("lm_nickname_input_bg", 300, 40),
        ("lm_profileGender_bg", 420, 260),
        ("lm_profile_man_on", 120, 120), ("lm_profile_man_off", 120, 120),
        ("lm_profile_woman_on", 120, 120), ("lm_profile_woman_off", 120, 120),
        ("lm_profile_bg", 720, 520), ("lm_profile_bg_no_title", 720, 460), ("lm_profile_image_guide", 600, 40),
        ("lm_profileArea_bg", 620, 460), ("lm_btn_profileArea_on", 120, 50), ("lm_btn_profileArea_off", 120, 50),
    ];

    /// <summary>Registers every picture that the host does not hold yet.</summary>
    public static void EnsureRegistered(EngineHost host)
    {
        foreach (var (name, width, height) in s_pictures)
        {
            if (!host.Assets.Contains(name))
                host.Assets.Register(name, new Texture(width, height) { Name = name });
        }
    }

    /// <summary>A picture by resource name, scaled to the screen; none when it is not there.</summary>
    public static Texture? Load(string name)
    {
        var host = EngineHost.Current;
        EnsureRegistered(host);
        return LMResizeUtil.ResizeProfileResourceByScreenSize(host.Assets.Load<Texture>(name));
    }
}
