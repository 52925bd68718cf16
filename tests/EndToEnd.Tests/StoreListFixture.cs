using System.Text.Json.Nodes;

namespace EndToEnd.Tests;

/// <summary>
/// A fixture folder for <c>--fixtures</c> whose "shop/list" is the simulator's own list without some of its categories;
/// removed with the folder when disposed.
/// </summary>
internal sealed class StoreListFixture : IDisposable
{
    public StoreListFixture(params string[] without)
    {
        Folder = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        var list = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "shop", "list.json")))!;
        var categories = list["value"]!["shop_goods_list"]!.AsObject();
        foreach (var name in without)
            Assert.True(categories.Remove(name), "the simulator's store list has no category " + name);
        Directory.CreateDirectory(Path.Combine(Folder, "shop"));
        File.WriteAllText(Path.Combine(Folder, "shop", "list.json"), list.ToJsonString());
    }

    /// <summary>The folder to hand to <c>--fixtures</c>.</summary>
    public string Folder { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
