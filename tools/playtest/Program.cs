using System.CommandLine;

namespace Parapet.Playtest;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Plays the real game by pointer.")
    {
        TourVerb.Create(), CampaignVerb.Create(), BalanceVerb.Create(),
        MonkeyVerb.Create(), KillVerb.Create(), BenchVerb.Create(), SoakVerb.Create(),
    }.Parse(args).Invoke();
}
