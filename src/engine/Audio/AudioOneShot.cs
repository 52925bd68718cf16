namespace Zevuz.Engine.Audio;

/// <summary>One clip fired on a source with <see cref="AudioSource.PlayOneShot"/>: it plays out beside the others.</summary>
public sealed record AudioOneShot(AudioClip Clip, float VolumeScale, double StartTime, double EndTime);
