/*
 * Shape of the callback that tells UIRatioBase_0 components the current platform and ratio.
 */
namespace Zevuz.Client.Framework.Ratio;

public delegate void ChangeRatioHandler(eRATIO_PLATFORM platform, eRATIO ratio);
