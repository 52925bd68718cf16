namespace Zevuz.Road.Bench;

/// <summary>Where the app's two builds are: the plain Release build and the ahead-of-time publish.</summary>
internal static class AppBuilds
{
    public const string Rid = "linux-x64";

    public static string Root => Zevuz.TestKit.RepositoryRoot.Folder;

    /// <summary>dotnet build -c Release src/app</summary>
    public static string Plain => Path.Combine(Root, "src", "app", "bin", "Release", "net10.0", "Zevuz.dll");

    /// <summary>dotnet publish src/app -c Release -r linux-x64: the program itself (the publish carries its runtime).</summary>
    public static string ReadyToRun => Path.Combine(Root, "src", "app", "bin", "Release", "net10.0", Rid, "publish", "Zevuz");

    public static string Require(string path, string command) =>
        File.Exists(path) ? path : throw new FileNotFoundException($"No app build at {path}: run '{command}' first.");
}
