namespace Zevuz.Client.Framework.Profile;

/// <summary>The display size of a profile; anything but <see cref="Large"/> uses the medium art.</summary>
public enum ProfileEffectScale
{
    NaV = 0,
    Large = 1,
    Medium = 2,
}
