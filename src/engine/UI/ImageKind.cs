/*
 * Chooses how an Image draws; cropping by fill amount requires Filled.
 */
namespace Zevuz.Engine.UI;

public enum ImageKind
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}
