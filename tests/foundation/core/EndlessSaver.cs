namespace Parapet.Foundation.Tests;

/// <summary>A program that saves a large record over and over, and says when the first is on disk.</summary>
internal static class EndlessSaver
{
    public const int Entries = 20_000;

    private static void Main(string[] args)
    {
        var record = Ledger.Create(new FileConfiguration(args[0]));
        for (var round = 1; round < 100_000; round++)
        {
            record.entries = [.. Enumerable.Repeat(round, Entries)];
            record.Save();
            if (round == 1)
                Console.WriteLine("saved");
        }
    }

    public sealed class Ledger : SaveData<Ledger>
    {
        public List<int> entries = [];
    }
}
