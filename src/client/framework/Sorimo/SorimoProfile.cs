namespace Zevuz.Client.Framework.Sorimo;

/// <summary>The messenger edition's profile step after the portal login; this build has no messenger profile.</summary>
public static class SorimoProfile
{
    public static void FromIntroLogin(Action next)
    {
        ArgumentNullException.ThrowIfNull(next);
        next();
    }
}
