namespace Zevuz.Engine.Bundles;

/// <summary>What one asset of a bundle file holds.</summary>
public enum BundleAssetKind : byte
{
    /// <summary>Raw bytes (a picture's file, for one).</summary>
    Bytes = 1,

    /// <summary>UTF-8 text.</summary>
    Text = 2,

    /// <summary>A plain record as JSON (public fields and fields marked to be included).</summary>
    Record = 3,

    /// <summary>The bundle set's manifest.</summary>
    Manifest = 4,

    /// <summary>A scene: the name it is registered under in the scene store.</summary>
    Scene = 5,
}
