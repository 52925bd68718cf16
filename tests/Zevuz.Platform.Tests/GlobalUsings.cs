global using Zevuz.Platform.Ads;
global using Zevuz.Platform.Portal;
