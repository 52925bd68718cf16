namespace Zevuz.Client.Framework.Profile;

/// <summary>An effect profile instance: its size, its three moods and its record.</summary>
public interface IProfileEffect
{
    void Initialize(ProfileEffectScale scale);

    void FireNormal();

    void FireHi();

    void FireFever();

    ProfileEffectState GetEffectState();

    ProfileInfoAsset GetProfileInfoAsset();
}
