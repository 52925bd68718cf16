namespace Zevuz.Sim.Http;

/// <summary>
/// What the simulated profile bundle pair holds: the characters and the frames a player's effect
/// codes name, each with the picture it shows and its size. Whoever builds the bundle files (the
/// app, a test) stores each entry as a record {"sprite", "width", "height"} under its code.
/// </summary>
public static class ProfileBundleContents
{
    public const string ProfileBundle = "ingame/profile";
    public const string FrameBundle = "ingame/frame";

    public sealed record Entry(string Code, string Sprite, float Width, float Height);

    public static IReadOnlyList<Entry> Characters { get; } =
    [
        new("character_tiger", "profile_character_tiger", 120, 120),
        new("character_dragon", "profile_character_dragon", 120, 120),
    ];

    public static IReadOnlyList<Entry> Frames { get; } =
    [
        new("frame_gold", "profile_frame_gold", 140, 140),
    ];
}
