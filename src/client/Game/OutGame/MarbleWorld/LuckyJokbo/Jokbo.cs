using Zevuz.Engine;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>A named hand and the card pairs that make it (card indices 0..19).</summary>
public class Jokbo
{
    private readonly string name;
    public readonly List<int[]> imageIdxsList;

    public Jokbo(string name, List<int[]> pairs)
    {
        this.name = name;
        imageIdxsList = pairs;
    }

    public string Name => name;

    /// <summary>One pair drawn uniformly, as a copy.</summary>
    public int[] GetImageIdxs() => (int[])imageIdxsList[EngineHost.Current.Random.Next(imageIdxsList.Count)].Clone();

    public static bool SequenceEqual(int[] a, int[] b) => (a[0] == b[0] && a[1] == b[1]) || (a[0] == b[1] && b[0] == a[1]);

    public bool isExist(int[] pair) => imageIdxsList.Any(p => SequenceEqual(p, pair));

    public bool TryGetName(int[] pair, out string jokboName)
    {
        if (isExist(pair))
        {
            jokboName = name;
            return true;
        }
        jokboName = "";
        return false;
    }
}
