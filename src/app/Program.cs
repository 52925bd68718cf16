namespace Zevuz;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Zevuz client: nothing to run yet.");
        return 0;
    }
}
