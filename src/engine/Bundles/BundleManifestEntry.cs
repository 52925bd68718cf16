namespace Zevuz.Engine.Bundles;

/// <summary>One bundle of a manifest: its name, its content hash and the bundles it needs.</summary>
public sealed record BundleManifestEntry(string Name, ContentHash Hash, IReadOnlyList<string> Dependencies);
