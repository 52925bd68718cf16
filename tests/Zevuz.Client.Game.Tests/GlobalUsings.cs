// The SDK stand-ins, which the tests script on the engine (host.Portal, host.Ads ...).
global using Zevuz.Platform;
global using Zevuz.Platform.Portal;
