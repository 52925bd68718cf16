namespace Zevuz.Client.Framework.Profile;

/// <summary>The moods of an effect profile.</summary>
public enum ProfileEffectState
{
    None = 0,
    Normal = 1,
    Hi = 2,
    Fever = 3,
}
